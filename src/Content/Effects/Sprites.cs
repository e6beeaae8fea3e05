/*
 * Paints round textures from formulas and builds two small meshes. Each texture gives Radial a
 * function from radius and angle to a colour, and most work out how far the shape reaches at that
 * angle, then fade the alpha to nothing there.
 */
namespace Skirmish.Content;

/// <summary>The small pictures and meshes that effects are made of. Most are white, to be tinted.</summary>
public static class Sprites
{
    public static readonly Texture Star = Radial("Star", 128, (radius, angle) =>
    {
        var spike = MathF.Pow(MathF.Abs((angle * 7 / 360).Wrap(1) * 2 - 1), 1.6f);
        // Seven spikes from a body of 0.34. The slower sine varies their length, and the reach
        // stays below 0.98, inside the picture.
        var reach = 0.34f + spike * (0.5f + 0.14f * Angle.Sin(angle * 3));
        var heat = radius.FractionOf(reach, reach * 0.3f);
        // Two blends in turn: orange at the rim, yellow at half heat, white at full heat, which is
        // 0.3 of the reach.
        return Colour.Hex(0xFF9A1E).LerpTo(Colour.Hex(0xFFE45C), heat * 2)
            .LerpTo(Colour.White, heat * 2 - 1).WithAlpha(radius.FractionOf(reach, reach - 0.04f));
    });

    /// <summary>A lumpy cloud with a firm edge, lit from above.</summary>
    public static readonly Texture Puff = Radial("Puff", 64, (radius, angle) =>
    {
        // The absolute value gives five equal lumps, one every 72 degrees, that meet without a
        // seam at 360.
        var reach = 0.8f + 0.16f * MathF.Abs(Angle.Sin(angle * 2.5f));
        return Colour.White.Shaded(0.88f + 0.12f * radius * Angle.Sin(angle))
            .WithAlpha(radius.FractionOf(reach, reach - 0.3f).Smoothed);
    });

    public static readonly Texture BulletHole = Radial("Bullet hole", 64, (radius, angle) =>
    {
        var chipped = 0.7f + 0.15f * Angle.Sin(angle * 5) + 0.12f * Angle.Sin(angle * 8 + 40);
        return radius < 0.33f ? Colour.Hex(0x15161C)
            : Colour.Hex(0x2C2A2E, 0.55f * radius.FractionOf(chipped, chipped - 0.2f));
    });

    public static readonly Texture BloodStain = Radial("Blood stain", 64, (radius, angle) =>
    {
        var reach = 0.58f + 0.2f * Angle.Sin(angle * 3) * Angle.Sin(angle * 4 + 30) + 0.12f * Angle.Sin(angle * 9);
        return Colour.Hex(0xA3202A, 0.85f * radius.FractionOf(reach, reach - 0.08f));
    });

    public static readonly Mesh Chip = Shape.Mesh("Chip", () => Loft(Colour.White, 3, (-0.4f, 0.6f), (0.6f, 0)));

    public static readonly Mesh Billow = Shape.Mesh("Billow",
        () => Ball(Colour.White, sides: 8, bands: 5).Shading(0.3f));

    static PixelTexture Radial(string name, int size,
        Func<float, float, Colour> colourAt) => Texture.Painted(name, size, size, uv =>
    {
        // Moves the centre to zero, so the radius is 1 at the middle of an edge and about 1.41 in
        // a corner.
        var offset = uv * 2 - Vector2.One;
        return colourAt(offset.Length(), Angle.Atan2(offset.Y, offset.X).Wrap(360));
    });
}
