/*
 * Defines the day and night versions of the map and puts the whole scene together. Both versions
 * share one Layout, which holds the bounds, spawns, objectives and pickups, and both build their
 * scenery through Everything, which passes the night flag to whatever has lamps or windows. Layout
 * and scenery are separate lists of coordinates: moving a container does not move a spawn or a
 * bot's post near it, so check one against the other.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

/// <summary>
/// A container quay. Blue starts in the south and Red in the north; between them run the back lane and the warehouse,
/// the road, and the waterside under the crane. The mezzanine and the crane's deck face each other across point B.
/// </summary>
static partial class HarbourMap
{
    /// <summary>
    /// QuayEdge is the X where land ends, shared by the yard, the paving, the wall and the sea.
    /// DeckHeight sets the mezzanine, its landings, the crane's deck and the weapons that lie on
    /// them. StairRun is the stairs' length on the ground, which callers subtract to find where the
    /// stairs start.
    /// </summary>
    const float QuayEdge = 24, SeaLevel = -1.6f, DeckHeight = 3.6f, StairRun = 6.6f;

    /// <summary>
    /// The playable rectangle, which gives Layout its bounds and the town its fence and house
    /// fronts.
    /// </summary>
    static Plot Yard => new(-35, -43, QuayEdge, 43);

    /// <summary>
    /// The scenery is passed as a lambda, so it is not built when this property is read but when
    /// the design calls for it.
    /// </summary>
    public static MapDesign ByDay => new("Harbour", () => Everything(isNight: false))
    {
        Layout = Layout,
        Lighting = Lighting.Day with { SunYaw = 140, SunHeight = 42 },
        Ambience = Ambience.Harbour,
        Postcard = new(new(9, 3.2f, -29), new(15, 6, 0)),
    };

    public static MapDesign ByNight => new("Harbour Night", () => Everything(isNight: true))
    {
        Layout = Layout,
        Lighting = Skies.Night,
        Ambience = Ambience.Night,
        Postcard = new(new(17, 3, 30), new(8, 6, 0)),
    };

    /// <summary>
    /// The two halves mirror each other across z 0: X stays, Z changes sign and a yaw becomes 180
    /// minus itself, so 8 pairs with 172 and -15 with 195. Keep to this when adding a point, or one
    /// team gains by it. Two of the weapons lie on the raised decks, at the middle of the mezzanine
    /// and of the crane.
    /// </summary>
    static MapLayout Layout => new()
    {
        Bounds = new(new(Yard.West, -1, Yard.South), new(Yard.East, 9, Yard.North)),
        BlueSpawns = [new(new(6.5f, -38, 8)), new(new(-9, -39, 60)), new(new(-27, -39))],
        RedSpawns = [new(new(6.5f, 38, 172)), new(new(-9, 39, 120)), new(new(-27, 39, 180))],
        Spawns =
        [
            new(new(6.5f, -38, 8)), new(new(-27, -39)), new(new(19, -30, -15)), new(new(-26, -19, 60)),
            new(new(6.5f, 38, 172)), new(new(-27, 39, 180)), new(new(19, 30, 195)), new(new(-26, 19, 120)),
        ],
        Bots =
        [
            new(12, -39), new(12, 39, 180), new(-19, -39), new(-19, 39, 180), new(21, -19), new(21, 19, 180),
            new(-32, -25), new(-32, 25, 180), new(-25, 0, 90),
        ],
        CapturePoints = [new(-6, 0, -21.5f), new(7, 0, 0), new(-6, 0, 21.5f)],
        HardPoints = [new(new(7, 0)), new(new(-18, 0), 8, 9), new(new(15, -22)), new(new(15, 22))],
        HealthKits = [new(-33, 0), new(22.5f, 0), new(-2, -30), new(-2, 30)],
        AmmoKits = [new(-4.5f, 0), new(22, -14), new(22, 14), new(-21, -26), new(-21, 26)],
        Weapons = [new(-4.6f, 0, Y: DeckHeight), new(19.5f, 0, Y: DeckHeight), new(-19, 0)],
        Spectators =
        [
            new(new(22, 11, -30), new(4, 0, 0)), new(new(0, 12, 32), new(10, 0, 0)),
            new(new(-21.5f, 5.8f, -10.5f), new(-9, 1.5f, 4)), new(new(-31, 9, 36), new(-20, 0, 10)),
        ],
    };

    /// <summary>
    /// End is written for the south; the second call takes Red's colours and is reflected to the
    /// north. The offices are turned by 180 degrees instead, which likewise points either door at
    /// its own team's end.
    /// </summary>
    static Scenery Everything(bool isNight) =>
    [
        Paving,
        Warehouse(isNight),
        Crane(isNight),
        Centre,
        End(Blue, Red, Teal, isNight),
        End(Red, Orange, Blue, isNight).Reflected,
        Office(isNight).At(-9, -32),
        Office(isNight).At(-9, 32, 180),
        Town(isNight),
        Bay(isNight),
    ];

    /// <summary>
    /// Unlike End, nothing here is mirrored, so a change affects one side only and needs weighing
    /// for both teams. The blue and red stack stands in the western half of the road and the orange
    /// and pale one in the eastern, with point B between them. Upper containers are raised by
    /// Props.ContainerHeight and set slightly askew.
    /// </summary>
    static Scenery Centre =>
    [
        Props.Container(Blue, "TIDE").At(5, -10.5f),
        Props.Container(Red, "KELP").At(4.6f, -10.4f, 3, Props.ContainerHeight),
        Props.Container(Teal).At(14.2f, -11, -4), Props.Crate.At(15.8f, -13.1f, 8), Props.Crate.At(1.2f, -9.6f),
        Props.Container(Orange, "ORCA").At(9.6f, 10.5f),
        Props.Container(Chalk.Shaded(0.85f)).At(10, 10.5f, -3, Props.ContainerHeight),
        Props.Container(Teal, "TIDE").At(1, 11), Props.Crate.At(2, 13, 5), Props.Barrels.At(13.5f, 11.2f, 90),
        Props.Sandbags.On(new(3.4f, 3.4f, -45), new(10.8f, -3.4f, -45)),
        Props.CrateStack.At(12.4f, 4.4f, 50), Props.Sacks.At(2, -4.2f, 12),
        Props.Cone.On(new(4, -5.4f), new(10.4f, 6.8f, 30)),
        // With the lorry beyond it, a chicane that keeps the two ends of the back lane out of each other's sight.
        Props.Container(Orange, "ORCA").At(-25.9f, -3.6f), Props.Lorry(Teal, Chalk, "FISH").At(-29, 1.5f, 8),
        Props.Barrels.At(-34.1f, -4, 90), Props.Pallets.At(-24, 5, 3), Props.Sacks.At(-24, -5.5f),
    ];

    /// <summary>The cover in the southern half, which the northern repeats in other colours.</summary>
    static Scenery End(Colour team, Colour second, Colour third, bool isNight) =>
    [
        Props.Container(team, team == Blue ? "TIDE" : "KELP").At(-20, -33.5f),
        Props.Container(third).At(-20.6f, -33.5f, 4, Props.ContainerHeight),
        Props.Container(second, "ORCA").At(17.5f, -36, 20),
        Props.Barrels.At(22.3f, -41.5f), Props.CrateStack.At(-1, -41.9f),
        Props.Container(Olive).At(-31.8f, -31), Props.Crate.At(-28, -31.2f, 6),
        Props.Container(third, "KELP").At(-15.5f, -22.5f, 90), Props.Sacks.At(-17.6f, -21),
        Props.CrateStack.At(0.4f, -25, 80), Props.ArmyCrate.At(1.1f, -27.2f, 10),
        Props.Sandbags.On(new(-8.5f, -18, -10), new(15.5f, -26.5f, 12)),
        Props.RoadBlock.On(new(9.2f, -20.5f, -8), new(-25.5f, -26, 15), new(-25, -11, 0)),
        Props.Barrels.On(new(19, -23, 30), new(-1, -15.4f, 200), new(-12.4f, -27.4f)),
        Props.CrateStack.At(17.4f, -18, -12), Props.Pallets.At(22.4f, -27, 20), Props.Sacks.At(-9.8f, -25, 25),
        Props.Cone.On(new(11.6f, -26), new(7.2f, -21.6f, 20), new(2.2f, -33)),
        Props.StorageTank(Chalk, team, 5.4f, 6.5f).At(-31.9f, -15, 100), Props.ArmyCrate.At(-34.2f, -19.2f),
        CableReel.At(-21, -16.5f, 25), Forklift.At(13.6f, -31.5f, -30),
        Props.LampPost(isNight).On(new(2.2f, -20, 90), new(11.8f, -37, -90), new(23, -21, -90),
            new(-23.6f, -29.5f, -45), new(-34.3f, -7, 90), new(-15, -42.4f)),
        Bollard.On(new(23.1f, -38), new(23.1f, -31), new(23.1f, -24), new(23.1f, -17), new(23.1f, -8)),
    ];
}
