namespace Skirmish.Engine;

/// <summary>
/// Pins the body on its entity, at the entity's origin, to another body. The limits are in degrees from the pose in
/// which the joint was created; it bends about the entity's x axis. Jointed bodies pass through each other and through
/// kinematic ones.
/// </summary>
public sealed partial class RagdollJoint : Component
{
    /// <summary>In the space of the connected body.</summary>
    (Vector3 Anchor, Quaternion Rotation)? rest;

    public RigidBody? ConnectedTo { get; init; }

    public float MinBend { get; init; } = -45;

    public float MaxBend { get; init; } = 45;

    /// <summary>How far it may turn about any other axis: next to nothing for a knee, a lot for a shoulder.</summary>
    public float Sway { get; init; } = 20;

    internal RigidBody? Body => Entity.Get<RigidBody>();

    protected override void OnCreate()
    {
        // The copy of a live joint keeps the rest pose of its original.
        if (ConnectedTo is { Entity: var other })
            rest ??= (other.ToLocal(Entity.Position), other.Rotation.Inverted * Entity.Rotation);
    }

    protected override void OnEnable()
    {
        Entity.Require<RigidBody>().Joints.Add(this);
        ConnectedTo?.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Body?.Joints.Remove(this);
        ConnectedTo?.Joints.Remove(this);
    }
}
