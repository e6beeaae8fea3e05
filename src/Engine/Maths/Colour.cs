/*
 * Holds a colour as four floats and converts it to and from bytes, packed integers and linear
 * light. Nothing clamps the channels when a colour is made, so shading may take them above 1; only
 * packing brings them back into range.
 */
namespace Skirmish.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>
    /// The casts keep the low eight bits of each shift, so 0xFF8000 gives 1, 0.502 and 0, and bits
    /// above the lowest 24 are ignored.
    /// </summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Colour Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Reads the layout that Packed writes, with red in the lowest byte; Hex has red highest.
    /// </summary>
    public static Colour Unpacked(uint packed) =>
        Bytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>Four bytes in memory order: red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The colour as amounts of light, for shading.</summary>
    public Vector4 Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, lighter above; alpha stays.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour LerpTo(Colour target, float factor) => new(
        R.LerpTo(target.R, factor), G.LerpTo(target.G, factor), B.LerpTo(target.B, factor), A.LerpTo(target.A, factor));

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte: 0.5 becomes 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(channel.Clamped01 * 255 + 0.5f);

    /// <summary>
    /// The sRGB transfer curve: a straight line near black, a power above it.
    /// </summary>
    static float ToLinear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
