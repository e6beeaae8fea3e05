using static Skirmish.Game.AnimStates;

namespace Skirmish.Content;

/// <summary>
/// The layers of a soldier's animator that hold the weapon. They cover the chest, head and arms, and leave the spine
/// to the body's layer and to aiming.
/// </summary>
static class HandLayers
{
    const int TopBone = (int)HumanBone.Chest;

    static readonly StateName Free = new("Free");

    static readonly Transition[] Holding =
    [
        new(Run, soldier => MaySway(soldier) && soldier.WantsToRun, Fade: 0.2f),
        new(Walk, soldier => MaySway(soldier) && soldier.WantsToMove, Fade: 0.16f),
        new(Idle, Fade: 0.14f),
    ];

    /// <summary>
    /// Has placeholders of its own, which a weapon fills with its clips' forms for the first-person hold.
    /// </summary>
    public static AnimatorLayer FirstPerson() => Handling(
        "First-person hands", AnimLayers.Arms, soldier => soldier[AnimParams.Attack], [], AnimClips.InFirstPerson);

    /// <summary>
    /// A shot starts the attack of the first-person layer only, so this one takes its cue from there.
    /// </summary>
    public static AnimatorLayer ThirdPerson() => Handling(
        "Third-person hands",
        AnimLayers.Weapon,
        soldier => soldier[AnimParams.Attack] || soldier.IsIn(AnimLayers.Arms, Attack),
        [new(Attack, HasShotAgain, Fade: 0.02f) { Restarts = true }],
        slot => slot);

    /// <summary>
    /// Keeps a weapon in the hands while the third-person layer has no weight, except in a full-body action.
    /// </summary>
    public static AnimatorLayer Carrying()
    {
        Transition[] ways = [new(Free, NeedsNoCarrying, Fade: 0.08f), .. Holding];
        return new("Carrying", [.. Holds(ways, slot => slot), new(Free, null, ways)]) { TopBone = TopBone, Weight = 0 };
    }

    static AnimatorLayer Handling(
        string name, int layer, Func<Animator, bool> attacks, Transition[] repeats, Func<ClipSlot, ClipSlot> slotOf)
    {
        Transition reload = new(Reload, soldier => soldier[AnimParams.Reload], Fade: 0.1f);
        Transition[] ways = [reload, new(Attack, attacks, Fade: 0.02f), .. Holding];
        Transition goOnTaking =
            new(TakeWeapon, soldier => soldier.ProgressOf(layer) < 1 && !soldier[AnimParams.NoWeapons]);
        Transition goOnAttacking = new(Attack, soldier => soldier.ProgressOf(layer) < 1 && !AttackLoops(soldier));
        return new(name,
        [
            .. Holds(ways, slotOf),
            new(TakeWeapon, new Placeholder(slotOf(AnimClips.TakeWeapon)), goOnTaking, new(Idle, Fade: 0.12f)),
            new(Attack, new Placeholder(slotOf(AnimClips.WeaponAttack)), [reload, .. repeats, goOnAttacking, .. ways]),
            new(Reload, new Placeholder(slotOf(AnimClips.WeaponReload)), ways),
        ])
        {
            TopBone = TopBone,
            Weight = 0,
            TakesGoals = true,
        };
    }

    static AnimatorState[] Holds(Transition[] ways, Func<ClipSlot, ClipSlot> slotOf) =>
    [
        new(Idle, new Placeholder(slotOf(AnimClips.WeaponIdle)), ways),
        new(Walk, new Placeholder(slotOf(AnimClips.WeaponWalk)), ways) { KeepsStep = true },
        new(Run, new Placeholder(slotOf(AnimClips.WeaponRun)), ways)
        {
            KeepsStep = true,
            Speed = soldier => soldier[AnimParams.RunAnimationMultiplier],
        },
    ];

    // A new weapon may fire only once its layer has been idle, which waiting for "HasWeaponTaken" makes sure of.
    static bool HasSettled(Animator soldier) =>
        soldier[AnimParams.CanWalkWithWeapon] && soldier[AnimParams.HasWeaponTaken];

    static bool MaySway(Animator soldier) =>
        !soldier[AnimParams.Jump] && (soldier[AnimParams.NoWeapons] || HasSettled(soldier));

    static bool AttackLoops(Animator soldier) => soldier[AnimClips.WeaponAttack] is not { Loops: false };

    static bool HasShotAgain(Animator soldier) =>
        soldier.IsIn(AnimLayers.Arms, Attack)
        && soldier.ProgressOf(AnimLayers.Arms) < soldier.ProgressOf(AnimLayers.Weapon);

    static bool NeedsNoCarrying(Animator soldier) =>
        soldier[AnimParams.NoWeapons] || soldier.IsIn(AnimLayers.Base, Melee, CrouchMelee, GrenadeThrow);
}
