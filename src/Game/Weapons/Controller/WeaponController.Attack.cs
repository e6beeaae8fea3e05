using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

public sealed partial class WeaponController
{
    const string FireWhenAimed = "SetAimBeforeAttackTimeout";
    const float SettleSeconds = 0.1f;
    const float SpinUpRate = 10, FiringSpin = 20, TopSpin = 30;
    const float NoiseRate = 5;
    const float UnseenLayerWeight = 0.1f;

    /// <summary>Set by the inventory once the weapon has been drawn.</summary>
    public bool canAttack;

    /// <summary>Of a minigun, in degrees a frame.</summary>
    public float BarrelRotationSpeed;

    /// <summary>The fire mode that the weapon is drawn in, if that mode is active.</summary>
    public int bulletTypeInspectorTab;

    float rateOfAttackTimer;

    /// <summary>The empty trigger has clicked for this press.</summary>
    bool playNoAmmoSound;

    bool IsRested => rateOfAttackTimer > ActiveAttack.RateOfAttack;

    /// <summary>A replay keeps the pace at which it arrives.</summary>
    bool MayAttackAgain => IsRested || isMultiplayerWeapon;

    // The fire button doubles as a finger on the pick-up prompt, so nothing fires while that shows.
    bool IsOccupied => isReloadEnabled || WeaponManager.IsPaused || WeaponManager.isPickUp;

    bool IsReadyToAttack => canAttack && !IsOccupied && ActiveAttack.curAmmo > 0;

    bool MustRaiseAimFirst =>
        Controller.IsThirdPerson && aimForAttack && activeAimMode && !isAimEnabled && !DetectObject;

    /// <summary>The upper body has no clips of its own, so an attack is played by the whole body.</summary>
    bool IsFullBody => Controller.IsThirdPerson && Anim.LayerWeight(AnimLayers.Weapon) < UnseenLayerWeight;

    /// <summary>Goes to the next fire mode, or else to the next attack.</summary>
    public void ChangeAttack()
    {
        if (!isMultiplayerWeapon && IsOccupied)
            return;
        MultiplayerChangeAttack = !isMultiplayerWeapon;
        EndAttack();
        if (ActiveAttack is { HasBothFireModes: true, currentBulletType: BulletsSettings.Single })
        {
            ActiveAttack.currentBulletType = BulletsSettings.Automatic;
        }
        else
        {
            currentAttack = (currentAttack + 1) % Attacks.Count;
            if (ActiveAttack.HasBothFireModes)
                ActiveAttack.currentBulletType = BulletsSettings.Single;
        }
        ChangeBulletType();
        WeaponManager.SetCrosshair();
        WeaponManager.SetWeaponAnimations(changeAttack: true);
    }

    void PrepareAttacks()
    {
        foreach (var attack in Attacks)
        {
            attack.currentBulletType = StartingFireMode(attack);
            attack.AttackCollider?.Enabled = false;
            ShowLoadedMagazine(attack);
        }
        ChangeBulletType();
        BarrelRotationSpeed = 0;
        rateOfAttackTimer = ActiveAttack.RateOfAttack;
    }

    /// <summary>
    /// The mode chosen for the weapon, unless it is switched off, when the other is used. A minigun only spins up in
    /// automatic fire, which it therefore always has.
    /// </summary>
    int StartingFireMode(Attack attack)
    {
        var modes = attack.BulletsSettings;
        switch (attack.AttackType)
        {
            case TypeOfAttack.Minigun:
                modes[BulletsSettings.Automatic].Active = true;
                return BulletsSettings.Automatic;
            case TypeOfAttack.Bullets
                when bulletTypeInspectorTab is BulletsSettings.Single or BulletsSettings.Automatic:
                var other = BulletsSettings.Automatic - bulletTypeInspectorTab;
                return modes[bulletTypeInspectorTab].Active ? bulletTypeInspectorTab : other;
            default:
                return attack.currentBulletType;
        }
    }

    /// <summary>Applies the numbers of the fire mode in use.</summary>
    void ChangeBulletType()
    {
        var attack = ActiveAttack;
        if (attack.AttackType is TypeOfAttack.Bullets or TypeOfAttack.Minigun)
        {
            var mode = attack.BulletsSettings[attack.currentBulletType];
            attack.weapon_damage = mode.weapon_damage;
            attack.RateOfAttack = mode.RateOfShoot;
            attack.ScatterOfBullets = mode.ScatterOfBullets;
        }
        _scatter = attack.ScatterOfBullets;
    }

    /// <summary>Runs every frame with the state of the trigger.</summary>
    void Attack(bool isAttack)
    {
        if (activateMeleeTimer && rateOfAttackTimer > rateOfAttackLimit)
            MeleeAttackOff();
        if (isAttack && IsReadyToAttack)
            PullTrigger();
        else
            ReleaseTrigger();
    }

    void PullTrigger()
    {
        disableAimAfterAttackTimer = 0;
        if (MustRaiseAimFirst)
        {
            Aim();
            aimWasSetBeforeAttack = isAimEnabled;
            Start(FireWhenAimed, SetAimBeforeAttackTimeout());
            return;
        }
        if (ActiveAttack.AttackType == TypeOfAttack.Minigun)
            BarrelRotationSpeed = BarrelRotationSpeed.MoveTowards(TopSpin, SpinUpRate * Time.Delta);
        SwitchAttack();
    }

    IEnumerable<Wait> SetAimBeforeAttackTimeout()
    {
        while (!setHandsPositionsAim)
            yield return Wait.Frame;
        yield return Wait.Seconds(SettleSeconds);
        Stop(FireWhenAimed);
        if (IsReadyToAttack)
            SwitchAttack();
    }

    void SwitchAttack()
    {
        var currentNoiseRadius = Controller.StanceNoise * ActiveAttack.attackNoiseRadiusMultiplier;
        Controller.noiseRadius = Controller.noiseRadius.LerpTo(currentNoiseRadius, NoiseRate * Time.Delta);
        switch (ActiveAttack.AttackType)
        {
            case TypeOfAttack.Bullets:
            case TypeOfAttack.Minigun when BarrelRotationSpeed >= FiringSpin:
                BulletAttack();
                break;
            case TypeOfAttack.Rockets or TypeOfAttack.GrenadeLauncher:
                RocketAttack();
                break;
            case TypeOfAttack.Flame:
                FireAttack();
                break;
            case TypeOfAttack.Melee:
                MeleeAttack();
                break;
            case TypeOfAttack.Grenade:
                ThrowGrenade(IsFullBody && !isAimEnabled && !Controller.CameraParameters.alwaysTPAim);
                break;
        }
    }

    void ReleaseTrigger()
    {
        FireAttackOff();
        if (HasAttackPlayedOut)
            Anim[AnimParams.Attack] = false;
        BarrelRotationSpeed = BarrelRotationSpeed.MoveTowards(0, SpinUpRate * Time.Delta);
        if (!playNoAmmoSound && ActiveAttack.curAmmo <= 0)
            PlayNoAmmoSound();
    }

    bool HasAttackPlayedOut => !activateMeleeTimer
        && (ActiveAttack.IsContinuous || isReloadEnabled || IsRested || rateOfAttackTimer > AttackClipSeconds);

    float AttackClipSeconds => ActiveAttack.WeaponAttacks.At(0)?.Length ?? ActiveAttack.RateOfAttack;

    void PlayNoAmmoSound()
    {
        playNoAmmoSound = true;
        if (!ActiveAttack.IsMelee && !Rig.cameraPause && !isReloadEnabled)
            Speaker.PlayOnce(ActiveAttack.NoAmmoShotAudio);
    }

    /// <summary>Starts the rest between two attacks, and the attack's clip.</summary>
    void BeginAttack()
    {
        rateOfAttackTimer = 0;
        uiButtonAttack &= ActiveAttack.IsContinuous;
        WeaponManager.PlayAttackClip();
    }

    /// <summary>Puts out the flame or ends the swing, for a weapon that goes on to something else.</summary>
    void EndAttack()
    {
        FireAttackOff();
        if (activateMeleeTimer)
            MeleeAttackOff();
    }

    void SpinBarrel()
    {
        var isTurning = isMultiplayerWeapon || !WeaponManager.IsPaused;
        if (ActiveAttack is { AttackType: TypeOfAttack.Minigun, Barrel: { } barrel } && isTurning)
            barrel.Turn(Quaternion.Around(ActiveAttack.barrelRotationAxes.Direction(), BarrelRotationSpeed));
    }
}
