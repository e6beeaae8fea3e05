namespace Skirmish.Game;

/// <summary>A gamepad button, or an axis that is used as one.</summary>
public readonly record struct GamepadBinding(
    Key Button = Key.None,
    Axis Axis = Axis.None,
    Helper.AxisButtonValue Direction = Helper.AxisButtonValue.Plus)
{
    public static implicit operator GamepadBinding(Key button) => new(button);

    public static implicit operator GamepadBinding(Axis axis) => new(Axis: axis);
}
