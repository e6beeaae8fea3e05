using System.Globalization;

namespace Skirmish.Engine;

/// <summary>A line of text with a caret and a selection. The caret never stands inside a character.</summary>
sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; at the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public bool HasSelection => Caret != Mark;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selects)
    {
        Caret = index;
        if (!selects)
            Mark = index;
    }

    /// <summary>Replaces the selection with as many whole characters of the text as fit.</summary>
    public void Insert(string text, int maxLength)
    {
        var room = Math.Max(0, maxLength - Text.Length + SelectionEnd - SelectionStart);
        while (text.Length > room)
            text = text[..StartBefore(text, Math.Min(text.Length, room + 1))];
        var caret = SelectionStart + text.Length;
        Text = string.Concat(Text.AsSpan(0, SelectionStart), text, Text.AsSpan(SelectionEnd));
        MoveTo(caret, selects: false);
    }

    /// <summary>Removes the selection, or without one everything from the caret to the index.</summary>
    public void DeleteTowards(int index)
    {
        if (!HasSelection)
            Mark = index;
        Insert("", int.MaxValue);
    }

    public int Previous(bool byWord)
    {
        if (!byWord)
            return StartBefore(Text, Caret);
        return Text.AsSpan(0, Caret).TrimEnd(' ').LastIndexOf(' ') + 1;
    }

    public int Next(bool byWord)
    {
        if (!byWord)
            return After(Caret);
        var rest = Text.AsSpan(Caret).TrimStart(' ');
        return rest.IndexOf(' ') is >= 0 and var gap ? Text.Length - rest.Length + gap : Text.Length;
    }

    /// <summary>The start of the character that follows the one at the index.</summary>
    public int After(int index) => index + StringInfo.GetNextTextElementLength(Text.AsSpan(index));

    static int StartBefore(string text, int index)
    {
        var start = 0;
        for (var next = 0; next < index; next += StringInfo.GetNextTextElementLength(text.AsSpan(next)))
            start = next;
        return start;
    }
}
