namespace Skirmish.Engine;

/// <summary>A world's colliders and bodies.</summary>
public sealed partial class PhysicsSpace : IShared
{
    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal ColliderIndex Index { get; } = new();
}
