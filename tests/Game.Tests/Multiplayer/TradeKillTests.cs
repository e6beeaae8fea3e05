namespace Skirmish.Game.Tests;

/// <summary>Two players who kill each other at once, one of them on a slow line.</summary>
public sealed class TradeKillTests
{
    /// <summary>
    /// The slow player's death reaches the other only after the other's own body has been cleared away, and before
    /// they are back: the kill is theirs all the same, counted and paid once, and both screens agree on it.
    /// </summary>
    [Fact]
    public void A_kill_is_paid_once_though_the_killers_character_has_gone_before_the_victim_confirms_it()
    {
        var simulation = new Simulation();
        using var quick = TestPlayer.InLobby(new SimulatedDevice(simulation));
        using var slow = TestPlayer.InLobby(new SimulatedDevice(simulation));
        quick.QuickPlay(GameModeNumbers.TeamMatch);
        slow.Wait(1);
        slow.QuickPlay(GameModeNumbers.TeamMatch);
        foreach (var player in new[] { quick, slow })
            player.WaitUntil(() => Scene.Find<RoomManager>() is { GameStarted: true, controller.Exists: true }, 90);
        quick.Wait(1);
        int reward;
        using (quick.World.Enter())
            reward = Prefs.Get(Rewards.NormKill);
        Assert.True(reward > 0);

        slow.Device.Rooms.Delay = TimeSpan.FromSeconds(4);
        var (slowSeenByQuick, quickSeenBySlow) = (CopyOf(slow, seenBy: quick), CopyOf(quick, seenBy: slow));
        Shoot(quick, slowSeenByQuick);
        Shoot(slow, quickSeenBySlow);

        bool? hadCharacterWhenConfirmed = null;
        for (var frame = 0; frame < 12 / Clock.PacedFrame && hadCharacterWhenConfirmed is null; frame++)
        {
            simulation.Step();
            using (quick.World.Enter())
            {
                if (slowSeenByQuick.CharacterSync is { Enabled: false })
                    hadCharacterWhenConfirmed = Scene.Find<RoomManager>()!.controller.Exists;
            }
        }
        Assert.False(hadCharacterWhenConfirmed ?? true, "The death came before the body went.");
        quick.Wait(10);

        foreach (var screen in new[] { quick, slow })
        {
            var players = screen.Room.Players;
            Assert.Equal(2, players.Count);
            Assert.All(players, player => Assert.Equal(
                (1, 1, reward),
                (player.Get(PlayerKeys.Kills), player.Get(PlayerKeys.Deaths), player.Get(PlayerKeys.MatchScore))));
            Assert.Equal((1, 1), (screen.Room.Get(RoomKeys.RedScore), screen.Room.Get(RoomKeys.BlueScore)));
        }
    }

    /// <summary>A lethal shot on the shooter's client: it hurts its copy of the victim and claims the kill.</summary>
    static void Shoot(TestPlayer shooter, Controller victim)
    {
        using var inside = shooter.World.Enter();
        var name = Scene.Find<RoomManager>()!.controller!.CharacterName;
        victim.Damage(damage: 500, name, weaponImage: null, oneShot: false);
        victim.CharacterSync!.ClaimKill(KillKind.Bullet);
    }

    static Controller CopyOf(TestPlayer owner, TestPlayer seenBy)
    {
        int id;
        using (owner.World.Enter())
            id = Scene.Find<RoomManager>()!.controller!.Entity.Get<NetworkView>()!.Id;
        using (seenBy.World.Enter())
            return Listing.Every<Controller>().Single(
                other => other.isMultiplayerCharacter && other.Entity.Get<NetworkView>()?.Id == id);
    }
}
