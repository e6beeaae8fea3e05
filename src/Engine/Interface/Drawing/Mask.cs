namespace Skirmish.Engine;

/// <summary>
/// Cuts off what its entity's children show, and what can be pointed at, outside its upright rectangle.
/// </summary>
public sealed class Mask : Widget
{
    /// <summary><see cref="Image.Round"/> makes a round mask.</summary>
    public float CornerRadius { get; set; }

    internal ClipRegion Narrow(ClipRegion outer)
    {
        var area = Element.ScreenArea;
        area = new(Vector2.Round(area.Min), Vector2.Round(area.Max));
        var radius = MathF.Min(CornerRadius * Entity.Scale.X, MathF.Min(area.Width, area.Height) / 2);
        var narrowed = outer with { Box = outer.Box.Overlap(area) };
        return radius > 0 ? narrowed with { RoundedBox = area, Radius = radius } : narrowed;
    }
}
