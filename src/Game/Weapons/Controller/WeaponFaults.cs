/*
 * Holds the warning texts for what a weapon's template lacks, such as a sound, a muzzle point, a
 * collider or a clip. PlayOrWarn receives one of them with a sound, and logs it against the
 * weapon's entity if that sound is null. Yellow marks missing sounds, clips and the explosion; red
 * marks missing muzzles, flames and attack colliders.
 */
namespace Skirmish.Game;

/// <summary>What the log tells a designer about a part that a weapon's template lacks.</summary>
static class WeaponFaults
{
    public const string AttackSound = "(Weapon) <color=yellow>Missing component</color> [Attack Audio].";
    public const string FlameSound = "(Weapon) <color=yellow>Missing component</color> [AttackAudio].";

    public const string LaunchSound =
        "(Weapon) <color=yellow>Missing component</color> [AttackAudio]. "
        + "Add it, otherwise the sound of shooting won't be played.";

    /// <summary>
    /// ReloadProcess passes this on when a reload begins. The reload's length comes from the
    /// WeaponReload clip, so a missing sound does not shorten it.
    /// </summary>
    public const string ReloadSound =
        "(Weapon) <color=yellow>Missing component</color> [ReloadAudio]. "
        + "Add it, otherwise the sound of reloading won't be played.";

    public const string Muzzle = "(Weapon) <color=red>Missing component</color> [AttackSpawnPoint]";
    public const string MeleeCollider = "(Weapon) <color=red>Missing component</color> [Melee Collider].";

    public const string Flame =
        "(Weapon) <color=red>Missing components</color>: [AttackSpawnPoint] and/or [Fire_prefab]. "
        + "Add it, otherwise the flamethrower won't attack.";

    public const string FlameCollider =
        "(Weapon) <color=red>Missing components</color>: [FireCollider]. "
        + "Add it, otherwise the flamethrower won't attack.";

    public const string Explosion = "(Weapon Controller) <color=yellow>Missing component</color>: [Explosion].";

    public const string AimPose =
        "You don't set positions of character's hands for aiming. "
        + "Open the Adjustment Scene [Tools -> ORV -> Adjust] to do that.";

    /// <summary>
    /// Built on each call, because the clip's name goes into the brackets: Clip("Idle") ends in
    /// "[Idle] animation."
    /// </summary>
    public static string Clip(string name) => $"<color=yellow>Missing Component</color> [{name}] animation.";
}
