/*
 * Decides which state the body goes to next. Each state in BodyLayer holds a list of transitions
 * that is read as a ranking, so an early entry hides later ones whose conditions also hold. Ranked
 * puts interruptions first, then carried, strafing and crouched movement, then the forward entries
 * it is given, and MainIdle last. FromRest and FromMoving are built that way, FromAir stands
 * alone, and Finishing puts a hold in front of such a list. Static fields are set in the order of
 * the text, so the lists that Ranked reads must stay above FromRest and FromMoving.
 */
using static Skirmish.Game.AnimParams;
using static Skirmish.Game.AnimStates;

namespace Skirmish.Content;

// Nearly every state can lead to nearly every other, so they share a few lists that rank where the body should be.
static partial class BodyLayer
{
    /// <summary>Places in a gait's cycle where the feet pass each other, by the one that is swinging forward.</summary>
    const float RightFootFirst = 0.15f, LeftFootFirst = 0.65f;

    /// <summary>From this angle on, a start or a crouched turn goes to the side.</summary>
    const float SideAngle = 45;

    /// <summary>A drop of more metres than this, met at more metres a second than that, buckles the knees.</summary>
    const float HardDrop = 3.5f, HardImpact = 6.5f;

    const float CreepingSpeed = 0.3f;

    static readonly StateName FirstPersonCrouch = new("Walk_Crouched");
    static readonly StateName AimWalk = new("Aim_Walk");
    static readonly StateName CrouchAimWalk = new("Crouch_Aim_Walk");
    static readonly StateName JumpLand = new("Jump_Land");

    /// <summary>
    /// Clockwise from forward. BodyLayer.Strafing uses the same index for Pace.Clips, so a new
    /// order here would pair state names with the wrong clips.
    /// </summary>
    static readonly BoolParameter[] Directions =
        [Forward, ForwardRight, Right, BackwardRight, Backward, BackwardLeft, Left, ForwardLeft];

    /// <summary>
    /// JumpIdle would also accept a moving soldier, so JumpMovementL has to come first.
    /// </summary>
    static readonly Transition[] Interruptions =
    [
        new(JumpMovementL, soldier => soldier[Jump] && soldier.WantsToMove, Fade: 0.1f),
        new(JumpIdle, soldier => soldier[Jump], Fade: 0.06f),
        new(StartFalling, soldier => soldier.IsFalling),
        new(GrenadeThrow, soldier => soldier[LaunchGrenade], Fade: 0.1f),
    ];

    /// <summary>
    /// Between them these entries catch every soldier for whom IsCarried holds, so the lists ranked
    /// below serve root motion only. Crouched aiming turns at half of SideAngle: a camera angle of
    /// 30 passes 22.5 and turns right, while 20 stays in CrouchAimIdle.
    /// </summary>
    static readonly Transition[] WhileCarried =
    [
        new(FirstPersonCrouch, soldier => soldier[FPS] && soldier[Crouch], Fade: 0.25f),
        new(Walk, soldier => soldier[FPS], Fade: 0.2f),
        new(CrouchAimWalk, soldier => AimsCrouched(soldier) && soldier.GroundSpeed > CreepingSpeed, Fade: 0.2f),
        new(CrouchAimTurn90L, soldier => AimsCrouched(soldier) && soldier[CameraAngle] < -SideAngle / 2),
        new(CrouchAimTurn90R, soldier => AimsCrouched(soldier) && soldier[CameraAngle] > SideAngle / 2),
        new(CrouchAimIdle, AimsCrouched, Fade: 0.22f),
        new(AimWalk, soldier => soldier.IsCarried, Fade: 0.2f),
    ];

    /// <summary>
    /// Crouching outranks sprinting, and walking takes what is left. If none of the eight direction
    /// parameters is set, nothing here matches and the later lists decide.
    /// </summary>
    static readonly Transition[] WhileStrafing =
    [
        .. Strafe(Gaits.Crouching, soldier => soldier[Crouch]),
        .. Strafe(Gaits.Running, soldier => soldier[Sprint]),
        .. Strafe(Gaits.Walking, _ => true),
    ];

    static readonly Transition[] WhileCrouched =
    [
        new(CrouchWalkForward, soldier => soldier[Crouch] && soldier.WantsToMove, Fade: 0.2f, StartAt: RightFootFirst),
        new(CrouchIdle, soldier => soldier[Crouch], Fade: 0.22f),
    ];

    /// <summary>
    /// Running comes before walking because WantsToRun implies WantsToMove, and the sideways starts
    /// come before the straight one, which has no limit on the angle. Running at an angle of -60
    /// gives RunStart90L, at -30 RunStart.
    /// </summary>
    static readonly Transition[] FromRest = Ranked(
    [
        SetOff(RunStart90L, LeftFootFirst, soldier => soldier.WantsToRun && soldier[AnimParams.Angle] < -SideAngle),
        SetOff(RunStart90R, RightFootFirst, soldier => soldier.WantsToRun && soldier[AnimParams.Angle] > SideAngle),
        SetOff(RunStart, LeftFootFirst, soldier => soldier.WantsToRun),
        SetOff(WalkStart90L, LeftFootFirst, soldier => soldier.WantsToMove && soldier[AnimParams.Angle] < -SideAngle),
        SetOff(WalkStart90R, RightFootFirst, soldier => soldier.WantsToMove && soldier[AnimParams.Angle] > SideAngle),
        SetOff(WalkForwardStart, LeftFootFirst, soldier => soldier.WantsToMove),
    ]);

    static readonly Transition[] FromMoving = Ranked(
    [
        new(RunForward, soldier => soldier.WantsToRun, Fade: 0.25f),
        new(WalkForward, soldier => soldier.WantsToMove, Fade: 0.22f),
    ]);

    /// <summary>
    /// Without Interruptions, a soldier in the air can't start another jump or a throw. The hard
    /// landing is asked first, since the other two would accept it as well, and FallingLoop waits
    /// for the current clip to play through.
    /// </summary>
    static readonly Transition[] FromAir =
    [
        new(JumpLandHard, soldier => soldier.HasLanded && HitsHard(soldier), Fade: 0.04f),
        new(JumpLand, soldier => soldier.HasLanded && !soldier.WantsToMove, Fade: 0.05f),
        new(JumpLandWalkLoop, soldier => soldier.HasLanded, Fade: 0.07f),
        new(FallingLoop, After: 1),
    ];

    /// <summary>
    /// MainIdle has no condition, so an entry placed after it would never be reached.
    /// </summary>
    static Transition[] Ranked(Transition[] forward) =>
        [.. Interruptions, .. WhileCarried, .. WhileStrafing, .. WhileCrouched, .. forward, new(MainIdle, Fade: 0.2f)];

    /// <summary>Keeps to a state up to some progress while a condition holds, unless something interrupts it.</summary>
    static Transition[] Finishing(StateName state, float until, Func<Animator, bool> holds, Transition[] then) =>
    [
        .. Interruptions,
        new(state, soldier => soldier.ProgressOf(AnimLayers.Base) < until && holds(soldier)),
        .. then,
    ];

    static Transition SetOff(StateName start, float firstFoot, Func<Animator, bool> when) =>
        new(start, when, Fade: 0.13f, StartAt: firstFoot);

    static IEnumerable<Transition> Strafe(Pace pace, Func<Animator, bool> isAtPace) => Directions.Select(
        (direction, i) => new Transition(
            StrafeState(pace, i),
            soldier => soldier.Strafes && soldier[direction] && isAtPace(soldier),
            Fade: 0.17f,
            StartAt: LeftFootFirst));

    /// <summary>
    /// Both the transitions and the states take their names from here, so they match as long as the
    /// forward gaits of the paces have different names.
    /// </summary>
    static StateName StrafeState(Pace pace, int direction) =>
        new($"Strafe_{pace.Forward.Name}_{Directions[direction]}");

    static bool AimsCrouched(Animator soldier) => soldier[Crouch] && soldier[Aim];

    static bool WantsToStandStill(Animator soldier) => !soldier[Crouch] && !soldier.WantsToMove && !soldier.IsCarried;

    static bool IsStillSettingOff(Animator soldier) => soldier.WantsToMove && !soldier[Crouch] && !soldier.IsCarried;

    /// <summary>
    /// Both limits must be passed: a drop of 4 m met at 7 m/s buckles the knees, but at 6 m/s it
    /// does not.
    /// </summary>
    static bool HitsHard(Animator soldier) => soldier[FallingHeight] > HardDrop && soldier.Velocity.Y < -HardImpact;
}
