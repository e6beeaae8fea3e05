using System.Collections;
using System.Runtime.CompilerServices;

namespace Skirmish.Content;

/// <summary>A value that a clip can pass through.</summary>
public interface IKeyable<T>
{
    T Toward(T other, float factor);
}

/// <summary>How a movement arrives at a key.</summary>
public enum Easing
{
    /// <summary>Gathers speed and loses it again.</summary>
    Smooth,

    /// <summary>Arrives at full speed: the first half of a blow.</summary>
    Accelerating,

    /// <summary>Leaves at full speed: a follow-through, or a recoil.</summary>
    Braking,
}

/// <param name="At">A fraction of the clip.</param>
/// <param name="Value">What holds at that moment.</param>
/// <param name="Arrival">How it is reached from the key before.</param>
public readonly record struct Keyframe<T>(float At, T Value, Easing Arrival = Easing.Smooth)
{
    public static implicit operator Keyframe<T>((float At, T Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe<T>((float At, T Value, Easing Arrival) key) =>
        new(key.At, key.Value, key.Arrival);
}

/// <summary>
/// Key values in the order of time, written <c>[(0, rest), (0.4f, blow, Easing.Braking), (1, rest)]</c>.
/// </summary>
[CollectionBuilder(typeof(Keys), nameof(Keys.Of))]
public sealed class Keys<T>(Keyframe<T>[] keys) : IEnumerable<Keyframe<T>> where T : IKeyable<T>
{
    public T At(float fraction)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].At < fraction)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var share = fraction.FractionOf(from.At, to.At);
        return from.Value.Toward(to.Value, to.Arrival switch
        {
            Easing.Accelerating => share * share,
            Easing.Braking => share * (2 - share),
            _ => share.Smoothed,
        });
    }

    public IEnumerator<Keyframe<T>> GetEnumerator() => keys.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public static class Keys
{
    public static Keys<T> Of<T>(ReadOnlySpan<Keyframe<T>> keys) where T : IKeyable<T> => new([.. keys]);
}
