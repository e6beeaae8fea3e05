using System.Diagnostics;

namespace Skirmish.Toolbox;

/// <summary>
/// A seeded free-for-all of one player and bots, through the real lobby, relay and account server. The player fights
/// as a simulated client would.
/// </summary>
sealed class BenchMatch : IDisposable
{
    const int Seed = 1;
    const float LongestWait = 120;

    readonly TestPlayer player;
    readonly Fighter fighter;

    BenchMatch()
    {
        player = TestPlayer.InLobby(new SimulatedDevice(new Simulation()) { Seed = Seed });
        fighter = new(player);
    }

    public World World => player.World;

    /// <summary>From quick play until the map is loaded, in milliseconds.</summary>
    public double MapLoadMs { get; private set; }

    /// <summary>Joins a room, and returns once the fighting has begun.</summary>
    /// <param name="bots">At most as many as the room has seats for besides the player.</param>
    /// <exception cref="StartupException">The match never began.</exception>
    public static BenchMatch Start(int bots)
    {
        BenchMatch? match = null;
        try
        {
            match = new BenchMatch();
            var clock = Stopwatch.StartNew();
            match.player.QuickPlay(GameModeNumbers.FreeForAll);
            match.MapLoadMs = clock.Elapsed.TotalMilliseconds;
            // The room's count of bots runs one ahead, and its seats cap it. Writing both at once fills the seats before
            // the wait is over, where the wait would add one every few seconds; the relay's limit is for people only.
            using (match.World.Enter())
            {
                match.player.Room.Set(RoomKeys.MaxPlayers, (byte)(bots + 1));
                match.player.Room.Set(RoomKeys.Bots, bots + 1);
            }
            match.player.WaitUntil(() => Scene.Find<RoomManager>() is { GameStarted: true }, LongestWait);
            return match;
        }
        catch (TimeoutException stall)
        {
            match?.Dispose();
            throw new StartupException($"The match to measure never began: {stall.Message}");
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

    public void Step()
    {
        using (World.Enter())
            fighter.Act();
        player.Step();
    }

    public void Dispose()
    {
        // What the match logged is the bench's to report, not a test's to fail on.
        player.Logged.Errors.Clear();
        player.Dispose();
    }
}
