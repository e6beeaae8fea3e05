namespace Skirmish.Game.Tests.Multiplayer;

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
        using var pair = OneRoom.Arrive(simulation, GameModeNumbers.TeamMatch, count: 2);
        var (quick, slow) = (pair[0], pair[1]);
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

    /// <summary>
    /// A bot's kill is confirmed by the master, who owns it. The killer, on a slow line, is killed and cleared away
    /// before that word arrives, and is paid and counted once all the same.
    /// </summary>
    [Fact]
    public void A_bot_kill_is_paid_though_the_killers_character_has_gone_before_the_master_confirms_it()
    {
        var simulation = new Simulation();
        using var pair = OneRoom.Arrive(simulation, GameModeNumbers.FreeForAll, count: 2);
        var (host, slow) = (pair[0], pair[1]);
        foreach (var player in pair)
            player.WaitUntil(() => Scene.Find<RoomManager>() is { controller.PlayerHealth: > 0 }, withinSeconds: 90);
        slow.WaitUntil(() => Listing.Every<EnemyController>().Any(bot => bot.EnemyHealth > 0), withinSeconds: 10);
        int reward;
        using (slow.World.Enter())
            reward = Prefs.Get(Rewards.ExplosionKill);
        Assert.True(reward > 0);

        slow.Device.Rooms.Delay = TimeSpan.FromSeconds(3);
        using (slow.World.Enter())
        {
            var soldier = Scene.Find<RoomManager>()!.controller!;
            var bot = Listing.Every<EnemyController>().First(bot => bot.EnemyHealth > 0);
            var blast = new Explosion
            {
                damage = 500, radius = 0.6f, owner = soldier,
                ownerName = soldier.CharacterName
            };
            new Entity("Blast") { Position = bot.Entity.Position + new Vector3(0, 1, 0) }.Add(blast);
            soldier.Damage(damage: 500, Controller.EnemyName, weaponImage: null, oneShot: false);
        }
        slow.Wait(5);
        using (slow.World.Enter())
            Assert.False(Scene.Find<RoomManager>()!.controller.Exists, "The body was still there when the word came.");
        // What the slow player writes is seen by all, the writer too, once the relay has echoed it: 6 s on that line.
        slow.Wait(8);

        foreach (var screen in new[] { host, slow })
        {
            var killer = screen.Room.Players.Single(player => player.Number == slow.Room.LocalPlayer.Number);
            Assert.Equal((1, reward), (killer.Get(PlayerKeys.Kills), killer.Get(PlayerKeys.MatchScore)));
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
