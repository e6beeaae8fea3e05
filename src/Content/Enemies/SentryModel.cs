using static Skirmish.Content.Shapes;

namespace Skirmish.Content;

/// <summary>
/// The sentry: a four-legged drone with one eye and a gun at each side of its head. About 0.9 m tall.
/// </summary>
static class SentryModel
{
    public static readonly Colour
        Shell = Colour.Hex(0xFFB92E), Frame = Colour.Hex(0x343A48), Joint = Colour.Hex(0x5B6679);
    static readonly Colour Lens = Colour.Hex(0x4FD6FF), Steel = Colour.Hex(0x9AA6B5),
        Tip = Colour.Hex(0xF0562B), Cap = Colour.Hex(0xF1E6CE);

    public static readonly Vector3 BodyJoint = new(0, 0.55f, 0), HeadJoint = new(0, 0.72f, 0);

    /// <summary>One corner of four: front left. The others are its mirror images.</summary>
    public static readonly Vector3
        Hip = new(-0.2f, 0.55f, 0.16f), Knee = new(-0.42f, 0.66f, 0.33f), Foot = new(-0.5f, 0, 0.42f);

    public static readonly (string Name, float X, float Z)[] Corners =
        [("Front left", 1, 1), ("Front right", -1, 1), ("Back left", 1, -1), ("Back right", -1, -1)];

    public static Vector3 At(Vector3 corner, float x, float z) => new(corner.X * x, corner.Y, corner.Z * z);

    /// <summary>In the body bone's space.</summary>
    public static Shape Body =>
    [
        Box(Frame, 0.44f, 0.16f, 0.38f, bevel: 0.03f),
        Box(Joint, 0.5f, 0.05f, 0.42f, bevel: 0.015f).At(0, 0.06f, 0),
        Cylinder(Frame, 0.16f, 0.1f, 8).At(0, 0.08f, 0),
        Box(Shell.Shaded(0.8f), 0.3f, 0.04f, 0.1f, bevel: 0.01f).At(0, -0.08f, -0.2f),
    ];

    /// <summary>In the head bone's space: a rounded shell with a pale cap, its eye, its guns and its antenna.</summary>
    public static Shape Head =>
    [
        BoxyLoft(Shell, (0, 0.4f, 0.32f), (0.13f, 0.44f, 0.36f),
            new Ring(0.2f, 0.42f, 0.34f, Colour: Cap), (0.27f, 0.36f, 0.29f), (0.31f, 0.24f, 0.19f)),
        Box(Frame, 0.36f, 0.05f, 0.29f, bevel: 0.01f).At(0, 0.02f, 0),
        Box(Shell.Shaded(0.9f), 0.34f, 0.035f, 0.05f, bevel: 0.008f).Turned(pitch: -12).At(0, 0.235f, 0.17f),
        Cylinder(Frame, 0.21f, 0.05f, 10).Forwards.At(0, 0.12f, 0.17f),
        Cylinder(Lens, 0.15f, 0.02f, 10).Forwards.At(0, 0.12f, 0.205f).Glowing,
        Cylinder(Colour.White, 0.045f, 0.01f, 6).Forwards.At(0.03f, 0.145f, 0.215f).Glowing,
        Gun.At(0.22f, 0.11f, 0.02f), Gun.Mirrored.At(-0.22f, 0.11f, 0.02f),
        Tube(Frame, 0.012f, 4, new(0.08f, 0.29f, -0.06f), new(0.08f, 0.56f, -0.08f)),
        Ball(Tip, 6, 3).Scaled(0.035f).At(0.08f, 0.57f, -0.08f).Glowing,
    ];

    public static Vector3 Muzzle(float side) => new(side * 0.22f, 0.11f, 0.26f);

    static Shape Gun =>
    [
        Box(Frame, 0.07f, 0.09f, 0.16f, bevel: 0.012f),
        Cylinder(Steel, 0.03f, 0.12f, 6).Forwards.At(0, 0.01f, 0.14f),
        Box(Joint, 0.08f, 0.02f, 0.08f).At(0, -0.05f, -0.02f),
    ];

    /// <summary>From the hip, in the hip bone's space: a stout shell over a dark joint.</summary>
    public static Shape UpperLeg(Vector3 hip, Vector3 knee) =>
    [
        Tube(Shell, (0.15f, 0.125f), 6, Vector3.Zero, knee - hip),
        Ball(Frame, 6, 3).Scaled(0.16f),
    ];

    /// <summary>From the knee, in the knee bone's space: banded shell, then a dark shank on a broad foot.</summary>
    public static Shape LowerLeg(Vector3 knee, Vector3 foot)
    {
        var shin = foot - knee;
        return
        [
            Tube(Shell, (0.14f, 0.11f), 6, Vector3.Zero, shin * 0.28f),
            Tube(Frame, (0.115f, 0.11f), 6, shin * 0.28f, shin * 0.34f),
            Tube(Shell, (0.11f, 0.085f), 6, shin * 0.34f, shin * 0.7f),
            Tube(Frame, (0.07f, 0.05f), 6, shin * 0.68f, shin + new Vector3(0, 0.04f, 0)),
            Ball(Frame, 6, 3).Scaled(0.14f),
            Loft(Frame, 6, (0, 0.11f), (0.025f, 0.1f), (0.05f, 0.05f)).At(shin),
        ];
    }
}
