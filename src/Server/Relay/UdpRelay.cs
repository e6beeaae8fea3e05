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
    long busyTicks;

    /// <param name="listen">Port 0 picks a free one.</param>
    /// <exception cref="IOException">The port cannot be had.</exception>
    public UdpRelay(IPEndPoint listen, TicketStore tickets, ILogger logger)
    {
        (this.tickets, this.logger, relay) = (tickets, logger, new(TimeProvider.System, logger));
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += Consider;
        listener.NetworkReceiveEvent += Receive;
        listener.PeerDisconnectedEvent += (peer, _) => Part(peer);

        var isV6 = listen.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 = !isV6 ? listen.Address : listen.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        manager = SealedPeer.NewManager(listener, usesIPv6: isV6);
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

    void Consider(LiteConnectionRequest request)
    {
        if (relay.SessionCount >= MostClients || tickets.Redeem(request.Data.GetRemainingBytesSpan()) is not { } seal)
        {
            request.RejectForce();
            return;
        }
        var peer = request.Accept();
        var link = new SealedPeer(peer, seal);
        peer.Tag = new Client(link, relay.Admit(link));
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

    static void Part(LiteNetPeer peer)
    {
        if (peer.Tag is not Client client)
            return;
        peer.Tag = null;
        client.Session.LinkLost();
        client.Link.Dispose();
    }

    sealed record Client(SealedPeer Link, IPacketReceiver Session);
}
