namespace Skirmish.Engine;

/// <summary>A world's colliders and bodies.</summary>
public sealed partial class PhysicsSpace : IShared
{
    readonly TriggerWatch triggers;

    internal PhysicsSpace()
    {
        Dynamics = new(Index, Gravity);
        triggers = new(Index);
    }

    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal ColliderIndex Index { get; } = new();

    internal Dynamics Dynamics { get; }

    internal void Step()
    {
        Dynamics.Step();
        triggers.Step();
    }

    /// <summary>Steps and frames do not keep time, so free bodies are shown between their last two poses.</summary>
    internal void ShowBodies(float stepFraction) => Dynamics.Show(stepFraction);
}
