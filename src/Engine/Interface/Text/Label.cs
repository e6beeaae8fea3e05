namespace Skirmish.Engine;

/// <summary>A text. One too long for its rectangle shrinks a little, and is then cut short with an ellipsis.</summary>
public sealed partial class Label : Graphic
{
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

    /// <summary>Above zero, the element takes the width of the text, up to this many units.</summary>
    public float FitsWidthUpTo { get; set; }
}

public enum FontWeight { Medium, SemiBold, Bold, Black }
