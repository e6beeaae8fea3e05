namespace Skirmish.Rooms;

/// <summary>
/// Links clients to a relay in the same thread, on any clock, over a line that can be made slow and lossy. A lost
/// reliable packet arrives late and holds up those behind it, as it would when sent again.
/// </summary>
/// <param name="admit">Takes the relay's end of a new link, and gives what receives from it.</param>
public sealed class MemoryConnector(Func<IPacketLink, IPacketReceiver> admit, TimeProvider time, int seed = 0)
    : IRoomsConnector
{
    static readonly TimeSpan ResendMargin = TimeSpan.FromMilliseconds(30);

    readonly Random chance = new(seed);
    readonly List<(Line Line, IPacketReceiver Relay)> linesToRelay = [];

    /// <summary>The share of packets that are lost, from 0 up to but not including 1.</summary>
    public double Loss { get; set; }

    /// <summary>How long a packet takes, each way.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>The bytes that have been sent so far, in both directions.</summary>
    public long BytesSent { get; private set; }

    DateTimeOffset Now => time.GetUtcNow();

    public IClientLink Open(string region)
    {
        var (toRelay, toClient) = (new Line(this), new Line(this));
        (toRelay.Opposite, toClient.Opposite) = (toClient, toRelay);
        linesToRelay.Add((toRelay, admit(new End(toClient, toRelay))));
        return new End(toRelay, toClient);
    }

    /// <summary>Hands the relay what has reached it by now.</summary>
    public void DeliverToRelay()
    {
        foreach (var (line, relay) in linesToRelay)
            line.Deliver(relay);
        linesToRelay.RemoveAll(static link => link.Line.IsCut);
    }

    /// <summary>Breaks every link, as a failing network would.</summary>
    public void CutAll()
    {
        foreach (var (line, _) in linesToRelay)
            line.Cut();
    }

    DateTimeOffset? ArrivalOf(Reliability reliability)
    {
        var arrival = Now + Delay;
        while (chance.NextDouble() < Loss)
        {
            if (reliability == Reliability.Unreliable)
                return null;
            arrival += Delay * 2 + ResendMargin;
        }
        return arrival;
    }

    /// <summary>One direction of a link.</summary>
    sealed class Line(MemoryConnector network)
    {
        readonly Queue<(DateTimeOffset Arrival, byte[] Packet)>[] travelling = [new(), new()];

        public Line? Opposite { get; set; }

        public bool IsCut { get; private set; }

        public void Cut() => IsCut = Opposite!.IsCut = true;

        public void Put(ReadOnlySpan<byte> packet, Reliability reliability)
        {
            network.BytesSent += packet.Length;
            if (!IsCut && network.ArrivalOf(reliability) is { } arrival)
                travelling[(int)reliability].Enqueue((arrival, packet.ToArray()));
        }

        public void Deliver(IPacketReceiver receiver)
        {
            Deliver(receiver, Reliability.Reliable);
            Deliver(receiver, Reliability.Unreliable);
            if (IsCut)
                receiver.LinkLost();
        }

        void Deliver(IPacketReceiver receiver, Reliability reliability)
        {
            var queue = travelling[(int)reliability];
            while (queue.TryPeek(out var next) && next.Arrival <= network.Now)
                receiver.Receive(queue.Dequeue().Packet, reliability);
        }
    }

    sealed class End(Line outgoing, Line incoming) : IClientLink
    {
        public void Send(ReadOnlySpan<byte> packet, Reliability reliability) => outgoing.Put(packet, reliability);

        public void Poll(IPacketReceiver receiver) => incoming.Deliver(receiver);

        public void Close() => outgoing.Cut();
    }
}
