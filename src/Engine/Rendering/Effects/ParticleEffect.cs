namespace Skirmish.Engine;

/// <summary>A kind of particle and the way in which it is thrown out, along an emitter's forward axis.</summary>
public sealed record ParticleEffect : IShared
{
    static readonly Material SoftVeil = Material.Veil with { Texture = Texture.SoftDisc };

    public Material Material { get; init; } = SoftVeil;

    /// <summary>
    /// Makes each particle a tumbling copy of this mesh, scaled by its size, in place of a flat card.
    /// </summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Particles thrown out at once when emission starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles thrown out each second while emission lasts.</summary>
    public float Rate { get; init; }

    /// <summary>How long an emitter that does not loop keeps up the rate.</summary>
    public float Duration { get; init; } = 1;

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The widest angle to the forward axis, in degrees; 180 is every way.</summary>
    public float Cone { get; init; } = 20;

    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the speed of the throw is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth, in metres.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>Factors on the size, spaced evenly over a particle's life.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>Spaced evenly over a particle's life.</summary>
    public Colour[] Colours { get; init; } = [Colour.White, Colour.White.WithAlpha(0)];

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; init; }

    /// <summary>Draws a card as a streak as long as the way that it flies in this many seconds: sparks.</summary>
    public float Streak { get; init; }

    /// <summary>Particles move with the emitter, as a muzzle flash does, where they would be left behind.</summary>
    public bool FollowsEmitter { get; init; }

    internal float GrowthAt(float age)
    {
        var (from, to, factor) = Between(Growth, age);
        return from.LerpTo(to, factor);
    }

    internal Colour ColourAt(float age)
    {
        var (from, to, factor) = Between(Colours, age);
        return from.LerpTo(to, factor);
    }

    static (T From, T To, float Factor) Between<T>(T[] keys, float age)
    {
        var place = age.Clamped01 * (keys.Length - 1);
        return (keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place % 1);
    }
}

/// <summary>A range to draw from: write <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomSource chance) => chance.Between(Min, Max);
}
