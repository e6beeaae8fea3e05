/*
 * Lets a character take items by touching them or by looking at them and pressing a button.
 * OnOverlapBegin and CheckPickUp both end in Take, which asks the item to hand itself over; a
 * weapon then comes back through PlaceWeaponInInventory. Take announces the result, whereas a
 * replay from the room calls the item directly and so is not announced again.
 */
namespace Skirmish.Game;

public sealed partial class InventoryManager : IOverlapListener
{
    const float LookRange = 100;

    /// <summary>An item that can be taken is under the crosshair.</summary>
    public bool isPickUp;

    /// <summary>The id of the item taken last, for <see cref="CharacterSync"/> to announce.</summary>
    public string currentPickUpId = "";

    bool pickUpUiButton;

    [Transient] readonly List<Hit> inView = [];

    bool CanLookForItems => !IsPaused && !Controller.IsTopDown
        && !IsWeaponBusy && !(Controller.IsFirstPerson && HeldWeapon is { isAimEnabled: true });

    public void UIPickUp() => pickUpUiButton = true;

    public void OnOverlapBegin(Collider other)
    {
        if (IsPlayed
            && other.Entity.Get<PickupItem>() is { IsOffered: true, method: not PickupItem.PickUpMethod.Raycast } item)
            Take(item);
    }

    /// <summary>
    /// Puts a weapon that was picked up into a slot. It is drawn if that slot is in use, or no weapon is.
    /// </summary>
    internal void PlaceWeaponInInventory(WeaponController weapon, int slot)
    {
        bool Fits(CharacterHelper.Kit kit) => kit.ammoType == weapon.ActiveAttack.ammoName;

        weapon.Entity.ActiveSelf = false;
        weapon.GiveTo(this);
        var entries = slots[slot].weaponSlotInGame;
        // Matching reserve kits move to the new weapon's entry and then leave the reserve, so none
        // is counted twice.
        entries.Add(new() { weapon = weapon.Entity, WeaponAmmoKits = ReserveAmmo.FindAll(Fits) });
        ReserveAmmo.RemoveAll(Fits);
        slots[slot].currentWeaponInSlot = entries.Count - 1;
        // Not sent, because the other clients replay the pick-up and reach this same line.
        if (!hasAnyWeapon || slot == currentSlot)
            Switch(slot, isGrenade: false, sendToNetwork: false);
        Play(weapon.PickUpWeaponAudio);
    }

    void CheckPickUp()
    {
        var item = CanLookForItems ? ItemInView() : null;
        isPickUp = item is not null;
        if (item is not null && (pickUpUiButton || Controls.WasPressed(InputAction.PickUp)))
            Take(item);
        // Cleared even when nothing was taken, so a tap on empty ground does not take a later
        // item.
        pickUpUiButton = false;
    }

    PickupItem? ItemInView()
    {
        var camera = Controller.thisCamera;
        foreach (var hit in
            Physics.CastRayAll(new(camera.Position, camera.Forward), inView, LookRange, Helper.layerMask))
        {
            // The first item on offer settles the search, even if it is too far: with a distance
            // of 10, a hit at 12 gives null. It is tested before the obstacle check, so an item's
            // own collider cannot hide it.
            if (hit.Entity.Get<PickupItem>() is { IsOffered: true, method: not PickupItem.PickUpMethod.Collider } item)
                return hit.Distance <= item.distance ? item : null;
            if (LineOfFire.Stops(hit.Collider, Entity))
                return null;
        }
        return null;
    }

    void Take(PickupItem item)
    {
        if (!item.PickUpObject(Entity))
            return;
        // Set before the announcement, which is to carry this id.
        currentPickUpId = item.pickUpId;
        Announcer?.PickUp();
        ShowWheel();
    }
}
