using System.Globalization;

namespace Skirmish.Game;

/// <summary>A player's profile as the game server sends it at a login.</summary>
public sealed record ProfileReply(
    string Name, int Coins, int Diamonds, int RemoveAds, string Inventory, int Matches, int Wins, int Kills, string Weapons)
{
    /// <summary>Null unless the text is a whole profile that opens with <paramref name="status"/>.</summary>
    public static ProfileReply? Read(string text, string status)
    {
        if (text.Split('/') is not
            [var opening, var name, var coins, var diamonds, var ads, var inventory, var matches, var wins, var kills, _, var weapons, ..])
            return null;

        string[] numerals = [coins, diamonds, ads, matches, wins, kills];
        var isWhole = opening == status && name != "" && numerals.All(IsNumber) && GameSystem.AreWeaponFlags(weapons);
        return isWhole
            ? new(name, Number(coins), Number(diamonds), Number(ads), inventory, Number(matches), Number(wins), Number(kills), weapons)
            : null;
    }

    static bool IsNumber(string text) => int.TryParse(text, NumberStyles.AllowLeadingSign, null, out _);

    static int Number(string text) => int.Parse(text, NumberStyles.AllowLeadingSign);
}
