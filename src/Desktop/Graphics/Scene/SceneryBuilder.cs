using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>A run of one static renderer's triangles that lie close together, and are culled together.</summary>
readonly record struct SceneryPiece(MeshRenderer Owner, Bounds Bounds, int FirstIndex, int IndexCount);

/// <summary>Moves static meshes into the world's space and joins them into one.</summary>
sealed class SceneryBuilder
{
    /// <summary>A mesh that is larger than this, in metres, is cut into pieces.</summary>
    const float CellSize = 12;

    const int FewestTrianglesToCut = 200;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public List<SceneryPiece> Add(MeshRenderer renderer)
    {
        var firstVertex = vertices.Count;
        AddVertices(renderer);
        var corners = renderer.Mesh!.Indices;
        var isCut = renderer.Mesh.TriangleCount >= FewestTrianglesToCut && renderer.Bounds.Size.Length() > CellSize;
        var (second, third) = renderer.Entity.IsMirrored() ? (2, 1) : (1, 2);
        var cells = new Dictionary<Vector2, List<int>>();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) =
                (firstVertex + corners[i], firstVertex + corners[i + second], firstVertex + corners[i + third]);
            var cell = isCut ? CellOf(vertices[a].Position, vertices[b].Position, vertices[c].Position) : default;
            (CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _) ??= []).AddRange([a, b, c]);
        }
        return [.. cells.Values.Select(cell => AddPiece(renderer, cell))];
    }

    /// <summary>
    /// Triangles larger than a cell share one of their own, so that they do not swell the others' boxes.
    /// </summary>
    static Vector2 CellOf(Vector3 a, Vector3 b, Vector3 c) => MathF.Max(a.DistanceTo(b), a.DistanceTo(c)) > CellSize
        ? Vector2.PositiveInfinity
        : Vector2.Round((a + b + c).XZ / (3 * CellSize));

    void AddVertices(MeshRenderer renderer)
    {
        var (matrix, tint) = (renderer.Entity.Matrix, renderer.Tint);
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (ref readonly var vertex in renderer.Mesh!.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals),
                Colour = tint == Colour.White ? vertex.Colour : (Colour.Unpacked(vertex.Colour) * tint).Packed,
            });
        }
    }

    SceneryPiece AddPiece(MeshRenderer owner, List<int> corners)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in corners)
            bounds = bounds.Including(vertices[corner].Position);
        indices.AddRange(corners);
        return new(owner, bounds, indices.Count - corners.Count, corners.Count);
    }
}
