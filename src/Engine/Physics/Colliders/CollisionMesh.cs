namespace Skirmish.Engine;

/// <summary>Triangles for any number of mesh colliders, in any world, to share.</summary>
public sealed class CollisionMesh : IShared
{
    internal static readonly CollisionMesh Empty = new([], []);

    /// <param name="positions">The corners.</param>
    /// <param name="indices">Three for each triangle, in either winding.</param>
    public CollisionMesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        var triangles = new List<Triangle>(indices.Length / 3);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var triangle = new Triangle(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (!triangle.IsNeedle)
                triangles.Add(triangle);
        }
        Triangles = [.. triangles];
        Tree = new(Array.ConvertAll(Triangles, triangle => triangle.ReachOfRays));
    }

    public Bounds Bounds => Tree.Bounds;

    internal Triangle[] Triangles { get; }

    internal BoundsTree Tree { get; }
}
