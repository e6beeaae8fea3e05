using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Skirmish.Rooms;

public enum SealCheck
{
    Genuine,

    /// <summary>Genuine, but no newer than one that was opened before: duplicated, overtaken or replayed.</summary>
    Stale,
    Forged,
}

/// <summary>
/// One end of a connection's encryption. A sealed packet is its number, the AES-GCM ciphertext and the tag. Each
/// direction and reliability counts its own packets and has its own nonces, so that none can be replayed or reflected.
/// </summary>
public sealed class PacketSeal(Ticket ticket, bool isRelay) : IDisposable
{
    public const int Overhead = NumberBytes + TagBytes;
    const int NumberBytes = sizeof(ulong);
    const int TagBytes = 16;
    const int NonceBytes = 12;
    const int MostOnStack = 2048;

    /// <summary>
    /// A reliable packet comes again after it was opened when its acknowledgement was lost, and has to be let through
    /// to be acknowledged again. One from further back than this is a replay that the library's sequence numbers, which
    /// wrap around, could take for a new one.
    /// </summary>
    const ulong ResendReach = 16_384;

    readonly AesGcm cipher = new(ticket.Key, TagBytes);

    /// <summary>The receiving thread's own: a cipher serves one thread at a time.</summary>
    readonly AesGcm tester = new(ticket.Key, TagBytes);
    readonly Lock testing = new();
    readonly ulong[] lastSealed = new ulong[2];
    readonly ulong[] lastOpened = new ulong[2];
    byte[] sealedBuffer = [];
    byte[] openedBuffer = [];

    /// <summary>The result is valid until the next packet is sealed.</summary>
    public ReadOnlySpan<byte> Seal(ReadOnlySpan<byte> packet, Reliability reliability)
    {
        var result = Fit(ref sealedBuffer, packet.Length + Overhead).Span;
        var number = ++lastSealed[(int)reliability];
        BinaryPrimitives.WriteUInt64LittleEndian(result, number);
        var nonce = Nonce(stackalloc byte[NonceBytes], number, reliability, isFromRelay: isRelay);
        cipher.Encrypt(nonce, packet, result[NumberBytes..^TagBytes], result[^TagBytes..]);
        return result;
    }

    /// <summary>The packet is valid until the next one is opened.</summary>
    public SealCheck Open(ReadOnlySpan<byte> received, Reliability reliability, out ReadOnlyMemory<byte> packet)
    {
        packet = default;
        if (received.Length < Overhead)
            return SealCheck.Forged;
        var opened = Fit(ref openedBuffer, received.Length - Overhead);
        var number = BinaryPrimitives.ReadUInt64LittleEndian(received);
        var nonce = Nonce(stackalloc byte[NonceBytes], number, reliability, isFromRelay: !isRelay);
        try
        {
            cipher.Decrypt(nonce, received[NumberBytes..^TagBytes], received[^TagBytes..], opened.Span);
        }
        catch (AuthenticationTagMismatchException)
        {
            return SealCheck.Forged;
        }

        ref var last = ref lastOpened[(int)reliability];
        if (number <= last)
            return SealCheck.Stale;
        // The reliable channel loses nothing, so a gap in it is someone's doing.
        if (reliability == Reliability.Reliable && number != last + 1)
            return SealCheck.Forged;
        Volatile.Write(ref last, number);
        packet = opened;
        return SealCheck.Genuine;
    }

    /// <summary>
    /// Whether a received packet is genuine and may still be new, without opening it. Safe to call from other threads
    /// while packets are sealed and opened.
    /// </summary>
    public bool Admits(ReadOnlySpan<byte> received, Reliability reliability)
    {
        if (received.Length < Overhead)
            return false;
        var number = BinaryPrimitives.ReadUInt64LittleEndian(received);
        var last = Volatile.Read(ref lastOpened[(int)reliability]);
        if (reliability == Reliability.Reliable ? number + ResendReach <= last : number <= last)
            return false;
        var nonce = Nonce(stackalloc byte[NonceBytes], number, reliability, isFromRelay: !isRelay);
        var length = received.Length - Overhead;
        Span<byte> opened = length <= MostOnStack ? stackalloc byte[length] : new byte[length];
        lock (testing)
        {
            try
            {
                tester.Decrypt(nonce, received[NumberBytes..^TagBytes], received[^TagBytes..], opened);
                return true;
            }
            catch (AuthenticationTagMismatchException)
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        cipher.Dispose();
        tester.Dispose();
    }

    static Memory<byte> Fit(ref byte[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new byte[length * 2];
        return buffer.AsMemory(0, length);
    }

    static Span<byte> Nonce(Span<byte> nonce, ulong number, Reliability reliability, bool isFromRelay)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(nonce, number);
        BinaryPrimitives.WriteInt32LittleEndian(nonce[NumberBytes..], (int)reliability * 2 + (isFromRelay ? 1 : 0));
        return nonce;
    }
}
