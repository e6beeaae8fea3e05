/*
 * Imitates a social login with a prompt and two preferences. SignIn stores the answer and then
 * goes through RestoreSession, the one place where a session is made, so signing in and restoring
 * at a later start give the same result. SignOut clears both the session and the preferences.
 */
namespace Skirmish.Desktop;

/// <summary>A sign-in dialog with no social network behind it: the name stays in the profile's preferences.</summary>
public sealed class LocalSocialLogin(PromptQueue prompts, Preferences preferences) : ISocialLogin
{
    static readonly Preference<string> User = new("SOCIAL_USER", "");
    static readonly Preference<string> Granted = new("SOCIAL_PERMISSIONS", "");

    Action<bool>? gameShown;

    public bool IsInitialised => gameShown is not null;

    public SocialSession? Session { get; private set; }

    public void Initialise(Action done, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        done();
    }

    /// <summary>There is nobody to report to.</summary>
    public void ReportActivation() { }

    public void RestoreSession(Action<SocialResult> done)
    {
        var user = preferences.Get(User);
        // Permissions are stored joined by commas and split again here, so a permission's name
        // must not contain one. A user stored as "Ann" becomes "local:Ann" in the second value.
        Session = user == "" ? null : new(user, $"local:{user}", preferences.Get(Granted).Split(','));
        done(new(Session));
    }

    public void SignIn(IReadOnlyList<string> permissions, Action<SocialResult> done)
    {
        // Tells the game that it is covered while the dialog is open; the answer reverses this,
        // whether accepted or declined.
        gameShown?.Invoke(false);
        prompts.Add(new("Social sign-in",
            "No social network is connected to this build. The name stays on this computer, and makes no game account.")
        {
            Style = PromptStyle.Dialog,
            InputHint = "Your name",
            Accept = "Sign in",
            Decline = "Cancel",
            Answered = answer =>
            {
                gameShown?.Invoke(true);
                preferences.Set(User, answer.IsAccepted ? answer.Typed.Trim() : "");
                preferences.Set(Granted, string.Join(',', permissions));
                RestoreSession(done);
            },
        });
    }

    public void SignOut()
    {
        Session = null;
        preferences.Remove(User);
        preferences.Remove(Granted);
    }
}
