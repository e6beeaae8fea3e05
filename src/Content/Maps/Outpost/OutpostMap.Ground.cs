using static Skirmish.Content.Ground;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OutpostMap
{
    static readonly Colour Straw = Colour.Hex(0xB9A47C);

    static Plot Field => new(West, -End, East, End);

    /// <summary>The way that vehicles keep to, down the east side.</summary>
    static Plot Track => new(15, -End, 23, End);

    static Scenery Terrain =>
    [
        Floor(Field, Surfaces.Snow, Chart.Land, () => Patchwork(Field, Snow, Colour.Hex(0xDCE6F4), 4)),
        Overlay(Chart.Road, () => [Trodden(Track), Trodden(new(-20, -26, -2, 26))]),
        Prop.Shadowless("Markings", () => [Helipad.At(-10, 0, 0), TyreMarks, Footprints, Weeds, Ripples]),
        Prop.Shadowless("Snowfield", () => Shape.Each<Plot>(
            [new(-600, -600, West, 600), new(East, -600, 600, 600),
                new(West, -600, East, -End), new(West, End, East, 600)],
            plot => new Shape([plot.Flat(Snow.Shaded(0.97f), -0.02f)]).Shading(0))),
    ];

    /// <summary>Snow packed down by boots and tracks, a shade greyer than what lies round it.</summary>
    static Shape Trodden(Plot plot) => Patchwork(plot, Packed, Colour.Hex(0xCCD7E6), 3).At(0, Lift * 2, 0);

    static Shape Helipad => Shape.Of(
        Border(Signal, Plot.Around(9, 9), 0.3f),
        Signwriting.OnGround(Signal, "H", 3.2f).At(0, Lift * 4, 0)).At(0, Lift, 0);

    static Shape TyreMarks => Shape.Each([16.8f, 21.2f], x => Shape.Of(
        Paint(Packed.Shaded(0.9f), new(x - 0.45f, -End, x - 0.15f, End), 4),
        Paint(Packed.Shaded(0.9f), new(x + 0.15f, -End, x + 0.45f, End), 4)));

    /// <summary>Dead grass where the wind keeps the snow thin: along the wire.</summary>
    static Shape Weeds =>
    [
        Shape.Each([-End + 0.4f, End - 0.4f],
            z => Strewn(new(West + 2, z - 0.2f, East - 2, z + 0.2f), 28, _ => Tuft(Straw))),
        Strewn(new(East - 0.6f, -End + 2, East - 0.2f, End - 2), 28, _ => Tuft(Straw)),
        Shape.Each([-1f, 1],
            end => Strewn(new(West + 0.2f, 17, West + 0.6f, End - 2), 9, _ => Tuft(Straw)).Scaled(1, 1, end)),
    ];

    /// <summary>
    /// The ridges that the wind carves in loose snow, all lying across it: a blue hollow with a bright crest on its
    /// lee. Where boots and tracks have packed the snow there are none.
    /// </summary>
    static Shape Ripples
    {
        get
        {
            const float WindYaw = 62;
            Plot[] trodden = [Track, new(-20, -26, -2, 26)];
            var chance = new RandomSource("ripples");
            return Shape.Each<Plot>(OutOfDoors, plot => Shape.Each((int)(plot.Width * plot.Depth / 11), _ =>
            {
                var (at, length) = (plot.Grown(-1.5f).Somewhere(chance), chance.Between(2.2f, 4.6f));
                if (Array.Exists(trodden, packed => packed.Grown(1.8f).Contains(at)))
                    return [];
                var width = length * chance.Between(0.14f, 0.2f);
                return Shape.Of(
                    Lens(Colour.Hex(0xCAD6EB), length, width, 5),
                    Lens(Colour.White, length * 0.8f, width * 0.4f, 6).At(0, 0, width * 0.45f))
                    .Turned(yaw: WindYaw + chance.Between(-10, 10)).At(at);
            }));
        }
    }

    /// <summary>A mark along x that is pointed at both ends and fuller on one side.</summary>
    static Shape Lens(Colour colour, float length, float width, int layer) => GroundMark(
        colour, Lift * layer,
        (-length / 2, 0), (-length * 0.2f, width * 0.5f), (length * 0.25f, width * 0.42f),
        (length / 2, 0), (length * 0.15f, -width * 0.38f), (-length * 0.25f, -width * 0.32f));

    /// <summary>Open ground, clear of every floor indoors.</summary>
    static Plot[] OutOfDoors => [new(-20, -25, -2, 25), new(14, -42, 35, -6),
        new(14, 6, 35, 42), new(-34, -42, -10, -16), new(-34, 16, -10, 42)];

    static Shape Footprints =>
    [
        Strewn(new(-19, -24, -3, 24), 40, chance => Blot(Packed.Shaded(0.95f), chance, layer: 3).Scaled(0.3f, 1, 0.5f)),
        Strewn(new(-8, -38, 8, -31.6f), 14,
            chance => Blot(Packed.Shaded(0.95f), chance, layer: 3).Scaled(0.3f, 1, 0.5f)),
        Strewn(new(-8, 31.6f, 8, 38), 14, chance => Blot(Packed.Shaded(0.95f), chance, layer: 3).Scaled(0.3f, 1, 0.5f)),
        Shape.Each<Plot>(OutOfDoors, plot => Strewn(plot, 7, _ => Pebble(Stone.Shaded(0.8f)))),
    ];
}
