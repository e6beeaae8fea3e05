using LiteNetLib;

namespace Skirmish.Rooms;

/// <summary>A UDP connection whose packets are sealed, as both of its ends see it.</summary>
public sealed class SealedPeer(LiteNetPeer peer, PacketSeal seal) : IPacketLink, IDisposable
{
    const int TimeoutMilliseconds = 10_000;
    const int DatagramBytes = 1200;
    const int MostFragments = 16;

    /// <summary>An end that leaves this many reliable packets unconfirmed will never catch up.</summary>
    const int LongestBacklog = 16_384;

    /// <summary>A manager with the settings that both ends have to share.</summary>
    public static LiteNetManager NewManager(ILiteNetEventListener listener, bool usesIPv6) => new(listener)
    {
        AutoRecycle = true,
        DisconnectTimeout = TimeoutMilliseconds,
        IPv6Enabled = usesIPv6,
        MaxFragmentsCount = MostFragments,
        MtuOverride = DatagramBytes,
    };

    public void Send(ReadOnlySpan<byte> packet, Reliability reliability)
    {
        var method = reliability == Reliability.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;
        peer.Send(seal.Seal(packet, reliability), method);
        if (reliability == Reliability.Reliable && peer.GetPacketsCountInReliableQueue(ordered: true) > LongestBacklog)
            Close();
    }

    /// <summary>Passes a genuine packet on, drops a stale one, and closes the connection over a forged one.</summary>
    public void Open(NetPacketReader received, DeliveryMethod method, IPacketReceiver receiver)
    {
        var reliability = method == DeliveryMethod.ReliableOrdered ? Reliability.Reliable : Reliability.Unreliable;
        var check = seal.Open(received.GetRemainingBytesSpan(), reliability, out var packet);
        if (check == SealCheck.Genuine)
            receiver.Receive(packet, reliability);
        else if (check == SealCheck.Forged)
            Close();
    }

    public void Close() => peer.Disconnect();

    public void Dispose() => seal.Dispose();
}
