/*
 * Models the quay's machinery: small props that other scenery places by hand, and the crane that
 * stands over the waterside. Crane joins a fixed tower, a house turned by 75 degrees and a swaying
 * load, and adds a deck, stairs and railings between the legs. The tower and the house are
 * modelled about their own origins, so the crane has to repeat the house's turn and the jib tip's
 * position to hang the load and the night light in the right place. Solids are simple blocks,
 * listed apart from the shapes, and do not follow when a shape is edited.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class HarbourMap
{
    /// <summary>
    /// LegX and LegZ are half the distances between the legs, so the deck measures 6 by 6.6. With
    /// the crane at x 19.5 the legs stand at 16.5 and 22.5, on the rails painted by YardMarkings.
    /// </summary>
    const float LegX = 3, LegZ = 3.3f, TowerHeight = 13;

    /// <summary>
    /// The solid is 0.4 wide, near the neck's 0.34 and narrower than the head's 0.62.
    /// </summary>
    static readonly Prop Bollard = new("Bollard", Surfaces.Metal,
        () => Loft(Iron, 7, (0, 0.6f), (0.1f, 0.36f), (0.42f, 0.34f), (0.5f, 0.62f), (0.66f, 0.46f)))
    { Solids = [Solid.Block(0.4f, 0.62f, 0.4f)], IsRound = true };

    /// <summary>
    /// Modelled upright about its middle, then tipped over and raised by 0.85, half its diameter,
    /// to rest on the ground. The flanges reach 0.62 either way, which gives the solid its width of
    /// 1.24.
    /// </summary>
    static readonly Prop CableReel = new("Cable reel", Surfaces.Wood, () => Shape.Of(
        Cylinder(Wood, 1.7f, 0.12f, 12).At(0, -0.62f, 0).Repeated(2, y: 1.12f),
        Shape.Each(4,
            i => Cylinder(i % 2 == 0 ? Iron : Iron.Shaded(1.3f), 1.25f, 0.25f, 10).At(0, i * 0.25f - 0.5f, 0)),
        Cylinder(Iron, 0.3f, 1.3f, 6).At(0, -0.65f, 0)).Sideways.At(0, 0.85f, 0))
    { Solids = [Solid.Block(1.24f, 1.6f, 1.5f)] };

    /// <summary>
    /// The solid covers the body and the mast, from -1.2 to 1.1 in depth and up to 1.25. The forks,
    /// which reach 2.15, and the cage above are outside it.
    /// </summary>
    static readonly Prop Forklift = new("Forklift", Surfaces.Metal, () =>
    [
        Slab(Yellow, 1.3f, 0.06f, (-1.2f, 0.3f), (0.9f, 0.3f), (0.9f, 1),
            (0.5f, 1), (0.3f, 0.8f), (-0.4f, 0.8f), (-0.5f, 1.3f), (-1.2f, 1.2f)),
        Tube(Iron, 0.08f, 4, new(0.55f, 1, 0.75f), new(0.55f, 2.2f, 0.5f),
            new(0.55f, 2.2f, -0.7f), new(0.55f, 1.2f, -0.8f)).BothSides,
        Box(Yellow, 1.25f, 0.07f, 1.3f).At(0, 2.26f, -0.1f),
        Block(Iron, 0.6f, 0.7f, 0.16f).At(0, 0.8f, -0.35f),
        Shape.Of(Block(Iron, 0.12f, 2.5f, 0.14f).At(0.36f, 0.1f, 1.02f),
            Block(Zinc, 0.12f, 0.05f, 1.1f).At(0.3f, 0.08f, 1.6f)).BothSides,
        Box(Iron, 0.84f, 0.1f, 0.1f).At(0, 0.6f, 1.05f).Repeated(3, y: 0.95f),
        Props.Wheel(0.7f).At(0.36f, 0.35f, -0.75f).Repeated(2, z: 1.25f).BothSides,
    ])
    { Solids = [Solid.Block(1.4f, 1.25f, 2.3f).At(0, 0, -0.05f)], Role = PropRole.Cover };

    /// <summary>
    /// Twelve loads fill three shelves of four. Load 5 is second on the middle shelf, at x -0.66
    /// and height 1.69. One solid encloses the whole rack, gaps included.
    /// </summary>
    static readonly Prop Rack = new("Rack", Surfaces.Wood, () =>
    [
        Block(Blue, 0.12f, 4.3f, 0.12f).At(-2.7f, 0, 0.6f).Repeated(3, x: 2.7f).Radial(2),
        Block(Orange, 5.4f, 0.14f, 1.24f).At(0, 0.1f, 0).Repeated(3, y: 1.45f),
        Shape.Each(12, i =>
        {
            // Heights run from 1.25 down to 0.89. The space between shelves is 1.31, so a taller
            // load would pierce the one above.
            var (height, colour) = (1.25f - i * 7 % 4 * 0.12f,
                new[] { Wood, Hessian, Wood.Shaded(0.85f), Chalk, Olive }[i * 3 % 5]);
            // The darker band is slightly taller and deeper than its load, or it would vanish
            // inside it.
            return Shape.Of(Block(colour, 1.16f, height, 1.1f),
                    Block(colour.Shaded(0.78f), 0.16f, height + 0.02f, 1.13f))
                .At(i % 4 * 1.32f - 1.98f, 0.24f + i / 4 * 1.45f, 0);
        }),
    ])
    { Solids = [Solid.Block(5.5f, 4.2f, 1.25f)] };

    /// <summary>The landmark, with a deck between its legs.</summary>
    static Scenery Crane(bool isNight) => Scenery.Of(
        new Prop("Crane", Surfaces.Metal, () => [CraneTower, CraneHouse.Turned(yaw: 75).At(0, TowerHeight, 0)])
        {
            Solids =
            [
                .. from x in new[] { -LegX, LegX }
                   from z in new[] { -LegZ, LegZ }
                   select Solid.Block(0.7f, 6.8f, 0.7f).At(x, 0, z)
            ],
        },
        Structures.Deck(Plot.Around(LegX * 2, LegZ * 2), DeckHeight),
        Scenery.Of(
            Structures.SteelStairs(2.2f, DeckHeight, StairRun, Chalk).At(0, -LegZ - StairRun),
            Structures.Railing(Chalk, DeckHeight, (-1.15f, -LegZ + 0.1f), (-LegX, -LegZ + 0.1f)),
            Structures.Railing(Chalk, DeckHeight, (1.15f, -LegZ + 0.1f), (LegX, -LegZ + 0.1f))).BothEnds,
        Structures.Railing(Chalk, DeckHeight, (LegX - 0.1f, -LegZ), (LegX - 0.1f, LegZ)),
        Props.Sandbags.At(-LegX + 0.45f, 0, 90, DeckHeight),
        Props.CrateStack.At(0, 0),
        Sway.Of(Shape.Mesh("Load", () => CraneLoad), seconds: 7, roll: 1.2f)
            .At(0, 21, y: TowerHeight + 11).At(0, 0, 75),
        isNight ? [Fixture.Lamp(Colour.Hex(0xCFE6FF), 15).At(-4, 0, y: 7),
            Props.Halo(Red, 3).At(0, 21, y: TowerHeight + 11.9f).At(0, 0, 75)] : []).At(19.5f, 0);

    static Shape CraneTower
    {
        get
        {
            // Knee is where the legs stop being upright and lean in towards Top. The solids in
            // Crane repeat it as 6.8, so the sloping part above has none.
            const float Knee = 6.8f, Top = 1.4f;
            Shape face =
            [
                Tube(Yellow, 0.2f, 4, new(LegX, Knee, LegZ), new(-Top, TowerHeight - 0.5f, Top)).BothSides,
                Box(Yellow, LegX * 2, 0.6f, 0.5f).At(0, Knee, LegZ),
            ];
            // One leg at a corner; mirroring makes a pair and Radial(2) makes four.
            Shape leg =
            [
                Tube(Yellow, (0.75f, 0.55f), 4, new(LegX, 0, LegZ), new(LegX, Knee, LegZ), new(Top, TowerHeight, Top)),
                Shape.Each(3, i => Block(Iron, 0.8f, 0.25f, 0.8f).At(LegX, 0.2f + i * 0.5f, LegZ)),
            ];
            // The face fits the sides that are 6 wide. For the others it is stretched to 6.6 and
            // drawn in from 3.3 to 3 before the quarter turn, so that its corners still meet the
            // legs. Scaling after the turn would swap the two factors.
            return
            [
                leg.BothSides.Radial(2), face.Radial(2),
                face.Scaled(LegZ / LegX, 1, LegX / LegZ).Radial(2).Turned(yaw: 90),
                Block(Steel, 4.2f, 0.5f, 4.2f, 0.08f).At(0, TowerHeight - 0.4f, 0),
            ];
        }
    }

    /// <summary>The part that turns, with its jib to the front.</summary>
    static Shape CraneHouse
    {
        get
        {
            // Crane repeats the tip as 21 forward and TowerHeight + 11 up for the load and the red
            // light, so move all three together. At 75 degrees the tip lies near x 39.8, well out
            // over the water.
            var (heel, tip, mast) = (new Vector3(0, 1.6f, 2.5f), new Vector3(0, 11, 21), new Vector3(0, 8.5f, -1));
            // Gives a joint of the jib: a point bay twelfths along the line from heel to tip, plus
            // an offset that shrinks to 0.4 at the tip. Chord(6, 0, 1) is (0, 7, 11.75). Both
            // parts change evenly, so one straight tube from bay 0 to 12 passes through the joints
            // between.
            Vector3 Chord(int bay, float x, float y) =>
                heel.LerpTo(tip, bay / 12f) + new Vector3(x, y, 0) * (1 - bay / 20f);
            // The lacing climbs from a lower chord to the upper one in even bays and comes back
            // down in odd ones, so each piece starts where the last ended.
            return
            [
                Cylinder(Iron, 3, 0.7f, 10),
                Block(Yellow, 3.6f, 3, 6.4f, 0.3f).At(0, 0.6f, -0.6f),
                Block(Steel, 3.2f, 2.4f, 1.8f, 0.25f).At(0, 0.5f, -4.5f),
                Shape.Of(Block(Chalk, 1.6f, 2.1f, 2.2f, 0.15f), Box(Glass, 1.66f, 0.95f, 1.6f).At(0, 1.3f, 0),
                    Box(Glass, 1.2f, 0.95f, 2.26f).At(0, 1.3f, 0)).At(2.2f, 0.9f, 2),
                Signwriting.Text(Iron, "07", 1.6f).At(0, 2.1f, 1.82f).Radial(2).Turned(yaw: 90).At(0, 0, -1.4f),
                Tube(Yellow, 0.22f, 4, new(1.2f, 3.5f, 1.6f), mast, new(1.2f, 3.5f, -3)).BothSides,
                Tube(Iron, 0.09f, 3, new(0, 2.8f, -4.8f), mast, tip),
                Shape.Of(
                    Tube(Yellow, 0.2f, 4, Chord(0, 0.8f, -0.6f), Chord(12, 0.8f, -0.6f)),
                    Shape.Each(12, bay => Tube(Yellow, 0.11f, 3,
                        Chord(bay, bay % 2 == 0 ? 0.8f : 0, bay % 2 == 0 ? -0.6f : 1),
                        Chord(bay + 1, bay % 2 == 0 ? 0 : 0.8f, bay % 2 == 0 ? 1 : -0.6f)))).BothSides,
                Tube(Yellow, 0.22f, 4, Chord(0, 0, 1), Chord(12, 0, 1)),
                Box(Red, 1, 1.2f, 1.1f, 0.15f).At(tip),
            ];
        }
    }

    /// <summary>Hangs from the origin.</summary>
    static Shape CraneLoad =>
    [
        Tube(Iron, 0.09f, 3, Vector3.Zero, new(0, -7, 0)),
        Box(Yellow, 0.6f, 0.8f, 0.6f).At(0, -7, 0),
        Shape.Of(
            Tube(Iron, 0.06f, 3, new(0, 4.8f, 0), new(2.9f, 2.6f, 1.1f)).BothSides.Radial(2),
            Props.ContainerShape(Blue, "TIDE"),
            Block(Navy, 6, 0.05f, 2.4f)).Turned(yaw: 115).At(0, -12, 0),
    ];
}
