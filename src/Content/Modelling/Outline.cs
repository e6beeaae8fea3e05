namespace Skirmish.Content;

/// <summary>A closed line in a side view that may bend both ways but does not cross itself.</summary>
sealed class Outline
{
    /// <summary>Anticlockwise, with z as the first coordinate and y as the second.</summary>
    readonly Vector2[] points;

    public Outline(ReadOnlySpan<(float, float)> corners)
    {
        points = Array.ConvertAll(corners.ToArray(), corner => new Vector2(corner.Item1, corner.Item2));
        if (Enumerable.Range(0, points.Length).Sum(i => Vector2.Cross(points[i], After(i))) < 0)
            Array.Reverse(points);
    }

    Outline(Vector2[] points) => this.points = points;

    public Vector3[] AtX(float x) => Array.ConvertAll(points, point => Lift(point, x));

    public Outline Inset(float distance) => new([.. points.Select((point, i) =>
    {
        var (first, second) = (Inwards(After(i + points.Length - 2), point), Inwards(point, After(i)));
        // Needle-sharp corners are blunted, or their insets would shoot out of the other side.
        return point + (first + second) * distance / MathF.Max(1 + Vector2.Dot(first, second), 0.4f);
    })]);

    /// <summary>Covers the inside with facets that go round as the outline does, by cutting off ears.</summary>
    public IEnumerable<Facet> Fill(Colour colour, float x)
    {
        var rest = points.ToList();
        while (rest.Count > 2)
        {
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(i => IsEar(rest, i));
            var (a, b, c) = CornerAt(rest, ear);
            yield return new(colour, Lift(a, x), Lift(b, x), Lift(c, x));
            rest.RemoveAt(ear);
        }
    }

    Vector2 After(int i) => points[(i + 1) % points.Length];

    static Vector3 Lift(Vector2 point, float x) => new(x, point.Y, point.X);

    static Vector2 Inwards(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized;

    static (Vector2, Vector2, Vector2) CornerAt(List<Vector2> loop, int i) =>
        (loop[(i + loop.Count - 1) % loop.Count], loop[i], loop[(i + 1) % loop.Count]);

    static bool IsEar(List<Vector2> loop, int i)
    {
        var (a, b, c) = CornerAt(loop, i);
        return IsLeft(a, b, c)
            && !loop.Exists(p => p != a && p != b && p != c && IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p));
    }

    static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) >= 0;
}
