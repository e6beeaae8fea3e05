/*
 * Builds the camp's huts from props whose shapes and Solids are written separately, so a change to
 * one needs the same change to the other. Bunkhouse assembles a hut around its own centre with the
 * door toward negative z: Hut makes the walls, and the pipe, steps and woodpile are placed against
 * them from the shared dimensions. Its isOpen flag goes on to Hut and also decides whether
 * Furniture is added, so a hut with a shut door has none.
 */
using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

// The crews' huts. The western one stands open, with its bunks and stove, and is worth a soldier's while to clear.
public static partial class RaidMap
{
    /// <summary>
    /// Steps, woodpile and stovepipe follow these, but windows and Furniture use plain numbers: a
    /// bunk at x = 4 reaches 5, and the wall is at 6, so a smaller hut needs them moved.
    /// </summary>
    const float HutWidth = 12, HutDepth = 6, HutHeight = 3.4f;

    /// <summary>Firewood stacked against a wall, under a lean-to of tin.</summary>
    static readonly Prop Woodpile = new("Woodpile", Surfaces.Wood, () =>
    [
        Shape.Each(12, i => LogShape(0.26f, 1.8f).Turned(yaw: 90).At(i % 6 * 0.3f - 0.75f, i / 6 * 0.24f, 0)),
        Slab(Tin, 2.4f, 0, (-0.6f, 1.3f), (0.6f, 1.1f), (0.6f, 1.16f), (-0.6f, 1.36f)).Turned(yaw: 90),
        Shape.Each([-1, 1], x => Block(Timber, 0.1f, 1.25f, 0.1f).At(x * 1.1f, 0, 0.55f)),
    ])
    { Solids = [Solid.Block(2, 0.6f, 1.9f)] };

    /// <summary>Two berths, one over the other, along x.</summary>
    static readonly Prop Bunk = new("Bunk", Surfaces.Wood, () =>
    [
        Shape.Each([-1, 1], x => Shape.Each([-1, 1], z => Block(Timber, 0.1f, 1.8f, 0.1f).At(x * 0.95f, 0, z * 0.42f))),
        Shape.Each(2, level => Shape.Of(
            Block(Timber.Shaded(1.1f), 2, 0.12f, 0.9f).At(0, 0.35f + level * 1.05f, 0),
            Block(Olive.Shaded(1.1f), 1.84f, 0.14f, 0.8f, 0.04f).At(0, 0.47f + level * 1.05f, 0),
            Block(Chalk, 0.5f, 0.1f, 0.6f, 0.03f).At(-0.62f, 0.61f + level * 1.05f, 0))),
    ])
    { Solids = [Solid.Block(2, 1.8f, 0.9f)] };

    /// <summary>
    /// The pipe runs from 0.86 to 3.46, just past HutHeight at 3.4, where Bunkhouse's outer pipe
    /// takes over at the same x and z. Move the two together.
    /// </summary>
    static readonly Prop Stove = new("Stove", Surfaces.Metal, () =>
    [
        Block(Iron, 0.7f, 0.8f, 0.6f, 0.04f), Block(Iron.Shaded(1.3f), 0.76f, 0.06f, 0.66f).At(0, 0.8f, 0),
        Patch(Colour.Hex(0xFF8A3D), 0.3f, 0.16f).At(0, 0.36f, 0.31f).Glowing,
        Cylinder(Iron, 0.22f, 2.6f, 6).At(0, 0.86f, 0),
    ])
    { Solids = [Solid.Block(0.7f, 0.86f, 0.6f)] };

    static readonly Prop Table = new("Table", Surfaces.Wood, () =>
    [
        Block(Boards.Shaded(1.15f), 1.6f, 0.08f, 0.9f).At(0, 0.74f, 0),
        Shape.Each([-1, 1],
            x => Shape.Each([-1, 1], z => Block(Timber, 0.08f, 0.74f, 0.08f).At(x * 0.7f, 0, z * 0.36f))),
        Block(Timber, 1.4f, 0.06f, 0.3f).At(0, 0.44f, 0.75f).Repeated(2, z: -1.5f),
    ])
    { Solids = [Solid.Block(1.6f, 0.82f, 0.9f)], Role = PropRole.Cover };

    /// <summary>A long hut of planks with its door in the middle of the south side and a window either side.</summary>
    static Scenery Bunkhouse(string sign, bool isOpen) =>
    [
        Hut(sign, isOpen),
        Prop.Ornament("Stovepipe", () =>
            [Cylinder(Iron, 0.26f, 2.6f, 6), Cylinder(Iron.Shaded(1.3f), 0.4f, 0.12f, 6).At(0, 2.6f, 0)])
            .At(1.2f, 1.6f, y: HutHeight),
        new Prop("Steps", Surfaces.Wood, () => Block(Boards.Shaded(0.9f), 1.6f, 0.15f, 0.9f).At(0, 0, -0.45f))
        {
            Solids = [Solid.Block(1.6f, 0.15f, 0.9f).At(0, 0, -0.45f)],
        }.At(0, -HutDepth / 2),
        Woodpile.At(-HutWidth / 2 - 1.2f, 0, 90),
        isOpen ? Furniture : [],
    ];

    /// <summary>
    /// Keep the floor inside the door clear: the health kit that Layout puts at (-14.4, 35.6) lies
    /// at (1.6, -0.4) in the hut centred on (-16, 36).
    /// </summary>
    static Scenery Furniture =>
    [
        Bunk.On(new(-4, 2.2f), new(-1.6f, 2.2f), new(4, 2.2f)),
        Stove.At(1.2f, 1.6f), Table.At(-3, -0.6f, 4), Props.ArmyCrate.At(4.6f, -1.8f, 8),
    ];

    static Scenery Hut(string sign, bool isOpen)
    {
        var window = Window(Chalk, false, 1.2f, 1);
        var door = isOpen ? Doorway(Olive, 1.8f, 2.5f) : Door(Olive, Chalk);
        return new Building(Plot.Around(HutWidth, HutDepth), HutHeight,
            new(Boards, Timber, Chalk) { PanelWidth = 0.3f, PlinthHeight = 0.5f, Surface = Surfaces.Wood },
            Roofs.Gabled(Moss, 1.6f, crosswise: true))
        {
            // These four names are the building's walls, not the class's constants for the
            // valley's edges.
            South = [door, .. window.Row(1.2f, -3.8f, 3.8f), Sign(Chalk, Navy, sign, 0.36f).At(0, 2.75f)],
            North = [.. window.Row(1.2f, -3.8f, 0, 3.8f)],
            East = [window.At(0, 1.2f)],
            West = [Drainpipe(Tin, 3.3f).At(-2.6f)],
            Floor = Boards.Shaded(1.25f),
        };
    }
}
