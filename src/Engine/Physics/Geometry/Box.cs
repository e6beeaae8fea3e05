/*
 * Measures how far a capsule stands from a box at any angle, and where a ray enters one. Both
 * tests turn their input into the box's own space with TurnIn, where the box is aligned and
 * centred on the origin, work there axis by axis, and turn the result back out. This relies on the
 * three axes being perpendicular and of unit length, as a unit rotation makes them.
 */
using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>A box at any angle.</summary>
readonly record struct Box(Vector3 Centre, Vector3 HalfSize, Vector3 Right, Vector3 Up, Vector3 Forward) : IConvex
{
    public Box(Vector3 centre, Vector3 halfSize, Quaternion rotation)
        : this(centre, halfSize, Matrix4x4.CreateFromQuaternion(rotation)) { }

    Box(Vector3 centre, Vector3 halfSize, in Matrix4x4 axes)
        : this(centre, halfSize, axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3()) { }

    public Bounds Bounds => Bounds.Around(
        Centre,
        2 * (Vector3.Abs(Right) * HalfSize.X + Vector3.Abs(Up) * HalfSize.Y + Vector3.Abs(Forward) * HalfSize.Z));

    /// <summary>Swung about the origin.</summary>
    public Box Turned(Quaternion turn) => new(turn * Centre, HalfSize, turn * Right, turn * Up, turn * Forward);

    public Vector3 Axis(int index) => index == 0 ? Right : index == 1 ? Up : Forward;

    /// <summary>How far the box extends from its centre along a direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Abs(TurnIn(direction)).Dot(HalfSize);

    /// <summary>
    /// Only turns, so a point must have Centre subtracted first.
    /// </summary>
    public Vector3 TurnIn(Vector3 vector) => new(vector.Dot(Right), vector.Dot(Up), vector.Dot(Forward));

    public Vector3 TurnOut(Vector3 vector) => Right * vector.X + Up * vector.Y + Forward * vector.Z;

    public Gap GapTo(in Capsule capsule)
    {
        var (a, b) = (TurnIn(capsule.A - Centre), TurnIn(capsule.B - Centre));
        var onAxis = capsule.IsSphere ? a : NearestOnSegment(a, b - a);
        var onBox = Clamp(onAxis);
        // Once the axis of the capsule meets the box, the two nearest points coincide and give no
        // normal, so WayOut picks a face instead.
        var local = onAxis.IsNear(onBox) ? WayOut(a, b, capsule.Radius) : Gap.Between(onAxis, capsule.Radius, onBox);
        return new(local.Distance, TurnOut(local.Normal), Centre + TurnOut(local.Point));
    }

    /// <summary>A ray that starts inside misses.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool CastRay(in Ray ray, float range, out Gap hit)
    {
        var (origin, direction) = (TurnIn(ray.Origin - Centre), TurnIn(ray.Direction));
        // The tiny addition keeps the quotient finite for a ray parallel to a face.
        var slowness = Vector3.One / Vector3.CopySign(Vector3.Abs(direction) + new Vector3(1e-20f), direction);
        var farSide = Vector3.CopySign(HalfSize, direction);
        var entries = (-farSide - origin) * slowness;
        // The ray is inside once it has passed the last of its three entry planes, provided that
        // it has not yet crossed an exit plane. With half size 1, an origin at x = -3 and a
        // direction of +x, it enters at 2 and leaves at 4.
        var distance = entries.Largest;
        hit = default;
        // Written as a negated test so that NaN counts as a miss. A negative distance means that
        // the ray starts inside or has the box behind it.
        if (!(distance >= 0 && distance <= range && distance <= ((farSide - origin) * slowness).Smallest))
            return false;
        hit = new(distance, Axis(entries.IndexOfLargest).Facing(-ray.Direction), ray.At(distance));
        return true;
    }

    Vector3 Clamp(Vector3 local) => Vector3.ClampNative(local, -HalfSize, HalfSize);

    // The slope of the squared distance along the segment only rises, and is straight between the planes of the faces.
    Vector3 NearestOnSegment(Vector3 start, Vector3 along)
    {
        var (low, high) = (0f, 1f);
        var (lowSlope, highSlope) = (Slope(start, along), Slope(start + along, along));
        if (lowSlope >= 0)
            return start;
        if (highSlope <= 0)
            return start + along;
        // Narrows low and high until no face plane crosses between them, keeping lowSlope below
        // zero and highSlope at or above it. From (-3, 3, 0) to (5, 3, 0) past half size 1, the
        // crossings 0.5 and 0.25 both have slope 0, so high ends at 0.25 and the answer is (-1, 3,
        // 0).
        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var crossing = ((face % 2 == 0 ? HalfSize : -HalfSize)[axis] - start[axis]) / along[axis];
            // Also rejects the infinity or NaN that comes of a segment parallel to the face.
            if (!(crossing > low && crossing < high))
                continue;
            var slope = Slope(start + along * crossing, along);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        return start + along * low.LerpTo(high, lowSlope / (lowSlope - highSlope));
    }

    float Slope(Vector3 point, Vector3 along) => (point - Clamp(point)).Dot(along);

    // For a segment that reaches into the box: the face through which it leaves soonest.
    Gap WayOut(Vector3 a, Vector3 b, float radius)
    {
        var middle = (a + b) / 2;
        // Per axis, the signed gap between segment and box; the largest is the shallowest overlap.
        // A sphere of radius 0.5 at x = 0.8 in half size 1 has -0.2 there, so its distance is
        // -0.7.
        var clearances = Vector3.Abs(middle) - Vector3.Abs(b - middle) - HalfSize;
        var axis = clearances.IndexOfLargest;
        var normal = Vector3.Zero;
        normal[axis] = MathF.CopySign(1, middle[axis]);
        // The end that lies deeper against the normal marks the contact.
        var point = Clamp(a.Dot(normal) < b.Dot(normal) ? a : b);
        point[axis] = normal[axis] * HalfSize[axis];
        return new(clearances[axis] - radius, normal, point);
    }
}
