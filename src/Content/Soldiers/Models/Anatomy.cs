/*
 * Builds the trunk, legs and arms of a soldier from an outfit, as shapes that are bound to bones.
 * SoldierModel calls Trunk, Legs and Arms once for each set of colours and scales the result from
 * centimetres to metres. The smaller methods each draw one part at its height in the resting body,
 * and OnEachSide turns a right limb into a pair.
 */
using static Skirmish.Content.Outfit;

namespace Skirmish.Content;

/// <summary>
/// The body that all soldiers share, in centimetres, on the skeleton at rest. Limbs are drawn for the right side round
/// x = 0; each reaches past its joint into the next, so that no bend opens a gap.
/// </summary>
static class Anatomy
{
    /// <summary>
    /// The distance of the limbs from the middle of the body. They are drawn round x = 0 and moved
    /// out by this much afterwards.
    /// </summary>
    const float HipX = 10, ShoulderX = 21;

    /// <summary>
    /// The pieces overlap in height: the spine starts at 98 inside the belt, the chest's shirt at
    /// 116 below the spine's top of 122. Build widens only x here, so 1.08 makes the 38 of the
    /// chest about 41 and leaves its depth alone.
    /// </summary>
    public static Shape Trunk(Outfit outfit) => Shape.Of(
        Pelvis(outfit).On(HumanBone.Hips),
        BoxyLoft(outfit.Shirt, (98, 28, 19), (108, 30, 21), (122, 32, 21)).On(HumanBone.Spine),
        Chest(outfit).On(HumanBone.Chest),
        Loft(outfit.Skin.Shaded(0.85f), 6, (144, 10.5f), (157, 10)).On(HumanBone.Neck)).Scaled(outfit.Build, 1, 1);

    /// <summary>
    /// Build is applied while the thigh still stands round x = 0, so it thickens the leg without
    /// moving the hip. Shins and boots keep their size, whatever the build.
    /// </summary>
    public static Shape Legs(Outfit outfit) => OnEachSide(HipX, side =>
    [
        Thigh(outfit).Scaled(outfit.Build, 1, outfit.Build).On(side.UpperLeg),
        Shin(outfit).On(side.LowerLeg),
        Boot(outfit).On(side.Foot),
    ]);

    /// <summary>
    /// The shoulder piece joins the upper arm after the scaling, so it follows that bone but
    /// ignores Build.
    /// </summary>
    public static Shape Arms(Outfit outfit, Shape shoulder) => OnEachSide(ShoulderX, side =>
    [
        Shape.Of(UpperArm(outfit).Scaled(outfit.Build, 1, outfit.Build), shoulder).On(side.UpperArm),
        Forearm(outfit).On(side.LowerArm),
        Palm(outfit).On(side.Hand),
        Shape.Each(SoldierSkeleton.FingersPerHand, finger => Finger(outfit, side, finger)),
    ]);

    public static Shape On(this Shape shape, HumanBone bone) => shape.OnBone((int)bone);

    /// <summary>A bag with a flap and a stud, hanging from the origin's height with its back at z = 0.</summary>
    public static Shape Pouch(Colour colour, float width, float height, float depth) =>
    [
        Box(colour, width, height, depth).At(0, -height / 2, depth / 2),
        Box(colour.Shaded(1.14f), width + 0.6f, height * 0.36f, depth + 0.8f).At(0, -height * 0.16f, depth / 2),
        Patch(Rubber, 1.3f, 1.6f).At(0, -height * 0.24f, depth + 0.5f),
    ];

    /// <summary>
    /// Calls the limb once for each side because the bones differ, not the drawing. Both are moved
    /// to positive x and the left is mirrored last, which takes a hip from 10 to -10.
    /// </summary>
    static Shape OnEachSide(float x, Func<BodySide, Shape> limb) =>
        [limb(BodySide.Right).At(x, 0, 0), limb(BodySide.Left).At(x, 0, 0).Mirrored];

    static Shape Pelvis(Outfit outfit) =>
    [
        BoxyLoft(outfit.Trousers, (81, 12, 13), (89, 34, 23, -0.6f), (99, 31, 21.4f)).Shading(0.08f),
        BoxyLoft(outfit.Boots.Shaded(0.85f), (97.4f, 33, 23.4f), (102.4f, 32.4f, 23)),
        Box(Buckle, 5.6f, 5.4f, 1.2f).At(0, 99.9f, 11.8f),
        Pouch(outfit.Webbing, 9, 11, 5).Turned(yaw: 150).At(9, 101, -9.6f),
    ];

    /// <summary>
    /// The front pouches sit at x = -8.4, 0 and 8.4. The scarf's last piece is narrowed towards its
    /// lower end by the warp: at height 135 the factor is 4 / 14, so a half width of 7.5 shrinks to
    /// about 2.1.
    /// </summary>
    static Shape Chest(Outfit outfit) =>
    [
        BoxyLoft(outfit.Shirt, (116, 31, 20), (134, 38, 23), (143, 37, 20), (148, 18, 14)),
        BoxyLoft(outfit.Vest, (105.5f, 33, 25, 0.4f), (124, 37, 27.4f, 0.6f), (133, 35, 27.4f, 0.6f), (139, 27, 24)),
        Slab(outfit.Vest.Shaded(1.12f), 6, 0, (13, 133), (10.6f, 144.6f), (4, 148.4f),
            (-4, 148.4f), (-10.6f, 144.6f), (-13, 133)).At(11.4f, 0, 0).BothSides,
        Pouch(outfit.Webbing, 7.6f, 12, 3.6f).At(-8.4f, 119.5f, 13).Repeated(3, x: 8.4f),
        Loft(outfit.Scarf, 7, (143.5f, 20, 19, 1), (149, 17, 17, 1), (152.6f, 13, 13.4f, 0.4f)),
        Slab(outfit.Scarf, 15, 0, (9, 148), (13.4f, 141), (14.2f, 135), (9, 135))
            .Warped(point => point with { X = point.X * point.Y.FractionOf(131, 145) }),
    ];

    static Shape Thigh(Outfit outfit) =>
    [
        Loft(outfit.Trousers, 7, (44.5f, 10, 10), (50, 14, 14.6f), (64, 16.6f, 18, 0.6f),
            (83, 18.6f, 21), new Ring(97, 13, 17, X: -1.5f)).Shading(0.12f),
        Pouch(outfit.Trousers.Shaded(0.88f), 10, 13, 3).Turned(yaw: 90).At(7.4f, 76, 0),
    ];

    /// <summary>
    /// The knee pad is lofted upwards from 0, turned to face forwards and only then lifted to the
    /// knee; moving it first would swing it away. The boot's shaft rises to 26.4, round the
    /// trousers that begin at 23.
    /// </summary>
    static Shape Shin(Outfit outfit) =>
    [
        Loft(outfit.Trousers.Shaded(0.9f), 7, (23, 11.6f, 12), (37, 14, 15.4f, -0.8f), (49, 13.2f, 13.8f), (53, 9, 9))
            .Shading(0.12f),
        Loft(outfit.Pads, 6, (0, 11, 15), (3, 11, 15), (4.8f, 7.6f, 10.6f)).Forwards.At(0, 48.6f, 4.6f),
        Loft(outfit.Boots, 7, (8, 10.6f, 12), (22, 12, 12.6f, 0), (22.4f, 13.6f, 14.2f), (26.4f, 13.8f, 14.4f)),
    ];

    static Shape Boot(Outfit outfit) =>
    [
        Slab(outfit.Boots, 12, 1.6f, (-7.4f, 2), (21, 2), (20.4f, 6.4f), (13, 8.8f), (5.6f, 13.6f), (-6.4f, 13.6f)),
        Slab(Rubber, 12.8f, 0, (-8, 0), (20.4f, 0), (22, 2.6f), (-8, 2.6f)),
    ];

    /// <summary>
    /// A colour in a ring holds from there upwards, so the trim is a band from 123 to 126.4. The
    /// negative X of the top rings leans the shoulder in towards the trunk.
    /// </summary>
    static Shape UpperArm(Outfit outfit) => Loft(
        outfit.Shirt, 7,
        (108.6f, 7.4f), (112.5f, 11.4f), (123, 13, outfit.Trim), (126.4f, 13.6f, outfit.Shirt),
        (139, 15.4f), new Ring(145, 12, 12.6f, X: -1.2f), new Ring(148.2f, 6, 7, X: -2.6f));

    // Each glove closes round the wrist with a dark cuff, which first person sees most of.
    static Shape Forearm(Outfit outfit) => outfit.HasRolledSleeves
        ? Loft(outfit.Gloves, 7, (86.4f, 7, 7.8f), new Ring(88.4f, 7.8f, 8.4f, Colour: Rubber),
            (90.4f, 8.4f, outfit.Skin), (90.5f, 7.2f), (102, 9.4f, outfit.Shirt.Shaded(1.15f)),
            (102.1f, 12), (107, 12.2f, outfit.Shirt), (115, 9.6f))
        : Loft(outfit.Gloves, 7, (86.4f, 7, 7.8f), new Ring(88.6f, 8, 8.6f, Colour: Rubber),
            (91, 9, outfit.Shirt), (91.1f, 7.8f), (105, 11.4f), (115, 9.6f));

    static Shape Palm(Outfit outfit) =>
    [
        Loft(outfit.Gloves, 6, (77.4f, 3, 9.2f), (83, 4, 9.4f), (88, 4.6f, 6.6f)).Shading(0.1f),
        Box(outfit.Gloves.Shaded(0.72f), 1.2f, 3.4f, 7).At(1.8f, 80.6f, 0),
    ];

    static Shape Finger(Outfit outfit, BodySide side, int finger) => Shape.Each(SoldierSkeleton.BonesPerFinger, bone =>
    {
        const float TipLength = 2.1f, Overlap = 0.6f;
        var isTip = bone == SoldierSkeleton.BonesPerFinger - 1;
        var joint = JointOf(bone);
        // Each bone's piece runs 0.6 past the next joint, and the next piece starts 0.6 above it,
        // which gives 1.2 in common to hide a bend. The tip has no joint after it and ends 2.1
        // below its own.
        var end = isTip ? joint.Y - TipLength : JointOf(bone + 1).Y - Overlap;
        // Each bone starts as thick as the one before it ended: for a finger other than 0, bone 0
        // goes from 2.1 to 1.96, and bone 1 starts at 1.96.
        var girth = (finger == 0 ? 2.7f : 2.1f) - bone * 0.14f;
        // Joints are measured from the middle of the body, so the shoulder's distance is taken off
        // here and added again by OnEachSide.
        return Loft(outfit.Gloves, 4, (end, girth - (isTip ? 0.5f : 0.14f)), (joint.Y + Overlap, girth))
            .Shading(0).At(joint.X - ShoulderX, 0, joint.Z).On(side.Finger(finger, bone));

        // Reads the right hand's joints even for a left finger, because the left arm is mirrored
        // later. The factor turns metres into centimetres.
        Vector3 JointOf(int index) => SoldierSkeleton.JointOf(BodySide.Right.Finger(finger, index)) * 100;
    });
}
