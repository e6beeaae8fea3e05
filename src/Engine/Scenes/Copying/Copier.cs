/*
 * Copies an entity tree in two passes. Enrol first makes a shallow copy of each entity and
 * component and notes it under its original in a table keyed by identity. Relink then walks the
 * fields of those copies, which still hold the originals' references, and replaces each with what
 * CopyOf answers: a known copy, a new deep copy, or the same object. CopyPlan decides per type
 * which fields need this, and transient fields are reset from a blank instance instead.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>
/// Copies a tree of entities. Records, lists and closures are copied deep; references to entities and components
/// inside the tree lead to their copies; anything <see cref="IShared"/>, and anything outside the tree, is shared.
/// </summary>
sealed class Copier
{
    static readonly WorldLocal<Stack<Copier>> Idle = new(() => []);
    static readonly WorldLocal<Dictionary<Type, object>> Blanks = new(() => []);

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<SceneObject> members = [];

    public static Entity Copy(Entity root)
    {
        // A copier in use is off the stack, so a copy begun during another gets its own tables. If
        // CopyTree throws, the copier is not put back and its half-filled tables are not reused.
        var copier = Idle.Value.TryPop(out var idle) ? idle : new();
        var copy = copier.CopyTree(root);
        Idle.Value.Push(copier);
        return copy;
    }

    Entity CopyTree(Entity root)
    {
        Enrol(root);
        // Relinking waits until the whole tree is enrolled; otherwise a parent's reference to a
        // child not yet copied would be taken for one that leads outside.
        foreach (var member in members)
            Relink(member, CopyPlan.Of(member.GetType()));
        var copy = (Entity)copies[root];
        // The root's parent is outside the tree, so relinking left the original's parent in place.
        copy.Orphan();
        copies.Clear();
        members.Clear();
        return copy;
    }

    void Enrol(Entity entity)
    {
        members.Add((SceneObject)Duplicate(entity));
        foreach (var component in entity.Components)
            members.Add((SceneObject)Duplicate(component));
        foreach (var child in entity.Children)
            Enrol(child);
    }

    object Duplicate(object original) => copies[original] = CopyPlan.ShallowCopy(original);

    object? CopyOf(object? original)
    {
        if (original is null or string or IShared)
            return original;
        if (copies.TryGetValue(original, out var known))
            return known;
        if (original is Delegate handlers)
            return Rebind(handlers);

        var plan = CopyPlan.Of(original.GetType());
        // A scene object that is not in the table by now lies outside the tree.
        if (original is SceneObject || !plan.IsRecord)
            return original;
        // Entered in the table before its fields are followed, so cycles end and two references to
        // one list lead to one copy.
        var copy = Duplicate(original);
        Relink(copy, plan);
        if (copy is IDictionary { Count: > 0 } table)
            Rehash(table);
        return copy;
    }

    void Relink(object copy, CopyPlan plan)
    {
        foreach (var field in plan.Links)
            field.SetValue(copy, CopyOf(field.GetValue(copy)));
        if (plan.Transients.Length > 0)
            ResetTransients(copy, plan);
        if (plan.HasLinkedElements)
            RelinkElements((Array)copy);
    }

    void RelinkElements(Array array)
    {
        // Struct elements come out boxed, so the result must be written back.
        for (var i = 0; i < array.Length; i++)
            array.SetValue(CopyOf(array.GetValue(i)), i);
    }

    void ResetTransients(object copy, CopyPlan plan)
    {
        var blank = BlankOf(copy.GetType());
        foreach (var field in plan.Transients)
        {
            var initial = field.GetValue(blank);
            field.SetValue(copy, field.FieldType.IsPrimitive ? initial : CopyOf(initial));
            // The next object of this type needs a list of its own, not the one just made.
            if (initial is not null)
                copies.Remove(initial);
        }
    }

    static object BlankOf(Type type)
    {
        if (!Blanks.Value.TryGetValue(type, out var blank))
            Blanks.Value[type] = blank = NewBlank(type);
        return blank;
    }

    /// <summary>
    /// Without a public parameterless constructor no initialisers run, and transient fields start
    /// as zero or null.
    /// </summary>
    static object NewBlank(Type type) => type.GetConstructor(Type.EmptyTypes) is { } constructor
        ? constructor.Invoke(null)
        : RuntimeHelpers.GetUninitializedObject(type);

    Delegate? Rebind(Delegate handlers)
    {
        Delegate? rebound = null;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            // A static handler has a null target, which comes back unchanged, so the handler is
            // kept.
            var target = CopyOf(handler.Target);
            rebound = Delegate.Combine(
                rebound,
                target == handler.Target
                    ? handler
                    : Delegate.CreateDelegate(handler.GetType(), target, handler.Method));
        }
        return rebound;
    }

    // Keys that were remapped hash differently from their originals.
    static void Rehash(IDictionary table)
    {
        var entries = new DictionaryEntry[table.Count];
        table.CopyTo(entries, 0);
        table.Clear();
        foreach (var (key, value) in entries)
            table.Add(key, value);
    }
}
