namespace Skirmish.Engine;

/// <summary>
/// One aspect of an entity. It is created when its entity first becomes active in the scene, enabled or not, and is
/// live while it is enabled on an active entity.
/// </summary>
public abstract class Component : SceneObject
{
    [Transient] bool isCreated;

    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                RefreshLife();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    [field: Transient]
    public bool IsLive { get; private set; }

    public override string ToString() => $"{GetType().Name} on {Entity}";

    /// <summary>Runs once, before any <see cref="OnEnable"/> of the objects that are created with this one.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, if <see cref="OnCreate"/> did. The entities destroyed with this one still exist.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Lets a behaviour join and leave the frame, whatever its overrides do.</summary>
    private protected virtual void LifeChanged() { }

    internal void EnsureCreated()
    {
        if (isCreated || IsDestroyed || !Entity.IsActive)
            return;
        isCreated = true;
        Guarded(static self => self.OnCreate());
    }

    internal void RefreshLife()
    {
        var shouldLive = Enabled && isCreated && Entity.IsActive;
        if (IsLive == shouldLive)
            return;
        IsLive = shouldLive;
        LifeChanged();
        Guarded(shouldLive ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void SayFarewell()
    {
        if (!isCreated)
            return;
        isCreated = false;
        RefreshLife();
        Guarded(static self => self.OnDestroy());
    }

    internal override void DestroyNow()
    {
        SayFarewell();
        Entity.Remove(this);
        IsDestroyed = true;
    }

    void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            World.Log.Fault(exception, this);
        }
    }
}
