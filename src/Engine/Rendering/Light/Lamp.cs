namespace Skirmish.Engine;

/// <summary>
/// A pool of light round a place that does not move. All lamps are baked together when the scene is first drawn, so
/// their number costs nothing. They cast no shadows.
/// </summary>
public sealed class Lamp : Component
{
    public Colour Colour { get; init; } = Colour.Hex(0xFFD070);

    /// <summary>Up to 2; at 1 the middle of the pool is as bright as day.</summary>
    public float Strength { get; init; } = 1;

    /// <summary>The radius of the pool, in metres.</summary>
    public float Range { get; init; } = 8;

    protected override void OnCreate() => World.Graphics.SceneryVersion++;

    protected override void OnDestroy() => World.Graphics.SceneryVersion++;
}
