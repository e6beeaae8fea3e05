namespace Skirmish.Content;

/// <summary>
/// Rolling ground: a grid of flat triangles over a plot, each corner lifted by a height function. What stands on it
/// asks <see cref="HeightAt"/>, which is the height of the facets themselves and not of the function between corners.
/// </summary>
public sealed class Terrain
{
    /// <summary>Enough for a straight piece of a strip to clear a fold of the ground that runs under it.</summary>
    const float StripLift = 0.07f;

    /// <summary>
    /// How far under the ground a point must be to be hidden, which covers the ground's folds between samples.
    /// </summary>
    const float HiddenBy = 1;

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

    /// <summary>
    /// The ground as facets, each painted from its centre and its normal. Squares wholly below a height are left out.
    /// </summary>
    public Shape Facets(Func<Facet, Colour> paint, float lowest = float.MinValue)
    {
        var facets = new List<Facet>(columns * rows * 2);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Vector3[] corners = [Point(column, row), Point(column, row + 1),
                    Point(column + 1, row + 1), Point(column + 1, row)];
                if (Array.TrueForAll(corners, corner => corner.Y < lowest))
                    continue;
                facets.Add(new(default, corners[0], corners[1], corners[2]));
                facets.Add(new(default, corners[2], corners[3], corners[0]));
            }
        }
        return new Shape(facets.Select(facet => facet with { Colour = paint(facet) })).Shading(0);
    }

    /// <summary>
    /// Whether the ground hides a facet from every one of the eyes within the plot: it is buried, or lies beyond the
    /// plot and below the sight line over its far edge. Ground that rises ever more steeply toward that edge, as a
    /// valley's slopes do, hides nothing that stands above it short of the edge, so nothing else is looked for.
    /// </summary>
    public bool Hides(Facet facet, IReadOnlyList<Vector3> eyes) =>
        PointsOf(facet).All(point => IsBuried(point) || eyes.All(eye => IsBehindTheEdge(eye, point)));

    /// <summary>
    /// Its corners, the middles of its edges and its centre, since a fold of the ground may rise or dip between corners
    /// far apart.
    /// </summary>
    static IEnumerable<Vector3> PointsOf(Facet facet)
    {
        var corners = facet.Corners;
        return corners.Concat(corners.Select((corner, i) => (corner + corners[(i + 1) % corners.Length]) / 2))
            .Append(facet.Centre);
    }

    bool IsBuried(Vector3 point) => plot.Contains(point) && point.Y < HeightAt(point.X, point.Z) - HiddenBy;

    bool IsBehindTheEdge(Vector3 eye, Vector3 point)
    {
        if (plot.Contains(point))
            return false;
        var way = point - eye;
        var leaves = MathF.Min(Leaving(eye.X, way.X, plot.West, plot.East),
            Leaving(eye.Z, way.Z, plot.South, plot.North));
        var edge = eye + way * leaves;
        return edge.Y < HeightAt(edge.X, edge.Z) - HiddenBy;

        // How far along the way, as a fraction of it, it crosses one pair of the plot's sides.
        static float Leaving(float from, float along, float low, float high) =>
            along > 0 && from + along > high ? (high - from) / along
            : along < 0 && from + along < low ? (low - from) / along
            : float.PositiveInfinity;
    }

    /// <summary>A solid floor that can be walked all over, and hides nothing.</summary>
    public Prop Ground(SurfaceParameters surface, Colour charted,
        Func<Facet, Colour> paint, float lowest = float.MinValue)
    {
        var shape = Facets(paint, lowest);
        return new("Ground", surface, () => shape) { Hull = () => shape, Shadows = Shadows.Off, Charted = charted };
    }

    /// <summary>
    /// A flat shape laid over the ground, a lift above it. It should be cut finer than the grid, or it will cut
    /// corners.
    /// </summary>
    public Shape Draped(Shape flat, float lift = Content.Ground.Lift * 4) =>
        flat.Warped(point => point with { Y = HeightAt(point.X, point.Z) + lift });

    /// <summary>
    /// A strip of that width through the points, in pieces no longer than a quarter of a square, for paths and tracks.
    /// </summary>
    public Shape Strip(Colour colour, float width, params (float X, float Z)[] path)
    {
        var points = path.Zip(path.Skip(1)).SelectMany(stretch =>
        {
            var (from, to) = (new Vector3(stretch.First.X, 0, stretch.First.Z),
                new Vector3(stretch.Second.X, 0, stretch.Second.Z));
            var pieces = Math.Max(1, (int)MathF.Ceiling(from.DistanceTo(to) / (cell / 4)));
            return Enumerable.Range(0, pieces).Select(i => from + (to - from) * i / pieces);
        }).Append(new(path[^1].X, 0, path[^1].Z)).ToArray();
        var facets = points.Zip(points.Skip(1)).Select(piece =>
        {
            var across = (piece.Second - piece.First).Cross(Vector3.Up).Normalized * (width / 2);
            return new Facet(colour, piece.First + across, piece.Second + across,
                piece.Second - across, piece.First - across).FacingAlong(Vector3.Up);
        });
        return Draped(new Shape(facets).Shading(0), StripLift);
    }

    float Corner(int column, int row) => heights[row * (columns + 1) + column];

    Vector3 Point(int column, int row) => new(plot.West + column * cell, Corner(column, row), plot.South + row * cell);
}
