/*
 * Carries one frame's exchange between the native window and a world. Exchange applies the cursor
 * and size first, then drains SDL's queue through Dispatch. Dispatch handles the window's own
 * events itself and offers the rest to the keyboard, pointer and gamepad readers, which each pick
 * out their own kinds.
 */
using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

public sealed unsafe partial class Window
{
    readonly Gamepads gamepads = new();

    /// <summary>
    /// Tells a world all that has happened to the window since the last call, and applies its wishes.
    /// </summary>
    public void Exchange(World world)
    {
        ApplyCursor(world.Screen, isFinger: world.Device.IsPhone);
        world.Screen.Size = PixelSize;
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Dispatch(happening, world);
        // Done after the queue is empty, because mouse events in it overwrite the position. On
        // 1280 by 720 a locked cursor rests at (640, 360).
        if (IsCursorLocked)
            world.Input.MousePosition = world.Screen.Size / 2;
    }

    void Dispatch(in SDL_Event happening, World world)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Updated at once, since pointer events later in the queue are converted with this
                // size.
                world.Screen.Size = PixelSize;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                MatchDisplay();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.Screen.HasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.Screen.HasFocus = false;
                // Keys let go while another window has the focus are not reported here, and would
                // otherwise stay down.
                world.Input.ReleaseAll();
                break;
            // Caught ahead of the default case, so the game does not see this Enter. Repeats are
            // swallowed too, or holding the keys would flip the mode over and over.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keyboard.AsksForFullScreen(happening.key):
                if (!happening.key.repeat)
                    ToggleFullScreen();
                break;
            default:
                Keyboard.Read(happening, world.Input);
                Pointers.Read(happening, world, SDL_GetWindowPixelDensity(handle));
                gamepads.Read(happening, world.Input);
                break;
        }
    }
}
