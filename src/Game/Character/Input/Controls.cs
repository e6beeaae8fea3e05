namespace Skirmish.Game;

/// <summary>The devices that a question about an action is put to.</summary>
[Flags]
public enum InputDevices { Keyboard = 1, Gamepad = 2, Any = Keyboard | Gamepad }

/// <summary>
/// Reads actions through the bindings of <see cref="ProjectSettings"/>. An action that is switched off is never pressed
/// or held. The mouse counts as part of the keyboard.
/// </summary>
public static class Controls
{
    /// <summary>A stick counts as let go while neither of its axes is beyond this.</summary>
    public const float DeadZone = 0.1f;

    static readonly WorldLocal<AxisButtons> AxisButtonsOfWorld = new(() => new());

    static ProjectSettings Settings => ProjectSettings.Current;

    /// <summary>The movement stick, or zero inside its dead zone.</summary>
    public static Vector2 MoveStick => ReadStick(AxisRole.MoveX, AxisRole.MoveY);

    /// <summary>The camera stick, or zero inside its dead zone.</summary>
    public static Vector2 CameraStick => ReadStick(AxisRole.CameraX, AxisRole.CameraY);

    /// <summary>This frame's movement of the mouse, 0.1 to a pixel.</summary>
    public static Vector2 Mouse => new(Input.Read(Axis.MouseX), Input.Read(Axis.MouseY));

    public static bool WasPressed(InputAction action, InputDevices devices = InputDevices.Any) =>
        Input.WasPressed(KeyOf(action, devices))
        || Input.WasPressed(ButtonOf(action, devices))
        || AxisButtonOf(action, devices).WasPressed;

    public static bool IsHeld(InputAction action, InputDevices devices = InputDevices.Any) =>
        Input.IsHeld(KeyOf(action, devices))
        || Input.IsHeld(ButtonOf(action, devices))
        || AxisButtonOf(action, devices).IsHeld;

    public static bool WasKeyReleased(InputAction action) => Input.WasReleased(KeyOf(action, InputDevices.Keyboard));

    /// <summary>A gamepad axis, inverted if the settings say so.</summary>
    public static float Read(AxisRole role) =>
        Input.Read(Settings.GamepadAxes.GetValueOrDefault(role)) * (Settings.invertAxes.Contains(role) ? -1 : 1);

    static Vector2 ReadStick(AxisRole horizontal, AxisRole vertical)
    {
        var stick = new Vector2(Read(horizontal), Read(vertical));
        return stick.Exceeds(DeadZone) ? stick : Vector2.Zero;
    }

    static bool IsAsked(InputAction action, InputDevices devices, InputDevices device) =>
        (devices & device) != 0 && Settings.IsEnabled(action);

    static Key KeyOf(InputAction action, InputDevices devices) =>
        IsAsked(action, devices, InputDevices.Keyboard) ? Settings.KeyBoardCodes.GetValueOrDefault(action) : Key.None;

    static Key ButtonOf(InputAction action, InputDevices devices) =>
        IsAsked(action, devices, InputDevices.Gamepad)
            ? Settings.GamepadCodes.GetValueOrDefault(action).Button
            : Key.None;

    static AxisButton AxisButtonOf(InputAction action, InputDevices devices) =>
        IsAsked(action, devices, InputDevices.Gamepad) ? AxisButtonsOfWorld.Value[action] : default;

    sealed class AxisButtons
    {
        readonly AxisButton[] buttons = new AxisButton[(int)Enum.GetValues<InputAction>().Max() + 1];
        int sampledFrame = -1;

        public AxisButton this[InputAction action]
        {
            get
            {
                if (sampledFrame != Time.Frame)
                    SampleAll();
                return buttons[(int)action];
            }
        }

        void SampleAll()
        {
            sampledFrame = Time.Frame;
            foreach (var (action, binding) in Settings.GamepadCodes)
                buttons[(int)action].Sample(Input.Read(binding.Axis), binding.Direction);
        }
    }
}
