namespace Skirmish.Game.Tests.Multiplayer;

using Weapons = Skirmish.Content.Weapons;

/// <summary>
/// What another player sees a soldier do: its copy aims, crouches, reloads and throws when the owner does.
/// </summary>
public sealed class RemoteActionTests
{
    [Fact]
    public void A_copy_aims_crouches_reloads_and_throws_a_grenade_that_flies_and_explodes()
    {
        var simulation = new Simulation();
        using var owner = TestPlayer.InLobby(new SimulatedDevice(simulation));
        using var watcher = TestPlayer.InLobby(new SimulatedDevice(simulation));
        foreach (var device in new[] { owner.Device, watcher.Device })
            device.Rooms.Delay = TimeSpan.FromMilliseconds(60);
        // A grenade in the second slot of the owner's loadout.
        using (owner.World.Enter())
        {
            var offer = owner.Lobby.AllWeapons.FindIndex(weapon => weapon.weapon == Weapons.FragGrenade.Template);
            GunSlots.Put(offer, GunSlots.Second);
        }
        owner.QuickPlay(GameModeNumbers.TeamMatch);
        watcher.Wait(1);
        watcher.QuickPlay(GameModeNumbers.TeamMatch);
        owner.WaitUntil(
            () => Scene.Find<RoomManager>() is { GameStarted: true, controller.Exists: true }, withinSeconds: 60);
        owner.Wait(3);
        var copy = CopyOf(owner, watcher);

        owner.Press(Key.MouseRight);
        watcher.WaitUntil(() => copy.HeldWeapon is { isAimEnabled: true }, withinSeconds: 2);
        owner.Press(Key.MouseRight);
        watcher.WaitUntil(() => copy.HeldWeapon is { isAimEnabled: false }, withinSeconds: 2);

        // The copy takes the stance that the owner announces, and its hands the crouch pose with it.
        owner.Wait(0.5f);
        owner.Press(Key.LeftControl);
        watcher.WaitUntil(() => copy is { isCrouch: true, HeldWeapon.ActiveCrouchHands: true }, withinSeconds: 2);
        owner.Wait(1.5f);
        owner.Press(Key.LeftControl);
        watcher.WaitUntil(() => copy is { isCrouch: false, HeldWeapon.ActiveCrouchHands: false }, withinSeconds: 2);
        owner.Wait(1.5f);

        // Rounds spent, so that there is something to reload.
        owner.Press(Key.MouseLeft, seconds: 0.4f);
        owner.Wait(1);
        owner.Press(Key.R);
        watcher.WaitUntil(() => copy.HeldWeapon is { isReloadEnabled: true }, withinSeconds: 2);
        owner.Wait(4);

        owner.Press(Key.Q);
        owner.WaitUntil(
            () => Scene.Find<RoomManager>()!.controller!.HeldWeapon is { ActiveAttack.IsHandGrenade: true },
            withinSeconds: 2);
        watcher.WaitUntil(() => copy.HeldWeapon is { ActiveAttack.IsHandGrenade: true }, withinSeconds: 4);
        owner.Wait(1.5f);
        owner.Press(Key.MouseLeft);
        // The throw is seen, and its grenade lands where the owner's did, to within the copy's lag.
        watcher.WaitUntil(() => copy.anim.IsIn(AnimLayers.Weapon, AnimStates.Attack), withinSeconds: 1);
        var (thrown, seen) = (new Flight(owner), new Flight(watcher));
        for (var waited = 0f; (thrown.Exploded && seen.Exploded) is false; waited += 0.05f)
        {
            Assert.True(waited < 5, "The grenade does not explode on both screens.");
            owner.Wait(0.05f);
            thrown.Follow();
            seen.Follow();
        }
        Assert.True(thrown.Flew && seen.Flew);
        Assert.InRange(Vector3.Distance(thrown.LastSeen, seen.LastSeen), 0, 1);
    }

    /// <summary>A hand grenade on one player's screen, from the throw to the blast.</summary>
    sealed class Flight(TestPlayer player)
    {
        public bool Flew { get; private set; }

        public bool Exploded { get; private set; }

        public Vector3 LastSeen { get; private set; }

        public void Follow()
        {
            using var inside = player.World.Enter();
            if (Listing.Every<FlyingProjectile>().SingleOrDefault() is { } grenade)
                (Flew, LastSeen) = (true, grenade.Entity.Position);
            else
                Exploded |= Flew;
        }
    }

    static Controller CopyOf(TestPlayer owner, TestPlayer watcher)
    {
        int id;
        using (owner.World.Enter())
            id = Scene.Find<RoomManager>()!.controller!.Entity.Get<NetworkView>()!.Id;
        using (watcher.World.Enter())
        {
            return Listing.Every<Controller>()
                .Single(other => other.isMultiplayerCharacter && other.Entity.Get<NetworkView>()?.Id == id);
        }
    }
}
