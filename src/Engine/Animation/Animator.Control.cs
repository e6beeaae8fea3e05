namespace Skirmish.Engine;

// An animator keeps any parameter that it is given, whether or not its graph looks at it.
public sealed partial class Animator
{
    public int LayerCount => Graph.Layers.Count;

    public bool this[BoolParameter parameter]
    {
        get => Playback.Switches.Contains(parameter);
        set => _ = value ? Playback.Switches.Add(parameter) : Playback.Switches.Remove(parameter);
    }

    public float this[FloatParameter parameter]
    {
        get => Playback.Number(parameter).Value;
        set => Playback.Number(parameter) = (value, 0);
    }

    /// <summary>
    /// The clip that replaces a placeholder, if any. A state that is playing it carries on with the new one.
    /// </summary>
    public Clip? this[ClipSlot slot]
    {
        get => Playback.Overrides.GetValueOrDefault(slot);
        set => Playback.Overrides[slot] = value;
    }

    /// <summary>Moves a number one frame's worth toward a target, which it reaches in about the given time.</summary>
    public void Damp(FloatParameter parameter, float target, float seconds)
    {
        // A spring has gone 95% of its way after this many of its own times.
        const float SettlingTimes = 2.4f;
        ref var number = ref Playback.Number(parameter);
        number.Value = number.Value.SpringTo(target, ref number.Velocity, seconds / SettlingTimes, World.Time.Delta);
    }

    public float LayerWeight(int layer) => Playback.Layers[layer].Weight;

    /// <summary>
    /// A layer without weight shows nothing and raises no events, but still goes from state to state.
    /// </summary>
    public void SetLayerWeight(int layer, float weight) =>
        Playback.Layers[layer].Weight = weight > 0 ? weight.Clamped01 : 0;

    /// <summary>A layer is in a state from the moment that it starts fading to it.</summary>
    public StateName StateOf(int layer) => Playback.Layers[layer].Current.State.Name;

    /// <summary>How many times over the layer's current state has played.</summary>
    public float ProgressOf(int layer) => Playback.Layers[layer].Current.Progress;

    public bool IsIn(int layer, params ReadOnlySpan<StateName> states) => states.Contains(StateOf(layer));

    /// <summary>Cuts to a state, or starts it again, skipping the share <paramref name="startAt"/> of it.</summary>
    public void Play(int layer, StateName state, float startAt = 0) => CrossFade(layer, state, 0, startAt);

    public void CrossFade(int layer, StateName state, float seconds, float startAt = 0)
    {
        var playing = Playback.Layers[layer];
        playing.Enter(playing.Layer[state], seconds, startAt);
    }
}
