/*
 * Plays through taking, refusing, cycling and dropping weapons, with a soldier in a running scene.
 * Most tests lay an item or carry a set of weapons, drive the soldier by keys or inventory calls,
 * let time pass, and then read the inventory and the item. The waits matter: a draw, a drop and
 * the renewed offer of a dropped weapon take time, so a check made too early would see the state
 * before the change.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class PickUpTests
{
    /// <summary>
    /// An item under the crosshair holds the fire, and looking up from it to the sky gives the trigger back.
    /// </summary>
    [Fact]
    public void Looking_from_an_item_to_the_sky_lets_the_gun_fire_again()
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.AssaultRifle);
        var item = PickUps.Lay(Weapons.Pistol, player.Position + new Vector3(0, 0, 2.5f));
        player.Step();
        player.LookAt(item.Position);
        Assert.True(player.Inventory.isPickUp, "The pistol on the ground is not offered.");

        // The point is 40 m up and 30 m ahead, a look of roughly 53 degrees upwards, well off the
        // item on the ground.
        player.LookAt(player.Position + new Vector3(0, 40, 30));
        Assert.False(player.Inventory.isPickUp, "The sky is offered as a pick-up.");
        player.Press(Key.MouseLeft, seconds: 0.5f);
        // The magazine starts with 30 rounds, so anything lower means at least one shot.
        Assert.True(player.Weapon.ActiveAttack.curAmmo < 30, "The rifle did not fire.");
    }

    /// <summary>Taken by looking at it and pressing the key, a weapon for the slot in use is drawn at once.</summary>
    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    public void A_weapon_looked_at_is_taken_with_the_key(CameraType camera)
    {
        using var player = Play.Carrying(camera, Weapons.Smg);
        var item = PickUps.Lay(Weapons.Shotgun, player.Position + new Vector3(0.3f, 0, 2));
        player.Step();
        player.LookAt(item.Position);
        player.Press(Key.E);
        player.Wait(2);

        Assert.Equal(Weapons.Shotgun.Name, player.Weapon.Entity.Name);
        // The shotgun joins the SMG in the slot they share instead of replacing it, hence two
        // entries.
        Assert.Equal(2, player.Inventory.slots[Weapons.Shotgun.Slot].weaponSlotInGame.Count);
    }

    /// <summary>
    /// The soldiers stand 3 m apart with the item midway. Both claims are made directly with no
    /// step between them, so the second must be refused by the item itself, before the scene has
    /// moved on.
    /// </summary>
    [Fact]
    public void An_item_is_taken_once_though_two_soldiers_reach_it()
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle);
        var other = player.AddTarget(player.Position + new Vector3(3, 0, 0));
        var item = PickUps.Lay(Weapons.Pistol, player.Position + new Vector3(1.5f, 0, 0)).Require<PickupItem>();
        player.Step();

        Assert.True(item.PickUpObject(player.Soldier.Entity));
        Assert.False(item.PickUpObject(other.Entity));
        player.Wait(1);
        Assert.Single(player.Inventory.slots[Weapons.Pistol.Slot].weaponSlotInGame);
        Assert.Empty(other.WeaponManager.slots[Weapons.Pistol.Slot].weaponSlotInGame);
    }

    /// <summary>Slots are counted from 1, and an item may come from another client, so its slot is checked.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(InventoryManager.SlotCount + 1)]
    public void A_weapon_with_no_slot_to_go_to_stays_on_the_ground(int slot)
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle);
        var item = PickUps.Lay(Weapons.Pistol, player.Position + new Vector3(0, 0, 1.5f)).Require<PickupItem>();
        item.inventorySlot = slot;
        // Both ways of taking are tried: walking forward to the item, 1.5 m ahead, and then
        // pressing the key.
        player.Hold(Key.W);
        player.Wait(1.5f);
        player.Release(Key.W);
        player.Press(Key.E);
        player.Wait(0.5f);

        // Being there is not enough: an item that was claimed but not yet removed would still
        // exist, so it must also be on offer.
        Assert.True(item.Entity.Exists && item.IsOffered, "The pistol has gone from the ground.");
        Assert.Equal(Weapons.AssaultRifle.Name, player.Weapon.Entity.Name);
    }

    /// <summary>Stepping on from the fists comes back round to the weapon that was held before them.</summary>
    [Fact]
    public void After_the_fists_the_next_weapon_is_the_one_held_before()
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle);
        var rifle = player.Weapon;

        // With one weapon carried, the first step leads to the fists and the second wraps round to
        // the rifle. Each wait lets the change of weapon finish before the next check.
        player.Inventory.WeaponUp();
        player.Wait(1.5f);
        Assert.True(player.Inventory.HoldsFists, "The next weapon after the rifle is not the fists.");
        player.Inventory.WeaponUp();
        player.Wait(1.5f);

        Assert.Same(rifle, player.Inventory.HeldWeapon);
    }

    /// <summary>
    /// A dropped weapon flies ahead, the next one is drawn, and the dropped one can be taken back after a second.
    /// </summary>
    [Fact]
    public void A_dropped_weapon_lands_ahead_and_is_offered_after_a_second()
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle, Weapons.Pistol);
        var rifle = player.Weapon;
        var start = player.Position;

        player.Press(Key.G);
        player.Wait(0.5f);
        // Checked about half a second after the drop, while the offer is still held back; the next
        // check comes at about two seconds.
        Assert.False(rifle.Entity.Get<PickupItem>()!.IsOffered, "The rifle could be taken back at once.");
        player.Wait(1.5f);

        Assert.True(rifle.Entity.Get<PickupItem>()!.IsOffered, "The rifle on the ground is not offered.");
        Assert.InRange(rifle.Entity.Position.Z - start.Z, 1, 6);
        Assert.Equal(Weapons.Pistol.Name, player.Weapon.Entity.Name);
    }

    /// <summary>
    /// After a drop the search goes on from the dropped weapon's place: up its slot, then forward over the other
    /// slots, and round to the fists in slot 0. The earlier entries of the slot are reached only by going round.
    /// </summary>
    [Theory]
    [InlineData("SMG, Shotgun", "SMG", "Shotgun")]
    [InlineData("SMG, Shotgun, Pistol", "Shotgun", "Pistol")]
    [InlineData("SMG, Shotgun", "Shotgun", "fists")]
    [InlineData("Assault Rifle, Pistol", "Assault Rifle", "Pistol")]
    [InlineData("Pistol, Machete, Frag Grenade", "Machete", "Frag Grenade")]
    [InlineData("Assault Rifle, Pistol, Machete", "Machete", "fists")]
    [InlineData("Pistol", "Pistol", "fists")]
    public void A_drop_takes_the_next_weapon_up_the_slot_and_then_forward(string carried, string dropped, string taken)
    {
        var weapons = carried.Split(", ").Select(Design).ToArray();
        using var player = Play.Carrying(CameraType.ThirdPerson, weapons);
        var slot = Design(dropped).Slot;
        // Several weapons can share a slot, so the slot's current entry is chosen first and the
        // switch then draws that one. The assertion after the draw confirms that the weapon to be
        // dropped is really in hand.
        player.Inventory.slots[slot].currentWeaponInSlot =
            player.Inventory.slots[slot].weaponSlotInGame.FindIndex(entry => entry.weapon?.Name == dropped);
        player.Inventory.Switch(slot);
        player.WaitUntil(() => player.Weapon.canAttack, withinSeconds: 4);
        Assert.Equal(dropped, player.Weapon.Entity.Name);

        player.Press(Key.G);
        player.Wait(1.5f);

        var inventory = player.Inventory;
        // With SMG, Shotgun and Pistol carried and the Shotgun dropped, nothing lies above it in
        // its slot, so the search moves on to the Pistol and passes over the SMG below. Without
        // the Pistol it ends at the fists.
        Assert.Equal(taken, inventory.HoldsFists ? "fists" : inventory.HeldWeapon?.Entity.Name);
        Assert.Equal(taken == "fists" ? 0 : Design(taken).Slot, inventory.currentSlot);
        // Looks through every slot, so a dropped weapon left behind in any of them fails the test.
        var carriedNow = inventory.slots.SelectMany(held => held.weaponSlotInGame).Select(entry => entry.weapon?.Name);
        Assert.DoesNotContain(dropped, carriedNow);
    }

    /// <summary>
    /// Throws unless exactly one design has the name, so a misspelt case fails at once. The fists
    /// are not looked up here; the test handles them before calling this.
    /// </summary>
    static WeaponDesign Design(string name) => Weapons.All.Single(weapon => weapon.Name == name);

    /// <summary>
    /// Each case sets up one reason for refusing a drop, then presses the drop key and expects the
    /// same weapon in hand.
    /// </summary>
    [Theory]
    [InlineData("the wheel is open")]
    [InlineData("it is a grenade")]
    [InlineData("one was dropped just now")]
    public void No_weapon_is_dropped_when(string situation)
    {
        using var player =
            Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle, Weapons.Pistol, Weapons.FragGrenade);
        if (situation == "it is a grenade")
        {
            player.Inventory.Switch(Weapons.FragGrenade.Slot);
            // The grenade has to be fully drawn, or an unfinished draw could be what blocks the
            // drop.
            player.WaitUntil(() => player.Weapon.canAttack, withinSeconds: 4);
        }
        else if (situation == "the wheel is open")
        {
            player.Inventory.ActivateInventory();
        }
        else
        {
            player.Press(Key.G);
            // Waiting for the next weapon to be ready leaves the recent drop as the reason for the
            // refusal. The limit of 0.9 seconds keeps the second press close to the first, and a
            // slower draw fails the test with a timeout.
            player.WaitUntil(
                () => player.Inventory is { HeldWeapon.canAttack: true, hasWeaponTaken: true }, withinSeconds: 0.9f);
        }
        // Read only after the setup, because in the last case the weapon in hand is the one drawn
        // after the first drop.
        var held = player.Weapon;

        player.Press(Key.G);
        player.Wait(0.2f);

        Assert.Same(held, player.Inventory.HeldWeapon);
        // A dropped weapon would no longer hang from the soldier, so its topmost parent must still
        // be him.
        Assert.Same(player.Soldier.Entity, held.Entity.Root);
    }
}
