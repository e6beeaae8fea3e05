using Skirmish.Server;

namespace Skirmish.Harness;

/// <summary>Worlds and servers that are stepped together, frame by frame, on one simulated clock.</summary>
public sealed class Simulation
{
    public SimulatedCalendar Calendar { get; } = new();

    /// <summary>The rooms service of these worlds. It starts when it is first asked for.</summary>
    public SimulatedRelay Relay => field ??= new(this);

    /// <summary>The account service of these worlds, with its database in memory.</summary>
    public AccountService Accounts => field ??= new(new AccountStore(path: null), Calendar);

    internal int DeviceCount { get; set; }

    /// <summary>Raised for each frame; every world and server of the simulation steps in it.</summary>
    public event Action? Stepping;

    public void Step()
    {
        Calendar.Advance(Clock.PacedFrame);
        Stepping?.Invoke();
    }
}
