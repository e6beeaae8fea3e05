namespace Skirmish.Game;

/// <summary>What the gamepad's controls mean in menus.</summary>
public static class MenuPad
{
    public const Key Confirm = Key.PadSouth, Back = Key.PadEast, Alternative = Key.PadWest, Details = Key.PadNorth;

    /// <summary>Further than this on either axis, the stick is pushed; nearer on both, it is at rest.</summary>
    public const float PushPoint = 0.3f;

    /// <summary>The cosine of how far off the pushed direction a button may lie: about 18 degrees.</summary>
    public const float NarrowCone = 0.95f;

    /// <summary>About 72 degrees, for screens whose buttons stand in no grid.</summary>
    public const float WideCone = 0.3f;

    static readonly WorldLocal<bool> InUse = new(() => false);

    /// <summary>The gamepad was touched more lately than the mouse or the screen.</summary>
    public static bool IsInUse => InUse.Value;

    /// <summary>Either stick and the directional pad all move the selection.</summary>
    public static Vector2 Stick => Stronger(
        Stronger(Read(Axis.LeftStickX, Axis.LeftStickY), Read(Axis.RightStickX, Axis.RightStickY)),
        Read(Axis.PadX, Axis.PadY));

    /// <summary>How far the stick is pushed along its stronger axis.</summary>
    public static float Push => MathF.Max(MathF.Abs(Stick.X), MathF.Abs(Stick.Y));

    /// <summary>
    /// Keeps <see cref="IsInUse"/> true to what the player does; whatever runs a scene's menus calls it.
    /// </summary>
    public static void Detect()
    {
        var isPressed = Input.WasPressed(Confirm) || Input.WasPressed(Back) || Input.WasPressed(Key.PadStart);
        if (isPressed || Push > Controls.DeadZone)
            InUse.Value = true;
        else if (Controls.Mouse.Exceeds(Controls.DeadZone) || !Input.Touches.IsEmpty)
            InUse.Value = false;
    }

    /// <summary>The nearest usable button in a direction from another; of two as near, the earlier.</summary>
    public static Button? Nearest(List<Button> buttons, Button from, Vector2 direction, float cone)
    {
        var (nearest, leastDistance) = (default(Button), float.MaxValue);
        foreach (var button in buttons)
        {
            if (!button.IsUsable)
                continue;
            var way = button.Element.ScreenArea.Centre - from.Element.ScreenArea.Centre;
            if (Vector2.Dot(way.Normalized, direction.Normalized) > cone && way.Length() < leastDistance)
                (nearest, leastDistance) = (button, way.Length());
        }
        return nearest;
    }

    /// <summary>
    /// For screens whose buttons stand in no grid: of the usable buttons within about 72 degrees of the push, the one
    /// that is least far along it, where a step aside counts double. So the button just above is taken before one
    /// far off that happens to lie straighter.
    /// </summary>
    public static Button? NearestAround(List<Button> buttons, Button from, Vector2 direction)
    {
        const float AsideWeight = 2;
        var (push, nearest, leastCost) = (direction.Normalized, default(Button), float.MaxValue);
        foreach (var button in buttons)
        {
            var way = button.Element.ScreenArea.Centre - from.Element.ScreenArea.Centre;
            if (!button.IsUsable || Vector2.Dot(way.Normalized, push) <= WideCone)
                continue;
            var (along, aside) = (Vector2.Dot(way, push), MathF.Abs(push.X * way.Y - push.Y * way.X));
            if (along + AsideWeight * aside < leastCost)
                (nearest, leastCost) = (button, along + AsideWeight * aside);
        }
        return nearest;
    }

    /// <summary>Presses the button that closes the dialog in front, if there is one.</summary>
    public static void CloseDialog() =>
        Interface.Reachable<Button>().FindLast(button => button.Entity.Name is "Close" or "Back")?.TryClick();

    static Vector2 Read(Axis x, Axis y) => new(Input.Read(x), Input.Read(y));

    static Vector2 Stronger(Vector2 a, Vector2 b) => b.LengthSquared() > a.LengthSquared() ? b : a;
}

/// <summary>Counts one step for each push of the stick. The stick has to be at rest first.</summary>
struct StickSteps
{
    bool canSwitchButton;

    /// <summary>Call it every frame.</summary>
    public bool Next()
    {
        var (push, couldSwitch) = (MenuPad.Push, canSwitchButton);
        canSwitchButton = push < MenuPad.PushPoint || couldSwitch && push == MenuPad.PushPoint;
        return couldSwitch && push > MenuPad.PushPoint;
    }
}
