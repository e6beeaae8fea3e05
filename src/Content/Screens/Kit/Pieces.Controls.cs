namespace Skirmish.Content;

public static partial class Pieces
{
    const float RingWidth = 4.5f;

    /// <summary>A button with a caption, an icon or both. Its caption is the first label below it.</summary>
    public static Button PushButton(string caption, ButtonLook? look = null, Texture? icon = null)
    {
        look ??= ButtonLook.Plain;
        var row = Row(12).Gathered(Anchor.Centre).Filling();
        if (icon is not null)
            row.With(Icon(icon, 33, look.Icon));
        if (caption.Length > 0)
            row.With(Text(caption, look.Lettering).Snug());
        return KeyCap(look, row).Named(caption.Length > 0 ? caption : icon?.Name ?? "Button");
    }

    public static Button IconButton(Texture icon, float size = 72, ButtonLook? look = null) =>
        PushButton("", look, icon).Sized(size, size + Theme.Lip / 2);

    /// <summary>A raised button with anything on its face.</summary>
    public static Button KeyCap(ButtonLook look, params IEnumerable<Component> content) =>
        Raised(new Button(), look, content);

    /// <summary>Makes a button of a flat image, such as a tile or a row of a list.</summary>
    public static Button Clickable(Image face)
    {
        var button = face.Entity.Add(new Button { Face = face, Sound = InterfaceSounds.Click });
        return button.With(FocusRing(face.CornerRadius, button));
    }

    /// <summary>A gold line round its parent, which marks a choice.</summary>
    public static Image Ring(float radius, Colour? colour = null) =>
        Box(Colour.Clear, radius + RingWidth).Outlined(colour ?? Theme.Gold, RingWidth)
            .Filling(-RingWidth).Named("Ring");

    public static TextField Field(string placeholder, bool isPassword = false, int maxLength = 254)
    {
        const float LongestLine = 20_000;
        var lettering = Lettering.Name with { Size = 25, Weight = FontWeight.Medium };
        var field = Box(Theme.Well, Theme.PanelRadius).Outlined(Theme.Hairline, 2).Sized(480, 75).Named(placeholder)
            .Entity.Add(new TextField { IsPassword = isPassword, MaxLength = maxLength });
        return field.With(
            Group("Window").Filling(Edges.Of(24, 0)).Masking().With(
                field.Highlight = Box(Theme.BlueTeam).At(Anchor.Left).Sized(0, 39).Element,
                field.Placeholder = Text(placeholder, lettering.In(Theme.Faint)).Aligned(Anchor.Left).Filling(),
                field.Label = Text("", lettering).Aligned(Anchor.Left).At(Anchor.Left).Sized(LongestLine, 39),
                field.Caret = Box(Theme.Gold).At(Anchor.Left).Sized(3, 36).Element),
            FocusRing(Theme.PanelRadius, field));
    }

    /// <summary>
    /// A scrolling window onto a row, a column or a grid, with a thin bar beside it when that overflows.
    /// </summary>
    public static ScrollView Scroller(Layout content)
    {
        const float Bar = 6;
        var isHorizontal = content is StackLayout { Horizontal: true };
        var (start, end) = isHorizontal ? (Anchor.BottomLeft, Anchor.TopLeft) : (Anchor.TopLeft, Anchor.TopRight);
        var inner = content.Hugging().Element;
        (inner.AnchorMin, inner.AnchorMax, inner.Pivot, inner.Size) = (start, end, Anchor.TopLeft, Vector2.Zero);

        var view = New("List", new ScrollView { Content = content.Entity, Horizontal = isHorizontal });
        return view.Masking().With(
            content,
            Box(Theme.Well, Image.Round).Along(isHorizontal ? Anchor.Bottom : Anchor.Right, Bar).With(
                view.Thumb = Box(Theme.Faint, Image.Round).Filling().Element));
    }

    public static Dropdown Chooser()
    {
        var chooser = new Dropdown();
        Raised(chooser, ButtonLook.Plain, [chooser.Caption = Text("", Lettering.Action).Filling()]);
        var list = Column(3).Padded(6).Hugging().On(Theme.Navy).Along(Anchor.Bottom, 0).Hidden();
        (list.Element.Pivot, chooser.List) = (Anchor.Top, list.Entity);
        var option =
            Clickable(Box(Theme.Slate, Theme.ChipRadius)).Sized(0, 48).With(Text("", Lettering.Small).Filling());
        return chooser.With(list, chooser.OptionTemplate = option.Hidden());
    }

    /// <summary>Marks a button with the gamepad button that presses it, while a gamepad is in use.</summary>
    public static Button Hinted(this Button button, Key padButton) => button.With(
        Icon(Icons.OfPadButton(padButton), 42).At(Anchor.TopRight, -9, -14).ShownWhile(() => MenuPad.IsInUse));

    /// <summary>Lets a gamepad button press a button that the UI manager does not know of, and marks it.</summary>
    public static Button Shortcut(this Button button, Key padButton) =>
        button.Hinted(padButton).Having(new PadShortcut { PadButton = padButton });

    static T Raised<T>(T button, ButtonLook look, IEnumerable<Component> content) where T : Button
    {
        Box(look.Lip, Theme.ButtonRadius).Sized(300, Theme.ButtonHeight).Named("Button").Entity.Add(button);
        (button.Travel, button.Sound) = (Theme.Lip - 2, InterfaceSounds.Click);
        button.Face = Box(look.Face, Theme.ButtonRadius).Shaded(Theme.Sheen).Outlined(Theme.Hairline, 1.5f)
            .Filling(new(Bottom: Theme.Lip)).With(content);
        return button.With(button.Face, FocusRing(Theme.ButtonRadius, button))
            .Having(new DisabledLook { Button = button });
    }

    static Image FocusRing(float radius, Control control)
    {
        var ring = Ring(radius, Theme.Azure).Hidden();
        control.FocusRing = ring.Entity;
        return ring;
    }
}
