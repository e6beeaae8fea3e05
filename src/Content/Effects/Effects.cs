/*
 * Holds the stock that the effects are mixed from: a palette, two materials and makers of single
 * layers, which callers adjust through their arguments or a with expression. Effect wraps finished
 * layers in a Template, and Emit gives each layer its own emitter on the root and makes one of
 * them responsible for removing it.
 */
namespace Skirmish.Content;

/// <summary>Flashes, sparks, smoke and marks. Each throws along its forward axis and removes itself.</summary>
public static partial class Effects
{
    // Properties, since the order in which the files of a class set their fields is not defined.
    static Colour WhiteHeat => Colour.Hex(0xFFF6C8);

    static Colour Ember => Colour.Hex(0xFFB02E);

    static Colour Blaze => Colour.Hex(0xF2581E);

    static Colour Soot => Colour.Hex(0x6E6A76);

    static Colour Ash => Colour.Hex(0xC9C6C2);

    static Material Cloud => Material.Veil with { Texture = Sprites.Puff };

    static Material Light => Material.Glow with { Texture = Texture.SoftDisc };

    /// <summary>
    /// Tinted plain white because the texture brings its own orange and yellow. It does not fade
    /// but vanishes at the end of its short life.
    /// </summary>
    static ParticleEffect Star(float size, float life) => new()
    {
        Material = Material.Veil with { Texture = Sprites.Star },
        Burst = 1, Life = life, Size = (size * 0.85f, size * 1.15f),
        Growth = [0.8f, 1.1f], Colours = [Colour.White, Colour.White],
        FollowsEmitter = true,
    };

    static ParticleEffect Glare(Colour colour, float size, float life) => new()
    {
        Material = Light, Burst = 1, Life = life, Size = size,
        Colours = [colour, colour.WithAlpha(0)], FollowsEmitter = true,
    };

    /// <summary>
    /// Size follows speed, so faster sparks are also thicker: 0.021 at a speed of 7, 0.066 at 22.
    /// </summary>
    static ParticleEffect Sparks(int count, float speed) => new()
    {
        Material = Material.Veil, Burst = count, Life = (0.15f, 0.4f),
        Speed = (speed / 2, speed), Cone = 65, Gravity = 9,
        Size = speed * 0.003f, Streak = 0.025f, Colours = [WhiteHeat, Ember, Blaze.WithAlpha(0)],
    };

    static ParticleEffect Dust(Colour colour, int count, float size) => new()
    {
        Material = Cloud, Burst = count, Life = (0.35f, 0.6f),
        Speed = (0.6f, 2.4f), Cone = 30, Drag = 5, Gravity = -0.3f,
        Size = (size * 0.7f, size), Growth = [0.5f, 1.2f, 1.5f],
        Spin = 60, Colours = [colour.WithAlpha(0.8f), colour.WithAlpha(0)],
    };

    /// <summary>
    /// The colour stays opaque to the end, so the chips leave by shrinking to 0.3 of their size.
    /// </summary>
    static ParticleEffect Debris(Colour colour, int count, float size, float speed) => new()
    {
        Material = Material.Unlit, Mesh = Sprites.Chip, Burst = count,
        Life = (0.35f, 0.7f), Speed = (speed / 2, speed), Cone = 50,
        Gravity = 11, Size = (size / 2, size), Growth = [1, 1, 0.3f], Spin = 700, Colours = [colour, colour],
    };

    static Template Effect(string name, params ParticleEffect[] layers) => new(name, root => Emit(root, layers));

    static void Emit(Entity root, params ParticleEffect[] layers)
    {
        // Layers are ranked by their least life, and one with a rate also counts the time it goes
        // on emitting. In a metal impact the sparks' 0.15 seconds beat the star's 0.05.
        var longest = layers.MaxBy(layer => layer.Life.Min + (layer.Rate > 0 ? layer.Duration : 0));
        // Compared by reference, so that two layers with equal settings cannot both be told to
        // destroy the root.
        foreach (var layer in layers)
            root.Add(new ParticleEmitter { Effect = layer, DestroysWhenDone = ReferenceEquals(layer, longest) });
    }
}
