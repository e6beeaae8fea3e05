using static Skirmish.Game.CharacterHelper;
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class WeaponDamageTests
{
    const float TargetHealth = 1000;

    /// <summary>A spray or a shotgun's pellets may stray, but at least this share of what is fired lands.</summary>
    const int LandsAtLeastOneIn = 3;

    /// <summary>The shot of a shotgun comes with up to this many pellets of the same damage.</summary>
    const int MostPellets = 6;

    /// <summary>A minigun's barrel spins this long before the first shot.</summary>
    const float SpinUpSeconds = 2;

    public static TheoryData<string> WeaponsThatHit => NamesOf(type => type != TypeOfAttack.Flame);

    public static TheoryData<string> WeaponsThatBurn => NamesOf(type => type == TypeOfAttack.Flame);

    /// <summary>
    /// One press of the trigger at a target's chest, held for a while, takes health in whole hits of the weapon's
    /// damage; a blast or a blade takes it once, a spray or a shotgun some number of times.
    /// </summary>
    [Theory]
    [MemberData(nameof(WeaponsThatHit))]
    public void Every_weapon_hurts_a_target_by_its_numbers(string name)
    {
        var weapon = Weapons.Catalogue.Single(weapon => weapon.Name == name);
        var attack = weapon.Attack();
        var trial = Trial.Of(weapon, attack);
        using var player = Play.Carrying(CameraType.FirstPerson, weapon);
        var target = player.AddTarget(player.Position + new Vector3(0, 0, trial.Metres), TargetHealth);
        player.LookAt(target.Entity.Position + new Vector3(0, 1.3f, 0));
        player.Press(Key.MouseLeft, trial.HeldSeconds);
        player.Wait(3);

        var lost = TargetHealth - target.PlayerHealth;
        var fewest = (trial.MostHits + LandsAtLeastOneIn - 1) / LandsAtLeastOneIn;
        Assert.Contains(CountsOfHits(lost, attack.weapon_damage), count => count >= fewest && count <= trial.MostHits);
    }

    /// <summary>How a weapon is tried, from what its record says it does.</summary>
    readonly record struct Trial(float Metres, float HeldSeconds, int MostHits)
    {
        /// <summary>Long enough for a spray of several shots; a single shot is a tap.</summary>
        const float Spray = 0.5f, Tap = 0.05f;

        /// <summary>Near enough for a spray to land; a scoped rifle is tried at the range it is made for.</summary>
        const float Near = 6, Far = 15, InReach = 1.2f;

        public static Trial Of(WeaponDesign weapon, WeaponsHelper.Attack attack) => attack.AttackType switch
        {
            TypeOfAttack.Bullets when attack.currentBulletType == WeaponsHelper.BulletsSettings.Automatic =>
                new(Near, Spray, Shots(Spray, attack.RateOfAttack)),
            TypeOfAttack.Bullets => new((weapon.LensDegrees ?? weapon.ScopeDegrees) is null ? Near : Far, Tap,
                weapon.Style == HoldStyle.Pump ? 1 + MostPellets : 1),
            TypeOfAttack.Minigun => new(Near, SpinUpSeconds + 1, Shots(1, attack.RateOfAttack)),
            TypeOfAttack.Rockets or TypeOfAttack.GrenadeLauncher or TypeOfAttack.Grenade => new(Near, Tap, 1),
            TypeOfAttack.Melee => new(InReach, Tap, 1),
            _ => throw new NotSupportedException($"The {weapon.Name}'s {attack.AttackType} needs a trial here."),
        };

        /// <summary>The first shot goes at the press, and the next each time the rate allows.</summary>
        static int Shots(float seconds, float everySeconds) => (int)(seconds / everySeconds) + 1;
    }

    static TheoryData<string> NamesOf(Func<TypeOfAttack, bool> kind) =>
        [.. Weapons.Catalogue.Where(weapon => kind(weapon.Attack().AttackType)).Select(weapon => weapon.Name)];

    /// <summary>
    /// How many hits could have taken this much, a stray one on a limb taking less and one on the head more.
    /// </summary>
    static IEnumerable<int> CountsOfHits(float lost, int perHit)
    {
        const float Limb = 0.8f, Head = 2;
        for (var limbs = 0; limbs * Limb * perHit <= lost; limbs++)
            for (var heads = 0; limbs * Limb * perHit + heads * Head * perHit <= lost; heads++)
            {
                var rest = (lost - limbs * Limb * perHit - heads * Head * perHit) / perHit;
                if (MathF.Abs(rest - MathF.Round(rest)) < 0.01f)
                    yield return limbs + heads + (int)MathF.Round(rest);
            }
    }

    /// <summary>
    /// A punch arms both fists, and yet one press lands one blow, however long the fists stay in the target.
    /// </summary>
    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    public void A_punch_hurts_once(CameraType camera)
    {
        using var player = Play.Carrying(camera);
        var target = player.AddTarget(player.Position + new Vector3(0, 0, 1.1f), TargetHealth);
        player.Press(Key.MouseLeft);
        player.Wait(2);

        Assert.Equal(TargetHealth - player.Inventory.FistDamage, target.PlayerHealth);
    }

    [Theory]
    [MemberData(nameof(WeaponsThatBurn))]
    public void A_flame_burns_by_the_second(string name)
    {
        var weapon = Weapons.Catalogue.Single(weapon => weapon.Name == name);
        var perSecond = weapon.Attack().weapon_damage;
        using var player = Play.Carrying(CameraType.FirstPerson, weapon);
        var target = player.AddTarget(player.Position + new Vector3(0, 0, 3), TargetHealth);
        player.LookAt(target.Entity.Position + new Vector3(0, 1.3f, 0));
        player.Press(Key.MouseLeft, seconds: 2);
        player.Wait(1);

        Assert.InRange(TargetHealth - target.PlayerHealth, perSecond, 2 * perSecond);
    }
}
