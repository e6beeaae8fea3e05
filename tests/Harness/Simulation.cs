using System.Diagnostics;
using Skirmish.Server;

namespace Skirmish.Harness;

/// <summary>Worlds and servers that are stepped together, frame by frame, on one simulated clock.</summary>
public sealed class Simulation
{
    readonly Stopwatch wallClock = new();
    double elapsed;

    /// <summary>
    /// Whether a step waits until as much real time has passed as simulated time, for worlds that talk over real
    /// sockets. A machine too slow for that leaves the simulation behind the wall clock, never ahead of it.
    /// </summary>
    public bool KeepsToWallClock { get; init; }

    public SimulatedCalendar Calendar { get; } = new();

    /// <summary>The rooms service of these worlds. It starts when it is first asked for.</summary>
    public SimulatedRelay Relay => field ??= new(this);

    /// <summary>The account service of these worlds, with its database in <see cref="AccountsDatabase"/>.</summary>
    public AccountService Accounts => field ??= new(Store, Calendar);

    /// <summary>The file of the accounts' database; null keeps it in memory, and ends it with the simulation.</summary>
    public string? AccountsDatabase { get; init; }

    /// <summary>Lets a later simulation open <see cref="AccountsDatabase"/>, as a restarted server would.</summary>
    public void StopAccounts() => Store.Dispose();

    /// <summary>The sessions open on the account service, every account's together.</summary>
    public long AccountSessions => Store.CountSessions().GetAwaiter().GetResult();

    AccountStore Store => field ??= new(AccountsDatabase);

    internal int DeviceCount { get; set; }

    /// <summary>Raised for each frame; every world and server of the simulation steps in it.</summary>
    public event Action? Stepping;

    public void Step()
    {
        Calendar.Advance(Clock.PacedFrame);
        Stepping?.Invoke();
        if (KeepsToWallClock)
            WaitForWallClock();
    }

    void WaitForWallClock()
    {
        wallClock.Start();
        elapsed += Clock.PacedFrame;
        var ahead = TimeSpan.FromSeconds(elapsed) - wallClock.Elapsed;
        if (ahead > TimeSpan.Zero)
            Thread.Sleep(ahead);
        else
            elapsed = wallClock.Elapsed.TotalSeconds;
    }
}
