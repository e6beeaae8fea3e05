using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class KitTests
{
    /// <summary>
    /// The cursor moves past the kit that slides into the used one's place, and back to the first past the end.
    /// </summary>
    [Theory]
    [InlineData(new[] { 25, 50 }, 0, 65, new[] { 50 }, 0)]
    [InlineData(new[] { 10, 20, 30 }, 0, 50, new[] { 20, 30 }, 1)]
    [InlineData(new[] { 10, 20, 30 }, 2, 70, new[] { 10, 20 }, 0)]
    [InlineData(new[] { 10, 20 }, 5, 50, new[] { 20 }, 0)]
    [InlineData(new int[0], 0, 40, new int[0], 0)]
    public void A_health_kit_heals_and_moves_the_cursor_on(
        int[] kits, int cursor, float healed, int[] left, int cursorAfter)
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle);
        var inventory = player.Inventory;
        player.Soldier.PlayerHealth = 40;
        inventory.HealthKits = [.. kits.Select(value => new Kit(value))];
        inventory.currentHealthKit = cursor;

        inventory.UseKit(WheelSection.Health);

        Assert.Equal(healed, player.Soldier.PlayerHealth);
        Assert.Equal(left, inventory.HealthKits.Select(kit => kit.AddedValue));
        Assert.Equal(cursorAfter, inventory.currentHealthKit);
    }

    /// <summary>
    /// The rifle gains a second attack that takes other rounds than the one in use; a kit of those fills that attack,
    /// and one pick-up that was offered to two weapons is used up from both.
    /// </summary>
    [Fact]
    public void An_ammo_kit_fills_the_attack_it_fits_and_is_gone_from_every_weapon()
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle, Weapons.Smg);
        var inventory = player.Inventory;
        var rifle = player.Weapon;
        var (inUse, other) = (rifle.ActiveAttack, new WeaponsHelper.Attack { ammoName = "Drum", inventoryAmmo = 10 });
        rifle.Attacks.Add(other);
        var (inUseReserve, otherReserve) = (inUse.inventoryAmmo, other.inventoryAmmo);
        var kit = new Kit(40) { PickUpId = "crate", ammoType = "Drum" };
        var smg = inventory.slots[Weapons.Smg.Slot].Selected!;
        inventory.CurrentEntry!.WeaponAmmoKits.Add(kit);
        smg.WeaponAmmoKits.Add(kit);

        inventory.UseKit(WheelSection.Ammo);

        Assert.Equal((inUseReserve, otherReserve + 40), (inUse.inventoryAmmo, other.inventoryAmmo));
        Assert.Empty(inventory.CurrentEntry.WeaponAmmoKits);
        Assert.Empty(smg.WeaponAmmoKits);
    }

    /// <summary>A shell with no ground under it falls for a while, and then goes.</summary>
    [Fact]
    public void A_shell_that_never_lands_is_removed()
    {
        using var player = Play.OnRange();
        var shell = new Entity("Test shell") { Position = new(500, 5, 500) };
        shell.Add(new ShellControll());
        player.Wait(4);
        Assert.True(shell.Exists, "The shell went before it could have landed.");
        player.Wait(2);
        Assert.False(shell.Exists);
    }
}
