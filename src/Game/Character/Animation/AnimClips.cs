using System.Collections.Frozen;

namespace Skirmish.Game;

/// <summary>The placeholders of a character's animator, which each weapon fills with its own clips.</summary>
public static class AnimClips
{
    public static readonly ClipSlot WeaponIdle = new("_WeaponIdle");
    public static readonly ClipSlot WeaponWalk = new("_WeaponWalk");
    public static readonly ClipSlot WeaponRun = new("_WeaponRun");
    public static readonly ClipSlot TakeWeapon = new("_TakeWeapon");
    public static readonly ClipSlot WeaponAttack = new("_WeaponAttack");
    public static readonly ClipSlot WeaponReload = new("_WeaponReload");
    public static readonly ClipSlot GrenadeFullBody = new("_GrenadeFullBody");
    public static readonly ClipSlot GrenadeCrouchFullBody = new("_GrenadeCrouchFullBody");
    public static readonly ClipSlot FullbodyMeleeAttack = new("_FullbodyMeleeAttack");
    public static readonly ClipSlot FullbodyCrouchMeleeAttack = new("_FullbodyCrouchMeleeAttack");

    static readonly FrozenDictionary<ClipSlot, ClipSlot> FirstPersonSlots = new[]
    {
        WeaponIdle, WeaponWalk, WeaponRun, TakeWeapon, WeaponAttack, WeaponReload,
    }.ToFrozenDictionary(slot => slot, slot => new ClipSlot($"{slot.Name}InFirstPerson"));

    /// <summary>The placeholder that stands for a slot on the layer of the first-person hands.</summary>
    public static ClipSlot InFirstPerson(ClipSlot slot) => FirstPersonSlots[slot];

    /// <summary>
    /// Puts a clip in a placeholder. The first-person hands are given the weapon's own form of it for their hold, if it
    /// has one, so that every layer that plays the slot plays it from the hold that it is in.
    /// </summary>
    public static void Fill(Animator anim, ClipSlot slot, Clip? clip, WeaponsHelper.WeaponAnimation? forms = null)
    {
        anim[slot] = clip;
        if (FirstPersonSlots.TryGetValue(slot, out var firstPerson))
            anim[firstPerson] = forms?.InFirstPerson(clip) ?? clip;
    }
}
