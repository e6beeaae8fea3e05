using static Skirmish.Game.AIHelper;

namespace Skirmish.Content;

/// <summary>An enemy's data sheet: who it looks like, what it carries, how well it sees and how it fights.</summary>
/// <param name="Look">A soldier of the kit; a bot wears its own colours, a guard the red team's.</param>
/// <param name="Weapon">The model in its hands, whose clips and muzzle it takes.</param>
public sealed partial record EnemyDesign(string Name, SoldierModel Look,
    WeaponDesign Weapon, AttackTypes AttackType) : IShared
{
    public float Health { get; init; } = 100;

    /// <summary>Of a bullet, a rocket or a blow; a flame's each second.</summary>
    public int Damage { get; init; } = 5;

    /// <summary>
    /// In metres at the target, either way: small enough that a soldier who stands still is hit most times.
    /// </summary>
    public float Scatter { get; init; } = 0.25f;

    public float RateOfAttack { get; init; } = 0.5f;

    /// <summary>
    /// Seconds the aim trails a moving target by: what makes strafing, and stepping out of cover somewhere else, worth
    /// a newcomer's while. A still target is caught up with in about this time.
    /// </summary>
    public float AimLag { get; init; } = 0.8f;

    /// <summary>Rounds, or a flame's seconds; with a reload only when set.</summary>
    public float Magazine { get; init; } = 20;

    public bool UseReload { get; init; } = true;

    public float DistanceToSee { get; init; } = 40;

    public float AttackDistancePercent { get; init; } = 50;

    public bool UseCovers { get; init; }

    public bool AllSidesMovement { get; init; }

    /// <summary>A bot in a room, which every player sees the same and which fights players and bots alike.</summary>
    public bool IsBot { get; init; }

    public MultiplayerHelper.Teams Uniform { get; init; } = MultiplayerHelper.Teams.Red;

    /// <summary>A bot is the template of its number; a guard is that of its name.</summary>
    public string TemplateName { get; init; } = Name;
}
