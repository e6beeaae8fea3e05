/*
 * Draws a text field's line and turns pointer presses into caret positions, while the shared
 * editor holds the text, caret and selection. Arrange copies the text to the label first, then
 * scrolls, then places caret and highlight, since each step measures what the one before has set.
 * Presses and drags go the other way, from pixel to index, through the same measurements.
 */
namespace Skirmish.Engine;

// The label, the caret and the highlight are siblings in a masked window, each anchored and pivoted at its left edge.
public sealed partial class TextField
{
    const char Dot = '•';
    const double BlinkSeconds = 0.53, DoubleClickSeconds = 0.35;

    string? shownText;
    (int Caret, double Time) lastMove;
    /// <summary>
    /// So far back that the first press cannot count as the second of a double click.
    /// </summary>
    double lastPressTime = double.MinValue;
    bool isSelectingByDrag;
    float scrolled;

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    public Element? Caret { get; set; }

    /// <summary>Lies behind the selected text.</summary>
    public Element? Highlight { get; set; }

    bool IsCaretLit => (World.Time.Unscaled - lastMove.Time) % (2 * BlinkSeconds) < BlinkSeconds;

    internal override void Arrange()
    {
        base.Arrange();
        Placeholder?.Entity.ActiveSelf = Text.Length == 0;
        if (Label is null)
            return;
        // Compares references, so the label is rewritten only when the editor holds another
        // string. A password gets one dot per rune, which keeps PlaceOf's count valid for it.
        if (!ReferenceEquals(shownText, Text))
            (shownText, Label.Text) = (Text, IsPassword ? new(Dot, RunesBefore(Text.Length)) : Text);
        // Restarts the blink, so the caret is lit just after it moves or the field gains focus.
        if (lastMove.Caret != editor.Caret || !HasFocus)
            lastMove = (editor.Caret, World.Time.Unscaled);

        ScrollToCaret(Label.Entity.Parent!.Require<Element>().Extent.X - (Caret?.Size.X ?? 0));
        Label.Element.Offset = new(-scrolled, 0);
        Caret?.Entity.ActiveSelf = HasFocus && IsCaretLit;
        Caret?.Offset = new(PlaceOf(editor.Caret) - scrolled, 0);
        Highlight?.Entity.ActiveSelf = HasFocus && editor.HasSelection;
        Highlight?.Offset = new(PlaceOf(editor.SelectionStart) - scrolled, 0);
        Highlight?.Size = Highlight.Size with { X = PlaceOf(editor.SelectionEnd) - PlaceOf(editor.SelectionStart) };
    }

    internal override void OnPress(Vector2 pixel)
    {
        var (input, index) = (World.Input, IndexAt(pixel));
        var isDoubleClick = World.Time.Unscaled - lastPressTime < DoubleClickSeconds && index == editor.Caret;
        (lastPressTime, isSelectingByDrag) = (World.Time.Unscaled, !isDoubleClick);
        if (isDoubleClick)
            SelectAll();
        else
            editor.MoveTo(index, selects: input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift));
    }

    internal override void OnDrag(Vector2 pixel, Vector2 movement)
    {
        // After a double click this stays off, or the slightest drag would shrink the full
        // selection.
        if (isSelectingByDrag && movement != Vector2.Zero)
            editor.MoveTo(IndexAt(pixel), selects: true);
    }

    void ScrollToCaret(float window)
    {
        var caret = HasFocus ? PlaceOf(editor.Caret) : 0;
        // Scrolls just far enough to show the caret, then leaves no gap after the text: with a
        // window of 100, a caret at 250 and text 300 long, 0 becomes 150.
        scrolled = scrolled.Clamp(caret - window, caret).Clamp(0, MathF.Max(0, PlaceOf(Text.Length) - window));
    }

    int IndexAt(Vector2 pixel)
    {
        var x = Label?.Entity.ToLocal(new(pixel, 0)).X ?? float.MaxValue;
        var index = 0;
        // Passes each character whose middle lies left of the pointer: one spanning 10 to 20 is
        // passed at 16, not at 14.
        while (index < Text.Length && x > (PlaceOf(index) + PlaceOf(editor.After(index))) / 2)
            index = editor.After(index);
        return index;
    }

    /// <summary>How far from the start of the line an index of the text lies.</summary>
    float PlaceOf(int index)
    {
        var letters = Label is null ? [] : Label.Typeset(Label.Element.Extent).Letters;
        var count = Math.Min(RunesBefore(index), letters.Length);
        return count == 0 ? 0 : letters[count - 1].Origin.X + letters[count - 1].Advance;
    }

    /// <summary>
    /// Indices count UTF-16 units, so an emoji of two units counts once here.
    /// </summary>
    int RunesBefore(int index)
    {
        var count = 0;
        foreach (var _ in Text.AsSpan(0, index).EnumerateRunes())
            count++;
        return count;
    }
}
