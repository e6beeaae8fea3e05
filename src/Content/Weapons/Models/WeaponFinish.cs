/*
 * Holds the four colours that a weapon is painted with and swaps them for a skin, beside a palette
 * of fixed colours. A shape that names a palette colour directly keeps it under each skin; only
 * what is drawn through a finish is repainted.
 */
namespace Skirmish.Content;

/// <summary>The colours of a weapon that a skin changes. Its bare metal always stays.</summary>
public sealed record WeaponFinish(Colour Body, Colour Furniture, Colour Accent, Colour Magazine) : IShared
{
    public static readonly Colour Soot = Colour.Hex(0x1B1F29);
    public static readonly Colour Iron = Colour.Hex(0x343A48);
    public static readonly Colour Slate = Colour.Hex(0x5B6679);
    public static readonly Colour Steel = Colour.Hex(0x9AA6B5);
    public static readonly Colour Ivory = Colour.Hex(0xECE8DE);
    public static readonly Colour Tan = Colour.Hex(0xD2AC74);
    public static readonly Colour Olive = Colour.Hex(0x748A48);
    public static readonly Colour Walnut = Colour.Hex(0xA9602F);
    public static readonly Colour Orange = Colour.Hex(0xFF7A2E);
    public static readonly Colour Yellow = Colour.Hex(0xF7BE2B);
    public static readonly Colour Red = Colour.Hex(0xDC4535);
    public static readonly Colour Blue = Colour.Hex(0x4C80B5);
    public static readonly Colour Glass = Colour.Hex(0x55D4E8);

    /// <summary>
    /// Has to stay below the palette: static fields are initialised in textual order, so Ivory and
    /// Orange would still be unset further up.
    /// </summary>
    static readonly WeaponFinish Coloured = new(Ivory, Colour.Hex(0x18B5B0), Orange, Orange);

    static readonly WeaponFinish Graffiti =
        new(Colour.Hex(0x2E2447), Colour.Hex(0x7A35CF), Colour.Hex(0xA8E22E), Colour.Hex(0xEC4283));

    /// <summary>
    /// Both skins replace all four colours, whatever the weapon's own are.
    /// </summary>
    public WeaponFinish For(WeaponSkin skin) => skin switch
    {
        WeaponSkin.Coloured => Coloured,
        WeaponSkin.Graffiti => Graffiti,
        _ => this,
    };
}
