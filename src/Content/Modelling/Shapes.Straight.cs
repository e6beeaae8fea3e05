namespace Skirmish.Content;

public static partial class Shapes
{
    /// <summary>Bevels are a quarter lighter than their body, as worn edges are.</summary>
    const float EdgeLight = 1.25f;

    static readonly float[] Signs = [-1, 1];

    /// <summary>A box round the origin: 12 triangles, or 44 with its edges cut off.</summary>
    public static Shape Box(Colour colour, float width, float height, float depth, float bevel = 0)
    {
        var outer = new Vector3(width, height, depth) / 2;
        var inner = outer - new Vector3(bevel);
        var facets = new List<Facet>();
        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b, c) = (Unit(axis), Unit(axis + 1), Unit(axis + 2));
            foreach (var side in Signs)
            {
                Add(colour, On(a * side, b + c), On(a * side, b - c), On(a * side, -b - c), On(a * side, c - b));
                foreach (var other in bevel > 0 ? Signs : [])
                    AddEdge(a * side, b * other, c, withCorners: axis == 0);
            }
        }
        return new(facets);

        Vector3 On(Vector3 face, Vector3 corner) => face * outer + corner * inner;

        void Add(Colour shade, params Vector3[] corners) =>
            facets.Add(new Facet(shade, corners).FacingAlong(corners[0] + corners[2]));

        void AddEdge(Vector3 a, Vector3 b, Vector3 along, bool withCorners)
        {
            var edge = colour.Shaded(EdgeLight);
            Add(edge, On(a, b + along), On(a, b - along), On(b, a - along), On(b, a + along));
            foreach (var end in withCorners ? Signs : [])
                Add(edge, On(a, b + along * end), On(b, a + along * end), On(along * end, a + b));
        }
    }

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(Colour colour, float width, float height, float depth, float bevel = 0) =>
        Box(colour, width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A side profile of any outline, given a width about x = 0.</summary>
    public static Shape Slab(Colour colour, float width, float bevel, params ReadOnlySpan<(float Z, float Y)> profile)
    {
        var outline = new Outline(profile);
        var face = bevel > 0 ? outline.Inset(bevel) : outline;
        var (left, right) = (outline.AtX(bevel - width / 2), outline.AtX(width / 2 - bevel));
        List<Facet> facets =
        [
            .. face.Fill(colour, -width / 2).Select(facet => facet.Flipped),
            .. Band(colour, left, right),
            .. face.Fill(colour, width / 2),
        ];
        if (bevel > 0)
        {
            facets.AddRange(Band(colour.Shaded(EdgeLight), face.AtX(-width / 2), left));
            facets.AddRange(Band(colour.Shaded(EdgeLight), right, face.AtX(width / 2)));
        }
        return Solid(facets);
    }

    /// <summary>
    /// A flat mark of any outline that shows to the right, in the plane of a <see cref="Slab"/>'s profile.
    /// </summary>
    public static Shape SideMark(Colour colour, float x, params ReadOnlySpan<(float Z, float Y)> outline) =>
        new Shape(new Outline(outline).Fill(colour, x).Select(facet => facet.FacingAlong(Vector3.Right))).Shading(0);

    /// <summary>A flat mark of any outline that shows to the front.</summary>
    public static Shape FrontMark(Colour colour, float z, params ReadOnlySpan<(float X, float Y)> outline) =>
        SideMark(colour, z, outline).Transformed(new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1));

    /// <summary>A flat mark of any outline that shows from above.</summary>
    public static Shape GroundMark(Colour colour, float y, params ReadOnlySpan<(float X, float Z)> outline) =>
        SideMark(colour, y, outline).Transformed(new(0, 1, 0, 0, 0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 0, 1));

    /// <summary>A rectangle round the origin that shows to the front.</summary>
    public static Shape Patch(Colour colour, float width, float height) =>
        FrontMark(colour, 0, (-width / 2, -height / 2), (width / 2, -height / 2),
            (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>A convex polygon that shows from both sides: cloth, leaves, blades of grass.</summary>
    public static Shape Sheet(Colour colour, params Vector3[] corners) =>
        new([new Facet(colour, corners), new Facet(colour, corners).Flipped]);

    static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis % 3, 1);
}
