namespace Skirmish.Engine;

/// <param name="Name">Unique within the layer.</param>
/// <param name="Source">Without one, the layers below show through.</param>
/// <param name="Transitions">
/// Tried in order once a frame. The first that is due decides; if it leads to this very state, the layer stays. So a
/// group of states can share one list that ranks them.
/// </param>
public sealed record AnimatorState(StateName Name, ClipSource? Source, params Transition[] Transitions) : IShared
{
    /// <summary>How many times faster than its own pace the source plays.</summary>
    public Func<Animator, float>? Speed { get; init; }

    /// <summary>
    /// Steers the root motion without touching the pose, so it may change abruptly: the share of the clips' travel
    /// that counts, and degrees a second that are added to their turn.
    /// </summary>
    public Func<Animator, (float Travel, float TurnRate)>? Steering { get; init; }

    /// <summary>For gaits: a fade between two such states carries the place in the cycle over.</summary>
    public bool KeepsStep { get; init; }
}

/// <param name="To">A state of the same layer.</param>
/// <param name="When">Left out, it always holds.</param>
/// <param name="Fade">In seconds.</param>
/// <param name="After">The share of the current state that must have played.</param>
/// <param name="StartAt">The share of the new state that is skipped.</param>
public sealed record Transition(
    StateName To,
    Func<Animator, bool>? When = null,
    float Fade = 0.15f,
    float After = 0,
    float StartAt = 0) : IShared
{
    /// <summary>Taken from the very state that it leads to, it starts that state again.</summary>
    public bool Restarts { get; init; }
}
