namespace Skirmish.Engine;

/// <summary>What a shape is covered with. The texture is laid over <paramref name="Picture"/>.</summary>
readonly record struct Paint(Colour Colour, Gradient? Gradient = null, Texture? Texture = null, Area Picture = default);

/// <summary>
/// Builds a rounded box, or a sector, from contours that run round it at different depths. Edges are smoothed by a
/// strip a pixel wide that fades to nothing, so no shader has to work out distances.
/// </summary>
readonly struct ShapeMesher(Pen pen, Area box, float cornerRadius, float fill, FillShape fillShape)
{
    const int SectorSteps = 48;

    /// <summary>A plain shape of more pixels than this is worth a batch of its own that samples nothing.</summary>
    const float LargeShape = 100 * 100;

    readonly float radius = MathF.Min(cornerRadius, MathF.Min(box.Width, box.Height) / 2);

    bool IsSector => fillShape == FillShape.Clockwise;

    int StepsPerCorner => (int)MathF.Ceiling(MathF.Sqrt(radius) * 1.5f);

    int ContourLength => IsSector ? SectorSteps + 1 : 4 * (StepsPerCorner + 1);

    public void AddBody(in Paint paint, float softness)
    {
        var plain = box.Width * box.Height > LargeShape ? Ink.Plain : Ink.Glyphs;
        pen.Use(paint.Texture is null ? plain : Ink.Texture, paint.Texture);
        var fade = radius > 0 || IsSector ? MathF.Max(softness, 1) : softness;
        var centre = pen.List.NextVertex;
        AddPoint(IsSector ? box.Centre : box.At(new(fill / 2, 0.5f)), paint, alpha: 1);
        var inner = AddContour(fade / 2, paint, alpha: 1);
        for (var i = 0; i < ContourLength - (IsSector ? 1 : 0); i++)
            pen.List.AddTriangle(centre, inner + i, inner + (i + 1) % ContourLength);
        if (fade > 0)
            Join(inner, AddContour(-fade / 2, paint, alpha: 0));
    }

    public void AddOutline(in Paint paint, float width)
    {
        pen.Use(Ink.Glyphs);
        var (outside, outer) = (AddContour(-0.5f, paint, alpha: 0), AddContour(0.5f, paint, alpha: 1));
        var (inner, inside) = (AddContour(width - 0.5f, paint, alpha: 1), AddContour(width + 0.5f, paint, alpha: 0));
        Join(outside, outer);
        Join(outer, inner);
        Join(inner, inside);
    }

    void Join(int first, int second)
    {
        for (var i = 0; i < ContourLength - (IsSector ? 1 : 0); i++)
        {
            var next = (i + 1) % ContourLength;
            pen.List.AddQuad(first + i, first + next, second + next, second + i);
        }
    }

    /// <summary>Adds the points of a contour some pixels inside the edge, and returns the index of the first.</summary>
    int AddContour(float depth, in Paint paint, float alpha)
    {
        var first = pen.List.NextVertex;
        for (var i = 0; i < ContourLength; i++)
            AddPoint(IsSector ? OnSector(i, depth) : OnBox(i, depth), paint, alpha);
        return first;
    }

    Vector2 OnSector(int index, float depth) =>
        box.Centre + FromTop(fill * index / SectorSteps) * (box.Size / 2 - new Vector2(depth));

    Vector2 OnBox(int index, float depth)
    {
        var (corner, step) = Math.DivRem(index, StepsPerCorner + 1);
        var bend = radius > 0 ? MathF.Max(radius - depth, 0) : 0;
        var point = box.Inset(depth + bend).At(Area.Corners[corner]);
        if (bend > 0)
            point += FromTop((corner + (float)step / StepsPerCorner) / 4) * bend;
        return point with { X = MathF.Min(point.X, box.Min.X + box.Width * fill - depth) };
    }

    static Vector2 FromTop(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    void AddPoint(Vector2 point, in Paint paint, float alpha)
    {
        var colour = paint.Colour;
        if (paint.Gradient is { } gradient)
        {
            var along = (point - box.Min) / box.Size;
            colour *= gradient.From.LerpTo(gradient.To, gradient.Horizontal ? along.X : 1 - along.Y);
        }
        var uv = paint.Texture is null ? GlyphAtlas.SolidUv : (point - paint.Picture.Min) / paint.Picture.Size;
        pen.Add(point, uv, colour.WithAlpha(colour.A * alpha));
    }
}
