using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>A triangle that is solid from both sides.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    // Lets no ray slip between two triangles that share an edge.
    const float SeamOverlap = 1e-5f;

    /// <summary>The sine of the angle below which a ray counts as running along the plane.</summary>
    const float Grazing = 1e-5f;

    /// <summary>Zero for a triangle without area.</summary>
    public Vector3 Normal => ((B - A).Cross(C - A) * 1e4f).Normalized;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    /// <summary>
    /// Whether it is a needle or a sliver of no area: too thin to stop anything, and met by rays at distances that
    /// rounding makes up.
    /// </summary>
    public bool IsNeedle
    {
        get
        {
            var (ab, bc, ca) = ((B - A).LengthSquared(), (C - B).LengthSquared(), (A - C).LengthSquared());
            var longest = MathF.Max(ab, MathF.Max(bc, ca));
            return Normal.IsTiny || (B - A).Cross(C - A).LengthSquared() <= Grazing * Grazing * longest * longest;
        }
    }

    /// <summary>Holds every point at which a ray can meet it, with those that the seam overlap adds.</summary>
    public Bounds ReachOfRays
    {
        get
        {
            var bounds = Bounds;
            return bounds.Padded(2 * SeamOverlap * bounds.Size.Length());
        }
    }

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
        var determinant = toB.Dot(p);
        // A ray along the plane meets it nowhere or all along, and rounding would make up a distance for it.
        var grazing = Grazing * Grazing * toB.Cross(toC).LengthSquared() * direction.LengthSquared();
        if (determinant * determinant <= grazing)
            return -1;
        var scale = 1 / determinant;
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
