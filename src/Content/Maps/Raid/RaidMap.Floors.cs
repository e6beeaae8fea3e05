using static Skirmish.Content.Ground;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

// Turf everywhere but on the track, which is packed earth rutted by the timber lorries, and in the camp's yard.
public static partial class RaidMap
{
    static readonly Colour Turf = Colour.Hex(0x79AE4A), DryTurf = Colour.Hex(0xA7B65A), Dirt = Colour.Hex(0xB98C5E);

    static Plot Track => Valley with { West = -3.2f, East = 3.2f, North = CampSouth };

    static Plot Yard => new(-30, CampSouth, 30, 45);

    static Scenery Floors =>
    [
        Floor(Valley with { East = Track.West, North = CampSouth }, Surfaces.Grass, Chart.Land,
            () => Patchwork(Valley with { East = Track.West, North = CampSouth }, Turf, DryTurf, 3.5f)),
        Floor(Valley with { West = Track.East, North = CampSouth }, Surfaces.Grass, Chart.Land,
            () => Patchwork(Valley with { West = Track.East, North = CampSouth }, Turf, DryTurf, 3.5f)),
        Floor(Track, Surfaces.Earth, Chart.Road, () => Patchwork(Track, Dirt, Dirt.Shaded(0.9f), 2.2f)),
        Floor(Valley with { South = CampSouth }, Surfaces.Earth, Chart.Land,
            () => Patchwork(Valley with { South = CampSouth }, Dirt.Shaded(1.05f), DryTurf, 3)),
        Prop.Shadowless("Ruts and weeds", () => [Ruts, Weeds]),
    ];

    static Shape Ruts =>
    [
        Shape.Each([-1.3f, 1.3f], x => Paint(Dirt.Shaded(0.8f), new(x - 0.22f, South, x + 0.22f, CampSouth + 8))),
        Strewn(Track, 24, chance => Blot(Dirt.Shaded(0.86f), chance).Scaled(1.4f, 1, 2.2f)),
        Strewn(Yard, 30, chance => Blot(Dirt.Shaded(0.9f), chance).Scaled(2.2f, 1, 1.4f)),
        Strewn(Yard.Grown(-2), 40, chance => Blot(Wood.Shaded(0.8f), chance).Scaled(0.5f, 1, 0.3f)),
    ];

    /// <summary>
    /// Four blades a weed: there are hundreds, and from a standing soldier's eyes a fifth blade is not seen.
    /// </summary>
    const int WeedBlades = 4;

    static Shape Weeds =>
    [
        Shape.Each([-3.6f, 3.6f],
            x => Strewn(new(x - 0.3f, South, x + 0.3f, CampSouth), 40, _ => Tuft(Turf.Shaded(1.1f), WeedBlades))),
        Strewn(Valley with { North = CampSouth }, 160, _ => Tuft(Turf.Shaded(0.95f), WeedBlades)),
        Strewn(Valley with { North = CampSouth }, 60, _ => Pebble(Stone)),
        Strewn(Yard.Grown(4), 40, _ => Tuft(DryTurf, WeedBlades)),
        Strewn(Valley with { North = CampSouth }, 90, chance => Flower(chance.Happens(0.5f) ? Chalk : Yellow)),
        Strewn(Valley with { North = CampSouth }, 26, chance => Blot(Dirt.Shaded(1.05f), chance).Scaled(1.6f, 1, 1.1f)),
    ];

    /// <summary>
    /// Three blossoms over three leaves: at a hand's breadth across, a low four-sided cone reads as well as a bud and
    /// costs a tenth.
    /// </summary>
    static Shape Flower(Colour petals) =>
        [Tuft(Turf.Shaded(1.1f), blades: 3).Scaled(0.6f), Loft(petals, 4, (0, 0.05f), (0.035f, 0))
            .Without(IsUnderside).At(0, 0.2f, 0).Repeated(3, x: 0.07f, z: 0.05f).Shading(0)];
}
