/*
 * Plays matches of two clients inside one simulation and checks that both agree on the bots, the
 * kill feed and the kill count. Arrive puts a client in the lobby and lists it for Dispose; the
 * host goes into QuickPlay first and acts as the master. Bots, MyCharacter and FeedRows take no
 * player: they read the world that is current, so the checks on one client run inside its
 * World.Enter scope.
 */
namespace Skirmish.Game.Tests.AI;

public sealed class BotMatchTests : IDisposable
{
    readonly Simulation simulation = new();
    readonly List<TestPlayer> players = [];

    public void Dispose() => players.ForEach(player => player.Dispose());

    // The master drives every bot; the guest's copies only follow.
    [Fact]
    public void The_master_drives_the_bots_and_a_bots_death_is_one_row_naming_its_killer_everywhere()
    {
        var (host, guest) = (Arrive(), Arrive());
        host.QuickPlay(1);
        guest.QuickPlay(1);
        host.WaitUntil(() => Scene.All<EnemyController>().Count > 1 && MyCharacter() is not null, withinSeconds: 120);
        guest.WaitUntil(() => Scene.All<EnemyController>().Count > 1, withinSeconds: 5);
        // Once a bot fights on the host, a guest's copy still in Waypoints with no targets shows
        // that it does not think for itself.
        host.WaitUntil(() => Bots().Any(bot => bot.State == AIHelper.EnemyStates.Attack), withinSeconds: 30);

        using (guest.World.Enter())
        {
            Assert.All(
                Bots(), bot => Assert.Equal((AIHelper.EnemyStates.Waypoints, 0), (bot.State, bot.Players.Count)));
        }

        string killer;
        using (host.World.Enter())
        {
            var me = MyCharacter()!;
            killer = me.CharacterName;
            var bot = Bots().First();
            // One point more than its whole health, so that a single hit kills and gives a single
            // row.
            Assert.True(bot.TakeHit(bot.EnemyHealth + 1, me));
        }
        host.Wait(0.5f);
        guest.Wait(0.5f);
        foreach (var player in (TestPlayer[])[host, guest])
        {
            using var inside = player.World.Enter();
            Assert.Equal(killer, Assert.Single(FeedRows()).KillerName?.Text);
        }

        // A fourth row clears the three before it.
        for (var kill = 0; kill < 3; kill++)
        {
            // The health filter passes over bots already dead, so each pass adds a row: two,
            // three, then the fourth, which leaves only itself.
            using (host.World.Enter())
                Bots().First(bot => bot.EnemyHealth > 0).TakeHit(1000, MyCharacter());
            host.Step();
        }
        host.Step();
        using (host.World.Enter())
            Assert.Equal(killer, Assert.Single(FeedRows()).KillerName?.Text);
    }

    [Fact]
    public void Two_players_who_shoot_a_bot_dead_in_the_same_moment_count_one_kill_between_them()
    {
        var (host, guest) = (Arrive(), Arrive());
        host.QuickPlay(1);
        guest.QuickPlay(1);
        host.WaitUntil(() => Scene.All<EnemyController>().Count > 1 && MyCharacter() is not null, withinSeconds: 120);
        guest.WaitUntil(() => Scene.All<EnemyController>().Count > 1 && MyCharacter() is not null, withinSeconds: 30);
        int botView;
        using (host.World.Enter())
        {
            var bot = Bots().First(bot => bot.EnemyHealth > 0);
            (botView, bot.EnemyHealth) = (bot.View!.Id, 1);
            // Only the host's copy has changed so far; sending it on lets both shots start from
            // one point of health.
            bot.SyncDamage();
        }
        host.Wait(0.5f);

        // Each client's shot takes the last health of its own copy before it hears of the other's.
        foreach (var player in (TestPlayer[])[host, guest])
        {
            using var inside = player.World.Enter();
            // Each world has its own object for the bot; the view's id is what the two share.
            var bot = Bots().Single(bot => bot.View!.Id == botView);
            Assert.Equal(1, bot.EnemyHealth);
            var chest = bot.Entity.GetAllBelow<BodyPartCollider>().First().Entity.Require<Collider>();
            WeaponsHelper.CheckBulletRaycast(
                new(chest, chest.Entity.Position, Vector3.Up, 1), MyCharacter()!.HeldWeapon!);
        }
        host.Wait(1);

        // Summed over the room, because either player may get the credit: 1 + 0 and 0 + 1 both
        // pass, 1 + 1 does not.
        Assert.Equal(1, host.Room.Players.Sum(player => player.Get(PlayerKeys.Kills)));
    }

    TestPlayer Arrive()
    {
        var player = TestPlayer.InLobby(simulation);
        players.Add(player);
        return player;
    }

    static List<EnemyController> Bots() => [.. Scene.All<EnemyController>()];

    /// <summary>
    /// Null until the client's own character has spawned, hence the null tests in the waits.
    /// </summary>
    static Controller? MyCharacter() =>
        ((List<Controller>)[.. Scene.All<Controller>()]).Find(character => !character.isMultiplayerCharacter);

    static List<UIPlaceholder> FeedRows() =>
        Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.MatchStats.KillStatsContent!
            .GetAllBelow<UIPlaceholder>();
}
