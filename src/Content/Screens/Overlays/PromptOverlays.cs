/*
 * Defines three looks for a prompt: a card in the corner, a dialog over a scrim, and a full cover
 * with tips. Each template adds a PromptPanel to its root and places that panel's own labels and
 * buttons on a sheet. Corner and Question start from NewPanel; Advert fills a panel itself and
 * adds a TipCarousel.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

/// <summary>How the prompts of the device's services look.</summary>
static class PromptOverlays
{
    /// <summary>
    /// A cover gets 20 - 1 = 19: over the menus, popups and toasts, but still under the ring that
    /// shows the gamepad's selection.
    /// </summary>
    const int CornerOrder = 4, CoverOrder = Screens.CursorOrder - 1;

    public static readonly Template Corner = new("Prompt Card", root =>
    {
        var panel = root.Add(NewPanel(Lettering.Name, Anchor.TopLeft));
        // The card is the column's first child so that it is drawn behind the text and the
        // buttons, and it fills whatever height they need.
        Sheet("Prompt", CornerOrder).Under(root).With(
            Column(9).Padded(27).Hugging().At(Anchor.BottomLeft, Theme.MenuMargin, Theme.MenuMargin).Sized(600, 0).With(
                Card().Filling(), panel.Title.Aligned(Anchor.Left), panel.Text, SideBySide(panel.Decline!, panel.Accept!).Sized(0, 66)));
    });

    public static readonly Template Question = new("Prompt Dialog", root =>
    {
        var panel = root.Add(NewPanel(Lettering.Title, Anchor.Centre));
        // Only this look sets the panel's Line, a text field that takes no more characters than
        // the longest player name.
        Sheet("Prompt", CoverOrder).Under(root).With(Scrim().With(Column().Padded(42).Hugging().Sized(780, 0).With(
            Card().Filling(), panel.Title, panel.Text, panel.Line = Field("", maxLength: PlayerNames.Longest),
            SideBySide(panel.Decline!, panel.Accept!))));
    });

    public static readonly Template Advert = new("Advert", root =>
    {
        // Has no Accept button. Decline and Progress are assigned while the tree below is built.
        var panel = root.Add(new PromptPanel { Title = Text("", Lettering.Caption.At(21)), Text = Text("", Lettering.Body.At(25)) });
        var tips = root.Add(new TipCarousel
        {
            Picture = Picture(),
            Heading = Text("", Lettering.Title.At(54)),
            Advice = Text("", Lettering.Body.At(30)).Wrapping().Aligned(Anchor.Top),
        });
        Sheet("Advert", CoverOrder).Under(root).With(Scrim(alpha: 1).With(
            Logo(size: 51).At(Anchor.TopLeft, Theme.MenuMargin, 18),
            panel.Decline = PushButton("Skip", icon: Icons.Close).Sized(330, 72).At(Anchor.TopRight, Theme.MenuMargin, 24),
            Column().Hugging().Sized(1080, 0).With(
                panel.Title,
                Box(Colour.White, Theme.CardRadius).Shaded(Theme.Showcase).Sized(0, 390).With(tips.Picture.Filling(48)),
                tips.Heading.Sized(0, 96),
                tips.Advice.Sized(0, 110),
                Box(Theme.Slate, Image.Round).Sized(0, 12).With(panel.Progress = Box(Theme.Gold, Image.Round).Filled(0).Filling()),
                panel.Text)));
    });

    static PromptPanel NewPanel(Lettering title, Vector2 alignment) => new()
    {
        Title = Text("", title),
        Text = Text("", Lettering.Body).Wrapping().Aligned(alignment).Sized(0, 66),
        Accept = PushButton("OK", ButtonLook.Positive),
        Decline = PushButton("Cancel"),
    };
}
