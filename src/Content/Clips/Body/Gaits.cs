namespace Skirmish.Content;

/// <summary>The soldiers' gaits, at the speeds that a character has by default.</summary>
public static class Gaits
{
    /// <summary>What the game calls walking is a jog.</summary>
    public static readonly Gait Walk = new("Walk", Speed: 4, Cycle: 0.66f, Stance: 0.3f) { Lean = 9 };

    public static readonly Gait Run = new("Run", Speed: 8, Cycle: 0.56f, Stance: 0.19f)
    {
        HipsHeight = 0.885f, Bounce = 0.022f, Lean = 18, Twist = 11, Arms = (52, 88),
        Lead = 0.27f, Lift = 0.3f, Roll = (0, 62), Track = 0.08f, StepVolume = 1,
    };

    public static readonly Gait Sneak = new("Crouch", Speed: 2, Cycle: 0.76f, Stance: 0.5f)
    {
        HipsHeight = 0.68f, Bounce = -0.012f, Lean = 22, Twist = 7, Arms = (14, 70),
        Lead = 0.4f, Lift = 0.07f, Roll = (-14, 38), Track = 0.12f, StepVolume = 0.25f,
    };

    /// <summary>A true walk, for a patrol.</summary>
    public static readonly Gait Stroll = new("Stroll", Speed: 1.6f, Cycle: 0.92f, Stance: 0.57f)
    {
        HipsHeight = 0.912f, Bounce = -0.02f, Lean = 2, Twist = 6, Arms = (20, 26),
        Lead = 0.31f, Lift = 0.04f, Roll = (-16, 42), Track = 0.1f, StepVolume = 0.4f,
    };

    public static readonly Pace Walking = new(Walk, Backward(Walk, speed: 3, cycle: 0.6f, stance: 0.35f), 3);

    public static readonly Pace Running = new(Run, Backward(Run, speed: 6, cycle: 0.5f, stance: 0.23f), 6);

    public static readonly Pace Crouching = new(
        Sneak, Backward(Sneak, speed: 1.5f, cycle: 0.76f, stance: 0.5f) with { Lean = 18 }, 1.5f);

    /// <summary>
    /// The crouch of first person, where the whole character is lowered and the feet are then lifted back onto the
    /// ground, so the clips stand tall and take short steps.
    /// </summary>
    public static readonly Pace Stalking =
        new(Upright(Crouching.Forward, lead: 0.62f), Upright(Crouching.Backward, lead: 0.38f), 1.5f);

    /// <summary>A low, heavy stride that takes up a fall.</summary>
    public static readonly Pace Landing = new(Buckled(Walking.Forward), Buckled(Walking.Backward), 3);

    // Backward, the toes meet the ground first and the heel leaves it last.
    static Gait Backward(Gait forward, float speed, float cycle, float stance) => forward with
    {
        Speed = speed,
        Cycle = cycle,
        Stance = stance,
        Lean = 3,
        Twist = -forward.Twist / 2,
        Arms = (-forward.Arms.Swing / 2, forward.Arms.Bend),
        Lead = 0.66f,
        Lift = forward.Lift * 0.6f,
        Roll = (34, 0),
        Track = forward.Track + 0.02f,
    };

    static Gait Buckled(Gait gait) =>
        gait with { Name = "Landing", HipsHeight = 0.8f, Lean = gait.Lean + 9, Lift = 0.1f, StepVolume = 1 };

    // With the feet well ahead and nearly flat, the knees stay clear of the ground.
    static Gait Upright(Gait gait, float lead) => gait with
    {
        Name = "Stalk",
        Cycle = 0.56f,
        HipsHeight = 0.9f,
        Lean = 4,
        Lead = lead,
        Lift = 0.05f,
        Roll = (0, 0),
    };
}
