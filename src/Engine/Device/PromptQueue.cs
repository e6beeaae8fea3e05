namespace Skirmish.Engine;

/// <summary>
/// What the device's services are waiting to tell or ask the player. The game draws it, in its own style.
/// </summary>
public sealed class PromptQueue : IShared
{
    readonly List<Prompt> waiting = [];

    /// <summary>The one to show: the oldest that covers the game, or else the oldest of all.</summary>
    public Prompt? Current =>
        waiting.Find(static prompt => prompt.Style != PromptStyle.Card) ?? waiting.FirstOrDefault();

    public void Add(Prompt prompt) => waiting.Add(prompt);

    /// <summary>Takes the prompt away and tells whoever asked. Only the first answer counts.</summary>
    public void Answer(Prompt prompt, bool isAccepted, string typed = "")
    {
        if (waiting.Remove(prompt))
            prompt.Answered?.Invoke(new(isAccepted, typed));
    }
}

public sealed class Prompt(string title, string text) : IShared
{
    public string Title => title;

    public string Text => text;

    public PromptStyle Style { get; init; }

    public string Accept { get; init; } = "OK";

    /// <summary>Without it the prompt has one button.</summary>
    public string? Decline { get; init; }

    /// <summary>With it the prompt has a line to type in.</summary>
    public string? InputHint { get; init; }

    /// <summary>
    /// How long an advert runs. It is accepted by being watched to its end, and declined by leaving early.
    /// </summary>
    public float Seconds { get; init; }

    public Action<PromptAnswer>? Answered { get; init; }
}

public readonly record struct PromptAnswer(bool IsAccepted, string Typed);

public enum PromptStyle
{
    /// <summary>Waits in a corner while the player does something else.</summary>
    Card,

    /// <summary>Covers the game until it is answered.</summary>
    Dialog,

    Advert,
}
