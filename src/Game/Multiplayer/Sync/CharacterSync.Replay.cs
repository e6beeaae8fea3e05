/*
 * Turns room events about one character into calls on this client's instance of it, in two stages.
 * OnEvent first hands a matching event to HearOfHit, whoever sent it and even where the character
 * is the player's own. Only a copy, and only for events from the owner, goes on to ReplayCharacter
 * and, if weaponController is set, to ReplayWeapon. The cases read items in the order and types in
 * which the announcing methods raise them, so both ends must change together.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// What a copy does with the events about its character. One whose items are not the expected ones does nothing.
public sealed partial class CharacterSync
{
    protected override void OnEvent(RoomEvent roomEvent)
    {
        // The first item is the id of the view that the event is about; From(1) below leaves the
        // handlers only what follows it.
        if (!roomEvent.Payload[0].Is(out int view) || view != View!.Id)
            return;

        var code = (NetworkEventCodes)roomEvent.Code;
        var items = roomEvent.Payload.From(1);
        HearOfHit(code, items);
        // Anyone may tell of a hit that they dealt, but nobody may act for another.
        if (!IsCopy || roomEvent.Sender != Owner.Number)
            return;
        ReplayCharacter(code, items);
        if (weaponController is { } weapon)
            ReplayWeapon(weapon, code, items);
    }

    void HearOfHit(NetworkEventCodes code, Payload items)
    {
        switch (code)
        {
            // A loss comes with the killer's name, and TakeHealthReport accepts it only if it is
            // lower: a copy at 40 that hears 25 and then 30 stays at 25.
            case NetworkEventCodes.ChangeHealth when items.Is(out float health, out NetValue killerName):
                TakeHealthReport(health, killerName.Or(""));
                break;
            case NetworkEventCodes.UpdateKillAssistants when items.Is(out string? attackerName):
                NoteAttacker(attackerName);
                break;
            case NetworkEventCodes.SetKillAssistants:
                ShowAssist(items);
                break;
            // Only the victim's own client points at the attacker. The single item is a view id or
            // a position, which ShowHitMark tells apart.
            case NetworkEventCodes.CreateHitMark when !IsCopy && items.Count == 1:
                ShowHitMark(items[0]);
                break;
        }
    }

    void ReplayCharacter(NetworkEventCodes code, Payload items)
    {
        switch (code)
        {
            // UseHealthKit sends the health alone. It is taken as it stands, because the rule of
            // the lower health in TakeHealthReport would refuse a rise.
            case NetworkEventCodes.ChangeHealth when items.Is(out float health):
                controller.PlayerHealth = currentHealth = health;
                break;
            case NetworkEventCodes.ChangeWeapon when items.Is(out int slot, out int entry, out bool hasWeapon):
                weaponManager.ReplayChange(slot, entry, hasWeapon);
                break;
            case NetworkEventCodes.DropWeapon
                when items.Is(out string? id, out Vector3 velocity, out bool getNewWeapon):
                (weaponManager.DropIdMultiplayer, weaponManager.DropDirection) = (id, velocity);
                weaponManager.DropWeapon(getNewWeapon);
                break;
            // A punch is sent with two items and a weapon's swing with three, under the same code;
            // the swing is handled in ReplayWeapon.
            case NetworkEventCodes.MeleeAttack when items.Is(out bool isPunching, out int clip):
                ReplayPunch(isPunching, clip);
                break;
            case NetworkEventCodes.Crouch when items.Is(out bool isCrouching):
                ReplayStance(isCrouching);
                break;
            case NetworkEventCodes.ChangeCameraType when items.Is(out CharacterHelper.CameraType type):
                CharacterHelper.SwitchCamera(controller.TypeOfCamera, type, controller);
                break;
            // The event names no mode, so the copy steps on from the one it has.
            case NetworkEventCodes.ChangeTDMode:
                controller.NextTopDownMode();
                break;
            case NetworkEventCodes.UpdatePlayerList:
                RoomManager.RefreshPlayers();
                break;
            case NetworkEventCodes.PlayerDeath when items.Is(out string? killerName):
                ReplayDeath(killerName);
                break;
        }
    }

    // The copy's camera draws nothing, but its weapon aims along it as the owner's does.
    void ReplayWeapon(WeaponController weapon, NetworkEventCodes code, Payload items)
    {
        switch (code)
        {
            // The camera must take the owner's pose before the attack, or the shot would go along
            // the copy's old line of aim.
            case NetworkEventCodes.Bullets when items.Is(out Vector3 position, out Quaternion rotation):
                Camera.SetPose(position, rotation);
                weapon.BulletAttack();
                break;
            // The hit point and the raycast flag are matched but not used; the copy needs only the
            // camera's pose, which follows them.
            case NetworkEventCodes.Rocket
                when items.Is(out Vector3 _, out bool _, out Vector3 position, out Quaternion rotation):
                Camera.SetPose(position, rotation);
                weapon.RocketAttack();
                break;
            case NetworkEventCodes.Grenade
                when items.Is(out Vector3 position, out Quaternion rotation, out bool fullBody):
                Camera.SetPose(position, rotation);
                weapon.ThrowGrenade(fullBody);
                break;
            case NetworkEventCodes.Fire when items.Is(out bool isFiring):
                ReplayFlame(weapon, isFiring);
                break;
            case NetworkEventCodes.MeleeAttack when items.Is(out bool isSwinging, out int clip, out int crouchedClip):
                ReplaySwing(weapon, isSwinging, clip, crouchedClip);
                break;
            case NetworkEventCodes.Reload:
                weapon.Reload();
                break;
            case NetworkEventCodes.Aim:
                weapon.Aim();
                break;
            case NetworkEventCodes.ChangeAttack:
                weapon.ChangeAttack();
                break;
        }
    }

    void ReplayStance(bool isCrouching)
    {
        // Compared before isCrouch is overwritten, since afterwards the two would be equal and the
        // hands would not follow. Hearing the same stance again leaves the hands alone.
        if (isCrouching != controller.isCrouch && controller.IsThirdPerson)
            weaponController?.CrouchHands();
        controller.isCrouch = isCrouching;
    }

    void ReplayPunch(bool isPunching, int clip)
    {
        // Set first, so that the owner's clip is in place when the punch starts.
        weaponManager.animationIndex = clip;
        if (isPunching)
            weaponManager.Punch();
        else
            weaponManager.DisablePunchAttack();
    }

    static void ReplaySwing(WeaponController weapon, bool isSwinging, int clip, int crouchedClip)
    {
        (weapon.animationIndex, weapon.crouchAnimationIndex) = (clip, crouchedClip);
        if (isSwinging)
            weapon.MeleeAttack();
        else
            weapon.MeleeAttackOff();
    }

    /// <summary>
    /// AnnounceFlags sends true each time it finds the flame burning, then false once. Three such
    /// passes bring three calls of ShowFlame and one of FireAttackOff.
    /// </summary>
    static void ReplayFlame(WeaponController weapon, bool isFiring)
    {
        if (isFiring)
            weapon.ShowFlame();
        else
            weapon.FireAttackOff();
    }
}
