/*
 * Signs in and out through Device.Social and shows the outcome in a button's caption. OnCreate
 * initialises the network if that has not been done, with SetInit as the callback that asks for an
 * earlier session. If a session is already there at the first frame, ResumeSocialLogin takes the
 * same path, but only when the preference allows it. The callbacks for restoring and signing in
 * end by refreshing the caption, as does signing out.
 */
namespace Skirmish.Game;

// The social login only signs in to the social network: it makes no profile and leads nowhere.
public sealed partial class GameLogin
{
    static readonly string[] SocialPermissions = ["public_profile", "email"];

    /// <summary>The caption of the button that signs in and out.</summary>
    public Label? SocialCaption;

    public static bool AutoLoginWithSocial
    {
        get => Prefs.Get(AccountPrefs.AutoSocialLogin) == 1;
        set
        {
            Prefs.Set(AccountPrefs.AutoSocialLogin, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// <summary>
    /// Asked of the device each time, so there is no copy to keep in step with signing in and out.
    /// </summary>
    static bool loggedIn => Device.Social.Session is not null;

    public void OnLoginLogoutButtonClick()
    {
        if (loggedIn)
            SocialLogout();
        else
            SocialLogin();
    }

    protected override void OnCreate()
    {
        if (!Device.Social.IsInitialised)
            Device.Social.Initialise(SetInit, OnHideGame);
    }

    /// <summary>
    /// Time stands still while the game is hidden and runs at normal speed once it is shown.
    /// </summary>
    static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    void ResumeSocialLogin()
    {
        if (!loggedIn)
        {
            Log.Info("Logging In");
        }
        else if (AutoLoginWithSocial)
        {
            Log.Info("trying to auto login the account");
            SetInit();
        }
    }

    void SetInit()
    {
        // As the callback of Initialise this can also run after a failure, and without
        // initialisation there is no session to restore.
        if (!Device.Social.IsInitialised)
        {
            Log.Info("The social login could not be initialised");
            return;
        }
        Device.Social.ReportActivation();
        Log.Info("Checking if previously logged in");
        Device.Social.RestoreSession(LoginStatusCallback);
    }

    void LoginStatusCallback(SocialResult result)
    {
        // The order matters: an error is reported even if a session came with it, and the last
        // case is a reply with neither.
        Log.Info(result switch
        {
            { Error: { } error } => $"Error : {error}",
            { Session: { } session } => $"Success Logging in : {session.UserId}",
            _ => "Access token could not be found or retrieved",
        });
        ShowSocialState();
    }

    void SocialLogin()
    {
        Device.Social.SignIn(SocialPermissions, AuthCallback);
        Log.Info("Loggin In");
    }

    void SocialLogout()
    {
        Device.Social.SignOut();
        Log.Info("User Successfully Logged out");
        ShowSocialState();
    }

    void AuthCallback(SocialResult result)
    {
        if (result.Session is { } session)
            Log.Info(
                $"The current access token provided by the user {session.UserId}\n"
                + $"{string.Join('\n', session.Permissions)}");
        else
            Log.Info("User cancelled login");
        ShowSocialState();
    }

    /// <summary>
    /// Reads the device's session rather than a callback's result, so signing out, which has no
    /// result, can use it too. Without a caption nothing happens.
    /// </summary>
    void ShowSocialState() =>
        SocialCaption.OrNull?.Text =
            Device.Social.Session is { } session ? $"Sign out {session.UserId}" : "Social sign-in";
}
