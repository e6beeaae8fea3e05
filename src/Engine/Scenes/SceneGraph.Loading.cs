namespace Skirmish.Engine;

public sealed partial class SceneGraph
{
    SceneDesign? requested;

    /// <summary>The dormant roots of the scene or template being built, if one is.</summary>
    Roster<Entity>? building;

    /// <summary>Raised when a scene's entities are built but still dormant.</summary>
    internal event Action<IReadOnlyList<Entity>>? Built;

    /// <summary>Raised when a scene's components have been created and enabled.</summary>
    public event Action? Loaded;

    public string Name { get; private set; } = "";

    public bool IsLoading => requested is not null;

    /// <summary>True while the entities of the scene that is being replaced are destroyed.</summary>
    internal bool IsUnloading { get; private set; }

    /// <summary>
    /// Replaces the scene at the start of the next frame. An unknown name is logged and changes nothing.
    /// </summary>
    public void Load(string name)
    {
        if (world.Assets.Find<SceneDesign>(name) is { } design)
            Load(design);
        else
            world.Log.Error($"There is no scene named \"{name}\".");
    }

    public void Load(SceneDesign design) => requested = design;

    internal void LoadRequested()
    {
        if (requested is not { } design)
            return;
        requested = null;
        IsUnloading = true;
        DestroyRoots(root => !root.OutlivesScene);
        IsUnloading = false;
        Index.ForgetUnusedNames();
        Name = design.Name;
        var roots = BuildDormant(design.Build);
        Built?.Invoke(roots);
        Wake(roots);
        Loaded?.Invoke();
    }

    internal void DestroyEverything() => DestroyRoots(_ => true);

    /// <summary>Runs content code so that nothing it makes comes to life, and returns the roots that it made.</summary>
    internal List<Entity> BuildDormant(Action build)
    {
        var outer = building;
        building = new();
        try
        {
            build();
            return [.. building];
        }
        finally
        {
            building = outer;
        }
    }

    internal void Admit(Entity entity, Entity? parent)
    {
        entity.IsDormant = false;
        entity.AttachTo(parent);
    }

    internal void AddRoot(Entity entity)
    {
        entity.IsDormant |= building is not null;
        if (building is not null)
            building.Add(entity);
        else if (!entity.IsDormant)
            Roots.Add(entity);
    }

    internal void RemoveRoot(Entity entity)
    {
        building?.Remove(entity);
        Roots.Remove(entity);
    }

    void Wake(List<Entity> roots)
    {
        using var change = BeginLifeChange();
        foreach (var root in roots)
        {
            root.IsDormant = false;
            Roots.Add(root);
            root.SpreadActivity(change.Affected);
        }
    }

    void DestroyRoots(Func<Entity, bool> isDoomed)
    {
        foreach (var root in Roots)
        {
            if (isDoomed(root))
                root.DestroyNow();
        }
    }
}
