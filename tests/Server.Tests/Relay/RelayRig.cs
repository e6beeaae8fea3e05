using System.Net;
using System.Runtime.CompilerServices;
using Skirmish.Harness;

namespace Skirmish.Server.Tests.Relay;

public enum Wire { Memory, Udp }

/// <summary>A relay and its clients, either on the simulated clock or on real sockets.</summary>
sealed class RelayRig : ITicketSource, IDisposable
{
    const double BadLoss = 0.1;
    static readonly TimeSpan BadDelay = TimeSpan.FromMilliseconds(150);

    readonly Simulation simulation = new();
    readonly RecordingLogger log = new();
    readonly UdpRelay? udp;
    readonly bool isBad;
    readonly List<Visitor> visitors = [];
    readonly CancellationTokenSource ending = new();

    /// <param name="wire">How clients reach the relay.</param>
    /// <param name="isBad">Whether every line loses a tenth of its packets and takes 150 ms each way.</param>
    /// <param name="sessionsPerAddress">How many sessions the relay on real sockets takes from one address.</param>
    public RelayRig(
        Wire wire = Wire.Memory, bool isBad = false, int sessionsPerAddress = UdpRelay.DefaultSessionsPerAddress)
    {
        this.isBad = isBad;
        udp = wire == Wire.Udp ? new(new(IPAddress.Loopback, 0), Tickets, log, sessionsPerAddress) : null;
        Connector = udp is null ? simulation.Relay.Connector : new UdpConnector(this);
        if (isBad && Connector is MemoryConnector line)
            (line.Loss, line.Delay) = (BadLoss, BadDelay);
    }

    public TicketStore Tickets { get; } = new(TimeProvider.System);

    public IRoomsConnector Connector { get; }

    public IPEndPoint Address => new(IPAddress.Loopback, udp!.Port);

    /// <summary>Whether the relay has warned of something with this text in it.</summary>
    public bool HasWarned(string text)
    {
        lock (log.Warnings)
            return log.Warnings.Any(line => line.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Where the next client to connect over real sockets is to send, instead of to the relay.</summary>
    public Forwarder? Through { get; set; }

    TimeProvider Time => udp is null ? simulation.Calendar : TimeProvider.System;

    public Visitor Connect(string name, string region = Regions.Default)
    {
        var visitor = Open(name, region);
        Until(() => visitor.Client.Stage == ClientStage.Connected);
        return visitor;
    }

    /// <summary>A client that has begun to connect.</summary>
    public Visitor Open(string name, string region = Regions.Default)
    {
        var visitor = new Visitor(new(Connector, Time, region) { PlayerName = name });
        visitors.Add(visitor);
        visitor.Client.Connect();
        return visitor;
    }

    public Visitor Host(RoomOptions? options = null)
    {
        var host = Connect("host");
        host.Client.CreateRoom(options ?? new("room", 10));
        Until(() => host.Client.IsInRoom);
        return host;
    }

    public Visitor Join(string name)
    {
        var guest = Connect(name);
        guest.Client.JoinRoom("room");
        Until(() => guest.Client.IsInRoom);
        return guest;
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            visitors.ForEach(visitor => visitor.Client.Flush());
            if (udp is null)
                simulation.Step();
            else
                Thread.Sleep(5);
            visitors.ForEach(visitor => visitor.Listen());
        }
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var started = Time.GetTimestamp(); !condition(); Step())
            Assert.True(Time.GetElapsedTime(started).TotalSeconds < 30, $"Still false: {what}");
    }

    public Task<RelayAccess> FetchAsync(string region, CancellationToken cancellation)
    {
        var port = Through?.Port ?? (isBad ? BadLine.Start(Address, BadLoss, BadDelay, ending.Token) : Address.Port);
        Through = null;
        return Task.FromResult(new RelayAccess("127.0.0.1", port, Tickets.Issue()!));
    }

    public void Dispose()
    {
        visitors.ForEach(visitor => visitor.Client.Disconnect());
        udp?.Dispose();
        ending.Cancel();
        log.ThrowIfAnyError();
    }
}
