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

    readonly AesGcm cipher = new(ticket.Key, TagBytes);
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
        (last, packet) = (number, opened);
        return SealCheck.Genuine;
    }

    public void Dispose() => cipher.Dispose();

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
