namespace Skirmish.Content;

/// <summary>
/// How a battle royale's safe zone shows. The circle now is a wall of upright stripes that fades upwards: seen from
/// inside it closes the view all round, seen from outside it stands against the sky and the sea. The next circle is a
/// low white ghost of a wall, since a line would float over hollows and sink into rises. Both are modelled one metre
/// across and in metres upright, as the visualizers scale them.
/// </summary>
public static class SafeZoneLook
{
    const int Sides = 64;

    /// <summary>The heights between the bands, from below the lowest beach to far above the highest hill.</summary>
    static readonly float[] WallBands = [-6, 2, 6, 12, 20, 32, 56], GhostBands = [-6, 1.5f, 4, 8];

    static readonly Colour Storm = Colour.Hex(0xFF6A3D), Ghost = Colour.Hex(0xF4FBFF);

    /// <summary>Seen from both sides, and never lost in the haze however far off its far side is.</summary>
    public static readonly Material Material = Material.Veil with { IsFogged = false };

    public static Mesh Wall => field ??= Shape.Mesh("Safe zone wall", () => Fading(Storm, 0.45f, WallBands));

    public static Mesh NextWall => field ??= Shape.Mesh("Next safe zone wall", () => Fading(Ghost, 0.2f, GhostBands));

    public static float WallBottom => WallBands[0];

    public static float WallTop => WallBands[^1];

    /// <summary>Upright stripes that are thickest near the ground, where it matters who is in and who is out.</summary>
    static Shape Fading(Colour colour, float alpha, float[] bands) => Shape.Each(bands.Length - 1, band =>
    {
        var share = alpha * MathF.Pow(1 - band / (bands.Length - 1f), 1.4f) + 0.04f;
        return Ring(bands[band], bands[band + 1], side => colour.WithAlpha(side % 2 == 0 ? share : share * 0.55f));
    });

    /// <summary>An open band round the origin, one metre across, painted side by side.</summary>
    static Shape Ring(float bottom, float top,
        Func<int, Colour> colourOf) => new Shape(Enumerable.Range(0, Sides).Select(side =>
    {
        var (start, end) = (Around(side), Around(side + 1));
        return new Facet(colourOf(side), start with { Y = bottom },
            start with { Y = top }, end with { Y = top }, end with { Y = bottom });
    })).Shading(0);

    static Vector3 Around(int side) => Quaternion.Euler(0, side * 360f / Sides, 0) * Vector3.Forward * 0.5f;
}
