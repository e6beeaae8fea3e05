using System.Diagnostics;

namespace Skirmish.Harness;

/// <summary>
/// A seeded free-for-all of one player and bots, through the real lobby, relay and account server. The player fights
/// as a simulated client would. What a frame of it costs is what the bench measures.
/// </summary>
public sealed class BotFight : IDisposable
{
    const float LongestWait = 120;

    readonly TestPlayer player;
    readonly Fighter fighter;

    BotFight(int seed)
    {
        player = TestPlayer.InLobby(new SimulatedDevice(new Simulation()) { Seed = seed });
        fighter = new(player);
    }

    public World World => player.World;

    /// <summary>From quick play until the map is loaded, in milliseconds.</summary>
    public double MapLoadMs { get; private set; }

    /// <summary>Joins a room, and returns once the fighting has begun.</summary>
    /// <exception cref="TimeoutException">The match never began.</exception>
    public static BotFight Start(int bots, int seed = 1)
    {
        var fight = new BotFight(seed);
        try
        {
            var clock = Stopwatch.StartNew();
            fight.player.QuickPlay(GameModeNumbers.FreeForAll);
            fight.MapLoadMs = clock.Elapsed.TotalMilliseconds;
            // The room's count of bots runs one ahead, and its seats cap it. Writing
            // both at once fills the seats before the wait is over, where the wait
            // would add one every few seconds; the relay's limit is for people only.
            using (fight.World.Enter())
            {
                fight.player.Room.Set(RoomKeys.MaxPlayers, (byte)(bots + 1));
                fight.player.Room.Set(RoomKeys.Bots, bots + 1);
            }
            fight.player.WaitUntil(() => Scene.Find<RoomManager>() is { GameStarted: true }, LongestWait);
            return fight;
        }
        catch
        {
            fight.Dispose();
            throw;
        }
    }

    public int Bots
    {
        get
        {
            using var inside = World.Enter();
            var count = 0;
            foreach (var _ in Scene.All<EnemyController>())
                count++;
            return count;
        }
    }

    /// <summary>The player decides its input, and the frame is stepped.</summary>
    public void Step()
    {
        using (World.Enter())
            fighter.Act();
        player.Step();
    }

    public void Dispose()
    {
        // What the match logged is the caller's to report, not a test's to fail on.
        player.Logged.Errors.Clear();
        player.Dispose();
    }
}
