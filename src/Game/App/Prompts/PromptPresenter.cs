namespace Skirmish.Game;

/// <summary>Shows the device's prompts, one at a time and over everything else, for the whole run.</summary>
public sealed class PromptPresenter : PersistentService<PromptPresenter>
{
    /// <summary>One for each <see cref="PromptStyle"/>; each carries a <see cref="PromptPanel"/>.</summary>
    public required Template Card, Dialog, Advert;

    Prompt? shown;
    Entity? panel;

    // A card can wait: in a match it would be in the way, with no pointer to dismiss it.
    static Prompt? Due =>
        Device.Prompts.Current is { } prompt && (prompt.Style != PromptStyle.Card || IsInMenus) ? prompt : null;

    static bool IsInMenus => Scene.Name is GameLogin.SceneName or Lobby.SceneName;

    protected override void OnFrame()
    {
        if (Due == shown)
            return;
        shown = Due;
        panel.OrNull?.Destroy();
        if (shown is null)
            return;
        var template = shown.Style switch
        {
            PromptStyle.Dialog => Dialog,
            PromptStyle.Advert => Advert,
            _ => Card,
        };
        panel = template.Instantiate(Entity);
        panel.Require<PromptPanel>().Present(shown);
    }
}
