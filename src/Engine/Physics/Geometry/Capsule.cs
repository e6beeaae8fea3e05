/*
 * Measures the gap between two capsules and casts rays at one, treating a capsule as a segment
 * with a radius. Gaps come from the nearest points of the two segments, less both radii. A ray is
 * tested against the ball at each end and the cylinder between them, and the earliest entry wins;
 * a part that is missed reports infinity.
 */
namespace Skirmish.Engine;

/// <summary>Everything within a radius of a line segment. With both ends alike it is a sphere.</summary>
readonly record struct Capsule(Vector3 A, Vector3 B, float Radius) : IConvex
{
    const float TinySquared = 1e-12f;

    public static Capsule Sphere(Vector3 centre, float radius) => new(centre, centre, radius);

    public Vector3 Centre => (A + B) / 2;

    public bool IsSphere => A == B;

    public Bounds Bounds => new Bounds(Vector3.MinNative(A, B), Vector3.MaxNative(A, B)).Padded(Radius);

    public Capsule Moved(Vector3 by) => new(A + by, B + by, Radius);

    public Gap GapTo(in Capsule other)
    {
        var (mine, theirs) = other.IsSphere ? (NearestOnAxis(other.A), other.A) : NearestOnAxes(other);
        return Gap.Between(theirs, other.Radius, mine, Radius);
    }

    public Vector3 NearestOnAxis(Vector3 point)
    {
        var along = B - A;
        // The floor on the divisor makes a sphere give A where it would otherwise divide zero by
        // zero.
        return A + along * ((point - A).Dot(along) / MathF.Max(along.LengthSquared(), TinySquared)).Clamped01;
    }

    public (Vector3 Mine, Vector3 Theirs) NearestOnAxes(in Capsule other)
    {
        var (along, across) = (B - A, other.B - other.A);
        var normal = along.Cross(across);
        var skew = normal.LengthSquared();
        // Where the infinite lines come closest, held to this segment. Near-parallel lines have no
        // single such place, so the search starts from A.
        var onLine = skew > TinySquared ? ((other.A - A).Cross(across).Dot(normal) / skew).Clamped01 : 0;
        var theirs = other.NearestOnAxis(A + along * onLine);
        // Projected back because holding theirs to its segment can shift the nearest point on this
        // one.
        return (NearestOnAxis(theirs), theirs);
    }

    /// <summary>A ray that starts inside misses.</summary>
    public bool CastRay(in Ray ray, float range, out Gap hit)
    {
        hit = default;
        if (NearestOnAxis(ray.Origin).DistanceTo(ray.Origin) <= Radius)
            return false;
        var distance = Entry(ray.Origin - A, ray.Direction);
        if (!IsSphere)
            distance = MathF.Min(distance, MathF.Min(Entry(ray.Origin - B, ray.Direction), SideEntry(ray)));
        // The infinity test matters when the range itself is infinite.
        if (distance > range || float.IsInfinity(distance))
            return false;
        var point = ray.At(distance);
        hit = new(distance, (point - NearestOnAxis(point)).Normalized, point);
        return true;
    }

    float SideEntry(in Ray ray)
    {
        var axis = (B - A).Normalized;
        // Flattening shortens the direction but not the parameter, so the result is still a
        // distance along the full ray. A ray along the axis flattens to zero, and the NaN that
        // follows becomes infinity in Entry.
        var distance = Entry((ray.Origin - A).OnPlane(axis), ray.Direction.OnPlane(axis));
        var height = (ray.At(distance) - A).Dot(axis);
        return height >= 0 && height <= A.DistanceTo(B) ? distance : float.PositiveInfinity;
    }

    // Measured back from the closest approach, which stays exact for a small target that is far away.
    float Entry(Vector3 offset, Vector3 velocity)
    {
        var speedSquared = velocity.LengthSquared();
        var closest = -offset.Dot(velocity) / speedSquared;
        var spare = Radius * Radius - (offset + velocity * closest).LengthSquared();
        // With radius 1, offset (-5, 0, 0) and velocity (1, 0, 0), closest is 5, spare is 1 and
        // entry is 4. A miss makes spare negative and the root NaN, which fails the next test.
        var entry = closest - MathF.Sqrt(spare / speedSquared);
        return entry >= 0 ? entry : float.PositiveInfinity;
    }
}
