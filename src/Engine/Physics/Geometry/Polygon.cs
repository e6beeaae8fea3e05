using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>A flat convex outline: a face of a box or a triangle, or what up to four cuts have left of one.</summary>
struct Polygon
{
    const int MostCorners = 10;

    Corners corners;

    public Polygon(params ReadOnlySpan<Vector3> outline)
    {
        foreach (var corner in outline)
            Add(corner);
    }

    public int Count { get; private set; }

    /// <summary>Counts on round the outline, past the last corner.</summary>
    public readonly Vector3 this[int index] => corners[index % Count];

    /// <summary>The face of the box that looks most nearly along a direction.</summary>
    public static Polygon FaceOf(in Box box, Vector3 direction, out Vector3 normal)
    {
        var axis = Vector3.Abs(box.TurnIn(direction)).IndexOfLargest;
        var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
        normal = box.Axis(axis).Facing(direction);
        var middle = box.Centre + normal * box.HalfSize[axis];
        var (u, v) = (box.Axis(next) * box.HalfSize[next], box.Axis(last) * box.HalfSize[last]);
        return new(middle + u + v, middle - u + v, middle - u - v, middle + u - v);
    }

    /// <summary>The part on the side of a plane to which its normal points.</summary>
    public readonly Polygon CutBy(Vector3 onPlane, Vector3 normal)
    {
        var kept = new Polygon();
        for (var i = 0; i < Count; i++)
        {
            var (from, to) = (this[i], this[i + 1]);
            var (fromHeight, toHeight) = ((from - onPlane).Dot(normal), (to - onPlane).Dot(normal));
            if (fromHeight >= 0)
                kept.Add(from);
            if (fromHeight >= 0 != toHeight >= 0)
                kept.Add(from.LerpTo(to, fromHeight / (fromHeight - toHeight)));
        }
        return kept;
    }

    /// <summary>The part that lies over a face, seen along that face's normal.</summary>
    public readonly Polygon Over(in Polygon face, Vector3 faceNormal)
    {
        var kept = this;
        for (var i = 0; i < face.Count; i++)
            kept = kept.CutBy(face[i], faceNormal.Cross(face[i + 1] - face[i]).Facing(face[i + 2] - face[i]));
        return kept;
    }

    void Add(Vector3 corner)
    {
        if (Count < MostCorners)
            corners[Count++] = corner;
    }

    [InlineArray(MostCorners)]
    struct Corners
    {
        Vector3 first;
    }
}
