namespace Skirmish.Engine;

/// <summary>
/// Signing in to a social network. It has nothing to do with the player's account on the game server.
/// </summary>
public interface ISocialLogin : IShared
{
    bool IsInitialised { get; }

    /// <summary>Null while nobody is signed in.</summary>
    SocialSession? Session { get; }

    /// <param name="gameShown">Told false when the service covers the game, and true when it has gone again.</param>
    void Initialise(Action done, Action<bool> gameShown);

    void ReportActivation();

    /// <summary>Takes up the session of an earlier run, if there is one.</summary>
    void RestoreSession(Action<SocialResult> done);

    void SignIn(IReadOnlyList<string> permissions, Action<SocialResult> done);

    void SignOut();
}

public sealed record SocialSession(string UserId, string AccessToken, IReadOnlyList<string> Permissions) : IShared;

/// <summary>With neither a session nor an error, there was nothing to restore or the player declined.</summary>
public sealed record SocialResult(SocialSession? Session = null, string? Error = null) : IShared;

sealed class NoSocialLogin : ISocialLogin
{
    public bool IsInitialised => false;

    public SocialSession? Session => null;

    public void Initialise(Action done, Action<bool> gameShown) => done();

    public void ReportActivation() { }

    public void RestoreSession(Action<SocialResult> done) => done(new());

    public void SignIn(IReadOnlyList<string> permissions, Action<SocialResult> done) =>
        done(new(Error: "This device has no social login."));

    public void SignOut() { }
}
