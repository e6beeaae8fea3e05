using System.Collections;
using System.Runtime.CompilerServices;

namespace Skirmish.Content;

/// <summary>
/// A model, or a piece of one: a primitive from <see cref="Shapes"/>, or a list of shapes written <c>[a, b, c]</c>.
/// Shapes never change; placing or painting one gives a new one that shares its facets.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Of))]
public sealed partial record Shape : IEnumerable<Shape>, IShared
{
    const float UsualShading = 0.2f;

    Shape() { }

    /// <summary>A primitive: facets that are darkened towards the bottom as one piece.</summary>
    public Shape(IEnumerable<Facet> facets) => Facets = [.. facets];

    Facet[] Facets { get; init; } = [];

    Shape[] Parts { get; init; } = [];

    Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    Finish Look { get; init; }

    public static Shape Of(params ReadOnlySpan<Shape> parts) => new() { Parts = parts.ToArray() };

    public static Shape Each<T>(IEnumerable<T> items, Func<T, Shape> shapeOf) => [.. items.Select(shapeOf)];

    public static Shape Each(int count, Func<int, Shape> shapeOf) => Each(Enumerable.Range(0, count), shapeOf);

    public Shape At(float x, float y, float z) => At(new(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin, so turn first and place afterwards.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion turn) => Transformed(Matrix4x4.CreateFromQuaternion(turn));

    /// <summary>Lays an upright shape on its front, so that what was up is forward.</summary>
    public Shape Forwards => Turned(pitch: 90);

    /// <summary>Lays an upright shape on its side, so that what was up is right.</summary>
    public Shape Sideways => Turned(roll: -90);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Left for right.</summary>
    public Shape Mirrored => Scaled(-1, 1, 1);

    /// <summary>The shape and its mirror image.</summary>
    public Shape BothSides => [this, Mirrored];

    public Shape Repeated(int count, float x = 0, float y = 0, float z = 0) =>
        Each(count, i => At(i * x, i * y, i * z));

    /// <summary>Copies spaced evenly round the upright axis.</summary>
    public Shape Radial(int count) => Each(count, i => Turned(yaw: i * 360f / count));

    public Shape Transformed(Matrix4x4 matrix) => this with { Placement = Placement * matrix };

    /// <summary>Makes the shape follow a bone. Parts that already follow one keep theirs.</summary>
    public Shape OnBone(int bone) => this with { Look = Look with { Bone = bone } };

    /// <summary>
    /// How much darker each primitive is at its bottom than at its top. Parts that say so themselves win.
    /// </summary>
    public Shape Shading(float amount) => this with { Look = Look with { Shading = amount } };

    /// <summary>Shows in its own colour, whatever the light: lamps, lenses, lit windows.</summary>
    public Shape Glowing => this with { Look = Look with { Glows = true, Shading = 0 } };

    /// <summary>Gives every facet the colour chosen for it, as the shape now stands.</summary>
    public Shape Painted(Func<Facet, Colour> colourOf) => Reworked(facet => facet with { Colour = colourOf(facet) });

    /// <summary>Moves every corner, as the shape now stands: to bend, taper or roughen it.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Reworked(facet => facet with { Corners = Array.ConvertAll(facet.Corners, corner => move(corner)) });

    /// <summary>Drops the facets that nobody will see, or that make an opening.</summary>
    public Shape Without(Func<Facet, bool> isUnwanted) =>
        Reworked(facet => isUnwanted(facet) ? facet with { Corners = [] } : facet);

    public IEnumerator<Shape> GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"{TriangleCount} triangles";

    Shape Reworked(Func<Facet, Facet> change) => Each(
        Primitives(),
        primitive => primitive with
        {
            Facets = [.. primitive.Facets.Select(change).Where(facet => facet.Corners.Length > 2)]
        });

    readonly record struct Finish(int? Bone, float? Shading, bool Glows)
    {
        public Finish Within(Finish outer) => new(Bone ?? outer.Bone, Shading ?? outer.Shading, Glows || outer.Glows);
    }
}
