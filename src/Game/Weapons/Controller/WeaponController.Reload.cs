using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

public sealed partial class WeaponController
{
    const float AutoReloadDelay = 0.5f;

    /// <summary>The rounds count, and the weapon fires again, this long before the reload's clip ends.</summary>
    const float ReadyEarlySeconds = 0.3f;

    const float FallenMagazineSeconds = 10;

    /// <summary>An empty weapon reloads by itself.</summary>
    public bool autoReload;

    public bool isReloadEnabled;

    /// <summary>A reload is running, or waiting for the hands to leave the aim.</summary>
    bool reloadProcessHasBeenStarted;

    (int Loaded, int Reserve, Attack? Attack) ammoInText;

    /// <summary>Loaded and reserve, as in "12/24"; the number of hand grenades; or a blade's name.</summary>
    public string AmmoText
    {
        get
        {
            var ammo =
                (Loaded: Rounded(ActiveAttack.curAmmo), Reserve: Rounded(ActiveAttack.inventoryAmmo), ActiveAttack);
            if (ammo == ammoInText)
                return field;
            ammoInText = ammo;
            return field = ActiveAttack.IsMelee ? Entity.Name
                : ActiveAttack.IsHandGrenade ? $"{ammo.Loaded}"
                : $"{ammo.Loaded}/{ammo.Reserve}";

            static int Rounded(float amount) => (int)MathF.Round(amount, MidpointRounding.AwayFromZero);
        }
    } = "";

    bool HasRoundsToLoad =>
        !ActiveAttack.IsHandGrenade && ActiveAttack.inventoryAmmo > 0 && ActiveAttack.curAmmo < ActiveAttack.maxAmmo;

    bool IsCrouchWalking => Controller.isCrouch && Controller.IsThirdPerson
        && !Anim.IsIn(AnimLayers.Base, AnimStates.CrouchIdle, AnimStates.CrouchAimIdle);

    bool OwnerMayReload => HasRoundsToLoad && !WeaponManager.IsPaused && !DetectObject && !IsCrouchWalking
        && !Plays(AnimStates.Attack);

    public void Reload()
    {
        var mayReload = isMultiplayerWeapon ? !ActiveAttack.IsHandGrenade : OwnerMayReload;
        if (!mayReload || reloadProcessHasBeenStarted)
            return;
        if (Controller.IsFirstPerson && isAimEnabled)
            Start(ReloadTimeout());
        else
            Start(ReloadProcess());
    }

    /// <summary>Hides the attack's own magazine, and seats a copy that can fall or fly.</summary>
    public void HideAndCreateNewMagazine() => SeatMagazine(ActiveAttack);

    /// <summary>Lets the seated magazines fall.</summary>
    public void DropMagazine()
    {
        foreach (var spent in ActiveAttack.TempMagazine.Where(magazine => magazine.Exists))
        {
            spent.Parent = null;
            if (spent.Get<MeshRenderer>()?.Mesh?.Bounds is { } bounds)
                spent.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
            spent.Add<RigidBody>();
            spent.Destroy(FallenMagazineSeconds);
        }
        ActiveAttack.TempMagazine.Clear();
    }

    static void SeatMagazine(Attack attack)
    {
        if (attack.magazine is not { } magazine)
            return;
        magazine.ActiveSelf = false;
        attack.TempMagazine.Add(magazine.Copy(magazine.Parent, static copy => copy.ActiveSelf = true));
    }

    static void ShowLoadedMagazine(Attack attack)
    {
        var hasFlown = attack is { AttackType: TypeOfAttack.Rockets, curAmmo: <= 0 };
        if (attack.TempMagazine.Count == 0 && !hasFlown)
            SeatMagazine(attack);
    }

    void ReloadIfEmpty()
    {
        if (autoReload && ActiveAttack.curAmmo <= 0 && HasRoundsToLoad && !reloadProcessHasBeenStarted)
            Start(ReloadTimeout());
    }

    // A remote copy leaves a first-person aim when it replays the reload, so that change is not announced.
    IEnumerable<Wait> ReloadTimeout()
    {
        reloadProcessHasBeenStarted = true;
        if (Controller.IsFirstPerson)
            LeaveAim(announce: false);
        while (!setHandsPositionsAim)
            yield return Wait.Frame;
        yield return Wait.Seconds(autoReload ? AutoReloadDelay : SettleSeconds);
        Start(ReloadProcess());
    }

    IEnumerable<Wait> ReloadProcess()
    {
        var attack = ActiveAttack;
        var seconds = attack.WeaponReload?.Length ?? 0;
        isReloadEnabled = reloadProcessHasBeenStarted = true;
        MultiplayerReload = !isMultiplayerWeapon;
        Anim[AnimParams.Reload] = true;
        FireAttackOff();
        PlayOrWarn(attack.ReloadAudio, WeaponFaults.ReloadSound);
        Start(DisableAnimation(seconds));

        yield return Wait.Seconds(seconds - ReadyEarlySeconds);
        isReloadEnabled = reloadProcessHasBeenStarted = false;
        attack.LoadFromReserve();
        ShowLoadedMagazine(attack);
    }

    IEnumerable<Wait> DisableAnimation(float afterSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        Anim[AnimParams.Reload] = isReloadEnabled;
        StandStillBriefly();
    }

    // The routines have ended with the behaviour, and no rounds have moved.
    void AbandonReload()
    {
        isReloadEnabled = reloadProcessHasBeenStarted = false;
        Anim[AnimParams.Reload] = false;
    }
}
