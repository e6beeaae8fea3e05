namespace Skirmish.Game;

// Turning the upper body towards the aim, once the animator has posed it and the camera is in place.
public sealed partial class Controller
{
    const float WidestAimTwist = 60, WidestFirstPersonTwist = 50;
    const float PitchBeyondCamera = 30;

    static readonly StateName[] CrouchedAimStates =
        [AnimStates.CrouchAimIdle, AnimStates.CrouchAimTurn90L, AnimStates.CrouchAimTurn90R];

    /// <summary>Points where the upper body aims.</summary>
    public Entity DirectionObject = null!;

    /// <summary>Points where the weapon hand aims.</summary>
    public Entity? handDirectionObject;

    /// <summary>How far the upper body may turn now: y in yaw and x in pitch. They close to 0 out of aim.</summary>
    public float bodyRotationUpLimit_y, bodyRotationDownLimit_y, bodyRotationUpLimit_x, bodyRotationDownLimit_x;

    /// <summary>The upper body's local angles, as the owner's copy streams them.</summary>
    public Vector3 BodyLocalEulerAngles;

    /// <summary>The held weapon sways with the view in first person.</summary>
    public bool smoothWeapons = true;

    /// <summary>Freezes <see cref="BodyRotate"/> while poses are being adjusted.</summary>
    public bool DebugMode;

    /// <summary>The upper body cannot pitch as far as the aim asks.</summary>
    public bool bodyLimit { get; private set; }

    bool IsInAimPose =>
        HeldWeapon is { } weapon
        && (IsTopDown || IsAimingInThirdPerson && weapon.ActiveAttack.AttackType != WeaponsHelper.TypeOfAttack.Melee);

    bool IsStanceFitToAim => !isCrouch || anim[AnimParams.Aim] || anim.IsIn(AnimLayers.Base, CrouchedAimStates);

    /// <summary>Turns the upper body towards a point, as far as its limits allow.</summary>
    public void BodyLookAt(Entity target)
    {
        if (!isMultiplayerCharacter)
            EaseBodyLimits();

        var error = Helper.AngleBetween(target.Position - DirectionObject.Position, DirectionObject);
        var yaw = error.Y.Clamp(bodyRotationDownLimit_y, bodyRotationUpLimit_y);
        var pitch = error.X.Clamp(bodyRotationDownLimit_x, bodyRotationUpLimit_x);
        bodyLimit = pitch != error.X;
        if (AdjustmentScene)
            return;
        BodyObjects.TopBody.TurnAround(DirectionObject.Position, Vector3.Up, -yaw);
        BodyObjects.TopBody.TurnAround(DirectionObject.Position, DirectionObject.Right, -pitch);
    }

    /// <summary>
    /// Adds the model's own offsets to an upper body that was given the first-person view's rotation.
    /// </summary>
    public void TopBodyOffset()
    {
        var (bone, angles) = (BodyObjects.TopBody, CharacterOffset.TopBodyAngles);
        if (AdjustmentScene)
        {
            bone.EulerAngles = angles;
            return;
        }
        bone.Turn(Quaternion.Around(Vector3.Right, angles.X));
        bone.Turn(Quaternion.Around(Vector3.Up, angles.Y));
        bone.Turn(Quaternion.Around(Vector3.Forward, angles.Z));
    }

    /// <summary>Notes how the upper body has ended up, and in first person drags the legs round after it.</summary>
    public void BodyRotate()
    {
        if (DebugMode)
            return;
        var bone = BodyObjects.TopBody;
        if (IsFirstPerson)
            LimitTwist(Angle.Delta(Entity.Forward.Yaw, bone.Forward.Yaw - CharacterOffset.yRotationOffset));

        var local = bone.LocalEulerAngles;
        BodyLocalEulerAngles = new(Angle.Signed(local.X), Angle.Signed(local.Y), local.Z);
    }

    void LimitTwist(float twist)
    {
        var excess = twist - twist.Clamp(-WidestFirstPersonTwist, WidestFirstPersonTwist);
        if (excess == 0)
            return;
        var aim = BodyObjects.TopBody.Rotation;
        TurnBy(excess);
        BodyObjects.TopBody.Rotation = aim;
    }

    void EaseBodyLimits()
    {
        if (!IsInAimPose || !IsStanceFitToAim)
        {
            EaseBodyLimitsTo(yaw: 0, pitchMin: 0, pitchMax: 0, rate: isCrouch && HeldWeapon is not null ? 10 : 3);
            return;
        }
        var (min, max) = IsTopDown
            ? (CameraParameters.tdXLimitMin, CameraParameters.tdXLimitMax)
            : (CameraParameters.fpXLimitMin, CameraParameters.fpXLimitMax);
        var isFacingAim = MathF.Abs(anim[AnimParams.CameraAngle]) < 45;
        EaseBodyLimitsTo(WidestAimTwist, min, max + PitchBeyondCamera, rate: isFacingAim ? 3 : 1);
    }

    void EaseBodyLimitsTo(float yaw, float pitchMin, float pitchMax, float rate)
    {
        var factor = Time.Delta * rate;
        bodyRotationUpLimit_y = bodyRotationUpLimit_y.LerpTo(yaw, factor);
        bodyRotationDownLimit_y = bodyRotationDownLimit_y.LerpTo(-yaw, factor);
        bodyRotationUpLimit_x = bodyRotationUpLimit_x.LerpTo(pitchMax, factor);
        bodyRotationDownLimit_x = bodyRotationDownLimit_x.LerpTo(pitchMin, factor);
    }
}
