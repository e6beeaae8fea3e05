namespace Skirmish.Engine;

/// <summary>The axis along which a box stands clearest of an obstacle with flat faces, or overlaps it least.</summary>
/// <param name="Distance">Negative for an overlap.</param>
/// <param name="Normal">The way out of the obstacle.</param>
readonly record struct Separation(float Distance, Vector3 Normal)
{
    // A later axis has to be clearly better, or a resting box would flicker between near-equal ones.
    const float Loyalty = 0.002f;

    public static Separation Of(in Box box, in Box obstacle)
    {
        var best = new Separation(float.NegativeInfinity, default);
        for (var i = 0; i < 3; i++)
            best = best.Or(Along(obstacle.Axis(i), box, obstacle));
        for (var i = 0; i < 3; i++)
            best = best.Or(Along(box.Axis(i), box, obstacle));
        for (var i = 0; i < 9; i++)
        {
            if (Across(box.Axis(i / 3), obstacle.Axis(i % 3), out var axis))
                best = best.Or(Along(axis, box, obstacle));
        }
        return best;
    }

    public static Separation Of(in Box box, in Triangle obstacle)
    {
        var best = Along(obstacle.Normal, box, obstacle);
        for (var i = 0; i < 3; i++)
            best = best.Or(Along(box.Axis(i), box, obstacle));
        for (var i = 0; i < 9; i++)
        {
            if (Across(box.Axis(i / 3), (obstacle.Corner(i + 1) - obstacle.Corner(i)).Normalized, out var axis))
                best = best.Or(Along(axis, box, obstacle));
        }
        return best;
    }

    public static Separation Along(Vector3 axis, in Box box, in Triangle obstacle)
    {
        var corners = new Vector3(
            axis.Dot(obstacle.A - box.Centre), axis.Dot(obstacle.B - box.Centre), axis.Dot(obstacle.C - box.Centre));
        var (ahead, behind) = (-corners.Largest, corners.Smallest);
        return new(MathF.Max(ahead, behind) - box.Reach(axis), ahead > behind ? axis : -axis);
    }

    static Separation Along(Vector3 axis, in Box box, in Box obstacle)
    {
        var offset = axis.Dot(box.Centre - obstacle.Centre);
        return new(MathF.Abs(offset) - box.Reach(axis) - obstacle.Reach(axis), offset < 0 ? -axis : axis);
    }

    static bool Across(Vector3 edge, Vector3 other, out Vector3 axis)
    {
        axis = edge.Cross(other);
        var length = axis.Length();
        axis /= length;
        return length > 0.01f;
    }

    Separation Or(Separation other) => other.Distance > Distance + Loyalty ? other : this;
}
