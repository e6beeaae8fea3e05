namespace Skirmish.Engine;

public sealed partial class RigidBody
{
    Vector3 CentreOfMass => Entity.Position;

    internal bool IsJointed => Entity.Has<RagdollJoint>();

    void Wake() => IsAsleep = false;
}
