using static Skirmish.Content.Palette;

namespace Skirmish.Content;

public static partial class Props
{
    /// <summary>Steel shelving from west to east against a wall behind it, stocked with boxes and cans.</summary>
    public static readonly Prop Shelves = new("Shelves", Surfaces.Metal, () =>
    [
        Block(Steel, 0.1f, 2.4f, 0.1f).At(-1.9f, 0, 0.25f).Repeated(3, x: 1.9f).Repeated(2, z: -0.5f),
        Block(Zinc.Shaded(0.85f), 3.9f, 0.05f, 0.66f).At(0, 0.12f, 0).Repeated(3, y: 0.95f),
        Shape.Each(9, i =>
        {
            var (colour, width, height) = (new[] { Wood, Olive, Hessian, Red, Chalk }[i * 3 % 5],
                0.5f + i * 7 % 3 * 0.14f, 0.34f + i * 5 % 4 * 0.09f);
            return Block(colour, width, height, 0.5f, 0.02f)
                .At(i % 3 * 1.25f - 1.25f + (i * 11 % 5 - 2) * 0.05f, 0.17f + i / 3 * 0.95f, 0);
        }),
    ])
    { Solids = [Solid.Block(3.95f, 2.4f, 0.68f)] };

    /// <summary>
    /// A desk of instruments from west to east, whose operator sits to the front: its screens always glow.
    /// </summary>
    public static readonly Prop Console = new("Console", Surfaces.Metal, () =>
    [
        Slab(Steel, 2.2f, 0.03f, (-0.4f, 0), (0.3f, 0), (0.3f, 0.8f), (0.05f, 1.15f), (-0.4f, 1.3f)),
        Patch(Colour.Hex(0x5BE3A0), 0.55f, 0.3f).Turned(pitch: -35.5f)
            .At(0, 0.98f, 0.185f).Repeated(3, x: 0.66f).At(-0.66f, 0, 0).Glowing,
        Box(Iron, 2.1f, 0.04f, 0.25f).At(0, 0.8f, 0.42f),
        Patch(Orange, 0.08f, 0.08f).At(0.3f, 0.68f, 0.31f).Repeated(4, x: 0.14f).Glowing,
    ])
    { Solids = [Solid.Block(2.2f, 1.3f, 0.8f).At(0, 0, -0.05f)], Role = PropRole.Cover };
}
