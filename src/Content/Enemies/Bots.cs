using static Skirmish.Game.AIHelper;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// The bots of a match, which the room manager asks for by the numbers 1 to 9. They wear their own colours, since
/// they fight everyone, and each plays a little differently.
/// </summary>
public static class Bots
{
    public static readonly IReadOnlyList<EnemyDesign> All =
    [
        Bot(1, SoldierModels.Ranger, Weapons.AssaultRifle, AttackTypes.Bullets) with { Damage = 6, RateOfAttack = 0.3f },
        Bot(2, SoldierModels.Breacher, Weapons.Smg, AttackTypes.Bullets) with { Damage = 4, RateOfAttack = 0.2f, Scatter = 0.7f, AllSidesMovement = true },
        Bot(3, SoldierModels.Scout, Weapons.Shotgun, AttackTypes.Bullets) with { Damage = 16, RateOfAttack = 1, Magazine = 6, DistanceToSee = 24 },
        Bot(4, SoldierModels.Hunter, Weapons.MarksmanRifle, AttackTypes.Bullets) with { Damage = 15, RateOfAttack = 1.3f, Scatter = 0.35f, DistanceToSee = 45, AttackDistancePercent = 60 },
        Bot(5, SoldierModels.Ranger, Weapons.Smg, AttackTypes.Bullets) with { Damage = 4, RateOfAttack = 0.2f, Scatter = 0.65f, AllSidesMovement = true },
        Bot(6, SoldierModels.Breacher, Weapons.AssaultRifle, AttackTypes.Bullets) with { Damage = 6, RateOfAttack = 0.35f, AllSidesMovement = true },
        Bot(7, SoldierModels.Scout, Weapons.RocketLauncher, AttackTypes.Rockets) with { Health = 120, Damage = 30, RateOfAttack = 3.2f, Scatter = 0.8f, Magazine = 1 },
        Bot(8, SoldierModels.Hunter, Weapons.Pistol, AttackTypes.Bullets) with { Damage = 8, RateOfAttack = 0.5f, Magazine = 12, AllSidesMovement = true },
        Bot(9, SoldierModels.Breacher, Weapons.Machete, AttackTypes.Melee) with { Damage = 18, RateOfAttack = 1.1f, UseReload = false, DistanceToSee = 25, AttackDistancePercent = 8 },
    ];

    public static IEnumerable<Template> Templates => All.Select(bot => bot.Template);

    static EnemyDesign Bot(int number, SoldierModel look, WeaponDesign weapon, AttackTypes attack) =>
        new($"Bot {number}", look, weapon, attack) { IsBot = true, Uniform = Teams.Null, TemplateName = $"{number}" };
}
