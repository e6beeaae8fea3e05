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
}
