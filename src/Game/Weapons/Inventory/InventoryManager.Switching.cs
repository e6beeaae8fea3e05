/*
 * Changes what the character holds. A step looks for the next usable entry, records the result as
 * a pending change, and applies it at once or after the held weapon has left its aim. Switch and
 * HandsOnly carry it out, and both go through PutAway first, which stops the coroutines of earlier
 * changes and hides the weapons. Switch then equips the new weapon and starts the draw, and the
 * weapon can attack only when that coroutine has finished.
 */
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

public sealed partial class InventoryManager
{
    const string Drawing = "TakeWeapon", LeavingAim = "SwitchWeaponTimeOut";
    const float SettleSeconds = 0.1f;

    /// <summary>A change is pending: to the entry that the current slot shows, or to empty hands.</summary>
    public bool hasWeaponChanged, hideAllWeapons;

    bool MayStep => !Controller.AdjustmentScene && !Controller.isPause && !inventoryIsOpened
        && !IsWeaponBusy && !Anim[AnimParams.Attack];

    public void WeaponUp() => Step(plus: true);

    public void WeaponDown() => Step(plus: false);

    /// <summary>Follows a change that the owner announced. One to an entry that this copy lacks is ignored.</summary>
    public void ReplayChange(int slot, int entry, bool hasWeapon)
    {
        // The slot is checked before it is used as an index, so an announcement out of range
        // changes nothing.
        if (slot is < 0 or >= SlotCount)
            return;
        var named = slots[slot].weaponSlotInGame.At(entry);
        if (hasWeapon && named?.Controller is null)
            return;
        currentSlot = slot;
        // Empty hands can be announced with an entry that is missing here; the slot's cursor then
        // stays where it was.
        if (named is not null)
            slots[slot].currentWeaponInSlot = entry;
        (hasWeaponChanged, hideAllWeapons) = (hasWeapon, !hasWeapon);
        SwitchNewWeapon(sendToNetwork: false);
    }

    /// <summary>Draws the weapon that a slot shows.</summary>
    /// <param name="slot">Becomes the current slot.</param>
    /// <param name="isGrenade">It is only the next of the same grenades, so the stance and the aim stay.</param>
    /// <param name="sendToNetwork">False when the other clients make the same change by themselves.</param>
    public void Switch(int slot, bool isGrenade = false, bool sendToNetwork = true)
    {
        // Returns before anything is put away, so a slot with nothing to draw leaves the hands as
        // they are.
        if (slots[slot].Selected?.Controller is not { } weapon)
            return;
        // The comparison needs the old HeldWeapon, so it comes before the assignment below. It is
        // true for the next of the same grenades, whose aim is kept.
        PutAway(keepAim: weapon == HeldWeapon);
        (currentSlot, WeaponController, hasAnyWeapon) = (slot, weapon, true);
        hasWeaponTaken = firstLayerSet = weapon.canAttack = false;
        // PutAway has just hidden every entry, this one included, so the weapon must be shown
        // after it.
        weapon.Entity.ActiveSelf = true;
        if (!isGrenade)
            Equip(weapon);
        RefreshButtons();
        SetCrosshair();
        Draw(weapon);
        if (sendToNetwork)
            Announcer?.ChangeWeapon(true);
    }

    public void HandsOnly(bool sendToNetwork)
    {
        if (sendToNetwork)
            Announcer?.ChangeWeapon(false);
        PutAway(keepAim: false);
        (hasAnyWeapon, SmoothIKSwitch, Controller.speedDevider) = (false, 0, 1);
        Anim[AnimParams.Attack] = false;
        Anim[AnimParams.NoWeapons] = true;
        SetHandsAnimations();
        PlayOnWeaponLayers(AnimStates.TakeWeapon);
        RefreshButtons();
        if (Controller.IsThirdPerson)
            FadeWeaponLayer(to: 0);
    }

    void Step(bool plus)
    {
        if (MayStep)
            FindWeapon(plus, sendToNetwork: true);
    }

    /// <summary>Takes the next or the previous usable entry; with no other, puts the weapon away.</summary>
    void FindWeapon(bool plus, bool sendToNetwork)
    {
        // The search starts beside the current entry: from entry 1 it begins at 2 going forward,
        // or at 0 going back.
        var isFound = SelectIn(currentSlot, slots[currentSlot].currentWeaponInSlot + (plus ? 1 : -1), plus);
        var from = currentSlot;
        if (!isFound)
            slots[from].currentWeaponInSlot = 0;
        // The last turn comes back to the starting slot and searches it from its far end, which
        // covers the entries that the first search left out.
        for (var turn = 1; turn <= SlotCount && !isFound; turn++)
        {
            // Going back adds SlotCount - turn, which keeps the sum from being negative. With 8
            // slots, from slot 2, the turns visit 1, 0, 7 and so on.
            var slot = (from + (plus ? turn : SlotCount - turn)) % SlotCount;
            isFound = SelectIn(slot, plus ? 0 : slots[slot].weaponSlotInGame.Count - 1, plus);
        }
        // A lap that ends at the held weapon has found no other, so it counts as no change and the
        // hands are emptied. Exactly one of the two flags is set.
        hasWeaponChanged = isFound && !HoldsFists && CurrentEntry?.Controller != HeldWeapon;
        hideAllWeapons = !hasWeaponChanged;
        GetNewWeapon(sendToNetwork);
        ShowWheel();
    }

    bool SelectIn(int slot, int start, bool plus)
    {
        var index = CharacterHelper.FindWeapon(slots, slot, start, plus);
        if (index >= 0)
            (currentSlot, slots[slot].currentWeaponInSlot) = (slot, index);
        return index >= 0;
    }

    /// <summary>Applies the pending change, once the weapon in the hand has come down from its aim.</summary>
    void GetNewWeapon(bool sendToNetwork)
    {
        if (HeldWeapon is { isAimEnabled: true } weapon)
            Start(LeavingAim, SwitchWeaponTimeOut(weapon));
        else
            SwitchNewWeapon(sendToNetwork);
    }

    IEnumerable<Wait> SwitchWeaponTimeOut(WeaponController weapon)
    {
        weapon.LeaveAim(announce: true);
        // A weapon that is no longer live ends the wait, as its hands might never report that they
        // are down.
        while (weapon.IsLive && !weapon.setHandsPositionsAim)
            yield return Wait.Frame;
        yield return Wait.Seconds(SettleSeconds);
        SwitchNewWeapon(sendToNetwork: true);
    }

    void SwitchNewWeapon(bool sendToNetwork)
    {
        if (hasWeaponChanged)
            Switch(currentSlot, isGrenade: false, sendToNetwork);
        else if (hideAllWeapons)
            HandsOnly(sendToNetwork);
    }

    // Every client ends the aim of a weapon that is put away, so that is not announced.
    void PutAway(bool keepAim)
    {
        // A draw left running would let a hidden weapon attack, and a pending change could
        // override the newer one.
        Stop(Drawing);
        Stop(LeavingAim);
        Stop(NextGrenade);
        // SwitchNewWeapon has already read the flags when it gets here, so clearing them does not
        // lose the change.
        hasWeaponChanged = hideAllWeapons = false;
        EndPunch();
        if (!keepAim)
            HeldWeapon?.LeaveAim(announce: false);
        NullWeapons();
    }

    void NullWeapons()
    {
        foreach (var entry in Entries)
            entry.weapon.OrNull?.ActiveSelf = false;
    }

    void Equip(WeaponController weapon)
    {
        ResetAnimatorParameters();
        SetWeaponAnimations(changeAttack: false);
        if (!Controller.IsFirstPerson && !IsRemote && !weapon.Hold.DisablesIk(Controller.isCrouch))
            FadeWeaponLayer(to: 1);
        SmoothIKSwitch = 0;
        Helper.ChangeLayersRecursively(weapon.Entity, IsRemote ? Layer.Default : Layers.Character);
        // The scope, the screen and the camera belong to the player at this client, so a remote
        // copy stops here.
        if (IsRemote)
            return;

        if (weapon.useScope)
            weapon.ScopeScreen?.Material = Material.Unlit with { Texture = ScopeScreenTexture };
        if (weapon.useAimTexture)
            Hud?.aimPlaceholder?.Texture = weapon.AimCrosshairTexture;
        // Aim is a toggle, so it is called only if the camera still aims and the weapon does not,
        // as after aiming with empty hands.
        if (Rig is { CameraAim: true } && !weapon.isAimEnabled)
            Rig.Aim();
    }

    void Draw(WeaponController weapon)
    {
        Anim[AnimParams.CanWalkWithWeapon] = true;
        Controller.speedDevider = weapon.weight switch
        {
            WeaponWeight.Light => 1,
            WeaponWeight.Medium => 1.1f,
            _ => 1.2f,
        };
        // The adjustment scene goes straight to the idle pose and runs no draw.
        PlayOnWeaponLayers(Controller.AdjustmentScene ? AnimStates.Idle : AnimStates.TakeWeapon);
        if (!Controller.AdjustmentScene)
            Start(Drawing, TakeWeapon(weapon));
    }

    IEnumerable<Wait> TakeWeapon(WeaponController weapon)
    {
        // A standing hold that is left to the clips waits only half the clip: 0.6 seconds for one
        // of 1.2. A missing clip counts as zero.
        var isHalved = !Controller.isCrouch && weapon.Hold.disableIkInNormalState;
        yield return Wait.Seconds((weapon.characterAnimations.TakeWeapon?.Length ?? 0) * (isHalved ? 0.5f : 1));
        hasWeaponTaken = weapon.canDrawGrenadesPath = true;
        // The blend may have climbed during the wait, while the hands were not yet posed. Without
        // this reset they would jump to the weapon instead of easing there.
        SmoothIKSwitch = 0;
        firstLayerSet = weapon.Hold.DisablesIk(Controller.isCrouch);
        Anim[AnimParams.HasWeaponTaken] = false;

        // The hands may already be posed from here on, but attacks wait until the arms have left
        // the drawing state.
        while (Anim.IsIn(AnimLayers.Arms, AnimStates.TakeWeapon))
            yield return Wait.Frame;
        weapon.canAttack = true;
    }
}
