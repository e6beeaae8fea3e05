using static Skirmish.Content.Palette;

namespace Skirmish.Content;

/// <summary>
/// A walled desert town at dusk. Blue starts in the south and Red in the north; between them run the alley and the
/// west court, the market hall with the souk on either side of it, and the lane under the ramparts' terrace. The
/// clock tower on the plaza stands between the hall and the terrace, and hides each half of the lane from the other.
/// </summary>
static partial class OldTownMap
{
    const float West = -30, East = 30, South = -42, North = 42;
    const float TerraceHeight = 3.6f, StairRun = 6.6f;

    static Plot Arena => new(West, South, East, North);

    public static MapDesign Design => new("Old Town", () => Everything)
    {
        Layout = Layout,
        Lighting = Skies.Dusk,
        Ambience = Ambience.Desert,
        Postcard = new(new(-7, 13, 25), new(15, 7, -3)),
    };

    static MapLayout Layout => new()
    {
        Bounds = new(new(West, -1, South), new(East, 9, North)),
        BlueSpawns = [new(new(-24, -37, 20)), new(new(-3, -38)), new(new(18, -37, -15))],
        RedSpawns = [new(new(-24, 37, 160)), new(new(-3, 38, 180)), new(new(18, 37, 195))],
        Spawns =
        [
            new(new(-24, -37, 20)), new(new(-3, -38)), new(new(18, -37, -15)), new(new(-19, -9, 60)),
            new(new(-24, 37, 160)), new(new(-3, 38, 180)), new(new(18, 37, 195)), new(new(-19, 9, 120)),
        ],
        Bots =
        [
            new(-27, -33), new(-27, 33, 180), new(8, -34), new(8, 34, 180), new(25, -31), new(25, 31, 180),
            new(-4, -12), new(-4, 12, 180), new(-15.5f, 0, 270),
        ],
        CapturePoints = [new(-4, 0, -17.5f), new(8.5f, 0, 0), new(-4, 0, 17.5f)],
        HardPoints = [new(new(8.5f, 0), 8, 9), new(new(-18.5f, 0), 8, 9), new(new(-4, -17.5f)), new(new(-4, 17.5f))],
        HealthKits = [new(-27, -8.6f), new(-27, 8.6f), new(-8.5f, 0),
            new(27, -9, Y: TerraceHeight), new(27, 9, Y: TerraceHeight)],
        AmmoKits = [new(11, -11), new(11, 11), new(-27, -22), new(-27, 22), new(20, -24), new(20, 24)],
        Weapons = [new(26.5f, 0, Y: TerraceHeight), new(-1, -4.8f), new(-1, 4.8f)],
        Spectators =
        [
            new(new(-27, 11, -36), new(4, 0, 0)), new(new(27, 12, 34), new(0, 0, -2)),
            new(new(-8.5f, 4.2f, -7), new(2, 0.5f, 6)), new(new(26, 7.5f, -19), new(10, 2, 4)),
        ],
    };

    static Scenery Everything =>
    [
        Streets,
        Centre,
        FrontRow(end: -1),
        FrontRow(end: 1),
        TownEdge(end: -1),
        TownEdge(end: 1),
        Half,
        Half.Reflected,
        Ramparts,
        Outskirts,
    ];

    /// <summary>Everything in the southern half, which the northern repeats.</summary>
    static Scenery Half =>
    [
        RoofThings,
        WestCourt,
        Souk,
        Lane,
        Base,
    ];
}
