/*
 * Builds what stands along roads and in yards: sandbags, road blocks, cones, lamp posts, lorries
 * and storage tanks, with the Wheel that vehicles share. Props without options are fields, while
 * those with colours or sizes are methods that make a new Prop on each call. A lit lamp post is
 * more than a model: LampPost adds a light and a Halo to the post, and all three take their place
 * from the same constants. Solids are simpler than the models and are set apart from them.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

public static partial class Props
{
    /// <summary>
    /// These tie together the arm, the housing, the bulb, the light and its halo, and LampHeight
    /// the solid too. Change them here, not in one of those places, or the glow will leave the
    /// lamp.
    /// </summary>
    const float LampHeight = 6.2f, LampReach = 1.3f;

    /// <summary>A breastwork from west to east, high enough to crouch behind.</summary>
    public static readonly Prop Sandbags = new("Sandbags", Surfaces.Earth, () => Shape.Each(4, row =>
    {
        // Three bags of 1.06 make 3.18 and four of 0.78 make 3.12, so the rows are about equally
        // long while their joints fall in different places, as in a real wall.
        var (count, length) = row % 2 == 0 ? (3, 1.06f) : (4, 0.78f);
        // Subtracting (count - 1) / 2f centres the row: four bags stand at -1.5, -0.5, 0.5 and 1.5
        // lengths, which whole-number division would push off centre. The extra 0.06 of length and
        // a row step of 0.27 for bags 0.3 high make them overlap, so no gaps show. The yaw stays
        // within 4 degrees either way, and each higher row is a little shorter and thinner.
        return Shape.Each(count, i =>
            Bag(Hessian.Shaded(1 - (i + row) % 3 * 0.05f), length + 0.06f, 0.3f, 0.82f - row * 0.07f)
                .Turned(yaw: (i * 7 + row * 5) % 9 - 4)
                .At((i - (count - 1) / 2f) * length * (1 - row * 0.025f), row * 0.27f, 0));
    }))
    { Solids = [Solid.Block(3.1f, 1.1f, 0.65f)], Role = PropRole.Cover };

    /// <summary>A concrete road block from west to east.</summary>
    public static readonly Prop RoadBlock = new("Road block", Surfaces.Concrete, () =>
    [
        Slab(Colour.Hex(0xDAD5CA), 2.8f, 0.03f, (-0.42f, 0), (0.42f, 0), (0.42f, 0.2f),
            (0.2f, 0.5f), (0.2f, 1.12f), (-0.2f, 1.12f), (-0.2f, 0.5f), (-0.42f, 0.2f)),
        FrontMark(Red, 0.21f, (0, 0.64f), (0.3f, 0.64f), (0.55f, 1), (0.25f, 1))
            .At(-1.2f, 0, 0).Repeated(4, x: 0.62f).Radial(2),
    ])
    { Solids = [Solid.Block(2.8f, 1.12f, 0.5f)], Role = PropRole.Cover };

    /// <summary>
    /// The cone begins at 0.05, on top of its base plate. Its chalk band runs from 0.3 to 0.45,
    /// where orange has to be named again.
    /// </summary>
    public static readonly Prop Cone = Prop.Ornament("Cone", () =>
        [Block(Iron, 0.44f, 0.05f, 0.44f),
            Loft(Orange, 7, (0.05f, 0.3f), (0.3f, 0.2f, Chalk), (0.45f, 0.14f, Orange), (0.68f, 0.05f))]);

    /// <summary>
    /// Built once, so that all lamp posts share these two props; only the light and the halo are
    /// made anew for each lit one.
    /// </summary>
    static readonly Prop DarkLampPost = LampPostOf(isLit: false), LitLampPost = LampPostOf(isLit: true);

    /// <summary>Its arm reaches forward.</summary>
    public static Scenery LampPost(bool isLit) =>
        isLit ? [LitLampPost, Fixture.Lamp(Streetlight, range: 13, strength: 0.55f).At(0, LampReach, y: LampHeight),
            Halo(Lamplight, 2.4f).At(0, LampReach, y: LampHeight - 0.2f)] : DarkLampPost;

    /// <summary>The glare round a lamp, as one spark that never dies.</summary>
    public static Fixture Halo(Colour colour, float size) => new("Halo", entity => entity.Add(new ParticleEmitter
    {
        Effect = new()
        {
            Material = Material.Glow with { Texture = Texture.SoftDisc }, Burst = 1, Life = 1e6f, Size = size,
            Colours = [colour.WithAlpha(0.55f), colour.WithAlpha(0.55f)],
        },
    }));

    /// <summary>A lorry that faces forward, with a box or a canvas back.</summary>
    public static Prop Lorry(Colour cab, Colour back, string line = "") => new("Lorry", Surfaces.Metal, () =>
    [
        Block(Iron, 1.7f, 0.5f, 6.5f).At(0, 0.4f, 0),
        Slab(cab, 2.3f, 0.07f, (1.4f, 0.7f), (3.4f, 0.7f), (3.4f, 1.7f), (3.05f, 2.7f), (1.4f, 2.7f)),
        Patch(Glass, 1.95f, 0.76f).Turned(pitch: -19.3f).At(0, 2.18f, 3.25f),
        SideMark(Glass, 1.165f, (2, 1.8f), (3.15f, 1.8f), (2.92f, 2.5f), (2, 2.5f)).BothSides,
        Patch(Iron, 1.1f, 0.1f).At(0, 1.1f, 3.42f).Repeated(3, y: 0.17f),
        Patch(Chalk, 0.3f, 0.26f).At(0.85f, 1.25f, 3.42f).BothSides,
        Box(Zinc, 2.4f, 0.28f, 0.3f).At(0, 0.72f, 3.4f),
        Block(back, 2.45f, 2.2f, 4.6f, 0.1f).At(0, 1, -1.05f),
        Block(cab, 2.5f, 0.35f, 4.66f).At(0, 0.9f, -1.05f),
        Signwriting.Text(cab, line, 0.75f).At(1.05f, 2.2f, 1.24f).Turned(yaw: 90),
        Signwriting.Text(cab, line, 0.75f).At(-1.05f, 2.2f, 1.24f).Turned(yaw: -90),
        Shape.Each([2.3f, -1.2f, -2.35f], z => Wheel(1).At(0.85f, 0.5f, z).BothSides),
    ])
    { Solids = [Solid.Block(2.45f, 3.2f, 4.7f).At(0, 0, -1), Solid.Block(2.3f, 2.7f, 2).At(0, 0, 2.35f)] };

    /// <summary>An upright tank with a band round it.</summary>
    public static Prop StorageTank(Colour colour, Colour band,
        float diameter, float height) => new("Tank", Surfaces.Metal, () =>
    [
        Cylinder(Concrete.Shaded(0.85f), diameter + 0.2f, 0.3f, 14),
        Loft(colour, 14, (0.3f, diameter), (height * 0.62f, diameter, band), (height * 0.78f, diameter, colour),
            (height, diameter), (height + diameter * 0.14f, diameter * 0.2f)),
        Shape.Of(Block(Yellow, 0.06f, height + 0.6f, 0.06f).At(0.28f, 0, 0).BothSides,
                Patch(Yellow, 0.56f, 0.05f).At(0, 0.5f, 0).Repeated((int)(height / 0.4f), y: 0.4f))
            .At(0, 0, diameter / 2 + 0.1f),
        Tube(Steel, 0.24f, 5, new(0, 0, diameter / 2 + 0.15f), new(0, height + 0.3f, diameter / 2 + 0.15f),
            new(0, height + diameter * 0.12f, 0)).Turned(yaw: 110),
    ])
        {
            // The hull is the bare cylinder, without ladder, pipe or domed top. The solid's side
            // is 0.7 of the diameter because a square inside a circle can be at most about 0.707
            // of it: for a diameter of 4 the side is 2.8 and the corners reach 1.98, just within
            // the radius of 2.
            Hull = () => Cylinder(colour, diameter, height, 14),
            Solids = [Solid.Block(diameter * 0.7f, height, diameter * 0.7f)], Charted = Chart.Raised
        };

    /// <summary>A wheel whose hub is on the origin, with its outer face to the right.</summary>
    public static Shape Wheel(float diameter) =>
        Loft(Iron, 9, (0, diameter), (0.36f, diameter), (0.4f, diameter * 0.55f, Zinc), (0.43f, diameter * 0.3f))
            .Sideways;

    /// <summary>
    /// The flag changes only the bulb's colour and glow; this prop casts no light itself, which
    /// LampPost adds. The solid covers the upright post, not the arm.
    /// </summary>
    static Prop LampPostOf(bool isLit) => new("Lamp post", Surfaces.Metal, () =>
    {
        // A box is centred on its place, so the bulb spans 6.03 to 6.13 and shows below the
        // housing, whose underside is at 6.12.
        var bulb = Box(isLit ? Colour.Hex(0xFFF0C0) : Chalk, 0.3f, 0.1f, 0.6f).At(0, LampHeight - 0.12f, LampReach);
        return
        [
            Cylinder(Iron, 0.3f, 0.9f, 6),
            Tube(Steel, (0.18f, 0.1f), 5, Vector3.Zero, new(0, LampHeight - 0.5f, 0),
                new(0, LampHeight, 0.5f), new(0, LampHeight, LampReach)),
            Box(Iron, 0.4f, 0.16f, 0.8f).At(0, LampHeight, LampReach),
            isLit ? bulb.Glowing : bulb,
        ];
    })
    { Solids = [Solid.Block(0.22f, LampHeight, 0.22f)], IsRound = true };
}
