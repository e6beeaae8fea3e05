using System.Buffers;
using System.Net;
using LiteNetLib;

namespace Skirmish.Rooms;

/// <summary>
/// A UDP connection whose packets are sealed, as both of its ends see it. A long packet is cut into pieces here and not
/// by the library, so that nothing is held for a peer before it is known to be genuine and within bounds.
/// </summary>
public sealed class SealedPeer : IPacketLink, IDisposable
{
    const int TimeoutMilliseconds = 10_000;
    const int DatagramBytes = 1200;

    /// <summary>A piece of exactly this length is followed by another of the same packet.</summary>
    const int PieceBytes = 1100;
    const int LongestPacket = 16 * PieceBytes;

    /// <summary>An end that leaves this many reliable packets unconfirmed will never catch up.</summary>
    const int LongestBacklog = 16_384;

    readonly ArrayBufferWriter<byte> pieces = new();
    readonly LiteNetPeer peer;
    readonly PacketSeal seal;
    readonly SealGuard guard;

    // The library would write to the console about every stray datagram.
    static SealedPeer() => NetDebug.Logger = new Silence();

    /// <param name="guard">The one that the peer's manager was made with.</param>
    public SealedPeer(LiteNetPeer peer, PacketSeal seal, SealGuard guard)
    {
        (this.peer, this.seal, this.guard) = (peer, seal, guard);
        guard.Watch(peer, this);
    }

    /// <summary>Where the other end is.</summary>
    public IPEndPoint Address => peer;

    /// <summary>Why this end closed the connection, if it did so of its own accord.</summary>
    public string? Fault { get; private set; }

    /// <summary>A manager with the settings that both ends have to share.</summary>
    public static LiteNetManager NewManager(ILiteNetEventListener listener, bool usesIPv6, SealGuard guard) =>
        new(listener, guard)
        {
            AutoRecycle = true,
            DisconnectTimeout = TimeoutMilliseconds,
            IPv6Enabled = usesIPv6,
            MaxFragmentsCount = 0,
            MtuOverride = DatagramBytes,
        };

    public void Send(ReadOnlySpan<byte> packet, Reliability reliability)
    {
        if (reliability == Reliability.Unreliable)
        {
            peer.Send(seal.Seal(packet, reliability), DeliveryMethod.Unreliable);
            return;
        }
        for (var start = 0; start <= packet.Length; start += PieceBytes)
        {
            var piece = packet[start..Math.Min(start + PieceBytes, packet.Length)];
            peer.Send(seal.Seal(piece, reliability), DeliveryMethod.ReliableOrdered);
        }
        if (peer.GetPacketsCountInReliableQueue(ordered: true) > LongestBacklog)
            Close("it left too many reliable packets unconfirmed");
    }

    /// <summary>
    /// Passes a genuine packet on, and drops one that is stale or forged. A gap in the reliable packets closes the
    /// connection, as does a packet that is too long.
    /// </summary>
    public void Open(NetPacketReader received, DeliveryMethod method, IPacketReceiver receiver)
    {
        var reliability = method == DeliveryMethod.ReliableOrdered ? Reliability.Reliable : Reliability.Unreliable;
        switch (seal.Open(received.GetRemainingBytesSpan(), reliability, out var opened))
        {
            case SealCheck.Genuine when reliability == Reliability.Unreliable:
                receiver.Receive(opened, reliability);
                break;
            case SealCheck.Genuine when pieces.WrittenCount < LongestPacket:
                Gather(opened.Span, receiver);
                break;
            case SealCheck.Genuine:
                Close("it sent a packet longer than any that is sent");
                break;
            // The library has acknowledged the piece that is missing, so it will never come: what follows cannot be
            // read in order. Only someone who rewrites the library's own framing on the way gets this far.
            case SealCheck.Forged when reliability == Reliability.Reliable:
                Close("a reliable packet of it was lost on the way");
                break;
            default:
                guard.NoteDropped(this);
                break;
        }
    }

    public void Close() => peer.Disconnect();

    public void Dispose()
    {
        guard.Forget(peer);
        seal.Dispose();
    }

    internal bool Admits(ReadOnlySpan<byte> received, Reliability reliability) => seal.Admits(received, reliability);

    void Close(string fault)
    {
        Fault ??= fault;
        Close();
    }

    void Gather(ReadOnlySpan<byte> piece, IPacketReceiver receiver)
    {
        pieces.Write(piece);
        if (piece.Length == PieceBytes)
            return;
        receiver.Receive(pieces.WrittenMemory, Reliability.Reliable);
        pieces.ResetWrittenCount();
    }

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
