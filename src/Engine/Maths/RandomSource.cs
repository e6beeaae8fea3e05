namespace Skirmish.Engine;

/// <summary>
/// A small generator that gives the same numbers from the same seed on every machine. Not for secrets.
/// </summary>
public sealed class RandomSource(int seed) : IShared
{
    ulong state = (ulong)seed;

    /// <summary>Seeds from a text; <see cref="string.GetHashCode()"/> differs from one process to the next.</summary>
    public RandomSource(string seed) : this(seed.Aggregate(17, (hash, letter) => hash * 31 + letter)) { }

    /// <summary>A number in [0, 1).</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A whole number in [0, count); 0 when there is nothing to choose from.</summary>
    public int Below(int count) => count <= 0 ? 0 : (int)(Next() % (ulong)count);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Whole(int min, int max) => min + Below(max - min + 1);

    public bool Happens(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }

    public Vector3 Direction()
    {
        var height = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new(cos * radius, height, sin * radius);
    }

    public Vector3 InSphere() => Direction() * MathF.Cbrt(Fraction());

    // SplitMix64.
    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
