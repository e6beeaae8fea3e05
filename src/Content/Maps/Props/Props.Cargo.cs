/*
 * Builds the cargo that maps use as cover and scenery: crates, barrels, sacks, pallets and
 * shipping containers. A Prop pairs a delegate that makes its Shape with Solids given beside it,
 * so a change to a model's size must be repeated in its Solids unless both read the same constant.
 * Scenery lists then place finished props. Crates and containers model one side facing forward and
 * turn copies of it into the others. Fields that read other fields directly in their initialisers
 * rely on the textual order here.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

/// <summary>The props that several maps share. Each stands on its origin.</summary>
public static partial class Props
{
    /// <summary>
    /// CrateSize drives the model, its solid and the height of the top crate in CrateStack, but not
    /// the sideways offsets there. Those put the centres 1.32 apart, so much larger crates would
    /// run into each other.
    /// </summary>
    public const float CrateSize = 1.25f, ContainerHeight = 2.6f;
    const float ContainerWidth = 2.5f, ContainerLength = 6.1f;

    /// <summary>
    /// Must stay above CrateStack, whose initialiser reads Crate at once: static fields are set in
    /// textual order.
    /// </summary>
    public static readonly Prop Crate = CrateOf(Wood), ArmyCrate = CrateOf(Olive);

    /// <summary>Two crates side by side and a third on top.</summary>
    public static readonly Scenery CrateStack =
        [Crate.At(-0.66f, 0), Crate.At(0.66f, 0.05f, 4), Crate.Scaled(0.85f).At(-0.3f, 0, 14, CrateSize)];

    public static readonly Prop RedBarrel = Barrel(Red), BlueBarrel = Barrel(Blue), YellowBarrel = Barrel(Yellow);

    /// <summary>
    /// The centres are at least 0.76 apart, just over the 0.71 of a barrel's widest ring, so the
    /// three stand close without touching.
    /// </summary>
    public static readonly Scenery Barrels = [RedBarrel.At(-0.4f, 0),
        BlueBarrel.At(0.4f, 0.1f, 20), YellowBarrel.At(-0.05f, 0.72f, 50)];

    /// <summary>A pallet of sacks.</summary>
    public static readonly Prop Sacks = new("Sacks", Surfaces.Earth, () =>
    [
        PalletShape,
        Shape.Each(4, layer => Bag(Cream, 1.4f, 0.28f, 0.7f)
            .At(0, 0.16f + layer * 0.25f, 0.34f).Radial(2).Turned(yaw: layer * 92)),
    ])
    { Solids = [Solid.Block(1.4f, 1.2f, 1.4f)], Role = PropRole.Cover };

    public static readonly Prop Pallets = new("Pallets", Surfaces.Wood,
        () => Shape.Each(2, i => PalletShape.Turned(yaw: i * 11).At(0, i * 0.15f, 0)))
    { Solids = [Solid.Block(1.4f, 0.28f, 1.4f)] };

    /// <summary>
    /// Three runners 0.11 high carry four boards of 0.04, so a pallet is 0.15 high. Pallets lifts
    /// its second one by that much, and Sacks starts its bags at 0.16; both depend on this height.
    /// </summary>
    static Shape PalletShape =>
    [
        Block(Wood.Shaded(0.75f), 0.12f, 0.11f, 1.4f).At(-0.62f, 0, 0).Repeated(3, x: 0.62f),
        Block(Wood, 1.4f, 0.04f, 0.26f).At(0, 0.11f, -0.57f).Repeated(4, z: 0.38f),
    ];

    /// <summary>
    /// A colour given on a ring holds from there upwards, so the chalk band runs from 0.37 to 0.65
    /// and the next ring has to name the barrel's colour again. Of the lid only the top disc is
    /// kept.
    /// </summary>
    public static Prop Barrel(Colour colour) => new("Barrel", Surfaces.Metal, () =>
    [
        Loft(colour, 9, (0, 0.66f), (0.33f, 0.66f), (0.37f, 0.71f, Chalk),
            (0.65f, 0.71f, colour), (0.69f, 0.66f), (1.02f, 0.68f)).Without(Ground.IsUnderside),
        Cylinder(colour.Shaded(0.72f), 0.56f, 0.02f, 9).At(0, 1.02f, 0).Without(facet => facet.Normal.Y < 0.5f),
    ])
    { Solids = [Solid.Block(0.66f, 1.02f, 0.66f)], IsRound = true };

    /// <summary>A shipping container that lies from west to east.</summary>
    public static Prop Container(Colour colour, string line = "") => new("Container",
        Surfaces.Metal, () => ContainerShape(colour, line))
    { Solids = [Solid.Block(ContainerLength, ContainerHeight, ContainerWidth)] };

    public static Shape ContainerShape(Colour colour, string line)
    {
        const float Side = ContainerWidth / 2, End = ContainerLength / 2;
        var frame = colour.Shaded(0.82f);
        Shape side =
        [
            Corrugated(colour, ContainerLength - 0.2f, ContainerHeight - 0.1f, ribs: 11).At(0, 0, Side - 0.02f),
            Fittings.Ledge(frame, ContainerLength - 0.3f, 0.16f, 0.1f)
                .At(0, 0, Side - 0.1f).Repeated(2, y: ContainerHeight - 0.16f),
            Block(frame, 0.18f, ContainerHeight + 0.01f, 0.18f)
                .At(End - 0.08f, 0, Side - 0.08f).BothSides.Without(Ground.IsUnderside),
            Signwriting.Text(Chalk, line, 0.8f).At(0, 1.45f, Side + 0.005f),
        ];
        // One end, centred on the origin and facing forward. The seam and bars lie 0.02 and 0.04
        // in front of the panel so that they do not share its plane.
        Shape doors =
        [
            Patch(colour.Shaded(0.93f), ContainerWidth - 0.1f, ContainerHeight - 0.02f),
            Patch(colour.Shaded(0.5f), 0.04f, ContainerHeight - 0.2f).At(0, 0, 0.02f),
            Patch(Zinc, 0.05f, ContainerHeight - 0.2f).At(0.24f, 0, 0.04f).Repeated(2, x: 0.5f).BothSides,
            Patch(frame, ContainerWidth - 0.3f, 0.12f).At(0, -0.7f, 0.02f).Repeated(3, y: 0.7f),
        ];
        // The order matters for the doors: they are pushed out to the end, doubled by a half turn,
        // and only then turned by 90 degrees, which brings the pair to the east and west ends. The
        // last shape is the roof; no floor is built.
        return
        [
            side.Radial(2),
            doors.At(0, ContainerHeight / 2, End - 0.04f).Radial(2).Turned(yaw: 90),
            new Shape(Plot.Around(ContainerLength - 0.08f, ContainerWidth - 0.1f)
                .Tiles(0.7f, 3).Select(panel => panel.Flat(colour, ContainerHeight - 0.01f))),
        ];
    }

    /// <summary>A container for far away, whose ribs are only painted on.</summary>
    public static Shape DistantContainer(Colour colour) =>
    [
        Block(colour, ContainerLength, ContainerHeight - 0.04f, ContainerWidth),
        Patch(colour.Shaded(0.76f), 0.22f, ContainerHeight - 0.5f)
            .At(-2.45f, ContainerHeight / 2, ContainerWidth / 2 + 0.03f).Repeated(8, x: 0.7f).Radial(2),
    ];

    /// <summary>
    /// Each rib is a profile of five points: how far along the rib, from 0 to 1, and how far out.
    /// It ends at the depth where the next begins, so the ribs join without a gap.
    /// </summary>
    static Shape Corrugated(Colour colour, float width, float height, int ribs)
    {
        (float Along, float Out)[] rib = [(0, -0.07f), (0.14f, 0), (0.64f, 0), (0.78f, -0.07f), (1, -0.07f)];
        // With a width of 5.9 and 11 ribs, the first rib starts at -2.95 and the last ends at
        // 2.95. Part 1 is the outermost face and keeps the full colour; the slopes and the groove
        // are darker.
        return new(
            from i in Enumerable.Range(0, ribs)
            from part in Enumerable.Range(0, rib.Length - 1)
            let left = new Vector3((i + rib[part].Along) * width / ribs - width / 2, 0, rib[part].Out)
            let right = new Vector3((i + rib[part + 1].Along) * width / ribs - width / 2, 0, rib[part + 1].Out)
            select new Facet(colour.Shaded(part == 1 ? 1 : 0.88f), left,
                right, right with { Y = height }, left with { Y = height }));
    }

    static Prop CrateOf(Colour colour) => new("Crate", Surfaces.Wood, () =>
    {
        // The frame lies at Half = 0.625 and the boards at Sunk = 0.575, inside an opening that
        // reaches Inner = 0.475 each way. The diagonal batten lies between the two depths, its
        // ends tucked behind the frame.
        const float Half = CrateSize / 2, Batten = 0.15f, Inner = Half - Batten, Sunk = Half - 0.05f;
        var boards = colour.Shaded(0.84f);
        Shape side =
        [
            new Shape(Enumerable.Range(0, 4)
                .Select(i => Board(boards.Shaded(i % 2 == 0 ? 1 : 0.94f), -Inner + i * Inner / 2))),
            Edge(colour), Edge(colour.Shaded(0.96f)).Turned(roll: 90),
            Edge(colour.Shaded(0.9f)).Turned(roll: 180), Edge(colour.Shaded(0.96f)).Turned(roll: 270),
            Patch(colour, Batten, CrateSize * 1.12f).Turned(roll: 45).At(0, 0, Half - 0.02f),
        ];
        // Four walls and a lid, without a bottom. The sides are modelled round the origin, so the
        // crate is raised by Half to stand on it.
        return Shape.Of(side.Radial(4), side.Turned(pitch: -90)).At(0, Half, 0).Shading(0.07f);

        // A board is Inner / 2 = 0.2375 high, so four of them from -0.475 upwards fill the opening
        // exactly.
        static Facet Board(Colour shade, float y) =>
            new(shade, new(-Inner, y, Sunk), new(Inner, y, Sunk),
                new(Inner, y + Inner / 2, Sunk), new(-Inner, y + Inner / 2, Sunk));

        // The top batten, cut slantwise at its ends so that its three turned copies meet it at the
        // corners. The second, darker facet is the step from the batten back to the boards.
        static Shape Edge(Colour shade) => new(
        [
            new Facet(shade, new(-Inner, Inner, Half), new(Inner, Inner, Half),
                new(Half, Half, Half), new(-Half, Half, Half)),
            new Facet(shade.Shaded(0.7f), new(-Inner, Inner, Sunk),
                new(Inner, Inner, Sunk), new(Inner, Inner, Half), new(-Inner, Inner, Half)),
        ]);
    })
    { Solids = [Solid.Block(CrateSize, CrateSize, CrateSize)], Role = PropRole.Cover };

    /// <summary>A filled bag that lies from west to east.</summary>
    static Shape Bag(Colour colour, float length, float height, float depth) =>
        Loft(colour, 6, (-0.5f, 0.55f), (-0.36f, 1), (0.36f, 1), (0.5f, 0.55f)).Turned(yaw: 30).Sideways
            .Scaled(length, height, depth * 0.9f).At(0, height / 2, 0).Without(facet => facet.Normal.Y < -0.8f);
}
