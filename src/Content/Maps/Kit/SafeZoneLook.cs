namespace Skirmish.Content;

/// <summary>
/// How a battle royale's safe zone shows. The circle now is a wall of upright stripes that fades upwards: seen from
/// inside it closes the view all round, seen from outside it stands against the sky. The next circle is a bright line
/// on the ground. Both are modelled one metre across and grow with their circle, as the visualizers scale them.
/// </summary>
public static class SafeZoneLook
{
    const int Sides = 64, Bands = 6;

    /// <summary>From below the lowest ground in the circle to well above the highest, as shares of the diameter.</summary>
    const float WallBottom = -0.06f, WallTop = 0.3f;

    static readonly Colour Storm = Colour.Hex(0xFF6A3D), Line = Colour.Hex(0xF4FBFF);

    /// <summary>Seen from both sides, and never lost in the haze however far off its far side is.</summary>
    public static readonly Material Material = Material.Veil with { IsFogged = false };

    public static Mesh Wall => field ??= Shape.Mesh("Safe zone wall", () => Fading(Storm, 0.6f, WallTop));

    /// <summary>A low ghost of a wall rather than a line, since a line would float over hollows and sink into rises.</summary>
    public static Mesh NextLine => field ??= Shape.Mesh("Next safe zone", () => Fading(Line, 0.25f, WallTop / 4));

    /// <summary>Adds both markers to the current scene, each moved to its circle whenever the zone changes.</summary>
    public static void AddToScene(Zone zone)
    {
        var current = Marker<CurrentSafeZoneVisualizer>("Safe zone", Wall);
        var next = Marker<NextSafeZoneVisualizer>("Next safe zone", NextLine);
        zone.Events.StartWaitingForShrinking += current.UpdateZone;
        zone.Events.StartWaitingForShrinking += next.UpdateZone;
        zone.Events.AreaIsShrinking += current.UpdateZone;
    }

    static T Marker<T>(string name, Mesh mesh) where T : SafeZoneVisualizer, new()
    {
        var entity = new Entity(name) { LocalScale = Vector3.Zero };
        entity.Add(new MeshRenderer { Mesh = mesh, Material = Material, Shadows = Shadows.Off });
        return entity.Add(new T());
    }

    /// <summary>Upright stripes that are thickest near the ground, where it matters who is in and who is out.</summary>
    static Shape Fading(Colour colour, float alpha, float top) => Shape.Each(Bands, band =>
    {
        var (lower, upper) = (WallBottom.LerpTo(top, band / (float)Bands), WallBottom.LerpTo(top, (band + 1f) / Bands));
        var share = alpha * MathF.Pow(1 - band / (float)Bands, 1.6f) + 0.04f;
        return Ring(lower, upper, side => colour.WithAlpha(side % 2 == 0 ? share : share * 0.55f));
    });

    /// <summary>An open band round the origin, one metre across, painted side by side.</summary>
    static Shape Ring(float bottom, float top, Func<int, Colour> colourOf) => new Shape(Enumerable.Range(0, Sides).Select(side =>
    {
        var (start, end) = (Around(side), Around(side + 1));
        return new Facet(colourOf(side), start with { Y = bottom }, start with { Y = top }, end with { Y = top }, end with { Y = bottom });
    })).Shading(0);

    static Vector3 Around(int side) => Quaternion.Euler(0, side * 360f / Sides, 0) * Vector3.Forward * 0.5f;
}
