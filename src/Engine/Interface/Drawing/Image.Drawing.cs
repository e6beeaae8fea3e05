namespace Skirmish.Engine;

public sealed partial class Image
{
    /// <summary>Anything fainter cannot be seen, and a software rasteriser would pay for every pixel of it.</summary>
    const float FaintestAlpha = 1.5f / 255;

    internal override void Draw(in Pen pen)
    {
        var (texture, box) = (Swapped ?? Texture, pen.InPixels(Element.Area));
        var isMissing = texture is null && NeedsTexture;
        if (isMissing || Fill <= 0 || box.IsEmpty || pen.IsClippedAway(box))
            return;

        // A bare picture may glide by fractions of a pixel; a box has edges to keep sharp.
        if (texture is null || CornerRadius > 0)
            box = pen.Snapped(box);
        var picture = texture is null ? box : Fitted(texture.Size, box);
        if (texture?.AtHeight is { } redraw)
        {
            var size = Vector2.Round(picture.Size);
            box = picture = pen.Snapped(new(picture.Min, picture.Min + size));
            texture = redraw((int)size.Y);
        }
        if (Fit == ImageFit.Contain)
            box = picture;

        var shape = new ShapeMesher(pen, box, CornerRadius * pen.PixelsPerUnit, Fill, FillShape);
        if (Alpha > FaintestAlpha)
            shape.AddBody(new(Colour * Tint, Gradient, texture, picture), Softness * pen.PixelsPerUnit);
        if (Outline.Width > 0)
            shape.AddOutline(new(Outline.Colour), MathF.Max(1, MathF.Round(Outline.Width * pen.PixelsPerUnit)));
    }

    Area Fitted(Vector2 textureSize, Area box)
    {
        if (Fit == ImageFit.Stretch)
            return box;
        var scales = box.Size / textureSize;
        var scale = Fit == ImageFit.Cover ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y);
        var half = textureSize * scale / 2;
        return new(box.Centre - half, box.Centre + half);
    }
}
