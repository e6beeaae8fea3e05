using System.Globalization;

namespace Skirmish.Engine;

/// <summary>How a run of letters looks. Without a colour they take their label's.</summary>
readonly record struct TextStyle(float Size, FontWeight Weight, Colour? Colour = null);

/// <summary>Follows the tags of a rich text. Anything that is not a well-formed tag is ordinary text.</summary>
sealed class StyleReader
{
    const float LargestSize = 300;

    readonly Stack<TextStyle> outer = [];

    public TextStyle Style { get; private set; }

    public void Begin(TextStyle style)
    {
        outer.Clear();
        Style = style;
    }

    /// <summary>Applies the tag that the text starts with and returns its length; 0 if there is none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        var end = text is ['<', ..] ? text.IndexOf('>') : -1;
        if (end < 0)
            return 0;
        var tag = text[1..end];
        if (tag is "/b" or "/color" or "/size" && outer.TryPop(out var restored))
        {
            Style = restored;
        }
        else if (Opened(tag) is { } inner)
        {
            outer.Push(Style);
            Style = inner;
        }
        else
        {
            return 0;
        }
        return end + 1;
    }

    TextStyle? Opened(ReadOnlySpan<char> tag)
    {
        const string SizeTag = "size=", ColourTag = "color=#";
        if (tag is "b")
            return Style with { Weight = Style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black };
        if (tag.StartsWith(SizeTag) && int.TryParse(tag[SizeTag.Length..], out var size))
            return Style with { Size = Math.Clamp(size, 1, LargestSize) };
        if (!tag.StartsWith(ColourTag))
            return null;
        var isColour = uint.TryParse(tag[ColourTag.Length..], NumberStyles.HexNumber, null, out var rgb);
        return isColour ? Style with { Colour = Colour.Hex(rgb) } : null;
    }
}
