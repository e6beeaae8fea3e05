/*
 * Attaches a virtual SDL joystick of the gamepad type, lets a test set its axes and buttons
 * through its id, and detaches it on PullOut or Dispose.
 */
using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop.Tests.Support;

/// <summary>A gamepad that SDL believes is plugged in, for as long as this lives.</summary>
sealed unsafe class VirtualPad : IDisposable
{
    readonly SDL_JoystickID id;
    bool isPulledOut;

    public VirtualPad()
    {
        // Without this hint SDL ignores joystick input while the program has no focused window.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        id = SDL_AttachVirtualJoystick(&description);
    }

    public void Set(SDL_GamepadAxis axis, short value) =>
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)axis, value);

    public void Set(SDL_GamepadButton button, bool isDown) =>
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)button, isDown);

    /// <summary>
    /// The flag keeps Dispose from detaching the same id again after a test has pulled the pad out.
    /// </summary>
    public void PullOut()
    {
        if (!isPulledOut)
            SDL_DetachVirtualJoystick(id);
        isPulledOut = true;
    }

    public void Dispose() => PullOut();
}
