namespace Skirmish.Engine;

/// <summary>Triangles whose corners run clockwise as seen from the side that shows.</summary>
public sealed partial class Mesh : Asset
{
    readonly Lazy<Geometry> geometry;

    /// <summary>The arrays are kept, and must not change afterwards.</summary>
    public Mesh(string name, Vertex[] vertices, int[] indices) : this(name, () => (vertices, indices)) { }

    /// <summary>A mesh that is built when first read, which a world without a window may never do.</summary>
    public Mesh(string name, Func<(Vertex[] Vertices, int[] Indices)> build) : base(name) =>
        geometry = new(() => Measure(build()));

    /// <summary>A white square of side 1 round the origin, seen by whoever looks forward at it.</summary>
    public static Mesh Square { get; } =
        new("Square", [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => geometry.Value.Vertices;

    public ReadOnlySpan<int> Indices => geometry.Value.Indices;

    public Bounds Bounds => geometry.Value.Bounds;

    public int TriangleCount => Indices.Length / 3;

    static Vertex Corner(float u, float v) => new(new(u - 0.5f, v - 0.5f, 0), Vector3.Back, Colour.White, new(u, v));

    static Geometry Measure((Vertex[] Vertices, int[] Indices) built)
    {
        var bounds = built.Vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in built.Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return new(built.Vertices, built.Indices, bounds);
    }

    sealed record Geometry(Vertex[] Vertices, int[] Indices, Bounds Bounds);
}
