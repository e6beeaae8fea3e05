namespace Skirmish.Rooms;

/// <summary>
/// The account endpoints, below <see cref="Prefix"/>. The game posts forms of <see cref="AccountFields"/> to them, or
/// gets them, and the server answers in plain text with <see cref="AccountReplies"/> or a profile.
/// </summary>
public static class AccountPages
{
    public const string Prefix = "/vql/";

    public const string LogIn = "el.php", Register = "er.php", LogInAsGuest = "gr.php";

    public const string Rename = "un.php", SaveCoins = "uc.php", SaveDiamonds = "ud.php", SaveScore = "su.php",
        SaveWeapons = "uw.php", SaveInventory = "ui.php";

    /// <summary>Gets the server's time, as <see cref="AccountReplies.TimePattern"/> writes it.</summary>
    public const string Time = "gd.php";

    public const string WinsLeaderboard = "lbw.php", KillsLeaderboard = "lbk.php";

    public static string AddressOf(string page) => Prefix + page;
}

/// <summary>The names in the forms that <see cref="AccountPages"/> take.</summary>
public static class AccountFields
{
    /// <summary>With <see cref="DeviceId"/>, says whose profile a post changes.</summary>
    public const string Email = "userEmail";

    /// <summary>What a guest gives as its <see cref="Email"/>.</summary>
    public const string GuestEmail = "NULL";

    public const string Password = "password", DeviceId = "deviceID", PlayerName = "playername",
        NewInventory = "inventory";

    public const string NewName = "username", Coins = "playerCoins", Diamonds = "playerDiamonds", Wins = "playerWins",
        Kills = "playerKills", Weapons = "weaponPurchased", Inventory = "playerInventory";
}

/// <summary>The plain-text answers of <see cref="AccountPages"/>.</summary>
public static class AccountReplies
{
    /// <summary>Signed in or renamed; after a sign-in it may be followed by the profile.</summary>
    public const string Accepted = "1";

    public const string Refused = "0";

    /// <summary>Followed by the profile: the device's guest account was there already.</summary>
    public const string AlreadyExists = Refused;

    public const string Saved = "Success", NotSaved = "Failed", NameTaken = "Decline";

    public const string TimePattern = "dd-MM-yyyy HH:mm:ss";
}
