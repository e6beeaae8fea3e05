using static Skirmish.Game.AIHelper;

namespace Skirmish.Content;

/// <summary>
/// The guards of single-player scenes. A newcomer should win most duels with any one of them, yet not by standing
/// still: each deals little a shot and misses a moving target often, but keeps on firing.
/// </summary>
public static class Enemies
{
    /// <summary>Stands and fires in bursts from mid range.</summary>
    public static readonly EnemyDesign Rifleman = new("Rifleman", SoldierModels.Breacher, Weapons.AssaultRifle, AttackTypes.Bullets)
    {
        Damage = 5, Scatter = 0.4f, RateOfAttack = 0.35f, Magazine = 18,
    };

    /// <summary>Sees far and fights from behind cover, rising to fire and ducking to reload.</summary>
    public static readonly EnemyDesign Marksman = new("Marksman", SoldierModels.Hunter, Weapons.MarksmanRifle, AttackTypes.Bullets)
    {
        Damage = 14, Scatter = 0.4f, RateOfAttack = 1.4f, Magazine = 5, DistanceToSee = 45, AttackDistancePercent = 60,
        UseCovers = true,
    };

    /// <summary>Slow to fire and to reload: a rocket is worth dodging.</summary>
    public static readonly EnemyDesign Rocketeer = new("Rocketeer", SoldierModels.Scout, Weapons.RocketLauncher, AttackTypes.Rockets)
    {
        Health = 120, Damage = 30, Scatter = 0.8f, RateOfAttack = 3, Magazine = 1, DistanceToSee = 35,
    };

    /// <summary>Comes close and burns whatever stands in front of it.</summary>
    public static readonly EnemyDesign Flamer = new("Flamer", SoldierModels.Breacher, Weapons.Flamethrower, AttackTypes.Fire)
    {
        Health = 130, Damage = 14, Magazine = 6, DistanceToSee = 22, AttackDistancePercent = 25, AllSidesMovement = true,
    };

    /// <summary>Runs in with a blade and circles its target between blows.</summary>
    public static readonly EnemyDesign Brawler = new("Brawler", SoldierModels.Ranger, Weapons.Machete, AttackTypes.Melee)
    {
        Health = 90, Damage = 18, RateOfAttack = 1.1f, UseReload = false, DistanceToSee = 25, AttackDistancePercent = 8,
    };

    public static readonly IReadOnlyList<EnemyDesign> Guards = [Rifleman, Marksman, Rocketeer, Flamer, Brawler];

    public static IEnumerable<Template> Templates => [.. Guards.Select(guard => guard.Template), Sentry.Template];
}
