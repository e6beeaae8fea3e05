using System.Runtime.InteropServices;

namespace Skirmish.Engine;

public sealed partial class Entity
{
    readonly List<Component> components = [];

    /// <summary>In the order added. Loop by index if the loop may add one.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active entity the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        if (IsActive)
        {
            World.Scene.Index.Add(component);
            component.EnsureCreated();
            component.RefreshLife();
        }
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>For a component whose absence is a fault in the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>Looks on this entity, then on each ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>
    /// Looks on this entity, then depth first below it, passing over what is switched off unless asked.
    /// </summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].GetBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>
    /// Everything that <see cref="GetBelow"/> could find, added to <paramref name="found"/> if given.
    /// </summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false, List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.GetAllBelow(includeInactive, found);
        }
        return found;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        World.Scene.Index.Remove(component);
    }
}
