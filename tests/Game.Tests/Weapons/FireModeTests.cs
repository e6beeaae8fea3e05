using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests;

public class FireModeTests
{
    /// <summary>
    /// The rifle is drawn in automatic fire; the key alternates its two modes, and each brings its own numbers, however
    /// often it is pressed.
    /// </summary>
    [Fact]
    public void The_fire_mode_key_alternates_single_and_automatic_with_their_numbers()
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle);
        var attack = player.Weapon.ActiveAttack;
        var seen = new List<(int, float)>();
        for (var press = 0; press < 4; press++)
        {
            seen.Add((attack.weapon_damage, attack.RateOfAttack));
            player.Press(Key.B);
            player.Wait(0.2f);
        }

        Assert.Equal([(18, 0.09f), (26, 0.14f), (18, 0.09f), (26, 0.14f)], seen);
    }

    /// <summary>Held down, the automatic mode empties the magazine; the single mode fires once a press.</summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 10, 12)]
    public void A_held_trigger_fires_on_only_in_automatic(bool isAutomatic, int fewestShots, int mostShots)
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.AssaultRifle);
        if (isAutomatic != (player.Weapon.ActiveAttack.currentBulletType == WeaponsHelper.BulletsSettings.Automatic))
            player.Press(Key.B);
        player.Wait(0.2f);

        player.Press(Key.MouseLeft, seconds: 1);
        player.Wait(0.5f);

        Assert.InRange(30 - player.Weapon.ActiveAttack.curAmmo, fewestShots, mostShots);
    }
}
