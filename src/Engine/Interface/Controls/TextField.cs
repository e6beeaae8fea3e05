namespace Skirmish.Engine;

/// <summary>One line of text that the player edits.</summary>
public sealed partial class TextField : Control
{
    readonly LineEditor editor = new();

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => editor.Text;
        set => editor.Reset(value);
    }

    /// <summary>Shows dots, and cannot be copied from.</summary>
    public bool IsPassword { get; set; }

    public bool DigitsOnly { get; set; }

    public int MaxLength { get; set; } = 254;

    /// <summary>Enter was pressed. Without a listener, Enter moves on to the next control.</summary>
    public Action? Submitted { get; set; }

    internal void SelectAll() => editor.SelectAll();

    internal override void OnKeystroke(Keystroke keystroke)
    {
        var (selects, byWord) = (keystroke.Shift, keystroke.Shortcut);
        switch (keystroke.Key)
        {
            case Key.None when keystroke.Text is { } typed: Insert(typed); break;
            case Key.LeftArrow: Step(editor.Previous(byWord), editor.SelectionStart, selects); break;
            case Key.RightArrow: Step(editor.Next(byWord), editor.SelectionEnd, selects); break;
            case Key.Home: editor.MoveTo(0, selects); break;
            case Key.End: editor.MoveTo(Text.Length, selects); break;
            case Key.Backspace: editor.DeleteTowards(editor.Previous(byWord)); break;
            case Key.Delete: editor.DeleteTowards(editor.Next(byWord)); break;
            case Key.Enter: Submit(); break;
            case Key.A when keystroke.Shortcut: SelectAll(); break;
            case Key.C when keystroke.Shortcut: TryCopy(); break;
            case Key.X when keystroke.Shortcut && TryCopy(): editor.Insert("", MaxLength); break;
            case Key.V when keystroke.Shortcut: Insert(World.Device.Clipboard.Text); break;
        }
    }

    /// <summary>An arrow without Shift takes the caret to that end of a selection, and no further.</summary>
    void Step(int next, int endOfSelection, bool selects) =>
        editor.MoveTo(editor.HasSelection && !selects ? endOfSelection : next, selects);

    void Insert(string text)
    {
        var accepted =
            string.Concat(text.Where(letter => DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter)));
        if (accepted.Length > 0)
            editor.Insert(accepted, MaxLength);
    }

    bool TryCopy()
    {
        if (IsPassword || !editor.HasSelection)
            return false;
        World.Device.Clipboard.Text = editor.Selection;
        return true;
    }

    void Submit()
    {
        if (Submitted is null)
            World.Interface.MoveFocus(backwards: false);
        else
            Submitted();
    }
}
