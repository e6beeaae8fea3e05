/*
 * Sends the login, registration and guest requests and turns their replies into a signed-in player
 * or a status text. The public methods check the input and pass a routine to Attempt, which runs
 * one at a time. Each routine waits for the server and then ends either in Enter, through the path
 * for a new or a known player, or in Fail. Enter hands the profile to GameSystem, stores what the
 * next start needs to replay the login, and loads the lobby.
 */
using Skirmish.Rooms;

namespace Skirmish.Game;

public sealed partial class GameLogin
{
    const string Rejected = "Check Credentials, Retry";
    const string Unreachable = "Error occurred Retry";

    /// <summary>
    /// The last request started. It ends before the lobby is in place, which is why IsBusy also
    /// counts a scene that is loading.
    /// </summary>
    Routine? attempt;

    // Each login replaces the session, so with two under way the profile could be one account's and the session
    // another's.
    bool IsBusy => attempt is { IsRunning: true } || Scene.IsLoading;

    public void Login()
    {
        if (LoginEmail.Text == "" || LoginPassword.Text == "")
            ErrorMessage.Text = "Cannot be Empty";
        else if (!validateEmail(LoginEmail.Text))
            ErrorMessage.Text = "Not a Valid Email";
        else
            Attempt(LoginRequest(LoginEmail.Text, LoginPassword.Text));
    }

    public void Register()
    {
        if (RegisterEmail.Text == "" || RegisterPassword.Text == "" || ConfirmPassword.Text == "")
            return;
        if (RegisterPassword.Text != ConfirmPassword.Text)
            ErrorMessage.Text = "Passwords do not Match";
        else if (!validateEmail(RegisterEmail.Text))
            ErrorMessage.Text = "Email is not valid!";
        else
            Attempt(RegisterRequest(RegisterEmail.Text, RegisterPassword.Text));
    }

    public void GuestLogin() => Attempt(ProcessGuestLogin());

    /// <summary>
    /// As much of the stem as fits in the longest name that anywhere takes, which a whole address would not, and five
    /// random digits.
    /// </summary>
    static string GenerateUsername(string stem)
    {
        // The ranges give one, two and two digits, so the length is fixed: 4, 57 and 31 make
        // 45731, and a stem of Guest becomes Guest45731.
        var digits = $"{Chance.Whole(0, 9)}{Chance.Whole(19, 98)}{Chance.Whole(29, 48)}";
        return RoomLimits.Cut(stem, PlayerNames.Longest - digits.Length) + digits;
    }

    void Attempt(IEnumerable<Wait> request)
    {
        // A request refused here was never sent: the body of an iterator does not run until the
        // routine is started, so dropping it has no effect on the server.
        if (!IsBusy)
            attempt = Start(request);
    }

    IEnumerable<Wait> LoginRequest(string useremail, string userpassword)
    {
        var request = GameServer.LogIn(useremail, userpassword);
        yield return Wait.For(request);

        // An accepted login brings the profile in the same text, so the reply is parsed; null
        // means that it was not accepted in that form.
        if (ProfileReply.Read(request.Result.Text, AccountReplies.Accepted) is { } profile)
        {
            RememberEmailLogin(useremail, userpassword);
            EnterAsKnownPlayer(LoginType.Email, profile);
        }
        else
        {
            Fail(request.Result, "Error Occured Retry");
        }
    }

    IEnumerable<Wait> RegisterRequest(string useremail, string userpassword)
    {
        var playername = GenerateUsername(useremail.Split('@')[0]);
        var request = GameServer.Register(useremail, userpassword, playername);
        yield return Wait.For(request);

        // Here the whole reply must equal the accepted word. It carries no profile, so
        // EnterAsNewPlayer builds the starting one locally.
        if (request.Result.Text == AccountReplies.Accepted)
        {
            RememberEmailLogin(useremail, userpassword);
            GameSystem.Instance.Email_ID = useremail;
            EnterAsNewPlayer(LoginType.Email, playername);
        }
        else
        {
            Fail(request.Result, Unreachable);
        }
    }

    IEnumerable<Wait> ProcessGuestLogin()
    {
        var playername = GenerateUsername("Guest");
        var request = GameServer.LogInAsGuest(playername);
        yield return Wait.For(request);

        // A new guest gets the starting profile; for a name that the server already knows, the
        // reply holds the stored profile, and that is used instead.
        if (request.Result.Text == AccountReplies.Accepted)
        {
            EnterAsNewPlayer(LoginType.Guest, playername);
        }
        else if (ProfileReply.Read(request.Result.Text, AccountReplies.AlreadyExists) is { } profile)
        {
            Log.Info("Already exists, retrieve player data");
            EnterAsKnownPlayer(LoginType.Guest, profile);
        }
        else
        {
            Fail(request.Result, Unreachable);
        }
    }

    /// <summary>
    /// ReplayStoredLogin reads both back at a later start. The password goes to the device's
    /// secrets, not to the preferences with the address.
    /// </summary>
    static void RememberEmailLogin(string address, string password)
    {
        Prefs.Set(AccountPrefs.Email, address);
        Device.Secrets.Write(AccountPrefs.PasswordSecret, password);
    }

    void EnterAsNewPlayer(string loginType, string playername)
    {
        // Only a new account resets the stored weapons to the starting set; the path for a known
        // player leaves them alone.
        Prefs.Set(LobbyPrefs.SelectedWeapons, NewAccount.Inventory);
        Prefs.Set(LobbyPrefs.BoughtWeapons, NewAccount.Weapons);
        Enter(loginType, NewAccount.Profile(playername));
    }

    void EnterAsKnownPlayer(string loginType, ProfileReply profile)
    {
        Prefs.Set(AccountPrefs.PlayerName, profile.Name);
        Enter(loginType, profile);
    }

    // The login type is written once a login has succeeded, never before: else a try that failed would have the next
    // start replay another account than the stored one, such as a new guest in place of an e-mail account.
    void Enter(string loginType, ProfileReply profile)
    {
        GameSystem.Instance.PlayerDataRetrieve(profile);
        Prefs.Set(AccountPrefs.LoginType, loginType);
        Prefs.Set(AccountPrefs.LoggedIn, 1);
        Log.Info("Login complete!");
        Visibility.HideAll(LoginOptions, LoginPanel, RegisterPanel);
        Scene.Load(Lobby.SceneName);
    }

    void Fail(WebReply reply, string unreachable)
    {
        if (reply.Error is { } error)
            Log.Warning(error);
        // No transport error means that the server did answer and refused, so the text blames the
        // credentials; otherwise the caller's wording is shown.
        ErrorMessage.Text = reply.Error is null ? Rejected : unreachable;
        // A replayed login has put this panel up; it must go for the player to use the forms
        // again.
        loadingPanel.Hide();
    }
}
