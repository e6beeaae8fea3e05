using static Skirmish.Content.Palette;

namespace Skirmish.Content;

/// <summary>
/// An island of rolling meadow for a battle royale, about 230 m across. A fishing village lies in the south-east, a
/// farm in the west, a chapel and its hamlet in the north-east, an army camp in the south-west and the lighthouse,
/// which can be seen from everywhere, on the northern cape. Woods cover the middle hill and the north-west, and long
/// grass the fields between. The sea closes it all round.
/// </summary>
static partial class IslandMap
{
    public static MapDesign ByDay => new("Island", () => Everything(isNight: false))
    {
        Layout = Layout,
        Lighting = Lighting.Day with
        {
            SunYaw = 205,
            SunHeight = 44,
            Fog = new(Colour.Hex(0xC8E4F0), 40, 430),
            Sky = new(Colour.Hex(0xD6ECF2), Colour.Hex(0x86C6EE), Colour.Hex(0x3A8EDC)),
        },
        Ambience = Ambience.Island,
        Postcard = new(At(14, 50, 2.6f), At(-15, 90, 11)),
        GroundHeight = Land.HeightAt,
    };

    public static MapDesign ByNight => new("Island Night", () => Everything(isNight: true))
    {
        Layout = Layout,
        Lighting = Skies.Night with { Fog = new(Colour.Hex(0x22305E), 24, 330) },
        Ambience = Ambience.Night,
        Postcard = new(At(10, 66, 2.2f), At(-15, 90, 12)),
        GroundHeight = Land.HeightAt,
    };

    static Scenery Everything(bool isNight) =>
    [
        Turf,
        Shore(isNight),
        Village(isNight),
        Farm(isNight),
        Chapel(isNight),
        Camp(isNight),
        Lighthouse(isNight),
        Woods,
        Fields,
        Undergrowth,
    ];

    /// <summary>A point a height above the ground.</summary>
    static Vector3 At(float x, float z, float above) => new(x, Land.HeightAt(x, z) + above, z);

    /// <summary>Something placed on the ground, sunk a little so that no slope shows daylight under it.</summary>
    static Scenery Standing(Scenery piece, float x, float z, float yaw = 0) =>
        piece.At(x, z, yaw, Land.HeightAt(x, z) - 0.08f);

    static Scenery StandingOn(Scenery piece, params Spot[] spots) =>
        Scenery.Each(spots, spot => Standing(piece, spot.X, spot.Z, spot.Yaw));

    /// <summary>A spot on the ground.</summary>
    static Spot On(float x, float z, float yaw = 0) => new(x, z, yaw, Land.HeightAt(x, z));

    static Colour Meadow => Colour.Hex(0x7DB85A);

    static Colour Beach => Colour.Hex(0xE8D39C);
}
