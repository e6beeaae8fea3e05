/*
 * Runs the attacks that work by contact: a melee swing, which is timed, and a flame, which burns
 * frame by frame. A swing picks its clips, loads them into the animator, restarts the attack timer
 * and enables the blade's collider; Attack ends it through MeleeAttackOff once that timer passes
 * rateOfAttackLimit. A flame lights on its first frame and burns until ReleaseTrigger or EndAttack
 * calls FireAttackOff. Both off methods act on ActiveAttack, so they must run before currentAttack
 * changes, as they do in ChangeAttack.
 */
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

// Blades and flames only switch a trigger on, and only on the attacker's client. The victim's hit boxes do the rest.
public sealed partial class WeaponController
{
    const float FullBodySwingSpeed = 1.7f;
    const float SwingFadeFromRest = 0.02f, SwingFadeFromMove = 0.3f;

    /// <summary>The clips of the current swing. A remote copy is given them before it replays one.</summary>
    public int animationIndex, crouchAnimationIndex;

    /// <summary>The flame is burning.</summary>
    public bool attackAudioPlay;

    int lastAttackAnimationIndex = -1, lastCrouchAttackAnimationIndex = -1;

    /// <summary>A swing is on, and lasts <see cref="rateOfAttackLimit"/> seconds.</summary>
    bool activateMeleeTimer;
    float rateOfAttackLimit;

    [Transient] readonly RepeatedEffects effects = new();

    public void MeleeAttack()
    {
        if (!MayAttackAgain)
            return;
        if (!isMultiplayerWeapon)
            ChooseSwing();
        // The clip has to be in its slot before BeginAttack plays it. A missing clip gives a limit
        // of 0, so the swing ends as soon as the timer has moved.
        rateOfAttackLimit = IsFullBody
            ? PlayFullBodySwing()
            : LoadClip(AnimClips.WeaponAttack, ActiveAttack.WeaponAttacks, animationIndex);
        BeginAttack();
        // A remote copy leaves activateMeleeTimer and the collider untouched, so its swing is only
        // seen.
        if (isMultiplayerWeapon)
            return;
        activateMeleeTimer = true;
        if (ActiveAttack.AttackCollider is { } blade)
            blade.Enabled = true;
        else
            Log.Warning(WeaponFaults.MeleeCollider, Entity);
    }

    public void MeleeAttackOff()
    {
        ActiveAttack.AttackCollider?.Enabled = false;
        activateMeleeTimer = false;
        // ReleaseTrigger leaves the Attack parameter alone while activateMeleeTimer is set, so the
        // swing has to clear it here.
        Anim[AnimParams.Attack] = Anim[AnimParams.Pause] = false;
        WeaponManager.Announcer?.MeleeAttack(false, 0, 0);
    }

    /// <summary>The sight and sound of one frame of flame, which is all that a remote copy replays.</summary>
    public void ShowFlame()
    {
        var attack = ActiveAttack;
        if (attack.AttackType != TypeOfAttack.Flame)
            return;
        // Lighting again on later frames would restart the looping sound and the clip.
        if (!attackAudioPlay)
            Ignite(attack);
        if (attack.AttackSpawnPoint is not { } nozzle)
            return;
        foreach (var effect in attack.attackEffects)
            effects.Play(effect, nozzle);
    }

    public void FireAttackOff()
    {
        // ReleaseTrigger comes here on every frame without an attack, and an unconditional Stop
        // could cut off other sounds, such as the empty click.
        if (!attackAudioPlay)
            return;
        attackAudioPlay = false;
        Speaker.Stop();
        ActiveAttack.AttackCollider?.Enabled = false;
        Anim[AnimParams.Attack] = false;
    }

    void ChooseSwing()
    {
        var attack = ActiveAttack;
        animationIndex = GetRandomIndex(
            IsFullBody ? attack.WeaponAttacksFullBody : attack.WeaponAttacks, ref lastAttackAnimationIndex);
        // Otherwise the crouch index keeps its last value, which is still announced.
        if (IsFullBody)
        {
            crouchAnimationIndex =
                GetRandomIndex(attack.WeaponAttacksFullBodyCrouch, ref lastCrouchAttackAnimationIndex);
        }
        WeaponManager.Announcer?.MeleeAttack(true, animationIndex, crouchAnimationIndex);
    }

    /// <returns>How long the swing lasts.</returns>
    float PlayFullBodySwing()
    {
        // Both stances are loaded, but only the current one sets the duration: a standing clip of
        // 3.4 s gives 3.4 / 1.7 = 2 s.
        var standing = LoadClip(AnimClips.FullbodyMeleeAttack, ActiveAttack.WeaponAttacksFullBody, animationIndex);
        var crouching = LoadClip(
            AnimClips.FullbodyCrouchMeleeAttack, ActiveAttack.WeaponAttacksFullBodyCrouch, crouchAnimationIndex);
        var fade = Anim.IsIn(AnimLayers.Base, AnimStates.MainIdle, AnimStates.CrouchIdle) ? SwingFadeFromRest
            : Anim[AnimParams.Move] ? SwingFadeFromMove
            : 0;
        Anim.CrossFade(AnimLayers.Base, Controller.isCrouch ? AnimStates.CrouchMelee : AnimStates.Melee, fade);
        return (Controller.isCrouch ? crouching : standing) / FullBodySwingSpeed;
    }

    /// <returns>The clip's length; 0 if the list has no such clip.</returns>
    float LoadClip(ClipSlot slot, List<Clip> clips, int index)
    {
        if (clips.At(index) is not { } clip)
            return 0;
        AnimClips.Fill(Anim, slot, clip, characterAnimations);
        return clip.Length;
    }

    void FireAttack()
    {
        ShowFlame();
        if (ActiveAttack is { AttackSpawnPoint: not null, attackEffects.Count: > 0 })
        {
            // Fuel is charged by time and not by call, so 60 frames of 1/60 s spend 1 in total.
            ActiveAttack.Spend(Time.Delta);
            MultiplayerFire = true;
        }
        else
        {
            Log.Error(WeaponFaults.Flame, Entity);
        }

        if (ActiveAttack.AttackCollider is { } flame)
            flame.Enabled = true;
        else
            Log.Error(WeaponFaults.FlameCollider, Entity);
    }

    void Ignite(Attack attack)
    {
        attackAudioPlay = true;
        WeaponManager.PlayAttackClip();
        if (attack.AttackAudio is null)
            Log.Warning(WeaponFaults.FlameSound, Entity);
        (Speaker.Sound, Speaker.Loops) = (attack.AttackAudio, true);
        Speaker.Play();
    }
}
