using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>A native window with an OpenGL 3.3 context. It belongs to the thread that opened it.</summary>
public sealed unsafe partial class Window : IDisposable
{
    const int SmallestWidth = 480, SmallestHeight = 270;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    Window(string title, int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("There is no display to open a window on.");
        AskForOpenGl33();
        handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new StartupException(
                $"{title} needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");
        Renderer = new(Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public FrameRenderer Renderer { get; }

    /// <summary>In pixels, which on a dense display are more than the window's size in points.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Showing a frame waits for a display that refreshes at the game's own pace.</summary>
    public bool IsPacedByDisplay { get; private set; }

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static Window Open(string title, int width, int height)
    {
        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var window = new Window(
            title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.handle, SmallestWidth, SmallestHeight);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_StartTextInput(window.handle);
        window.MatchDisplay();
        return window;
    }

    /// <summary>A window that nobody sees, for tools. On Linux it needs no display.</summary>
    public static Window Offscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        var window = new Window("Skirmish", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    /// <summary>Shows what the renderer has drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void AskForOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    /// <summary>
    /// Waits for the display's refresh if that comes 60 times a second or more: a torn picture is worse.
    /// </summary>
    void MatchDisplay()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
        var framesPerRefresh = mode is null ? 0 : mode->refresh_rate * Clock.PacedFrame;
        var waits = !Renderer.IsSoftware && framesPerRefresh > 0.98f;
        IsPacedByDisplay = SDL_GL_SetSwapInterval(waits ? 1 : 0) && waits && framesPerRefresh < 1.02f;
    }

    void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
}
