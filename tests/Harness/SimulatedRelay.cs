using Microsoft.Extensions.Logging.Abstractions;
using Skirmish.Server;

namespace Skirmish.Harness;

/// <summary>The real relay on a simulation's clock, reached through memory.</summary>
public sealed class SimulatedRelay
{
    readonly List<MemoryConnector> connectors = [];
    readonly TimeProvider calendar;
    Relay? relay;

    internal SimulatedRelay(Simulation simulation)
    {
        calendar = simulation.Calendar;
        Start();
        Connector = AddConnector();
        simulation.Stepping += Step;
    }

    /// <summary>For <see cref="WorldOptions.Rooms"/>. Loss and delay set on it hold for all who share it.</summary>
    public MemoryConnector Connector { get; }

    /// <summary>What the relay holds; nothing while it is down.</summary>
    public RelayCensus? Census => relay?.Census;

    /// <summary>The relay's clock, which starts again with the relay.</summary>
    public double Now => relay?.Now ?? 0;

    /// <summary>Another way in, for a player whose line is to be worse than the others', or to be cut.</summary>
    public MemoryConnector AddConnector()
    {
        connectors.Add(new(Admit, calendar, seed: connectors.Count));
        return connectors[^1];
    }

    /// <summary>A new relay, with no rooms, that takes connections from now on.</summary>
    internal void Start() => relay = new(calendar, NullLogger.Instance);

    /// <summary>Breaks every connection, and refuses new ones until <see cref="Start"/>.</summary>
    internal void Kill()
    {
        relay = null;
        foreach (var connector in connectors)
            connector.CutAll();
    }

    IPacketReceiver Admit(IPacketLink link)
    {
        if (relay is not null)
            return relay.Admit(link);
        link.Close();
        return Refused.Instance;
    }

    void Step()
    {
        foreach (var connector in connectors)
            connector.DeliverToRelay();
        relay?.Flush();
    }

    sealed class Refused : IPacketReceiver
    {
        public static readonly Refused Instance = new();

        public void Receive(ReadOnlyMemory<byte> packet, Reliability reliability) { }

        public void LinkLost() { }
    }
}
