namespace Skirmish.Engine;

/// <summary>
/// Pins the body on its entity, at the entity's origin, to another body. The limits are in degrees from the pose in
/// which the joint was created. The bodies of one ragdoll pass through each other.
/// </summary>
public sealed partial class RagdollJoint : Component
{
    public RigidBody? ConnectedTo { get; init; }

    /// <summary>The axis of the joint's main movement, in the entity's space.</summary>
    public Vector3 BendAxis { get; init; } = Vector3.Right;

    public float MinBend { get; init; } = -45;

    public float MaxBend { get; init; } = 45;

    /// <summary>How far it may turn about any other axis: next to nothing for a knee, a lot for a shoulder.</summary>
    public float Sway { get; init; } = 20;
}
