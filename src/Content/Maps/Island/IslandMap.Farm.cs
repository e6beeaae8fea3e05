/*
 * Builds the farm and the chapel with its hamlet, each laid out in coordinates of its own and only
 * then moved as a whole. Farm goes to the Farmyard site and Chapel to the Churchyard site, both
 * raised to that site's Level, the height to which the terrain there is flattened. Moving a site
 * therefore takes buildings and ground along together, whereas a piece placed far from the middle
 * may stand beyond the level part. The isNight flag is handed down to windows and lamp posts, and
 * adds a lamp indoors.
 */
using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class IslandMap
{
    static Colour BarnRed => Colour.Hex(0xB8432F);

    /// <summary>A barn that can be crossed from end to end, the farmhouse, a silo, and bales to fight round.</summary>
    static Scenery Farm(bool isNight) => Scenery.Of(
        new Building(new(-6, -9, 6, 9), 5.6f,
            new(BarnRed, Stone, Chalk) { PanelWidth = 1, PlinthHeight = 0.6f, Surface = Surfaces.Wood },
            Roofs.Gabled(Iron.Shaded(1.5f), 3.4f))
        {
            // South and north have matching doorways, which leave a way straight through. The
            // window's sill at 4.1 clears the doorway's 3.6, and its top at 5.1 stays under the
            // 5.6 wall. East has no opening at -5, as west has, because its side doorway at -4
            // takes up that stretch.
            South = [Doorway(Chalk, 3.6f, 3.6f), Window(Chalk, isNight, 1, 1).At(0, 4.1f)],
            North = [Doorway(Chalk, 3.6f, 3.6f), Sign(Chalk, BarnRed, "MILL FARM", 0.5f).At(0, 4.3f)],
            East = [Doorway(Chalk, 2.4f, 3).At(-4), .. Embrasure(Chalk, 1.4f, 1).Row(1.2f, 0, 5)],
            West = [.. Embrasure(Chalk, 1.4f, 1).Row(1.2f, -5, 0, 5)],
        },
        isNight ? Lamp(range: 12).At(0, 0, y: 4.6f) : [],
        Props.HayBale.On(new(-3.6f, -5.6f, 90), new(-3.6f, -3.9f, 90),
            new(3.8f, 5, 90), new(-9, 12, 20), new(-11, 13.8f, 35), new(9.5f, -12, 70)),
        Props.HayBale.At(-3.6f, -4.7f, 90, 1.5f),
        Props.Pallets.At(3.2f, -6, 10),
        Farmhouse(isNight).At(14, 6, -90),
        Props.StorageTank(Chalk, BarnRed, 4.6f, 9).At(-11, -3),
        Props.Lorry(Olive, Hessian).At(10, -8, 200),
        Scenery.Each(4, i => Props.RailFence(5).At(-16 + i * 5.2f, -17, 90)),
        Props.RailFence(9).At(-17, -16.5f, 0),
        Props.LampPost(isNight).On(new(7, 12, 180), new(6.5f, -12, 0))).At(Farmyard.X, Farmyard.Z, 0, Farmyard.Level);

    static Scenery Farmhouse(bool isNight)
    {
        var window = Window(Chalk, isNight, 1.1f, 1.3f);
        return new Building(Plot.Around(9, 7), 6, new(Cream, Stone, Brick) { PlinthHeight = 0.6f },
            Roofs.Gabled(Brick, 2.8f, crosswise: true))
        {
            // Row takes the sill height first, then the places along the wall. The lower row
            // leaves out -2.6, where the door at -2 stands; the upper row, reaching 3.8 + 1.3 =
            // 5.1 of the wall's 6, has all three.
            North = [Door(Teal, Chalk).At(-2), .. window.Row(1, 0.6f, 3), .. window.Row(3.8f, -2.6f, 0.6f, 3)],
            South = [.. window.Row(1, -2.6f, 2.6f), .. window.Row(3.8f, -2.6f, 2.6f)],
            East = [window.At(0, 3.8f)],
            West = [Drainpipe(Steel, 6).At(-3.2f)],
        };
    }

    /// <summary>The chapel, whose tower is the second thing one sees from afar, and its hamlet.</summary>
    static Scenery Chapel(bool isNight) => Scenery.Of(
        new Building(new(-4, -7, 4, 7), 5, new(Chalk, Stone, Stone) { PlinthHeight = 0.8f }, Roofs.Gabled(Navy, 3.6f))
        {
            South = [Doorway(Timber, 2.4f, 3), Window(Glass, isNight, 1, 1.2f).At(0, 3.4f)],
            North = [Doorway(Timber, 2.2f, 2.7f).At(1.6f)],
            East = [.. Embrasure(Stone, 1, 1.6f).Row(1.4f, -4, 0, 4)],
            West = [.. Embrasure(Stone, 1, 1.6f).Row(1.4f, -4, 0, 4)],
        },
        new Prop("Bell tower", Surfaces.Concrete, () => BellTower(isNight))
        {
            Solids = [Solid.Block(3.6f, 13, 3.6f)],
        }.At(-5.9f, -4.8f),
        isNight ? Lamp(range: 9).At(0, 0, y: 4) : [],
        Cottage(5, isEnterable: true, isNight).At(13, 2, -90),
        Cottage(2, isEnterable: false, isNight).At(-3, 14, 180),
        Cottage(1, isEnterable: true, isNight).At(-13, 7, 90),
        Props.Well.At(7, 10),
        Scenery.Each(5, i => Headstone.At(-11 + i % 3 * 1.8f, -6 - i / 3 * 2.2f, i * 7 - 10)),
        Props.HayBale.On(new(8, -6, 30), new(-9, -12, -20)),
        Props.LampPost(isNight).On(new(4, -10, 180), new(-8, 1, 90)))
            .At(Churchyard.X, Churchyard.Z, 10, Churchyard.Level);

    /// <summary>
    /// The patches sit at 1.82, just proud of the shaft's face at 3.6 / 2 = 1.8, so that they don't
    /// coincide with it; a change of the shaft's width must move them too. Radial(4) repeats the
    /// pair on all four sides.
    /// </summary>
    static Shape BellTower(bool isNight) =>
    [
        Block(Chalk, 3.6f, 10, 3.6f, 0.05f),
        Block(Stone, 3.9f, 0.6f, 3.9f),
        Shape.Of(Patch(Iron, 1, 1.6f).At(0, 8.4f, 1.82f),
            Patch(isNight ? Lamplight : Chalk, 1.1f, 1.1f).At(0, 6.2f, 1.82f)).Radial(4),
        Block(Stone, 3.9f, 0.3f, 3.9f).At(0, 10, 0),
        Loft(Navy, 4, (10.3f, 4.6f), (14.6f, 0.1f)).Turned(yaw: 45),
        Cylinder(Yellow, 0.1f, 1.2f, 4).At(0, 14.5f, 0),
    ];

    /// <summary>
    /// One prop serves all the graves, which Chapel sets out in rows of three: the fifth, i = 4,
    /// stands at -9.2, -8.2, turned by 18.
    /// </summary>
    static readonly Prop Headstone = new("Headstone", Surfaces.Concrete, () =>
        Slab(Stone, 0.7f, 0.04f, (-0.1f, 0), (0.1f, 0), (0.1f, 0.8f), (0, 0.95f), (-0.1f, 0.8f)))
    { Solids = [Solid.Block(0.7f, 0.9f, 0.2f)] };
}
