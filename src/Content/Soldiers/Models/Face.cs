using static Skirmish.Content.Outfit;

namespace Skirmish.Content;

/// <summary>Heads and what is on them, in centimetres, where the skeleton at rest has them.</summary>
static class Face
{
    /// <summary>The plane of the face, between the cheeks and the brow.</summary>
    public const float Front = 10.4f;

    public static Shape Skull(Outfit outfit) => BoxyLoft(
        outfit.Skin, (151, 9, 9, 4.6f), (154.4f, 16, 17, 1.7f),
        (159, 19.4f, 20.4f, 0.2f), (169, 19.8f, 20.8f), (172, 14, 15)).Shading(0.1f);

    public static Shape Eyes(Outfit outfit) => Shape.Of(
        FrontMark(Colour.White, Front + 0.06f, (2, 162.4f), (6, 162.4f), (6.1f, 164.4f), (2.2f, 164.8f)),
        Patch(Colour.Hex(0x33262B), 1.9f, 2.3f).At(3.8f, 163.55f, Front + 0.14f),
        Patch(Colour.White, 0.6f, 0.6f).At(3.5f, 164, Front + 0.2f),
        FrontMark(outfit.Hair, Front + 0.24f, (1.5f, 165.2f), (6.5f, 165.4f), (6.3f, 166.8f), (1.6f, 166.3f)))
            .BothSides;

    public static Shape Nose(Outfit outfit) =>
        Loft(outfit.Skin.Shaded(0.95f), 4, (158.6f, 3.4f, 4.4f, Front), (164.4f, 1.3f, 0.6f, Front)).Shading(0.1f);

    public static Shape Smile(Colour colour, float z) =>
        FrontMark(colour, z, (-3, 157.2f), (0, 156.7f), (3, 157.2f), (1.7f, 155.5f), (-1.7f, 155.5f));

    public static Shape Beard(Outfit outfit) =>
    [
        BoxyLoft(outfit.Hair, (149.4f, 9.6f, 9, 5.4f), (153.4f, 17, 17, 2.5f), (158.4f, 20.2f, 18.4f, 1.8f))
            .Shading(0.1f),
        Box(outfit.Hair, 1.4f, 9, 5).At(9.6f, 162, 3.4f).BothSides,
    ];

    /// <summary>Hair at the back of the head, below a helmet or cap.</summary>
    public static Shape Nape(Outfit outfit) =>
        BoxyLoft(outfit.Hair, (155, 17, 10, -4.6f), (159, 20.6f, 13, -4.4f), (169, 20.8f, 14, -4));

    public static Shape EarCup(Colour cap) =>
        Loft(Rubber, 6, (9, 9.4f, 8), (12.4f, 9, 7.6f), new Ring(12.5f, 5.4f, 4.6f, Colour: cap), (13.4f, 4.6f, 4))
            .Sideways.At(0, 162.4f, -0.6f);
}
