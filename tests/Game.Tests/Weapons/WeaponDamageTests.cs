using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests;

public class WeaponDamageTests
{
    const float TargetHealth = 1000;

    /// <summary>
    /// One press of the trigger at a target's chest, held for a while, takes health in whole hits; a blast or a blade
    /// takes its damage once, a spray or a flame some number of times.
    /// </summary>
    [Theory]
    [InlineData("Assault Rifle", 6, 0.05f, 18, 1, 1)]
    [InlineData("SMG", 6, 0.5f, 15, 3, 9)]
    [InlineData("Shotgun", 6, 0.05f, 20, 3, 7)]
    [InlineData("Marksman Rifle", 12, 0.05f, 44, 1, 1)]
    [InlineData("Sniper Rifle", 20, 0.05f, 95, 1, 1)]
    [InlineData("Minigun", 6, 3, 17, 5, 30)]
    [InlineData("Rocket Launcher", 10, 0.05f, 120, 1, 1)]
    [InlineData("Grenade Launcher", 6, 0.05f, 65, 1, 1)]
    [InlineData("Pistol", 6, 0.05f, 25, 1, 1)]
    [InlineData("Machete", 1.2f, 0.05f, 65, 1, 1)]
    [InlineData("Frag Grenade", 6, 0.05f, 130, 1, 1)]
    [InlineData("Flash Grenade", 6, 0.05f, 5, 1, 1)]
    public void Every_weapon_hurts_a_target_by_its_numbers(
        string name, float metres, float heldSeconds, int perHit, int fewestHits, int mostHits)
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.Catalogue.Single(weapon => weapon.Name == name));
        var target = player.AddTarget(player.Position + new Vector3(0, 0, metres), TargetHealth);
        player.LookAt(target.Entity.Position + new Vector3(0, 1.3f, 0));
        player.Press(Key.MouseLeft, heldSeconds);
        player.Wait(3);

        var lost = TargetHealth - target.PlayerHealth;
        Assert.Contains(CountsOfHits(lost, perHit), count => count >= fewestHits && count <= mostHits);
    }

    /// <summary>How many hits could have taken this much, a stray one on a limb taking less and one on the head more.</summary>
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

    /// <summary>A punch arms both fists, and yet one press lands one blow, however long the fists stay in the target.</summary>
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

    [Fact]
    public void A_flame_burns_by_the_second()
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.Flamethrower);
        var target = player.AddTarget(player.Position + new Vector3(0, 0, 3), TargetHealth);
        player.LookAt(target.Entity.Position + new Vector3(0, 1.3f, 0));
        player.Press(Key.MouseLeft, seconds: 2);
        player.Wait(1);

        Assert.InRange(TargetHealth - target.PlayerHealth, 140, 2 * 140);
    }
}
