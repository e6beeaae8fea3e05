/*
 * Fills in one device prompt and returns the player's answer. PromptPresenter calls Present right
 * after making the panel; a click, a submitted line or the end of an advert then leads to Answer.
 * The panel does not close itself: the presenter destroys it once another prompt, or none, is due.
 */
namespace Skirmish.Game;

/// <summary>One prompt on the screen. A template may leave out the parts that its style has no use for.</summary>
public sealed class PromptPanel : Behaviour
{
    public required Label Title, Text;
    public Button? Accept, Decline;
    public TextField? Line;

    /// <summary>Fills as an advert plays.</summary>
    public Image? Progress;

    Prompt? prompt;
    float watched;

    public void Present(Prompt presented)
    {
        prompt = presented;
        (Title.Text, Text.Text) = (prompt.Title, prompt.Text);
        Offer(Accept, prompt.Accept, isAccepted: true);
        Offer(Decline, prompt.Decline, isAccepted: false);
        Line.SetShown(prompt.InputHint is not null);
        if (Line is null || prompt.InputHint is not { } hint)
            return;
        Line.Placeholder?.Text = hint;
        Line.Submitted = () => Answer(isAccepted: true);
        Interface.Focus = Line;
    }

    protected override void OnFrame()
    {
        if (prompt is not { Style: PromptStyle.Advert })
            return;
        // Unscaled, so an advert runs on while game time is slowed or stopped. After 2 of 5
        // seconds the bar is at 0.4.
        watched += Time.UnscaledDelta;
        Progress?.Fill = watched / prompt.Seconds;
        if (watched >= prompt.Seconds)
            Answer(isAccepted: true);
    }

    void Offer(Button? button, string? caption, bool isAccepted)
    {
        // A null caption means that the prompt does not offer this answer.
        button.SetShown(caption is not null);
        button?.Entity.GetBelow<Label>()?.Text = caption ?? "";
        button?.Clicked = () => Answer(isAccepted);
    }

    void Answer(bool isAccepted) => Device.Prompts.Answer(prompt!, isAccepted, Line?.Text ?? "");
}
