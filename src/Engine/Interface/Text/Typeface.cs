using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Skirmish.Engine;

/// <summary>One weight of the font, shared by all worlds. Lengths are in ems.</summary>
sealed class Typeface
{
    public const float CapitalHeight = 0.727f;
    public const float LineHeight = 1.3f;

    static readonly Lazy<Typeface>[] ByWeight =
    [
        new(() => new("Inter-Medium.ttf")),
        new(() => new("Inter-SemiBold.ttf")),
        new(() => new("Inter-Bold.ttf")),
        // The package has no black cut, so the bold one is thickened.
        new(() => new("Inter-Bold.ttf", thickening: 0.022f)),
    ];

    readonly stbtt_fontinfo font;
    readonly float emsPerUnit, thickening;
    readonly ConcurrentDictionary<(int, int), float> kerning = new();

    Typeface(string fileName, float thickening = 0)
    {
        font = CreateFont(FontFiles.Read(fileName), 0);
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(font, 1);
        this.thickening = thickening;
    }

    public static Typeface Of(FontWeight weight) => ByWeight[(int)weight].Value;

    /// <summary>A character that the font lacks gets its box for missing ones.</summary>
    public int GlyphOf(int codePoint) => stbtt_FindGlyphIndex(font, codePoint);

    public unsafe float Advance(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(font, glyph, &advance, &bearing);
        return advance * emsPerUnit + thickening;
    }

    public float Kerning(int first, int second) => kerning.GetOrAdd(
        (first, second),
        static (pair, self) => stbtt_GetGlyphKernAdvance(self.font, pair.Item1, pair.Item2) * self.emsPerUnit,
        this);

    /// <param name="glyph">Which glyph to draw.</param>
    /// <param name="pixelSize">Pixels to the em.</param>
    /// <param name="shift">The fraction of a pixel by which the origin lies right of a pixel's edge.</param>
    /// <param name="growth">Pixels by which the shape is grown all round.</param>
    public unsafe GlyphBitmap Rasterise(int glyph, float pixelSize, float shift, float growth)
    {
        const int Directions = 12;
        var (scale, reach) = (pixelSize * emsPerUnit, growth + thickening * pixelSize);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(font, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);
        if (right <= left)
            return new(0, 0, 0, 0);

        var margin = (int)MathF.Ceiling(reach) + 1;
        var bitmap = new GlyphBitmap(left - margin, top - margin, right - left + 2 * margin, bottom - top + 2 * margin);
        Stamp(bitmap, glyph, scale, new(shift, 0));
        for (var i = 0; reach > 0 && i < Directions; i++)
        {
            var (y, x) = MathF.SinCos(MathF.Tau * i / Directions);
            Stamp(bitmap, glyph, scale, new(shift + x * reach, y * reach));
        }
        return bitmap;
    }

    unsafe void Stamp(GlyphBitmap bitmap, int glyph, float scale, Vector2 shift)
    {
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(font, glyph, scale, scale, shift.X, shift.Y, &left, &top, &right, &bottom);
        var stamp = new GlyphBitmap(left, top, right - left, bottom - top);
        fixed (byte* coverage = stamp.Coverage)
            stbtt_MakeGlyphBitmapSubpixel(
                font, coverage, stamp.Width, stamp.Height, stamp.Width, scale, scale, shift.X, shift.Y, glyph);
        bitmap.Merge(stamp);
    }
}

/// <summary>
/// How much of each pixel a glyph covers, top row first; the corner is measured right and down from its origin.
/// </summary>
sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    public void Merge(GlyphBitmap smaller)
    {
        for (var y = 0; y < smaller.Height; y++)
        {
            var row = Coverage.AsSpan((smaller.Top - Top + y) * Width + smaller.Left - Left, smaller.Width);
            for (var x = 0; x < row.Length; x++)
                row[x] = Math.Max(row[x], smaller.Coverage[y * smaller.Width + x]);
        }
    }
}
