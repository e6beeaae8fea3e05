using System.Diagnostics.CodeAnalysis;

namespace Skirmish.Rooms;

/// <summary>
/// The items of a message, valid while it is being handled. Nothing here throws, whatever a peer sent: <c>Is</c> holds
/// only for exactly that many items of exactly those types, as in <c>payload.Is(out int view, out float health)</c>.
/// </summary>
public readonly ref struct Payload(ReadOnlySpan<NetValue> items)
{
    public ReadOnlySpan<NetValue> Items { get; } = items;

    public int Count => Items.Length;

    /// <summary><see cref="NetValue.None"/> where there is no such item.</summary>
    public NetValue this[int index] => (uint)index < Count ? Items[index] : NetValue.None;

    /// <summary>The items from this one on.</summary>
    public Payload From(int index) => new(Items[Math.Min(index, Count)..]);

    /// <summary>The first items, or all if there are fewer.</summary>
    public Payload First(int count) => new(Items[..Math.Min(count, Count)]);

    public bool Is<T>([NotNullWhen(true)] out T? only) => this[0].Is(out only) && Count == 1;

    public bool Is<T1, T2>(
        [NotNullWhen(true)] out T1? first,
        [NotNullWhen(true)] out T2? second)
    {
        second = default;
        return this[0].Is(out first) && From(1).Is(out second);
    }

    public bool Is<T1, T2, T3>(
        [NotNullWhen(true)] out T1? first,
        [NotNullWhen(true)] out T2? second,
        [NotNullWhen(true)] out T3? third)
    {
        (second, third) = (default, default);
        return this[0].Is(out first) && From(1).Is(out second, out third);
    }

    public bool Is<T1, T2, T3, T4>(
        [NotNullWhen(true)] out T1? first,
        [NotNullWhen(true)] out T2? second,
        [NotNullWhen(true)] out T3? third,
        [NotNullWhen(true)] out T4? fourth)
    {
        (second, third, fourth) = (default, default, default);
        return this[0].Is(out first) && From(1).Is(out second, out third, out fourth);
    }

    public bool Is<T1, T2, T3, T4, T5>(
        [NotNullWhen(true)] out T1? first,
        [NotNullWhen(true)] out T2? second,
        [NotNullWhen(true)] out T3? third,
        [NotNullWhen(true)] out T4? fourth,
        [NotNullWhen(true)] out T5? fifth)
    {
        (second, third, fourth, fifth) = (default, default, default, default);
        return this[0].Is(out first) && From(1).Is(out second, out third, out fourth, out fifth);
    }
}
