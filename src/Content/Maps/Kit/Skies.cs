namespace Skirmish.Content;

/// <summary>Times of day and kinds of weather.</summary>
public static class Skies
{
    /// <summary>A full moon: blue and dim, but never so dark that a soldier is lost in it.</summary>
    public static readonly Lighting Night = new()
    {
        Sun = Colour.Hex(0xA8C4FF),
        SunStrength = 0.4f,
        SunHeight = 36,
        SunYaw = 75,
        AmbientSky = Colour.Hex(0x7088DC),
        AmbientGround = Colour.Hex(0x625C96),
        AmbientStrength = 0.5f,
        Fog = new(Colour.Hex(0x22305E), 20, 420),
        Sky = new(Colour.Hex(0x34487E), Colour.Hex(0x1A2656), Colour.Hex(0x0B1230))
        {
            Disc = Colour.Hex(0xE4EEFF), DiscRadius = 2.4f, DiscHeight = 21,
        },
    };

    /// <summary>A low sun from the west, which throws long shadows across the streets.</summary>
    public static readonly Lighting Dusk = new()
    {
        Sun = Colour.Hex(0xFFB866),
        SunStrength = 1.85f,
        SunHeight = 25,
        SunYaw = 245,
        AmbientSky = Colour.Hex(0x9FA6F4),
        AmbientGround = Colour.Hex(0xC89078),
        AmbientStrength = 0.8f,
        Fog = new(Colour.Hex(0xF0A582), 14, 210),
        Sky = new(Colour.Hex(0xFFC884), Colour.Hex(0xF58F7C), Colour.Hex(0x574A9A))
        {
            DiscRadius = 3.6f, DiscHeight = 9,
        },
    };

    public static readonly Lighting Frost = new()
    {
        Sun = Colour.Hex(0xFFE6C4),
        SunStrength = 1.05f,
        SunHeight = 29,
        SunYaw = 245,
        AmbientSky = Colour.Hex(0xB2C8FF),
        AmbientGround = Colour.Hex(0xD0D8EE),
        AmbientStrength = 0.68f,
        Fog = new(Colour.Hex(0xD3E0F4), 20, 520),
        Sky = new(Colour.Hex(0xF6E6E0), Colour.Hex(0xA6CBF0), Colour.Hex(0x4F8BD8)),
    };
}
