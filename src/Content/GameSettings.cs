/*
 * Holds the default controls as tables and writes them into the project settings. Bindings gives
 * each action a key and a gamepad control, and Axes gives each role a stick. Design wraps a
 * function that copies both tables into the settings, then adds the touch buttons and the two
 * press options that depend on the device.
 */
using static Skirmish.Game.InputAction;

namespace Skirmish.Content;

/// <summary>The controls that the game ships with.</summary>
public static class GameSettings
{
    /// <summary>
    /// Moving has no gamepad button because the left stick does it through Axes. The two kits have
    /// no key, only a gamepad button.
    /// </summary>
    static readonly (InputAction Action, Key Key, GamepadBinding Gamepad)[] Bindings =
    [
        (MoveForward, Key.W, default),
        (MoveLeft, Key.A, default),
        (MoveBackward, Key.S, default),
        (MoveRight, Key.D, default),
        (Sprint, Key.LeftShift, Key.PadLeftStick),
        (Crouch, Key.LeftControl, Key.PadEast),
        (Jump, Key.Space, Key.PadSouth),
        (InputAction.Attack, Key.MouseLeft, Axis.RightTrigger),
        (Aim, Key.MouseRight, Axis.LeftTrigger),
        (Reload, Key.R, Key.PadWest),
        (PickUp, Key.E, Key.PadRightShoulder),
        (WeaponWheel, Key.Tab, Key.PadLeftShoulder),
        (NextWeapon, Key.Q, Key.PadNorth),
        (PreviousWeapon, Key.Z, default),
        (ChangeAttack, Key.B, Key.PadRight),
        (DropWeapon, Key.G, Key.PadLeft),
        (UseHealthKit, Key.None, Key.PadUp),
        (UseAmmoKit, Key.None, Key.PadDown),
        (SwitchCamera, Key.V, Key.PadRightStick),
        (SwitchCharacter, Key.T, Key.PadBack),
        (Pause, Key.Escape, Key.PadStart),
    ];

    /// <summary>
    /// The right stick's X axis serves two roles, turning the camera and choosing a weapon in a
    /// slot.
    /// </summary>
    static readonly (AxisRole Role, Axis Axis)[] Axes =
    [
        (AxisRole.MoveX, Axis.LeftStickX),
        (AxisRole.MoveY, Axis.LeftStickY),
        (AxisRole.CameraX, Axis.RightStickX),
        (AxisRole.CameraY, Axis.RightStickY),
        (AxisRole.WeaponInSlot, Axis.RightStickX),
    ];

    public static readonly ProjectSettings.Design Design = new(settings =>
    {
        foreach (var (action, key, gamepad) in Bindings)
            (settings.KeyBoardCodes[action], settings.GamepadCodes[action]) = (key, gamepad);
        foreach (var (role, axis) in Axes)
            settings.GamepadAxes[role] = axis;
        // A template's position in the list is its index in uiButtons, so reordering the templates
        // moves the buttons.
        foreach (var (place, control) in TouchControls.Templates.Index())
            settings.uiButtons[place] = control;

        // On a phone both thumbs are busy, so nothing but the attack has to be held.
        settings.PressSprintButton = settings.PressInventoryButton = !Device.IsPhone;
    });
}
