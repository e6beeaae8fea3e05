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
            var (colour, width, height) = (new[] { Wood, Olive, Hessian, Red, Chalk }[i * 3 % 5], 0.5f + i * 7 % 3 * 0.14f, 0.34f + i * 5 % 4 * 0.09f);
            return Block(colour, width, height, 0.5f, 0.02f).At(i % 3 * 1.25f - 1.25f + (i * 11 % 5 - 2) * 0.05f, 0.17f + i / 3 * 0.95f, 0);
        }),
    ])
    { Solids = [Solid.Block(3.95f, 2.4f, 0.68f)] };
}
