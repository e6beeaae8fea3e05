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
        Health = 120, Damage = 3, Scatter = 0.4f, RateOfAttack = 0.3f, AimLag = 1.2f, Magazine = 20,
    };

    /// <summary>Sees far and fights from behind cover, rising to fire and ducking to reload.</summary>
    public static readonly EnemyDesign Marksman = new("Marksman", SoldierModels.Hunter, Weapons.MarksmanRifle, AttackTypes.Bullets)
    {
        Health = 150, Damage = 16, Scatter = 0.15f, RateOfAttack = 1.2f, AimLag = 1.2f, Magazine = 5, DistanceToSee = 50, AttackDistancePercent = 60,
        UseCovers = true,
    };

    /// <summary>Slow to fire and to reload: a rocket is worth dodging.</summary>
    public static readonly EnemyDesign Rocketeer = new("Rocketeer", SoldierModels.Scout, Weapons.RocketLauncher, AttackTypes.Rockets)
    {
        Health = 180, Damage = 35, Scatter = 0.6f, RateOfAttack = 2.4f, Magazine = 1,
    };

    /// <summary>Comes close and burns whatever stands in front of it.</summary>
    public static readonly EnemyDesign Flamer = new("Flamer", SoldierModels.Breacher, Weapons.Flamethrower, AttackTypes.Fire)
    {
        Health = 130, Damage = 8, Magazine = 6, DistanceToSee = 22, AttackDistancePercent = 25, AllSidesMovement = true,
    };

    /// <summary>Runs in with a blade, and stands within two metres of its target, facing it, between blows.</summary>
    public static readonly EnemyDesign Brawler = new("Brawler", SoldierModels.Ranger, Weapons.Machete, AttackTypes.Melee)
    {
        Health = 100, Damage = 10, RateOfAttack = 1.5f, UseReload = false, DistanceToSee = 25, AttackDistancePercent = 8,
    };

    public static readonly IReadOnlyList<EnemyDesign> Guards = [Rifleman, Marksman, Rocketeer, Flamer, Brawler];

    public static IEnumerable<Template> Templates => [.. Guards.Select(guard => guard.Template), Sentry.Template];
}
