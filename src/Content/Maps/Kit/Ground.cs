namespace Skirmish.Content;

/// <summary>Floors, and what is painted, spilt and growing on them.</summary>
public static class Ground
{
    /// <summary>What lies on the ground lies a whole number of these above it, so that no two things flicker.</summary>
    public const float Lift = 0.005f;

    /// <summary>A solid floor whose top is at height 0.</summary>
    public static Prop Floor(Plot plot, SurfaceParameters surface, Colour charted, Func<Shape> top) =>
        new("Floor", surface, top) { Solids = [plot.Between(-2, 0)], Shadows = Shadows.Off, Charted = charted };

    /// <summary>Something flat that shows on the minimap.</summary>
    public static Prop Overlay(Colour charted, Func<Shape> shape) =>
        new("Overlay", null, shape) { Shadows = Shadows.Off, Charted = charted };

    /// <summary>Squares that are each a shade different.</summary>
    public static Shape Tiles(Plot plot, Colour colour, float size, float variety = 0.03f)
    {
        var chance = ChanceFor(plot);
        return new Shape(plot.Tiles(size, size)
            .Select(tile => tile.Flat(colour.Shaded(1 + chance.Between(-variety, variety))))).Shading(0);
    }

    /// <summary>Tiles with dark joints between them.</summary>
    public static Shape Slabs(Plot plot, Colour colour, float size)
    {
        const float Joint = 0.03f;
        var joints = plot.Tiles(size, plot.Depth).Select(strip => strip with { East = strip.West + Joint })
            .Concat(plot.Tiles(plot.Width, size).Select(strip => strip with { North = strip.South + Joint }));
        return [Tiles(plot, colour, size),
            new Shape(joints.Select(joint => joint.Flat(colour.Shaded(0.82f), Lift))).Shading(0)];
    }

    /// <summary>
    /// Worn flagstones in staggered rows over a bed of the joints' colour, each a lopsided hexagon of its own shade. A
    /// few are missing, and none hangs over the edge; a strip one stone wide has them in a line.
    /// </summary>
    public static Shape Flagstones(Plot plot, Colour stone, Colour joint, float size)
    {
        // The most that a stone reaches from its place, turned, widened and nudged as far as it may be.
        const float Reach = 0.62f;
        var (chance, inner, across, down) = (ChanceFor(plot), plot.Grown(-size * Reach), size, size * 0.82f);
        var (rows, columns) = (PlacesAlong(inner.Depth, down), PlacesAlong(inner.Width, across));
        var (west, south) = (inner.West + (inner.Width - (columns - 1) * across) / 2,
            inner.South + (inner.Depth - (rows - 1) * down) / 2);
        var places =
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            let x = west + column * across + (row % 2 == 1 && columns > 1 ? across / 2 : 0)
            where x <= inner.East
            select new Vector3(x, 0, south + row * down);
        return
        [
            Paint(joint, plot, layer: 0),
            Shape.Each(places, centre => chance.Happens(0.06f)
                ? []
                : WornStone(stone.Shaded(chance.Between(0.93f, 1.06f)),
                    chance, size * chance.Between(0.88f, 1.04f), Lift)
                    .Turned(yaw: chance.Between(-14, 14))
                    .At(centre + new Vector3(chance.Between(-0.05f, 0.05f), 0, chance.Between(-0.05f, 0.05f)) * size)),
        ];
    }

    /// <summary>How many places, a step apart, fit along a span; none when it is less than nothing.</summary>
    static int PlacesAlong(float span, float step) => span < 0 ? 0 : (int)(span / step) + 1;

    /// <summary>A lopsided hexagon about as wide as the size, a little less deep, lying at that height.</summary>
    public static Shape WornStone(Colour colour, RandomSource chance, float size, float height)
    {
        var corners = Enumerable.Range(0, 6).Select(corner =>
            (Angle.Sin(corner * 60 + 30) * chance.Between(0.38f, 0.5f) * size,
                Angle.Cos(corner * 60 + 30) * chance.Between(0.4f, 0.5f) * size)).ToArray();
        return GroundMark(colour, height, corners);
    }

    /// <summary>Uneven triangles between two colours: sand, earth, snow.</summary>
    public static Shape Patchwork(Plot plot, Colour one, Colour other, float size)
    {
        var chance = ChanceFor(plot);
        return new Shape(plot.Tiles(size, size).SelectMany(tile =>
        {
            var corners = Array.ConvertAll(tile.Flat(one).Corners, Nudged);
            return new Facet[] { new(Mixed(corners[1]), corners[..3]),
                new(Mixed(corners[3]), corners[2], corners[3], corners[0]) };
        })).Shading(0);

        Colour Mixed(Vector3 at) =>
            one.LerpTo(other, 0.5f + Swell(at.X / 9, at.Z / 9) * 0.4f + chance.Between(-0.15f, 0.15f));

        Vector3 Nudged(Vector3 corner) => plot.Grown(-0.1f).Contains(corner)
            ? corner + new Vector3(Swell(corner.X, corner.Z), 0, Swell(corner.Z + 7, corner.X)) * (size * 0.3f)
            : corner;
    }

    /// <summary>Smooth hills and hollows in -1..1, about 4 apart, that never quite repeat.</summary>
    public static float Swell(float x, float z) =>
        (MathF.Sin(x * 1.3f + MathF.Sin(z * 0.9f) * 1.7f) + MathF.Sin(z * 1.7f + MathF.Sin(x * 0.7f + 2) * 1.3f)) / 2;

    public static Shape Paint(Colour colour, Plot plot, int layer = 3) =>
        new Shape([plot.Flat(colour, Lift * layer)]).Shading(0);

    /// <summary>A painted line round a plot.</summary>
    public static Shape Border(Colour colour, Plot plot, float width = 0.16f) =>
    [
        Paint(colour, plot with { East = plot.West + width }), Paint(colour, plot with { West = plot.East - width }),
        Paint(colour, plot with
        {
            North = plot.South + width,
        }), Paint(colour, plot with { South = plot.North - width }),
    ];

    /// <summary>Points forward.</summary>
    public static Shape Arrow(Colour colour) =>
        GroundMark(colour, Lift * 3, (-0.16f, -1.2f), (0.16f, -1.2f), (0.16f, 0.2f),
            (0.55f, 0.2f), (0, 1.3f), (-0.55f, 0.2f), (-0.16f, 0.2f));

    /// <summary>A ragged spot about a metre across: a puddle, a stain, a patch of sand.</summary>
    public static Shape Blot(Colour colour, RandomSource chance, int layer = 2) => new Shape(
    [
        new Facet(colour, [.. Enumerable.Range(0, 9).Select(i =>
            new Vector3(Angle.Sin(i * 40), 0, Angle.Cos(i * 40)) * chance.Between(0.42f, 0.55f)
                + Vector3.Up * (Lift * layer))]),
    ]).Shading(0);

    /// <summary>A few blades, ankle high, spread unevenly round.</summary>
    public static Shape Tuft(Colour colour, int blades = 5) => Shape.Each(blades, i =>
        Sheet(colour.Shaded(0.9f + i * 0.06f), new(-0.04f, 0, 0.02f),
            new(0, 0.26f + i % 3 * 0.07f, 0.1f + i % 2 * 0.1f), new(0.04f, 0, 0.02f))
            .Turned(yaw: i * (360f / blades + 5))).Shading(0.35f);

    /// <summary>
    /// Grass about knee high: a ring of blades round one foot, each rising from an edge of it, leaning out and showing
    /// outwards, so that it is seen from every side at one triangle a blade.
    /// </summary>
    public static Shape Clump(Colour colour, int blades = 5) => new Shape(Enumerable.Range(0, blades).Select(i =>
    {
        var (from, to) = (Outwards(i * 360f / blades) * ClumpFoot, Outwards((i + 1) * 360f / blades) * ClumpFoot);
        var outwards = Outwards((i + 0.5f) * 360f / blades + i % 2 * 25);
        var tip = outwards * (0.16f + i % 3 * 0.07f) + Vector3.Up * (0.3f + (i * 7 % 5) * 0.06f);
        return new Facet(colour.Shaded(0.9f + i % 3 * 0.08f), from, to, tip).FacingAlong(outwards);
    })).Shading(0.3f);

    /// <summary>A smaller clump with heads of one colour held among the tips of its blades.</summary>
    public static Shape InFlower(Colour leaves, Colour petals, int heads = 2) =>
    [
        Clump(leaves, 4).Scaled(0.8f),
        Shape.Each(heads, i => Loft(petals, 3, (0, 0.1f), (0.09f, 0)).Without(IsUnderside).Shading(0)
            .At(Angle.Sin(i * 137 + 40) * 0.1f, 0.24f + i % 2 * 0.06f, Angle.Cos(i * 137 + 40) * 0.1f)),
    ];

    const float ClumpFoot = 0.12f;

    static Vector3 Outwards(float bearing) => new(Angle.Sin(bearing), 0, Angle.Cos(bearing));

    /// <summary>
    /// A flower seen from above, lying flat: at one triangle, the way to sprinkle a meadow with them.
    /// </summary>
    public static Shape Speck(Colour colour, float size) =>
        GroundMark(colour, Lift * 2, (0, size * 0.6f), (size * 0.52f, -size * 0.3f), (-size * 0.52f, -size * 0.3f));

    public static Shape Pebble(Colour colour) =>
        Loft(colour, 5, (0, 0.26f, 0.2f), (0.09f, 0.16f, 0.1f)).Without(IsUnderside);

    /// <summary>Copies strewn over a plot, each turned and widened differently, the same way every time.</summary>
    public static Shape Strewn(Plot plot, int count, Func<RandomSource, Shape> one)
    {
        var chance = ChanceFor(plot, count);
        return Shape.Each(count, _ =>
        {
            var size = chance.Between(0.7f, 1.4f);
            return one(chance).Scaled(size, 1, size).Turned(yaw: chance.Between(0, 360)).At(plot.Somewhere(chance));
        });
    }

    public static bool IsUnderside(Facet facet) => facet.Normal.Y < -0.99f;

    static RandomSource ChanceFor(Plot plot, int salt = 0) =>
        new((int)(plot.West * 131 + plot.South * 17 + plot.North * 7) + salt);
}
