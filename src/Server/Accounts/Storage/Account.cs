using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// A row of the accounts table: an e-mail account or a device's guest. The defaults are a new account's.
/// </summary>
sealed record Account
{
    public long Id { get; init; }

    public string? Email { get; init; }

    public string? PasswordHash { get; init; }

    public string? DeviceHash { get; init; }

    public string Name { get; init; } = "";

    public int Coins { get; init; } = ProfileReply.FirstCoins;

    public int Diamonds { get; init; } = ProfileReply.FirstDiamonds;

    public int RemoveAds { get; init; }

    public string Inventory { get; init; } = "";

    public int Matches { get; init; }

    public int Wins { get; init; }

    public int Kills { get; init; }

    public string Weapons { get; init; } = ProfileReply.FirstWeapons;
}

/// <summary>Who a post says it is from, and its proof. It holds if the session is one of that very account's.</summary>
sealed record Claim(string SessionHash, string? Email, string? DeviceHash);

enum RenameOutcome { Renamed, Taken, NotSignedIn }
