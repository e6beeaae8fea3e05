/*
 * Answers searches from rosters that are kept up to date as entities are switched, relabelled or
 * destroyed. Adding or removing an entity handles its labels and then each of its components. Type
 * and tag rosters are made on first request and stay, so a view of one remains live; name rosters
 * are dropped once empty.
 */
namespace Skirmish.Engine;

/// <summary>The active entities by name and tag, and their components by type and by every base class.</summary>
sealed class SceneIndex
{
    readonly Dictionary<Type, Roster<Component>> byType = [];
    readonly Dictionary<Tag, Roster<Entity>> byTag = [];
    readonly Dictionary<string, Roster<Entity>> byName = [];

    public Roster<Component> OfType(Type type) => RosterOf(byType, type);

    public Roster<Entity> Tagged(Tag tag) => RosterOf(byTag, tag);

    /// <summary>
    /// Gives null for an unknown name instead of making a roster, so failed searches leave nothing
    /// behind.
    /// </summary>
    public Roster<Entity>? Named(string name) => byName.GetValueOrDefault(name);

    public void Add(Entity entity)
    {
        AddLabels(entity);
        foreach (var component in entity.Components)
            Add(component);
    }

    public void Remove(Entity entity)
    {
        RemoveLabels(entity);
        foreach (var component in entity.Components)
            Remove(component);
    }

    public void Add(Component component)
    {
        // Climbs from the component's own class and stops below Behaviour or Component, so a
        // search for either of those two finds nothing.
        for (var type = component.GetType(); IsSearchable(type); type = type.BaseType!)
            OfType(type).Add(component);
    }

    public void Remove(Component component)
    {
        for (var type = component.GetType(); IsSearchable(type); type = type.BaseType!)
            OfType(type).Remove(component);
    }

    public void AddLabels(Entity entity)
    {
        RosterOf(byName, entity.Name).Add(entity);
        if (entity.Tag != default)
            Tagged(entity.Tag).Add(entity);
    }

    public void RemoveLabels(Entity entity)
    {
        // Finds the roster by the present name, so labels must be removed before the name or tag
        // changes, as Relabel does.
        Named(entity.Name)?.Remove(entity);
        if (entity.Tag != default)
            Tagged(entity.Tag).Remove(entity);
    }

    /// <summary>Names can be made up at run time, so the ones that nothing bears must not pile up.</summary>
    public void ForgetUnusedNames()
    {
        // Removing entries does not invalidate a dictionary's enumerator in modern .NET, so no
        // copy of the names is needed.
        foreach (var (name, bearers) in byName)
        {
            if (bearers.Count == 0)
                byName.Remove(name);
        }
    }

    static bool IsSearchable(Type type) => type != typeof(Component) && type != typeof(Behaviour);

    static Roster<T> RosterOf<TKey, T>(Dictionary<TKey, Roster<T>> rosters, TKey key)
        where TKey : notnull
        where T : class =>
        rosters.TryGetValue(key, out var roster) ? roster : rosters[key] = new();
}
