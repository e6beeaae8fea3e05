using static Skirmish.Content.WeaponFinish;

namespace Skirmish.Content;

/// <summary>The pieces that several weapons share, in centimetres.</summary>
static class GunParts
{
    public const float Bevel = 0.7f;

    /// <summary>Marks float this far off a side, so that they never flicker against it.</summary>
    const float Lift = 0.06f;

    public static Shape Trigger =>
    [
        Tube(Iron, 0.7f, 3, new(0, 4, 9), new(0, 0.6f, 8), new(0, 0.4f, 2)),
        Slab(Steel, 0.6f, 0, (4.2f, 4), (5.4f, 4), (5.6f, 1.4f)),
    ];

    public static Shape Grip(Colour colour) =>
        Slab(colour, 3.4f, Bevel, (-1, 4.5f), (4, 4.5f), (0.6f, -6.5f), (-4.6f, -5.4f));

    public static Shape Foregrip(Colour colour, float z, float top) =>
        Loft(colour, 6, (top - 11, 4.2f), (top - 10, 3.4f), (top, 3.8f)).At(0, 0, z);

    /// <summary>Something turned round a level line: each ring is a distance along z and a diameter.</summary>
    public static Shape Barrel(Colour colour, float y, params ReadOnlySpan<Ring> rings) => Barrel(colour, y, 6, rings);

    public static Shape Barrel(Colour colour, float y, int sides, params ReadOnlySpan<Ring> rings) =>
        Loft(colour, sides, rings).Forwards.At(0, y, 0);

    /// <summary>A dark disc just before a muzzle.</summary>
    public static Shape Bore(float y, float z, float diameter) =>
        Barrel(Soot, y, (z, diameter), (z + Lift, diameter)).Without(facet => facet.Normal.Z < 0.9f);

    /// <summary>A flat rectangle on both sides, leaning forward by <paramref name="slant"/>.</summary>
    public static Shape Plate(Colour colour, float x, float z, float y, float length, float height, float slant = 0) =>
        SideMark(colour, x + Lift, (0, 0), (length, 0), (length + slant, height), (slant, height))
            .At(0, y, z).BothSides;

    public static Shape Vents(int count, float x, float z, float y, float pitch, float height) =>
        Plate(Soot, x, z, y, pitch * 0.6f, height, height * 0.4f).Repeated(count, z: pitch);

    public static Shape ButtPad(float z, float bottom, float top) =>
        Slab(Iron, 4.8f, 0, (z, bottom), (z + 1.8f, bottom), (z + 1.8f, top), (z, top));

    /// <summary>Two posts with the line of sight level with their tops.</summary>
    public static Shape Notch(float z, float y, float height = 1.8f) =>
        Box(Iron, 0.7f, height, 1.4f).At(0.85f, y - height / 2, z).BothSides;

    public static Shape Post(Colour colour, float z, float bottom, float top) =>
        Slab(colour, 0.6f, 0, (z - 1.6f, bottom), (z + 1.2f, bottom), (z + 0.6f, top), (z - 0.2f, top));

    /// <summary>An open frame to look through, on a foot that reaches down to <paramref name="bottom"/>.</summary>
    public static Shape Reflex(float z, float y, float bottom) =>
    [
        Block(Iron, 3.4f, y - 1.9f - bottom, 5).At(0, bottom, z),
        Box(Iron, 0.5f, 3.4f, 2.4f).At(2, y - 0.3f, z + 1).BothSides,
        Box(Iron, 1.4f, 0.5f, 2.4f).Turned(roll: -38).At(1.6f, y + 1.7f, z + 1).BothSides,
        Box(Iron, 2.4f, 0.5f, 2.4f).At(0, y + 2.1f, z + 1),
    ];

    /// <summary>A telescope whose eyepiece is at <paramref name="z"/>, on two feet.</summary>
    public static Shape Scope(Colour accent, float z, float y, float length, float bottom) =>
    [
        Barrel(Iron, y, 8, (z, 4.6f), (z + 4, 4.6f), (z + 6, 3.2f), (z + length - 8, 3.2f),
            (z + length - 5, 5.4f), (z + length - 1.4f, 5.4f, accent), (z + length, 5.6f, Glass)),
        Block(Slate, 2.2f, y + 2.8f - bottom, 1.8f).At(0, bottom, z + 7).Repeated(2, z: length - 16),
    ];
}
