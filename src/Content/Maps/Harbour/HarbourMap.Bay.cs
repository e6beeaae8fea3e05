/*
 * Builds the view round the harbour: sea, mainland, hills, village, lighthouse, ships, gulls and
 * sky. Bay gathers it all, and the members below it supply the models, most of them through
 * lambdas that hand over a builder and not a finished shape. Vessels are modelled with the
 * waterline at height 0 and then placed at SeaLevel, so a change of that constant carries them
 * along. Hull serves the boats, the yacht and the freighter alike. The night flag swaps clouds and
 * gulls for stars and the lighthouse beam, and lights the freighter's portholes.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class HarbourMap
{
    static Colour Meadow => Colour.Hex(0x6DB36A);

    /// <summary>
    /// The three mainland plots leave out the rectangle of Quay, which has its own floor, and their
    /// tops meet it at height 0. The hill arcs are yaws that may run past a full turn: 168 to 375
    /// ends at 15, and 135 to 430 ends at 70. Together they leave 85 to 115 open, a gap towards the
    /// sea in the east.
    /// </summary>
    static Scenery Bay(bool isNight) =>
    [
        Backdrop.Sea(SeaLevel, shallowsRadius: 50, underLand: new(-1000, -1000, QuayEdge, 1000)),
        Backdrop.Ripples(new(QuayEdge + 3, -90, 130, 90), 420).Raised(SeaLevel),
        Prop.Shadowless("Mainland", () => Shape.Each<Plot>(
            [new(-700, -700, Quay.West, 700), new(Quay.West, QuayEnd, QuayEdge, 700),
                new(Quay.West, -700, QuayEdge, -QuayEnd)],
            plot => plot.Between(SeaLevel - 1, 0).Drawn(Meadow))),
        Backdrop.Hills(Meadow, distance: 165, width: 130, height: 34, fromYaw: 168, toYaw: 375),
        Backdrop.Hills(Meadow, distance: 290, width: 170, height: 40, fromYaw: 10, toYaw: 85),
        Backdrop.Hills(Meadow, distance: 310, width: 150, height: 30, fromYaw: 115, toYaw: 170),
        Backdrop.Hills(Colour.Hex(0x5E8F96), distance: 400, width: 260,
            height: 95, fromYaw: 135, toYaw: 430, steepness: 0.85f),
        Prop.Shadowless("Village", () => Backdrop.Arc(200, 14, 62, 26, Cottage).At(0, SeaLevel, 0)),
        Prop.Shadowless("Lighthouse", () => Lighthouse).At(118, 62, y: SeaLevel),
        Prop.Ornament("Freighter", () => Freighter(isNight)).At(49, 34, 118, SeaLevel),
        Boat(Red).At(33, -13, 70, SeaLevel), Boat(Teal).Scaled(1.3f).At(30.5f, -44, 175, SeaLevel),
        Boat(Yellow).At(75, -70, -50, SeaLevel),
        Sway.Of(Shape.Mesh("Yacht", () => Yacht), new(0, 0.1f, 0), 6, roll: 3)
            .On(new(95, -22, 30, SeaLevel), new(70, -125, 100, SeaLevel), new(150, -60, 200, SeaLevel)),
        Sway.Of(Shape.Mesh("Buoy", () => Loft(Red, 6, (-0.3f, 1.2f), (0.3f, 1.2f),
            (0.4f, 0.6f, Chalk), (1.1f, 0.4f, Red), (1.9f, 0.1f))), new(0, 0.12f, 0), 3, roll: 7)
            .On(new(46, -2, Y: SeaLevel), new(52, -36, 90, SeaLevel)),
        isNight ? [Backdrop.Stars, LighthouseBeam.At(118, 62, y: SeaLevel + 25.2f)]
            : [Backdrop.Clouds(Colour.White, Colour.Hex(0xC3D5EE)), Gulls],
    ];

    /// <summary>
    /// One wing is drawn from two sheets and mirrored. The sideways offset comes before the yaw, so
    /// the four birds stand on circles of radius 14, 17, 20 and 23 about the flock's origin, at 0,
    /// 13, 52 and 117 degrees, and the turn rate carries them round it. Flock 0 turns at 13, flock
    /// 1 at 17 and 7 higher.
    /// </summary>
    static Scenery Gulls => Scenery.Each(2, flock => Sway.Of(
        Shape.Mesh("Gulls", () => Shape.Each(4, i => Shape.Of(
            Sheet(Colour.White, new(0, 0, 0.25f), new(0.55f, 0.28f, 0.15f),
                new(0.5f, 0.2f, -0.2f), new(0, -0.1f, -0.25f)),
            Sheet(Colour.White, new(0.55f, 0.28f, 0.15f), new(1.25f, 0.08f, -0.15f), new(0.5f, 0.2f, -0.2f))).BothSides
            .Turned(roll: -15).At(-14 - i * 3, i * 1.7f % 4, 0).Turned(yaw: i * i * 13)).Glowing),
        new(0, 1.2f, 0),
        seconds: 5,
        turnRate: 13 + flock * 4).At(38 - flock * 30, 10 - flock * 20, flock * 150, 21 + flock * 7));

    /// <summary>
    /// Bay puts this at 25.2 above the sea because the lamp in Lighthouse runs from 23.9 to 26.5,
    /// and 25.2 is its middle. Move the two together.
    /// </summary>
    static Fixture LighthouseBeam =>
        Beacon.Beams(Colour.Hex(0xFFE2A0, 0.13f), length: 88, lampWidth: 1.2f, farWidth: 11, turnRate: 24);

    static Shape Lighthouse =>
    [
        Backdrop.Hill(Stone, 40, 7, 3, cap: Meadow, capFrom: 0.55f),
        Loft(Chalk, 10, (5, 5.6f, Red), (9.5f, 5.1f, Chalk), (14, 4.6f, Red),
            (18.5f, 4.1f, Chalk), (23, 3.6f, Iron), (23.2f, 5.2f), (23.9f, 5.2f)),
        Cylinder(Lamplight, 2.6f, 2.6f).At(0, 23.9f, 0).Glowing,
        Loft(Red, 8, (26.5f, 4), (28.8f, 0)),
        Cottage(new(1)).Scaled(0.7f).At(-2, 4, -7),
    ];

    /// <summary>
    /// The mast stands at the origin and the sails meet it. Their loose corners lie 0.6 and 0.7 to
    /// one side, so that they look filled with wind.
    /// </summary>
    static Shape Yacht =>
    [
        Hull(Chalk, Blue, 7, 2.2f, 0.9f),
        Cylinder(Timber, 0.14f, 9.5f, 4),
        Sheet(Chalk, new(0, 1.6f, -0.1f), new(0, 9.3f, -0.1f), new(0.7f, 1.7f, -3.4f)),
        Sheet(Orange, new(0, 1.2f, 3.3f), new(0, 8, 0.1f), new(0.6f, 1.4f, 0.3f)),
    ];

    /// <summary>
    /// Takes its random source as a parameter so that Backdrop.Arc can call it for the village. The
    /// draws come in the order height, wall colour, yaw; another order would change the cottages
    /// that a given seed yields.
    /// </summary>
    static Shape Cottage(RandomSource chance)
    {
        var height = chance.Between(4, 8);
        // With a height of 5 the windows centre on 3, the eaves lie at 5 and the ridge at 7.6. The
        // windows stand at 3.2, clear of the wall face at 3.
        return Shape.Of(
            Block(chance.Pick([Chalk, Cream, Plaster]), 7, height, 6),
            Patch(Lamplight, 1, 1.3f).At(-1.8f, height - 2, 3.2f).Repeated(2, x: 3.6f).Radial(2).Glowing,
            Slab(Red, 7.8f, 0, (-3.6f, height), (3.6f, height), (0, height + 2.6f)))
                .Turned(yaw: chance.Between(-30, 30));
    }

    static Fixture Boat(Colour colour) => Sway.Of(
        Shape.Mesh("Boat", () =>
        [
            Hull(colour, Chalk, 7.5f, 2.9f, 1.2f),
            Block(Chalk, 1.9f, 1.9f, 2.4f, 0.1f).At(0, 1, -0.3f),
            Shape.Of(Box(Navy, 1.95f, 0.6f, 0.75f).At(0, 0, -0.5f).Repeated(2, z: 1), Box(Navy, 1.4f, 0.6f, 2.45f))
                .At(0, 2.3f, -0.3f),
            Block(colour, 2.2f, 0.14f, 2.8f).At(0, 2.9f, -0.3f),
            Cylinder(Iron, 0.08f, 1.8f, 4).At(0, 3, 0),
            Sheet(Yellow, new(0, 4.75f, 0), new(0, 4.5f, -0.8f), new(0, 4.25f, 0)),
            Block(Wood, 1.2f, 0.6f, 0.9f).At(0, 1.1f, -2.6f),
        ]),
        new(0, 0.07f, 0),
        seconds: 4.5f,
        roll: 2.5f);

    static Shape Freighter(bool isNight)
    {
        Colour[] cargo = [Orange, Teal, Red, Blue, Red, Olive, Yellow];
        // Radial turns copies about the origin, so the windows are laid out on one wall and copied
        // to four before the move to the superstructure. At 3.55 they stand just proud of its wall
        // at 3.5.
        var portholes = Patch(isNight ? Lamplight : Navy, 0.7f, 0.7f).At(-2.4f, 0, 3.55f)
            .Repeated(4, x: 1.6f).Repeated(2, y: 2.2f).Radial(4).At(0, 6.6f, -16);
        // Integer division sorts the containers into three across, three along and layers of nine.
        // Number 12 gets x -2.6, z -1.6 and the second layer at 7.5.
        return
        [
            Hull(Navy, Red, 46, 10, 5),
            Block(Chalk, 7, 5.5f, 7, 0.15f).At(0, 4.8f, -16),
            isNight ? portholes.Glowing : portholes,
            Shape.Of(Block(Chalk, 8.4f, 2.4f, 5, 0.15f), Box(Navy, 8.5f, 0.9f, 4).At(0, 1.4f, 0),
                Box(Navy, 7.4f, 0.9f, 5.1f).At(0, 1.4f, 0)).At(0, 10.3f, -15.4f),
            Loft(Red, 8, (12.6f, 2.4f), (14.4f, 2.3f, Chalk), (15, 2.3f, Iron), (15.8f, 2.2f)).At(0, 0, -16.5f),
            Shape.Each(13, i => Props.DistantContainer(cargo[i % cargo.Length]).Turned(yaw: 90)
                .At(i % 3 * 2.6f - 2.6f, 4.9f + i / 9 * 2.6f, i / 3 % 3 * 6.4f - 8)),
            Cylinder(Chalk, 0.3f, 7, 5).At(0, 5, 16),
            Signwriting.Text(Chalk, "MARIGOLD", 1).At(0, 3.4f, 4.95f).Radial(2).Turned(yaw: 90),
        ];
    }

    /// <summary>A hull that floats at height 0 with its bow to the front, and the foam round it.</summary>
    static Shape Hull(Colour side, Colour waterline, float length, float beam, float height)
    {
        return
        [
            Pointed(Loft(waterline, 12, (-0.4f, 0.8f), (height * 0.24f, 0.88f, side),
                (height * 0.88f, 0.99f, Chalk), (height, 1, Wood), (height, 0.92f))),
            Pointed(Cylinder(Colour.Hex(0xDDF6FA), 0.93f, 0.1f, 12)),
        ];

        // Takes a round shape about 1 across and stretches X by the beam and Z by the length. Y is
        // not stretched by the height, so the loft has to state its real heights. The foam goes
        // through the same warp and so follows the hull's outline.
        Shape Pointed(Shape round) => round.Warped(point =>
        {
            // A power below 1 pushes points out towards the sides, which makes the round section
            // boxy: X 0.25 becomes about 0.39, while 0.5 stays 0.5. The sign is taken off first
            // because a negative base would give NaN.
            var squared = MathF.CopySign(MathF.Pow(MathF.Abs(point.X) * 2, 0.35f), point.X) / 2;
            // Runs from 0 at Z 0.2 to 1 at the very front, where the width falls to 0.15 of the
            // beam and the height grows by 22 per cent.
            var bow = point.Z.FractionOf(0.2f, 0.5f);
            return new(squared * beam * (1 - bow * bow * 0.85f), point.Y * (1 + bow * 0.22f), point.Z * length);
        });
    }
}
