using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

// One graph serves every weapon. Each brings the clips that go into its placeholders.
public sealed partial class InventoryManager
{
    const string LayerFade = "ChangeAnimatorLayers";
    const float LayerFadeRate = 10, LayerFadeTolerance = 0.1f;

    static readonly BoolParameter[] WeaponBools =
    [
        AnimParams.Aim, AnimParams.TakeWeapon, AnimParams.Attack, AnimParams.Reload, AnimParams.Pause,
        AnimParams.HasWeaponTaken, AnimParams.CanWalkWithWeapon, AnimParams.NoWeapons, AnimParams.LaunchGrenade,
    ];

    public Clip? HandsIdle, HandsWalk, HandsRun;

    /// <param name="changeAttack">Only the attack has changed, so the way the weapon is carried stays.</param>
    internal void SetWeaponAnimations(bool changeAttack)
    {
        if (HeldWeapon is not { ActiveAttack: var attack, characterAnimations: var clips })
            return;
        LoadAttackClips(attack);
        Load(AnimClips.WeaponIdle, clips.WeaponIdle, "Weapon Idle");
        if (!attack.IsMelee && !attack.IsHandGrenade)
            Load(AnimClips.WeaponReload, attack.WeaponReload, "Weapon Reload");
        if (!changeAttack)
        {
            Load(AnimClips.WeaponWalk, clips.WeaponWalk, "Weapon walk");
            Load(AnimClips.WeaponRun, clips.WeaponRun, "Weapon run");
            Load(AnimClips.TakeWeapon, clips.TakeWeapon, "Take weapon");
        }
        Anim[AnimParams.TakeWeapon] = true;
    }

    /// <summary>Starts the attack's clip from its beginning, under every camera.</summary>
    internal void PlayAttackClip()
    {
        Anim[AnimParams.Attack] = true;
        PlayOnWeaponLayers(AnimStates.Attack);
    }

    internal void PlayOnWeaponLayers(StateName state)
    {
        Anim.Play(AnimLayers.Arms, state);
        Anim.Play(AnimLayers.Weapon, state);
    }

    void SetHandsAnimations()
    {
        Load(AnimClips.WeaponIdle, HandsIdle, "Hands Idle");
        Load(AnimClips.WeaponWalk, HandsWalk, "Hands Walk");
        Load(AnimClips.WeaponRun, HandsRun, "Hands Run");
    }

    void LoadAttackClips(Attack attack)
    {
        if (attack.AttackType != TypeOfAttack.Bullets)
            Load(AnimClips.WeaponAttack, attack.WeaponAttacks.At(0));
        else if (attack.IsContinuous)
            Load(AnimClips.WeaponAttack, attack.WeaponAutoShoot, "Auto Shoot");
        else
            Load(AnimClips.WeaponAttack, attack.WeaponAttacks.At(0), "Single Shoot");

        if (!attack.IsHandGrenade)
            return;
        Load(AnimClips.GrenadeFullBody, attack.WeaponAttacksFullBody.At(0));
        Load(AnimClips.GrenadeCrouchFullBody, attack.WeaponAttacksFullBodyCrouch.At(0));
    }

    /// <summary>A missing clip leaves the placeholder as it was, with a warning if it has a name.</summary>
    void Load(ClipSlot slot, Clip? clip, string? requiredAs = null)
    {
        if (clip is not null)
            AnimClips.Fill(Anim, slot, clip, HeldWeapon?.characterAnimations);
        else if (requiredAs is not null)
            Log.Warning(WeaponFaults.Clip(requiredAs), HeldWeapon?.Entity);
    }

    void ResetAnimatorParameters()
    {
        foreach (var parameter in WeaponBools)
            Anim[parameter] = false;
    }

    void FadeWeaponLayer(float to)
    {
        Stop(LayerFade);
        Start(LayerFade, ChangeAnimatorLayers(to));
    }

    // A change of camera sets the weights for itself, and so ends the fade.
    IEnumerable<Wait> ChangeAnimatorLayers(float value)
    {
        var camera = Controller.TypeOfCamera;
        while (Controller.TypeOfCamera == camera && !EaseWeaponLayer(value, LayerFadeRate))
            yield return Wait.Frame;
    }

    /// <returns>True when the weight has arrived.</returns>
    bool EaseWeaponLayer(float to, float rate)
    {
        var weight = Anim.LayerWeight(AnimLayers.Weapon).LerpTo(to, rate * Time.Delta);
        var hasArrived = weight.IsNear(to, LayerFadeTolerance);
        Anim.SetLayerWeight(AnimLayers.Weapon, hasArrived ? to : weight);
        return hasArrived;
    }
}
