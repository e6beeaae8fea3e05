namespace Skirmish.Engine;

/// <summary>A state that a layer is in or is fading out of.</summary>
sealed class StatePlayback
{
    public AnimatorState State { get; private set; } = null!;

    /// <summary>The clips that the state's source stood for at the last advance.</summary>
    public List<WeightedClip> Clips { get; } = new(4);

    /// <summary>How many times over the source has played.</summary>
    public float Progress { get; private set; }

    public float PreviousProgress { get; private set; }

    public float Weight { get; set; }

    public void Start(AnimatorState state, float progress)
    {
        (State, Progress, PreviousProgress) = (state, progress, progress);
        Clips.Clear();
    }

    /// <param name="animator">Supplies the parameters.</param>
    /// <param name="seconds">The time that has passed.</param>
    /// <param name="leader">The state that sets the pace, if this one has to keep in step with another.</param>
    public void Advance(Animator animator, float seconds, StatePlayback? leader)
    {
        Clips.Clear();
        State.Source?.Choose(animator, 1, Clips);
        PreviousProgress = Progress;
        Progress += leader is null ? seconds * Pace(animator) : leader.Progress - leader.PreviousProgress;
    }

    public void CollectEvents(List<AnimationEvent> due)
    {
        if (HeaviestClip() is not { } clip)
            return;
        foreach (var happening in clip.Events)
        {
            var next = happening.At + (clip.Loops ? MathF.Ceiling(PreviousProgress - happening.At) : 0);
            if (next >= PreviousProgress && next < Progress)
                due.Add(happening);
        }
    }

    // A state with nothing to play passes in a second, so that transitions that wait for its end still come.
    float Pace(Animator animator)
    {
        var (lapsPerSecond, unfilled) = (0f, 1f);
        foreach (var (clip, weight) in Clips)
        {
            lapsPerSecond += weight / clip.Length;
            unfilled -= weight;
        }
        var speed = State.Speed?.Invoke(animator) ?? 1;
        return (lapsPerSecond + unfilled) * (speed > 0 && float.IsFinite(speed) ? speed : 0);
    }

    Clip? HeaviestClip()
    {
        WeightedClip heaviest = default;
        foreach (var candidate in Clips)
        {
            if (candidate.Weight > heaviest.Weight)
                heaviest = candidate;
        }
        return heaviest.Clip;
    }
}
