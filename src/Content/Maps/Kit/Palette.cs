namespace Skirmish.Content;

/// <summary>The colours that the maps share.</summary>
public static class Palette
{
    public static readonly Colour
        Concrete = Colour.Hex(0xCFC3AD), Tarmac = Colour.Hex(0x737988), Stone = Colour.Hex(0x9A9CA6);
    public static readonly Colour
        Wood = Colour.Hex(0xD69C58), Timber = Colour.Hex(0x7A4B2E), Hessian = Colour.Hex(0xC9B27F);
    public static readonly Colour
        Steel = Colour.Hex(0x66728A), Iron = Colour.Hex(0x343A48), Zinc = Colour.Hex(0xAEB8C6);
    public static readonly Colour
        Chalk = Colour.Hex(0xF4F0E6), Cream = Colour.Hex(0xEBDDC0), Brick = Colour.Hex(0xB0503A);
    public static readonly Colour
        Red = Colour.Hex(0xD9503A), Orange = Colour.Hex(0xF08A2C), Yellow = Colour.Hex(0xFFB92E);
    public static readonly Colour Teal = Colour.Hex(0x25A39A), Blue = Colour.Hex(0x2F7FC8), Navy = Colour.Hex(0x26365E);
    public static readonly Colour Olive = Colour.Hex(0x748A48), Leaf = Colour.Hex(0x62A844), Fir = Colour.Hex(0x2F6F58);
    public static readonly Colour
        Sand = Colour.Hex(0xDCAE7A), Plaster = Colour.Hex(0xECC596), Clay = Colour.Hex(0xC4623A);
    public static readonly Colour
        Snow = Colour.Hex(0xF1F5FC), Glass = Colour.Hex(0x7FB4DC), Lamplight = Colour.Hex(0xFFD070);

    /// <summary>
    /// The light that a lamp casts out of doors, which is warmer than its bulb looks: lamplight's own yellow, times the
    /// green of grass, is lime.
    /// </summary>
    public static readonly Colour Streetlight = Colour.Hex(0xFFA458);
}
