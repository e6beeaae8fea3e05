using System.Runtime.InteropServices;

namespace Skirmish.Engine;

public sealed partial class Entity
{
    readonly List<Entity> children = [];

    /// <summary>Setting the parent keeps the pose in the world; <see cref="AttachTo"/> keeps the local one.</summary>
    public Entity? Parent
    {
        get => parent;
        set
        {
            if (value == parent)
                return;
            var (position, rotation, scale) = (Position, Rotation, Scale);
            Link(value);
            (Position, Rotation) = (position, rotation);
            LocalScale = value is null ? scale : Divide(scale, value.Scale);
            RefreshActivity();
        }
    }

    Entity? parent;

    public Entity Root => parent?.Root ?? this;

    /// <summary>In sibling order. Copy the span first if the loop over it adds or moves children.</summary>
    public ReadOnlySpan<Entity> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children. Values beyond either end mean first or last.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Moves the entity under another parent with its local position, rotation and scale unchanged.</summary>
    public void AttachTo(Entity? newParent)
    {
        Link(newParent);
        RefreshActivity();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || parent is not null && parent.IsWithin(ancestor);

    /// <summary>The first entity of that name below this one, at any depth, active or not.</summary>
    public Entity? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This entity and all below it, active or not, parents first.</summary>
    public List<Entity> SelfAndDescendants()
    {
        var all = new List<Entity>();
        Collect(this);
        return all;

        void Collect(Entity entity)
        {
            all.Add(entity);
            foreach (var child in entity.children)
                Collect(child);
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    internal void Link(Entity? newParent)
    {
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {newParent}.");
        Unlink();
        parent = newParent;
        if (newParent is null)
            World.Scene.AddRoot(this);
        else
            newParent.children.Add(this);
        IsDormant &= newParent is null;
        InvalidatePose();
    }

    /// <summary>Makes a fresh copy forget the parent of its original, which does not know it as a child.</summary>
    internal void Orphan() => parent = null;

    void Unlink()
    {
        if (parent is null)
            World.Scene.RemoveRoot(this);
        else
            parent.children.Remove(this);
    }
}
