using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Skirmish.Rooms;

/// <summary>
/// Looks at each datagram before the library does, and throws away one from a connection that carries a packet which
/// fails its seal. Had the library seen it first, it would have acknowledged a reliable piece that nobody can then
/// read, and the sender would never send the genuine one again. Changes nothing in what is sent.
/// </summary>
/// <remarks>
/// The library's own framing around the sealed packets, and its acknowledgements, are not sealed: whoever can change
/// datagrams on the way can still break a connection, but not by spoiling what the seal covers.
/// </remarks>
public sealed class SealGuard : PacketLayerBase
{
    // The library's framing, as it stands in each datagram.
    const byte KindBits = 0x1F;
    const byte CutIntoFragments = 0x80;
    const byte Unreliable = 0;
    const byte Channeled = 1;
    const byte ReliableMerged = 2;
    const byte ConnectRequest = 6;
    const byte Merged = 13;
    const int ChanneledHeader = 4;
    const int ChannelAt = 3;
    const int LengthBytes = 2;

    readonly ConcurrentDictionary<LiteNetPeer, SealedPeer> watched = new(ReferenceEqualityComparer.Instance);

    public SealGuard()
        : base(0)
    {
    }

    /// <summary>A datagram came from an address that has no connection, and was not a request for one.</summary>
    public event Action<IPEndPoint>? StrayArrived;

    /// <summary>
    /// A datagram or packet of a connection was thrown away, because it failed its seal or came again. Raised on the
    /// thread that receives, or on the one that polls.
    /// </summary>
    public event Action<SealedPeer>? Dropped;

    public void Watch(LiteNetPeer peer, SealedPeer link) => watched[peer] = link;

    public void Forget(LiteNetPeer peer) => watched.TryRemove(peer, out _);

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (endPoint is not LiteNetPeer peer || !watched.TryGetValue(peer, out var link))
        {
            if (length > 0 && (data[0] & KindBits) != ConnectRequest)
                StrayArrived?.Invoke(endPoint);
            return;
        }
        if (!IsSound(data.AsSpan(0, length), link))
        {
            length = 0;
            NoteDropped(link);
        }
    }

    internal void NoteDropped(SealedPeer link) => Dropped?.Invoke(link);

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
    }

    static bool IsSound(ReadOnlySpan<byte> packet, SealedPeer link)
    {
        if (packet.IsEmpty)
            return true;
        if ((packet[0] & CutIntoFragments) != 0)
            return false;
        return (packet[0] & KindBits) switch
        {
            Unreliable => link.Admits(packet[1..], Reliability.Unreliable),
            Channeled => IsOnOurChannel(packet) && link.Admits(packet[ChanneledHeader..], Reliability.Reliable),
            ReliableMerged => IsOnOurChannel(packet) && AreSound(packet[ChanneledHeader..], link, isMerged: false),
            Merged => AreSound(packet[1..], link, isMerged: true),
            _ => true,
        };
    }

    // The one reliable channel that sealed connections use; nothing genuine comes on another.
    static bool IsOnOurChannel(ReadOnlySpan<byte> packet) =>
        packet.Length >= ChanneledHeader && packet[ChannelAt] == (byte)DeliveryMethod.ReliableOrdered;

    /// <summary>Each part is a length and then a whole packet, or else a reliable piece.</summary>
    /// <remarks>
    /// The library stops at the first part that does not fit. What comes before it still counts, and a packet that was
    /// cut off is not acknowledged, unless it is one of the reliable pieces that are acknowledged together.
    /// </remarks>
    static bool AreSound(ReadOnlySpan<byte> parts, SealedPeer link, bool isMerged)
    {
        while (!parts.IsEmpty)
        {
            var length = parts.Length >= LengthBytes ? BinaryPrimitives.ReadUInt16LittleEndian(parts) : 0;
            if (length == 0 || length > parts.Length - LengthBytes)
                return isMerged;
            parts = parts[LengthBytes..];
            var part = parts[..length];
            if (isMerged ? !IsSound(part, link) : !link.Admits(part, Reliability.Reliable))
                return false;
            parts = parts[length..];
        }
        return true;
    }
}
