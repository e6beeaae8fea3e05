/*
 * Builds the clips for a soldier who idles, turns on the spot, stands up, jumps, falls or lands.
 * Loops compute a figure for any point of their cycle, while one-shot clips blend between keys
 * timed from 0 to 1 as shares of their length. Jump and Leap end in Falling, the figure that Fall
 * sways around, and both landings end in Ready. BodyLayer gives most of these clips to animator
 * states, and Locomotion puts the poised and turning ones at the still centre of its blends.
 */
using static Skirmish.Content.SoldierClip;
using static Skirmish.Content.Stances;

namespace Skirmish.Content;

/// <summary>What a soldier's whole body does on the spot and in the air.</summary>
public static class BodyClips
{
    public static readonly Clip Idle = Looping("Idle", 6, at => Glancing(at).Shifted(x: 0.018f * Wave(at)));

    /// <summary>Nearly still, since the first-person camera rides on it.</summary>
    public static readonly Clip ReadyIdle = Looping("Ready", 3, at => Ready.Shifted(y: 0.003f * Wave(at)));

    public static readonly Clip CrouchIdle = Looping("Crouch idle", 3, at => Breathing(Kneeling, Wave(at)));

    /// <summary>The same stance with no length of its own, for the middle of a blend of gaits.</summary>
    public static readonly Clip Poised = Looping("Poised", Gaits.Walk.Cycle, _ => Ready);

    /// <summary>
    /// Lasts one Sneak cycle, 0.76 s, because Locomotion.FollowingCrouched blends it with gaits of
    /// that cycle.
    /// </summary>
    public static readonly Clip CrouchPoised = Looping("Crouch poised", Gaits.Sneak.Cycle, _ => Kneeling);

    public static readonly Clip TurnLeft = Shuffle("Turn left", Ready, -1);
    public static readonly Clip TurnRight = Shuffle("Turn right", Ready, 1);
    public static readonly Clip CrouchTurnLeft = Shuffle("Crouch turn left", Kneeling.Shifted(y: 0.04f), -1);
    public static readonly Clip CrouchTurnRight = Shuffle("Crouch turn right", Kneeling.Shifted(y: 0.04f), 1);

    public static readonly Clip StandUp = Once("Stand up", 0.32f,
    [
        (0, Kneeling),
        (0.5f, Kneeling.Toward(AtEase, 0.55f).Shifted(z: 0.04f, lean: 12), Easing.Accelerating),
        (1, AtEase, Easing.Braking),
    ]);

    public static readonly Clip Jump = Once("Jump", 0.8f,
    [
        (0, AtEase.Shifted(y: -0.08f, lean: 10).WithArms(-25, 35)),
        (0.13f, Stretched, Easing.Braking),
        (0.52f, Tucked),
        (1, Falling),
    ], Footstep(0, 0.7f));

    /// <summary>
    /// At 0.75 of the jog the left foot is swinging forward, just past LeftFootFirst at 0.65, which
    /// leads into Hurdling with its left foot ahead and right foot trailing.
    /// </summary>
    public static readonly Clip Leap = Once("Leap", 0.8f,
    [
        (0, Gaits.Walk.FigureAt(0.75f)),
        (0.2f, Hurdling, Easing.Braking),
        (0.6f, Hurdling.Toward(Tucked, 0.6f)),
        (1, Falling),
    ], Footstep(0, 0.8f));

    public static readonly Clip StartFalling =
        Once("Start falling", 0.3f, [(0, Hurdling.Toward(Falling, 0.5f)), (1, Falling)]);

    /// <summary>
    /// Both feet move by the same share toward the other's mirror image, from 0 to 0.5 as the wave
    /// goes from -1 to 1. At 0.5 they are level, so they never swap places. The spread runs a
    /// quarter cycle ahead of the swing, which makes the hands circle.
    /// </summary>
    public static readonly Clip Fall = Looping("Fall", 0.9f, at => Falling with
    {
        LeftFoot = Falling.LeftFoot.Toward(Falling.RightFoot.Mirrored, 0.25f + 0.25f * Wave(at)),
        RightFoot = Falling.RightFoot.Toward(Falling.LeftFoot.Mirrored, 0.25f + 0.25f * Wave(at)),
        LeftHand = HandPose.Swung(BodySide.Left, 12 + 14 * Wave(at), 45, 56 + 8 * Wave(at + 0.25f), 0.7f),
        RightHand = HandPose.Swung(BodySide.Right, 12 - 14 * Wave(at), 45, 56 - 8 * Wave(at + 0.25f), 0.7f),
    });

    public static readonly Clip Land = Once("Land", 0.42f,
    [
        (0, Ready.WithArms(10, 45, spread: 40)),
        (0.28f, Ready.Shifted(y: -0.15f, z: -0.04f, lean: 14).WithArms(18, 50, spread: 24), Easing.Braking),
        (1, Ready),
    ], Footstep(0, 1));

    public static readonly Clip LandHard = Once("Land hard", 0.65f,
    [
        (0, Ready.WithArms(10, 45, spread: 50)),
        (0.18f, Ready.Shifted(y: -0.42f, z: -0.1f, lean: 36).WithArms(40, 30, spread: 22), Easing.Braking),
        (0.42f, Ready.Shifted(y: -0.38f, z: -0.09f, lean: 32).WithArms(34, 40, spread: 20)),
        (1, Ready),
    ], Footstep(0, 1));

    /// <summary>
    /// Stretched, Tucked and Hurdling are properties because static fields are set in the order of
    /// the text: as fields down here they would still be unset when the clips above read them.
    /// </summary>
    static Figure Stretched => AtEase.Shifted(y: 0.03f, lean: -4).WithArms(55, 60, spread: 22) with
    {
        LeftFoot = new(-0.11f, -0.12f, Yaw: -6, Pitch: 48, Lift: -0.11f),
        RightFoot = new(0.11f, -0.17f, Yaw: 8, Pitch: 52, Lift: -0.11f),
    };

    static Figure Tucked => Falling.Shifted(lean: 9).WithArms(22, 70, spread: 36) with
    {
        LeftFoot = new(-0.13f, 0.06f, Yaw: -8, Pitch: 22, Lift: 0.36f),
        RightFoot = new(0.14f, -0.2f, Yaw: 12, Pitch: 48, Lift: 0.22f),
    };

    static Figure Hurdling => Falling.Shifted(lean: 5) with
    {
        Chest = new(0, -12, 0),
        LeftFoot = new(-0.1f, 0.2f, Pitch: 14, Lift: 0.38f),
        RightFoot = new(0.1f, -0.74f, Yaw: 5, Pitch: 75, Lift: 0.06f),
        LeftHand = HandPose.Swung(BodySide.Left, -48, 60, 24),
        RightHand = HandPose.Swung(BodySide.Right, 48, 90, 18),
    };

    /// <summary>
    /// Cubing keeps the sign but flattens small values, so the head stays near the front and turns
    /// aside briefly: a wave of 0.5 gives only 1.1 of the 9 degrees.
    /// </summary>
    static Figure Glancing(float at) =>
        Breathing(AtEase, Wave(at, 2)) with { Head = new(1.5f * Wave(at, 2), 9 * MathF.Pow(Wave(at), 3), 0) };

    static Figure Breathing(Figure stance, float breath) =>
        stance.Shifted(y: 0.004f * breath) with { Chest = stance.Chest - new Vector3(1.6f * breath, 0, 0) };

    /// <summary>Small steps round on the spot. Each foot in turn is left behind by the body, then catches up.</summary>
    static Clip Shuffle(string name, Figure stance, float side)
    {
        const float Seconds = 0.55f, Lag = 16;
        FootPose Stepping(FootPose foot, float phase)
        {
            // The foot is planted for the first 0.55 of its cycle and swings for the rest. With
            // the feet half a cycle apart, at least one is on the ground at any time.
            var swing = phase.Wrap(1).FractionOf(0.55f, 1);
            // Relative to the body, the yaw runs from side * 16 to side * -16 while planted, then
            // eases back during the swing. It ends where it began, so the loop closes.
            var yaw = side * Lag * (1 - 2 * phase.Wrap(1).FractionOf(0, 0.55f) + 2 * swing.Smoothed);
            var place = Quaternion.Euler(0, yaw, 0) * new Vector3(foot.X, 0, foot.Z);
            return new(place.X, place.Z, foot.Yaw + yaw, foot.Pitch, 0.055f * Angle.Sin(swing * 180));
        }

        Figure FigureAt(float at) => stance with
        {
            LeftFoot = Stepping(stance.LeftFoot, at),
            RightFoot = Stepping(stance.RightFoot, at + 0.5f),
        };
        // A planted foot slips back 32 degrees in 0.55 * 0.55 s, so the body must turn at about
        // 106 degrees a second for it to stay put on the ground. Change Lag, Seconds or the
        // planted share and this rate has to follow.
        return Of(name, Seconds, FigureAt, loops: true, turnRate: side * 2 * Lag / (0.55f * Seconds));
    }
}
