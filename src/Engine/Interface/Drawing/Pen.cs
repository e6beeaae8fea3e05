namespace Skirmish.Engine;

/// <summary>Draws for one entity. Its coordinates are the entity's, scaled so that a unit is a pixel.</summary>
readonly struct Pen
{
    /// <summary>Glyphs are baked at this many positions within a pixel, which keeps small text evenly spaced.</summary>
    const float ShiftsPerPixel = 3;

    /// <summary>Above this size whole pixels are fine enough.</summary>
    const float LargeText = 28;

    readonly Vector3 origin, right, up;
    readonly ClipRegion clip;
    readonly float opacity;
    readonly bool liesOnPixelGrid;

    public Pen(DrawList list, Entity entity, float pixelsPerWorldUnit, ClipRegion clip, float opacity)
    {
        (List, this.clip, this.opacity) = (list, clip, opacity);
        PixelsPerUnit = MathF.Abs(entity.Scale.X) * pixelsPerWorldUnit;
        origin = entity.Position;
        right = entity.Right * (entity.Scale.X / PixelsPerUnit);
        up = entity.Up * (entity.Scale.Y / PixelsPerUnit);
        liesOnPixelGrid = right.IsNear(Vector3.Right) && up.IsNear(Vector3.Up);
    }

    public DrawList List { get; }

    public float PixelsPerUnit { get; }

    public void Use(Ink ink, Texture? texture = null) => List.Use(ink, texture, clip);

    public Area InPixels(Area area) => new(area.Min * PixelsPerUnit, area.Max * PixelsPerUnit);

    /// <summary>
    /// Moves the sides onto the edges of pixels, unless the entity is turned. None ends up thinner than one.
    /// </summary>
    public Area Snapped(Area area)
    {
        if (!liesOnPixelGrid)
            return area;
        var min = Vector2.Round(origin.XY + area.Min) - origin.XY;
        return new(min, Vector2.Max(Vector2.Round(origin.XY + area.Max) - origin.XY, min + Vector2.One));
    }

    public bool IsClippedAway(Area area) =>
        liesOnPixelGrid && clip.Box.Overlap(new(origin.XY + area.Min, origin.XY + area.Max)).IsEmpty;

    public void Add(Vector2 point, Vector2 uv, Colour colour) =>
        List.Add(new(origin + right * point.X + up * point.Y, Vector3.Back, colour.WithAlpha(colour.A * opacity), uv));

    /// <param name="letter">What to write.</param>
    /// <param name="start">Its origin, in the entity's units.</param>
    /// <param name="colour">Its colour.</param>
    /// <param name="growth">Units by which it is grown all round.</param>
    /// <param name="slant">How far it leans to the right for each pixel up.</param>
    public void Write(in Letter letter, Vector2 start, Colour colour, float growth, float slant)
    {
        var (size, shift) = (Nearest(letter.Style.Size * PixelsPerUnit, steps: 2), 0f);
        start *= PixelsPerUnit;
        if (letter.IsBlank || IsClippedAway(new(start - new Vector2(size), start + new Vector2(2 * size))))
            return;
        if (liesOnPixelGrid)
        {
            var x = Nearest(origin.X + start.X, size > LargeText ? 1 : ShiftsPerPixel);
            shift = Nearest(x - MathF.Floor(x), ShiftsPerPixel);
            start = new Vector2(MathF.Floor(x), MathF.Round(origin.Y + start.Y)) - origin.XY;
        }

        var glyph = List.Atlas.Find(
            new(letter.Style.Weight, letter.Glyph, size, shift, Nearest(growth * PixelsPerUnit, steps: 2)));
        var first = List.NextVertex;
        Use(Ink.Glyphs);
        foreach (var corner in Area.Corners)
        {
            var point = glyph.Box.At(corner);
            Add(start + new Vector2(point.X + point.Y * slant, point.Y), glyph.Uv.At(corner), colour);
        }
        List.AddQuad(first, first + 1, first + 2, first + 3);
    }

    static float Nearest(float value, float steps) => MathF.Round(value * steps) / steps;
}
