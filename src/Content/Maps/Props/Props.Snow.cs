using static Skirmish.Content.Palette;

namespace Skirmish.Content;

public static partial class Props
{
    /// <summary>The blue of snow in the shade, and of the underside of a drift.</summary>
    public static readonly Colour SnowShade = Colour.Hex(0xC6D4EA);

    public static readonly Prop SnowyPine = Trunked("Snowy pine", () => PineShape(Fir.Shaded(0.85f), Snow));

    /// <summary>A bank of shovelled snow from west to east, waist high: cover that bullets sink into.</summary>
    public static readonly Prop SnowBank = new("Snow bank", Surfaces.Snow, () =>
        Roughened(Loft(Snow, 8, (-0.3f, 3.3f, 1.5f), (0.45f, 3.1f, 1.35f), (0.9f, 2.4f, 0.9f), (1.15f, 1.2f, 0.4f)),
            5, 0.12f)
            .Painted(facet => SnowShade.LerpTo(Snow, facet.Normal.Y * 0.8f + 0.35f)).Shading(0.12f))
    { Solids = [Solid.Block(2.9f, 1.1f, 1.2f)], Role = PropRole.Cover };

    /// <summary>
    /// Snow blown against the foot of walls, one drift on each spot, lying across its yaw. Only to look at.
    /// </summary>
    public static Prop Drifts(float length, params Spot[] spots) =>
        Prop.Shadowless("Drifts", () => Shape.Each(spots, spot =>
            Roughened(Loft(Snow, 7, (-0.2f, length, 1.1f), (0.2f, length * 0.95f, 0.8f), (0.42f, length * 0.8f, 0.2f)),
                    (int)(spot.X + spot.Z), 0.06f)
                .Painted(facet => SnowShade.LerpTo(Snow, facet.Normal.Y + 0.2f))
                .Turned(yaw: spot.Yaw).At(spot.Position)).Shading(0));

    /// <summary>Logs stacked from west to east between two stakes, with snow on top.</summary>
    public static readonly Prop LogPile = new("Log pile", Surfaces.Wood, () =>
    [
        Shape.Each(3, row => Shape.Each(4 - row, i => Loft(Wood.Shaded(0.9f), 6, (0, 0.34f),
            (0.02f, 0.34f, i % 2 == 0 ? Timber : Timber.Shaded(1.15f)), (2.6f, 0.34f, Wood.Shaded(0.9f)))
            .Sideways.At(-1.3f, 0.2f + row * 0.3f, (i - (3 - row) / 2f) * 0.34f))),
        Block(Timber.Shaded(0.8f), 0.1f, 1.2f, 0.1f).At(1.36f, 0, 0.72f).BothSides.Radial(2),
        Loft(Snow, 6, (0.84f, 2.4f, 0.5f), (1.02f, 2.1f, 0.28f)),
    ])
    { Solids = [Solid.Block(2.7f, 1.05f, 1.5f)], Role = PropRole.Cover };

    /// <summary>A tracked snow tractor that faces forward, with a plough blade on its nose.</summary>
    public static Prop Snowcat(Colour body) => new("Snowcat", Surfaces.Metal, () =>
    [
        Shape.Of(
            Slab(Iron, 0.55f, 0.04f, (-2.15f, 0.35f), (-1.8f, 0),
                (1.8f, 0), (2.15f, 0.35f), (1.9f, 0.92f), (-1.9f, 0.92f)),
            Cylinder(Steel, 0.62f, 0.05f, 7).Sideways.At(0.28f, 0.42f, -1.5f).Repeated(4, z: 1),
            Box(Iron.Shaded(1.3f), 0.7f, 0.06f, 3.9f).At(0, 0.95f, 0)).At(1.05f, 0, 0).BothSides,
        Slab(body, 1.9f, 0.06f, (-1.8f, 0.9f), (1.7f, 0.9f), (2.05f, 1.25f), (1.6f, 1.6f), (-1.8f, 1.6f)),
        Slab(body, 1.8f, 0.06f, (-0.4f, 1.6f), (1.25f, 1.6f), (0.75f, 2.55f), (-0.4f, 2.55f)),
        Patch(Glass, 1.55f, 0.75f).Turned(pitch: -27.8f).At(0, 2.08f, 1.02f),
        SideMark(Glass, 0.905f, (-0.2f, 1.75f), (0.85f, 1.75f), (0.55f, 2.4f), (-0.2f, 2.4f)).BothSides,
        Box(body.Shaded(0.7f), 1.95f, 0.08f, 1.7f).At(0, 2.58f, 0.4f),
        Block(Yellow, 0.5f, 0.12f, 0.3f).At(0, 2.62f, 0.3f).Glowing,
        Block(Iron, 1.6f, 0.7f, 1.3f, 0.05f).At(0, 1.6f, -1.1f),
        Shape.Of(Slab(Zinc, 2.7f, 0.03f, (0, 0), (0.12f, 0), (0.3f, 0.9f), (0.18f, 0.95f)),
            Box(Iron, 0.16f, 0.16f, 0.5f).At(0.6f, 0.6f, -0.2f).BothSides).At(0, 0.1f, 2.15f),
    ])
    { Solids = [Solid.Block(2.4f, 2.6f, 4.3f).At(0, 0, 0.1f)] };

    /// <summary>A diesel set on skids, with its exhaust to the back.</summary>
    public static Prop Generator(Colour body) => new("Generator", Surfaces.Metal, () =>
    [
        Block(Iron, 0.12f, 0.14f, 2.3f).At(0.6f, 0, 0).BothSides,
        Block(body, 1.3f, 1.1f, 2.1f, 0.06f).At(0, 0.14f, 0),
        Patch(Iron, 0.9f, 0.06f).At(0, 0.45f, 1.06f).Repeated(5, y: 0.12f),
        Patch(Chalk, 0.4f, 0.18f).At(0, 1.02f, 1.06f),
        Cylinder(Steel, 0.14f, 0.9f, 5).At(0.4f, 1.24f, -0.8f),
    ])
    { Solids = [Solid.Block(1.35f, 1.25f, 2.3f)], Role = PropRole.Cover };
}
