namespace Skirmish.Content;

/// <summary>
/// A way of moving on foot. Its clip is worked out from the paths of the feet, which stand still on the ground while
/// the root motion carries the body over them. The left foot lands at the start of a cycle and the right at its half,
/// so any two gaits blend.
/// </summary>
/// <param name="Name">Of its clip.</param>
/// <param name="Speed">In metres a second.</param>
/// <param name="Cycle">The seconds that two steps take.</param>
/// <param name="Stance">The share of the cycle that a foot is down: above a half a walk, below it a run.</param>
public sealed partial record Gait(string Name, float Speed, float Cycle, float Stance)
{
    /// <summary>The direction of travel, clockwise from where the body faces.</summary>
    public float Heading { get; init; }

    /// <summary>Turns the hips and legs, so that a sideways gait does not cross them.</summary>
    public float HipsYaw { get; init; }

    public float HipsHeight { get; init; } = 0.895f;

    /// <summary>
    /// How far the hips sink over the standing foot. A walk vaults over it instead, which is negative.
    /// </summary>
    public float Bounce { get; init; } = 0.018f;

    /// <summary>Of the trunk, forward, in degrees.</summary>
    public float Lean { get; init; }

    /// <summary>Of the whole body into a turn to the right, in degrees.</summary>
    public float Bank { get; init; }

    /// <summary>How far hips and shoulders twist against each other, in degrees.</summary>
    public float Twist { get; init; } = 8;

    /// <summary>How far the upper arms swing either way, and how much the elbows are bent, in degrees.</summary>
    public (float Swing, float Bend) Arms { get; init; } = (30, 80);

    public float StepVolume { get; init; } = 0.6f;

    Vector3 Direction => Quaternion.Euler(0, Heading, 0) * Vector3.Forward;

    public Clip ToClip() => SoldierClip.Of(
        Name,
        Cycle,
        FigureAt,
        loops: true,
        [SoldierClip.Footstep(0, StepVolume), SoldierClip.Footstep(0.5f, StepVolume)],
        Direction * Speed);

    public Figure FigureAt(float phase)
    {
        // 1 when the left leg is furthest forward, and when the left foot bears the weight.
        var stride = Angle.Cos((phase + 0.08f) * 360);
        var load = Angle.Cos((phase - Stance / 2) * 360);
        var sink = Angle.Cos((phase - Stance / 2) * 720);
        var sway = Quaternion.Euler(0, HipsYaw, 0) * Vector3.Left * load * 0.012f;
        var bank = Bank + Direction.X * Speed;
        return new()
        {
            Hips = sway + new Vector3(Angle.Sin(Bank) * 0.4f, HipsHeight - Bounce * sink, 0),
            HipsTurn = new(Lean * 0.6f, HipsYaw + Twist * stride, -bank * 0.5f - 2.5f * load),
            Torso = new(Lean + Bounce * 40 * sink, -Twist * 0.2f * stride, -bank),
            Chest = new(2, HipsYaw * 0.2f - Twist * stride, 0),
            Head = new(-Lean * 0.7f, Bank, bank * 0.5f),
            LeftFoot = FootAt(BodySide.Left, phase.Wrap(1)),
            RightFoot = FootAt(BodySide.Right, (phase + 0.5f).Wrap(1)),
            LeftHand = HandAt(BodySide.Left, -stride),
            RightHand = HandAt(BodySide.Right, stride),
        };
    }

    HandPose HandAt(BodySide side, float forward) =>
        HandPose.Swung(
            side, Arms.Swing * (forward - 0.25f) + Lean * 0.4f, Arms.Bend * (1 + 0.18f * forward), opening: 0.15f);
}
