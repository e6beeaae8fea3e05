using static Skirmish.Game.AIHelper;

namespace Skirmish.Content;

/// <summary>
/// The guards of single-player scenes. A newcomer should win most duels with any one of them, yet not by standing
/// still: each hits a soldier who stands in the open hard and often, but its aim trails one who moves or steps out of
/// cover, and it takes a couple of seconds of fire to bring down.
/// </summary>
public static class Enemies
{
    /// <summary>Stands and fires in bursts from mid range.</summary>
    public static readonly EnemyDesign Rifleman = new("Rifleman", SoldierModels.Breacher, Weapons.AssaultRifle, AttackTypes.Bullets)
    {
        Health = 220, Damage = 10, RateOfAttack = 0.15f, Magazine = 24,
    };

    /// <summary>Sees far and fights from behind cover, rising to fire and ducking to reload.</summary>
    public static readonly EnemyDesign Marksman = new("Marksman", SoldierModels.Hunter, Weapons.MarksmanRifle, AttackTypes.Bullets)
    {
        Health = 200, Damage = 30, Scatter = 0.15f, RateOfAttack = 0.8f, Magazine = 5, DistanceToSee = 50, AttackDistancePercent = 60,
        UseCovers = true,
    };

    /// <summary>Slow to fire and to reload: a rocket is worth dodging.</summary>
    public static readonly EnemyDesign Rocketeer = new("Rocketeer", SoldierModels.Scout, Weapons.RocketLauncher, AttackTypes.Rockets)
    {
        Health = 240, Damage = 50, Scatter = 0.6f, RateOfAttack = 1.8f, Magazine = 1,
    };

    /// <summary>Comes close and burns whatever stands in front of it.</summary>
    public static readonly EnemyDesign Flamer = new("Flamer", SoldierModels.Breacher, Weapons.Flamethrower, AttackTypes.Fire)
    {
        Health = 220, Damage = 20, Magazine = 6, DistanceToSee = 22, AttackDistancePercent = 25, AllSidesMovement = true,
    };

    /// <summary>Runs in with a blade and circles its target between blows.</summary>
    public static readonly EnemyDesign Brawler = new("Brawler", SoldierModels.Ranger, Weapons.Machete, AttackTypes.Melee)
    {
        Health = 220, Damage = 25, RateOfAttack = 0.8f, UseReload = false, DistanceToSee = 25, AttackDistancePercent = 8,
    };

    public static readonly IReadOnlyList<EnemyDesign> Guards = [Rifleman, Marksman, Rocketeer, Flamer, Brawler];

    public static IEnumerable<Template> Templates => [.. Guards.Select(guard => guard.Template), Sentry.Template];
}
