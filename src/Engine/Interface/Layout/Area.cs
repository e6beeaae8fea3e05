namespace Skirmish.Engine;

/// <summary>An upright rectangle, from its lower left to its upper right corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    static readonly Vector2[] AllCorners = [Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft, Anchor.TopLeft];

    /// <summary>As fractions for <see cref="At"/>, clockwise from the top right.</summary>
    public static ReadOnlySpan<Vector2> Corners => AllCorners;

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at fractions of the width and the height: (0, 0) is the lower left corner.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    public bool Contains(Vector2 point) => point == Nearest(point);

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Area Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    public Area Overlap(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>A distance from each side of a rectangle. A single number converts to the same on all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Of(float sides, float ends) => new(sides, ends, sides, ends);
}

/// <summary>Places in a rectangle as fractions of its size, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}
