using static Skirmish.Content.Palette;

namespace Skirmish.Content;

/// <summary>
/// A timber camp in a pine valley, held by the enemy. The player's two soldiers come up from the south, one by the
/// western meadows and one by the eastern rocks; the track between them leads north through the open field to the camp,
/// with its huts, sawmill, log stacks and watchtower.
/// </summary>
public static partial class RaidMap
{
    const float West = -42, East = 42, South = -48, North = 48;

    static Plot Valley => new(West, South, East, North);

    public static MapDesign Design => field ??= new("Raid", () => Everything)
    {
        Layout = Layout,
        Lighting = Lighting.Day with { SunYaw = 215, SunHeight = 34, Fog = new(Colour.Hex(0xC8DDEA), 30, 420) },
        Ambience = Ambience.Woods,
        Postcard = new(new(-8, 3.4f, -30), new(4, 3, 20)),
    };

    static MapLayout Layout => new()
    {
        Bounds = new(new(West, -1, South), new(East, 10, North)),
        Spawns = [new(new(-24, -41, 15), 2, 2), new(new(24, -40, -15), 2, 2)],
        HealthKits = [new(-11, -19.5f), new(1.5f, 9), new(-14.4f, 35.6f)],
        AmmoKits = [new(13, -17), new(-25, 12), new(20, 33.2f)],
        Weapons = [new(-3.8f, -33, 30), new(16.5f, -29.5f, -40), new(24, 20, 90, TowerDeck), new(-2, 26, 0)],
    };

    static Scenery Everything =>
    [
        Floors,
        Field,
        Camp,
        Landmarks,
        Woods,
    ];
}
