/*
 * Drives reloads through the keys and reads the outcome from the ammo text on the HUD, which shows
 * the magazine and then the reserve. The tests set the ammo counts directly, press a key, and wait
 * long enough for the reload to finish before reading. The first class covers reloads asked for,
 * interrupted, impossible or begun while aiming; the second covers the one that follows the last
 * round.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class ReloadTests
{
    /// <summary>
    /// The pistol holds 12: with 5 loaded it takes 7 of 30 and leaves 23, takes all 4 when there
    /// are no more, and takes none when full.
    /// </summary>
    [Theory]
    [InlineData(5, 4, "9/0")]
    [InlineData(5, 30, "12/23")]
    [InlineData(12, 30, "12/30")]
    public void Reloading_fills_the_magazine_from_the_reserve(int loaded, int reserve, string shown)
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.Pistol);
        (player.Weapon.ActiveAttack.curAmmo, player.Weapon.ActiveAttack.inventoryAmmo) = (loaded, reserve);
        player.Press(Key.R);
        player.Wait(3);
        Assert.Equal(shown, player.Hud.WeaponAmmo!.Text);
    }

    /// <summary>The keys wait for a reload to end, but a copy follows its owner's changes whenever they come.</summary>
    [Fact]
    public void A_weapon_put_away_mid_reload_is_not_left_reloading()
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.AssaultRifle, Weapons.Pistol);
        var rifle = player.Weapon;
        rifle.ActiveAttack.curAmmo = 10;
        player.Press(Key.R);
        player.Wait(0.3f);
        // Switching through the inventory goes round the keys, so it lands 0.3 seconds into the
        // reload.
        player.Inventory.Switch(Weapons.Pistol.Slot);
        player.Wait(2);
        player.Inventory.Switch(Weapons.AssaultRifle.Slot);
        player.WaitUntil(() => rifle.canAttack, withinSeconds: 4);

        // The flag is checked before the second press, which must work as on a fresh weapon: 10
        // rounds grow to 30 and the reserve of 150 falls to 130.
        Assert.False(rifle.isReloadEnabled);
        player.Press(Key.R);
        player.Wait(3);
        Assert.Equal("30/130", player.Hud.WeaponAmmo!.Text);
    }

    [Fact]
    public void Firing_on_an_empty_gun_takes_nothing_below_zero()
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.Smg);
        (player.Weapon.ActiveAttack.curAmmo, player.Weapon.ActiveAttack.inventoryAmmo) = (3, 0);
        // Two seconds on the trigger outlast the three rounds, and the reload that follows has no
        // reserve to draw on.
        player.Press(Key.MouseLeft, seconds: 2);
        player.Press(Key.R);
        player.Wait(2);
        Assert.Equal("0/0", player.Hud.WeaponAmmo!.Text);
    }

    [Fact]
    public void The_trigger_of_an_empty_gun_clicks_at_each_press()
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.Pistol);
        (player.Weapon.ActiveAttack.curAmmo, player.Weapon.ActiveAttack.inventoryAmmo) = (0, 0);
        var speaker = player.Weapon.Entity.GetOrAdd<AudioSource>();
        for (var press = 0; press < 2; press++)
        {
            // Silence first, so that the sound heard after the press can only come from that press
            // and not from the one before.
            player.WaitUntil(() => !speaker.IsPlaying, withinSeconds: 3);
            player.Press(Key.MouseLeft);
            Assert.True(speaker.IsPlaying, $"Press {press + 1} made no sound.");
        }
    }

    /// <summary>In first person the sights come down for a reload, which then fills the magazine.</summary>
    [Fact]
    public void A_reload_while_aiming_in_first_person_lowers_the_sights_first()
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.AssaultRifle);
        player.Weapon.ActiveAttack.curAmmo = 3;
        player.ToggleAim();
        Assert.True(player.Weapon.isAimEnabled, "The rifle did not aim.");

        player.Press(Key.R);
        player.Wait(3);

        Assert.False(player.Weapon.isAimEnabled, "The rifle is still aimed.");
        // The magazine had 3, so 27 rounds come out of a reserve of 150.
        Assert.Equal("30/123", player.Hud.WeaponAmmo!.Text);
    }
}

/// <summary>A gun whose last round has gone reloads by itself, after a moment, and only from a reserve.</summary>
public class AutoReloadTests
{
    [Theory]
    [InlineData(CameraType.FirstPerson, 30, "12/18")]
    [InlineData(CameraType.ThirdPerson, 30, "12/18")]
    [InlineData(CameraType.ThirdPerson, 5, "5/0")]
    [InlineData(CameraType.ThirdPerson, 0, "0/0")]
    public void The_last_round_fired_starts_a_reload_half_a_second_later(CameraType camera, int reserve, string shown)
    {
        using var player = Play.Carrying(camera, Weapons.Pistol);
        var attack = player.Weapon.ActiveAttack;
        (attack.curAmmo, attack.inventoryAmmo) = (1, reserve);
        player.Press(Key.MouseLeft);
        // The delay is counted from the moment the round is gone, not from the press.
        player.WaitUntil(() => attack.curAmmo == 0, withinSeconds: 1);

        player.Wait(0.4f);
        Assert.False(player.Weapon.isReloadEnabled, "The reload did not wait for the gun to settle.");
        // The two waits make 0.7 seconds, past the half-second delay but before the reload is
        // over. With no reserve, the flag must still be off.
        player.Wait(0.3f);
        Assert.Equal(reserve > 0, player.Weapon.isReloadEnabled);
        player.Wait(2);
        Assert.Equal(shown, player.Hud.WeaponAmmo!.Text);
    }
}
