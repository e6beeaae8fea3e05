using System.Globalization;

namespace Skirmish.Game;

/// <summary>The requests that the game server answers. None is ever repeated by itself.</summary>
public static class GameServer
{
    public const string TimePattern = "dd-MM-yyyy HH:mm:ss";

    /// <summary>Answers any GET, so that a client can tell whether the server is there.</summary>
    public const string ReachabilityAddress = "/reachable";

    public static Task<WebReply> LogIn(string email, string password) =>
        Post("el.php", ("userEmail", email), ("password", password));

    public static Task<WebReply> Register(string email, string password, string playerName) =>
        PostNewAccount("er.php", email, password, playerName);

    /// <param name="playerName">Used only if the device has no guest account yet.</param>
    public static Task<WebReply> LogInAsGuest(string playerName) => PostNewAccount("gr.php", "", "", playerName);

    public static Task<WebReply> Rename(string name) => PostAsPlayer("un.php", ("username", name));

    public static Task<WebReply> SaveCoins(int coins) => PostAsPlayer("uc.php", ("playerCoins", $"{coins}"));

    public static Task<WebReply> SaveDiamonds(int diamonds) => PostAsPlayer("ud.php", ("playerDiamonds", $"{diamonds}"));

    public static Task<WebReply> SaveScore(int wins, int kills) =>
        PostAsPlayer("su.php", ("playerWins", $"{wins}"), ("playerKills", $"{kills}"));

    public static Task<WebReply> SaveWeapons(string flags) => PostAsPlayer("uw.php", ("weaponPurchased", flags));

    public static Task<WebReply> SaveInventory(string inventory) => PostAsPlayer("ui.php", ("playerInventory", inventory));

    public static Task<WebReply> GetTime() => Device.Web.Get(AddressOf("gd.php"));

    public static Task<WebReply> GetWinsLeaderboard() => Device.Web.Get(AddressOf("lbw.php"));

    public static Task<WebReply> GetKillsLeaderboard() => Device.Web.Get(AddressOf("lbk.php"));

    /// <summary>Null for anything but exactly <see cref="TimePattern"/>.</summary>
    public static DateTime? ReadTime(string text) =>
        DateTime.TryParseExact(text, TimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;

    static Task<WebReply> PostNewAccount(string file, string email, string password, string playerName) => Post(
        file,
        ("userEmail", email),
        ("password", password),
        ("inventory", NewAccount.Inventory),
        ("deviceID", Device.Identifier),
        ("playername", playerName));

    static Task<WebReply> PostAsPlayer(string file, params (string, string)[] fields) =>
        Prefs.Get(AccountPrefs.LoginType) switch
        {
            LoginType.Email => Post(file, [.. Identity(Prefs.Get(AccountPrefs.Email)), .. fields]),
            LoginType.Guest => Post(file, [.. Identity("NULL"), .. fields]),
            _ => Post(file, fields),
        };

    static (string, string)[] Identity(string email) => [("userEmail", email), ("deviceID", Device.Identifier)];

    static Task<WebReply> Post(string file, params (string, string)[] form) => Device.Web.Post(AddressOf(file), form);

    static string AddressOf(string file) => $"/vql/{file}";
}
