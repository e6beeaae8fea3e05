namespace Skirmish.Engine;

public sealed partial class InterfaceSystem
{
    /// <summary>The control that takes the typing. It loses the focus when it is hidden or disabled.</summary>
    public Control? Focus
    {
        get => field is { IsUsable: true } ? field : field = null;
        set;
    }

    /// <summary>The keyboard is writing text, so its keys should not act as shortcuts.</summary>
    public bool IsTyping => Focus is TextField;

    /// <summary>Adds the buttons and fields that <see cref="CanReach"/> to a list, in the order they are drawn.</summary>
    public List<T> Reachable<T>(List<T>? found = null) where T : Control
    {
        found ??= [];
        foreach (var canvas in roots)
            canvas.Entity.GetAllBelow(found: found);
        found.RemoveAll(control => control is ScrollView || !CanReach(control));
        return found;
    }

    /// <summary>Does what Tab does. Only a form takes part: in play, and in plain menus, the key has other uses.</summary>
    internal void MoveFocus(bool backwards)
    {
        var controls = Reachable<Control>();
        if (!controls.Exists(control => control is TextField))
            return;
        var next = Focus is { } current && controls.Contains(current)
            ? (controls.IndexOf(current) + (backwards ? controls.Count - 1 : 1)) % controls.Count
            : controls.FindIndex(control => control is TextField);
        Focus = controls[next];
        (Focus as TextField)?.SelectAll();
    }

    void ReadTyping()
    {
        foreach (var keystroke in world.Input.Typed)
        {
            if (keystroke.Key == Key.Tab)
                MoveFocus(backwards: keystroke.Shift);
            else if (keystroke.Key == Key.Escape)
                Focus = null;
            else if (Focus is { } control)
                Tell(control, keystroke, static (control, keystroke) => control.OnKeystroke(keystroke));
        }
    }
}
