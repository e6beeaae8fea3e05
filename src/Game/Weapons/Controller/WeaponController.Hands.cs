using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

// The weapon says which pose the hands should be in and starts a transition; IKHelper carries them there.
public sealed partial class WeaponController
{
    const string WalkAgain = "WalkWithWeaponTimeout";
    const float WalkAgainSeconds = 0.5f;

    /// <summary>The ways to hold the weapon, and which of them each kind of character uses under each camera.</summary>
    public List<WeaponInfo> WeaponInfos = [new()];
    public List<IKSlot> IkSlots = [new()];

    /// <summary>Working copies of <see cref="WeaponInfos"/>, made anew whenever the weapon is drawn.</summary>
    [Transient] public List<WeaponInfo> CurrentWeaponInfo = [];
    public int settingsSlotIndex;

    /// <summary>With 2, the left hand stays on the weapon; with 1, it has poses of its own.</summary>
    public int numberOfUsedHands = 2;

    /// <summary>Each is false while the hands are on their way into or out of that pose.</summary>
    public bool setHandsPositionsAim = true, setHandsPositionsObjectDetection = true, setHandsPositionsCrouch = true;

    /// <summary>The crouch pose stands in for the normal one.</summary>
    public bool ActiveCrouchHands;

    /// <summary>
    /// In the adjustment scene: the hands stay in the pose of <see cref="DebugMode"/>, on the targets that show it,
    /// while the live targets keep the normal pose.
    /// </summary>
    public bool ActiveDebug;
    public IKHelper.IkDebugMode DebugMode;

    /// <summary>The targets have been placed, so the adjustment view may pull the hands to them.</summary>
    public bool canUseValuesInAdjustment;

    /// <summary>The adjustment view has held the hands in that pose, which may have been edited since.</summary>
    public bool hasAimIKChanged, hasWallIKChanged, hasCrouchIKChanged;

    [Transient] public IKObjects? IkObjects;

    /// <summary>Each is false until the work that follows an aim or a wall transition has been done.</summary>
    internal bool aimTimeout = true, applyChanges = true;

    /// <summary>
    /// The first crouch snaps the hands into place, unless the weapon has been aimed in third person.
    /// </summary>
    internal bool setCrouchHandsFirstly = true;

    /// <summary>Seconds spent in a transition that snaps.</summary>
    internal float aimTimer, crouchTimer;

    /// <summary>The view has turned since the weapon last left a wall.</summary>
    internal bool canUseSmoothWeaponRotation;

    /// <summary>How far each hand trails a turn of the first-person view.</summary>
    public IKHelper.HandsPositions RightHandPositions = new(), LeftHandPositions = new();

    int lastSettingsSlotIndex;

    /// <summary>How the weapon is held under the current camera.</summary>
    public WeaponInfo Hold => CurrentWeaponInfo[settingsSlotIndex];

    public bool CanUseIK => Hold.Normal.IsSet;

    public bool CanUseAimIK => Hold.Aim.IsSet;

    public bool CanUseWallIK => Hold.Wall.IsSet;

    public bool CanUseCrouchIK => Hold.Crouch.IsSet;

    public bool CanUseElbowIK => IKHelper.CheckIKPosition(Hold.RightElbowPosition, Hold.LeftElbowPosition);

    /// <summary>The pose that the hands are in, or on their way to.</summary>
    public IKHelper.IkDebugMode WantedPose =>
        ActiveDebug ? IKHelper.IkDebugMode.Norm
        : DetectObject && CanUseWallIK ? IKHelper.IkDebugMode.Wall
        : (isAimEnabled || Controller.IsTopDown) && CanUseAimIK ? IKHelper.IkDebugMode.Aim
        : ActiveCrouchHands && CanUseCrouchIK ? IKHelper.IkDebugMode.Crouch
        : IKHelper.IkDebugMode.Norm;

    public bool AreHandsSettled => setHandsPositionsAim && setHandsPositionsObjectDetection && setHandsPositionsCrouch;

    internal bool WantsCrouchHands => Controller.isCrouch && !Controller.IsFirstPerson && CanUseCrouchIK;

    /// <summary>
    /// Brings the hands in line with the character's stance, as soon as they are not needed elsewhere.
    /// </summary>
    public void CrouchHands()
    {
        if (ActiveCrouchHands == WantsCrouchHands || !AreHandsSettled || isAimEnabled || DetectObject)
            return;
        ActiveCrouchHands = !ActiveCrouchHands;
        setHandsPositionsCrouch = !ActiveCrouchHands && Hold.disableIkInNormalState;
    }

    /// <summary>Sends the hands to their pose once more, after a landing.</summary>
    public void ReseatHands()
    {
        aimWhileJumping = false;
        BeginAimTransition();
    }

    /// <summary>Takes the hold that belongs to the character's new camera.</summary>
    public void OnCameraChanged()
    {
        if (!Controller.AdjustmentScene)
            SetHandsSettingsSlot(this);
        SetWeaponPositions(this);
        StandStillBriefly();
    }

    void PrepareHands()
    {
        CurrentWeaponInfo = WeaponInfos.ConvertAll(info => info.Clone());
        aimTimeout = applyChanges = true;
        if (!Controller.AdjustmentScene)
            SetHandsSettingsSlot(this);
        lastSettingsSlotIndex = settingsSlotIndex;
        SetWeaponPositions(this);
        canUseValuesInAdjustment = true;
    }

    void MoveHands()
    {
        if (settingsSlotIndex != lastSettingsSlotIndex || ActiveDebug)
            SetWeaponPositions(this);
        lastSettingsSlotIndex = settingsSlotIndex;
        SmoothWeaponMovement(this);
        CrouchHands();
        IKHelper.ManageHandsPositions(this);
    }

    void BeginAimTransition()
    {
        aimTimeout = false;
        if (DetectObject)
            return;
        setHandsPositionsAim = false;
        setCrouchHandsFirstly &= !Controller.IsThirdPerson;
        ReturnToIdle();
    }

    void ReturnToIdle()
    {
        Anim[AnimParams.CanWalkWithWeapon] = false;
        if (!Plays(AnimStates.TakeWeapon) && !isReloadEnabled)
            WeaponManager.PlayOnWeaponLayers(AnimStates.Idle);
    }

    void StandStillBriefly()
    {
        Anim[AnimParams.CanWalkWithWeapon] = false;
        Start(WalkAgain, WalkWithWeaponTimeout());
    }

    IEnumerable<Wait> WalkWithWeaponTimeout()
    {
        yield return Wait.Seconds(WalkAgainSeconds);
        Anim[AnimParams.CanWalkWithWeapon] = true;
    }
}
