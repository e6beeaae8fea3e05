/*
 * Checks what the inventory wheel says about health kits and ammunition kits. Each test writes
 * kits and a selected index straight into the inventory, calls ShowImage for one section and reads
 * the texts, the picture's alpha and the buttons that the call has set. Having no kits is the
 * special case in both: the count is a bare 0, the value and the picture disappear, and the
 * buttons cannot be pressed.
 */
namespace Skirmish.Game.Tests.UI;

using Weapons = Skirmish.Content.Weapons;

public class WheelContentsTests
{
    /// <summary>
    /// The selection counts from zero and the text from one, so index 1 of two kits reads 2/2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", null)]
    [InlineData(2, 0, "1/2", "+ 25")]
    [InlineData(2, 1, "2/2", "+ 50")]
    public void The_health_section_shows_the_selected_kit_or_nothing_to_use(
        int kits, int selected, string count, string? value)
    {
        using var player = Play.OnRange();
        var (inventory, wheel) = (player.Inventory, player.Soldier.UIManager.CharacterUI);
        // Each kit is worth 25 more than the one before it, 25 and then 50, so the value shown
        // reveals which kit was picked. With a count of zero the range is empty and so is the
        // list.
        inventory.HealthKits =
            [.. Enumerable.Range(1, kits).Select(kit => new CharacterHelper.Kit(25 * kit, Icons.HealthKit))];
        inventory.currentHealthKit = selected;

        wheel.ShowImage(WheelSection.Health, inventory);

        var health = wheel.Inventory;
        Assert.Equal(count, health.HealthKitsCount!.Text);
        Assert.Equal(value is not null, health.CurrentHealthValue.IsShown);
        if (value is not null)
            Assert.Equal(value, health.CurrentHealthValue!.Text);
        Assert.Equal(value is null ? 0 : 1, health.HealthImage!.Alpha);
        // The two arrows follow the same rule as the main button: they depend on there being a
        // kit, not on whether there is another one to move to.
        Assert.All(
            new[] { health.HealthButton, health.UpHealthButton, health.DownHealthButton },
            button => Assert.Equal(kits > 0, button!.Interactable));
    }

    [Fact]
    public void A_weapon_offers_its_ammunition_kits_and_reads_none_that_it_lacks()
    {
        using var player = Play.Carrying(CharacterHelper.CameraType.ThirdPerson, Weapons.AssaultRifle);
        var (inventory, wheel) = (player.Inventory, player.Soldier.UIManager.CharacterUI);
        // Ammunition kits belong to the weapon's entry, whereas the selected index is kept on the
        // inventory and can therefore outlast a change of weapon.
        var entry = inventory.CurrentEntry!;
        entry.WeaponAmmoKits.Clear();
        // The selection left over from a weapon with more kits points at none of these.
        inventory.currentAmmoKit = 3;

        // With an empty list, reading the kit at index 3 would throw, so the count has to be
        // looked at before the index is used.
        wheel.ShowImage(WheelSection.Ammo, inventory);

        var ammo = wheel.Inventory;
        Assert.Equal("0", ammo.AmmoKitsCount!.Text);
        Assert.False(ammo.CurrentAmmoValue.IsShown);
        Assert.Equal(0, ammo.AmmoImage!.Alpha);
        Assert.False(ammo.AmmoButton!.Interactable);

        entry.WeaponAmmoKits.Add(new(60, Icons.AmmoKit));
        inventory.currentAmmoKit = 0;
        // The second call must undo what the first one hid and disabled, since the wheel's parts
        // are the same objects.
        wheel.ShowImage(WheelSection.Ammo, inventory);
        Assert.Equal("1/1", ammo.AmmoKitsCount.Text);
        Assert.Equal("+ 60", ammo.CurrentAmmoValue!.Text);
        Assert.True(ammo.AmmoButton.Interactable);
    }
}
