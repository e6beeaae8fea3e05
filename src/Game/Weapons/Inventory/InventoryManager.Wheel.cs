/*
 * Runs the weapon wheel from button press to chosen entry. WorkWheel turns the button's state into
 * ActivateInventory or DeactivateInventory, by toggle or by hold. Opening saves the slot and entry
 * then current; pointing moves currentSlot and sets hasWeaponChanged or hideAllWeapons; closing
 * reads those two flags to decide whether GetNewWeapon runs. The cursor steps for weapons and kits
 * share MoveCursor, and work with the wheel closed too.
 */
namespace Skirmish.Game;

// The player points at an entry while the wheel is open. The choice is applied when it closes.
public sealed partial class InventoryManager
{
    /// <summary>The wheel stays open only while its button is held; otherwise the button toggles it.</summary>
    public bool pressInventoryButton;

    public bool inventoryIsOpened;

    /// <summary>What was selected when the wheel opened.</summary>
    int previousSlot, previousWeaponInSlot;

    /// <summary>The wheel's button on the screen is held.</summary>
    public bool pressedUIInventoryButton;

    UIHelper.Inventory? Wheel => Hud?.Inventory is { MainObject: not null } wheel ? wheel : null;

    /// <summary>
    /// Asked only on opening, so a wheel that is already open can still be closed during a pause.
    /// </summary>
    bool MayOpenWheel => !Controller.isPause && !Controller.AdjustmentScene
        && !IsWeaponBusy && HeldWeapon is not { isAimEnabled: true, useAimTexture: true };

    public void UIInventory()
    {
        if (inventoryIsOpened)
            DeactivateInventory();
        else
            ActivateInventory();
    }

    public void UIActivateInventory() => pressedUIInventoryButton = true;

    public void UIDeactivateInventory() => pressedUIInventoryButton = false;

    public void ActivateInventory()
    {
        // In hold mode this runs again while the button stays down; returning early keeps the
        // saved slot and entry from being overwritten by the player's new choice.
        if (inventoryIsOpened || !MayOpenWheel || Wheel is not { } wheel)
            return;
        (previousSlot, previousWeaponInSlot) = (currentSlot, slots[currentSlot].currentWeaponInSlot);
        // Must come before ShowWheel, which draws nothing while the wheel counts as closed.
        inventoryIsOpened = Rig.cameraPause = true;
        wheel.MainObject.Show();
        RefreshButtons();
        ShowWheel();
        CheckInventoryButtons(wheel);
    }

    public void DeactivateInventory()
    {
        Wheel?.MainObject.Hide();
        if (!inventoryIsOpened)
            return;
        inventoryIsOpened = Rig.cameraPause = false;
        // The cursor may rest on an entry that can't be used. The old entry index goes back first,
        // because selecting the slot reads it to work out both flags anew.
        if (CurrentEntry is { IsUsable: false })
        {
            slots[previousSlot].currentWeaponInSlot = previousWeaponInSlot;
            SelectWeaponInInventory(previousSlot);
        }
        RefreshButtons();
        if (hasWeaponChanged || hideAllWeapons)
            GetNewWeapon(sendToNetwork: true);
    }

    /// <summary>Points at the entry that a slot shows. An empty slot is ignored.</summary>
    public void SelectWeaponInInventory(int slot)
    {
        if (slots[slot].Selected is not { } entry)
            return;
        currentSlot = slot;
        // Both flags are set afresh on each selection, so only the last one counts. Pointing back
        // at the held weapon clears both, and closing then changes nothing.
        hideAllWeapons = entry.fistAttack && hasAnyWeapon;
        hasWeaponChanged = entry is { fistAttack: false, IsUsable: true } && entry.Controller != HeldWeapon;
        ShowWheel();
    }

    public void UpInventoryValue(WheelSection section) => MoveCursor(section, by: 1);

    public void DownInventoryValue(WheelSection section) => MoveCursor(section, by: -1);

    void MoveCursor(WheelSection section, int by)
    {
        switch (section)
        {
            case WheelSection.Weapon:
                Cycle(ref slots[currentSlot].currentWeaponInSlot, by, slots[currentSlot].weaponSlotInGame.Count);
                SelectWeaponInInventory(currentSlot);
                break;
            case WheelSection.Health:
                Cycle(ref currentHealthKit, by, HealthKits.Count);
                break;
            case WheelSection.Ammo:
                Cycle(ref currentAmmoKit, by, AmmoKitCount);
                break;
        }
        ShowWheel();
    }

    /// <summary>
    /// Adding count keeps a step back from going negative: with 3 entries, 0 - 1 + 3 gives 2, and 2
    /// + 1 + 3 wraps to 0. An empty list gives 0 instead of dividing by zero.
    /// </summary>
    static void Cycle(ref int cursor, int by, int count) => cursor = count == 0 ? 0 : (cursor + by + count) % count;

    void WorkWheel()
    {
        if (Wheel is not { } wheel)
            return;
        var isTouchRun = ProjectSettings.Current.IsTouchRun;
        if (!pressInventoryButton)
        {
            if (!isTouchRun && Controls.WasPressed(InputAction.WeaponWheel))
                UIInventory();
        }
        else if (isTouchRun ? pressedUIInventoryButton : Controls.IsHeld(InputAction.WeaponWheel))
        {
            ActivateInventory();
        }
        else
        {
            DeactivateInventory();
        }

        if (inventoryIsOpened)
            CheckInventoryButtons(wheel);
    }
}
