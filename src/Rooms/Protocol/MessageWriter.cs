/*
 * Turns an operation and its items into one MessagePack array, which MessageReader takes apart
 * again. Begin sets the operation and drops the previous items, Add appends and can be chained,
 * and Encode serialises what has gathered. Encode leaves the items in place, so a new message has
 * to start with Begin.
 */
using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using MessagePack;

namespace Skirmish.Rooms;

/// <summary>
/// Builds one message after another in the same memory. A message is an array: its operation, then its items.
/// </summary>
public sealed class MessageWriter
{
    public const int ProtocolVersion = 1;

    readonly List<NetValue> items = [];
    readonly ArrayBufferWriter<byte> bytes = new();

    public RoomOp Op { get; private set; }

    public MessageWriter Begin(RoomOp op, params ReadOnlySpan<NetValue> first)
    {
        Op = op;
        items.Clear();
        return Add(first);
    }

    public MessageWriter Add(params ReadOnlySpan<NetValue> more)
    {
        items.AddRange(more);
        return this;
    }

    public MessageWriter Add(PropertyChange change) => Add(change.Key, change.Value, change.IsAddition);

    /// <summary>The bytes are valid until the next message is encoded.</summary>
    public ReadOnlySpan<byte> Encode()
    {
        bytes.ResetWrittenCount();
        var writer = new MessagePackWriter(bytes);
        // The operation counts as an element, so three items give a header of 4, and the reader
        // subtracts 1 again.
        writer.WriteArrayHeader(1 + items.Count);
        writer.Write((byte)Op);
        foreach (var item in items)
            Write(ref writer, item);
        // Until this flush the writer may hold back bytes that WrittenSpan would then miss.
        writer.Flush();
        return bytes.WrittenSpan;
    }

    static void Write(ref MessagePackWriter writer, NetValue item)
    {
        switch (item.Kind)
        {
            case NetValueKind.Bool: writer.Write(item.Or(false)); break;
            case NetValueKind.Int: writer.Write(item.Or(0)); break;
            case NetValueKind.Float: writer.Write(item.Or(0f)); break;
            case NetValueKind.Double: writer.Write(item.Or(0d)); break;
            case NetValueKind.Text: writer.Write(item.Or("")); break;
            case NetValueKind.Bytes: writer.Write(item.Or<byte[]>([])); break;
            case NetValueKind.Byte: WriteTagged<byte>(ref writer, item); break;
            case NetValueKind.Vector: WriteTagged<Vector3>(ref writer, item); break;
            case NetValueKind.Rotation: WriteTagged<Quaternion>(ref writer, item); break;
            // A value of no listed kind goes out as nil, which the reader turns into
            // NetValue.None.
            default: writer.WriteNil(); break;
        }
    }

    static void WriteTagged<T>(ref MessagePackWriter writer, NetValue item) where T : unmanaged
    {
        var size = Unsafe.SizeOf<T>();
        // The kind doubles as the extension's type code, and the reader rejects any length but
        // this one, such as 12 bytes for a Vector3.
        writer.WriteExtensionFormatHeader(new((sbyte)item.Kind, size));
        MemoryMarshal.Write(writer.GetSpan(size), item.Or(default(T)));
        writer.Advance(size);
    }
}
