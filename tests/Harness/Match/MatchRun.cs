using System.Diagnostics;

namespace Skirmish.Harness;

/// <summary>How a match is to be played without a window.</summary>
/// <param name="PlaySeconds">
/// Leaves this long after the start, if the match has not ended by then; null plays it out.
/// </param>
public sealed record MatchOptions(
    int Mode, int Clients = 2, int Seed = 1, double LossPercent = 0, int DelayMilliseconds = 0)
{
    public float? PlaySeconds { get; init; }

    /// <summary>The simulated players aim and react as a newcomer would, rather than as a practised hand.</summary>
    public bool Newcomers { get; init; }

    /// <summary>
    /// The most that a match may last, from its first login or the
    /// end of the match before, to the last return to the lobby.
    /// </summary>
    public float LimitSeconds { get; init; } = 30 * 60;
}

/// <summary>What a played match came to.</summary>
public sealed record MatchReport(
    bool Finished, bool ClientsAgree, int Kills, int Errors, double GameSeconds, double WallSeconds)
{
    /// <summary>Whether the fighting began, in a match that was left before its end.</summary>
    public bool Started { get; init; }

    /// <summary>What went wrong, for a person to read.</summary>
    public List<string> Faults { get; init; } = [];

    public bool Passed => Finished && ClientsAgree && Errors == 0;
}

/// <summary>
/// Plays a whole match through the real scenes, relay and account server: guests log in, queue for the mode, fight
/// with simulated input until the results, and go back to the lobby.
/// </summary>
public sealed partial class MatchRun : IDisposable
{
    readonly MatchOptions options;
    readonly Simulation simulation = new();
    readonly List<Fighter> fighters = [];
    readonly Stopwatch wall = Stopwatch.StartNew();
    readonly List<string> stalls = [], disagreements = [];
    List<List<TestPlayer>> rooms = [];
    readonly HealthWatch health = new();
    readonly DateTimeOffset began;
    double startedAt, playedFrom;

    public MatchRun(MatchOptions options)
    {
        this.options = options;
        began = simulation.Calendar.Now;
        for (var i = 0; i < options.Clients; i++)
        {
            var device = new SimulatedDevice(simulation) { Seed = options.Seed * 1000 };
            (device.Rooms.Loss, device.Rooms.Delay) =
                (options.LossPercent / 100, TimeSpan.FromMilliseconds(options.DelayMilliseconds));
            fighters.Add(new(TestPlayer.InLobby(device), options.Newcomers));
        }
    }

    /// <summary>In the order of their devices; the first creates the room.</summary>
    public IReadOnlyList<TestPlayer> Players => [.. fighters.Select(fighter => fighter.Player)];

    /// <summary>The simulated players, in the order of <see cref="Players"/>.</summary>
    public IReadOnlyList<Fighter> Fighters => fighters;

    /// <summary>Runs after the fighters have chosen their input, before each frame of the fight is stepped.</summary>
    public Action? BeforeEachFrame { get; set; }

    double GameSeconds => (simulation.Calendar.Now - began).TotalSeconds;

    /// <summary>
    /// Plays a match to its end, or for the time given. Several can be played in turn, by the same players.
    /// </summary>
    public MatchReport Play()
    {
        var (finished, kills) = (false, 0);
        (startedAt, playedFrom, rooms) = (0, GameSeconds, []);
        // Only the errors are reported, and a long run of matches must not keep every warning.
        foreach (var player in Players)
        {
            player.Logged.Warnings.Clear();
            player.TopUpDiamonds();
        }
        stalls.Clear();
        disagreements.Clear();
        try
        {
            JoinRooms();
            finished = FightToTheResults();
            CompareResults();
            kills = CountKills();
            LeaveToTheLobby();
        }
        catch (TimeoutException timeout)
        {
            stalls.Add(timeout.Message);
        }
        var errors = Players.SelectMany(player => player.Logged.Errors).ToList();
        var agree = disagreements.Count == 0 && health.Faults.Count == 0;
        return new(
            finished, agree, kills, errors.Count, Math.Round(GameSeconds, 1), Math.Round(wall.Elapsed.TotalSeconds, 1))
        {
            Started = startedAt > 0,
            Faults = [.. stalls, .. disagreements, .. health.Faults, .. errors],
        };
    }

    /// <summary>
    /// What the players' worlds and the servers hold, once the lobby has stood for a few seconds, so that the notices
    /// and glides that follow a return are over; see <see cref="Census"/>.
    /// </summary>
    public Census TakeCensus()
    {
        const float SettlingSeconds = 5;
        fighters[0].Player.Wait(SettlingSeconds);
        return Census.Take(simulation, Players.Select(player => player.World));
    }

    public void Dispose()
    {
        foreach (var player in Players)
        {
            // The report has counted them; the worlds are only being put away.
            player.Logged.Errors.Clear();
            player.Dispose();
        }
    }

    /// <summary>
    /// A public room closes once it has its fewest players, so that the match can start; those who come later make a
    /// room of their own.
    /// </summary>
    void JoinRooms()
    {
        fighters[0].Player.QuickPlay(options.Mode);
        foreach (var fighter in fighters.Skip(1))
        {
            fighter.Player.Wait(1);
            fighter.Player.QuickPlay(options.Mode);
        }
        rooms = [.. Players.GroupBy(player => player.Room.Name).Select(room => room.ToList())];
    }

    bool FightToTheResults()
    {
        while (!Players.All(ShowsResults))
        {
            if (GameSeconds - playedFrom > options.LimitSeconds)
                throw new TimeoutException($"The match had not ended after {options.LimitSeconds} s.");
            if (startedAt == 0 && Players.Any(HasStarted))
                startedAt = GameSeconds;
            if (startedAt > 0 && GameSeconds - startedAt > options.PlaySeconds)
                return false;
            foreach (var fighter in fighters)
            {
                using (fighter.Player.World.Enter())
                    fighter.Act();
            }
            BeforeEachFrame?.Invoke();
            simulation.Step();
            health.Look(fighters.Select(fighter => fighter.Player.World), GameSeconds);
        }
        return true;
    }

    void LeaveToTheLobby()
    {
        foreach (var player in Players)
        {
            using (player.World.Enter())
                Scene.Find<RoomManager>()?.LeaveMatch();
        }
        foreach (var player in Players)
            player.WaitForLobby(withinSeconds: 20);
    }

    static bool HasStarted(TestPlayer player)
    {
        using var inside = player.World.Enter();
        return Scene.Find<RoomManager>() is { GameStarted: true };
    }

    static bool ShowsResults(TestPlayer player)
    {
        using var inside = player.World.Enter();
        return Scene.Find<RoomManager>() is { gameOver: true } manager
            && manager.currentUIManager.MultiplayerGameRoom.GameOverMenu.ExitButton.IsShown;
    }

    /// <summary>By the players; the bots' kills are their own affair.</summary>
    int CountKills() => rooms.Sum(room => room[0].Room.Players.Sum(player => player.Get(PlayerKeys.Kills)));
}
