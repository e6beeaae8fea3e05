namespace Skirmish.Game.Tests;

public class TouchButtonTests
{
    [Fact]
    public void One_weapon_without_fists_is_enough_to_fire_and_reload_by_touch()
    {
        using var player = Play.OnRange(CharacterHelper.CameraType.ThirdPerson, soldier =>
        {
            var inventory = soldier.Entity.Require<InventoryManager>();
            var slots = inventory.slots;
            inventory.HasFistAttack = false;
            foreach (var slot in slots)
                slot.weaponSlotInInspector.Clear();
            slots[Weapons.Pistol.Slot].weaponSlotInInspector.Add(new(Weapons.Pistol.Template));
        }, onPhone: true);
        var (buttons, pistol) = (player.Soldier.UIManager.uiButtons, player.Weapon);
        Assert.True(buttons[TouchButton.Attack]!.IsLive, "There is no trigger to press.");

        var trigger = buttons[TouchButton.Attack]!.Element.ScreenArea.Centre;
        player.Touch(0, TouchPhase.Began, trigger);
        player.Wait(0.5f);
        player.Touch(0, TouchPhase.Ended, trigger);
        Assert.True(pistol.ActiveAttack.curAmmo < pistol.ActiveAttack.maxAmmo, "The pistol did not fire.");

        player.Wait(0.5f);
        Assert.True(buttons[TouchButton.Reload]!.IsLive, "There is no reload button.");
        player.Tap(buttons[TouchButton.Reload]!);
        player.Wait(3);
        Assert.Equal(pistol.ActiveAttack.maxAmmo, pistol.ActiveAttack.curAmmo);
        Assert.False(buttons[TouchButton.WeaponUp]!.IsLive, "With one weapon there is nothing to switch to.");
    }
}
