using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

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

    /// <summary>
    /// A weapon is drawn in its chosen fire mode, or in the other when the chosen one is switched off.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, 1)]
    [InlineData(1, true, false, 0)]
    [InlineData(1, true, true, 1)]
    [InlineData(0, true, true, 0)]
    public void A_weapon_is_drawn_in_a_fire_mode_that_is_switched_on(
        int chosen, bool isSingleOn, bool isAutomaticOn, int drawn)
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle);
        var weapon = player.Weapon;
        (weapon.ActiveAttack.BulletsSettings[0].Active, weapon.ActiveAttack.BulletsSettings[1].Active) =
            (isSingleOn, isAutomaticOn);
        weapon.bulletTypeInspectorTab = chosen;

        weapon.Enabled = false;
        weapon.Enabled = true;

        Assert.Equal(drawn, weapon.ActiveAttack.currentBulletType);
    }

    /// <summary>A minigun stored with its automatic mode off still spins up and fires.</summary>
    [Fact]
    public void A_minigun_is_always_drawn_in_automatic_fire()
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.Minigun);
        var attack = player.Weapon.ActiveAttack;
        attack.BulletsSettings[1].Active = false;

        player.Weapon.Enabled = false;
        player.Weapon.Enabled = true;

        Assert.Equal((1, true), (attack.currentBulletType, attack.BulletsSettings[1].Active));
    }
}
