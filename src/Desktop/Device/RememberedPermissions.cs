/*
 * Answers permission checks from a stored preference, and fills that preference through a single
 * prompt. Any permission but the microphone is refused without asking.
 */
namespace Skirmish.Desktop;

/// <summary>The microphone is the one thing that the game asks for: once, in its window.</summary>
public sealed class RememberedPermissions(PromptQueue prompts, Preferences preferences) : IPermissions
{
    static readonly Preference<int> Microphone = new("MICROPHONE_ALLOWED", 0);

    bool hasAsked;

    public bool IsGranted(Permission permission) =>
        permission == Permission.Microphone && preferences.Get(Microphone) == 1;

    public void Request(Permission permission)
    {
        // The flag stops a second prompt while the first is still unanswered; once answered, the
        // stored preference does so in later runs too, even after a refusal.
        if (permission != Permission.Microphone || hasAsked || preferences.Has(Microphone))
            return;
        hasAsked = true;
        prompts.Add(new("Use your microphone?",
            "For voice chat. It is open only while you are in a room, and you can switch it off there.")
        {
            Accept = "Allow",
            Decline = "No thanks",
            Answered = answer => preferences.Set(Microphone, answer.IsAccepted ? 1 : 0),
        });
    }
}
