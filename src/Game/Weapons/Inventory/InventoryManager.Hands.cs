namespace Skirmish.Game;

// Decides how firmly the weapon's pose holds the hands, as against its clips.
public sealed partial class InventoryManager
{
    /// <summary>In third person the blend climbs on to this before the weapon counts as being in the hand.</summary>
    const float ThirdPersonTop = 2;

    const float ClipPoseFadeRate = 2, AlmostFullBlend = 0.9f;
    const float HeadTurnRate = 0.7f, HeadReturnRate = 5, HeadLookDistance = 3;

    /// <summary>
    /// The weight of the hands' goals. It falls during a reload, and rises after one or after a draw.
    /// </summary>
    public float SmoothIKSwitch;

    /// <summary>How much that weight changes in a second.</summary>
    public float handBlendRate = 1;

    /// <summary>The weight of the hands' goals in the adjustment scene.</summary>
    public float DebugIKValue = 1;

    float SmoothHeadIKSwitch;

    /// <summary>
    /// For a hold that leaves a stance to the clips: the weapon layer has faded out, and has once been in.
    /// </summary>
    bool setWeaponLayer = true, firstLayerSet;

    bool IsCrouchChanging => Controller.IsThirdPerson && Controller.isCrouch
        && !Anim.IsIn(AnimLayers.Base, AnimStates.CrouchIdle, AnimStates.CrouchAimIdle, AnimStates.CrouchWalkForward);

    protected override void OnInverseKinematics(int layer)
    {
        if (inMultiplayerLobby
            || layer != Controller.currentAnimatorLayer
            || HeldWeapon is not { IkObjects: not null } weapon)
        {
            return;
        }
        if (!weapon.isReloadEnabled)
            Helper.FingersRotate(weapon.Hold, Anim);
        if (weapon.ActiveDebug)
        {
            HoldForAdjustment(weapon);
            return;
        }

        if (WantsHandsPosed(weapon))
            RaiseBlend();
        else
            LowerBlend(weapon);
        if (!IsRemote)
            WeighLayers(weapon);
        if (!weapon.CanUseIK || !hasWeaponTaken)
            return;
        Helper.HandsIK(weapon, SmoothIKSwitch.Clamped01);
        TurnHead(weapon);
    }

    bool WantsHandsPosed(WeaponController weapon)
    {
        var isLeftToClips = weapon.Hold.DisablesIk(Controller.isCrouch)
            && (Controller.IsThirdPerson || !Controller.isCrouch);
        return !weapon.isReloadEnabled && !Anim[AnimParams.Pause] && (weapon.isAimEnabled || !isLeftToClips);
    }

    void RaiseBlend()
    {
        var top = Controller.IsThirdPerson && !Anim[AnimParams.HasWeaponTaken] ? ThirdPersonTop : 1;
        if (SmoothIKSwitch >= top)
            (SmoothIKSwitch, firstLayerSet, Anim[AnimParams.HasWeaponTaken]) = (1, true, true);
        else if (!IsCrouchChanging)
            SmoothIKSwitch += handBlendRate * Time.Delta;
    }

    void LowerBlend(WeaponController weapon)
    {
        if (SmoothIKSwitch <= 0)
            Anim[AnimParams.HasWeaponTaken] = weapon.Hold.DisablesIk(Controller.isCrouch);
        SmoothIKSwitch = SmoothIKSwitch.MoveTowards(0, handBlendRate * Time.Delta);
    }

    void WeighLayers(WeaponController weapon)
    {
        var hold = weapon.Hold;
        var hasStanceOfClips = hold.disableIkInNormalState || hold.disableIkInCrouchState;
        if (Controller.IsThirdPerson && hasStanceOfClips && !weapon.isReloadEnabled)
            FollowBlendWithLayer(weapon);
        else if (Controller.IsTopDown)
            Anim.SetLayerWeight(AnimLayers.Weapon, 1);

        if (Controller.IsThirdPerson && hold.DisablesIk(Controller.isCrouch))
            FadeLayerForClips(weapon);
        Anim.SetLayerWeight(AnimLayers.Unarmed, Controller.IsFirstPerson ? 0 : 1 - Anim.LayerWeight(AnimLayers.Weapon));
    }

    void FollowBlendWithLayer(WeaponController weapon)
    {
        if (!setWeaponLayer || !firstLayerSet)
            return;
        Anim.SetLayerWeight(AnimLayers.Weapon, SmoothIKSwitch);
        weapon.setHandsPositionsAim |= SmoothIKSwitch <= 0 && !weapon.isAimEnabled;
    }

    // The layer is still needed to draw and to reload.
    void FadeLayerForClips(WeaponController weapon)
    {
        if (IsWeaponBusy)
        {
            setWeaponLayer = false;
            EaseWeaponLayer(1, ClipPoseFadeRate);
        }
        else if (!setWeaponLayer)
        {
            setWeaponLayer = weapon.isAimEnabled
                ? SmoothIKSwitch > AlmostFullBlend
                : EaseWeaponLayer(0, ClipPoseFadeRate);
        }
    }

    // In first person the head carries the camera, and must not be turned.
    void TurnHead(WeaponController weapon)
    {
        if (!weapon.isAimEnabled || weapon.ActiveAttack.IsHandGrenade)
            SmoothHeadIKSwitch = SmoothHeadIKSwitch.LerpTo(0, HeadReturnRate * Time.Delta);
        else if (!weapon.ActiveAttack.IsMelee && !Controller.IsFirstPerson)
            SmoothHeadIKSwitch = SmoothHeadIKSwitch.LerpTo(1, HeadTurnRate * Time.Delta);
        Anim.LookAtWeight = Controller.IsFirstPerson ? 0 : SmoothHeadIKSwitch;
        Anim.LookAtPosition = weapon.Entity.Position + Controller.DirectionObject.Forward * HeadLookDistance;
    }

    // A pose that leaves the hands to the clips is shown by the clips under every camera.
    void HoldForAdjustment(WeaponController weapon)
    {
        if (!weapon.canUseValuesInAdjustment)
            return;
        var (hold, targets, mode) = (weapon.Hold, weapon.IkObjects!, weapon.DebugMode);
        var elbowWeight = hold.disableElbowIK ? 0 : 1;
        var (right, left) = (Anim.Goal(Limb.RightHand), Anim.Goal(Limb.LeftHand));
        (right.HintPosition, right.HintWeight) = (targets.RightElbowObject.Position, elbowWeight);
        (left.HintPosition, left.HintWeight) = (targets.LeftElbowObject.Position, elbowWeight);
        if (!Enum.IsDefined(mode))
            return;

        var isLeftToClips = mode switch
        {
            IKHelper.IkDebugMode.Norm => hold.disableIkInNormalState,
            IKHelper.IkDebugMode.Crouch => hold.disableIkInCrouchState,
            _ => false,
        };
        if (isLeftToClips)
        {
            Anim.SetLayerWeight(AnimLayers.Weapon, 0);
            Anim.SetLayerWeight(AnimLayers.Unarmed, 1);
        }
        else if (!Controller.IsFirstPerson)
        {
            Anim.SetLayerWeight(AnimLayers.Weapon, 1);
            if (mode is IKHelper.IkDebugMode.Norm or IKHelper.IkDebugMode.Crouch)
                Anim.SetLayerWeight(AnimLayers.Unarmed, 0);
        }
        weapon.hasAimIKChanged |= mode == IKHelper.IkDebugMode.Aim;
        weapon.hasWallIKChanged |= mode == IKHelper.IkDebugMode.Wall;
        weapon.hasCrouchIKChanged |= mode == IKHelper.IkDebugMode.Crouch && !isLeftToClips;
        Helper.HandsIK(weapon, targets[mode], isLeftToClips ? 0 : DebugIKValue);
    }
}
