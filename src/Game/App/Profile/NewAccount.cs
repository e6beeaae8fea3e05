namespace Skirmish.Game;

/// <summary>What every account starts with. The server assumes the same, and does not send it.</summary>
public static class NewAccount
{
    public const int Coins = 1000;
    public const int Diamonds = 250;
    public const string Inventory = "0,8";
    public const string Weapons = "1,1,0,0,0,0,0,0,1,0,0,0,0";

    public static ProfileReply Profile(string name) =>
        new(name, Coins, Diamonds, RemoveAds: 0, Inventory, Matches: 0, Wins: 0, Kills: 0, Weapons);
}
