namespace Skirmish.Game;

// Moving over the ground: by the input where the character strafes, and by its clips where it turns to walk.
public sealed partial class Controller
{
    const float AirSpeed = 2;
    const float ObstacleRange = 10, BlockedWithin = 1, FreeBeyond = 1.35f;

    public CharacterHelper.MovementType movementType;

    /// <summary>The multiplier of root motion.</summary>
    public float TPspeedOffset = 1;

    /// <summary>The vertical speed, negative downwards.</summary>
    public float currentGravity;

    float defaultGravity;

    /// <summary>The speed of the moment, which trails the one that the stance allows.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>Something at head height stands in the way.</summary>
    public bool isObstacle { get; private set; }

    bool CanMove => !isObstacle;

    /// <summary>The camera's rotation without its pitch.</summary>
    Quaternion CameraHeading => Quaternion.Euler(0, thisCamera.Forward.Yaw, 0);

    bool IsAimingInThirdPerson => anim[AnimParams.Aim] || CameraParameters.alwaysTPAim;

    bool IsBusyWithWholeBody =>
        anim[AnimParams.Pause]
        || anim.IsIn(AnimLayers.Base, AnimStates.CrouchMelee)
        || anim.IsIn(AnimLayers.Base, AnimStates.Melee) && anim[AnimParams.Attack];

    bool IsMovedByInput => TypeOfCamera switch
    {
        CharacterHelper.CameraType.FirstPerson => true,
        CharacterHelper.CameraType.TopDown => !anim.IsIn(AnimLayers.Base, AnimStates.GrenadeThrow),
        _ => isJump || IsAimingInThirdPerson && !isCrouch && !IsBusyWithWholeBody,
    };

    bool IsMovedByClips => IsThirdPerson && !isJump && !IsAimingInThirdPerson;

    protected override void OnRootMotion()
    {
        if (isCharacterInLobby || IsFirstPerson)
            return;
        // The gaits play at this pace, which scales their root motion without making the feet slide.
        anim[AnimParams.SpeedDevider] = TPspeedOffset / speedDevider;
        // A copy goes where its owner says it is.
        if (!IsMovedByClips || isMultiplayerCharacter)
            return;
        if (!anim.DeltaPosition.IsTiny)
            CharacterController.Move(anim.DeltaPosition);
        Entity.Rotation = anim.RootRotation;
    }

    void ProcessMotion()
    {
        if (isPause)
            return;
        EaseSpeed();
        LookForObstacle(ToWorld(directionVector, byCamera: true).Normalized);

        var velocity = Vector3.Up * currentGravity;
        if (isObstacle)
            anim[AnimParams.Move] = false;
        else if (IsMovedByInput)
            velocity += ToWorld(MoveVector, byCamera: isJump).LimitedTo(1) * CurrentSpeed;
        CharacterController.Move(velocity * Time.Delta);
    }

    Vector3 ToWorld(Vector3 input, bool byCamera) =>
        IsLockedTopDown ? input : (byCamera && !IsTopDown ? CameraHeading : Entity.Rotation) * input;

    void EaseSpeed()
    {
        var rate = MoveDirection == Direction.Stationary ? 0.5f : 3;
        CurrentSpeed = CurrentSpeed.LerpTo(MoveSpeed(SpeedsOfCamera), Time.Delta * rate);
        if (isJump || !anim[AnimParams.OnFloor])
            CurrentSpeed = CurrentSpeed.LerpTo(AirSpeed, Time.Delta * 3);
    }

    void LookForObstacle(Vector3 heading)
    {
        var distance = heading.IsTiny ? float.PositiveInfinity : DistanceToObstacle(heading);
        if (distance < BlockedWithin)
        {
            isObstacle = true;
            if (IsFirstPerson)
                CurrentSpeed = 0;
        }
        else if (IsFirstPerson || distance > FreeBeyond)
        {
            isObstacle = false;
        }
    }

    float DistanceToObstacle(Vector3 heading)
    {
        var ray = new Ray(Entity.Position + Vector3.Up * HeadHeightOrGuess, heading with { Y = SlopeAhead() });
        return Physics.CastRay(ray, out var hit, ObstacleRange, Helper.Solids) ? hit.Distance : float.PositiveInfinity;
    }

    /// <summary>How much the ground rises over the next metre, so that a hill is not taken for a wall.</summary>
    float SlopeAhead()
    {
        var hips = BodyObjects.Hips;
        if (!Helper.FindGround(hips.Position, out var here)
            || !Helper.FindGround(hips.Position + hips.Forward, out var ahead))
            return 0;
        // A drop ahead is no slope: following it would aim the ray at the floor.
        var rise = (ahead.Point + 2 * ahead.Normal).Y - (here.Point + 2 * here.Normal).Y;
        return MathF.Max(rise, -1);
    }
}
