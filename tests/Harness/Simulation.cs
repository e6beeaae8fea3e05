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

    AccountService? accounts;
    AccountStore? store;

    /// <summary>The account service of these worlds, with its database in <see cref="AccountsDatabase"/>.</summary>
    public AccountService Accounts => accounts ??= new(store ??= new(AccountsDatabase), Calendar);

    /// <summary>The file of the accounts' database; null keeps it in memory, and ends it with the simulation.</summary>
    public string? AccountsDatabase { get; init; }

    /// <summary>While true, neither the relay nor the account service answers anyone.</summary>
    public bool IsServerDown { get; private set; }

    /// <summary>Lets a later simulation open <see cref="AccountsDatabase"/>, as a restarted server would.</summary>
    public void StopAccounts()
    {
        store?.Dispose();
        (store, accounts) = (null, null);
    }

    /// <summary>
    /// As a kill of the server's process would: every connection to the relay breaks, the rooms are gone, and nothing
    /// answers until <see cref="RestartServer"/>. What the database held is kept, as a disk would keep it.
    /// </summary>
    public void KillServer()
    {
        IsServerDown = true;
        Relay.Kill();
        if (AccountsDatabase is not null)
            StopAccounts();
        else
            accounts = null;
    }

    public void RestartServer()
    {
        IsServerDown = false;
        Relay.Start();
    }

    /// <summary>The sessions open on the account service, every account's together.</summary>
    public long AccountSessions => (store ??= new(AccountsDatabase)).CountSessions().GetAwaiter().GetResult();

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
