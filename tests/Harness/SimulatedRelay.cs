using Microsoft.Extensions.Logging.Abstractions;
using Skirmish.Server;

namespace Skirmish.Harness;

/// <summary>The real relay on a simulation's clock, reached through memory.</summary>
public sealed class SimulatedRelay
{
    readonly Relay relay;
    readonly List<MemoryConnector> connectors = [];
    readonly TimeProvider calendar;

    internal SimulatedRelay(Simulation simulation)
    {
        calendar = simulation.Calendar;
        relay = new(calendar, NullLogger.Instance);
        Connector = AddConnector();
        simulation.Stepping += Step;
    }

    /// <summary>For <see cref="WorldOptions.Rooms"/>. Loss and delay set on it hold for all who share it.</summary>
    public MemoryConnector Connector { get; }

    public RelayCensus Census => relay.Census;

    /// <summary>The relay's clock.</summary>
    public double Now => relay.Now;

    /// <summary>Another way in, for a player whose line is to be worse than the others', or to be cut.</summary>
    public MemoryConnector AddConnector()
    {
        connectors.Add(new(relay.Admit, calendar, seed: connectors.Count));
        return connectors[^1];
    }

    void Step()
    {
        foreach (var connector in connectors)
            connector.DeliverToRelay();
        relay.Flush();
    }
}
