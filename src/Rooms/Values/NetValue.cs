using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Skirmish.Rooms;

/// <summary>
/// One item of a payload, or the value of a property. It keeps its exact type, and is always safe to compute with:
/// a number that is not finite or absurdly large, a rotation of no length and a null text become <see cref="None"/>.
/// </summary>
public readonly record struct NetValue
{
    const float LargestFloat = 1e9f;
    const double LargestDouble = 1e15;
    const float UnitTolerance = 1e-3f;

    readonly UInt128 bits;
    readonly object? reference;

    NetValue(NetValueKind kind, UInt128 bits, object? reference) =>
        (Kind, this.bits, this.reference) = (kind, bits, reference);

    public static NetValue None => default;

    internal NetValueKind Kind { get; }

    public static implicit operator NetValue(bool value) => Pack(value);

    public static implicit operator NetValue(byte value) => Pack(value);

    public static implicit operator NetValue(int value) => Pack(value);

    public static implicit operator NetValue(float value) => MathF.Abs(value) <= LargestFloat ? Pack(value) : None;

    public static implicit operator NetValue(double value) => Math.Abs(value) <= LargestDouble ? Pack(value) : None;

    public static implicit operator NetValue(Vector3 value) => value.Length() <= LargestFloat ? Pack(value) : None;

    public static implicit operator NetValue(Quaternion value) => value.Length() switch
    {
        > 1 - UnitTolerance and < 1 + UnitTolerance => Pack(value),
        > UnitTolerance and < LargestFloat => Pack(Quaternion.Normalize(value)),
        _ => None,
    };

    /// <summary>A text is cut to <see cref="RoomLimits.TextLength"/>.</summary>
    public static implicit operator NetValue(string? value) =>
        value is null ? None : new NetValue(NetValueKind.Text, 0, RoomLimits.Cut(value, RoomLimits.TextLength));

    /// <summary>
    /// Takes any type that converts implicitly, an array of bytes, or an enum, which travels as its number.
    /// </summary>
    public static NetValue Of<T>(T value) => NetType<T>.Kind switch
    {
        NetValueKind.None => Unsafe.As<T, NetValue>(ref value),
        NetValueKind.Float => Unsafe.As<T, float>(ref value),
        NetValueKind.Double => Unsafe.As<T, double>(ref value),
        NetValueKind.Vector => Unsafe.As<T, Vector3>(ref value),
        NetValueKind.Rotation => Unsafe.As<T, Quaternion>(ref value),
        NetValueKind.Text => Unsafe.As<T, string?>(ref value),
        NetValueKind.Bytes => Unsafe.As<T, byte[]?>(ref value) is { } bytes ? new(NetValueKind.Bytes, 0, bytes) : None,
        _ => Pack(value),
    };

    /// <summary>
    /// True if the value has exactly this type; for an enum, if it is the number of one of its members. Anything can be
    /// read as a <see cref="NetValue"/>.
    /// </summary>
    public bool Is<T>([NotNullWhen(true)] out T? value)
    {
        var self = this;
        var packed = bits;
        var takesAnything = NetType<T>.Kind == NetValueKind.None;
        var fits = takesAnything || Kind == NetType<T>.Kind && NetType<T>.Allows((int)packed);
        value = !fits ? default
            : takesAnything ? Unsafe.As<NetValue, T>(ref self)
            : reference is null ? Unsafe.As<UInt128, T>(ref packed)
            : (T)reference;
        return fits;
    }

    /// <summary>The value if it has this type, else the fallback.</summary>
    public T Or<T>(T fallback) => Is<T>(out var value) ? value : fallback;

    public override string ToString() => $"{Kind} {reference ?? bits}";

    static NetValue Pack<T>(T value)
    {
        UInt128 packed = 0;
        Unsafe.As<UInt128, T>(ref packed) = value;
        return new(NetType<T>.Kind, packed, null);
    }
}
