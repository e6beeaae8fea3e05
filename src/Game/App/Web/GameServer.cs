/*
 * Sends the game's web requests through Device.Web and hands back each reply as a task, unjudged.
 * Logins and registration carry their own fields, while Rename and the saves go through
 * PostAsPlayer, which puts the player's identity in front. That identity comes from the LoginType
 * and Email preferences, so these must be stored before the first save; nothing here writes them.
 */
using System.Globalization;
using Skirmish.Rooms;

namespace Skirmish.Game;

/// <summary>The requests that the game server answers. None is ever repeated by itself.</summary>
public static class GameServer
{
    public static Task<WebReply> LogIn(string email, string password) =>
        Post(AccountPages.LogIn, (AccountFields.Email, email), (AccountFields.Password, password));

    public static Task<WebReply> Register(string email, string password, string playerName) =>
        PostNewAccount(AccountPages.Register, email, password, playerName);

    /// <param name="playerName">Used only if the device has no guest account yet.</param>
    public static Task<WebReply> LogInAsGuest(string playerName) =>
        PostNewAccount(AccountPages.LogInAsGuest, "", "", playerName);

    public static Task<WebReply> Rename(string name) =>
        PostAsPlayer(AccountPages.Rename, (AccountFields.NewName, name));

    /// <summary>
    /// Takes the new balance, not the change: a player with 100 coins who spends 30 sends 70.
    /// </summary>
    public static Task<WebReply> SaveCoins(int coins) =>
        PostAsPlayer(AccountPages.SaveCoins, (AccountFields.Coins, $"{coins}"));

    public static Task<WebReply> SaveDiamonds(int diamonds) =>
        PostAsPlayer(AccountPages.SaveDiamonds, (AccountFields.Diamonds, $"{diamonds}"));

    /// <summary>
    /// Both are running totals, so one win on top of 10 sends 11.
    /// </summary>
    public static Task<WebReply> SaveScore(int wins, int kills) =>
        PostAsPlayer(AccountPages.SaveScore, (AccountFields.Wins, $"{wins}"), (AccountFields.Kills, $"{kills}"));

    /// <summary>
    /// One flag for each weapon number: "1,0,1" means that weapons 0 and 2 are owned.
    /// </summary>
    public static Task<WebReply> SaveWeapons(string flags) =>
        PostAsPlayer(AccountPages.SaveWeapons, (AccountFields.Weapons, flags));

    public static Task<WebReply> SaveInventory(string inventory) =>
        PostAsPlayer(AccountPages.SaveInventory, (AccountFields.Inventory, inventory));

    public static Task<WebReply> GetTime() => Device.Web.Get(AccountPages.AddressOf(AccountPages.Time));

    public static Task<WebReply> GetWinsLeaderboard() =>
        Device.Web.Get(AccountPages.AddressOf(AccountPages.WinsLeaderboard));

    public static Task<WebReply> GetKillsLeaderboard() =>
        Device.Web.Get(AccountPages.AddressOf(AccountPages.KillsLeaderboard));

    /// <summary>Null for anything but exactly <see cref="AccountReplies.TimePattern"/>.</summary>
    public static DateTime? ReadTime(string text) =>
        DateTime.TryParseExact(
            text, AccountReplies.TimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;

    /// <summary>
    /// A guest login comes here with an empty email and password, which leaves the device
    /// identifier and the player name to describe the guest.
    /// </summary>
    static Task<WebReply> PostNewAccount(string page, string email, string password, string playerName) => Post(
        page,
        (AccountFields.Email, email),
        (AccountFields.Password, password),
        (AccountFields.NewInventory, NewAccount.Inventory),
        (AccountFields.DeviceId, Device.Identifier),
        (AccountFields.PlayerName, playerName));

    /// <summary>
    /// Saving 70 coins after an email login sends the email, the device identifier and then the
    /// coins. Before any login the stored type is empty, and the last case sends the fields without
    /// an identity.
    /// </summary>
    static Task<WebReply> PostAsPlayer(string page, params (string, string)[] fields) =>
        Prefs.Get(AccountPrefs.LoginType) switch
        {
            LoginType.Email => Post(page, [.. Identity(Prefs.Get(AccountPrefs.Email)), .. fields]),
            LoginType.Guest => Post(page, [.. Identity(AccountFields.GuestEmail), .. fields]),
            _ => Post(page, fields),
        };

    /// <summary>
    /// Guests share the one GuestEmail, so the device identifier is what tells them apart.
    /// </summary>
    static (string, string)[] Identity(string email) =>
        [(AccountFields.Email, email), (AccountFields.DeviceId, Device.Identifier)];

    static Task<WebReply> Post(string page, params (string, string)[] form) =>
        Device.Web.Post(AccountPages.AddressOf(page), form);
}
