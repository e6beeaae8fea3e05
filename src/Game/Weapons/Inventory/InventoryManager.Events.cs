/*
 * Carries out the events that animation clips raise, mostly by passing them to the held weapon:
 * its magazine, shells, grenade launch and the hand it hangs from. Two coroutines do what takes
 * longer than one event. One follows a throw and is started under a name, so that PutAway can stop
 * it when another change overtakes it; the other runs on the weapon itself and eases it into place
 * in the right hand.
 */
namespace Skirmish.Game;

// The animator sits on the character, so the events of a weapon's clips arrive here.
public sealed partial class InventoryManager : IAnimationListener
{
    const string NextGrenade = "TakeGrenade";
    const float SeatingSpeed = 0.5f, SeatingTurnRate = 10, SeatingTolerance = 0.2f;

    public void OnAnimationEvent(in AnimationEvent happening)
    {
        if (inMultiplayerLobby)
            return;
        // Handled before the check for a held weapon, because a punch has a sound too.
        if (happening.Name == AnimEvents.PlayAttackSound)
            PlayAttackSound();
        if (HeldWeapon is not { } weapon)
            return;
        switch (happening.Name)
        {
            case AnimEvents.ChangeMagazineVisibility: ChangeMagazineVisibility(weapon, happening.Text); break;
            case AnimEvents.DropMagazine: weapon.DropMagazine(); break;
            case AnimEvents.SpawnShell: weapon.SpawnShell(); break;
            case AnimEvents.ChangeParent: ChangeParent(weapon, happening.Text); break;
            case AnimEvents.LaunchGrenade: weapon.LaunchGrenade(); break;
        }
    }

    /// <summary>After a throw, takes the next grenade or else the next weapon.</summary>
    internal void TakeGrenade(float afterSeconds) => Start(NextGrenade, TakeNewGreande(afterSeconds));

    IEnumerable<Wait> TakeNewGreande(float afterSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        Anim[AnimParams.Pause] = Anim[AnimParams.LaunchGrenade] = Anim[AnimParams.Attack] = false;
        while (inventoryIsOpened)
            yield return Wait.Frame;
        // The parameters above are cleared on every copy, but only the owner chooses what comes
        // next.
        if (IsRemote)
            yield break;
        // With no held weapon the comparison with null is false, so the search for another weapon
        // runs.
        if (HeldWeapon?.ActiveAttack.curAmmo > 0)
            Switch(currentSlot, isGrenade: true);
        else
            FindWeapon(plus: true, sendToNetwork: true);
    }

    void PlayAttackSound()
    {
        if (HeldWeapon is { } weapon)
            weapon.Entity.GetOrAdd<AudioSource>().PlayOnce(weapon.ActiveAttack.AttackAudio);
        else
            Play(fistAttackAudio);
    }

    static void ChangeMagazineVisibility(WeaponController weapon, string change)
    {
        // An attack without a magazine is passed over, and a text that matches no case does
        // nothing.
        if (change is AnimEvents.Show or AnimEvents.Hide)
            weapon.ActiveAttack.magazine?.ActiveSelf = change == AnimEvents.Show;
        else if (change == AnimEvents.HideAndCreate)
            weapon.HideAndCreateNewMagazine();
    }

    void ChangeParent(WeaponController weapon, string side)
    {
        if (side is AnimEvents.Left)
            weapon.Entity.Parent = Controller.BodyObjects.LeftHand;
        else if (side is AnimEvents.Right or AnimEvents.RightAndPlace)
            weapon.Entity.Parent = Controller.BodyObjects.RightHand;
        // The new parent has to be set first, since the pose that is eased towards is local to the
        // hand.
        if (side is AnimEvents.RightAndPlace)
            weapon.Start(SetWeaponPosition(weapon.Entity, weapon.Hold));
    }

    static IEnumerable<Wait> SetWeaponPosition(Entity weapon, WeaponsHelper.WeaponInfo hold)
    {
        var rotation = Quaternion.Euler(hold.WeaponRotation);
        while (!weapon.LocalPosition.IsNear(hold.WeaponPosition)
            || weapon.LocalRotation.AngleTo(rotation) > SeatingTolerance)
        {
            // The position moves at a constant speed, so a gap of 0.1 closes in 0.2 seconds. The
            // rotation covers a share of what is left, a fifth in a frame of 0.02 seconds, and so
            // needs the tolerance to end the loop.
            weapon.SetLocalPose(
                weapon.LocalPosition.MoveTowards(hold.WeaponPosition, SeatingSpeed * Time.Delta),
                weapon.LocalRotation.SlerpTo(rotation, SeatingTurnRate * Time.Delta));
            yield return Wait.Frame;
        }
        WeaponsHelper.PlaceWeapon(hold, weapon);
    }
}
