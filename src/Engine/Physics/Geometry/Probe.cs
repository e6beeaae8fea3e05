using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>An aligned box that travels along a line: the rough form of every query. Its range may be zero.</summary>
struct Probe(Vector3 origin, Vector3 direction, Vector3 halfSize, float range)
{
    public readonly Vector3 Origin = origin;
    public readonly Vector3 Direction = direction;

    // A little extra, so that rounding never hides what the exact test would find.
    public readonly Vector3 HalfSize = halfSize + new Vector3(1e-4f);

    readonly Vector3 slowness = new(Reciprocal(direction.X), Reciprocal(direction.Y), Reciprocal(direction.Z));

    /// <summary>In lengths of the direction.</summary>
    public float Range = range;

    public Probe(Bounds bounds, Vector3 direction = default, float range = 0)
        : this(bounds.Centre, direction, bounds.Size / 2, range) { }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool Touches(in Bounds bounds)
    {
        var toMin = (bounds.Min - HalfSize - Origin) * slowness;
        var toMax = (bounds.Max + HalfSize - Origin) * slowness;
        var enter = Vector3.MaxNative(Vector3.MinNative(toMin, toMax), Vector3.Zero);
        var leave = Vector3.MinNative(Vector3.MaxNative(toMin, toMax), new(Range));
        return enter.Largest <= leave.Smallest;
    }

    // Finite, because zero times infinity is not a number.
    static float Reciprocal(float value) => MathF.Abs(value) < 1e-20f ? 1e20f : 1 / value;
}
