/*
 * Turns a label's text into placed letters that fit the room given. Set drives the work: at each
 * scale it reads the characters into the letter list with their styles and advances, then breaks
 * the list into lines, which also measures Size. If the smallest scale still does not fit, the end
 * gives way to an ellipsis. These steps share the one list and Size, so the lines must be set anew
 * whenever letters change.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Skirmish.Engine;

/// <summary>Everything that decides where a label's letters fall.</summary>
readonly record struct TextSetting(
    string Text, float Size, FontWeight Weight, bool Capitals, float Tracking, bool RichText, bool Wraps,
    TextTail? Tail, Vector2 Room);

/// <summary>
/// A glyph in a block. Its origin lies on the baseline, measured from the top of the block and the start of the line.
/// </summary>
struct Letter
{
    public Rune Character;
    public int Glyph;
    public TextStyle Style;
    /// <summary>
    /// Advance includes kerning and tracking. LineWidth is the same throughout a line, which lets a
    /// label align each line by itself.
    /// </summary>
    public float Advance, LineWidth;
    public Vector2 Origin;

    public readonly bool IsBlank => Rune.IsWhiteSpace(Character);
}

/// <summary>A text set in lines, in canvas units.</summary>
sealed class TextBlock
{
    const float SmallestScale = 0.75f, ScaleStep = 0.05f;
    const float Tolerance = 0.5f;

    static readonly Rune NewLine = new('\n'), Ellipsis = new('…');

    readonly List<Letter> letters = [];
    readonly StyleReader styles = new();
    TextSetting setting;

    /// <summary>
    /// A view of the list's own storage: writes reach the stored letters, and it must be taken
    /// again once letters are added or removed.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Blanks at the ends of lines take no room.</summary>
    public Vector2 Size { get; private set; }

    public bool IsCutShort { get; private set; }

    /// <summary>
    /// Height counts only when wrapping; otherwise the widest line alone decides.
    /// </summary>
    bool Fits => Size.X <= setting.Room.X + Tolerance && (!setting.Wraps || Size.Y <= setting.Room.Y + Tolerance);

    public Area AreaWithin(Area room, Vector2 alignment)
    {
        var corner = room.At(alignment) - Size * alignment;
        return new(corner, corner + Size);
    }

    public void Set(TextSetting wanted)
    {
        if (wanted == setting)
            return;
        setting = wanted;
        // Tries 1, 0.95 and so on down to 0.75; the half step of slack keeps rounding from losing
        // the last.
        for (var scale = 1f; scale > SmallestScale - ScaleStep / 2; scale -= ScaleStep)
        {
            ReadLetters(scale);
            SetLines();
            if (Fits)
                break;
        }
        IsCutShort = !Fits;
        if (IsCutShort)
            CutShort();
    }

    void ReadLetters(float scale)
    {
        letters.Clear();
        styles.Begin(new(setting.Size, setting.Weight));
        var tailStart =
            setting.Tail is null ? -1 : setting.Text.LastIndexOf(setting.Tail.From, StringComparison.Ordinal);
        for (var rest = setting.Text.AsSpan(); !rest.IsEmpty;)
        {
            // Begin also forgets the open tags, so a closing tag in the tail cannot bring back a
            // style from before it.
            if (setting.Tail is { } tail && setting.Text.Length - rest.Length == tailStart)
                styles.Begin(new(tail.Size, tail.Weight, tail.Colour));
            var length = setting.RichText ? styles.Read(rest) : 0;
            if (length == 0)
            {
                // Consumes at least one char, even for half a surrogate pair, so the loop always
                // moves on.
                Rune.DecodeFromUtf16(rest, out var character, out length);
                Append(
                    setting.Capitals ? Rune.ToUpperInvariant(character) : character,
                    styles.Style with { Size = styles.Style.Size * scale });
            }
            rest = rest[length..];
        }
    }

    void Append(Rune character, TextStyle style)
    {
        var face = Typeface.Of(style.Weight);
        var glyph = face.GlyphOf(character.Value);
        // Kerning goes into the advance of the letter before, and only when both share a style.
        if (Letters is [.., var last] && last.Style == style)
            Letters[^1].Advance += face.Kerning(last.Glyph, glyph) * style.Size;
        var advance = (face.Advance(glyph) + setting.Tracking) * style.Size;
        letters.Add(new() { Character = character, Glyph = glyph, Style = style, Advance = advance });
    }

    void SetLines()
    {
        Size = Vector2.Zero;
        for (var rest = Letters; !rest.IsEmpty;)
        {
            var length = LineLength(rest);
            SetLine(rest[..length]);
            rest = rest[length..];
        }
    }

    int LineLength(Span<Letter> rest)
    {
        var (width, lastWordStart) = (0f, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i].Character == NewLine)
                return i + 1;
            width += rest[i].Advance;
            // With advances of 10 and room for 35, "ab cde" breaks before "c" and "abcde" before
            // "d". A blank may overhang, and i > 0 gives each line at least one letter.
            if (rest[i].IsBlank)
                lastWordStart = i + 1;
            else if (setting.Wraps && width > setting.Room.X && i > 0)
                return lastWordStart > 0 ? lastWordStart : i;
        }
        return rest.Length;
    }

    void SetLine(Span<Letter> line)
    {
        var (pen, width, em) = (0f, 0f, 0f);
        foreach (ref var letter in line)
        {
            letter.Origin.X = pen;
            pen += letter.Advance;
            width = letter.IsBlank ? width : pen;
            em = MathF.Max(em, letter.Style.Size);
        }
        // Capitals are centred in their line, so that a label looks centred in its box.
        var baseline = Size.Y + em * (Typeface.LineHeight + Typeface.CapitalHeight) / 2;
        foreach (ref var letter in line)
            (letter.Origin.Y, letter.LineWidth) = (-baseline, width);
        Size = new(MathF.Max(Size.X, width), Size.Y + em * Typeface.LineHeight);
    }

    void CutShort()
    {
        // Each pass drops the last two letters and adds an ellipsis, so the text gets one shorter
        // until it fits or one letter is left.
        while (!Fits && letters.Count > 1)
        {
            var style = letters[^2].Style;
            letters.RemoveRange(letters.Count - 2, 2);
            Append(Ellipsis, style);
            SetLines();
        }
    }
}
