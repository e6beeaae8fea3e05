/*
 * Carries switching and destruction down an entity's tree. A switch flips IsActive, keeps the
 * scene's index in step and gathers the components in one list, which the life change tells once
 * the whole tree is flipped. For destruction, farewells are said while the tree is still linked;
 * only then is the entity unlinked and everything below it marked.
 */
namespace Skirmish.Engine;

public sealed partial class Entity
{
    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? !IsDormant);

    /// <summary>Brings the tree in line with its switches, and tells the components that this affects.</summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        using var change = World.Scene.BeginLifeChange();
        SpreadActivity(change.Affected);
    }

    internal void SpreadActivity(List<Component> affected)
    {
        // A child whose own switch is off matches already, so the walk ends there: nothing below
        // it can change.
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (IsActive)
            World.Scene.Index.Add(this);
        else
            World.Scene.Index.Remove(this);
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    internal override void DestroyNow()
    {
        SayFarewell();
        Unlink();
        MarkDestroyed();
    }

    // By index, because a component's last words may add to either list.
    void SayFarewell()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].SayFarewell();
        for (var i = 0; i < children.Count; i++)
            children[i].SayFarewell();
    }

    void MarkDestroyed()
    {
        if (IsActive)
            World.Scene.Index.Remove(this);
        (IsActive, IsDestroyed) = (false, true);
        foreach (var component in components)
        {
            // Reaches a component that was added to an entity after the farewell walk had passed
            // it.
            component.SayFarewell();
            component.IsDestroyed = true;
        }
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
