using System.Buffers.Text;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Skirmish.Rooms;

/// <summary>
/// The right to one connection to a relay, fetched over HTTPS: an id that names it in the open, and the secret key that
/// seals its packets.
/// </summary>
public sealed class Ticket
{
    public const int IdBytes = 16;
    const int KeyBytes = 32;

    readonly byte[] bytes;

    Ticket(byte[] bytes) => this.bytes = bytes;

    public Guid Id => new(bytes.AsSpan(0, IdBytes));

    internal ReadOnlySpan<byte> Key => bytes.AsSpan(IdBytes);

    public static Ticket Create() => new(RandomNumberGenerator.GetBytes(IdBytes + KeyBytes));

    public static bool TryParse(string text, [NotNullWhen(true)] out Ticket? ticket)
    {
        var isSound = Base64Url.IsValid(text, out var length) && length == IdBytes + KeyBytes;
        ticket = isSound ? new(Base64Url.DecodeFromChars(text)) : null;
        return isSound;
    }

    /// <summary>Includes the key: not for logs.</summary>
    public string ToText() => Base64Url.EncodeToString(bytes);
}

/// <summary>Where a region's relay is, and a ticket for it.</summary>
public sealed record RelayAccess(string Host, int Port, Ticket Ticket);

public interface ITicketSource
{
    /// <summary>
    /// Throws if no ticket can be had. A ticket is good for one connection, so each call fetches a new one.
    /// </summary>
    Task<RelayAccess> FetchAsync(string region, CancellationToken cancellation);
}
