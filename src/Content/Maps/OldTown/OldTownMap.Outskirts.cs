/*
 * Closes the town off from the desert and draws what is seen beyond it. TownEdge lines up four
 * houses on each side of Gate for one base, building each through EdgeHouse, which designs a
 * southern house and lets AtEnd mirror it for the north. Outskirts adds WestRow, the sand, palms,
 * hills and clouds, and hands FarHouse to the backdrop as the maker of its distant houses. WestRow
 * and EdgeHouse both vary their houses by arithmetic on an index, not by chance.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OldTownMap
{
    /// <summary>
    /// Four houses fill the space from a gate pier to East. The western four reuse the same width,
    /// so they end at -East, and West has to mirror East for the row to meet the corner.
    /// </summary>
    const float
        GateHalfWidth = 2.6f, PierWidth = 2, RowDepth = 8, EdgeHouseWidth = (East - GateHalfWidth - PierWidth) / 4;

    static readonly Colour Dune = Colour.Hex(0xE2AE76), Mesa = Colour.Hex(0xC98261);

    /// <summary>The houses behind a base, and the town gate between them, through which the desert shows.</summary>
    /// <param name="end">-1 for the south, 1 for the north.</param>
    static Scenery TownEdge(int end) =>
    [
        Scenery.Each(4, i => EdgeHouse(-GateHalfWidth - PierWidth - (i + 1) * EdgeHouseWidth,
            -GateHalfWidth - PierWidth - i * EdgeHouseWidth, i, end)),
        Scenery.Each(4, i => EdgeHouse(GateHalfWidth + PierWidth + i * EdgeHouseWidth,
            GateHalfWidth + PierWidth + (i + 1) * EdgeHouseWidth, i + 5, end)),
        Gate.At(0, (South - 2) * -end, end < 0 ? 0 : 180),
    ];

    /// <summary>The houses along the west side of the town, whose backs nobody sees.</summary>
    static Scenery WestRow => Scenery.Each(14, i =>
    {
        // Neighbours share an edge because each house ends where the next begins. Fourteen steps
        // of 7.1 cover 99.4 from the row's southern end, so the count and the step must change
        // together.
        var (south, north) = (South - RowDepth + i * 7.1f, South - RowDepth + (i + 1) * 7.1f);
        // Fronts stay in line on West while backs step out by 0, 1 or 2. The integer part i * 5 %
        // 4 is worked out first and cycles through 0 to 3, so house 3 gets 15 % 4 = 3 and a height
        // of 4.4 + 2.7 = 7.1.
        var (plot, height) = (new Plot(West - RowDepth - i % 3, south, West, north), 4.4f + i * 5 % 4 * 0.9f);
        return Scenery.Of(
            House(plot, height, i + 2) with
            {
                East = [LitWindow.At((south + north) / 2 - 1.6f, 1.2f),
                    .. Upstairs((south + north) / 2 + 1.4f), FrontDoor(i)],
            },
            OnRoof(plot, height, i));

        Fitting FrontDoor(int number) =>
            Fittings.Door(number % 2 == 0 ? Shutters : Indigo, Chalk).At((south + north) / 2 + 1.4f);
    });

    static Scenery EdgeHouse(float west, float east, int number, int end)
    {
        // The remainder gives heights of 4.6, 5.7 and 6.8 in turn. TownEdge numbers the western
        // houses from 0 and the eastern from 5, so the pair beside the gate gets 4.6 and 6.8, not
        // matching heights.
        var (height, middle) = (4.6f + number * 7 % 3 * 1.1f, (west + east) / 2);
        Fitting[] front = [LitWindow.At(middle - 1.2f, 1.2f), .. Upstairs(middle + 1.2f),
            Fittings.Door(number % 2 == 0 ? Indigo : Clay, Chalk).At(middle + 1.2f)];
        // The front must be set before AtEnd runs, as AtEnd swaps North and South for the northern
        // base. Set afterwards, it would face the desert there.
        var house = AtEnd(House(new(west, South - RowDepth, east, South), height, number) with { North = front }, end);
        // The roof pieces need the plot as AtEnd left it, or the northern ones would land over the
        // southern base.
        return Scenery.Of(house, OnRoof(house.Plot, height, number + 1));
    }

    /// <summary>Two towers and a pointed arch, facing north.</summary>
    static Prop Gate
    {
        get
        {
            // PierX is a pier's centre, 2.6 + 1 = 3.6, so the pier ends at 4.6, where the first
            // house starts. TownEdge sets the gate 2 back, half its Depth, which brings its face
            // level with the house fronts.
            const float Height = 8.6f, Depth = 4, PierX = GateHalfWidth + PierWidth / 2;
            return new("Gate", Surfaces.Concrete, () =>
            [
                Shape.Of(
                    Block(Masonry.Face, PierWidth, Height, Depth).At(PierX, 0, 0),
                    Block(Masonry.Plinth, PierWidth + 0.1f, 0.6f, Depth + 0.1f).At(PierX, 0, 0),
                    Merlons(PierWidth, Depth).Turned(yaw: 90).At(PierX, Height, 0)).BothSides,
                Slab(Masonry.Face, Depth, 0, (-GateHalfWidth, 4.8f), (-1.2f, 6.2f), (0, 6.7f), (1.2f, 6.2f),
                    (GateHalfWidth, 4.8f), (GateHalfWidth, 7.6f), (-GateHalfWidth, 7.6f)).Turned(yaw: 90),
                Box(Masonry.Trim, (GateHalfWidth + PierWidth) * 2 + 0.2f, 0.3f, Depth + 0.3f).At(0, 7.6f, 0),
                Signwriting.Sign(Tilework, Chalk, "OLD TOWN", 0.5f).At(0, 6.95f, Depth / 2),
                Banner.At(PierX, 7.5f, Depth / 2).BothSides,
            ])
            {
                // BothSides mirrors only the drawn pier, so each solid is listed by hand. The
                // arch, battlements and banners have none.
                Solids =
                [
                    Solid.Block(PierWidth, Height, Depth).At(PierX, 0, 0),
                    Solid.Block(PierWidth, Height, Depth).At(-PierX, 0, 0)
                ]
            };
        }
    }

    /// <summary>A long red cloth that hangs from a rod, with a gilt band and a pointed foot.</summary>
    static Shape Banner =>
    [
        Box(Iron, 1.5f, 0.08f, 0.08f).At(0, 0, 0.1f),
        FrontMark(Colour.Hex(0xB8323A), 0.06f, (-0.55f, -3.6f), (0, -4.1f), (0.55f, -3.6f), (0.55f, 0), (-0.55f, 0)),
        Patch(Gilt, 1.1f, 0.14f).At(0, -0.45f, 0.08f),
        FrontMark(Gilt, 0.08f, (0, -2.6f), (0.28f, -2.1f), (0, -1.6f), (-0.28f, -2.1f)),
    ];

    /// <summary>The desert round the town: flat sand, then dunes, then mesas in the haze.</summary>
    static Scenery Outskirts =>
    [
        WestRow,
        Prop.Shadowless("Desert", () => Shape.Each<Plot>(
            [new(-700, -700, West, 700), new(East, -700, 700, 700),
                new(West, -700, East, South), new(West, North, East, 700)],
            plot => new Shape([plot.Flat(Sand.Shaded(0.96f))]).Shading(0))),
        Props.Palm.On(new(-3, -52, 40), new(4, -57, 130), new(-8, -61, 250),
            new(9, -66), new(2, 53, 300), new(-5, 58, 80), new(7, 62, 190)),
        Prop.Shadowless("Town", () => Backdrop.Arc(95, 195, 345, 26, FarHouse)),
        Prop.Shadowless("Oasis", () => Backdrop.Arc(62, 35, 145, 14, chance =>
            Props.DistantPalmShape(Props.Frond.Shaded(chance.Between(0.85f, 1.05f)))
                .Scaled(chance.Between(0.9f, 1.3f)))),
        Backdrop.Hills(Dune, distance: 150, width: 120, height: 14, steepness: 0.8f),
        Backdrop.Hills(Mesa, distance: 230, width: 160, height: 42,
            fromYaw: 20, toYaw: 300, steepness: 0.35f, cap: Dune),
        Backdrop.Clouds(Colour.Hex(0xFFD9A8), Colour.Hex(0xC9788A), count: 8, flatness: 2.4f),
    ];

    static Shape FarHouse(RandomSource chance)
    {
        var (width, height) = (chance.Between(6, 11), chance.Between(4, 9));
        var wash = Colour.Hex(chance.Pick(Washes));
        // The windows stand 0.05 proud of the wall, whose face is at 3.5, and a quarter of the
        // width either side of the middle: at -2 and 2 on a house 8 wide.
        return Shape.Of(
            Block(wash, width, height, 7),
            Patch(Lamplight, 0.8f, 1).At(-width / 4, height * 0.55f, 3.55f)
                .Repeated(2, x: width / 2).Turned(yaw: 180).Glowing,
            chance.Happens(0.4f) ? Dome(chance.Pick([Tilework, Plaster]), width * 0.5f, sides: 6).At(0, height, 0)
                : Block(wash.Shaded(1.04f), width + 0.3f, 0.6f, 7.3f).At(0, height, 0))
            .Turned(yaw: chance.Between(-15, 15));
    }
}
