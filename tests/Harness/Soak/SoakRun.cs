using System.Diagnostics;

namespace Skirmish.Harness;

/// <summary>How long to soak the game in random input, and from which seed.</summary>
/// <param name="Minutes">Of random input, in game time, which runs far faster than the wall clock.</param>
public sealed record SoakOptions(int Seed = 1, float Minutes = 60)
{
    /// <summary>How long the input is random at each place before the way back is looked for.</summary>
    public float VisitSeconds { get; init; } = 75;

    /// <summary>A screen from which the lobby is further than this many presses has no way out.</summary>
    public int MostPressesOut { get; init; } = 30;
}

/// <summary>What a soak came to. Each fault names the seed, the game time and the place at which it showed.</summary>
public sealed record SoakReport(int Seed, double GameSeconds, double WallSeconds, int Visits, int WaysOut, int Restarts)
{
    public List<string> Faults { get; init; } = [];

    /// <summary>How many game seconds of random input each scene had; the rest went on the ways in and out.</summary>
    public SortedDictionary<string, double> SecondsIn { get; init; } = [];

    public bool Passed => Faults.Count == 0;
}

/// <summary>
/// Plays the whole game with random input, from the login through the lobby's menus into every mode, the Raid and the
/// Range, on the simulated clock with its real relay and account server. After every step it checks what a player must
/// never meet, and after each visit it finds the way back to the lobby by input alone.
/// </summary>
public sealed partial class SoakRun : IDisposable
{
    const int FaultsKept = 60;

    readonly SoakOptions options;
    readonly Simulation simulation = new();
    readonly SimulatedDevice device;
    readonly RandomSource dice;
    readonly Monkey monkey;
    readonly Stopwatch wall = Stopwatch.StartNew();
    readonly DateTimeOffset began;
    List<(string Where, string Text)> faults = [];
    readonly Dictionary<string, int> repeats = [];
    readonly SortedDictionary<string, double> secondsIn = [];
    int visits, waysOut, restarts;

    public SoakRun(SoakOptions options)
    {
        this.options = options;
        dice = new(options.Seed);
        monkey = new(new(options.Seed * 7919));
        began = simulation.Calendar.Now;
        device = new(simulation) { Seed = options.Seed * 1000 };
        Player = TestPlayer.InLobby(device);
    }

    /// <summary>The game as it now runs; a new one after the last quit.</summary>
    public TestPlayer Player { get; private set; }

    double GameSeconds => (simulation.Calendar.Now - began).TotalSeconds;

    string Scene => Player.World.Scene.Name;

    public SoakReport Run()
    {
        var places = Places();
        while (secondsIn.Values.Sum() < options.Minutes * 60)
        {
            var place = places[visits++ % places.Count];
            try
            {
                Visit(place);
            }
            catch (Exception surprise) when (surprise is not OutOfMemoryException)
            {
                Fault($"{surprise.GetType().Name}: {surprise.Message}\n{surprise.StackTrace}");
                Restart(signedIn: true);
            }
        }
        return new(
            options.Seed, Math.Round(GameSeconds), Math.Round(wall.Elapsed.TotalSeconds, 1), visits, waysOut, restarts)
        {
            Faults =
            [
                .. faults.Select(fault =>
                    repeats[fault.Where] > 1 ? $"{fault.Text} (seen {repeats[fault.Where]} times)" : fault.Text),
            ],
            SecondsIn = secondsIn,
        };
    }

    public void Dispose()
    {
        Player.Logged.Errors.Clear();
        Player.Dispose();
    }

    void Visit(Place place)
    {
        if (!place.Enter(this) || !Mash(place, options.VisitSeconds))
            return;
        if (FindTheWayOut(place))
            waysOut++;
        if (!IsInTheLobby())
            Restart(signedIn: true);
    }

    /// <summary>
    /// Random input for a while, checked after each step. Luck that leads back to the lobby early leads to the place
    /// again, and only the time at the controls counts, so that each place has its share. False if the game was closed
    /// on the way.
    /// </summary>
    bool Mash(Place place, float seconds)
    {
        for (var mashed = 0.0; mashed < seconds;)
        {
            if (place.IsElsewhere && IsInTheLobby() && !place.Enter(this))
                return false;
            var (scene, before) = (Scene, GameSeconds);
            using (Player.World.Enter())
                monkey.Act(Player);
            mashed += GameSeconds - before;
            secondsIn[scene] = secondsIn.GetValueOrDefault(scene) + GameSeconds - before;
            if (!Check())
                return false;
        }
        return true;
    }

    /// <summary>The game that the player closed, or that failed, is started again as a player would start it.</summary>
    bool Restart(bool signedIn)
    {
        restarts++;
        CollectErrors();
        Player.Logged.Errors.Clear();
        Player.Dispose();
        if (!signedIn)
            device.Preferences.Set(AccountPrefs.LoggedIn, 0);
        Player = new TestPlayer(device);
        if (signedIn && !FindTheWayOut(IsInTheLobby))
            Fault("The game started again, and the lobby could not be reached from its first screen.");
        return true;
    }

    /// <summary>
    /// Keeps the first sighting of each fault, with the seed and game time that showed it, and counts the rest.
    /// </summary>
    /// <param name="detail">Told of the first sighting, but not part of what makes two faults the same.</param>
    void Fault(string what, string detail = "")
    {
        var where = $"in {Scene}: {what}";
        if (repeats.TryGetValue(where, out var seen))
            repeats[where] = seen + 1;
        else if (faults.Count < FaultsKept)
            (repeats[where], faults) =
                (1, [.. faults, (where, $"Seed {options.Seed}, {GameSeconds:F0} s, {where}{detail}")]);
    }
}
