namespace Skirmish.Engine;

/// <summary>
/// A world's canvases: it lays them out, and works their controls with the pointers and the keyboard.
/// </summary>
public sealed partial class InterfaceSystem(World world) : IShared
{
    readonly List<Canvas> roots = [];
    AudioSource? speaker;

    internal Roster<Canvas> Canvases { get; } = new();

    /// <summary>The canvases that lie below no other, from the back to the front, as of the last layout.</summary>
    internal List<Canvas> Roots => roots;

    /// <summary>
    /// Runs at the end of every frame. Call it to read places that depend on what this frame changed.
    /// </summary>
    public void LayOut()
    {
        FindRoots();
        foreach (var canvas in roots)
        {
            if (!canvas.InWorld)
                canvas.CoverScreen();
            Measure(canvas.Entity);
            Arrange(canvas.Entity);
        }
    }

    internal void ReadInput()
    {
        ReadMouse();
        ReadFingers();
        ReadTyping();
    }

    /// <summary>From a source of its own, since a click often hides its button or leaves the scene.</summary>
    internal void Play(Sound? sound)
    {
        if (sound is null)
            return;
        speaker = speaker.OrNull
            ?? new Entity("Interface Sounds") { OutlivesScene = true }.Add(new AudioSource { SpatialBlend = 0 });
        speaker.PlayOnce(sound);
    }

    void FindRoots()
    {
        roots.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.IsRoot)
                continue;
            var place = roots.Count;
            while (place > 0 && roots[place - 1].Order > canvas.Order)
                place--;
            roots.Insert(place, canvas);
        }
    }

    static void Measure(Entity entity)
    {
        foreach (var child in entity.Children)
        {
            if (child.ActiveSelf)
                Measure(child);
        }
        foreach (var component in entity.Components)
        {
            if (component is Widget { IsLive: true } widget)
                widget.Measure();
        }
    }

    static void Arrange(Entity entity)
    {
        var hasLayout = false;
        foreach (var component in entity.Components)
        {
            if (component is not Widget { IsLive: true } widget)
                continue;
            widget.Arrange();
            hasLayout |= widget is Layout;
        }
        foreach (var child in entity.Children)
        {
            if (!child.ActiveSelf)
                continue;
            if (child.Get<Element>() is { } element && (element.Floats || !hasLayout))
                element.FollowAnchors();
            Arrange(child);
        }
    }

    /// <summary>Listeners are game code, whose faults must not end the frame.</summary>
    void Tell<T>(Control control, T argument, Action<Control, T> message)
    {
        try
        {
            message(control, argument);
        }
        catch (Exception exception)
        {
            world.Log.Fault(exception, control);
        }
    }
}
