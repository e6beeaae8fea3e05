/*
 * Runs a relay connection from whichever thread calls Poll. The constructor starts looking up the
 * destination, and the Poll that finds this finished creates the manager and the peer. Reliable
 * packets sent before the connection stands wait in a list, which goes out in order on connecting.
 * The handlers use the receiver that Poll stored, so it must be set before events are polled.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Skirmish.Rooms;

/// <summary>A client's link to a relay: first it waits for its ticket, then it shows it.</summary>
sealed class UdpLink : IClientLink
{
    readonly CancellationTokenSource closing = new();
    readonly EventBasedLiteNetListener listener = new();
    readonly SealGuard guard = new();
    readonly Task<Destination?> located;
    readonly bool usesThreads;
    readonly List<byte[]> sentEarly = [];
    LiteNetManager? manager;
    SealedPeer? peer;
    IPacketReceiver? receiver;
    bool isConnected;
    long lastUpdate = Stopwatch.GetTimestamp();

    /// <param name="locate">Gives null if the relay cannot be found.</param>
    /// <param name="usesThreads">See <see cref="UdpConnector.UsesThreads"/>.</param>
    public UdpLink(Func<CancellationToken, Task<Destination?>> locate, bool usesThreads)
    {
        this.usesThreads = usesThreads;
        located = Task.Run(() => locate(closing.Token));
        listener.PeerConnectedEvent += _ => SendEarlyPackets();
        listener.PeerDisconnectedEvent += (_, _) => receiver!.LinkLost();
        listener.NetworkReceiveEvent += (_, received, method) => peer!.Open(received, method, receiver!);
    }

    public void Send(ReadOnlySpan<byte> packet, Reliability reliability)
    {
        if (isConnected)
        {
            peer!.Send(packet, reliability);
            Push();
        }
        else if (reliability == Reliability.Reliable)
        {
            // Copied, because the span is only valid during the call. An unreliable packet is
            // simply dropped until the link is connected.
            sentEarly.Add(packet.ToArray());
        }
    }

    public void Poll(IPacketReceiver receiver)
    {
        this.receiver = receiver;
        // The result is read only once the task has completed, so polling never blocks on the
        // lookup.
        if (manager is null && located.IsCompleted && !TryConnect(located.Result))
            receiver.LinkLost();
        manager?.PollEvents();
        if (!usesThreads)
            Push();
    }

    public void Close()
    {
        closing.Cancel();
        isConnected = false;
        // Stopped before the peer is disposed of, because the guard checks incoming datagrams with
        // the seal that this disposes.
        manager?.Stop();
        peer?.Dispose();
    }

    bool TryConnect(Destination? destination)
    {
        if (destination is not var (address, ticket))
            return false;
        manager = SealedPeer.NewManager(
            listener, usesIPv6: address.AddressFamily == AddressFamily.InterNetworkV6, guard);
        var (local, localV6) = IPAddress.IsLoopback(address.Address)
            ? (IPAddress.Loopback, IPAddress.IPv6Loopback)
            : (IPAddress.Any, IPAddress.IPv6Any);
        if (!manager.Start(local, localV6, port: 0, manualMode: !usesThreads))
            return false;

        // The request names the ticket, and proves that its key is known by sealing an empty packet.
        var seal = new PacketSeal(ticket, isRelay: false);
        // The 16 bytes of the id come first. The same seal then goes to the peer.
        byte[] request = [.. ticket.Id.ToByteArray(), .. seal.Seal([], Reliability.Reliable)];
        peer = new(manager.Connect(address, request), seal, guard);
        return true;
    }

    void SendEarlyPackets()
    {
        // Set first, or Send would add to the list being enumerated instead of sending.
        isConnected = true;
        foreach (var packet in sentEarly)
            Send(packet, Reliability.Reliable);
        sentEarly.Clear();
    }

    // Left alone, the library would sit on a packet until its next turn.
    void Push()
    {
        // Manual updates need the time since the last one: a poll at 0 ms, a send at 10 and a poll
        // at 16 pass 10, then 6.
        var now = Stopwatch.GetTimestamp();
        if (usesThreads)
            manager?.TriggerUpdate();
        else
            manager?.ManualUpdate((float)Stopwatch.GetElapsedTime(lastUpdate, now).TotalMilliseconds);
        lastUpdate = now;
    }

    public sealed record Destination(IPEndPoint Address, Ticket Ticket);
}
