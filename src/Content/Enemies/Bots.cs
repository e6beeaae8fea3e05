using static Skirmish.Game.AIHelper;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// The bots of a match, which the room manager asks for by the numbers 1 to 9. They wear their own colours, since
/// they fight everyone, and each plays a little differently. A bot takes about three soldiers' worth of hits, so that
/// a fight with one lasts seconds either way and is won by moving, not by standing still and firing first.
/// </summary>
public static class Bots
{
    public static readonly IReadOnlyList<EnemyDesign> All =
    [
        Bot(1, SoldierModels.Ranger, Weapons.AssaultRifle, AttackTypes.Bullets)
            with { Damage = 12, RateOfAttack = 0.15f },
        Bot(2, SoldierModels.Breacher, Weapons.Smg, AttackTypes.Bullets)
            with { Damage = 8, RateOfAttack = 0.1f, Scatter = 0.25f, AllSidesMovement = true },
        Bot(3, SoldierModels.Scout, Weapons.Shotgun, AttackTypes.Bullets) with
        {
            Damage = 45, RateOfAttack = 0.8f, Scatter = 0.4f,
            Magazine = 6, DistanceToSee = 30, AttackDistancePercent = 40,
        },
        Bot(4, SoldierModels.Hunter, Weapons.MarksmanRifle, AttackTypes.Bullets)
            with { Damage = 35, RateOfAttack = 0.7f, Scatter = 0.15f, DistanceToSee = 50, AttackDistancePercent = 70 },
        Bot(5, SoldierModels.Ranger, Weapons.Smg, AttackTypes.Bullets)
            with { Damage = 8, RateOfAttack = 0.1f, Scatter = 0.25f, AllSidesMovement = true },
        Bot(6, SoldierModels.Breacher, Weapons.AssaultRifle, AttackTypes.Bullets)
            with { Damage = 12, RateOfAttack = 0.16f, AllSidesMovement = true },
        Bot(7, SoldierModels.Scout, Weapons.RocketLauncher, AttackTypes.Rockets)
            with { Damage = 60, RateOfAttack = 1.6f, Scatter = 0.6f, Magazine = 1 },
        Bot(8, SoldierModels.Hunter, Weapons.Pistol, AttackTypes.Bullets)
            with { Damage = 16, RateOfAttack = 0.25f, Magazine = 12, AllSidesMovement = true },
        Bot(9, SoldierModels.Breacher, Weapons.Machete, AttackTypes.Melee)
            with { Damage = 35, RateOfAttack = 0.8f, UseReload = false, DistanceToSee = 30, AttackDistancePercent = 7 },
    ];

    public static IEnumerable<Template> Templates => All.Select(bot => bot.Template);

    static EnemyDesign Bot(int number, SoldierModel look, WeaponDesign weapon, AttackTypes attack) =>
        new($"Bot {number}", look, weapon, attack)
        {
            Health = 320, IsBot = true, Uniform = Teams.Null, TemplateName = $"{number}",
        };
}
