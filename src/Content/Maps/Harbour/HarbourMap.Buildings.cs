/*
 * Builds what can be walked through or seen beside the yard: the warehouse with its mezzanine, the
 * two site offices' common design, and the town that closes the land sides. Walls are described as
 * lists of fittings per compass side, given to a Building. What is alike in the north and south is
 * written once, then repeated by an end of -1 or 1 or by reflection. The houses take their variety
 * from their index and not from chance, so they come out the same on each build.
 */
using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class HarbourMap
{
    static Colour RoofGreen => Colour.Hex(0x2A8079);

    static Scenery Warehouse(bool isNight)
    {
        // The same bay and window values are reused on several walls, so an edit here alters them
        // all.
        var (window, bay) = (Window(Chalk, isNight, 2, 1.3f), Doorway(Steel, 3.4f, 3.2f));
        // Positions are map X coordinates, between the walls at -23 and -2. Both gables share the
        // list, so the upper door at -4.7 opens at either end onto the landing that WarehouseEnd
        // builds at deck height.
        Fitting[] gable =
        [
            bay.At(-18), Doorway(Teal, 2, 2.7f).At(-4.7f, DeckHeight), Sign(Navy, Chalk, "PIER 7", 1.1f).At(-11.5f, 6),
            window.At(-18, 4.8f), Vent.At(-12.5f, 8.2f), Drainpipe(Steel, 7.3f).At(-22),
        ];
        // The mezzanine runs along the east wall from x -7.2 to -2.4, and the embrasures sit 1
        // above its floor. StairRun is taken from the deck's edge so that the stairs, starting at
        // -13.8, arrive exactly at -7.2. The railings of WarehouseEnd start 1.2 from the middle,
        // which leaves a gap of 2.4 for stairs 2.2 wide. The landings begin at 11.6, where the
        // mezzanine stops.
        return
        [
            new Building(new(-23, -12, -2, 12), 7.4f,
                new(Cream, Brick, Brick) { PanelWidth = 0.9f, PlinthHeight = 1.5f }, Roofs.Gabled(RoofGreen, 3.4f))
            {
                South = gable,
                North = gable,
                East = [.. bay.Row(0, -6, 6), Shutter(Teal, 4.4f, 2.9f),
                    .. Embrasure(Chalk, 2.4f, 1.6f).Row(DeckHeight + 1, -8, -2.7f, 2.7f, 8)],
                West = [bay, .. Shutter(Teal).Row(0, -7.5f, 7.5f), .. window.Row(4.8f, -8, -2.7f, 2.7f, 8)],
            },
            Structures.Deck(new(-7.2f, -11.6f, -2.4f, 11.6f), DeckHeight, (-7, -8), (-7, -1.4f), (-7, 1.4f), (-7, 8)),
            Structures.SteelStairs(2.2f, DeckHeight, StairRun, Yellow).At(-7.2f - StairRun, 0, 90),
            Scenery.Each([-1, 1], WarehouseEnd),
            Prop.Ornament("Trusses", () => Truss.At(-12.5f, 7.1f, -8).Repeated(3, z: 8)),
            isNight ? Fixture.Lamp(Colour.Hex(0xFFE2B0), 11).At(-12.5f, -6, y: 6).Repeated(2, z: 12) : [],
        ];
    }

    /// <param name="end">-1 for the south, 1 for the north.</param>
    static Scenery WarehouseEnd(int end) =>
    [
        Structures.Deck(new(-6.6f, 13.1f * end - 1.5f, -2.6f, 13.1f * end + 1.5f),
            DeckHeight + 0.01f, (-6.4f, 14.4f * end), (-2.8f, 14.4f * end)),
        Structures.SteelStairs(2.2f, DeckHeight, StairRun, Yellow).At(-6.6f - StairRun, 13.35f * end, 90),
        Structures.Railing(Yellow, DeckHeight, (-6.6f, 14.5f * end), (-2.7f, 14.5f * end), (-2.7f, 12.1f * end)),
        Structures.Railing(Yellow, DeckHeight, (-7.1f, 1.2f * end), (-7.1f, 11.5f * end)),
        Rack.At(-17.6f, 6.6f * end),
        Props.CrateStack.At(-11, 10.8f * end), Props.Sacks.At(-10.5f, 4.6f * end, 8),
        Props.ArmyCrate.At(-21.9f, 3.6f * end),
        Props.Barrels.At(-3.6f, 10.3f * end, 40),
    ];

    /// <summary>
    /// Centred on X, with the lower chord at height 0 and a lamp hung below it on each half.
    /// Warehouse lifts it to 7.1, under the eaves at 7.4, and its 20.2 fits between walls 21 apart.
    /// </summary>
    static Shape Truss =>
    [
        Box(Steel, 20.2f, 0.2f, 0.16f),
        Tube(Steel, 0.14f, 4, new(0, 3.4f, 0), new(3.3f, 0, 0), new(5.5f, 1.7f, 0), new(7, 0, 0)).BothSides,
        Shape.Of(
            Loft(RoofGreen, 7, (-0.9f, 0.9f), (-0.55f, 0.2f), (-0.5f, 0.04f), (0, 0.04f)),
            Cylinder(Colour.Hex(0xFFF0C0), 0.6f, 0.08f, 7).At(0, -0.98f, 0).Glowing).At(4, 0, 0).BothSides,
    ];

    /// <summary>The site office, with its door to the back.</summary>
    static Scenery Office(bool isNight)
    {
        // The walls are 3.8 high and the roof plant is raised by the same number, written out
        // again; change both, or the plant floats or sinks.
        var window = Window(Chalk, isNight, 1.6f, 1.1f);
        return
        [
            new Building(Plot.Around(10, 5.6f), 3.8f,
                new(Colour.Hex(0x9CC4CF), Steel, Chalk) { PanelWidth = 0.7f, PlinthHeight = 0.6f }, Roofs.Flat(Tarmac))
            {
                North = [.. window.Row(1.3f, -3, 0, 3), Sign(Chalk, Navy, "CUSTOMS", 0.42f).At(0, 3.05f)],
                South = [.. window.Row(1.3f, -3, 3), Door(Navy, Chalk), Drainpipe(Steel, 3.6f).At(4.3f)],
                East = [window.At(0, 1.3f)],
                West = [Vent.At(0, 2.2f)],
            },
            Prop.Ornament("Roof plant", () => [Block(Zinc, 1.6f, 0.8f, 1.1f, 0.06f).At(2.5f, 0, 0),
                Cylinder(Iron, 0.06f, 3.4f, 4).At(-3.5f, 0, 1)]).Raised(3.8f),
        ];
    }

    /// <summary>What closes the yard on its three dry sides.</summary>
    static Scenery Town(bool isNight)
    {
        uint[] washes = [0xE9B765, 0xD9705A, 0x8FBBD0, 0xEFE2C6, 0x86B79A, 0xE59A78, 0xB9A7CF];
        Colour[] cargo = [Red, Blue, Teal, Orange, Chalk.Shaded(0.85f), Olive, Blue];
        // Modelled for the south only and reflected for the north. The stacks are one to three
        // containers high in the repeating order 2, 1, 3, five to a row. The gate's posts stand
        // 4.8 either side of x 7, the middle of the road, and so clear its width of 8.
        Scenery end =
        [
            Structures.Fence((Yard.West, Yard.South - 0.1f), (QuayEdge, Yard.South - 0.1f)),
            Prop.Ornament("Stacks", () => Shape.Each(10, i => Shape.Each(1 + (i * 5 + 1) % 3, level =>
                Props.DistantContainer(cargo[(i * 3 + level * 2) % cargo.Length])
                    .At(i % 5 * 6.9f - 31, level * Props.ContainerHeight, -48 - i / 5 * 7)))),
            Prop.Ornament("Gate", () =>
            [
                Block(Brick, 0.9f, 6.4f, 0.9f).At(4.8f, 0, 0).BothSides,
                Signwriting.Sign(Navy, Chalk, "PORT ANSEL", 0.95f).At(0, 5.5f, 0.1f),
            ]).At(7, -44),
            Prop.Ornament("Silos", () => Loft(Zinc, 10, (0, 5), (11, 5, Red), (12.4f, 5, Zinc), (14, 5), (15.6f, 0.6f))
                .Repeated(3, z: -5.6f)).At(18.5f, -52),
            Props.Tree.On(new(0, -62), new(13, -66, 70), new(-10, -74, 20),
                new(3, -80, 140), new(-24, -72), new(18, -78, 50), new(-38, -49)),
        ];
        // Eleven houses stand 8 apart, from z -40 to 40. Their plots are 8 deep, so a centre 4
        // beyond Yard.West puts the fronts on the yard's edge. The storeys work out as 2, 2, 3 and
        // repeat: for i 2, 14 % 3 is 2, and half of that adds one.
        return
        [
            Scenery.Each(11, i => House(Colour.Hex(washes[i % washes.Length]), storeys: 2 + i * 7 % 3 / 2, i, isNight)
                .At(Yard.West - 4, i * 8 - 40, 90)),
            end,
            end.Reflected,
        ];
    }

    static Prop House(Colour wash, int storeys, int number, bool isNight)
    {
        string[] trades = ["CAFE", "ROPES", "BAIT", "HOTEL", "NETS", "BAKERY"];
        var accent = new[] { Navy, RoofGreen, Brick }[number % 3];
        // Three windows for each upper storey and one more, centred, for the gable. With two
        // storeys, index 3 gets height 7.2, above the walls' 6.8. At night two windows in three
        // are lit, and the house number shifts which ones.
        var upstairs = Enumerable.Range(0, (storeys - 1) * 3 + 1).Select(i =>
            Window(Chalk, isNight && (i + number) % 3 > 0, 1.1f, 1.5f)
                .At(i < (storeys - 1) * 3 ? i % 3 * 2.4f - 2.4f : 0, 4.3f + i / 3 * 2.9f));
        // The width of 7.98 leaves a sliver between neighbours set 8 apart.
        var house = new Building(Plot.Around(7.98f, 8), 1 + storeys * 2.9f,
            new(wash, Stone, Chalk) { PlinthHeight = 0.7f },
            Roofs.Gabled(number % 2 == 0 ? Brick : Steel, 3.4f + number % 2 * 0.4f))
        {
            North = [Door(accent, Chalk).At(2.4f), Window(accent, isNight, 3.4f, 1.5f).At(-1.1f, 1),
                Sign(accent, Chalk, trades[number % trades.Length], 0.45f).At(-1.1f, 3.25f), .. upstairs],
            HasCornerPosts = false,
        };
        // Only the building's exterior is used, and one solid block fills the plot up to the
        // eaves, so nobody can enter. The roof and chimney lie above that block.
        return new("House", Surfaces.Concrete,
            () => [house.Exterior, Block(Brick, 0.8f, 3, 0.8f).At(2, house.Height + 0.8f, 1)])
        { Solids = [house.Plot.Between(0, house.Height)] };
    }
}
