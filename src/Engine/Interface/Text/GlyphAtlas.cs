namespace Skirmish.Engine;

/// <summary>
/// The glyphs that have been drawn, each at its own size in pixels, packed in rows into one square of coverage.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Size = 2048;

    const int SolidCorner = 4;

    /// <summary>A place that is fully covered, so that plain shapes can share a batch with text.</summary>
    internal static readonly Vector2 SolidUv = new(SolidCorner / 2f / Size);

    readonly Dictionary<GlyphKey, BakedGlyph> places = [];
    readonly byte[] coverage = new byte[Size * Size];
    int penX, rowTop, rowHeight, firstChangedRow, lastChangedRow;

    internal GlyphAtlas() => Clear();

    public ReadOnlySpan<byte> Coverage => coverage;

    /// <summary>A glyph found no room, and will be missing until the atlas is cleared.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The rows that have changed since this was last called.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var changed = (firstChangedRow, Math.Max(0, lastChangedRow - firstChangedRow));
        (firstChangedRow, lastChangedRow) = (Size, 0);
        return changed;
    }

    internal void Clear()
    {
        places.Clear();
        (penX, rowTop, rowHeight, IsFull) = (0, 0, 0, false);
        var solid = new GlyphBitmap(0, 0, SolidCorner, SolidCorner);
        Array.Fill(solid.Coverage, byte.MaxValue);
        Pack(solid);
    }

    internal BakedGlyph Find(GlyphKey key)
    {
        if (places.TryGetValue(key, out var baked))
            return baked;
        return places[key] = Pack(Typeface.Of(key.Weight).Rasterise(key.Glyph, key.PixelSize, key.Shift, key.Growth));
    }

    BakedGlyph Pack(GlyphBitmap bitmap)
    {
        if (penX + bitmap.Width > Size)
            (penX, rowTop, rowHeight) = (0, rowTop + rowHeight, 0);
        IsFull |= rowTop + bitmap.Height > Size;
        if (IsFull || bitmap.Width is 0 or > Size)
            return default;

        for (var y = 0; y < bitmap.Height; y++)
            bitmap.Coverage.AsSpan(y * bitmap.Width, bitmap.Width).CopyTo(coverage.AsSpan((rowTop + y) * Size + penX));
        firstChangedRow = Math.Min(firstChangedRow, rowTop);
        lastChangedRow = Math.Max(lastChangedRow, rowTop + bitmap.Height);

        var box = new Area(new(bitmap.Left, -bitmap.Top - bitmap.Height), new(bitmap.Left + bitmap.Width, -bitmap.Top));
        var uv =
            new Area(new Vector2(penX, rowTop + bitmap.Height) / Size, new Vector2(penX + bitmap.Width, rowTop) / Size);
        (penX, rowHeight) = (penX + bitmap.Width, Math.Max(rowHeight, bitmap.Height));
        return new(box, uv);
    }
}

readonly record struct GlyphKey(FontWeight Weight, int Glyph, float PixelSize, float Shift, float Growth);

/// <summary>A glyph's box in pixels about its origin, and the corners of that box in the atlas.</summary>
readonly record struct BakedGlyph(Area Box, Area Uv);
