namespace Skirmish.Content;

/// <summary>Adjusts the pieces that <see cref="Pieces"/> makes. Each call returns its piece.</summary>
public static class Styling
{
    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Colour colour) => Set(graphic, () => graphic.Colour = colour);

        public T Outlined(Colour colour, float width) => Set(graphic, () => graphic.Outline = new(colour, width));

        /// <summary>Keeps the pointer from what lies behind.</summary>
        public T Blocking() => Set(graphic, () => graphic.BlocksPointer = true);
    }

    extension(Image image)
    {
        public Image Shaded(Gradient gradient) => Set(image, () => image.Gradient = gradient);

        public Image Rounded(float radius = Image.Round) => Set(image, () => image.CornerRadius = radius);

        public Image Softened(float width) => Set(image, () => image.Softness = width);

        /// <summary>Crops the picture to fill the piece.</summary>
        public Image Cropped() => Set(image, () => image.Fit = ImageFit.Cover);

        public Image Filled(float fraction, FillShape shape = FillShape.FromLeft) =>
            Set(image, () => (image.Fill, image.FillShape) = (fraction, shape));
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 anchor) => Set(label, () => label.Alignment = anchor);

        public Label Wrapping() => Set(label, () => label.Wraps = true);

        public Label Rich() => Set(label, () => label.RichText = true);

        /// <summary>Makes the label as wide as its text, for a row that closes up round it.</summary>
        public Label Snug(float widest = 1000) => Set(label, () => label.FitsWidthUpTo = widest);

        /// <summary>Changes the lettering from the last place where a mark stands in the text.</summary>
        public Label From(string mark, Lettering lettering) =>
            Set(label, () => label.Tail = new(mark, lettering.Size, lettering.Weight, lettering.Colour));

        /// <summary>Edges the letters so that they can be read against the scene.</summary>
        public Label Edged() => label.Outlined(Theme.Night, MathF.Max(2, label.FontSize / 16));
    }

    extension<T>(T layout) where T : Layout
    {
        public T Padded(Edges padding) => Set(layout, () => layout.Padding = padding);

        public T Gathered(Vector2 anchor) => Set(layout, () => layout.Alignment = anchor);

        /// <summary>Makes a row as wide, or a column as high, as what it holds.</summary>
        public T Hugging() => Set(layout, () => layout.FitsContent = true);

        /// <summary>Paints a rounded box behind the children.</summary>
        public T On(Colour colour, float radius = Theme.PanelRadius) =>
            layout.Having(new Image { Colour = colour, CornerRadius = radius });
    }

    public static StackLayout Stretching(this StackLayout stack, bool stretches = true) =>
        Set(stack, () => stack.Stretches = stretches);

    /// <summary>Adds a listener. In a template, what it captures of the same tree leads to the copy.</summary>
    public static Button OnClick(this Button button, Action listener) => Set(button, () => button.Clicked += listener);

    static T Set<T>(T piece, Action change)
    {
        change();
        return piece;
    }
}
