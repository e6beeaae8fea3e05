using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>
/// Makes the animator of each copy of a networked entity follow the owner's, in step with <see cref="TransformSync"/>.
/// The view has to observe it, and its lists have to be the same on every copy.
/// </summary>
public sealed class AnimatorSync : NetworkBehaviour, IStreamed
{
    const int MostSwitches = 32;
    const int MostNumbers = 16;

    /// <summary>
    /// A number that jumps further than this is an angle going round, and must not sweep back through 0.
    /// </summary>
    const float LongestGlide = 180;

    [Transient] readonly StateHistory<State> history = new();

    /// <summary>These change on the copies all at once.</summary>
    public IReadOnlyList<BoolParameter> Switches { get; set; } = [];

    /// <summary>These glide from one state to the next.</summary>
    public IReadOnlyList<FloatParameter> Numbers { get; set; } = [];

    /// <summary>The weights of this many layers, counted from the first, glide too.</summary>
    public int Layers { get; set; }

    public void OnSerializeView(StateStream stream)
    {
        if (Entity.Get<Animator>() is not { } animator)
            return;
        var state = Take(animator);
        stream.Sync(ref state.Switches);
        foreach (ref var number in state.Numbers[..(Numbers.Count + LayersOf(animator))])
            stream.Sync(ref number);
        if (!stream.IsWriting)
            history.Add(stream.TakenAt, state);
    }

    protected override void OnFrame()
    {
        if (View is not { IsMine: false, IsLive: true } view || Entity.Get<Animator>() is not { } animator)
            history.Clear();
        else if (history.Around(view.PlaybackTime) is var (from, to, fraction))
            Show(animator, from, to, fraction);
    }

    static float Glide(float from, float to, float fraction) =>
        MathF.Abs(to - from) > LongestGlide ? to : from.LerpTo(to, fraction);

    int LayersOf(Animator animator) => Math.Min(Layers, animator.LayerCount);

    State Take(Animator animator)
    {
        if (Switches.Count > MostSwitches || Numbers.Count + Layers > MostNumbers)
            throw new InvalidOperationException($"{MostSwitches} switches and {MostNumbers} numbers are the limit.");
        var state = new State();
        for (var i = 0; i < Switches.Count; i++)
            state.Switches |= animator[Switches[i]] ? 1 << i : 0;
        for (var i = 0; i < Numbers.Count; i++)
            state.Numbers[i] = animator[Numbers[i]];
        for (var layer = 0; layer < LayersOf(animator); layer++)
            state.Numbers[Numbers.Count + layer] = animator.LayerWeight(layer);
        return state;
    }

    void Show(Animator animator, in State from, in State to, float fraction)
    {
        for (var i = 0; i < Switches.Count; i++)
            animator[Switches[i]] = (to.Switches & 1 << i) != 0;
        for (var i = 0; i < Numbers.Count; i++)
            animator[Numbers[i]] = Glide(from.Numbers[i], to.Numbers[i], fraction);
        for (var (layer, i) = (0, Numbers.Count); layer < LayersOf(animator); layer++, i++)
            animator.SetLayerWeight(layer, Glide(from.Numbers[i], to.Numbers[i], fraction));
    }

    struct State
    {
        public int Switches;
        public NumberRow Numbers;
    }

    [InlineArray(MostNumbers)]
    struct NumberRow
    {
        float first;
    }
}
