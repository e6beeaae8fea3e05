using System.Diagnostics.CodeAnalysis;

namespace Skirmish.Rooms;

/// <summary>Where a server is and how to know it, written <c>host[:port][/fingerprint]</c>.</summary>
/// <param name="Port">Of its HTTPS side.</param>
/// <param name="Fingerprint">
/// The SHA-256 of its certificate, in hexadecimal. Without one, the certificate must be publicly signed for the host.
/// </param>
public sealed record ServerAddress(string Host, int Port, string? Fingerprint = null)
{
    public const int DefaultPort = 7460;

    const int FingerprintDigits = 64;

    public Uri Root => new UriBuilder(Uri.UriSchemeHttps, Host, Port).Uri;

    public static bool TryParse(string? text, [NotNullWhen(true)] out ServerAddress? address)
    {
        address = null;
        // A scheme that Uri does not know has no port of its own, so a missing port can be told from 443.
        if (!Uri.TryCreate($"game://{text}", UriKind.Absolute, out var uri) || uri.Host == "")
            return false;
        var fingerprint = uri.AbsolutePath.TrimStart('/').ToLowerInvariant();
        if (fingerprint != "" && !IsFingerprint(fingerprint))
            return false;
        address = new(uri.DnsSafeHost, uri.Port < 0 ? DefaultPort : uri.Port, fingerprint == "" ? null : fingerprint);
        return true;
    }

    public override string ToString() => $"{Root.Host}:{Port}{(Fingerprint is null ? "" : "/")}{Fingerprint}";

    static bool IsFingerprint(string text) => text.Length == FingerprintDigits && text.All(char.IsAsciiHexDigit);
}
