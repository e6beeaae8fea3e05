namespace Skirmish.Engine;

/// <summary>Places the active children of its entity, except those that float.</summary>
public abstract class Layout : Widget
{
    [Transient] readonly List<Element> members = [];

    public Edges Padding { get; set; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the children gather when they leave room over.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>The element grows and shrinks to hold its children.</summary>
    public bool FitsContent { get; set; }

    private protected List<Element> Members => members;

    private protected Area Room => Element.Area.Inset(Padding);

    internal sealed override void Measure()
    {
        members.Clear();
        foreach (var child in Entity.Children)
        {
            if (child.ActiveSelf && child.Get<Element>() is { Floats: false } member)
                members.Add(member);
        }
        if (FitsContent)
            FitContent();
    }

    private protected abstract void FitContent();

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);
}
