/*
 * Builds two outposts of the island: the lighthouse with its cottage on the cape, and the army
 * camp with its watchtower. Either is laid out about its own origin, and a last At moves the whole
 * group to the spot and ground level held by Cape or Barracks. Coordinates inside a group are
 * therefore relative, and heights count from that ground. Night adds the beam and a lamp to the
 * lighthouse.
 */
using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class IslandMap
{
    /// <summary>
    /// Height of the lamp's floor, which also sets the solid's height, the lamp, the beam and the
    /// cap. The shaft's rings and the gallery rail are plain numbers and must be changed with it.
    /// </summary>
    const float LampRoom = 21;

    /// <summary>The landmark: a striped tower on the northern cape, with the keeper's cottage at its foot.</summary>
    static Scenery Lighthouse(bool isNight) => Scenery.Of(
        new Prop("Lighthouse", Surfaces.Concrete, () => LighthouseTower(isNight))
        {
            Solids = [Solid.Block(4.4f, LampRoom, 4.4f)], IsRound = true,
        },
        Cottage(3, isEnterable: true, isNight).At(-7, -5, 90),
        Props.Barrels.At(4, -5), Props.Crate.At(5.2f, -3.6f, 20),
        Props.HayBale.At(1, -8.6f),
        Props.RailFence(7).At(4, -11, 90), Props.RailFence(6).At(11, -11, 0),
        Props.Rock(Stone, 3, Meadow).On(new(9, 5, 40), new(-10, 8, 160)),
        Props.LongGrass.On(new(7, 10), new(-3, 11, 50)), Props.Bush.At(12, 1, 30),
        Props.LampPost(isNight).At(-3, -9, 90),
        isNight ? [Beam.At(0, 0, y: LampRoom + 1.2f), Lamp(range: 14).At(0, 0, y: LampRoom)]
            : []).At(Cape.X, Cape.Z, 0, Cape.Level);

    /// <summary>
    /// The rail takes 13 points at steps of 30 degrees, so the last falls on the first and closes
    /// the ring. The lamp fills 21.2 to 23.8, where the red cap begins.
    /// </summary>
    static Shape LighthouseTower(bool isNight) =>
    [
        Cylinder(Stone, 6.4f, 0.8f, 12),
        Loft(Chalk, 12, (0.8f, 5.4f, Red), (4.6f, 5, Chalk), (8.6f, 4.6f, Red), (12.6f, 4.2f, Chalk),
            (16.6f, 3.8f, Red), (20.4f, 3.5f, Iron), (20.6f, 5.2f), (21.2f, 5.2f)),
        Tube(Iron, 0.06f, 4, Enumerable.Range(0, 13)
            .Select(i => new Vector3(Angle.Sin(i * 30) * 2.5f, 22, Angle.Cos(i * 30) * 2.5f)).ToArray()),
        isNight ? Cylinder(Lamplight, 2.6f, 2.6f, 10).At(0, LampRoom + 0.2f, 0).Glowing
            : Cylinder(Glass, 2.6f, 2.6f, 10).At(0, LampRoom + 0.2f, 0).Shading(0.4f),
        Loft(Red, 10, (LampRoom + 2.8f, 3.6f), (LampRoom + 4.6f, 0.2f)),
        FrontMark(Timber, 2.72f, (-0.7f, 0.8f), (0.7f, 0.8f), (0.7f, 2.9f), (-0.7f, 2.9f)),
    ];

    static Fixture Beam =>
        Beacon.Beams(Colour.Hex(0xFFE2A0, 0.13f), length: 96, lampWidth: 1.2f, farWidth: 12, turnRate: 20);

    /// <summary>
    /// An army post on the south-western shore: tents and containers behind sandbags, and a watchtower.
    /// </summary>
    static Scenery Camp(bool isNight) => Scenery.Of(
        Props.Container(Olive, "ARMY").At(-6, 5, 90), Props.Container(Olive).At(-6.2f, 5, 92, Props.ContainerHeight),
        Props.Container(Steel).At(7, -6, 10), Props.Container(Olive, "ARMY").At(8, 6.5f, -80),
        Props.Tent.On(new(-8, -6, 20), new(0, -9, -10), new(3, 9, 180)),
        Props.ArmyCrate.On(new(0, 2, 15), new(1.2f, 3.8f, 40), new(-2, -3)), Props.Sacks.At(4, -1, 80),
        Props.Sandbags.On(new(-11, 9, -30), new(12, 2, 80)), Props.RoadBlock.On(new(-3, 13, 0), new(6, -13, -20)),
        Props.RoadBlock.On(new(10, 11, 45), new(-13, 1, 90)),
        Watchtower.At(-2, -1),
        Props.LampPost(isNight).On(new(4, 3, 180), new(-9, 1, 90))).At(Barracks.X, Barracks.Z, 0, Barracks.Level);

    /// <summary>
    /// The stairs start 5.6 south of the deck's edge, their own run, so they arrive at its height
    /// of 4. They span x 0.1 to 1.5, and the railing begins at 0.1 and goes round to 1.5 to leave
    /// just that gap. The roof sits at 6.3, so posts of 2.3 stand on the deck.
    /// </summary>
    static Scenery Watchtower =>
    [
        Structures.Deck(Plot.Around(3.2f, 3.2f), 4, (-1.4f, -1.4f), (1.4f, -1.4f), (-1.4f, 1.4f), (1.4f, 1.4f)),
        Structures.SteelStairs(1.4f, 4, 5.6f, Yellow).At(0.8f, -1.6f - 5.6f),
        Structures.Railing(Olive, 4, (0.1f, -1.5f), (-1.5f, -1.5f), (-1.5f, 1.5f), (1.5f, 1.5f), (1.5f, -1.5f)),
        Props.Sandbags.At(0, 1.1f, 0, 4),
        new Prop("Tower roof", Surfaces.Metal, () =>
        [
            Slab(Olive, 3.6f, 0.04f, (-1.8f, 0), (1.8f, 0.5f), (1.8f, 0.6f), (-1.8f, 0.1f)),
            Shape.Each(4, i => Block(Steel, 0.12f, 2.3f, 0.12f).At(1.5f, -2.3f, 1.5f).Turned(yaw: i * 90))
        ])
        {
            // A flat block stands in for the sloping sheet, in the roof's own coordinates. The
            // posts are not solid.
            Solids = [Plot.Around(3.6f, 3.6f).Between(0, 0.5f)],
        }
            .At(0, 0, 0, 6.3f),
    ];
}
