using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>A run of one static renderer's triangles that lie close together, and are culled together.</summary>
readonly record struct SceneryPiece(MeshRenderer Owner, Bounds Bounds, Range Triangles);

/// <summary>Three vertices, and their plane: a point's product with it is positive on the side that shows.</summary>
readonly record struct SceneryTriangle(Vector4 Plane, int A, int B, int C);

/// <summary>Moves static meshes into the world's space and joins them into one.</summary>
sealed class SceneryBuilder
{
    /// <summary>A mesh that is larger than this, in metres, is cut into pieces.</summary>
    const float CellSize = 12;

    const int FewestTrianglesToCut = 200;

    readonly List<Vertex> vertices = [];
    readonly List<SceneryTriangle> triangles = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<SceneryTriangle> Triangles => CollectionsMarshal.AsSpan(triangles);

    public List<SceneryPiece> Add(MeshRenderer renderer)
    {
        var firstVertex = vertices.Count;
        AddVertices(renderer);
        var corners = renderer.Mesh!.Indices;
        var isCut = renderer.Mesh.TriangleCount >= FewestTrianglesToCut && renderer.Bounds.Size.Length() > CellSize;
        var (second, third) = renderer.Entity.IsMirrored() ? (2, 1) : (1, 2);
        var cells = new Dictionary<Vector2, List<SceneryTriangle>>();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) =
                (firstVertex + corners[i], firstVertex + corners[i + second], firstVertex + corners[i + third]);
            var cell = isCut ? CellOf(PointOf(a), PointOf(b), PointOf(c)) : default;
            (CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _) ??= []).Add(TriangleOf(a, b, c));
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

    Vector3 PointOf(int vertex) => vertices[vertex].Position;

    SceneryTriangle TriangleOf(int a, int b, int c)
    {
        var corner = PointOf(a);
        var facing = (PointOf(b) - corner).Cross(PointOf(c) - corner);
        return new(new(facing, -facing.Dot(corner)), a, b, c);
    }

    SceneryPiece AddPiece(MeshRenderer owner, List<SceneryTriangle> cell)
    {
        var bounds = Bounds.Empty;
        foreach (var (_, a, b, c) in cell)
            bounds = bounds.Including(PointOf(a)).Including(PointOf(b)).Including(PointOf(c));
        triangles.AddRange(cell);
        return new(owner, bounds, (triangles.Count - cell.Count)..triangles.Count);
    }
}
