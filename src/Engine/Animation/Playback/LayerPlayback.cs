/*
 * Runs one layer's state machine and cross-fades between its states. Each advance takes at most
 * one due transition, then reweights the playing states so that they sum to 1, then moves them on.
 * The StatePlayback objects are made once and reused by Enter, which shifts them so that the
 * current one stays at index 0.
 */
namespace Skirmish.Engine;

/// <summary>One layer of one animator: its current state, and the earlier ones that are still fading out.</summary>
sealed class LayerPlayback
{
    const int MostStates = 4;

    // Newest first. Those from `count` on are spare.
    readonly StatePlayback[] states = [.. Enumerable.Range(0, MostStates).Select(_ => new StatePlayback())];
    int count;
    float fadeSeconds, fadedSeconds;

    public LayerPlayback(AnimatorLayer layer, Skeleton skeleton)
    {
        (Layer, Weight, Bones) = (layer, layer.Weight, skeleton.Branch(layer.TopBone));
        Enter(layer.States[0], 0, 0);
    }

    public AnimatorLayer Layer { get; }

    public int[] Bones { get; }

    public float Weight { get; set; }

    public StatePlayback Current => states[0];

    public ReadOnlySpan<StatePlayback> Playing => states.AsSpan(0, count);

    public void Enter(AnimatorState state, float fade, float progress)
    {
        // The constructor enters with a fade of 0, which ends this test before Current.State,
        // still null then, is read.
        if (fade > 0 && state.KeepsStep && Current.State.KeepsStep)
            progress = Current.Progress.Wrap(1);
        count = fade > 0 ? Math.Min(count + 1, MostStates) : 1;
        // Takes a spare, or the oldest state once all four are in use; that one stops fading and
        // drops out at once.
        var newest = states[count - 1];
        Array.Copy(states, 0, states, 1, count - 1);
        states[0] = newest;
        newest.Start(state, progress);
        (fadeSeconds, fadedSeconds, newest.Weight) = (fade, 0, fade > 0 ? 0 : 1);
    }

    public void Advance(Animator animator, float seconds)
    {
        if (DueTransition(animator) is { } way && (way.Restarts || way.To != Current.State.Name))
            Enter(Layer[way.To], way.Fade, way.StartAt);
        Fade(seconds);
        foreach (var playing in Playing)
        {
            // Current comes first in Playing, so its step for this frame is already known when the
            // older gaits copy it.
            var followsStep = playing != Current && playing.State.KeepsStep && Current.State.KeepsStep;
            playing.Advance(animator, seconds, followsStep ? Current : null);
        }
    }

    Transition? DueTransition(Animator animator)
    {
        foreach (var way in Current.State.Transitions)
        {
            if (Current.Progress >= way.After && (way.When?.Invoke(animator) ?? true))
                return way;
        }
        return null;
    }

    // The older states keep their proportions, so a fade that interrupts another does not jump.
    void Fade(float seconds)
    {
        fadedSeconds += seconds;
        var older = 0f;
        foreach (var playing in Playing[1..])
            older += playing.Weight;
        if (fadedSeconds >= fadeSeconds || older <= 0)
            count = 1;
        Current.Weight = count == 1 ? 1 : (fadedSeconds / fadeSeconds).Smoothed;
        // With older weights of 0.6 and 0.2 and a current weight of 0.5, the factor is 0.625,
        // which gives 0.375 and 0.125.
        foreach (var playing in Playing[1..])
            playing.Weight *= (1 - Current.Weight) / older;
    }
}
