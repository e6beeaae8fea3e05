using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// A <see cref="Relay"/> on a UDP port, with a thread of its own. Only the holder of a ticket gets in.
/// </summary>
public sealed class UdpRelay : IDisposable
{
    /// <summary>Enough for a household, or for a LAN party behind one address.</summary>
    public const int DefaultSessionsPerAddress = 64;

    const int MostClients = 4096;
    const int MostDatagramsInTurn = 4096;

    /// <summary>
    /// What arrives within one turn leaves in one packet per client: a little latency buys much throughput.
    /// </summary>
    static readonly TimeSpan Turn = TimeSpan.FromMilliseconds(5);
    static readonly TimeSpan IdleTurn = TimeSpan.FromMilliseconds(50);

    readonly Relay relay;
    readonly TicketStore tickets;
    readonly ILogger logger;
    readonly LiteNetManager manager;
    readonly Thread thread;
    readonly ManualResetEventSlim stopping = new(initialState: false, spinCount: 0);
    readonly RefusalLog refusals;
    readonly bool ownsRefusals;
    readonly SealGuard guard = new();
    readonly int sessionsPerAddress;

    /// <summary>The sessions open from each subscriber's addresses.</summary>
    readonly Dictionary<string, int> held = [];
    long busyTicks;

    /// <param name="listen">Port 0 picks a free one.</param>
    /// <param name="sessionsPerAddress">How many sessions an address, or an IPv6 subscriber, may hold at once.</param>
    /// <param name="refusalLog">Shared with the rest of the host; without it, the relay keeps its own.</param>
    /// <exception cref="IOException">The port cannot be had.</exception>
    public UdpRelay(
        IPEndPoint listen,
        TicketStore tickets,
        ILogger logger,
        int sessionsPerAddress = DefaultSessionsPerAddress,
        RefusalLog? refusalLog = null)
    {
        (this.tickets, this.logger, this.sessionsPerAddress) = (tickets, logger, sessionsPerAddress);
        (refusals, ownsRefusals) = (refusalLog ?? new(logger, TimeProvider.System), refusalLog is null);
        relay = new(TimeProvider.System, logger, refusals);
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += Consider;
        listener.NetworkReceiveEvent += Receive;
        listener.PeerDisconnectedEvent += Part;
        guard.Dropped += link => refusals.Note("datagrams that failed their seal or came again", link.Address.Address);
        guard.StrayArrived += from => refusals.Note("datagrams from outside any connection", from.Address);

        var isV6 = listen.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 = !isV6 ? listen.Address : listen.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        manager = SealedPeer.NewManager(listener, usesIPv6: isV6, guard);
        manager.MaxPacketPerManualReceive = MostDatagramsInTurn;
        if (!manager.StartInManualMode(v4, isV6 ? listen.Address : IPAddress.IPv6Loopback, listen.Port))
            throw new IOException($"The relay cannot listen on UDP {listen}.");
        thread = new(Run) { Name = "Relay", IsBackground = true };
        thread.Start();
    }

    public int Port => manager.LocalPort;

    /// <summary>How long the relay's one thread has been working rather than waiting.</summary>
    public TimeSpan BusyTime => TimeSpan.FromTicks(Interlocked.Read(ref busyTicks));

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        if (relay.SessionCount > 0)
            logger.LogInformation("The relay stopped, and with it {Count} clients' sessions.", relay.SessionCount);
        if (ownsRefusals)
            refusals.Dispose();
    }

    void Run()
    {
        var lastTurn = Stopwatch.GetTimestamp();
        while (!stopping.IsSet)
        {
            var started = Stopwatch.GetTimestamp();
            TakeTurn(Stopwatch.GetElapsedTime(lastTurn, started));
            lastTurn = started;
            var spent = Stopwatch.GetElapsedTime(started);
            Interlocked.Add(ref busyTicks, spent.Ticks);
            var rest = (relay.SessionCount > 0 ? Turn : IdleTurn) - spent;
            if (rest > TimeSpan.Zero)
                stopping.Wait(rest);
        }
        manager.Stop();
    }

    void TakeTurn(TimeSpan sinceLast)
    {
        try
        {
            manager.PollEvents();
            relay.Flush();
            manager.ManualUpdate((float)sinceLast.TotalMilliseconds);
        }
        catch (Exception fault)
        {
            logger.LogError(fault, "A turn of the relay failed.");
        }
    }

    // A request that is turned away for room uses up no ticket, so that it can be tried again.
    void Consider(LiteConnectionRequest request)
    {
        var from = request.RemoteEndPoint.Address;
        var subscriber = Subscriber.Of(from);
        var objection =
            relay.SessionCount >= MostClients ? "connections while the relay was full"
            : held.GetValueOrDefault(subscriber) >= sessionsPerAddress ? "connections beyond an address's share"
            : null;
        var seal = objection is null ? tickets.Redeem(request.Data.GetRemainingBytesSpan()) : null;
        if (seal is null)
        {
            refusals.Note(objection ?? "connections without a valid ticket", from);
            request.RejectForce();
            return;
        }
        var peer = request.Accept();
        var link = new SealedPeer(peer, seal, guard);
        held[subscriber] = held.GetValueOrDefault(subscriber) + 1;
        peer.Tag = new Client(link, relay.Admit(link, from), subscriber);
    }

    void Receive(LiteNetPeer peer, NetPacketReader received, DeliveryMethod method)
    {
        try
        {
            if (peer.Tag is Client client)
                client.Link.Open(received, method, client.Session);
        }
        catch (Exception fault)
        {
            logger.LogError(fault, "A client's packet could not be handled; it is disconnected.");
            peer.Disconnect();
        }
    }

    void Part(LiteNetPeer peer, DisconnectInfo parting)
    {
        if (peer.Tag is not Client client)
            return;
        peer.Tag = null;
        if (--held[client.Subscriber] == 0)
            held.Remove(client.Subscriber);
        if (client.Link.Fault is { } fault)
            client.Session.End(fault, isFault: true);
        else
            client.Session.End(Describe(parting.Reason), isFault: false);
        client.Link.Dispose();
    }

    static string Describe(DisconnectReason reason) => reason switch
    {
        DisconnectReason.RemoteConnectionClose => "it left",
        DisconnectReason.Timeout => "it stopped answering",
        DisconnectReason.DisconnectPeerCalled => "the relay closed its connection",
        _ => $"{reason}",
    };

    sealed record Client(SealedPeer Link, RelaySession Session, string Subscriber);
}
