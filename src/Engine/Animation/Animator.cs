namespace Skirmish.Engine;

/// <summary>
/// Plays a graph on the bones below its entity. Each frame it writes the whole pose anew, then delivers events, root
/// motion and the passes of inverse kinematics. While disabled it leaves the bones alone.
/// </summary>
public sealed partial class Animator : Component
{
    [Transient] GraphPlayback? playback;
    [Transient] Entity[]? bones;

    /// <summary>Setting it, even to the same graph, forgets all parameters, overrides, weights and states.</summary>
    public required AnimatorGraph Graph
    {
        get;
        set
        {
            field = value;
            (playback, bones, goals) = (null, null, null);
        }
    }

    public bool IsHumanoid => Graph.Skeleton.IsHumanoid;

    /// <summary>
    /// How far the clips would move the entity this frame, in the world. For <c>OnRootMotion</c> to apply.
    /// </summary>
    public Vector3 DeltaPosition => Entity.Rotation * (Playback.RootMotion.Travel * Entity.Scale);

    /// <summary>The entity's rotation with this frame's turn of the clips added.</summary>
    public Quaternion RootRotation => Entity.Rotation * Quaternion.Euler(0, Playback.RootMotion.Turn, 0);

    /// <summary>
    /// How fast the entity is seen to move in its own axes, whoever moves it, lightly smoothed. A gait that follows
    /// this keeps its feet from sliding.
    /// </summary>
    public Vector3 Velocity => Playback.Odometer.Velocity;

    /// <summary>How fast the entity is seen to turn, in degrees a second, lightly smoothed.</summary>
    public float TurnRate => Playback.Odometer.TurnRate;

    GraphPlayback Playback => playback ??= new(Graph);

    Entity[] Bones => bones ??= Graph.Skeleton.FindIn(Entity);

    /// <summary>Null if the skeleton lacks the bone.</summary>
    public Entity? Bone(HumanBone bone) => Graph.Skeleton.IndexOf(bone) is >= 0 and var index ? Bones[index] : null;

    protected override void OnEnable() => World.Animators.Add(this);

    protected override void OnDisable() => World.Animators.Remove(this);

    internal void Animate(float seconds)
    {
        try
        {
            var played = Playback;
            played.Odometer.Measure(Entity, seconds);
            played.Advance(this, seconds);
            played.Pose.WriteTo(Bones);
            foreach (var happening in played.Events)
                Announce(happening);
            CallNeighbours(Callback.RootMotion);
            RunGoalPasses();
        }
        catch (Exception exception)
        {
            World.Log.Fault(exception, this);
        }
    }

    void Announce(in AnimationEvent happening)
    {
        for (var i = 0; i < Entity.Components.Length; i++)
        {
            var neighbour = Entity.Components[i];
            try
            {
                if (neighbour is IAnimationListener listener && neighbour.IsLive)
                    listener.OnAnimationEvent(happening);
            }
            catch (Exception exception)
            {
                World.Log.Fault(exception, neighbour);
            }
        }
    }

    void CallNeighbours(Callback callback, int layer = 0)
    {
        for (var i = 0; i < Entity.Components.Length; i++)
            (Entity.Components[i] as Behaviour)?.Call(callback, layer);
    }
}
