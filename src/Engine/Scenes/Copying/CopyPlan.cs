using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>What copying has to do for one type, worked out once.</summary>
sealed class CopyPlan
{
    static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();
    static readonly Assembly EngineAssembly = typeof(CopyPlan).Assembly;

    CopyPlan(Type type)
    {
        IsRecord = IsRecordType(type);
        var fields = IsRecord ? FieldsOf(type).ToArray() : [];
        Transients = [.. fields.Where(field => field.IsDefined(typeof(TransientAttribute)))];
        Links = [.. fields.Except(Transients).Where(field => MayNeedCopying(field.FieldType))];
        HasLinkedElements = type.IsArray && MayNeedCopying(type.GetElementType()!);
    }

    /// <summary>Whether objects of the type are copied at all.</summary>
    public bool IsRecord { get; }

    /// <summary>The fields that may lead to something else that must be copied or remapped.</summary>
    public FieldInfo[] Links { get; }

    public FieldInfo[] Transients { get; }

    public bool HasLinkedElements { get; }

    public static CopyPlan Of(Type type) => Plans.GetOrAdd(type, static type => new(type));

    static bool IsRecordType(Type type) =>
        type.IsValueType || type.IsArray || IsCollection(type) || IsOurs(type) && !type.IsAssignableTo(typeof(IShared));

    static bool IsCollection(Type type) =>
        type.Namespace == typeof(List<>).Namespace && !type.Name.Contains("Comparer", StringComparison.Ordinal);

    // Closures and the lists behind collection expressions count too: the compiler puts them beside their code.
    static bool IsOurs(Type type) =>
        type.Assembly == EngineAssembly
        || type.Assembly.GetReferencedAssemblies().Any(name => name.FullName == EngineAssembly.FullName);

    static bool MayNeedCopying(Type declared)
    {
        if (declared.IsPrimitive || declared.IsEnum || declared.IsPointer || declared == typeof(string))
            return false;
        return declared.IsValueType
            ? FieldsOf(declared).Any(field => !field.FieldType.IsValueType || MayNeedCopying(field.FieldType))
            : !declared.IsAssignableTo(typeof(IShared));
    }

    static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type.BaseType is { } inherited ? type.GetFields(Own).Concat(FieldsOf(inherited)) : [];
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    public static extern object ShallowCopy(object original);
}
