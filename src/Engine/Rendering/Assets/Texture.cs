namespace Skirmish.Engine;

/// <summary>A picture to put on a surface or into the interface. Its rows count from the bottom.</summary>
public abstract class Texture(string name, int width, int height) : Asset(name)
{
    /// <summary>White, fading from the centre to nothing at the rim: glows, smoke and contact shadows.</summary>
    public static Texture SoftDisc { get; } =
        Painted("Soft disc", 64, 64, uv => Colour.White.WithAlpha((1 - uv.DistanceTo(new(0.5f)) * 2).Smoothed));

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Tiles beyond 0..1, where it would otherwise stretch its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// For a drawing: the same picture at a height in pixels, so that the interface need not resample it.
    /// </summary>
    public Func<int, Texture>? AtHeight { get; init; }

    /// <summary>A texture whose colour at each point of the unit square is worked out when it is first shown.</summary>
    public static PixelTexture Painted(
        string name, int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false) =>
        new(name, width, height, pixels =>
        {
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = colourAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
        })
        { Repeats = repeats };
}

/// <summary>A texture made of <see cref="Colour.Packed"/> pixels, bottom row first, painted when first read.</summary>
public sealed class PixelTexture(string name, int width, int height, Action<uint[]> paint) : Texture(
    name, width, height)
{
    readonly Lazy<uint[]> pixels = new(() =>
    {
        var canvas = new uint[width * height];
        paint(canvas);
        return canvas;
    });

    public ReadOnlySpan<uint> Pixels => pixels.Value;
}

/// <summary>Shows what was last drawn by the camera whose <see cref="Camera.Target"/> it is.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height);
