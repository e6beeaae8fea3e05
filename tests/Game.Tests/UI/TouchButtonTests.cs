/*
 * Plays the game as on a phone and checks that the touch buttons do their work and appear only
 * when they have some to do. The tests press buttons through simulated fingers and then read the
 * effect from the weapon or the inventory. Shown turns the array of buttons into the places of
 * those that are live, in ascending order, so two moments of play can be compared as plain lists.
 * It leaves out the pick-up button and the two parts of the stick, which follow other rules.
 */
namespace Skirmish.Game.Tests.UI;

using Weapons = Skirmish.Content.Weapons;

public class TouchButtonTests
{
    [Fact]
    public void One_weapon_without_fists_is_enough_to_fire_and_reload_by_touch()
    {
        // The soldier is stripped of fists and of the weapons in each slot, then given a pistol
        // alone. With nothing to switch to or fall back on, the trigger has to appear for that one
        // weapon.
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
        // The finger is held down for half a second instead of tapped, so the press lasts over
        // many frames, as a real one does.
        player.Touch(0, TouchPhase.Began, trigger);
        player.Wait(0.5f);
        player.Touch(0, TouchPhase.Ended, trigger);
        // The test asks for fewer rounds than a full magazine, not for an exact number, since how
        // many shots fit into the press is not its concern.
        Assert.True(pistol.ActiveAttack.curAmmo < pistol.ActiveAttack.maxAmmo, "The pistol did not fire.");

        player.Wait(0.5f);
        // The reload button is checked after the shot, when there is room in the magazine.
        Assert.True(buttons[TouchButton.Reload]!.IsLive, "There is no reload button.");
        player.Tap(buttons[TouchButton.Reload]!);
        player.Wait(3);
        Assert.Equal(pistol.ActiveAttack.maxAmmo, pistol.ActiveAttack.curAmmo);
        Assert.False(buttons[TouchButton.WeaponUp]!.IsLive, "With one weapon there is nothing to switch to.");
    }

    /// <summary>
    /// The wheel leaves only its own button beside it, and the pause leaves none; a finger works both, and the
    /// buttons come back as they were.
    /// </summary>
    [Fact]
    public void The_wheel_and_the_pause_are_worked_by_touch_and_leave_only_what_can_be_pressed()
    {
        using var player = Play.Carrying(
            CharacterHelper.CameraType.ThirdPerson, onPhone: true, Weapons.AssaultRifle, Weapons.Pistol);
        var (buttons, wheel) = (player.Soldier.UIManager.uiButtons, player.Soldier.UIManager.CharacterUI.Inventory);
        // What is shown during play is recorded before anything is opened. The later lists are
        // derived from it, so the test needs no fixed list of buttons.
        var playing = Shown(buttons);
        Assert.Contains(TouchButton.Attack, playing);
        Assert.Contains(TouchButton.WeaponUp, playing);

        player.Tap(buttons[TouchButton.Inventory]!);
        player.Wait(0.5f);
        Assert.True(player.Inventory.inventoryIsOpened, "The wheel did not open.");
        // The wheel's button has to stay, because a finger has no other button left here to close
        // the wheel with.
        Assert.Equal([TouchButton.Inventory], Shown(buttons));
        // The tap on the wheel chooses the pistol's slot, and the second tap on the inventory
        // button closes the wheel.
        player.Tap(wheel.WeaponsButtons[Weapons.Pistol.Slot]!);
        player.Tap(buttons[TouchButton.Inventory]!);
        // Changing weapons takes time. Both conditions are needed: the slot may already be the
        // pistol's while the weapon is not yet ready to attack, and the buttons are compared only
        // once it is.
        player.WaitUntil(
            () => player.Inventory is { currentSlot: var slot, HeldWeapon.canAttack: true }
                && slot == Weapons.Pistol.Slot,
            withinSeconds: 4);
        // Unlike the rifle, the pistol has one way to fire.
        var withPistol = playing.Except([TouchButton.ChangeAttack]).ToArray();
        Assert.Equal(withPistol, Shown(buttons));

        player.Tap(buttons[TouchButton.Pause]!);
        player.Wait(0.5f);
        Assert.Empty(Shown(buttons));
        // The touch buttons are gone during the pause, so the finger has to use the menu's own
        // button to get back.
        player.Tap(player.Find<Button>("Resume"));
        player.Wait(1);
        Assert.Equal(withPistol, Shown(buttons));
    }

    /// <summary>Only a weapon with a magazine reloads, and a thrown one cannot be dropped either.</summary>
    [Theory]
    [InlineData("Pistol", true, true)]
    [InlineData("Machete", false, true)]
    [InlineData("Frag Grenade", false, false)]
    public void The_held_weapon_decides_whether_it_can_be_reloaded_and_dropped(
        string weapon, bool reloads, bool drops)
    {
        using var player = Play.Carrying(
            CharacterHelper.CameraType.ThirdPerson, onPhone: true, Weapons.All.Single(design => design.Name == weapon));
        var shown = Shown(player.Soldier.UIManager.uiButtons);
        // Comparing both answers as a pair makes a failure show the two together.
        Assert.Equal((reloads, drops), (shown.Contains(TouchButton.Reload), shown.Contains(TouchButton.DropWeapon)));
        Assert.Contains(TouchButton.Attack, shown);
    }

    /// <summary>The buttons that these rules decide and that are shown now, by place.</summary>
    static int[] Shown(Button?[] buttons) =>
    [
        .. buttons.Index()
            .Where(button =>
                button.Index is not (TouchButton.PickUp or TouchButton.StickOutline or TouchButton.StickKnob))
            .Where(button => button.Item is { IsLive: true }).Select(button => button.Index),
    ];
}
