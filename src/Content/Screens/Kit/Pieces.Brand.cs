namespace Skirmish.Content;

public static partial class Pieces
{
    /// <summary>The game's name, as wide as it needs to be.</summary>
    public static StackLayout Logo(float size) => Row(size / 10).Hugging().Sized(0, size * 1.4f).Named("Logo").With(
        Text("SKIRMISH", Lettering.Banner.At(size)).Snug(),
        Text("/", Lettering.Banner.At(size).In(Theme.Accent)).Snug());

    /// <summary>Buttons side by side that share a column's width.</summary>
    public static StackLayout SideBySide(params IEnumerable<Button> buttons) =>
        Row().Stretching().Sized(0, Theme.ButtonHeight).With([.. buttons.Select(button => button.Sized(0).Growing())]);

    /// <summary>An icon and a number or a word, centred in a column.</summary>
    public static StackLayout Amount(Texture icon, Label text, float iconSize = 60) =>
        Row().Gathered(Anchor.Centre).Sized(0, iconSize * 1.3f).With(Icon(icon, iconSize), text.Snug());
}
