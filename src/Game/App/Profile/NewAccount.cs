using Skirmish.Rooms;

namespace Skirmish.Game;

/// <summary>
/// What every account starts with. The server keeps the same balances and weapons, and does not send them.
/// </summary>
public static class NewAccount
{
    public const int Coins = ProfileReply.FirstCoins;
    public const int Diamonds = ProfileReply.FirstDiamonds;
    public const string Inventory = "0,8";
    public const string Weapons = ProfileReply.FirstWeapons;

    public static ProfileReply Profile(string name) =>
        new(name, Coins, Diamonds, RemoveAds: 0, Inventory, Matches: 0, Wins: 0, Kills: 0, Weapons);
}
