/*
 * Describes two blasts, an explosion and a flashbang, and two bare particle settings for looping
 * emitters, a rocket's trail and a smoke screen. A blast lists its layers, from Fireball or from
 * shared makers such as Sparks and Dust, and Blast turns them and a sound into a Template. The
 * trail and the screen bypass Blast, so their user supplies the emitter and ends it.
 */
namespace Skirmish.Content;

public static partial class Effects
{
    /// <summary>
    /// The second Fireball is the smoke: it lives 1.3 to 2 seconds against the fire's 0.4 to 0.65,
    /// and turns to soot as the flames shrink away.
    /// </summary>
    public static readonly Template Explosion = Blast(
        "Explosion",
        WeaponSounds.Explosion,
        Star(6, 0.09f),
        Fireball,
        Fireball with
        {
            Burst = 10,
            Life = (1.3f, 2),
            Speed = (4, 10),
            Drag = 4,
            Gravity = -2.2f,
            Growth = [0, 0.8f, 0.9f, 0.7f, 0.4f, 0],
            Colours = [Blaze, Soot, Soot, Ash],
        },
        Sparks(24, 22) with { Cone = 180 },
        Debris(Soot, 12, 0.22f, 12) with { Cone = 180, Life = (0.7f, 1.2f) });

    public static readonly Template Flashbang = Blast(
        "Flashbang",
        WeaponSounds.Flashbang,
        Glare(Colour.White, 9, 0.3f),
        Star(3, 0.08f),
        Sparks(18, 14) with { Cone = 180 },
        Dust(Colour.White, 5, 1.3f) with { Cone = 180, Life = (1, 1.4f) });

    /// <summary>For a looping emitter on something that flies.</summary>
    public static ParticleEffect RocketTrail => new()
    {
        Material = Cloud, Rate = 70, Life = (0.5f, 0.8f), Speed = 0.4f,
        Cone = 180, Size = (0.3f, 0.42f), Growth = [0.5f, 1, 1.5f], Spin = 80,
        Colours = [WhiteHeat, Ember, Ash.WithAlpha(0.7f), Ash.WithAlpha(0.5f), Ash.WithAlpha(0.3f), Ash.WithAlpha(0)],
    };

    /// <summary>For a looping emitter: a cloud about six metres across that cannot be seen through.</summary>
    public static ParticleEffect SmokeScreen => new()
    {
        Material = Material.Unlit, Mesh = Sprites.Billow, Burst = 8, Rate = 8,
        Life = (3.5f, 4.5f), Speed = 0.2f, Cone = 180, Radius = 1.9f,
        Gravity = -0.08f, Size = (2, 3), Growth = [0, 0.9f, 1, 0.9f, 0],
        Spin = 12, Colours = [Colour.Hex(0xE4E6EA), Colour.Hex(0xC3C8D2)],
    };

    /// <summary>
    /// Made anew on each read, since Explosion above needs it: a static field declared down here
    /// would still be unset at that moment.
    /// </summary>
    static ParticleEffect Fireball => new()
    {
        Material = Material.Unlit, Mesh = Sprites.Billow, Burst = 18, Life = (0.4f, 0.65f), Speed = (7, 17), Cone = 180,
        Drag = 6, Gravity = -3, Size = (1.3f, 2.2f), Growth = [0.4f, 1, 0.9f, 0.6f, 0], Spin = 90,
        Colours = [WhiteHeat, Ember, Blaze, Soot],
    };

    static Template Blast(string name, Sound sound, params ParticleEffect[] layers) => new(name, root =>
    {
        foreach (var layer in layers)
            root.Add(new ParticleEmitter { Effect = layer });
        root.Add(new AudioSource { Sound = sound, PlaysOnEnable = true, MinDistance = 14, MaxDistance = 220 });
        // The sound's length, not the particles', ends a blast, so a layer that outlives the sound
        // is cut short.
        root.Add(new DestroyObject { DestroyTime = sound.Seconds });
    });
}
