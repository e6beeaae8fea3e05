namespace Skirmish.Game;

/// <summary>
/// Turns an axis into a button. A press counts once, and not again until the axis has come back to rest. It is sampled
/// once a frame, so that every reader of the frame gets the same answer.
/// </summary>
struct AxisButton
{
    const float PressPoint = 0.5f;
    const float RestPoint = 0.1f;

    bool hasAxisButtonPressed;

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public void Sample(float value, Helper.AxisButtonValue direction)
    {
        IsHeld = direction switch
        {
            Helper.AxisButtonValue.Plus => value > PressPoint,
            Helper.AxisButtonValue.Minus => value < -PressPoint,
            _ => MathF.Abs(value) > PressPoint,
        };
        WasPressed = IsHeld && !hasAxisButtonPressed;
        if (IsHeld || MathF.Abs(value) < RestPoint)
            hasAxisButtonPressed = IsHeld;
    }
}
