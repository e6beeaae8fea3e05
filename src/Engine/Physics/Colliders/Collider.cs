namespace Skirmish.Engine;

/// <summary>A shape that follows its entity, for queries to find and bodies to strike.</summary>
public abstract class Collider : Component
{
    [Transient] RigidBody? body;
    [Transient] Action? onMoved;
    [Transient] bool isStale;

    /// <summary>In the entity's space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing, and reports what overlaps it to an <see cref="IOverlapListener"/>.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The share of its speed that a rebounding body keeps. The bouncier collider decides.</summary>
    public float Bounce { get; set; }

    /// <summary>Averaged with that of the other collider.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>In the world.</summary>
    public Bounds Bounds => MakeShape().Bounds;

    /// <summary>The nearest body on or above the entity.</summary>
    public RigidBody? Body => IsLive && !isStale ? body : FindBody();

    /// <summary>Where the collider was when the index last caught up with it.</summary>
    [Transient] internal Shape Shape;

    /// <summary>The index's own notes.</summary>
    [Transient] internal ColliderIndex.Entry Entry;

    [Transient] internal TriggerWatch.Notes TriggerNotes;

    internal virtual bool IsMovable => Body is not null;

    internal abstract Shape MakeShape();

    internal void MarkStale()
    {
        if (isStale || !IsLive)
            return;
        isStale = true;
        World.Physics.Index.NoteStale(this);
    }

    internal void Refresh()
    {
        isStale = false;
        if (!IsLive)
            return;
        Shape = MakeShape();
        if (body is not { IsLive: true } || body.Entity != Entity)
            BelongTo(FindBody());
    }

    /// <summary>Makes the collider look for its body again.</summary>
    internal void LeaveBody()
    {
        BelongTo(null);
        MarkStale();
    }

    protected override void OnEnable()
    {
        Entity.Moved += onMoved ??= MarkStale;
        MarkStale();
    }

    protected override void OnDisable()
    {
        Entity.Moved -= onMoved;
        BelongTo(null);
        World.Physics.Index.Remove(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkStale();
    }

    RigidBody? FindBody() => Entity.GetAbove<RigidBody>() is { Enabled: true } found ? found : null;

    void BelongTo(RigidBody? owner)
    {
        if (owner == body)
            return;
        body?.Colliders.Remove(this);
        body = owner;
        body?.Colliders.Add(this);
    }
}
