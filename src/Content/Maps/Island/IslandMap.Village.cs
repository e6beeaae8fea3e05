using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class IslandMap
{
    static readonly uint[] Washes = [0xF2E3C4, 0x8FBBD0, 0xE9B765, 0xD9846A, 0x9CC9A4, 0xF4F0E6];

    /// <summary>Cottages round a green that opens to the beach, with boats drawn up on the sand.</summary>
    static Scenery Village(bool isNight)
    {
        var level = Harbourside.Level;
        return
        [
            Scenery.Of(
                Cottage(0, isEnterable: true, isNight).At(-12, 10, 180),
                Cottage(1, isEnterable: false, isNight).At(-2, 14, 180),
                Cottage(2, isEnterable: true, isNight).At(9, 12, 200),
                Cottage(3, isEnterable: false, isNight).At(-16, -4, 90),
                Cottage(4, isEnterable: true, isNight).At(16, -2, -80),
                NetShed(isNight).At(2, -12, 10),
                Props.Well.At(-1, 3),
                Props.Barrels.At(-6.5f, 12.6f), Props.CrateStack.At(5, -15, 20), Props.Crate.At(13, 8, 14),
                Props.Sacks.At(-13.4f, 4.2f), Props.Pallets.At(19, 5, 70), Props.HayBale.At(-6, -9, 20),
                Props.LampPost(isNight).On(new(-6, 6, 180), new(8, 3, -90), new(-9, -10, 30)))
                    .At(Harbourside.X, Harbourside.Z, 0, level),
            StandingOn(Props.RowingBoat(Blue), new(64, -95, 150), new(78, -80, 120)),
            StandingOn(Props.RowingBoat(Red), new Spot(70, -90, 170)),
            StandingOn(Props.Pallets, new Spot(57, -93, 30)),
            Scenery.Each(3, i => Standing(Props.LampPost(isNight), 40 + i * 8, -88 - i * 2, 160)),
        ];
    }

    /// <summary>
    /// A one-storey cottage with its door to the north. One that can be entered has a door at each end and open
    /// windows.
    /// </summary>
    static Scenery Cottage(int number, bool isEnterable, bool isNight)
    {
        var (wash, roof) = (Colour.Hex(Washes[number % Washes.Length]), number % 2 == 0 ? Brick : Steel);
        var window = isEnterable ? Embrasure(Chalk, 1.3f, 1.1f) : Window(Chalk, isNight && number % 3 != 1, 1.1f, 1.2f);
        var door = isEnterable ? Doorway(Timber, 2.2f, 2.7f) : Door(new[] { Navy, Teal, Brick }[number % 3], Chalk);
        return
        [
            new Building(Plot.Around(8, 6), 3.2f, new(wash, Stone, Chalk) { PlinthHeight = 0.5f, PanelWidth = 1.3f },
                Roofs.Gabled(roof, 2.4f, crosswise: true))
            {
                North = [door.At(-1.8f), window.At(1.7f, 1)],
                South = [window.At(-1.8f, 1), window.At(1.7f, 1)],
                East = [isEnterable ? door : window.At(0, 1)],
                West = [Drainpipe(Steel, 3.2f).At(1.8f), window.At(-0.6f, 1)],
                HasCornerPosts = false,
            },
            isEnterable && isNight ? Lamp(range: 7).At(0, 0, y: 2.6f) : [],
        ];
    }

    /// <summary>
    /// A lamp indoors, or up in the lighthouse, whose light falls on the grass round about as well as on the floor: it
    /// casts warm light at less than full strength, so that the grass there stays dark.
    /// </summary>
    static Fixture Lamp(float range) => Fixture.Lamp(Streetlight, range, strength: 0.7f);

    static Scenery NetShed(bool isNight) =>
    [
        new Building(Plot.Around(7, 5), 3.4f,
            new(Timber.Shaded(1.3f), Stone, Chalk) { PanelWidth = 0.9f, Surface = Surfaces.Wood },
            Roofs.Gabled(Zinc, 1.6f))
        {
            South = [Doorway(Chalk, 2.6f, 2.6f).At(-1.2f)],
            North = [Doorway(Chalk, 2.2f, 2.6f).At(1.8f), Sign(Navy, Chalk, "BAIT", 0.5f).At(-1.4f, 2.3f)],
            East = [Embrasure(Chalk, 1.4f, 1).At(0, 1.1f)],
        },
        Props.Barrels.At(1.6f, 0.8f), Props.Crate.At(-2.2f, 1.2f, 12),
        isNight ? Lamp(range: 6).At(0, 0, y: 2.8f) : [],
    ];
}
