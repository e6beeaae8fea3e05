namespace Skirmish.Content;

/// <summary>The blends of gaits that the states of the body play.</summary>
static class Locomotion
{
    /// <summary>Between these angles to the wanted heading a gait slows down, from a curve to a pivot.</summary>
    const float CurveAngle = 40, PivotAngle = 150;

    /// <summary>The share of its speed that a gait keeps in a pivot.</summary>
    const float PivotTravel = 0.1f;

    /// <summary>A gait banks by so many degrees for each metre a second, when it turns at this rate.</summary>
    const float BankPerSpeed = 1.8f, BankingTurnRate = 360;

    /// <summary>The share of the angle that is left which a steered gait turns through, per second.</summary>
    const float SteeringRate = 6.5f;

    /// <summary>In degrees a second: turning on the spot this fast takes full steps.</summary>
    const float ShufflingTurnRate = 90;

    /// <summary>Down to this share of its speed a gait is only played slower; below that its steps shorten.</summary>
    const float SlowestTempo = 0.75f;

    /// <summary>Standing, walking or running, in step with however the character is being moved.</summary>
    public static readonly ClipSource Following = new LinearBlend(
        soldier => Share(soldier, Gaits.Walking),
        (1, Follow(Gaits.Walking, OnTheSpot)),
        (Gaits.Run.Speed / Gaits.Walk.Speed, Follow(Gaits.Running, OnTheSpot)));

    public static readonly ClipSource FollowingLow = Follow(Gaits.Stalking, OnTheSpot);

    public static readonly ClipSource FollowingCrouched = Follow(Gaits.Crouching, BodyClips.CrouchPoised);

    /// <summary>Carries on the way that the soldier was flying.</summary>
    public static readonly ClipSource Landing =
        new DirectionalBlend(soldier => soldier.Velocity.XZ, BodyClips.Poised, Gaits.Landing.Clips);

    static ClipSource OnTheSpot => new LinearBlend(
        soldier => soldier.TurnRate / ShufflingTurnRate,
        (-1, BodyClips.TurnLeft),
        (0, BodyClips.Poised),
        (1, BodyClips.TurnRight));

    /// <summary>A state for one of the sources that follow, whose slowest pace is given.</summary>
    public static AnimatorState FollowingState(StateName name, ClipSource source, Pace pace, Transition[] ways) =>
        new(name, source, ways) { KeepsStep = true, Speed = soldier => Share(soldier, pace).Clamp(SlowestTempo, 1) };

    /// <summary>Turns toward the heading that the player asks for, and nearly stops for an about-turn.</summary>
    public static (float Travel, float TurnRate) Steer(Animator soldier)
    {
        var angle = soldier[AnimParams.Angle];
        return (1f.LerpTo(PivotTravel, MathF.Abs(angle).FractionOf(CurveAngle, PivotAngle)), angle * SteeringRate);
    }

    /// <summary>A forward gait that leans into turns, the more so the faster it is.</summary>
    public static ClipSource Banking(Gait gait)
    {
        Clip Banked(BodySide side) =>
            (gait with { Name = $"{gait.Name} banked {side}", Bank = side.Sign * BankPerSpeed * gait.Speed }).ToClip();
        return new LinearBlend(
            soldier => soldier.TurnRate / BankingTurnRate,
            (-1, Banked(BodySide.Left)),
            (0, gait.ToClip()),
            (1, Banked(BodySide.Right)));
    }

    /// <summary>The first step of a gait: lower, and leaning into it.</summary>
    public static ClipSource Starting(Gait gait) => Banking(gait with
    {
        Name = $"{gait.Name} start",
        Speed = gait.Speed * 0.85f,
        Lean = gait.Lean + 9,
        HipsHeight = gait.HipsHeight - 0.03f,
    });

    static DirectionalBlend Follow(Pace pace, ClipSource still) =>
        new(soldier => soldier.Velocity.XZ.Normalized * Share(soldier, pace) / SlowestTempo, still, pace.Clips);

    /// <summary>The soldier's speed as a share of that of a pace.</summary>
    static float Share(Animator soldier, Pace pace) => soldier.GroundSpeed / pace.SpeedToward(soldier.Velocity.Yaw);
}
