using static Skirmish.Content.Ground;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OldTownMap
{
    static readonly Colour Dust = Sand.Shaded(0.9f), Flagstone = Colour.Hex(0xD8B98E),
        Thyme = Colour.Hex(0x8C9A52), Bulb = Colour.Hex(0xFFF0C0);

    static Plot Plaza => new(HallEast, -10, 18, 10);

    static Plot SoukStreet => new(HallWest + 1, -27, HallEast - 1, 27);

    const float PavingTop = Lift * 4;

    // Paving lies above the sand's blots and below its own marks, so that no two layers meet.
    static Scenery Streets =>
    [
        Floor(Arena, Surfaces.Earth, Chart.Land, () => Patchwork(Arena, Sand, Dust, 2.6f)),
        Cobbled(Plaza, 1.6f),
        Cobbled(SoukStreet with { North = HallSouth }, 1.25f),
        Cobbled(SoukStreet with { South = HallNorth }, 1.25f),
        new Prop("Hall floor", Surfaces.Concrete, () => [])
        {
            Solids = [Hall.Grown(-Wall.Thickness).Between(-1, PavingTop)],
        },
        Prop.Shadowless("Markings", () => [PlazaStar, Wear]),
        Flags,
    ];

    /// <summary>
    /// Old flagstones with sand in their joints, a finger's width above the sand, so that steps and shots on them sound
    /// of stone.
    /// </summary>
    static Prop Cobbled(Plot plot, float size) => new("Paving", Surfaces.Concrete, () =>
        Flagstones(plot, Flagstone.Shaded(1.04f), Dust.Shaded(0.96f), size).At(0, PavingTop, 0))
    { Solids = [plot.Between(-1, PavingTop)], Shadows = Shadows.Off, Charted = Chart.Road };

    /// <summary>A star of darker flags round the foot of the tower.</summary>
    static Shape PlazaStar => Shape.Each(8, i =>
        GroundMark(Flagstone.Shaded(0.82f), Lift * 7, (-0.5f, 3.2f), (0.5f, 3.2f), (0, 7.5f))
            .Turned(yaw: i * 45 + 22.5f)).At(TowerX, 0, 0);

    static Shape Wear =>
    [
        Cobbles,
        Strewn(Arena.Grown(-1), 70, chance => Blot(Dust.Shaded(0.94f), chance).Scaled(2.4f, 1, 1.6f)),
        Strewn(Plaza.Grown(-1), 12, chance => Blot(Flagstone.Shaded(0.9f), chance, layer: 6).Scaled(1.6f, 1, 1.2f)),
        Strewn(new(West + 0.3f, -30, West + 1, 30), 26, _ => Tuft(Thyme)),
        Strewn(new(TerraceWest - 1, -19, TerraceWest - 0.3f, 19), 18, _ => Tuft(Thyme)),
        Strewn(new(West + 1, South + 1, East - 1, South + 9), 40, _ => Pebble(Dust.Shaded(0.85f))),
        Strewn(new(West + 1, North - 9, East - 1, North - 1), 40, _ => Pebble(Dust.Shaded(0.85f))),
        Strewn(new(West + 1, -27, West + 5, 27), 24, _ => Pebble(Stone.LerpTo(Sand, 0.6f))),
        Strewn(new(-2.5f, South + 0.5f, 2.5f, -30), 26,
            chance => Blot(Dust.Shaded(0.9f), chance, layer: 3).Scaled(0.8f, 1, 2.2f)),
        Strewn(new(-2.5f, 30, 2.5f, North - 0.5f), 26,
            chance => Blot(Dust.Shaded(0.9f), chance, layer: 3).Scaled(0.8f, 1, 2.2f)),
        Shape.Each(SouthernHouses.SelectMany(house => new[] { house.Plot, AtEnd(house, 1).Plot }), Weeds),
    ];

    /// <summary>
    /// What is left of the old cobbles: clumps of worn stones in the sand of the open streets, under the sand's own
    /// blots. Stones that would lie under a house or the paving are left out, as nobody would see them.
    /// </summary>
    static Shape Cobbles
    {
        get
        {
            Plot[] covered = [Hall, Plaza, SoukStreet,
                TerraceTop with { West = TerraceWest - 1 }, new(West, -6, -24, 6),
                .. SouthernHouses.SelectMany(house => new[] { house.Plot, AtEnd(house, 1).Plot })];
            return Strewn(Arena.Grown(-0.6f), 84, CobbleClump)
                .Without(stone => Array.Exists(covered, plot => plot.Grown(0.3f).Contains(stone.Centre)));
        }
    }

    /// <summary>
    /// Up to eight stones in a rough grid, each a lopsided hexagon a little paler or darker than the next.
    /// </summary>
    static Shape CobbleClump(RandomSource chance) => Shape.Each(8, i =>
    {
        if (chance.Happens(0.2f))
            return [];
        var colour = Flagstone.LerpTo(Dust, chance.Between(0, 0.3f)).Shaded(chance.Between(0.99f, 1.07f));
        return WornStone(colour, chance, 0.84f, Lift)
            .At(i % 3 * 0.96f - 0.96f + i / 3 % 2 * 0.48f, 0, i / 3 * 0.84f - 0.84f);
    });

    /// <summary>Flags and lamps strung across the streets near each base, from wall to wall.</summary>
    static Prop Flags => Prop.Ornament("Bunting", () => Shape.Each([-1f, 1f], end => Shape.Of(
        Bunting(new(West, 4.2f, -24), new(-24, 4.6f, -24)),
        Bunting(new(-13, 4.6f, -23.5f), new(4, 4.4f, -23.5f)),
        Bunting(new(-15.5f, 3.9f, -16), new(6, 4.6f, -17)),
        Bunting(new(17, 4.8f, -25), new(East, 5.4f, -25)),
        StringLights(new(-13, 5.3f, -21.2f), new(4, 5, -21.8f)),
        StringLights(new(-24, 4.5f, -4.6f), new(-13, 5.1f, -4.6f))).Scaled(1, 1, end)));

    /// <summary>A line of little flags that sags between two points.</summary>
    static Shape Bunting(Vector3 from, Vector3 to)
    {
        const int Count = 14;
        Colour[] colours = [Red, Yellow, Tilework, Chalk, Orange, Indigo];
        return [Line(from, to), Shape.Each(Count, i =>
        {
            var (left, right) = (Sagging(from, to, (i + 0.15f) / Count), Sagging(from, to, (i + 0.85f) / Count));
            return Sheet(colours[i % colours.Length], left, right, (left + right) / 2 + Vector3.Down * 0.35f);
        })];
    }

    /// <summary>Warm bulbs that hang a hand's width under a sagging line.</summary>
    static Shape StringLights(Vector3 from, Vector3 to)
    {
        var count = (int)(Vector3.Distance(from, to) / 1.1f);
        return [Line(from, to), Shape.Each(count, i => Ball(Bulb, 4, 2).Scaled(0.2f, 0.26f, 0.2f)
            .At(Sagging(from, to, (i + 0.5f) / count) + Vector3.Down * 0.14f).Glowing)];
    }

    static Shape Line(Vector3 from, Vector3 to) =>
        Tube(Iron, 0.03f, 3, [.. Enumerable.Range(0, 9).Select(i => Sagging(from, to, i / 8f))]);

    static Vector3 Sagging(Vector3 from, Vector3 to, float part) =>
        from.LerpTo(to, part) + Vector3.Down * (0.6f * 4 * part * (1 - part));

    /// <summary>Dry tufts along the foot of a house's walls, where nobody treads.</summary>
    static Shape Weeds(Plot house)
    {
        var count = (int)(house.Width * 0.7f);
        return
        [
            Strewn(house with { South = house.South - 0.4f, North = house.South - 0.12f }, count, _ => Tuft(Thyme)),
            Strewn(house with { South = house.North + 0.12f, North = house.North + 0.4f },
                count, _ => Tuft(Thyme.Shaded(1.08f))),
        ];
    }
}
