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

    /// <summary>Either stick and the directional pad all move the selection.</summary>
    public static Vector2 Stick => Stronger(
        Stronger(Read(Axis.LeftStickX, Axis.LeftStickY), Read(Axis.RightStickX, Axis.RightStickY)), Read(Axis.PadX, Axis.PadY));

    /// <summary>How far the stick is pushed along its stronger axis.</summary>
    public static float Push => MathF.Max(MathF.Abs(Stick.X), MathF.Abs(Stick.Y));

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

    static Vector2 Read(Axis x, Axis y) => new(Input.Read(x), Input.Read(y));

    static Vector2 Stronger(Vector2 a, Vector2 b) => b.LengthSquared() > a.LengthSquared() ? b : a;
}
