/*
 * Flattens a tree of shapes into vertex and index arrays for drawing or collision, and measures
 * it. Primitives walks the tree through Collect, which multiplies placements and settles finishes
 * on the way down, and lists new shapes whose facets are already placed. Counts, bounds and meshes
 * start from that list and work it out afresh at each call. TrianglesOf decides which triangles
 * exist, so the count agrees with the indices.
 */
namespace Skirmish.Content;

public sealed partial record Shape
{
    /// <summary>Facets differ this much in brightness, so that neighbours in one plane can be told apart.</summary>
    const float Mottle = 0.03f;

    public int TriangleCount => AllFacets.Sum(facet => TrianglesOf(facet).Count());

    public Bounds Bounds => BoundsOf(AllFacets);

    IEnumerable<Facet> AllFacets => Primitives().SelectMany(primitive => primitive.Facets);

    /// <summary>A mesh whose shape is not even made until something draws it.</summary>
    public static Mesh Mesh(string name, Func<Shape> shape) => new(name, () => shape().Triangulate());

    /// <summary>A mesh that is triangulated when something first draws it.</summary>
    public Mesh ToMesh(string name) => new(name, Triangulate);

    public CollisionMesh ToCollisionMesh()
    {
        var (vertices, indices) = Triangulate();
        return new(Array.ConvertAll(vertices, vertex => vertex.Position), indices);
    }

    (Vertex[], int[]) Triangulate()
    {
        // The fixed seed gives a shape the same mottling each time it is triangulated.
        var (vertices, indices, mottling) = (new List<Vertex>(), new List<int>(), new RandomSource(1));
        foreach (var primitive in Primitives())
        {
            var (bounds, look) = (BoundsOf(primitive.Facets), primitive.Look);
            var shading = look.Shading ?? UsualShading;
            foreach (var facet in primitive.Facets)
            {
                // Indices go in before the facet's vertices, so vertices.Count is still the index
                // of corner 0, the hub of the fan. With 10 vertices so far, a quad adds 10, 11, 12
                // and 10, 12, 13.
                foreach (var last in TrianglesOf(facet))
                    indices.AddRange(vertices.Count, vertices.Count + last - 1, vertices.Count + last);

                var brightness = shading > 0 ? 1 + mottling.Between(-Mottle, Mottle) : 1;
                var normal = facet.Normal;
                foreach (var corner in facet.Corners)
                {
                    var depth = corner.Y.FractionOf(bounds.Max.Y, bounds.Min.Y);
                    // With shading 0.2 and no mottling, the highest corner keeps brightness 1 and
                    // the lowest gets 0.8.
                    var colour = facet.Colour.Shaded(brightness * (1 - shading * depth));
                    vertices.Add(new(corner, normal, colour, bone: look.Bone ?? 0, glows: look.Glows));
                }
            }
        }
        return ([.. vertices], [.. indices]);
    }

    /// <summary>Every primitive, with all placements applied to its facets and all finishes settled.</summary>
    List<Shape> Primitives()
    {
        var primitives = new List<Shape>();
        Collect(Matrix4x4.Identity, default, primitives);
        return primitives;
    }

    void Collect(Matrix4x4 outerPlacement, Finish outerLook, List<Shape> primitives)
    {
        // The shape's own placement comes first in the product, so a part is placed within its
        // group before the group moves.
        var (placement, look) = (Placement * outerPlacement, Look.Within(outerLook));
        if (Facets.Length > 0)
            primitives.Add(new() { Facets = Placed(Facets, placement), Look = look });
        foreach (var part in Parts)
            part.Collect(placement, look, primitives);
    }

    static Facet[] Placed(Facet[] facets, Matrix4x4 placement)
    {
        // Mirroring reverses the winding, so the corners are stored backwards to keep the facet's
        // front at the front.
        var isMirrored = placement.GetDeterminant() < 0;
        return Array.ConvertAll(facets, facet =>
        {
            var corners = new Vector3[facet.Corners.Length];
            for (var i = 0; i < corners.Length; i++)
                corners[isMirrored ? corners.Length - 1 - i : i] = Vector3.Transform(facet.Corners[i], placement);
            return facet with { Corners = corners };
        });
    }

    static Bounds BoundsOf(IEnumerable<Facet> facets)
    {
        var bounds = Bounds.Empty;
        foreach (var facet in facets)
        {
            foreach (var corner in facet.Corners)
                bounds = bounds.Including(corner);
        }
        return bounds;
    }

    /// <summary>
    /// The last corner of each triangle of the facet's fan, but for those that a pointed loft has collapsed.
    /// </summary>
    static IEnumerable<int> TrianglesOf(Facet facet)
    {
        var corners = facet.Corners;
        for (var last = 2; last < corners.Length; last++)
        {
            // The cross product is as long as twice the triangle's area. For a quad whose corners
            // 2 and 3 coincide, last = 2 passes and last = 3 is dropped.
            if ((corners[last - 1] - corners[0]).Cross(corners[last] - corners[0]).LengthSquared() > 1e-15f)
                yield return last;
        }
    }
}
