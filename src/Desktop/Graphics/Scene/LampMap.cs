using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// The light of all lamps as seen from above. Its colour is the root of half the light, so that dim fringes do not
/// band; its alpha is the height of the lamps, above which their light fades.
/// </summary>
sealed class LampMap : IDisposable
{
    const int Size = 512;
    const float FadeAboveMetres = 3;

    /// <summary>The most light that the map holds: the hearts of two lamps of full strength.</summary>
    const float MostLight = 2;

    readonly DeviceTexture texture;
    readonly Bounds area = Bounds.Empty;

    public LampMap(GL gl, List<Lamp> lamps)
    {
        foreach (var lamp in lamps)
            area = area.Including(Bounds.Around(lamp.Entity.Position, new Vector3(lamp.Range * 2.1f) with { Y = 1 }));
        var sums = new (Vector3 Light, float Height, float Weight)[Size * Size];
        foreach (var lamp in lamps)
            Shine(lamp, sums);
        texture = new(gl, Size, Size, Array.ConvertAll(sums, static sum =>
        {
            var root = Vector3.SquareRoot(Held(sum.Light) / MostLight);
            return new Colour(root.X, root.Y, root.Z, sum.Weight > 0 ? sum.Height / sum.Weight : 1).Packed;
        }));
    }

    public void Apply(ref ViewUniforms view)
    {
        var scale = Vector3.One / area.Size;
        var offset = -area.Min * scale;
        view.LampScale = new(scale.X, scale.Z, scale.Y, area.Size.Y / FadeAboveMetres);
        view.LampOffset = new(offset.X, offset.Z, offset.Y, 0);
        texture.Bind(SurfacePainter.LampMapUnit);
    }

    public void Dispose() => texture.Dispose();

    /// <summary>
    /// Where pools overlap beyond what the map holds, every channel is dimmed alike. Cut one by one, the red of warm
    /// lamps would stop first and the rest catch up, so that their light turned yellow, and lime green on grass.
    /// </summary>
    static Vector3 Held(Vector3 light)
    {
        var peak = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        return peak > MostLight ? light * (MostLight / peak) : light;
    }

    void Shine(Lamp lamp, (Vector3 Light, float Height, float Weight)[] sums)
    {
        var place = (lamp.Entity.Position - area.Min) / area.Size;
        var (centre, reach) = (place.XZ * Size, new Vector2(lamp.Range * Size) / area.Size.XZ);
        var light = lamp.Colour.Linear.AsVector3() * lamp.Strength;
        for (var y = Math.Max(0, (int)(centre.Y - reach.Y)); y < Math.Min(Size, centre.Y + reach.Y); y++)
        {
            for (var x = Math.Max(0, (int)(centre.X - reach.X)); x < Math.Min(Size, centre.X + reach.X); x++)
            {
                var nearness = (1 - ((new Vector2(x + 0.5f, y + 0.5f) - centre) / reach).Length()).Smoothed;
                var weight = nearness * MathF.Sqrt(nearness);
                ref var sum = ref sums[y * Size + x];
                sum = (sum.Light + light * weight, sum.Height + place.Y * weight, sum.Weight + weight);
            }
        }
    }
}
