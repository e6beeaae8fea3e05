using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OldTownMap
{
    const float TerraceWest = 23, TerraceEnd = 20, LandingWest = 20.4f, RampFoot = 6, RampRun = 10;
    const float WallTop = 7.5f, WallThickness = 1.6f;

    static readonly WallStyle Masonry = new(Plaster.Shaded(0.93f), Sand.Shaded(0.74f), Plaster.Shaded(1.04f))
    {
        PlinthHeight = 0.6f,
    };

    static Plot TerraceTop => new(TerraceWest, -TerraceEnd, East, TerraceEnd);

    /// <summary>The high ground: a walk along the inside of the town wall, over the lane and the plaza.</summary>
    static Prop Terrace
    {
        get
        {
            const float Landing = TerraceEnd - RampFoot - RampRun;
            Plot[] plots = [TerraceTop, new(LandingWest, TerraceEnd - Landing, TerraceWest, TerraceEnd),
                new(LandingWest, -TerraceEnd, TerraceWest, Landing - TerraceEnd)];
            return new("Terrace", Surfaces.Concrete, () =>
            [
                Shape.Each(plots,
                    plot => plot.Between(0, TerraceHeight).Drawn(Masonry.Face).Without(facet => facet.Normal.X > 0.9f)),
                Shape.Each(plots,
                    plot => Ground.Slabs(plot.Grown(-0.05f), Flagstone, 1.5f).At(0, TerraceHeight + Ground.Lift, 0)),
                Shape.Each([-3f, 3f], z => StoreDoor.Turned(yaw: -90).At(TerraceWest, 0, z)),
            ])
            { Solids = [.. plots.Select(plot => plot.Between(0, TerraceHeight))], Charted = Chart.Raised };
        }
    }

    /// <summary>A pointed door into the stores under the terrace, which stays shut.</summary>
    static Shape StoreDoor =>
    [
        FrontMark(Masonry.Trim, 0.01f, (-1.1f, 0), (1.1f, 0), (1.1f, 2), (0, 2.85f), (-1.1f, 2)),
        FrontMark(Timber, 0.02f, (-0.85f, 0), (0.85f, 0), (0.85f, 1.9f), (0, 2.55f), (-0.85f, 1.9f)),
        Patch(Timber.Shaded(0.8f), 0.06f, 2.3f).At(0, 1.15f, 0.03f),
        Patch(Iron, 1.7f, 0.08f).At(0, 0.6f, 0.03f).Repeated(2, y: 1),
    ];

    /// <summary>The ways up to the southern end of the terrace, and the low wall along its edges.</summary>
    /// <remarks>The steps are as wide as the terrace, so that they leave no blind corner against the town
    /// wall.</remarks>
    static Scenery TerraceSteps =>
    [
        Structures.Stairs(Flagstone.Shaded(0.95f), East - TerraceWest, TerraceHeight, StairRun)
            .At((TerraceWest + East) / 2, -TerraceEnd - StairRun),
        Structures.Ramp(Flagstone.Shaded(0.92f), TerraceWest - LandingWest, TerraceHeight, RampRun)
            .At((LandingWest + TerraceWest) / 2, -RampFoot, 180),
        Breastwork((TerraceWest, -TerraceEnd), (LandingWest, -TerraceEnd)),
        Breastwork((LandingWest, 0.55f - TerraceEnd), (LandingWest, -RampFoot - RampRun)),
        Breastwork((TerraceWest, -RampFoot - RampRun), (TerraceWest, -0.05f)),
    ];

    /// <summary>A wall a metre high to the right of a path along the terrace, to shoot over.</summary>
    /// <remarks>Two walls that meet would have their piers in one place, so paths stop short of each other.</remarks>
    static Scenery Breastwork(params (float X, float Z)[] path) =>
        Structures.Along(path, length => new Wall(length, 1, Masonry with { PlinthHeight = 0 })
            .FreeStanding.At(0, length / 2, -90)).Raised(TerraceHeight);

    /// <summary>The town wall behind the terrace, with its towers.</summary>
    static Scenery Ramparts =>
    [
        new Prop("Town wall", Surfaces.Concrete, () =>
        [
            Block(Masonry.Face, WallThickness, WallTop, 116),
            Block(Masonry.Plinth, WallThickness + 0.1f, 0.6f, 116.1f),
            Merlons(116, WallThickness).Turned(yaw: 90).At(0, WallTop, 0),
        ])
        { Solids = [Solid.Block(WallThickness, WallTop, 116)] }.At(East + WallThickness / 2, 0),
        // Set back a little, so that its face does not lie in the wall's.
        Scenery.Each([-34f, 34f], z => Bastion.At(East + 2.7f, z)),
    ];

    static Prop Bastion => new("Bastion", Surfaces.Concrete, () =>
    [
        Block(Masonry.Face, 5.2f, WallTop + 2, 5.2f),
        Block(Masonry.Plinth, 5.3f, 0.6f, 5.3f),
        Box(Masonry.Trim, 5.5f, 0.3f, 5.5f).At(0, WallTop + 2, 0),
        Merlons(5.2f, 0.5f).At(0, WallTop + 2.15f, 2.35f).Radial(4),
        Patch(Colour.Hex(0x4A3428), 0.35f, 1.2f).At(0.8f, WallTop + 0.8f, 2.62f).BothSides.Turned(yaw: -90),
    ])
    { Solids = [Solid.Block(5.2f, WallTop + 2, 5.2f)] };

    /// <summary>A row of battlements along x, centred on the origin.</summary>
    static Shape Merlons(float length, float depth)
    {
        var count = (int)(length / 1.6f);
        return Block(Masonry.Trim, 0.8f, 0.7f, depth).At((1 - count) * 0.8f, 0, 0).Repeated(count, x: 1.6f);
    }
}
