using static Skirmish.Content.Palette;

namespace Skirmish.Content;

// Pines close in on every side; beyond them the valley's slopes rise into the haze.
public static partial class RaidMap
{
    static Scenery Woods =>
    [
        Scenery.Each(36, i => Props.Pine.Scaled(0.9f + i * 7 % 5 * 0.12f).At(West - 4 - i % 3 * 3.5f, South + 2 + i / 3 * 8.2f + i % 2 * 3, i * 37)),
        Scenery.Each(36, i => Props.Pine.Scaled(0.9f + i * 3 % 5 * 0.12f).At(East + 4 + i % 3 * 3.5f, South + 4 + i / 3 * 8.2f - i % 2 * 3, i * 53)),
        Scenery.Each(30, i => Props.Pine.Scaled(0.95f + i * 5 % 4 * 0.12f).At(West + 1 + i / 3 * 9.2f + i % 2 * 2, North + 5 + i % 3 * 3.6f, i * 41)),
        Scenery.Each(30, i => Props.Pine.Scaled(0.95f + i * 2 % 4 * 0.12f).At(West + 3 + i / 3 * 9.2f - i % 2 * 2, South - 5 - i % 3 * 3.6f, i * 29)),
        Ground.Floor(Valley.Grown(30), Surfaces.Grass, Chart.Foliage, () => Ground.Patchwork(Valley.Grown(30), Fir.Shaded(1.55f), Turf.Shaded(0.82f), 8)).Raised(-0.02f),
        Backdrop.Hills(Fir.Shaded(1.2f), 210, 150, 60, cap: Colour.Hex(0x8FA4B8)),
        Backdrop.Hills(Colour.Hex(0x7E97AE), 330, 220, 110, steepness: 0.9f, cap: Snow),
        Backdrop.Clouds(Chalk, Colour.Hex(0xC9D8E8)),
    ];
}
