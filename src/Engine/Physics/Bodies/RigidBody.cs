namespace Skirmish.Engine;

/// <summary>
/// Makes the solid colliders on and below its entity fall, slide and tumble as one. Writing the entity's pose moves it.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body only follows its entity. It still sets off triggers and stops others.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Halt();
            (isPlaced, SecondsFree) = (false, 0);
            Wake();
        }
    }

    public bool HasGravity
    {
        get;
        set
        {
            if (field != value)
                Wake();
            field = value;
        }
    } = true;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set
        {
            Motion.Velocity = value;
            Wake();
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set
        {
            Motion.Spin = value;
            Wake();
        }
    }

    [field: Transient]
    internal List<Collider> Colliders { get; } = [];

    [field: Transient]
    internal List<RagdollJoint> Joints { get; } = [];

    [field: Transient]
    internal Motion Motion { get; } = new();

    internal bool IsJointed => Joints.Count > 0;

    /// <summary>Applies a force, in newtons, for the next physics step. A kinematic body ignores it.</summary>
    public void Push(Vector3 newtons) => PushAt(newtons, CentreOfMass);

    public void PushAt(Vector3 newtons, Vector3 point)
    {
        if (IsKinematic || !newtons.HasFiniteParts)
            return;
        Motion.Force += newtons;
        Motion.Torque += (point - CentreOfMass).Cross(newtons);
        Wake();
    }

    /// <summary>Pushes away from a centre, with a force that falls to nothing at the radius.</summary>
    public void PushFromBlast(float newtons, Vector3 centre, float radius)
    {
        var middle = CentreOfMass;
        var nearest = middle;
        foreach (var collider in Colliders)
        {
            var point = collider.Shape.Bounds.ClosestTo(centre);
            if (!collider.IsTrigger && point.DistanceTo(centre) < nearest.DistanceTo(centre))
                nearest = point;
        }
        var away = middle.IsNear(centre) ? Vector3.Up : (middle - centre).Normalized;
        PushAt(away * newtons * (1 - nearest.DistanceTo(centre).FractionOf(0, radius)), nearest);
    }

    protected override void OnEnable()
    {
        World.Physics.Dynamics.Bodies.Add(this);
        ReassignColliders();
    }

    protected override void OnDisable()
    {
        World.Physics.Dynamics.Bodies.Remove(this);
        ReassignColliders();
        (isPlaced, IsAsleep) = (false, false);
    }

    void ReassignColliders()
    {
        foreach (var collider in Entity.GetAllBelow<Collider>())
            collider.LeaveBody();
    }
}
