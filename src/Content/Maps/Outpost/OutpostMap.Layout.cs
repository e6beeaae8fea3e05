/*
 * Gives the map's design its spawns, objectives, pickups and spectator views, mostly as plain
 * coordinates that nothing ties to the scenery. When a building or a prop moves, the points in or
 * around it must be moved here as well.
 */
namespace Skirmish.Content;

static partial class OutpostMap
{
    /// <summary>
    /// The raised weapons take Y from the constants that also build the gallery, the bunker's roof
    /// and the watchtowers, so they follow a change of height but not one of position: the towers'
    /// 29 and 13 are repeated by hand.
    /// </summary>
    static MapLayout Layout => new()
    {
        Bounds = new(new(West, -1, -End), new(East, 9, End)),
        BlueSpawns = [new(new(-4.5f, -40.3f)), new(new(4.5f, -40.3f)), new(new(0, -35.5f))],
        RedSpawns = [new(new(-4.5f, 40.3f, 180)), new(new(4.5f, 40.3f, 180)), new(new(0, 35.5f, 180))],
        Spawns =
        [
            new(new(0, -40)), new(new(-28, -22)), new(new(33, -31)), new(new(-29, 4, 90)),
            new(new(0, 40, 180)), new(new(-28, 22, 180)), new(new(33, 31, 180)), new(new(24, 0, 270)),
        ],
        Bots =
        [
            new(-14, -38), new(14, -38), new(-14, 38, 180), new(14, 38, 180), new(-28, -20), new(-28, 20, 180),
            new(22, -4), new(22, 4, 180), new(-12, 4, 90),
        ],
        CapturePoints = [new(26, 0, -21), new(-10, 0, 0), new(26, 0, 21)],
        HardPoints = [new(new(6, 0)), new(new(-28, 0), 8, 10), new(new(-10, 0)), new(new(26, -21)), new(new(26, 21))],
        HealthKits = [new(-24.5f, 0), new(7, 0), new(33.5f, -10), new(33.5f, 10)],
        AmmoKits = [new(-19.5f, 0), new(21, -14), new(21, 14), new(-10, -24), new(-10, 24)],
        Weapons = [new(-33.5f, 0, Y: GalleryHeight), new(1.5f, 0, Y: RoofHeight),
            new(29, -13, Y: TowerHeight), new(29, 13, Y: TowerHeight)],
        Spectators =
        [
            new(new(32, 12, -40), new(-2, 0, -8)), new(new(-30, 12, 40), new(0, 0, 8)),
            new(new(-23, 5.5f, -13), new(-32, 1.5f, 6)), new(new(16, 9, 10), new(-10, 0, 0)),
        ],
    };
}
