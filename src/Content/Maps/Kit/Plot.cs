/*
 * Holds a rectangle by its four edges and derives from them solids, flat facets, random points and
 * smaller plots. Width and Depth are plain differences, so East must not be less than West, nor
 * North less than South.
 */
namespace Skirmish.Content;

/// <summary>A rectangle of ground. North is towards +z, east towards +x.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static Plot Around(float width, float depth) => new(-width / 2, -depth / 2, width / 2, depth / 2);

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>
    /// Points on the edges count as inside, and height is ignored.
    /// </summary>
    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public Solid Between(float bottom, float top) =>
        new(Centre with { Y = (bottom + top) / 2 }, new(Width, top - bottom, Depth));

    public Facet Flat(Colour colour, float y = 0) =>
        new(colour, new(West, y, South), new(West, y, North), new(East, y, North), new(East, y, South));

    public Vector3 Somewhere(RandomSource chance) => new(chance.Between(West, East), 0, chance.Between(South, North));

    /// <summary>The plot cut into equal pieces of about that size.</summary>
    public IEnumerable<Plot> Tiles(float width, float depth)
    {
        // Rounds to the nearest whole number of pieces and never below one, then stretches them to
        // fit: a width of 7 cut by 2.5 gives three columns of about 2.33.
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(Width / width)),
            Math.Max(1, (int)MathF.Round(Depth / depth)));
        // Copied to locals because a lambda in a struct cannot use the struct's own members.
        var (west, south, across, along) = (West, South, Width / columns, Depth / rows);
        return from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               select new Plot(
                   west + column * across, south + row * along,
                   west + (column + 1) * across, south + (row + 1) * along);
    }
}
