using static Skirmish.Content.Palette;

namespace Skirmish.Content;

public static partial class Props
{
    public static readonly Prop Tree = Trunked("Tree", () => TreeShape(Leaf));

    public static readonly Prop Pine = Trunked("Pine", () => PineShape(Fir, Fir.Shaded(1.2f)));

    /// <summary>
    /// A pine for the rows of a wood behind the first, which nobody comes near, at a third of the cost: five sides,
    /// each tier one cone that shades from the needles up to the tips, and the upper tiers open underneath, where the
    /// tier below and the trees in front hide them. Being out of reach it is only looked at: its foot, in the shade of
    /// its own boughs, needs no contact shadow, and on the minimap the forest floor stands for it.
    /// </summary>
    public static readonly Prop FarPine = Prop.Ornament("Far pine", () => FarPineShape(Fir, tipsBrightness: 1.2f));

    /// <summary>Walked through, and hides whoever crouches in it.</summary>
    public static readonly Prop Bush = new("Bush", Surfaces.Grass, () =>
        Shape.Of(Lump(Leaf.Shaded(0.9f), 1).Scaled(1.7f, 1.4f, 1.6f).At(0, 0.5f, 0),
            Lump(Leaf, 2).Scaled(1.1f).At(0.75f, 0.35f, 0.3f), Lump(Leaf, 3).Scaled(1).At(-0.6f, 0.3f, -0.45f))
            .Without(IsBuried))
    { Solids = [Solid.Block(2, 1.2f, 2)], Role = PropRole.Grass };

    public static Shape TreeShape(Colour leaves) =>
    [
        Tube(Timber, (0.5f, 0.26f), 5, new(0, -0.4f, 0), new(0.05f, 1.8f, 0), new(-0.1f, 3.6f, 0.1f)).Without(IsEnd),
        Lump(leaves, 1).Scaled(3.8f, 3.2f, 3.8f).At(0, 4.6f, 0),
        Lump(leaves.Shaded(0.9f), 2).Scaled(2.5f).At(1.4f, 3.7f, 0.5f),
        Lump(leaves.Shaded(1.08f), 3).Scaled(2.3f).At(-1.2f, 3.8f, -0.8f),
    ];

    /// <summary>Three tiers of needles on a trunk.</summary>
    /// <param name="tips">The upper part of each tier: fresh growth, or snow.</param>
    public static Shape PineShape(Colour needles, Colour tips, int sides = 7) =>
    [
        PineTrunk,
        Shape.Each(3, i => Loft(needles, sides, (0, 3.8f - i), (0.75f, 2.75f - i * 0.8f, tips), (2.7f - i * 0.15f, 0))
            .Turned(yaw: i * 25).At(0, 1.9f + i * 1.6f, 0)),
    ];

    // The skirt of a tier slopes as its cone does, so one cone has the outline of both; it only loses the line where
    // the tips begin, which its shading stands in for from a few metres off.
    static Shape FarPineShape(Colour needles, float tipsBrightness)
    {
        // The foot of a full tier is a fifth darker than its needles.
        var shading = 1 - 0.8f / tipsBrightness;
        return
        [
            PineTrunk,
            Shape.Each(3, i => Loft(needles.Shaded(tipsBrightness), 5, (0, 3.8f - i), (2.7f - i * 0.15f, 0))
                .Without(facet => i > 0 && Ground.IsUnderside(facet))
                .Shading(shading).Turned(yaw: i * 25).At(0, 1.9f + i * 1.6f, 0)),
        ];
    }

    /// <summary>Open at both ends, which are in the ground and in the lowest tier.</summary>
    static Shape PineTrunk => Cylinder(Timber, 0.42f, 2.4f, 5).Without(IsEnd).At(0, -0.4f, 0);

    /// <summary>The end of an upright trunk, which is in the ground or in the leaves.</summary>
    static bool IsEnd(Facet facet) => MathF.Abs(facet.Normal.Y) > 0.99f;

    /// <summary>The bottom of a lump sunk into the ground: the roughening tilts it a little.</summary>
    static bool IsBuried(Facet facet) => facet.Normal.Y < -0.95f && facet.Centre.Y < 0;

    /// <summary>A tree whose trunk alone is solid.</summary>
    public static Prop Trunked(string name, Func<Shape> model) =>
        new(name, Surfaces.Wood, model)
        {
            Solids = [Solid.Block(0.42f, 3.5f, 0.42f)], IsRound = true, Charted = Chart.Foliage,
        };

    /// <summary>A boulder about 2 m across and chest high.</summary>
    public static Prop Rock(Colour colour, int seed, Colour? top = null)
    {
        return new("Rock", Surfaces.Concrete, Model)
        {
            Hull = Model, Solids = [Solid.Block(1.3f, 1, 1.1f)], Role = PropRole.Cover,
        };

        Shape Model() => Roughened(Loft(colour, 7, (-0.4f, 2.1f, 1.8f),
            (0.5f, 2.3f, 1.9f), (1.1f, 1.7f, 1.4f), (1.35f, 0.8f, 0.6f)), seed, 0.16f)
            .Painted(facet => facet.Normal.Y > 0.7f ? top ?? colour : colour);
    }

    /// <summary>An uneven ball of diameter 1.</summary>
    public static Shape Lump(Colour colour, int seed) =>
        Roughened(Loft(colour, 6, (-0.45f, 0.45f), (-0.15f, 1), (0.22f, 0.88f), (0.48f, 0.35f)), seed, 0.08f)
            .Shading(0.3f);

    static Shape Roughened(Shape shape, int seed, float amount) => shape.Warped(point => point + amount * new Vector3(
        Ground.Swell(point.Z * 5 + seed, point.Y * 7), Ground.Swell(point.X * 6, point.Z * 4 + seed),
        Ground.Swell(point.Y * 5 + seed, point.X * 7)));
}
