/*
 * Turns SDL's mouse and finger events into positions, keys and touches on the world's input, in
 * pixels counted from the bottom left. Read first stores the mouse's position through Point, then
 * lets Move or Click report what happened. Those two look at the device: on a phone they report a
 * touch at the stored position, and elsewhere plain mouse movement and keys. Real fingers go
 * through Touch on either kind of device.
 */
using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>
/// Reports the mouse and the fingers. On a device that calls itself a phone, the mouse is one more finger.
/// </summary>
static class Pointers
{
    /// <summary>
    /// Began, Moved and Ended must all carry this same number to make up one touch.
    /// </summary>
    const int MouseFinger = -1;

    /// <param name="density">Pixels to each of the points in which the window reports the mouse.</param>
    public static void Read(in SDL_Event happening, World world, float density)
    {
        var input = world.Input;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Has to come before Move, which on a phone reports the position stored here. At a
                // density of 2, a mouse at 100 points is at pixel 200.
                Point(world, new Vector2(happening.motion.x, happening.motion.y) * density);
                Move(world, happening.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // A click carries its own position, stored first because Click may begin or end a
                // touch there.
                Point(world, new Vector2(happening.button.x, happening.button.y) * density);
                Click(world, KeyOf(happening.button.Button), happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(world, happening.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(world, happening.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch(world, happening.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(world, happening.tfinger, TouchPhase.Cancelled);
                break;
        }
    }

    /// <summary>
    /// SDL measures down from the top and the game up from the bottom: on a screen 720 high, 20
    /// from the top becomes 700.
    /// </summary>
    static void Point(World world, Vector2 fromTopLeft) =>
        world.Input.MousePosition = fromTopLeft with { Y = world.Screen.Height - fromTopLeft.Y };

    static void Move(World world, in SDL_MouseMotionEvent motion)
    {
        // Y is negated so that moving up is positive. On a phone only a drag with the left button
        // held counts, as a finger that is not touching reports nothing.
        if (!world.Device.IsPhone)
            world.Input.ReportMouseMovement(new(motion.xrel, -motion.yrel));
        else if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            world.Input.ReportTouch(MouseFinger, TouchPhase.Moved, world.Input.MousePosition);
    }

    static void Click(World world, Key button, bool isDown)
    {
        // On a phone the other buttons are dropped.
        if (!world.Device.IsPhone)
            world.Input.ReportKey(button, isDown);
        else if (button == Key.MouseLeft)
            world.Input.ReportTouch(
                MouseFinger, isDown ? TouchPhase.Began : TouchPhase.Ended, world.Input.MousePosition);
    }

    /// <summary>
    /// SDL gives fingers as fractions of the window, so the screen's size scales them and density
    /// plays no part. On 1280 by 720, a finger at (0.25, 0.25) lands on (320, 540).
    /// </summary>
    static void Touch(World world, in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        world.Input.ReportTouch((int)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * world.Screen.Size);

    static Key KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => Key.None,
    };
}
