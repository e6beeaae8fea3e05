namespace Skirmish.Engine;

/// <summary>
/// The light and air of a scene. A surface shows its colour times the sun that falls on it plus the ambient light,
/// which blends from the ground's colour on faces turned down to the sky's on faces turned up.
/// </summary>
public sealed record Lighting : IShared
{
    /// <summary>A fine day, which is also what a scene without lighting of its own gets.</summary>
    public static readonly Lighting Day = new();

    public Colour Sun { get; init; } = Colour.Hex(0xFFEDCC);

    public float SunStrength { get; init; } = 1.08f;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 38;

    /// <summary>The yaw at which one faces the sun.</summary>
    public float SunYaw { get; init; } = 130;

    public Colour AmbientSky { get; init; } = Colour.Hex(0xB0CFFF);

    public Colour AmbientGround { get; init; } = Colour.Hex(0xC9AD8C);

    public float AmbientStrength { get; init; } = 0.64f;

    public Fog Fog { get; init; } = new(Colour.Hex(0xC4E0F2), 25, 560);

    public Sky Sky { get; init; } = new(Colour.Hex(0xCFE6F2), Colour.Hex(0x7CBCF0), Colour.Hex(0x3585DC));

    /// <summary>
    /// Where scenery casts shadows. Left out, it is everything that casts one; the smaller, the sharper they are.
    /// </summary>
    public Bounds? ShadowArea { get; init; }

    public Vector3 TowardsSun => Quaternion.Euler(-SunHeight, SunYaw, 0) * Vector3.Forward;

    /// <summary>The lighting of the current scene.</summary>
    public static Lighting Current => Scene.Find<SceneLighting>()?.Lighting ?? Day;

    /// <summary>Clear, even light from over the left shoulder of a camera at that yaw.</summary>
    public static Lighting Studio(float cameraYaw) => new()
    {
        SunYaw = cameraYaw + 215,
        SunStrength = 0.95f,
        AmbientSky = Colour.Hex(0xD4E2FF),
        AmbientStrength = 0.75f,
        Fog = Fog.None,
    };

    public SceneLighting AddToScene() => new Entity("Lighting").Add(new SceneLighting { Lighting = this });
}

/// <summary>Haze that sets in at one distance from the camera and hides everything at another.</summary>
public readonly record struct Fog(Colour Colour, float Start, float End)
{
    public static readonly Fog None = new(Colour.White, 1e6f, 2e6f);
}

/// <summary>The sky's colours at the horizon, 12 degrees above it, and from 30 degrees up.</summary>
public readonly record struct Sky(Colour Horizon, Colour Low, Colour High)
{
    /// <summary>The sun or moon, and the glow round it.</summary>
    public Colour Disc { get; init; } = Colour.Hex(0xFFF6D2);

    /// <summary>In degrees; 0 leaves the disc out.</summary>
    public float DiscRadius { get; init; } = 3;

    /// <summary>Degrees above the horizon, for a disc that hangs lower than the light comes from.</summary>
    public float? DiscHeight { get; init; }
}

public sealed class SceneLighting : Component
{
    public Lighting Lighting { get; set; } = Lighting.Day;
}
