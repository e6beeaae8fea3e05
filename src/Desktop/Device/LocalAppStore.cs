using Skirmish.Rooms;

namespace Skirmish.Desktop;

/// <summary>
/// In place of a store: a review stays on this computer, and an update is announced but never fetched.
/// </summary>
public sealed class LocalAppStore(PromptQueue prompts, Preferences preferences, IWebClient web, Version installed)
    : IAppStore
{
    static readonly Preference<string> Review = new("REVIEW", "");

    bool hasAnnouncedUpdate;

    public Task<bool> PrepareReview() => Task.FromResult(!preferences.Has(Review));

    public Task ShowReview()
    {
        var answered = new TaskCompletionSource();
        prompts.Add(new("Enjoying Skirmish?", "This build comes from no store, so your answer stays on this computer.")
        {
            Accept = "Yes!",
            Decline = "Not really",
            Answered = answer =>
            {
                preferences.Set(Review, answer.IsAccepted ? "liked" : "disliked");
                answered.SetResult();
            },
        });
        return answered.Task;
    }

    public Task<UpdateInfo?> CheckForUpdate() => web.Get(ServerPaths.Version).ContinueWith(
        reply => Version.TryParse(reply.Result.Text, out var latest) ? new UpdateInfo(installed, latest) : null,
        TaskContinuationOptions.ExecuteSynchronously);

    public Task StartUpdate(UpdateInfo update)
    {
        // The game asks after every match; once a run is enough for the player.
        if (!hasAnnouncedUpdate)
        {
            prompts.Add(new(
                "A newer version is out",
                $"The server runs {update.Latest} and you have {update.Installed}. Nothing is downloaded by itself."));
        }
        hasAnnouncedUpdate = true;
        return Task.CompletedTask;
    }
}
