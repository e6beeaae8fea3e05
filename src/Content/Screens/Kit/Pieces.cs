namespace Skirmish.Content;

/// <summary>What screens are made of. Import it statically; place with <see cref="Placing"/>.</summary>
public static partial class Pieces
{
    /// <summary>The root of a screen. A higher order lies in front.</summary>
    public static Canvas Sheet(string name, int order = 0) => New(name, new Canvas { Order = order });

    /// <summary>Holds other pieces and shows nothing. It covers its parent unless it is placed.</summary>
    public static Element Group(string name) => New(name, new Element()).Spanning(Vector2.Zero, Vector2.One);

    /// <summary>Pushes its neighbours in a row or a column apart.</summary>
    public static Element Spring() => New("Spring", new Element()).Sized(0).Growing();

    public static Image Box(Colour colour, float radius = 0) =>
        New("Box", new Image { Colour = colour, CornerRadius = radius });

    /// <summary>The translucent ground of the HUD's readouts.</summary>
    public static Image Panel() => Box(Theme.Glass, Theme.PanelRadius).Named("Panel");

    /// <summary>The solid ground of a dialog or a list.</summary>
    public static Image Card() =>
        Box(Theme.Navy, Theme.CardRadius).Outlined(Theme.Hairline, 1.5f).Blocking().Named("Card");

    /// <summary>Dims everything behind it, and keeps the pointer from it.</summary>
    public static Image Scrim(float alpha = 0.85f) =>
        Box(Theme.Dusk.WithAlpha(alpha)).Blocking().Filling().Named("Scrim");

    /// <summary>A texture in its own proportions; nothing while it has none.</summary>
    public static Image Picture(Texture? texture = null) =>
        New(texture?.Name ?? "Picture", new Image { Texture = texture, Fit = ImageFit.Contain, NeedsTexture = true });

    public static Image Icon(Texture icon, float size, Colour? colour = null) =>
        Picture(icon).Sized(size).Tinted(colour ?? Colour.White);

    /// <summary>One line high, and centred unless it is aligned otherwise.</summary>
    public static Label Text(string text, Lettering lettering) => New("Text", new Label
    {
        Text = text,
        FontSize = lettering.Size,
        Weight = lettering.Weight,
        Colour = lettering.Colour,
        Italic = lettering.Italic,
        Capitals = lettering.Capitals,
        Tracking = lettering.Tracking,
    }).Sized(lettering.Size * 12, lettering.Size * 1.4f);

    /// <summary>Children from left to right, each at its own size and centred in height.</summary>
    public static StackLayout Row(float spacing = Theme.Gap) =>
        New("Row", new StackLayout { Horizontal = true, Spacing = spacing, Alignment = Anchor.Left });

    /// <summary>Children from the top down, each as wide as the column.</summary>
    public static StackLayout Column(float spacing = Theme.Gap) =>
        New("Column", new StackLayout { Spacing = spacing, Stretches = true, Alignment = Anchor.Top });

    public static GridLayout Grid(int columns, float rowHeight, float spacing = Theme.Gap) =>
        New("Grid", new GridLayout { Columns = columns, RowHeight = rowHeight, Spacing = spacing });

    /// <summary>A small rounded row that closes up round its children.</summary>
    public static StackLayout Chip(float height = 45, Colour? colour = null) =>
        Row(12).Padded(Edges.Of(18, 0)).Hugging().On(colour ?? Theme.Glass, Theme.ChipRadius)
            .Sized(0, height).Named("Chip");

    /// <summary>A card in the middle of a dimmed screen, as high as its title and rows.</summary>
    public static Image Dialog(string title, float width, params IEnumerable<Component> rows) =>
        Scrim().Named(title).With(
            Column().Padded(42).Hugging().Sized(width, 0)
                .With([Card().Filling(), Text(title, Lettering.Title), .. rows]));

    static T New<T>(string name, T piece) where T : Component
    {
        var entity = new Entity(name) { Layer = Layer.Interface };
        if (piece is not Element)
            entity.Add<Element>();
        return entity.Add(piece);
    }
}
