namespace Skirmish.Content;

/// <summary>
/// Rolling ground: a grid of flat triangles over a plot, each corner lifted by a height function. What stands on it
/// asks <see cref="HeightAt"/>, which is the height of the facets themselves and not of the function between corners.
/// </summary>
public sealed class Terrain
{
    /// <summary>Enough for a straight piece of a strip to clear a fold of the ground that runs under it.</summary>
    const float StripLift = 0.07f;

    readonly Plot plot;
    readonly float cell;
    readonly int columns, rows;
    readonly float[] heights;

    public Terrain(Plot plot, float cell, Func<float, float, float> height)
    {
        (this.plot, this.cell) = (plot, cell);
        (columns, rows) = ((int)MathF.Ceiling(plot.Width / cell), (int)MathF.Ceiling(plot.Depth / cell));
        heights = new float[(columns + 1) * (rows + 1)];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
                heights[row * (columns + 1) + column] = height(plot.West + column * cell, plot.South + row * cell);
        }
    }

    /// <summary>The height of the ground's surface; beyond the plot, that of its nearest edge.</summary>
    public float HeightAt(float x, float z)
    {
        var (u, v) = (((x - plot.West) / cell).Clamp(0, columns), ((z - plot.South) / cell).Clamp(0, rows));
        var (column, row) = (Math.Min((int)u, columns - 1), Math.Min((int)v, rows - 1));
        (u, v) = (u - column, v - row);
        var (southWest, northWest, northEast, southEast) =
            (Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row));
        // Each square is cut from its south-west corner to its north-east one, as Facets cuts it.
        return v >= u
            ? southWest + u * (northEast - northWest) + v * (northWest - southWest)
            : southWest + u * (southEast - southWest) + v * (northEast - southEast);
    }

    /// <summary>The ground as facets, each painted from its centre and its normal. Squares wholly below a height are left out.</summary>
    public Shape Facets(Func<Facet, Colour> paint, float lowest = float.MinValue)
    {
        var facets = new List<Facet>(columns * rows * 2);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Vector3[] corners = [Point(column, row), Point(column, row + 1), Point(column + 1, row + 1), Point(column + 1, row)];
                if (Array.TrueForAll(corners, corner => corner.Y < lowest))
                    continue;
                facets.Add(new(default, corners[0], corners[1], corners[2]));
                facets.Add(new(default, corners[2], corners[3], corners[0]));
            }
        }
        return new Shape(facets.Select(facet => facet with { Colour = paint(facet) })).Shading(0);
    }

    /// <summary>
    /// Whether a facet lies wholly under the ground, by a margin, within the plot: its corners, the middles of its edges
    /// and its centre, since a fold of the ground may dip between corners that are far apart.
    /// </summary>
    public bool Buries(Facet facet)
    {
        const float Margin = 1;
        var corners = facet.Corners;
        var points = corners.Concat(corners.Select((corner, i) => (corner + corners[(i + 1) % corners.Length]) / 2)).Append(facet.Centre);
        return points.All(point => plot.Contains(point) && point.Y < HeightAt(point.X, point.Z) - Margin);
    }

    /// <summary>A solid floor that can be walked all over, and hides nothing.</summary>
    public Prop Ground(SurfaceParameters surface, Colour charted, Func<Facet, Colour> paint, float lowest = float.MinValue)
    {
        var shape = Facets(paint, lowest);
        return new("Ground", surface, () => shape) { Hull = () => shape, Shadows = Shadows.Off, Charted = charted };
    }

    /// <summary>A flat shape laid over the ground, a lift above it. It should be cut finer than the grid, or it will cut corners.</summary>
    public Shape Draped(Shape flat, float lift = Content.Ground.Lift * 4) => flat.Warped(point => point with { Y = HeightAt(point.X, point.Z) + lift });

    /// <summary>A strip of that width through the points, in pieces no longer than a quarter of a square, for paths and tracks.</summary>
    public Shape Strip(Colour colour, float width, params (float X, float Z)[] path)
    {
        var points = path.Zip(path.Skip(1)).SelectMany(stretch =>
        {
            var (from, to) = (new Vector3(stretch.First.X, 0, stretch.First.Z), new Vector3(stretch.Second.X, 0, stretch.Second.Z));
            var pieces = Math.Max(1, (int)MathF.Ceiling(from.DistanceTo(to) / (cell / 4)));
            return Enumerable.Range(0, pieces).Select(i => from + (to - from) * i / pieces);
        }).Append(new(path[^1].X, 0, path[^1].Z)).ToArray();
        var facets = points.Zip(points.Skip(1)).Select(piece =>
        {
            var across = (piece.Second - piece.First).Cross(Vector3.Up).Normalized * (width / 2);
            return new Facet(colour, piece.First + across, piece.Second + across, piece.Second - across, piece.First - across).FacingAlong(Vector3.Up);
        });
        return Draped(new Shape(facets).Shading(0), StripLift);
    }

    float Corner(int column, int row) => heights[row * (columns + 1) + column];

    Vector3 Point(int column, int row) => new(plot.West + column * cell, Corner(column, row), plot.South + row * cell);
}
