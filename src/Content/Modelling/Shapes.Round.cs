namespace Skirmish.Content;

/// <summary>The primitives that everything is modelled from. Content imports them statically.</summary>
public static partial class Shapes
{
    /// <summary>
    /// A closed skin over level rings, with a flat side to the front. With round rings it is a lathe; with four sides,
    /// a tapered box. A ring of no width closes it to a point.
    /// </summary>
    public static Shape Loft(Colour colour, int sides, params ReadOnlySpan<Ring> rings) =>
        Loft(colour, sides, 0, rings);

    /// <summary>An eight-sided loft with broad faces and narrow corners: heads, chests, bags.</summary>
    public static Shape BoxyLoft(Colour colour, params ReadOnlySpan<Ring> rings) => Loft(colour, 8, 0.42f, rings);

    static Shape Loft(Colour colour, int sides, float squareness, ReadOnlySpan<Ring> rings)
    {
        var loops = new List<(Vector3[], Colour)>();
        foreach (var ring in rings)
        {
            colour = ring.Colour ?? colour;
            var centre = new Vector3(ring.X, ring.Y, ring.Z);
            var (right, front) = (Vector3.Right * ring.Width / 2, Vector3.Forward * ring.Depth / 2);
            loops.Add((Loop(sides, centre, right, front, squareness), colour));
        }
        return Skin(loops);
    }

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(Colour colour, float diameter, float height, int sides = 8) =>
        Loft(colour, sides, (0, diameter), (height, diameter));

    /// <summary>A faceted ball of diameter 1 round the origin, to be scaled.</summary>
    public static Shape Ball(Colour colour, int sides = 8, int bands = 4) => Loft(
        colour,
        sides,
        [.. Enumerable.Range(0, bands + 1)
            .Select(i => (Ring)(-Angle.Cos(180f * i / bands) / 2, Angle.Sin(180f * i / bands)))]);

    /// <summary>A pipe, strap or strut through the points.</summary>
    public static Shape Tube(Colour colour, float diameter, int sides, params ReadOnlySpan<Vector3> path) =>
        Tube(colour, (diameter, diameter), sides, path);

    /// <summary>A tube that tapers from its first point to its last.</summary>
    public static Shape Tube(Colour colour, (float First, float Last) diameter,
        int sides, params ReadOnlySpan<Vector3> path)
    {
        var loops = new List<(Vector3[], Colour)>();
        var across = (path[1] - path[0]).Perpendicular;
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            var leaving = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
            var along = (arriving + leaving).Normalized;
            var radius = diameter.First.LerpTo(diameter.Last, i / (path.Length - 1f)) / 2;
            across = across.OnPlane(along).Normalized;
            var (bend, stretch) = ((leaving - arriving).OnPlane(along).Normalized,
                1 / MathF.Max(along.Dot(arriving), along.Dot(leaving)) - 1);
            loops.Add((Loop(sides, path[i], Mitred(across * radius), Mitred(along.Cross(across) * radius)), colour));

            Vector3 Mitred(Vector3 spoke) => spoke + bend * (spoke.Dot(bend) * stretch);
        }
        return Skin(loops);
    }

    // The radii reach the middles of the sides, so a loop is as wide as it is asked to be.
    static Vector3[] Loop(int sides, Vector3 centre, Vector3 right, Vector3 front, float squareness = 0)
    {
        var loop = new Vector3[sides];
        var reach = 1 / Angle.Cos(180f / sides);
        for (var i = 0; i < sides; i++)
        {
            var angle = (i + 0.5f) * 360 / sides;
            loop[i] = centre + right * Squared(Angle.Sin(angle) * reach) + front * Squared(Angle.Cos(angle) * reach);
        }
        return loop;

        float Squared(float part) => part.LerpTo(MathF.Sign(part), squareness);
    }

    static Shape Skin(List<(Vector3[] Corners, Colour Colour)> loops)
    {
        List<Facet> facets = [new Facet(loops[0].Colour, loops[0].Corners).Flipped,
            new(loops[^1].Colour, loops[^1].Corners)];
        for (var i = 1; i < loops.Count; i++)
            facets.AddRange(Band(loops[i - 1].Colour, loops[i - 1].Corners, loops[i].Corners));
        return Solid(facets);
    }

    static IEnumerable<Facet> Band(Colour colour, Vector3[] from, Vector3[] to) =>
        Enumerable.Range(0, from.Length).Select(i =>
        {
            var next = (i + 1) % from.Length;
            return new Facet(colour, from[i], from[next], to[next], to[i]);
        });

    /// <summary>Turns a closed skin the right way out, whichever way its author went round it.</summary>
    static Shape Solid(List<Facet> facets)
    {
        var volume = facets.Sum(facet => facet.Facing.Dot(facet.Centre));
        return new(volume < 0 ? facets.Select(facet => facet.Flipped) : facets);
    }
}
