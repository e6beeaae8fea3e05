using System.Globalization;

namespace Skirmish.Rooms;

/// <summary>
/// A player's profile as the account server sends it at a login: a status from <see cref="AccountReplies"/>, then the
/// fields, all joined by "/". What the server stores is therefore kept free of "/".
/// </summary>
public sealed record ProfileReply(
    string Name, int Coins, int Diamonds, int RemoveAds, string Inventory,
    int Matches, int Wins, int Kills, string Weapons)
{
    const char Separator = '/';
    const string Guest = "GUEST", Email = "EMAIL";

    /// <summary>
    /// What every account starts with. The server keeps the same, and does not send it at a registration.
    /// </summary>
    public const int FirstCoins = 1000, FirstDiamonds = 250;

    /// <inheritdoc cref="FirstCoins"/>
    public const string FirstWeapons = "1,1,0,0,0,0,0,0,1,0,0,0,0";

    /// <summary>A "0" or "1" for each weapon number, joined by ",": how ownership travels.</summary>
    public static bool AreWeaponFlags(string text) => text.Split(',').All(flag => flag is "0" or "1");

    /// <summary>Null unless the text is a whole profile that opens with <paramref name="status"/>.</summary>
    public static ProfileReply? Read(string text, string status)
    {
        if (text.Split(Separator) is not
            [
                var opening, var name, var coins, var diamonds, var ads, var inventory,
                var matches, var wins, var kills, _, var weapons, ..
            ])
            return null;

        string[] numerals = [coins, diamonds, ads, matches, wins, kills];
        var isWhole = opening == status && name != "" && numerals.All(IsNumber) && AreWeaponFlags(weapons);
        return isWhole
            ? new(name, Number(coins), Number(diamonds), Number(ads), inventory,
                Number(matches), Number(wins), Number(kills), weapons)
            : null;
    }

    /// <param name="isGuest">Whether the account is a device's rather than an address's.</param>
    public string Write(string status, bool isGuest) => string.Join(
        Separator, status, Name, Coins, Diamonds, RemoveAds, Inventory,
        Matches, Wins, Kills, isGuest ? Guest : Email, Weapons);

    static bool IsNumber(string text) => int.TryParse(text, NumberStyles.AllowLeadingSign, null, out _);

    static int Number(string text) => int.Parse(text, NumberStyles.AllowLeadingSign);
}
