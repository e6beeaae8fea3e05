using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;
using MessagePack;

namespace Skirmish.Rooms;

/// <summary>Takes messages apart, one after another in the same memory. It trusts nothing in them.</summary>
public sealed class MessageReader
{
    readonly List<NetValue> items = [];
    readonly string?[] recentTexts = new string?[512];

    public RoomOp Op { get; private set; }

    /// <summary>Valid until the next message is read.</summary>
    public Payload Items => new(CollectionsMarshal.AsSpan(items));

    /// <summary>Reads the message at the start of the bytes, and returns its length, or 0 if it is malformed.</summary>
    public int Read(ReadOnlyMemory<byte> bytes)
    {
        items.Clear();
        var reader = new MessagePackReader(bytes);
        try
        {
            var count = reader.ReadArrayHeader() - 1;
            if (count < 0)
                return 0;
            Op = (RoomOp)reader.ReadByte();
            while (items.Count < count)
                items.Add(ReadItem(ref reader));
            return (int)reader.Consumed;
        }
        catch (Exception fault) when (MeansMalformed(fault))
        {
            return 0;
        }
    }

    static bool MeansMalformed(Exception fault) =>
        fault is MessagePackSerializationException or EndOfStreamException or OverflowException;

    NetValue ReadItem(ref MessagePackReader reader) => reader.NextMessagePackType switch
    {
        MessagePackType.Nil when reader.TryReadNil() => NetValue.None,
        MessagePackType.Boolean => NetValue.Of(reader.ReadBoolean()),
        MessagePackType.Integer => NetValue.Of(reader.ReadInt32()),
        MessagePackType.Float when reader.NextCode == MessagePackCode.Float32 => NetValue.Of(reader.ReadSingle()),
        MessagePackType.Float => NetValue.Of(reader.ReadDouble()),
        MessagePackType.String => NetValue.Of(TextOf(reader.ReadStringSequence().GetValueOrDefault().FirstSpan)),
        MessagePackType.Binary => NetValue.Of(reader.ReadBytes()?.ToArray()),
        MessagePackType.Extension => ReadTagged(ref reader),
        _ => throw new MessagePackSerializationException("No item has this type."),
    };

    static NetValue ReadTagged(ref MessagePackReader reader)
    {
        var header = reader.ReadExtensionFormatHeader();
        var bytes = reader.ReadRaw(header.Length).FirstSpan;
        return (NetValueKind)header.TypeCode switch
        {
            NetValueKind.Byte => Unpack<byte>(bytes),
            NetValueKind.Vector => Unpack<Vector3>(bytes),
            NetValueKind.Rotation => Unpack<Quaternion>(bytes),
            _ => throw new MessagePackSerializationException("No item has this tag."),
        };
    }

    static NetValue Unpack<T>(ReadOnlySpan<byte> bytes) where T : unmanaged => bytes.Length == Unsafe.SizeOf<T>()
        ? NetValue.Of(MemoryMarshal.Read<T>(bytes))
        : throw new MessagePackSerializationException("The item has the wrong length for its tag.");

    // The same few keys and names arrive every frame, and should not become new strings each time.
    string TextOf(ReadOnlySpan<byte> utf8)
    {
        // Mended, a broken text would grow, and a message that fitted on its way in might not on its way out.
        if (!Utf8.IsValid(utf8))
            throw new MessagePackSerializationException("The text is not UTF-8.");
        var hash = 0u;
        foreach (var part in utf8)
            hash = hash * 31 + part;
        ref var recent = ref recentTexts[hash % recentTexts.Length];
        if (recent is null || !Ascii.Equals(utf8, recent))
            recent = Encoding.UTF8.GetString(utf8);
        return recent;
    }
}
