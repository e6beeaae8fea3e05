/*
 * Assembles the states of the body layer, pairing each with a clip or blend and with the
 * transitions that lead out of it. Build joins six groups, and the small factories Start, Stride
 * and Blow give related states the same speed and hold rules. Forward states also get
 * Locomotion.Steer, which turns them toward the wanted heading. The transition lists and the
 * conditions come from the other half of the class.
 */
using static Skirmish.Game.AnimStates;

namespace Skirmish.Content;

/// <summary>The first layer of a soldier's animator: the whole body.</summary>
static partial class BodyLayer
{
    /// <summary>The game times a full-body blow as its clip's length divided by this.</summary>
    public const float MeleeSpeed = 1.7f;

    public static AnimatorLayer Build() =>
        new("Body", [.. Standing(), .. Steering(), .. Strafing(), .. Crouching(), .. Flying(), .. Acting()])
        {
            TakesGoals = true,
        };

    /// <summary>
    /// The three following states stand, step and run within one blend, so they leave through
    /// FromMoving, which has no separate first step.
    /// </summary>
    static AnimatorState[] Standing() =>
    [
        new(MainIdle, BodyClips.Idle, FromRest),
        Locomotion.FollowingState(Walk, Locomotion.Following, Gaits.Walking, FromMoving),
        Locomotion.FollowingState(FirstPersonCrouch, Locomotion.FollowingLow, Gaits.Stalking, FromMoving),
        Locomotion.FollowingState(AimWalk, Locomotion.Following, Gaits.Walking, FromMoving),
    ];

    static IEnumerable<AnimatorState> Steering() =>
        GoingForward().Select(state => state with { Steering = Locomotion.Steer });

    static AnimatorState[] GoingForward()
    {
        // The sideways starts share the clips of the straight one. They differ in the foot that
        // begins, while the turn itself comes from steering and banking.
        var (walkStart, runStart) = (Locomotion.Starting(Gaits.Walk), Locomotion.Starting(Gaits.Run));
        return
        [
            Start(WalkForwardStart, walkStart, LeftFootFirst),
            Start(WalkStart90L, walkStart, LeftFootFirst),
            Start(WalkStart90R, walkStart, RightFootFirst),
            Start(RunStart, runStart, LeftFootFirst),
            Start(RunStart90L, runStart, LeftFootFirst),
            Start(RunStart90R, runStart, RightFootFirst),
            Stride(WalkForward, Locomotion.Banking(Gaits.Walk)),
            Stride(RunForward, Locomotion.Banking(Gaits.Run)),
            Stride(CrouchWalkForward, Locomotion.Banking(Gaits.Sneak)),
        ];
    }

    static IEnumerable<AnimatorState> Strafing() =>
        from pace in new[] { Gaits.Walking, Gaits.Running, Gaits.Crouching }
        from direction in Enumerable.Range(0, Pace.Directions)
        select Stride(StrafeState(pace, direction), pace.Clips[direction]);

    static AnimatorState[] Crouching() =>
    [
        new(CrouchIdle, BodyClips.CrouchIdle, [new(CrouchToIdle, WantsToStandStill, Fade: 0.05f), .. FromRest]),
        new(CrouchToIdle, BodyClips.StandUp, Finishing(CrouchToIdle, 0.85f, WantsToStandStill, FromRest)),
        new(CrouchAimIdle, BodyClips.CrouchIdle, FromRest),
        new(CrouchAimTurn90L, BodyClips.CrouchTurnLeft, FromRest),
        new(CrouchAimTurn90R, BodyClips.CrouchTurnRight, FromRest),
        Locomotion.FollowingState(CrouchAimWalk, Locomotion.FollowingCrouched, Gaits.Crouching, FromMoving),
    ];

    /// <summary>
    /// A hard landing holds for 0.6 of 0.65 s, about 0.39 s, even if the player wants to move; a
    /// light one lets go at once for movement. A jump, a fall or a throw breaks any of the three
    /// landings.
    /// </summary>
    static AnimatorState[] Flying() =>
    [
        new(JumpIdle, BodyClips.Jump, FromAir),
        new(JumpMovementL, BodyClips.Leap, FromAir),
        new(StartFalling, BodyClips.StartFalling, FromAir),
        new(FallingLoop, BodyClips.Fall, FromAir),
        new(JumpLand, BodyClips.Land, Finishing(JumpLand, 0.8f, soldier => !soldier.WantsToMove, FromRest)),
        new(JumpLandHard, BodyClips.LandHard, Finishing(JumpLandHard, 0.6f, _ => true, FromRest)),
        Stride(JumpLandWalkLoop, Locomotion.Landing, Finishing(JumpLandWalkLoop, 0.2f, _ => true, FromMoving)),
    ];

    /// <summary>
    /// A blow holds itself for most of its clip, but GrenadeThrow has no such hold: it lasts while
    /// LaunchGrenade keeps selecting it through Interruptions.
    /// </summary>
    static AnimatorState[] Acting() =>
    [
        Blow(Melee, AnimClips.FullbodyMeleeAttack),
        Blow(CrouchMelee, AnimClips.FullbodyCrouchMeleeAttack),
        new(GrenadeThrow, FullBodyThrow(), FromRest),
    ];

    static AnimatorState Start(StateName name, ClipSource gait, float firstFoot)
    {
        // The start is held for 0.35 of a cycle from the place where SetOff enters it: 0.65 to 1
        // for the left foot, 0.15 to 0.5 for the right. The foot given here must therefore match
        // the one in FromRest.
        const float FirstStep = 0.35f;
        return Stride(name, gait, Finishing(name, firstFoot + FirstStep, IsStillSettingOff, FromMoving));
    }

    static AnimatorState Stride(StateName name, ClipSource gait, Transition[]? ways = null) =>
        new(name, gait, ways ?? FromMoving) { KeepsStep = true, Speed = soldier => soldier[AnimParams.SpeedDevider] };

    static AnimatorState Blow(StateName name, ClipSlot slot) =>
        new(name, new Placeholder(slot), Finishing(name, 0.85f, _ => true, FromRest)) { Speed = _ => MeleeSpeed };

    /// <summary>
    /// Yields only 0 or 1, so standing and crouched throws are picked, not mixed. The parameter is
    /// read during the throw, not just at its start.
    /// </summary>
    static LinearBlend FullBodyThrow() => new(
        soldier => soldier[AnimParams.Crouch] ? 1 : 0,
        (0, new Placeholder(AnimClips.GrenadeFullBody)),
        (1, new Placeholder(AnimClips.GrenadeCrouchFullBody)));
}
