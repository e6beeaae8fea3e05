/*
 * Keeps the native cursor in step with what the game's screen asks for. ApplyCursor compares the
 * wanted mode, visibility and image with those last applied, and calls SDL only for what differs.
 * A new image goes through ApplyCursorImage, which owns the native cursor that CreateCursor builds
 * and destroys the one before it.
 */
using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

public sealed unsafe partial class Window
{
    (CursorMode Mode, bool IsVisible) cursor = (CursorMode.Free, true);
    PixelTexture? cursorImage;
    /// <summary>
    /// Owned by this window, and null while the system's default cursor is in use.
    /// </summary>
    SDL_Cursor* customCursor;

    bool IsCursorLocked => cursor.Mode == CursorMode.Locked;

    /// <summary>
    /// Gives the cursor the state that the game wants. A mouse that stands in for a finger stays free.
    /// </summary>
    void ApplyCursor(Display screen, bool isFinger)
    {
        var wanted = isFinger ? (CursorMode.Free, true) : (screen.CursorMode, screen.IsCursorVisible);
        // The starting value of free and visible matches a newly opened window, so nothing is sent
        // to SDL until the game asks for something else.
        if (wanted != cursor)
        {
            cursor = wanted;
            SDL_SetWindowRelativeMouseMode(handle, IsCursorLocked);
            SDL_SetWindowMouseGrab(handle, cursor.Mode == CursorMode.Confined);
            _ = cursor.IsVisible ? SDL_ShowCursor() : SDL_HideCursor();
            // In play an input method would swallow the keys that move the character.
            _ = cursor.Mode == CursorMode.Free ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
        if (screen.CursorImage != cursorImage)
            ApplyCursorImage(screen.CursorImage);
    }

    void ApplyCursorImage(PixelTexture? image)
    {
        var previous = customCursor;
        cursorImage = image;
        customCursor = image is null ? null : CreateCursor(image);
        // The new cursor is put in place before the old one is destroyed, so the one in use is
        // never freed.
        SDL_SetCursor(customCursor is null ? SDL_GetDefaultCursor() : customCursor);
        if (previous is not null)
            SDL_DestroyCursor(previous);
    }

    static SDL_Cursor* CreateCursor(PixelTexture image)
    {
        // The surface borrows these pixels instead of copying them, so they must stay pinned until
        // it is destroyed. Working on a copy keeps the flip below from altering the image itself.
        fixed (uint* pixels = image.Pixels.ToArray())
        {
            var surface = SDL_CreateSurfaceFrom(
                image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, image.Width * sizeof(
                    uint));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            // The pointing spot is the top left corner.
            var created = SDL_CreateColorCursor(surface, 0, 0);
            SDL_DestroySurface(surface);
            return created;
        }
    }
}
