using System.Collections.Frozen;

namespace Skirmish.Engine;

/// <summary>All that animators of one kind can play, and when. Later layers cover earlier ones.</summary>
public sealed class AnimatorGraph(string name, Skeleton skeleton, params AnimatorLayer[] layers) : Asset(name)
{
    public Skeleton Skeleton => skeleton;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>The numbers that are written each frame from the curves of the first layer's clips.</summary>
    public FloatParameter[] Curves { get; init; } = [];
}

/// <summary>A state machine that poses some of the bones. It starts in its first state.</summary>
public sealed class AnimatorLayer : Asset
{
    readonly FrozenDictionary<string, AnimatorState> byName;

    public AnimatorLayer(string name, params AnimatorState[] states) : base(name)
    {
        States = states;
        byName = states.ToDictionary(state => state.Name.Name).ToFrozenDictionary();
        if (states.SelectMany(state => state.Transitions).FirstOrDefault(way => !Has(way.To)) is { } stray)
            throw new ArgumentException($"A transition of layer {name} leads to the unknown state {stray.To}.");
    }

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>The weight that an animator starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The layer's mask: it poses this bone and all that hang from it.</summary>
    public int TopBone { get; init; }

    /// <summary>Whether the layer has a pass of <c>OnInverseKinematics</c>, which runs at any weight.</summary>
    public bool TakesGoals { get; init; }

    internal AnimatorState this[StateName state] =>
        byName.GetValueOrDefault(state.Name) ?? throw new ArgumentException($"Layer {Name} has no state {state}.");

    bool Has(StateName state) => byName.ContainsKey(state.Name);
}
