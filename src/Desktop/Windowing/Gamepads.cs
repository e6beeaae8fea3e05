/*
 * Turns SDL's gamepad events into key and axis reports on an InputState, without saying which pad
 * they came from. Read takes one event at a time: a pad that is plugged in is opened and
 * remembered, and from then on its buttons and axes pass through KeyOf and AxisOf. The list of
 * open pads decides which name the input shows. Pulling a pad out closes it, renames the input and
 * lets go of everything.
 */
using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>Reports whatever gamepads are plugged in, at any time, as one.</summary>
sealed unsafe class Gamepads
{
    /// <summary>A worn stick does not quite come back to the middle.</summary>
    const float DeadZone = 0.15f;

    /// <summary>
    /// In the order of arrival, so the last one is the newest. Holds only pads that were opened
    /// successfully.
    /// </summary>
    readonly List<SDL_JoystickID> plugged = [];

    public void Read(in SDL_Event happening, InputState input)
    {
        switch (happening.Type)
        {
            // SDL sends buttons and axes only for a pad that has been opened. If opening fails the
            // case does not match, and the pad is left out of the list.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(happening.gdevice.which) is not null:
                plugged.Add(happening.gdevice.which);
                NameNewest(input);
                break;
            // Remove returns false for a pad that never made it into the list, so only a pad
            // opened here is closed.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when plugged.Remove(happening.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                NameNewest(input);
                LetGo(input);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                input.ReportKey(KeyOf(happening.gbutton.Button), happening.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                var (axis, sign) = AxisOf(happening.gaxis.Axis);
                // The raw value runs from -32768 to 32767, so this gives about -1 to 1. A left
                // stick pushed halfway up reads about -16384, which the sign of -1 turns into
                // +0.5.
                var travel = happening.gaxis.value / (float)short.MaxValue * sign;
                // The dead zone is measured on the size alone and the sign is put back afterwards,
                // so both directions are treated alike.
                input.ReportAxis(axis, MathF.CopySign(MathF.Abs(travel).FractionOf(DeadZone, 1), travel));
                break;
        }
    }

    /// <summary>
    /// Falls back to the newest pad still plugged in, and to null once there is none.
    /// </summary>
    void NameNewest(InputState input) =>
        input.Gamepad = plugged.Count == 0 ? null : SDL_GetGamepadNameForID(plugged[^1]) ?? "Gamepad";

    /// <summary>
    /// Pads share one set of keys and axes, so this also clears what another pad is holding until
    /// that pad's next event.
    /// </summary>
    static void LetGo(InputState input)
    {
        foreach (var button in Enum.GetValues<SDL_GamepadButton>())
            input.ReportKey(KeyOf(button), isDown: false);
        foreach (var axis in Enum.GetValues<SDL_GamepadAxis>())
            input.ReportAxis(AxisOf(axis).Axis, 0);
    }

    /// <summary>
    /// SDL counts a stick's Y downwards, hence -1 to make up positive. An unknown axis gets a sign
    /// of 0, which cancels its travel.
    /// </summary>
    static (Axis Axis, int Sign) AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => (Axis.LeftStickX, 1),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => (Axis.LeftStickY, -1),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => (Axis.RightStickX, 1),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => (Axis.RightStickY, -1),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (Axis.LeftTrigger, 1),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (Axis.RightTrigger, 1),
        _ => (Axis.None, 0),
    };

    static Key KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => Key.PadLeftStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => Key.PadRightStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        _ => Key.None,
    };
}
