namespace Skirmish.Game;

public sealed partial class InventoryManager
{
    const float ThrowSpeed = 5;
    const int DropIdLength = 20;

    /// <summary>For this long a dropped weapon cannot be taken, and no other can be dropped.</summary>
    const float DropSeconds = 1;

    /// <summary>A weapon leaves from this far ahead of the chest, beyond the reach of the hands that held it.</summary>
    const float DropClearance = 0.75f, WallClearance = 0.1f;

    /// <summary>
    /// The id and velocity of the weapon dropped last. A remote copy is given them before it replays a drop.
    /// </summary>
    public string DropIdMultiplayer = "";
    public Vector3 DropDirection;

    bool canDropWeapon = true;

    bool IsPlayOn =>
        !IsPaused && !Controller.AdjustmentScene && Scene.Find<RoomManager>() is not { GameStarted: false };

    /// <summary>Throws the held weapon on the ground as a pick-up.</summary>
    /// <param name="getNewWeapon">Otherwise the hands stay empty.</param>
    public void DropWeapon(bool getNewWeapon)
    {
        if (HeldWeapon is not { } weapon || !IsRemote && !MayDrop(weapon, getNewWeapon))
            return;
        if (!IsRemote)
            PlanDrop(weapon);
        Play(weapon.DropWeaponAudio);
        weapon.LeaveAim(announce: false);
        Remove(weapon);
        Throw(weapon);
        if (getNewWeapon)
            TakeNextAfterDrop();
        else
            HandsOnly(sendToNetwork: false);

        Announcer?.DropWeapon(getNewWeapon);
        canDropWeapon = false;
        After(DropSeconds, () => canDropWeapon = true);
    }

    bool MayDrop(WeaponController weapon, bool getNewWeapon)
    {
        var isInUse = weapon.isAimEnabled || weapon.isReloadEnabled;
        var isInHand = hasWeaponTaken && CurrentEntry?.Controller == weapon;
        return canDropWeapon && IsPlayOn && isInHand
            && !weapon.ActiveAttack.IsHandGrenade
            && !(getNewWeapon && isInUse);
    }

    // A weapon that was once a pick-up keeps its id.
    void PlanDrop(WeaponController weapon)
    {
        DropIdMultiplayer = weapon.Entity.Get<PickupItem>()?.pickUpId is { Length: > 0 } id
            ? id
            : Helper.GenerateRandomString(DropIdLength);
        DropDirection =
            (Controller.IsFirstPerson ? Controller.thisCamera : Controller.DirectionObject).Forward * ThrowSpeed;
    }

    // The cursor stays on the dropped entry's place, where the next one has slid, or past the end: the search for
    // the next weapon starts there.
    void Remove(WeaponController weapon)
    {
        foreach (var slot in slots)
        {
            var index = slot.weaponSlotInGame.FindIndex(entry => entry.weapon == weapon.Entity);
            if (index < 0)
                continue;
            ReserveAmmo.AddRange(slot.weaponSlotInGame[index].WeaponAmmoKits);
            slot.weaponSlotInGame.RemoveAt(index);
            if (index < slot.currentWeaponInSlot)
                slot.currentWeaponInSlot--;
        }
        (WeaponController, hasAnyWeapon) = (null, false);
    }

    void Throw(WeaponController weapon)
    {
        var thrown = weapon.Entity;
        weapon.Enabled = false;
        thrown.Parent = null;
        PlaceClearOfBody(thrown);
        Helper.ChangeLayersRecursively(thrown, Layer.Default);
        WeaponController.SetLoose(thrown, true);
        thrown.Get<RigidBody>()?.Velocity = DropDirection.LimitedTo(ThrowSpeed);

        var item = thrown.Get<PickupItem>() ?? thrown.Add(new PickupItem
        {
            Enabled = false,
            type = PickupItem.TypeOfPickUp.Weapon,
            blipTexture = weapon.blipImage,
            inventorySlot = currentSlot + 1,
        });
        item.Offer(DropIdMultiplayer, afterSeconds: DropSeconds);
    }

    // Left in the hands, the weapon would be held fast between the dropper's own hit boxes. It goes crosswise, so
    // that neither end can swing back into the body, and stops short of a wall.
    void PlaceClearOfBody(Entity thrown)
    {
        var body = Controller.Entity;
        var ahead = (DropDirection with { Y = 0 }).Normalized;
        if (ahead.IsTiny)
            return;
        var start = thrown.Position - ahead * (thrown.Position - body.Position).Dot(ahead);
        var reach = LineOfFire.Cast(new(start, ahead), DropClearance, body, out var wall)
            ? MathF.Max(wall.Distance - WallClearance, 0)
            : DropClearance;
        var across = Quaternion.Looking(Vector3.Up.Cross(ahead));
        var centre = thrown.Get<BoxCollider>()?.Centre ?? Vector3.Zero;
        thrown.SetPose(start + ahead * reach - across * centre, across);
    }

    void TakeNextAfterDrop()
    {
        if (!SelectIn(currentSlot, slots[currentSlot].currentWeaponInSlot, plus: true))
            FindWeapon(plus: true, sendToNetwork: false);
        else if (HoldsFists)
            HandsOnly(sendToNetwork: false);
        else
            Switch(currentSlot, isGrenade: false, sendToNetwork: false);
    }
}
