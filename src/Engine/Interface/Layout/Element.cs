namespace Skirmish.Engine;

/// <summary>
/// The rectangle of an entity on a canvas. The entity's position is the pivot, so writing the position moves the
/// element too; on a screen canvas, positions in the world are pixels from the lower left.
/// </summary>
public sealed class Element : Component
{
    Vector2 offset;
    Vector3 placedAt;

    /// <summary>
    /// The anchors are fractions of the parent's rectangle. Where they differ, the element stretches.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the element that is placed, turned about and scaled from.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size in canvas units, beyond whatever lies between the anchors.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>From the anchors to the pivot, in canvas units.</summary>
    public Vector2 Offset
    {
        get => Entity.LocalPosition == placedAt ? offset : Entity.LocalPosition.XY - AnchorPoint;
        set
        {
            offset = value;
            MoveTo(AnchorPoint + value);
        }
    }

    /// <summary>In a stack, this element's share of the room that is left over.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors even when its parent has a layout.</summary>
    public bool Floats { get; set; }

    /// <summary>Fades the element with everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The size that the element ends up with.</summary>
    public Vector2 Extent =>
        Allotted ?? (AnchorMin == AnchorMax ? Size : Size + ParentArea.Size * (AnchorMax - AnchorMin));

    /// <summary>The rectangle in the entity's own space.</summary>
    public Area Area
    {
        get
        {
            var extent = Extent;
            return new(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    /// <summary>The rectangle in pixels, for an upright element on a screen canvas.</summary>
    public Area ScreenArea
    {
        get
        {
            var (first, opposite) = (PointAt(Anchor.BottomLeft).XY, PointAt(Anchor.TopRight).XY);
            return new(Vector2.Min(first, opposite), Vector2.Max(first, opposite));
        }
    }

    /// <summary>The size that a parent's layout gave it.</summary>
    [field: Transient]
    internal Vector2? Allotted { get; private set; }

    Area ParentArea => Entity.Parent?.Get<Element>()?.Area ?? default;

    Vector2 AnchorPoint => ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Where a place of the rectangle, such as <see cref="Anchor.TopLeft"/>, lies in the world.</summary>
    public Vector3 PointAt(Vector2 fractions) => Entity.ToWorld(new(Area.At(fractions), 0));

    public bool Contains(Vector2 pixel) => Area.Contains(Entity.ToLocal(new(pixel, 0)).XY);

    internal void FollowAnchors()
    {
        Allotted = null;
        Offset = Offset;
    }

    /// <summary>Takes a rectangle in the parent's space, whatever the anchors say.</summary>
    internal void Occupy(Area place)
    {
        Allotted = place.Size;
        MoveTo(place.At(Pivot));
    }

    void MoveTo(Vector2 local)
    {
        placedAt = new(local, Entity.LocalPosition.Z);
        if (Entity.LocalPosition != placedAt)
            Entity.LocalPosition = placedAt;
    }
}
