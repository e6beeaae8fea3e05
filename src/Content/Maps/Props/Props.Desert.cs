/*
 * Builds the props of a desert town: palms, jars, a handcart, a well and market stalls. Each model
 * is put together from simple shapes in code, with its Solids written out by hand beside it, so
 * the two must be changed together. The near palm and the one for the skyline share the trunk's
 * points and PalmLeaf, which keeps their outlines alike. Variety in leaves, sacks and goods comes
 * from arithmetic on the index, not from chance, so a model comes out the same each time it is
 * built.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

public static partial class Props
{
    public static readonly Colour Frond = Colour.Hex(0x7C9E46);

    static readonly Colour Bark = Colour.Hex(0x94704A), Terracotta = Colour.Hex(0xC9733F);

    /// <summary>
    /// The delegate reads PalmTrunk, which is declared further down and is still null until its
    /// initialiser has run, so the model must not be built before then. Trunked gives an upright
    /// solid 3.5 high at the foot; the lean of the trunk and the crown are not part of it.
    /// </summary>
    public static readonly Prop Palm = Trunked("Palm", () => PalmShape(Frond));

    /// <summary>Three tall jars, waist high.</summary>
    public static readonly Prop Jars = new("Jars", Surfaces.Concrete, () =>
    [
        Jar(Terracotta, Cream).At(-0.3f, 0, -0.2f),
        Jar(Terracotta.Shaded(0.9f), Cream).Scaled(0.85f).At(0.35f, 0, -0.15f),
        Jar(Plaster.Shaded(0.95f), Teal).Scaled(0.7f).At(0.05f, 0, 0.38f),
    ])
    { Solids = [Solid.Block(1.1f, 1, 1.1f)], Role = PropRole.Cover, IsRound = true };

    /// <summary>A two-wheeled barrow with its shafts to the front, loaded with sacks.</summary>
    public static readonly Prop Handcart = new("Handcart", Surfaces.Wood, () =>
    [
        Box(Wood, 1.5f, 0.12f, 2.1f).At(0, 0.8f, -0.2f),
        Shape.Of(Block(Wood.Shaded(0.82f), 0.08f, 0.45f, 2.1f).At(0.73f, 0.86f, -0.2f),
            Tube(Timber, 0.09f, 4, new(0.5f, 0.8f, 0.8f), new(0.42f, 0.55f, 2.2f))).BothSides,
        Block(Wood.Shaded(0.82f), 1.5f, 0.45f, 0.08f).At(0, 0.86f, -1.22f),
        Wheel(1.1f).At(0.85f, 0.55f, -0.3f).BothSides,
        Shape.Each(3, i => Bag(Hessian.Shaded(1 - i * 0.06f), 1.1f, 0.32f, 0.6f)
            .At(0, 0.9f + i / 2 * 0.28f, i % 2 * 0.6f - 0.7f + i / 2 * 0.3f)),
        Block(Timber, 0.08f, 0.6f, 0.08f).At(0, 0, 1.9f).Turned(pitch: 20),
    ])
    { Solids = [Solid.Block(1.6f, 1.2f, 2.3f).At(0, 0, -0.1f)], Role = PropRole.Cover };

    /// <summary>A plastered well under a little tiled roof on two posts, with its bucket.</summary>
    public static readonly Prop TownWell = new("Town well", Surfaces.Concrete, () =>
    [
        Loft(Sand.Shaded(0.86f), 10, (0, 2), (0.85f, 1.9f, Plaster), (0.95f, 2.05f)),
        Cylinder(Colour.Hex(0x3E5A66), 1.5f, 0.02f, 10).At(0, 0.96f, 0),
        Block(Timber, 0.14f, 2.4f, 0.14f).At(0.9f, 0.9f, 0).BothSides,
        Cylinder(Timber, 0.12f, 1.9f, 5).Sideways.At(-0.95f, 2.7f, 0),
        Slab(Clay, 2.4f, 0.04f, (-0.9f, 3.1f), (0, 3.55f), (0.9f, 3.1f), (0.9f, 3.2f), (0, 3.7f), (-0.9f, 3.2f))
            .Turned(yaw: 90),
        Cylinder(Wood, 0.3f, 0.35f, 6).At(0, 2.2f, 0),
    ])
    { Solids = [Solid.Block(1.9f, 0.95f, 1.9f)], Role = PropRole.Cover, IsRound = true };

    /// <summary>A counter with goods on it under a striped awning, which leans out to the front.</summary>
    public static Prop Stall(Colour awning, Colour goods) => new("Stall", Surfaces.Wood, () =>
    [
        Block(Timber, 0.1f, 2.5f, 0.1f).At(1.2f, 0, -0.8f).BothSides,
        Block(Timber, 0.1f, 2.15f, 0.1f).At(1.2f, 0, 1.05f).BothSides,
        Block(Wood, 2.5f, 0.9f, 0.8f, 0.04f),
        Patch(Wood.Shaded(0.8f), 2.3f, 0.6f).At(0, 0.45f, 0.41f),
        Shape.Each(5, i => Loft(i % 2 == 0 ? goods : goods.Shaded(0.8f), 6, (0.9f, 0.42f),
            (1.05f, 0.45f), (1.16f, 0.2f)).At(i * 0.48f - 0.96f, 0, -0.05f + i % 2 * 0.12f)),
        Shape.Each(6, i => Sheet(
            i % 2 == 0 ? awning : Chalk,
            new(i * 0.45f - 1.35f, 2.5f, -0.85f), new(i * 0.45f - 0.9f, 2.5f, -0.85f),
            new(i * 0.45f - 0.9f, 2.12f, 1.2f), new(i * 0.45f - 1.35f, 2.12f, 1.2f))),
        Valance(awning, Chalk, 2.7f, 6, 0.26f).At(0, 2.12f, 1.21f),
    ])
    { Solids = [Solid.Block(2.5f, 0.9f, 0.8f)], Role = PropRole.Cover };

    /// <summary>
    /// The pointed flaps along an awning's front edge, in two colours by turns, hanging from the origin.
    /// </summary>
    public static Shape Valance(Colour one, Colour other, float width, int count, float depth) => Shape.Each(count, i =>
    {
        // Neighbours work out their common edge by the same formula, so the flaps meet. For the
        // Stall, with a width of 2.7 and six flaps, the first runs from -1.35 to -0.9, just as the
        // first stripe of the awning does; width and count must match the stripes there.
        var (left, right) = (-width / 2 + i * width / count, -width / 2 + (i + 1) * width / count);
        // A triangle whose tip hangs below the middle of its upper edge. The colours alternate
        // from the first, as the Stall's stripes do, and are a little darker to set the edge off.
        return Sheet((i % 2 == 0 ? one : other).Shaded(0.92f), new(left, 0, 0),
            new(right, 0, 0), new((left + right) / 2, -depth, 0));
    });

    /// <summary>
    /// The middle line of the trunk from 0.3 below the ground to the crown, leaning to the right.
    /// Both palms hang their leaves on the last point. PalmShape puts a ring on each of the three
    /// stretches between points, so its count of 3 has to follow the number of points.
    /// </summary>
    static readonly Vector3[] PalmTrunk = [new(0, -0.3f, 0),
        new(0.12f, 2.6f, 0), new(0.5f, 5.2f, 0), new(1.1f, 7.3f, 0)];

    public static Shape PalmShape(Colour fronds)
    {
        var crown = PalmTrunk[^1];
        // Nine leaves at 40 degrees close the circle. The remainders spread the rest: pitch goes
        // through -12, 16 and 2 degrees, and shade through 0.84, 1.05, 0.98 and 0.91, so that
        // neighbours differ in tilt. The rings start halfway up each stretch and cover 6 % of it.
        return
        [
            Tube(Bark, (0.52f, 0.3f), 6, PalmTrunk),
            Shape.Each(3, i => Tube(Bark.Shaded(0.82f), 0.42f - i * 0.04f, 6,
                PalmTrunk[i].LerpTo(PalmTrunk[i + 1], 0.5f), PalmTrunk[i].LerpTo(PalmTrunk[i + 1], 0.56f))),
            Ball(Timber, 6, 3).Scaled(0.7f).At(crown),
            Shape.Each(9, i => PalmLeaf(fronds.Shaded(0.84f + i * 7 % 4 * 0.07f))
                .Turned(pitch: -12 + i * 5 % 3 * 14, yaw: i * 40).At(crown)),
        ];
    }

    /// <summary>
    /// A palm for the skyline, without what nobody makes out from afar: the rings of its trunk and its dates.
    /// </summary>
    public static Shape DistantPalmShape(Colour fronds) =>
    [
        Tube(Bark, (0.52f, 0.3f), 4, PalmTrunk),
        Shape.Each(7, i => PalmLeaf(fronds.Shaded(0.84f + i * 7 % 4 * 0.07f))
            .Turned(pitch: -12 + i * 5 % 3 * 14, yaw: i * 360 / 7f).At(PalmTrunk[^1])),
    ];

    /// <summary>
    /// The leaf starts on the origin and points forward, so that turning it swings it about its
    /// root; only after that do the callers move it to the crown.
    /// </summary>
    static Shape PalmLeaf(Colour colour)
    {
        // The leaf climbs to 0.5 at its widest, 1.7 out, then droops to 0.9 below its root at 3.6.
        // The two triangles share the edge from left to right, which makes the bend.
        var (left, right, tip) = (new Vector3(-0.42f, 0.5f, 1.7f),
            new Vector3(0.42f, 0.5f, 1.7f), new Vector3(0, -0.9f, 3.6f));
        return Shape.Of(Sheet(colour, Vector3.Zero, right, left), Sheet(colour.Shaded(0.9f), left, right, tip))
            .Shading(0.2f);
    }

    /// <summary>A tall jar with a painted band round its shoulder.</summary>
    static Shape Jar(Colour colour, Colour band) =>
        Loft(colour, 8, (0, 0.28f), (0.3f, 0.55f), (0.62f, 0.5f, band),
            (0.84f, 0.22f, colour), (0.92f, 0.2f), (0.98f, 0.28f)).Without(Ground.IsUnderside);
}
