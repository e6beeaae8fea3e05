using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>A triangle that is solid from both sides.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    // Lets no ray slip between two triangles that share an edge.
    const float SeamOverlap = 1e-5f;

    /// <summary>Zero for a triangle without area.</summary>
    public Vector3 Normal => ((B - A).Cross(C - A) * 1e4f).Normalized;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Vector3 Corner(int index) => (index % 3) switch { 0 => A, 1 => B, _ => C };

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    public Gap GapTo(in Capsule capsule)
    {
        var normal = Normal.Facing(capsule.Centre - A);
        var (near, far) = (capsule.B - capsule.A).Dot(normal) >= 0 ? (capsule.A, capsule.B) : (capsule.B, capsule.A);
        var (nearHeight, farHeight) = ((near - A).Dot(normal), (far - A).Dot(normal));
        var foot = nearHeight >= 0
            ? near - normal * nearHeight
            : near.LerpTo(far, nearHeight / (nearHeight - farHeight));
        if (Surrounds(foot))
            return new(nearHeight - capsule.Radius, normal, foot);

        var best = new Capsule(A, B, 0).GapTo(capsule);
        for (var edge = 1; edge < 3; edge++)
        {
            var gap = new Capsule(Corner(edge), Corner(edge + 1), 0).GapTo(capsule);
            if (gap.Distance < best.Distance)
                best = gap;
        }
        return best;
    }

    /// <summary>In lengths of the direction; negative for a miss.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var (toB, toC, toOrigin) = (B - A, C - A, origin - A);
        var (p, q) = (direction.Cross(toC), toOrigin.Cross(toB));
        var scale = 1 / toB.Dot(p);
        var (u, v) = (toOrigin.Dot(p) * scale, direction.Dot(q) * scale);
        return u >= -SeamOverlap && v >= -SeamOverlap && u + v <= 1 + SeamOverlap ? toC.Dot(q) * scale : -1;
    }

    bool Surrounds(Vector3 point)
    {
        var normal = (B - A).Cross(C - A);
        return (B - A).Cross(point - A).Dot(normal) >= 0
            && (C - B).Cross(point - B).Dot(normal) >= 0
            && (A - C).Cross(point - C).Dot(normal) >= 0;
    }
}
