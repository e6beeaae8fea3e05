using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// What the owner tells the copies. The character's code either calls one of these, or raises a flag for one frame.
public sealed partial class CharacterSync
{
    /// <summary>The start of a flame has been announced, and its end has not.</summary>
    bool isFlameAnnounced;

    Entity Camera => controller.thisCamera;

    public void ChangeWeapon(bool hasWeapon)
    {
        var slot = weaponManager.currentSlot;
        RaiseCached(NetworkEventCodes.ChangeWeapon, slot, weaponManager.slots[slot].currentWeaponInSlot, hasWeapon);
    }

    public void DropWeapon(bool getNewWeapon) =>
        RaiseCached(
            NetworkEventCodes.DropWeapon, weaponManager.DropIdMultiplayer, weaponManager.DropDirection, getNewWeapon);

    public void ThrowGrenade(bool fullBody) =>
        Raise(NetworkEventCodes.Grenade, Camera.Position, Camera.Rotation, fullBody);

    /// <summary>The start or the end of a weapon's swing.</summary>
    public void MeleeAttack(bool on, int animationIndex, int crouchAnimationIndex) =>
        RaiseCached(NetworkEventCodes.MeleeAttack, on, animationIndex, crouchAnimationIndex);

    /// <summary>The start or the end of a punch.</summary>
    public void MeleeAttack(bool on, int animationIndex) =>
        RaiseCached(NetworkEventCodes.MeleeAttack, on, animationIndex);

    public void Aim() => Raise(NetworkEventCodes.Aim, NetValue.None);

    public void ChangeTDMode() => Raise(NetworkEventCodes.ChangeTDMode, NetValue.None);

    public void PickUp()
    {
        if (Scene.Find<PickUpManager>() is { } pickUps)
            pickUps.PickUp(View!.Id, weaponManager.currentPickUpId);
        else
            Log.Error("You must add the [PickUp Manger] script to the scene.");
    }

    /// <summary>Has every client show that this character has entered the map.</summary>
    public void UpdatePlayersList()
    {
        RoomManager.RefreshPlayers();
        Raise(NetworkEventCodes.UpdatePlayerList, NetValue.None);
    }

    void AnnounceFlags()
    {
        if (Lower(ref controller.changeCameraType))
            RaiseCached(NetworkEventCodes.ChangeCameraType, NetValue.Of(controller.TypeOfCamera));
        if (Lower(ref controller.multiplayerCrouch))
            RaiseCached(NetworkEventCodes.Crouch, controller.isCrouch);
        if (weaponController is { } weapon)
            AnnounceFlags(weapon);
    }

    void AnnounceFlags(WeaponController weapon)
    {
        if (Lower(ref weapon.MultiplayerChangeAttack))
            RaiseCached(NetworkEventCodes.ChangeAttack, NetValue.None);
        if (Lower(ref weapon.MultiplayerReload))
            Raise(NetworkEventCodes.Reload, NetValue.None);
        if (Lower(ref weapon.MultiplayerBulletAttack))
            Raise(NetworkEventCodes.Bullets, Camera.Position, Camera.Rotation);

        var isFiring = Lower(ref weapon.MultiplayerFire);
        if (isFiring || isFlameAnnounced)
            Raise(NetworkEventCodes.Fire, isFlameAnnounced = isFiring);
        if (Lower(ref weapon.MultiplayerRocket))
            Raise(NetworkEventCodes.Rocket,
                weapon.Hit.Point, weapon.MultiplayerRocketRaycast, Camera.Position, Camera.Rotation);
    }

    /// <summary>Clears a flag, and tells whether it was up.</summary>
    static bool Lower(ref bool flag)
    {
        var wasUp = flag;
        flag = false;
        return wasUp;
    }
}
