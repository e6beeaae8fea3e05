namespace Skirmish.Engine;

/// <summary>A text. One too long for its rectangle shrinks a little, and is then cut short with an ellipsis.</summary>
public sealed class Label : Graphic
{
    const float Slant = 0.19f;

    [Transient] TextBlock? block;

    public string Text { get; set; } = "";

    /// <summary>The height of the em, in canvas units.</summary>
    public float FontSize { get; set; } = 24;

    public FontWeight Weight { get; set; } = FontWeight.Medium;

    public bool Italic { get; set; }

    public bool Capitals { get; set; }

    /// <summary>Extra room after each letter, as a fraction of the font size.</summary>
    public float Tracking { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// Reads <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> as styles. Leave it off for
    /// anything that a player typed.
    /// </summary>
    public bool RichText { get; set; }

    /// <summary>Sets the end of the text differently, such as the reserve in "24/120".</summary>
    public TextTail? Tail { get; set; }

    /// <summary>Above zero, the element takes the width of the text, up to this many units.</summary>
    public float FitsWidthUpTo { get; set; }

    /// <summary>Some of the text does not show, even at its smallest.</summary>
    public bool IsCutShort => Typeset(Element.Extent).IsCutShort;

    /// <summary>The rectangle that the letters take up, in the entity's space.</summary>
    public Area TextArea => Typeset(Element.Extent).AreaWithin(Element.Area, Alignment);

    internal override void Measure()
    {
        if (FitsWidthUpTo > 0)
            Element.Size = Element.Size with { X = Typeset(new(FitsWidthUpTo, float.MaxValue)).Size.X };
    }

    internal override void Draw(in Pen pen)
    {
        if (Text.Length == 0)
            return;
        var text = Typeset(Element.Extent);
        var area = text.AreaWithin(Element.Area, Alignment);
        if (Outline.Width > 0)
            DrawLetters(pen, text, area, isOutline: true);
        DrawLetters(pen, text, area, isOutline: false);
    }

    /// <summary>The text as it is set in the room given; it is set anew only when something has changed.</summary>
    internal TextBlock Typeset(Vector2 room)
    {
        if (FitsWidthUpTo > 0)
            room = new(FitsWidthUpTo, float.MaxValue);
        block ??= new();
        block.Set(new(Text, FontSize, Weight, Capitals, Tracking, RichText, Wraps, Tail, room));
        return block;
    }

    void DrawLetters(in Pen pen, TextBlock text, Area area, bool isOutline)
    {
        foreach (ref readonly var letter in text.Letters)
        {
            var colour = isOutline ? Outline.Colour : letter.Style.Colour ?? Colour.WithAlpha(1);
            var indent = (area.Width - letter.LineWidth) * Alignment.X;
            var origin = area.At(Anchor.TopLeft) + letter.Origin + new Vector2(indent, 0);
            pen.Write(
                letter, origin, colour.WithAlpha(colour.A * Alpha), isOutline ? Outline.Width : 0, Italic ? Slant : 0);
        }
    }
}

/// <summary>The look of a text from the last place where <paramref name="From"/> stands in it.</summary>
public sealed record TextTail(string From, float Size, FontWeight Weight, Colour Colour) : IShared;

public enum FontWeight { Medium, SemiBold, Bold, Black }
