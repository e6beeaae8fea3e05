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

    /// <summary>The live widgets of a type on all canvases, in the order in which they are drawn.</summary>
    public List<T> Live<T>() where T : Widget
    {
        var found = new List<T>();
        foreach (var canvas in roots)
            canvas.Entity.GetAllBelow(found: found);
        found.RemoveAll(widget => !widget.IsLive || IsFadedOut(widget.Entity));
        return found;
    }

    /// <summary>The buttons or fields that the player <see cref="CanReach"/>.</summary>
    public List<T> Reachable<T>() where T : Control =>
        Live<T>().FindAll(control => control is not ScrollView && CanReach(control));

    /// <summary>
    /// Does what Tab does. Only a form takes part: in play, and in plain menus, the key has other uses.
    /// </summary>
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

    static bool IsFadedOut(Entity? entity) =>
        entity is not null && (entity.Get<Element>() is { Opacity: 0 } || IsFadedOut(entity.Parent));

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
