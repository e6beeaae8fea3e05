/*
 * Collects encoded messages in one batch per reliability. A batch leaves when the next message
 * would overfill it, or on Flush, without which the last messages stay behind.
 */
using System.Buffers;

namespace Skirmish.Rooms;

/// <summary>Gathers the messages for one link into as few packets as hold them.</summary>
public sealed class Outbox(IPacketLink link)
{
    readonly ArrayBufferWriter<byte>[] batches = [new(), new()];

    public void Add(ReadOnlySpan<byte> message, Reliability reliability = Reliability.Reliable)
    {
        var batch = batches[(int)reliability];
        // With 900 bytes waiting, 100 more would pass 960, so the 900 go first. A message above
        // 960 travels alone.
        if (batch.WrittenCount + message.Length > RoomLimits.BatchBytes)
            Flush(reliability);
        batch.Write(message);
    }

    public void Flush()
    {
        Flush(Reliability.Reliable);
        Flush(Reliability.Unreliable);
    }

    void Flush(Reliability reliability)
    {
        var batch = batches[(int)reliability];
        if (batch.WrittenCount > 0)
            link.Send(batch.WrittenSpan, reliability);
        batch.ResetWrittenCount();
    }
}
