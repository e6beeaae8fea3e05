namespace Skirmish.Game;

public sealed partial class InventoryManager
{
    /// <summary>A full-body punch skips the start of its wind-up.</summary>
    const float PunchStart = 0.2f;

    /// <summary>Tells the on-screen buttons that the character can fight unarmed.</summary>
    public bool HasFistAttack;

    /// <summary>Seconds from one punch to the next, and for which a punch can hurt.</summary>
    public float RateOfAttack = 0.7f;
    public float FistDamage = 20;

    public Texture? FistIcon;
    public Sound? fistAttackAudio;

    /// <summary>Punches of the arms alone, and of the whole body in third person.</summary>
    public List<Clip> fistAttackHandsAnimations = [], fistAttackFullBodyAnimations = [];

    /// <summary>On only during a punch, and only on the attacker's client.</summary>
    public BoxCollider? LeftHandCollider, RightHandCollider;

    /// <summary>The clip of the current punch. A remote copy is given it before it replays one.</summary>
    public int animationIndex;

    int lastAttackAnimationIndex = -1;

    /// <summary>Seconds since the last punch began.</summary>
    float _rateOfAttack;

    /// <summary>The fists can hurt; and their clip is playing.</summary>
    bool activateMeleeTimer, isPunching;

    /// <summary>The aim lasts only as long as the gamepad's button is held.</summary>
    bool activeAimByGamepadButton;

    List<Clip> PunchClips => Controller.IsThirdPerson ? fistAttackFullBodyAnimations : fistAttackHandsAnimations;

    bool IsKneeling =>
        Controller.isCrouch || Anim.IsIn(AnimLayers.Base, AnimStates.CrouchToIdle, AnimStates.CrouchIdle);

    bool MayPunch => HoldsFists && !hasAnyWeapon && !IsPaused && _rateOfAttack >= RateOfAttack;

    public void Punch()
    {
        if (!IsRemote && !MayPunch || Controller.IsThirdPerson && IsKneeling)
            return;
        if (!IsRemote)
            BeginOwnPunch();
        Load(
            Controller.IsThirdPerson ? AnimClips.FullbodyMeleeAttack : AnimClips.WeaponAttack,
            PunchClips.At(animationIndex));
        Anim[AnimParams.MeleeAttack] = true;
        if (Controller.IsThirdPerson)
            Anim.Play(AnimLayers.Base, AnimStates.Melee, PunchStart);
        PlayAttackClip();
    }

    /// <summary>Ends the punch's clip.</summary>
    public void DisablePunchAttack()
    {
        isPunching = Anim[AnimParams.Attack] = Anim[AnimParams.Pause] = Anim[AnimParams.MeleeAttack] = false;
        Announcer?.MeleeAttack(false, 0);
    }

    /// <summary>Toggles the camera's aim while the hands are empty.</summary>
    public void Aim()
    {
        if (!hasAnyWeapon && WeaponsHelper.CanAim(isMultiplayerWeapon: false, Controller))
            Rig.Aim();
    }

    void BeginOwnPunch()
    {
        animationIndex = WeaponsHelper.GetRandomIndex(PunchClips, ref lastAttackAnimationIndex);
        Announcer?.MeleeAttack(true, animationIndex);
        SetFistsLive(true);
        (_rateOfAttack, isPunching) = (0, true);
    }

    void MeleeAttackTimeout()
    {
        _rateOfAttack += Time.Delta;
        var clipSeconds = Controller.IsThirdPerson ? RateOfAttack / 2 : PunchClips.At(animationIndex)?.Length ?? 0;
        if (isPunching && _rateOfAttack > clipSeconds)
            DisablePunchAttack();
        // One physics step before the next punch can start, so that each is a new contact.
        if (activateMeleeTimer && _rateOfAttack > RateOfAttack - 2 * Clock.PhysicsStep)
            EndPunch();
    }

    void EndPunch()
    {
        if (isPunching)
            DisablePunchAttack();
        DisableColliders();
    }

    void DisableColliders() => SetFistsLive(false);

    void SetFistsLive(bool areLive)
    {
        activateMeleeTimer = areLive;
        LeftHandCollider?.Enabled = areLive;
        RightHandCollider?.Enabled = areLive;
    }

    void ReadUnarmedInput()
    {
        var settings = ProjectSettings.Current;
        var isTouched = UIButtonAttack && settings.IsEnabled(InputAction.Attack);
        if (isTouched || !settings.mobileDebug && Controls.WasPressed(InputAction.Attack))
            Punch();
        if (settings.mobileDebug)
            return;

        var isHeld = Controls.IsHeld(InputAction.Aim, InputDevices.Gamepad);
        var hasPadChanged = isHeld ? !Rig.CameraAim : Rig.CameraAim && activeAimByGamepadButton;
        if (!hasPadChanged && !Controls.WasPressed(InputAction.Aim, InputDevices.Keyboard))
            return;
        Aim();
        activeAimByGamepadButton = isHeld;
    }
}
