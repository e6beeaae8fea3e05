/*
 * Builds the shared cube and sphere. Each builder is handed to the Mesh constructor and runs when
 * the geometry is first read. Both wind their triangles the same way, so that the outside shows:
 * the cube by the order of its corners, the sphere by checking each triangle.
 */
namespace Skirmish.Engine;

public enum Primitive { Cube, Sphere }

// Plain white shapes of size 1 round the origin, for markers and tools that are built at run time.
public sealed partial class Mesh
{
    const int SphereRings = 8, SphereSegments = 12;

    public static Mesh Cube { get; } = new("Cube", BuildCube);

    /// <summary>Of diameter 1.</summary>
    public static Mesh Sphere { get; } = new("Sphere", BuildSphere);

    public static Mesh Of(Primitive primitive) => primitive == Primitive.Sphere ? Sphere : Cube;

    static (Vertex[], int[]) BuildCube()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Vector3[] sides = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        foreach (var normal in sides)
        {
            // Up must not be parallel to the normal, or the cross product below would be zero and
            // the face would collapse.
            var up = MathF.Abs(normal.Y) > 0 ? Vector3.Forward : Vector3.Up;
            var (centre, side, rise) = (normal / 2, normal.Cross(up) / 2, up / 2);
            // Faces share no vertices because their normals differ, which makes 24 in all. The
            // second face starts at 4 and adds 4, 5, 6 and 4, 6, 7.
            var first = vertices.Count;
            foreach (var corner in
                (ReadOnlySpan<Vector3>)[centre - side - rise, centre - side + rise, centre + side + rise])
                vertices.Add(new(corner, normal, Colour.White));
            foreach (var corner in (ReadOnlySpan<Vector3>)[centre + side - rise])
                vertices.Add(new(corner, normal, Colour.White));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return ([.. vertices], [.. indices]);
    }

    static (Vertex[], int[]) BuildSphere()
    {
        List<Vertex> vertices = [];
        for (var ring = 0; ring <= SphereRings; ring++)
        {
            var polar = MathF.PI * ring / SphereRings;
            // The last column repeats the first at a full turn, so a row has 13 vertices and the
            // indices below need no wrapping.
            for (var segment = 0; segment <= SphereSegments; segment++)
            {
                var around = 2 * MathF.PI * segment / SphereSegments;
                var normal = new Vector3(
                    MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));
                vertices.Add(new(normal / 2, normal, Colour.White));
            }
        }

        List<int> indices = [];
        for (var ring = 0; ring < SphereRings; ring++)
        {
            for (var segment = 0; segment < SphereSegments; segment++)
            {
                // Here b lies straight below a in the next ring: ring 1, segment 2 gives 15 and
                // 28. At the poles a row shrinks to a point, so one of the two triangles has no
                // real area, which AddShown is there to drop.
                var (a, b) = (ring * (SphereSegments + 1) + segment, (ring + 1) * (SphereSegments + 1) + segment);
                AddShown(vertices, indices, a, b, b + 1);
                AddShown(vertices, indices, a, b + 1, a + 1);
            }
        }
        return ([.. vertices], [.. indices]);
    }

    /// <summary>Adds a triangle of a shape round the origin, wound so that it shows from outside.</summary>
    static void AddShown(List<Vertex> vertices, List<int> indices, int a, int b, int c)
    {
        var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        var facing = (pb - pa).Cross(pc - pa);
        if (facing.IsTiny)
            return;
        // The sum of the corners points from the origin through the triangle's middle, so a
        // negative product means it faces inward and two corners must swap.
        var isOutward = facing.Dot(pa + pb + pc) > 0;
        indices.AddRange(isOutward ? [a, b, c] : [a, c, b]);
    }
}
