/*
 * Holds one animator's parameters, clip overrides and layers, and turns them into a pose, events
 * and root motion. Advance steps the layers in graph order, blends each one's clips in the shared
 * mix and lays the result over the pose built so far. It then derives the root motion and the
 * curve numbers from the first layer alone.
 */
using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>Everything that changes while one animator plays its graph.</summary>
sealed class GraphPlayback(AnimatorGraph graph)
{
    readonly PoseMix mix = new(graph.Skeleton);

    public LayerPlayback[] Layers { get; } =
        [.. graph.Layers.Select(layer => new LayerPlayback(layer, graph.Skeleton))];

    public HashSet<BoolParameter> Switches { get; } = [];

    public Dictionary<FloatParameter, (float Value, float Velocity)> Numbers { get; } = [];

    public Dictionary<ClipSlot, Clip?> Overrides { get; } = [];

    /// <summary>Those that the last advance passed.</summary>
    public List<AnimationEvent> Events { get; } = [];

    public Odometer Odometer { get; } = new();

    public Pose Pose { get; } = new(graph.Skeleton);

    /// <summary>Of the last advance, in the model's axes.</summary>
    public (Vector3 Travel, float Turn) RootMotion { get; private set; }

    /// <summary>
    /// Adds the parameter with its initial value on first use. The reference points into the
    /// dictionary, so finish with it before another parameter is added.
    /// </summary>
    public ref (float Value, float Velocity) Number(FloatParameter parameter)
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(Numbers, parameter, out var isKnown);
        if (!isKnown)
            number.Value = parameter.Initial;
        return ref number;
    }

    public void Advance(Animator animator, float seconds)
    {
        Events.Clear();
        Pose.Rest();
        foreach (var layer in Layers)
        {
            // A layer without weight still advances, so its state machine keeps time and can be
            // faded in mid-state.
            layer.Advance(animator, seconds);
            if (layer.Weight <= 0)
                continue;
            layer.Current.CollectEvents(Events);
            CoverPoseWith(layer);
        }
        FollowFirstLayer(animator, seconds);
    }

    void CoverPoseWith(LayerPlayback layer)
    {
        mix.Clear();
        foreach (var playing in layer.Playing)
        {
            foreach (var (clip, weight) in playing.Clips)
                clip.AddTo(mix, clip.FractionAt(playing.Progress), weight * playing.Weight);
        }
        // The clips may weigh less than 1 together, and the rest lets lower layers show: with
        // clips at 0.5 and a layer at 0.8, the mix covers by 0.4. At weight 0 there is no mean to
        // take.
        if (mix.Weight > 0)
            mix.Cover(Pose, layer.Bones, layer.Weight * mix.Weight);
    }

    void FollowFirstLayer(Animator animator, float seconds)
    {
        RootMotion = default;
        // Follow adds to these numbers clip by clip, so they start from 0 here and not from their
        // initial values.
        foreach (var curve in graph.Curves)
            Number(curve).Value = 0;
        foreach (var playing in Layers[0].Playing)
        {
            var steering = playing.State.Steering?.Invoke(animator) ?? (1, 0);
            RootMotion = (RootMotion.Travel, RootMotion.Turn + steering.TurnRate * seconds * playing.Weight);
            foreach (var (clip, weight) in playing.Clips)
                Follow(clip, playing, weight * playing.Weight, steering.Travel);
        }
    }

    void Follow(Clip clip, StatePlayback playing, float weight, float shareOfTravel)
    {
        var (travel, turn) = clip.RootMotion(playing.PreviousProgress, playing.Progress);
        RootMotion = (RootMotion.Travel + travel * shareOfTravel * weight, RootMotion.Turn + turn * weight);
        foreach (var curve in graph.Curves)
            Number(curve).Value += clip.CurveAt(curve, clip.FractionAt(playing.Progress)) * weight;
    }
}
