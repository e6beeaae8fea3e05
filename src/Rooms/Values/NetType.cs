/*
 * Maps a type to its kind in a NetValue and checks numbers against an enum's members. Each T
 * computes both static fields once, and an unsupported type makes that initialisation throw.
 */
using System.Numerics;

namespace Skirmish.Rooms;

/// <summary>
/// None comes first, so that a default NetValue has it.
/// </summary>
enum NetValueKind : byte { None, Bool, Byte, Int, Float, Double, Vector, Rotation, Text, Bytes }

/// <summary>How a type travels, worked out once.</summary>
static class NetType<T>
{
    /// <summary><see cref="NetValueKind.None"/> for <see cref="NetValue"/> itself.</summary>
    public static readonly NetValueKind Kind = Type.GetTypeCode(typeof(T)) switch
    {
        TypeCode.Int32 => NetValueKind.Int,
        TypeCode.Byte when !typeof(T).IsEnum => NetValueKind.Byte,
        TypeCode.Boolean => NetValueKind.Bool,
        TypeCode.Single => NetValueKind.Float,
        TypeCode.Double => NetValueKind.Double,
        TypeCode.String => NetValueKind.Text,
        _ when typeof(T) == typeof(Vector3) => NetValueKind.Vector,
        _ when typeof(T) == typeof(Quaternion) => NetValueKind.Rotation,
        _ when typeof(T) == typeof(byte[]) => NetValueKind.Bytes,
        _ when typeof(T) == typeof(NetValue) => NetValueKind.None,
        _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be sent to a room."),
    };

    /// <summary>
    /// The cast holds because Kind, initialised above, has already thrown for enums not based on
    /// int.
    /// </summary>
    static readonly int[]? EnumMembers = typeof(T).IsEnum ? (int[])Enum.GetValuesAsUnderlyingType(typeof(T)) : null;

    /// <summary>
    /// With members 0, 1 and 3, 2 is refused; a type that is no enum allows any number.
    /// </summary>
    public static bool Allows(int number) => EnumMembers is null || EnumMembers.AsSpan().Contains(number);
}
