using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OldTownMap
{
    static readonly Colour
        Shutters = Colour.Hex(0x2E8C9A), Indigo = Colour.Hex(0x3D5A9E), Roofing = Colour.Hex(0xCFA577);

    static readonly uint[] Washes = [0xECC596, 0xF2DDB8, 0xE3AE7E, 0xEBCFA6, 0xD99A6C, 0xF4E6CC];

    /// <summary>
    /// The houses between a base and the middle, with the souk between them and the streets round them.
    /// </summary>
    /// <param name="end">-1 for the south, 1 for the north.</param>
    static Scenery FrontRow(int end) => Scenery.Each(SouthernHouses, house => OffLimits(AtEnd(house, end)));

    static Building[] SouthernHouses =>
    [
        House(new(-24, -28, -13, -20), 6.4f, 0) with
        {
            East = [Door(Shutters, Chalk).At(-26), WallLamp.At(-27.1f, 2.1f),
                Shop(Clay).At(-22.6f), .. Upstairs(-26, -22.6f), Beams(8).At(-24, 5.6f)],
            North = [LitWindow.At(-14.25f, 1.2f), .. Upstairs(-14.25f), LitWindow.At(-19.5f, 5)],
            West = [Door(Indigo, Chalk).At(-24), LitWindow.At(-21.5f, 1.2f), Beams(7).At(-24, 5.4f)],
            South = [.. Upstairs(-21, -16), Beams(11).At(-18.5f, 5.6f)],
        },
        House(new(-24, -20, -15.5f, -12), 4.2f, 1) with
        {
            East = [Shop(Teal).At(-16.5f)],
            North = [Door(Shutters, Chalk).At(-18), LitWindow.At(-21.5f, 1.2f), Beams(6).At(-19.75f, 3.5f)],
            West = [LitWindow.At(-16, 1.2f), Drainpipe(Roofing, 4).At(-13)],
        },
        House(new(4, -28, 17, -21), 5.2f, 2) with
        {
            West = [Shop(Indigo).At(-24.5f), WallLamp.At(-22.3f, 2.1f), .. Upstairs(-26, -23)],
            East = [Door(Clay, Chalk).At(-25), LitWindow.At(-22.5f, 1.2f), .. Upstairs(-25, -22.5f)],
            South = [.. Upstairs(7, 10.5f, 14), Beams(12).At(10.5f, 4.6f)],
        },
        House(new(6, -21, 17, -14.5f), 7.2f, 3) with
        {
            North =
            [
                Door(Indigo, Chalk).At(8), WallLamp.At(9.1f, 2.1f),
                Shop(Red).At(12), Balcony(2.6f).At(12, 2.95f), .. Upstairs(8, 12),
                Sign(Indigo, Chalk, "CAFE", 0.42f).At(12, 5.9f), Beams(10).At(11.5f, 6.3f),
            ],
            West = [LitWindow.At(-18, 1.2f), .. Upstairs(-18), Drainpipe(Roofing, 7.2f).At(-15)],
            East = [LitWindow.At(-17.7f, 1.2f), .. Upstairs(-19, -16.5f)],
        },
    ];

    /// <summary>A building of the southern half, or its mirror image in the northern.</summary>
    /// <remarks>Reflected scenery turns each piece about its own origin, which would turn a house round.</remarks>
    static Building AtEnd(Building house, int end) => end < 0 ? house : house with
    {
        Plot = house.Plot with { South = -house.Plot.North, North = -house.Plot.South },
        North = house.South,
        South = house.North,
        East = [.. house.East.Select(fitting => fitting with { Along = -fitting.Along })],
        West = [.. house.West.Select(fitting => fitting with { Along = -fitting.Along })],
    };

    /// <summary>The house that closes the middle of the alley, and turns walkers into the west court.</summary>
    static Scenery WellHouse => OffLimits(House(new(West, -6, -24, 6), 5, 4) with
    {
        East = [Door(Shutters, Chalk).At(-2.4f), WallLamp.At(-3.5f, 2.1f), LitWindow.At(1.5f, 1.2f),
            .. Upstairs(1.5f), Sign(Shutters, Chalk, "WATER", 0.36f).At(-2.4f, 3.6f)],
        North = [LitWindow.At(-27, 1.2f)],
        South = [LitWindow.At(-27, 1.2f)],
    });

    /// <summary>
    /// A building whose roof nobody can jump onto: a jump from a stack of crates would reach the lower ones.
    /// </summary>
    static Scenery OffLimits(Building building) =>
        [building, Structures.KeepOut(building.Plot.Between(building.Height, building.Height + 3))];

    static Building House(Plot plot, float height, int number) => new(
        plot,
        height,
        new(Colour.Hex(Washes[number % Washes.Length]), Sand.Shaded(0.78f), Plaster.Shaded(1.06f))
        {
            PlinthHeight = 0.5f,
        },
        Parapet(Roofing))
    {
        HasCornerPosts = number % 2 == 0,
    };
}
