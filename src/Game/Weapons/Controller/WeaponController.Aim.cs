namespace Skirmish.Game;

public sealed partial class WeaponController
{
    const float AimedScatterShare = 0.5f;
    const float CameraSwitchSeconds = 0.5f;
    const float AimedRunSpeed = 1.5f;
    const float IdleAimSeconds = 5;

    /// <summary>The weapon can aim at all.</summary>
    public bool activeAimMode = true;

    /// <summary>In third person an attack first raises the weapon.</summary>
    public bool aimForAttack = true;

    /// <summary>Metres a second at which the hands go to and from the aim; the zoom keeps pace.</summary>
    public float aimingSpeed = 1;

    /// <summary>
    /// A camera with a field of view of <see cref="scopeDepth"/> draws on the <see cref="ScopeScreen"/>.
    /// </summary>
    public bool useScope;
    public float scopeDepth;
    public Renderer? ScopeScreen;

    /// <summary>Aiming in first person fills the screen with a picture, at this field of view.</summary>
    public bool useAimTexture;
    public float aimTextureDepth;
    public Texture? AimCrosshairTexture;

    /// <summary>A second toggle in third person goes on into the scope. A camera switch may suspend that.</summary>
    public bool switchToFpCamera, wasSetSwitchToFP;

    public bool isAimEnabled;

    /// <summary>The aim changed in the air, and the hands are seated again after landing.</summary>
    public bool aimWhileJumping;

    /// <summary>An attack raised the aim, so it drops again when the attacks stop.</summary>
    bool aimWasSetBeforeAttack;
    float disableAimAfterAttackTimer;

    /// <summary>Half the width of the spread, as a slope.</summary>
    internal float _scatter;

    /// <summary>The weapon is fully drawn, and its bearer's hands are on it.</summary>
    bool IsInHand => Anim[AnimParams.HasWeaponTaken] && !Plays(AnimStates.TakeWeapon);

    bool IsPumping => isShotgun && Plays(AnimStates.Attack);

    bool IsViewSteady => !Rig.cameraOcclusion && Controller.changeCameraTypeTimeout >= CameraSwitchSeconds;

    bool AreHandsFree => aimTimeout && IsInHand && !isReloadEnabled && !IsPumping && !Anim[AnimParams.Pause];

    /// <summary>Raises the aim or ends it, unless the weapon is busy.</summary>
    /// <param name="instantly">Ends the aim of a weapon that would otherwise step into its scope.</param>
    /// <param name="notSendToMultiplayer">For a change that the other clients work out for themselves.</param>
    /// <param name="gamepadInput">The aim is to last as long as the gamepad's button is held.</param>
    public void Aim(bool instantly = false, bool notSendToMultiplayer = false, bool gamepadInput = false)
    {
        if (!isMultiplayerWeapon && !(activeAimMode && IsViewSteady && AreHandsFree))
            return;
        if (isAimEnabled || gamepadInput)
            activeAimByGamepadButton = !isAimEnabled;
        if (!WeaponsHelper.CanAim(isMultiplayerWeapon, Controller))
            return;

        if (ActiveAttack.IsMelee && Controller.IsThirdPerson && !isAimEnabled)
            Rig.Aim();
        else if (!CanUseAimIK)
            Log.Warning(WeaponFaults.AimPose, Entity);
        else if (StepsIntoScope && !instantly)
            Rig.DeepAim();
        else if (setHandsPositionsAim || isMultiplayerWeapon)
            SetAim(!isAimEnabled, announce: !notSendToMultiplayer);
    }

    /// <summary>Ends the aim whatever the weapon is doing, for an action that cannot go on while it lasts.</summary>
    internal void LeaveAim(bool announce)
    {
        if (isAimEnabled)
            SetAim(false, announce);
    }

    bool StepsIntoScope => isAimEnabled && switchToFpCamera && Controller.IsThirdPerson && !isMultiplayerWeapon;

    void SetAim(bool isAiming, bool announce)
    {
        if (!isMultiplayerWeapon && Rig.CameraAim != isAiming)
            Rig.Aim();
        if (announce)
            WeaponManager.Announcer?.Aim();
        isAimEnabled = isAiming;
        aimWasSetBeforeAttack &= isAiming;
        aimWhileJumping |= !Anim[AnimParams.OnFloor];
        _scatter = ActiveAttack.ScatterOfBullets * (isAiming ? AimedScatterShare : 1);
        WeaponsHelper.ReplaceRunAnimation(
            Controller,
            isAiming ? characterAnimations.WeaponWalk : characterAnimations.WeaponRun,
            isAiming ? AimedRunSpeed : 1,
            characterAnimations);
        BeginAimTransition();
    }

    void LowerIdleAim()
    {
        disableAimAfterAttackTimer += Time.Delta;
        if (Controller.IsThirdPerson && aimWasSetBeforeAttack && disableAimAfterAttackTimer > IdleAimSeconds)
            Aim(instantly: true);
    }
}

public static partial class WeaponsHelper
{
    /// <summary>Whether a character's camera allows aiming. A remote copy does whatever its owner did.</summary>
    public static bool CanAim(bool isMultiplayerWeapon, Controller character) => isMultiplayerWeapon
        || character is { IsTopDown: false, isPause: false, CameraController.cameraOcclusion: false };

    public static void ReplaceRunAnimation(
        Controller character, Clip? clip, float speedMultiplier, WeaponAnimation forms)
    {
        AnimClips.Fill(character.anim, AnimClips.WeaponRun, clip, forms);
        character.anim[AnimParams.RunAnimationMultiplier] = speedMultiplier;
    }
}
