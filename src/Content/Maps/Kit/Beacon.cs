namespace Skirmish.Content;

/// <summary>The turning light of a lighthouse by night.</summary>
public static class Beacon
{
    const int Sides = 8;

    /// <summary>
    /// How bright each ring of a beam is, from the lamp outwards: it fades fast, then slowly to nothing.
    /// </summary>
    static readonly float[] Fade = [1, 0.55f, 0.24f, 0.08f, 0];

    /// <summary>
    /// Two opposite beams along z that widen from the lamp on the origin, and turn about it. Their light fades from
    /// ring to ring rather than from facet to facet, so that nowhere does it step, and each has a core half as wide
    /// inside it, so that it is brightest along its middle and soft at its edges.
    /// </summary>
    public static Fixture Beams(Colour colour, float length,
        float lampWidth, float farWidth, float turnRate) => Sway.Of(
        new Mesh("Beam", () => Cones(colour, length, lampWidth, farWidth)),
        turnRate: turnRate,
        material: Material.Glow with { IsFogged = false });

    static (Vertex[], int[]) Cones(Colour colour, float length, float lampWidth, float farWidth)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (direction, width) in ((float, float)[])[(1, 1), (-1, 1), (1, 0.45f), (-1, 0.45f)])
        {
            var first = vertices.Count;
            for (var ring = 0; ring < Fade.Length; ring++)
            {
                var along = ring / (Fade.Length - 1f);
                var radius = lampWidth.LerpTo(farWidth, along) * width / 2;
                for (var side = 0; side < Sides; side++)
                {
                    var bearing = side * 360f / Sides;
                    var corner = new Vector3(Angle.Sin(bearing) * radius,
                        Angle.Cos(bearing) * radius, along * length * direction);
                    vertices.Add(new(corner, Vector3.Up, colour.WithAlpha(colour.A * Fade[ring]), glows: true));
                }
            }
            for (var ring = 0; ring < Fade.Length - 1; ring++)
            {
                for (var side = 0; side < Sides; side++)
                {
                    var (here, next) = (first + ring * Sides + side, first + ring * Sides + (side + 1) % Sides);
                    indices.AddRange(here, next, next + Sides, here, next + Sides, here + Sides);
                }
            }
        }
        return ([.. vertices], [.. indices]);
    }
}
