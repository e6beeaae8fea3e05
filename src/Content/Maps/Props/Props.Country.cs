using static Skirmish.Content.Palette;

namespace Skirmish.Content;

public static partial class Props
{
    static readonly Colour Straw = Colour.Hex(0xE2BD62), Canvas = Colour.Hex(0x8C9A5E);

    /// <summary>A round bale lying on its side, from west to east: chest-high cover.</summary>
    public static readonly Prop HayBale = new("Hay bale", Surfaces.Earth, () =>
    [
        Loft(Straw.Shaded(0.9f), 10, (-0.72f, 0.4f), (-0.7f, 1.5f, Straw), (-0.62f, 1.62f, Straw.Shaded(1.06f)),
            (0.62f, 1.62f), (0.7f, 1.5f, Straw.Shaded(0.9f)), (0.72f, 0.4f))
            .Sideways.At(0, 0.78f, 0),
    ])
    { Solids = [Solid.Block(1.44f, 1.5f, 1.5f)], Role = PropRole.Cover, IsRound = true };

    /// <summary>
    /// Long grass about 4 m across and waist high: walked through, and it hides whoever crouches in it.
    /// </summary>
    public static readonly Prop LongGrass = new("Long grass", Surfaces.Grass, () =>
    {
        var chance = new RandomSource("Long grass");
        return Shape.Each(24, i =>
        {
            var (angle, distance) = (i * 137.5f, MathF.Sqrt((i + 0.5f) / 24) * 1.75f);
            var colour = Colour.Hex(0x8DB552).LerpTo(Colour.Hex(0xC2C466), chance.Fraction() * 0.7f);
            return Loft(colour, 3, (0, 0.62f), (chance.Between(1, 1.35f), 0, colour.Shaded(1.12f)))
                .Without(Ground.IsUnderside)
                .Scaled(chance.Between(0.8f, 1.3f), 1, chance.Between(0.8f, 1.3f)).Turned(yaw: chance.Between(0, 120))
                .At(Angle.Sin(angle) * distance, -0.05f, Angle.Cos(angle) * distance);
        }).Shading(0.3f);
    })
    { Solids = [Solid.Block(4, 1.2f, 4)], Role = PropRole.Grass };

    /// <summary>Split rails on posts, from the origin forward; waist high, to be jumped or shot over.</summary>
    public static Prop RailFence(float length) => new("Rail fence", Surfaces.Wood, () =>
    [
        Block(Timber, 0.16f, 1.2f, 0.16f)
            .Repeated((int)MathF.Ceiling(length / 2.5f) + 1, z: length / MathF.Ceiling(length / 2.5f)),
        Box(Wood.Shaded(0.85f), 0.08f, 0.12f, length).At(0, 0.5f, length / 2).Repeated(2, y: 0.45f),
    ])
    { Solids = [Solid.Block(0.16f, 1.1f, length).At(0, 0, length / 2)] };

    /// <summary>An army tent with its door to the front.</summary>
    public static readonly Prop Tent = new("Tent", Surfaces.Earth, () =>
    [
        Slab(Canvas, 4.2f, 0.04f, (-2.2f, 0), (2.2f, 0), (2.2f, 1.1f), (0, 2.5f), (-2.2f, 1.1f)).Turned(yaw: 90),
        FrontMark(Iron, 2.12f, (-0.6f, 0), (0.6f, 0), (0.6f, 1.5f), (0, 2.1f), (-0.6f, 1.5f)),
        Block(Canvas.Shaded(0.8f), 4.3f, 0.12f, 0.1f).At(0, 2.45f, 0).Turned(yaw: 90),
    ])
    { Solids = [Solid.Block(4.2f, 2.3f, 4.4f)] };

    /// <summary>A rowing boat pulled up on the beach, bow forward.</summary>
    public static Prop RowingBoat(Colour colour) => new("Rowing boat", Surfaces.Wood, () =>
    [
        Loft(colour, 8, (0, 0.9f), (0.35f, 1.35f, Chalk), (0.5f, 1.4f, Wood)).Scaled(1, 1, 3.2f).Warped(point =>
            point with { X = point.X * (1 - MathF.Pow(MathF.Max(point.Z, 0) / 2.3f, 2)) }),
        Box(Wood, 1.2f, 0.06f, 0.3f).At(0, 0.42f, -0.4f).Repeated(2, z: 1.2f),
    ])
    { Solids = [Solid.Block(1.3f, 0.55f, 4.2f)], Role = PropRole.Cover };

    /// <summary>A stone well with its roof.</summary>
    public static readonly Prop Well = new("Well", Surfaces.Concrete, () =>
    [
        Cylinder(Stone, 1.7f, 0.8f, 10),
        Cylinder(Navy, 1.3f, 0.02f, 10).At(0, 0.8f, 0),
        Block(Timber, 0.14f, 2.3f, 0.14f).At(0.75f, 0.6f, 0).BothSides,
        Slab(Brick, 2.1f, 0.04f, (-1.1f, 2.5f), (0, 3.1f), (1.1f, 2.5f), (1.1f, 2.6f), (0, 3.22f), (-1.1f, 2.6f))
            .Turned(yaw: 90),
    ])
    { Solids = [Solid.Block(1.5f, 0.8f, 1.5f)], Role = PropRole.Cover, IsRound = true };
}
