using System.Text.RegularExpressions;
using Skirmish.Rooms;

namespace Skirmish.Game;

/// <summary>
/// Runs the login scene: replays the stored login once the server answers, and otherwise offers e-mail login,
/// registration and a guest account. Each of them ends in the lobby, or in a status text.
/// </summary>
public sealed partial class GameLogin : Behaviour
{
    public const string SceneName = "Login";

    public const string MatchEmailPattern =
        @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@"
        + @"((([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\."
        + @"([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])){1}"
        + @"|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4})$";

    // With backtracking, a long address that almost matches would freeze the window.
    static readonly Lazy<Regex> EmailMatcher = new(() => new(MatchEmailPattern, RegexOptions.NonBacktracking));

    public required Entity LoginOptions, LoginPanel, RegisterPanel;

    /// <summary>Shown while a stored login is replayed.</summary>
    public required Entity loadingPanel;

    public required TextField LoginEmail, LoginPassword, RegisterEmail, RegisterPassword, ConfirmPassword;

    /// <summary>The scene's one status line.</summary>
    public required Label ErrorMessage;

    /// <summary>Shown after a probe that failed.</summary>
    public required Button TryAgainButton;

    public static bool validateEmail(string address) => EmailMatcher.Value.IsMatch(address);

    public void OpenLogin() => ShowOnly(LoginPanel);

    public void OpenRegister() => ShowOnly(RegisterPanel);

    public void BackToMain() => ShowOnly(LoginOptions);

    public void TryAGain() => Start(checkInternetConnection());

    protected override void OnFirstFrame()
    {
        TryAGain();
        ResumeSocialLogin();
    }

    void ShowOnly(Entity panel)
    {
        Visibility.HideAll(LoginOptions, LoginPanel, RegisterPanel);
        panel.Show();
        Interface.Focus = panel.GetBelow<TextField>();
    }

    IEnumerable<Wait> checkInternetConnection()
    {
        TryAgainButton.Hide();
        var probe = Device.Web.Get(ServerPaths.Reachable);
        yield return Wait.For(probe);

        if (probe.Result.Error is { } error)
        {
            Log.Warning(error);
            ErrorMessage.Text = "Fail to connect to the internet :(";
            TryAgainButton.Show();
            yield break;
        }
        ErrorMessage.Text = "Connected to the internet :)";
        if (Prefs.Get(AccountPrefs.LoggedIn) == 1)
            Start(ReplayStoredLogin());
        else
            Prefs.Set(LobbyPrefs.SelectedWeapons, NewAccount.Inventory);
    }

    IEnumerable<Wait> ReplayStoredLogin()
    {
        loadingPanel.Show();
        if (Prefs.Get(AccountPrefs.LoginType) != LoginType.Email)
        {
            GuestLogin();
            yield break;
        }
        LoginEmail.Text = Prefs.Get(AccountPrefs.Email);
        var password = Device.Secrets.Read(AccountPrefs.PasswordSecret);
        yield return Wait.For(password);
        Attempt(LoginRequest(Prefs.Get(AccountPrefs.Email), password.Result ?? ""));
    }
}
