namespace Skirmish.Game;

/// <summary>What the device remembers of the player's login.</summary>
public static class AccountPrefs
{
    /// <summary>The name of the password in the device's secret store.</summary>
    public const string PasswordSecret = "PASSWORD";

    /// <summary>One of <see cref="Game.LoginType"/>; empty before the first login.</summary>
    public static readonly Preference<string> LoginType = new("LOGIN_TYPE", "");

    /// <summary>1 once any login has succeeded.</summary>
    public static readonly Preference<int> LoggedIn = new("LoggedIn", 0);

    public static readonly Preference<string> Email = new("EMAIL", "");

    public static readonly Preference<string> PlayerName = new("PlayerName", "");

    public static readonly Preference<int> AutoSocialLogin = new("AUTO_SOCIAL_LOGIN", 0);

    public static readonly Preference<int> GameOpenCount = new("GAME_OPEN_COUNT", 0);
}

public static class LoginType
{
    public const string Email = "EMAIL";
    public const string Guest = "GUEST";
}
