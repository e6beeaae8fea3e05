/*
 * Builds stairs, ramps, decks, railings and map edges, in most of which what is drawn differs from
 * what collides. Stairs and ramps go through Slope, which pairs the model with a smooth wedge and
 * a filling box. Railings and fences go through Along, which cuts a path into stretches, and
 * Barrier, which gives each stretch one tall box. These are modelled from the origin towards +z,
 * and their collision shapes count on it. Deck instead draws the very boxes it collides with.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

/// <summary>
/// Ways up, places to stand up there, and what keeps one from going further. Slopes rise forward from the origin.
/// </summary>
public static class Structures
{
    const float StepHeight = 0.22f, RailHeight = 1.05f, DeckThickness = 0.2f;

    /// <summary>Higher than a jump, so that nobody is seen standing on thin air.</summary>
    const float BarrierHeight = 2.8f;

    /// <summary>Masonry steps. Feet meet a smooth slope through their edges.</summary>
    public static Prop Stairs(Colour colour, float width, float rise, float run, SurfaceParameters? surface = null) =>
        Slope("Stairs", surface ?? Surfaces.Concrete, width, rise, run, () =>
        {
            var steps = StepsIn(rise);
            // Each step is a block from the ground up, its top six tenths of a riser above the
            // point where the slope enters it. A rise of 1 gives five steps with tops at 0.12,
            // 0.32 and so on to 0.92, so the smooth hull runs through the treads and alone reaches
            // the full rise.
            return Shape.Each(steps, i => Block(colour, width, rise * (i + 0.6f) / steps, run / steps)
                .At(0, 0, (i + 0.5f) * run / steps)
                .Painted(facet => facet.Normal.Y > 0.9f ? colour : colour.Shaded(0.84f))).Shading(0.08f);
        });

    public static Prop Ramp(Colour colour, float width, float rise, float run, SurfaceParameters? surface = null) =>
        Slope("Ramp", surface ?? Surfaces.Concrete, width, rise, run, () => Wedge(colour, width, rise, run));

    /// <summary>Open treads between two stringers, with a handrail on each side.</summary>
    public static Scenery SteelStairs(float width, float rise, float run, Colour rail) =>
    [
        new Prop("Steel stairs", Surfaces.Metal, () =>
        [
            Shape.Each(StepsIn(rise), i => Box(Zinc.Shaded(0.8f), width, 0.06f, run / StepsIn(rise) + 0.04f)
                .At(new Vector3(0, rise, run) * (i + 0.5f) / StepsIn(rise))),
            Slant(Steel, 0.1f, rise, run, -0.28f, 0.1f).At(width / 2, 0, 0).BothSides,
        ])
        { Hull = () => Slant(Steel, width, rise, run, -0.25f, 0), Charted = Chart.Raised },
        new Prop("Handrails", null, () => Rails(rail, new(0, rise, run)).At(width / 2, 0, 0).BothSides)
        {
            // The hull follows the slope but stands far taller than the drawn rail, so walkers
            // cannot jump over the side.
            Hull = () => Slant(rail, 0.06f, rise, run, 0, BarrierHeight).At(width / 2 + 0.05f, 0, 0).BothSides,
            Role = PropRole.Barrier,
        },
    ];

    /// <summary>A steel floor on legs.</summary>
    public static Prop Deck(Plot plot, float height, params (float X, float Z)[] legs)
    {
        // The floor's top is exactly at the height, and the legs end halfway into its thickness,
        // so no gap shows between them.
        Solid[] solids = [plot.Between(height - DeckThickness, height),
            .. legs.Select(leg => Solid.Block(0.24f, height - 0.1f, 0.24f).At(leg.X, 0, leg.Z))];
        // The tiles lie 0.01 above the floor so that the two surfaces do not flicker, and are
        // drawn in by 0.1 to leave a steel rim.
        return new("Deck", Surfaces.Metal, () =>
            [Shape.Each(solids, solid => solid.Drawn(Steel)),
                Ground.Tiles(plot.Grown(-0.1f), Zinc.Shaded(0.8f), 1.2f).At(0, height + 0.01f, 0)])
        { Solids = solids, Charted = Chart.Raised };
    }

    /// <summary>A railing through the points, on a floor at that height.</summary>
    public static Scenery Railing(Colour colour, float y, params (float X, float Z)[] path) =>
        Along(path, length => Barrier("Railing", length, () => Rails(colour, new(0, 0, length)))).Raised(y);

    /// <summary>Posts and wire through the points.</summary>
    public static Scenery Fence(params (float X, float Z)[] path) => Along(path,
        length => Barrier("Fence", length, () =>
    {
        // Rounded up so that posts are at most 3 apart and one stands at each end: a length of 7
        // makes three bays and four posts.
        var bays = (int)MathF.Ceiling(length / 3);
        var bar = Sheet(Zinc, new(0, 0, -0.02f), new(0, 2.4f, -0.02f), new(0, 2.4f, 0.02f), new(0, 0, 0.02f));
        return
        [
            Block(Steel, 0.12f, 2.6f, 0.12f).Repeated(bays + 1, z: length / bays),
            Box(Steel, 0.06f, 0.08f, length).At(0, 0.25f, length / 2).Repeated(2, y: 2),
            bar.Repeated(bays * 8, z: length / bays / 8),
        ];
    }));

    /// <summary>Something that is modelled forward from its origin, laid along each stretch of a path.</summary>
    public static Scenery Along((float X, float Z)[] path, Func<float, Scenery> ofLength) =>
        Scenery.Each(path.Zip(path.Skip(1)), stretch =>
        {
            // Pairs each point with the next, so the path stays open unless its first point is
            // repeated at the end, and a single point gives nothing. Neighbouring points must
            // differ, since the models divide by a number of bays that comes from the length.
            var (from, to) = stretch;
            var way = new Vector3(to.X - from.X, 0, to.Z - from.Z);
            return ofLength(way.Length()).At(from.X, from.Z, way.Yaw);
        });

    /// <summary>Invisible boxes that keep walkers out.</summary>
    public static Prop KeepOut(params Solid[] solids) =>
        new("Keep out", null, () => []) { Solids = solids, Role = PropRole.Barrier };

    internal static Prop Boundary(Bounds bounds)
    {
        const float Thickness = 2, Above = 30;
        var (inner, bottom, top) = (new Plot(bounds.Min.X, bounds.Min.Z, bounds.Max.X, bounds.Max.Z),
            bounds.Min.Y, bounds.Max.Y + Above);
        // Each wall is this larger plot with one edge moved to the opposite side of the inner one,
        // so it lies just outside the bounds. With an inner west edge at 0, the west wall runs
        // from -2 to 0. The walls overlap at the corners and leave no gap there.
        var outer = inner.Grown(Thickness);
        return KeepOut(
            (outer with { East = inner.West }).Between(bottom, top),
            (outer with { West = inner.East }).Between(bottom, top),
            (outer with { North = inner.South }).Between(bottom, top),
            (outer with { South = inner.North }).Between(bottom, top));
    }

    /// <summary>
    /// Rounds up so that no riser is higher than StepHeight: a rise of 1 gives five of 0.2.
    /// </summary>
    static int StepsIn(float rise) => (int)MathF.Ceiling(rise / StepHeight);

    /// <summary>
    /// The box is centred on its own origin, so it is moved forward by half the length to start
    /// where the model does.
    /// </summary>
    static Prop Barrier(string name, float length, Func<Shape> model) =>
        new(name, null, model)
        {
            Solids = [Solid.Block(0.1f, BarrierHeight, length).At(0, 0, length / 2)], Role = PropRole.Barrier,
        };

    // The box fills the hollow hull where it is high enough to be taken for a room.
    static Prop Slope(string name, SurfaceParameters surface, float width, float rise, float run, Func<Shape> model) =>
        new(name, surface, model)
        {
            Hull = () => Wedge(default, width, rise, run),
            Solids = [Solid.Block(width, rise * 0.45f, run / 2).At(0, 0, run * 0.75f)],
            Charted = Chart.Raised,
        };

    /// <summary>
    /// The profile's points are pairs of forward and up. Slope's filling box starts at half the
    /// run, where this surface is at half the rise, and is only 0.45 of the rise high, so it stays
    /// beneath the surface.
    /// </summary>
    static Shape Wedge(Colour colour, float width, float rise, float run) =>
        Slab(colour, width, 0, (0, 0), (run, 0), (run, rise));

    /// <summary>
    /// Both offsets are measured upright from the line of the slope, so a negative one reaches
    /// under it.
    /// </summary>
    static Shape Slant(Colour colour, float width, float rise, float run, float below, float above) =>
        Slab(colour, width, 0, (0, below), (run, rise + below), (run, rise + above), (0, above));

    static Shape Rails(Colour colour, Vector3 end)
    {
        // Counted along the ground only, so the end must lie forward of the origin, and a steep
        // rail gets no extra posts. A run of 4 makes three bays and four posts, each upright and
        // lifted to its place on the slope.
        var bays = (int)MathF.Ceiling(end.Z / 1.8f);
        return Shape.Of(
            Shape.Each(bays + 1, i => Cylinder(colour, 0.06f, RailHeight, 4).At(end * i / bays)),
            Tube(colour, 0.075f, 4, Vector3.Zero, end).At(0, RailHeight, 0),
            Tube(colour, 0.045f, 4, Vector3.Zero, end).At(0, RailHeight / 2, 0)).Shading(0);
    }
}
