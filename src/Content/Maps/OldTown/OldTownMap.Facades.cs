using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OldTownMap
{
    static readonly Prop Tank = Prop.Ornament("Water tank", () => WaterTank),
        SmallDome = Prop.Ornament("Dome", () => Dome(Plaster, 2.6f));

    /// <summary>The way up to a roof, with its door.</summary>
    static readonly Prop StairHead = Prop.Ornament("Stair head", () =>
    [
        Block(Plaster.Shaded(0.97f), 2, 2.2f, 2.2f),
        Box(Plaster.Shaded(1.05f), 2.2f, 0.16f, 2.4f).At(0, 2.2f, 0),
        Fittings.Door(Shutters, Chalk).Shape.Scaled(0.85f).At(0, 0, 1.1f),
    ]);

    static Scenery RoofThings =>
    [
        Tank.On(new(-21, -25, Y: 6.4f), new(12.5f, -18.5f, Y: 7.2f)),
        SmallDome.At(-16.5f, -24, y: 6.4f),
    ];

    /// <summary>Something on a roof, so that the skyline is not all flat: a tank, a stair head or a dome.</summary>
    static Scenery OnRoof(Plot plot, float height, int number) =>
        new[] { Tank, StairHead, SmallDome }[number % 3].At(plot.Centre.X + (number % 2 - 0.5f) * plot.Width * 0.3f,
            plot.Centre.Z, number * 90, height);

    static Fitting LitWindow => Shuttered(ArchedWindow(0.9f, 1.2f), 0.9f, 1.2f);

    /// <summary>
    /// A lit window under a pointed arch, in a plaster surround, with a wooden cross where the arch springs.
    /// </summary>
    static Fitting ArchedWindow(float width, float height) => Shape.Of(
        FrontMark(Chalk, 0.02f, Arch(width + 0.24f, height + 0.24f)).At(0, -0.12f, 0),
        FrontMark(Lamplight, 0.04f, Arch(width, height)).Glowing,
        Patch(Timber, 0.07f, height - 0.12f).At(0, (height - 0.12f) / 2, 0.06f),
        Patch(Timber, width, 0.07f).At(0, height - width * 0.6f, 0.06f),
        Ledge(Chalk, width + 0.4f, 0.1f, 0.16f).At(0, -0.14f, 0));

    /// <summary>
    /// The outline of an opening on the origin whose sides rise to a pointed arch, as high as its width and a half.
    /// </summary>
    static (float X, float Y)[] Arch(float width, float height)
    {
        var (half, spring, rise) = (width / 2, height - width * 0.6f, width * 0.6f);
        return [(-half, 0), (half, 0), (half, spring), (half * 0.62f, spring + rise * 0.7f),
            (0, height), (-half * 0.62f, spring + rise * 0.7f), (-half, spring)];
    }

    /// <summary>The first-floor windows over each of those places.</summary>
    static IEnumerable<Fitting> Upstairs(params float[] places) => places.Select(along => LitWindow.At(along, 3.1f));

    /// <summary>A doorway and a wide window under a striped canopy, all shut for the night.</summary>
    static Fitting Shop(Colour canopy) => Shape.Of(
        Door(canopy.Shaded(0.7f), Chalk).Shape.At(-1, 0, 0),
        Window(Chalk, isLit: true, 1.4f, 1.1f).Shape.At(0.9f, 1, 0),
        Shape.Each(5, i => Sheet(i % 2 == 0 ? canopy : Chalk, new(i * 0.7f - 1.75f, 2.75f, 0),
            new(i * 0.7f - 1.05f, 2.75f, 0), new(i * 0.7f - 1.05f, 2.35f, 0.9f), new(i * 0.7f - 1.75f, 2.35f, 0.9f))),
        Props.Valance(canopy, Chalk, 3.5f, 5, 0.24f).At(0, 2.36f, 0.91f));

    // The shutters stand out further than the corner posts, which some windows overlap.
    static Fitting Shuttered(Fitting window, float width, float height) => Shape.Of(
        window.Shape,
        Patch(Shutters, width / 2, height + 0.1f).At(width * 0.75f + 0.14f, height / 2, 0.07f).BothSides);

    static Fitting WallLamp => Shape.Of(
        Box(Iron, 0.05f, 0.05f, 0.34f).At(0, 0.42f, 0.17f),
        Box(Iron, 0.24f, 0.05f, 0.24f).At(0, 0.42f, 0.36f),
        Box(Lamplight, 0.16f, 0.28f, 0.16f).At(0, 0.26f, 0.36f).Glowing);

    /// <summary>A wooden balcony on beams, with a rail round its front.</summary>
    static Fitting Balcony(float width) => Shape.Of(
        Ledge(Timber, width, 0.14f, 0.8f),
        Block(Wood.Shaded(0.8f), 0.05f, 0.9f, 0.05f)
            .At(-width / 2 + 0.05f, 0.14f, 0.76f).Repeated(9, x: (width - 0.1f) / 8),
        Box(Wood.Shaded(0.8f), 0.05f, 0.9f, 0.05f).At(width / 2 - 0.05f, 0.59f, 0.5f).BothSides,
        Box(Timber, width, 0.07f, 0.08f).At(0, 1.05f, 0.76f),
        Box(Timber, 0.07f, 0.07f, 0.8f).At(width / 2 - 0.04f, 1.05f, 0.4f).BothSides);

    /// <summary>The ends of the roof beams, which stick out of the wall in a row.</summary>
    static Fitting Beams(int count) =>
        Shape.Each(count, i => Block(Timber, 0.14f, 0.14f, 0.45f).At((i - (count - 1) / 2f) * 0.9f, 0, 0.22f));

    /// <summary>A flat roof behind a low wall, whose top is level with the building's.</summary>
    static Func<Building, Shape> Parapet(Colour roof) => building =>
    {
        const float Height = 0.6f, Thickness = 0.3f;
        var (width, depth, trim) = (building.Plot.Width + 0.3f, building.Plot.Depth + 0.3f, building.Style.Trim);
        return
        [
            Roofs.Flat(roof)(building),
            Block(trim, width, Height, Thickness).At(0, 0.01f, (depth - Thickness) / 2).Radial(2),
            Block(trim, Thickness, Height, depth - Thickness * 2).At((width - Thickness) / 2, 0.01f, 0).Radial(2),
        ];
    };

    static Shape WaterTank =>
    [
        Block(Iron, 0.1f, 0.7f, 0.1f).At(0.5f, 0, 0.5f).BothSides.Radial(2),
        Cylinder(Zinc.Shaded(0.9f), 1.3f, 1.1f, 8).At(0, 0.7f, 0),
        Cylinder(Zinc, 0.5f, 0.12f, 6).At(0, 1.8f, 0),
    ];

    /// <param name="sides">Fewer for a dome far off, whose outline is all that shows.</param>
    static Shape Dome(Colour colour, float diameter, int sides = 10) =>
        Loft(colour, sides, (0, diameter * 1.05f, Plaster.Shaded(0.9f)), (0.35f, diameter * 1.05f, colour),
            (0.35f, diameter), (diameter * 0.3f, diameter * 0.93f), (diameter * 0.52f, diameter * 0.7f),
            (diameter * 0.66f, diameter * 0.36f), (diameter * 0.72f, 0));
}
