using System.Text.Json;
using System.Text.Json.Serialization;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// What an operator may set, in <see cref="FileName"/> in the server's folder. All of it is optional.
/// </summary>
public sealed record ServerSettings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The name under which players reach this machine.</summary>
    public string? PublicHost { get; init; }

    /// <summary>A publicly signed certificate with its chain, in PEM. Without one the server makes its own.</summary>
    public string? CertificateFile { get; init; }

    /// <summary>That certificate's private key, in PEM, unless it is in the same file.</summary>
    public string? KeyFile { get; init; }

    /// <summary>
    /// For a region's code, the address of the server that has its rooms. The others are served here.
    /// </summary>
    public Dictionary<string, string> Regions { get; init; } = [];

    /// <summary>From one network address.</summary>
    public int LoginsPerMinute { get; init; } = 30;

    /// <summary>To the relay, from one network address. A player makes one each time they connect.</summary>
    public int ConnectionsPerMinute { get; init; } = 120;

    /// <summary>
    /// Held at once on the relay from one network address, or from one IPv6 subscriber's /64. Each player holds one.
    /// </summary>
    public int RelaySessionsPerAddress { get; init; } = UdpRelay.DefaultSessionsPerAddress;

    /// <summary>
    /// To the account endpoints other than the sign-ins, from one network address. A player makes a few in a match.
    /// </summary>
    public int RequestsPerMinute { get; init; } = 600;

    /// <exception cref="InvalidDataException">The file is there and makes no sense.</exception>
    public static ServerSettings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var settings = File.Exists(path)
                ? JsonSerializer.Deserialize<ServerSettings>(File.ReadAllText(path), Format)
                : null;
            return settings?.Fault() is { } fault ? throw new JsonException(fault) : settings ?? new();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}");
        }
    }

    string? Fault()
    {
        foreach (var (region, address) in Regions)
        {
            if (!Rooms.Regions.Codes.Contains(region))
                return $"There is no region \"{region}\".";
            if (!ServerAddress.TryParse(address, out _))
                return $"\"{address}\", given for the region \"{region}\", is not a server's address.";
        }
        if (RelaySessionsPerAddress <= 0)
            return "The relay's sessions per address must be above 0.";
        return LoginsPerMinute > 0 && ConnectionsPerMinute > 0 && RequestsPerMinute > 0
            ? null
            : "The limits per minute must be above 0.";
    }
}
