namespace Skirmish.Harness;

// Works the screens as a player does: by what they say, and with real pointer events.
public partial class TestWorld
{
    /// <summary>The texts on the screen, in the order drawn, without blank ones and without their padding.</summary>
    public List<string> Shown => [.. ShownLabels.Select(label => label.Text.Trim())];

    public IEnumerable<Label> ShownLabels =>
        World.Interface.Live<Label>().Where(label => !string.IsNullOrWhiteSpace(label.Text));

    /// <summary>Whether any text on the screen contains this one.</summary>
    public bool Shows(string text) => Shown.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The usable, uncovered control with that entity name, or failing that with that text on it.</summary>
    public T Find<T>(string caption) where T : Control
    {
        var reachable = World.Interface.Reachable<T>();
        return reachable.Find(control => control.Entity.Name == caption)
            ?? reachable.Find(control => CaptionsOf(control).Contains(caption))
            ?? throw new InvalidOperationException(
                $"No {typeof(T).Name} \"{caption}\" can be reached. The screen shows: {string.Join(" | ", Shown)}");
    }

    public void Click(string caption) => Click(Find<Button>(caption));

    public void Click(Control control) => ClickAt(BringIntoView(control));

    /// <summary>Clicks into a field, and types over whatever it holds.</summary>
    public void Fill(string field, string text)
    {
        Click(Find<TextField>(field));
        World.Input.ReportTyping(new(Key.A, Shortcut: true));
        World.Input.ReportTyping(new(Key.Backspace));
        Type(text);
    }

    public void Tap(Control control, int finger = 0)
    {
        var pixel = BringIntoView(control);
        Touch(finger, TouchPhase.Began, pixel);
        Touch(finger, TouchPhase.Ended, pixel);
    }

    public void Touch(int finger, TouchPhase phase, Vector2 pixel)
    {
        World.Input.ReportTouch(finger, phase, pixel);
        Step();
    }

    /// <summary>Pushes the left stick and lets it come back.</summary>
    public void Flick(Vector2 direction)
    {
        foreach (var stick in new[] { Vector2.Zero, direction, Vector2.Zero })
        {
            World.Input.ReportAxis(Axis.LeftStickX, stick.X);
            World.Input.ReportAxis(Axis.LeftStickY, stick.Y);
            Step();
        }
    }

    static IEnumerable<string> CaptionsOf(Control control) => control.Entity.GetAllBelow<Label>()
        .Where(label => label.Entity.GetAbove<Control>() == control).Select(label => label.Text.Trim());

    Vector2 BringIntoView(Control control)
    {
        if (control.Entity.Parent?.GetAbove<ScrollView>() is { } list)
        {
            list.ScrollBy(list.DistanceTo(control.Element));
            Step();
        }
        return control.Element.ScreenArea.Centre;
    }
}
