namespace Skirmish.Content;

/// <summary>
/// A polar station in a snowfield. Blue starts in the south and Red in the north, each behind its mess hut; between
/// them run the hangar in the west, the open yard and the radar bunker in the middle, and the depot track in the east.
/// The hangar's gallery, the bunker's roof and the two watchtowers are the high ground.
/// </summary>
static partial class OutpostMap
{
    const float West = -36, East = 36, End = 44, RoofHeight = 3.6f, StairRun = 6.6f;

    static readonly Colour
        Timber = Colour.Hex(0x4E3427), Planks = Colour.Hex(0x6B4A36), Corrugated = Colour.Hex(0x8E9BAE);
    static readonly Colour Signal = Colour.Hex(0xF2692A), Packed = Colour.Hex(0xBAC7DA), Bunker = Colour.Hex(0xB4BAC6);

    public static MapDesign Design => new("Outpost", () => Everything)
    {
        Layout = Layout,
        Lighting = Skies.Frost with
        {
            SunHeight = 23,
            SunYaw = 235,
            Sky = new(Colour.Hex(0xF4ECEA), Colour.Hex(0xBCD6F2), Colour.Hex(0x6FA0DE)) { DiscRadius = 3.4f },
        },
        Ambience = Ambience.Snow,
        Postcard = new(new(21, 2.4f, -27), new(3, 10, -1)),
    };

    static Scenery Everything =>
    [
        Terrain,
        Hangar,
        RadarBunker,
        Yard,
        Depot,
        Base(Palette.Blue),
        Base(Palette.Red).Reflected,
        Surroundings,
    ];
}
