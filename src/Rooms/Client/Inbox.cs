using System.Buffers;

namespace Skirmish.Rooms;

/// <summary>Messages that have arrived and wait for their turn.</summary>
sealed class Inbox
{
    readonly ArrayBufferWriter<byte> bytes = new();
    int taken;

    public int WaitingBytes => bytes.WrittenCount - taken;

    public void Add(ReadOnlySpan<byte> messages) => bytes.Write(messages);

    /// <summary>Leaves the next message in the reader. A malformed one takes all behind it along.</summary>
    public bool TryTake(MessageReader reader)
    {
        var length = WaitingBytes > 0 ? reader.Read(bytes.WrittenMemory[taken..]) : 0;
        taken += length;
        if (length == 0 || WaitingBytes == 0)
            Clear();
        return length > 0;
    }

    public void Clear()
    {
        bytes.ResetWrittenCount();
        taken = 0;
    }
}
