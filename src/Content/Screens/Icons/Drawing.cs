using System.Collections.Concurrent;

namespace Skirmish.Content;

/// <summary>One coat of a drawing: a <see cref="PathData"/> outline that is filled, stroked or both.</summary>
/// <param name="Width">Of the stroke, which has round ends and corners.</param>
public sealed record Coat(string Path, bool IsFilled, float Width, Colour Colour)
{
    /// <summary>Takes away what earlier coats put there.</summary>
    public bool Erases { get; init; }

    public static Coat Line(string path, float width = 2.2f, Colour? colour = null) =>
        new(path, false, width, colour ?? Colour.White);

    /// <summary>Outlines within one another make holes. A margin grows the shape and rounds its corners.</summary>
    public static Coat Solid(string path, Colour? colour = null, float margin = 0) =>
        new(path, true, 2 * margin, colour ?? Colour.White);

    public Coat Erasing => this with { Erases = true };
}

/// <summary>
/// Vector art on a grid of 24 by 24. The interface has it painted at exactly the size that it is shown at.
/// </summary>
public static class Drawing
{
    const float GridSize = 24;
    const int UsualPixels = 128, MostPixels = 512;

    public static Texture Of(string name, params Coat[] coats)
    {
        var sizes = new ConcurrentDictionary<int, Texture>();
        Func<int, Texture> paintAt = side => new PixelTexture(name, side, side, pixels => Paint(coats, side, pixels));
        return new PixelTexture(name, UsualPixels, UsualPixels, pixels => Paint(coats, UsualPixels, pixels))
        {
            AtHeight = side => sizes.GetOrAdd(Math.Clamp(side, 1, MostPixels), paintAt),
        };
    }

    /// <summary>A white line drawing, to be tinted.</summary>
    public static Texture Lines(string name, string path) => Of(name, Coat.Line(path));

    static void Paint(Coat[] coats, int side, uint[] pixels)
    {
        var layers = Array.ConvertAll(coats, coat => (coat, PathData.Segments(coat.Path)));
        var pixel = GridSize / side;
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % side + 0.5f, side - i / side - 0.5f) * pixel;
            var colour = coats[0].Colour.WithAlpha(0);
            foreach (var (coat, outline) in layers)
            {
                var coverage = (0.5f - (Distance(point, outline, coat.IsFilled) - coat.Width / 2) / pixel).Clamped01;
                colour =
                    coat.Erases ? colour.WithAlpha(colour.A * (1 - coverage)) : Over(colour, coat.Colour, coverage);
            }
            pixels[i] = colour.Packed;
        }
    }

    static Colour Over(Colour under, Colour paint, float coverage)
    {
        var added = paint.A * coverage;
        var alpha = added + under.A * (1 - added);
        return alpha == 0 ? under : under.LerpTo(paint, added / alpha).WithAlpha(alpha);
    }

    /// <summary>To the nearest segment; negative inside a filled outline.</summary>
    static float Distance(Vector2 point, (Vector2 From, Vector2 To)[] outline, bool isFilled)
    {
        var (nearestSquared, isInside) = (float.MaxValue, false);
        foreach (var (from, to) in outline)
        {
            var (way, offset) = (to - from, point - from);
            var along = way == Vector2.Zero ? 0 : (Vector2.Dot(offset, way) / way.LengthSquared()).Clamped01;
            nearestSquared = MathF.Min(nearestSquared, (offset - way * along).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < way.X * offset.Y / way.Y)
                isInside = !isInside;
        }
        return MathF.Sqrt(nearestSquared) * (isFilled && isInside ? -1 : 1);
    }
}
