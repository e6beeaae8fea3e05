namespace Skirmish.Engine;

/// <summary>
/// A window onto a longer child, moved by dragging and by the wheel. Its entity needs a <see cref="Mask"/>, and the
/// content is anchored and pivoted at its top or left edge.
/// </summary>
public sealed class ScrollView : Control
{
    const float UnitsPerNotch = 90;
    const float Friction = 5;

    [Transient] float speed;
    [Transient] bool isDragged;
    float scrolled;

    /// <summary>The parent of the rows or tiles.</summary>
    public Entity Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    /// <summary>
    /// Slides within its parent to show which part is in view; the parent is hidden while all of it is.
    /// </summary>
    public Element? Thumb { get; set; }

    /// <summary>0 with the start of the content in view, 1 with its end.</summary>
    public float Progress
    {
        get => scrolled.FractionOf(0, Overflow);
        set => ScrollTo(value * Overflow);
    }

    int Along => Horizontal ? 0 : 1;

    float Overflow => MathF.Max(0, Content.Require<Element>().Extent[Along] - Element.Extent[Along]);

    /// <summary>How many units the view would have to move on for an element of its content to show whole.</summary>
    public float DistanceTo(Element element)
    {
        var (view, wanted) = (Element.ScreenArea, element.ScreenArea);
        var pixels =
            MathF.Max(0, wanted.Max[Along] - view.Max[Along]) + MathF.Min(0, wanted.Min[Along] - view.Min[Along]);
        return (Horizontal ? pixels : -pixels) / Entity.Scale.X;
    }

    public void ScrollBy(float units) => ScrollTo(scrolled + units);

    internal override void Arrange()
    {
        var delta = World.Time.UnscaledDelta;
        ScrollBy(isDragged ? 0 : speed * delta);
        speed = speed.LerpTo(0, Friction * delta);
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    internal void OnWheel(float notches)
    {
        speed = 0;
        ScrollBy(-notches * UnitsPerNotch);
    }

    internal override void OnPress(Vector2 pixel) => (isDragged, speed) = (true, 0);

    internal override void OnDrag(Vector2 pixel, Vector2 movement)
    {
        var units = (Horizontal ? -movement.X : movement.Y) / Entity.Scale.X;
        ScrollBy(units);
        speed = speed.LerpTo(units / MathF.Max(World.Time.UnscaledDelta, Clock.PacedFrame), 0.5f);
    }

    internal override void OnRelease(bool isClick) => isDragged = false;

    void ScrollTo(float units)
    {
        scrolled = units.Clamp(0, Overflow);
        Content.Require<Element>().Offset = Horizontal ? new(-scrolled, 0) : new(0, scrolled);
    }

    void PlaceThumb(Element thumb)
    {
        var overflow = Overflow;
        thumb.Entity.Parent?.ActiveSelf = overflow > 0;
        if (overflow <= 0)
            return;
        var share = Element.Extent[Along] / (Element.Extent[Along] + overflow);
        var start = (Horizontal ? Progress : 1 - Progress) * (1 - share);
        var (min, max) = (Vector2.Zero, Vector2.One);
        (min[Along], max[Along]) = (start, start + share);
        (thumb.AnchorMin, thumb.AnchorMax) = (min, max);
    }
}
