using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

/// <summary>
/// Numbers that another client sends are not trusted: one out of range changes nothing, and breaks nothing.
/// </summary>
public class ReplayTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(InventoryManager.SlotCount, 0)]
    [InlineData(1, 7)]
    [InlineData(1, -3)]
    public void A_change_to_a_weapon_that_is_not_there_is_ignored(int slot, int entry)
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle);
        var rifle = player.Weapon;

        player.Inventory.ReplayChange(slot, entry, hasWeapon: true);
        player.Wait(1);

        Assert.Same(rifle, player.Inventory.HeldWeapon);
        Assert.Equal(Weapons.AssaultRifle.Slot, player.Inventory.currentSlot);
    }
}
