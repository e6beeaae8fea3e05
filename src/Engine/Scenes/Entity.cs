namespace Skirmish.Engine;

/// <summary>A named place in the scene's tree, with a pose and components.</summary>
public sealed partial class Entity : SceneObject
{
    /// <summary>
    /// Makes an empty entity at its parent's origin, on its parent's layer. While a scene or template is being built
    /// it lies dormant; at any other time it is in the scene at once.
    /// </summary>
    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? Layer.Default;
        World.Scene.Admit(this, parent);
    }

    public string Name
    {
        get;
        set => Relabel(ref field, value);
    }

    public Tag Tag
    {
        get;
        set => Relabel(ref field, value);
    }

    public Layer Layer { get; set; }

    /// <summary>The entity's own switch. It is active only if the switches of all its ancestors are on too.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, and switched on with all its ancestors.</summary>
    [field: Transient]
    public bool IsActive { get; private set; }

    /// <summary>Set on the root of a template, and on a root whose scene is still being built.</summary>
    [field: Transient]
    internal bool IsDormant { get; set; }

    /// <summary>On a root entity: it stays when another scene is loaded.</summary>
    [field: Transient]
    public bool OutlivesScene { get; set; }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>
    /// Copies the entity with its children, as <see cref="Template.Instantiate(Entity?, Action{Entity}?)"/> does.
    /// </summary>
    public Entity Copy(Entity? parent = null, Action<Entity>? prepare = null)
    {
        var copy = Copier.Copy(this);
        copy.IsDormant = true;
        prepare?.Invoke(copy);
        World.Scene.Admit(copy, parent);
        return copy;
    }

    /// <summary>Copies the entity to a pose in the world.</summary>
    public Entity Copy(Vector3 position, Quaternion rotation, Entity? parent = null) => Copy(parent, copy =>
    {
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
    });

    void Relabel<T>(ref T label, T value)
    {
        if (IsActive)
            World.Scene.Index.RemoveLabels(this);
        label = value;
        if (IsActive)
            World.Scene.Index.AddLabels(this);
    }
}
