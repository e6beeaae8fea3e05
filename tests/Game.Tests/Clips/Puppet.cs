namespace Skirmish.Game.Tests.Clips;

/// <summary>A bare skeleton under the soldiers' animator, moved by root motion or at a set velocity.</summary>
sealed class Puppet : Behaviour, IAnimationListener
{
    public Animator Animator => Entity.Require<Animator>();

    /// <summary>Replaces root motion, as a controller that carries the character does.</summary>
    public Vector3? Velocity { get; set; }

    public List<string> Heard { get; } = [];

    public static Puppet Standing(BoolParameter camera)
    {
        var model = new Entity("Soldier");
        SoldierSkeleton.Rig.Build(model);
        var animator = model.Add(new Animator { Graph = SoldierAnimator.Graph });
        animator[camera] = animator[AnimParams.OnFloor] = true;
        return model.Add<Puppet>();
    }

    public void Set(params BoolParameter[] switches) =>
        Array.ForEach(switches, parameter => Animator[parameter] = true);

    public void OnAnimationEvent(in AnimationEvent happening) => Heard.Add(happening.Name);

    protected override void OnFrame() => Entity.Position += (Velocity ?? default) * World.Time.Delta;

    protected override void OnRootMotion()
    {
        if (Velocity is null)
            Entity.SetPose(Entity.Position + Animator.DeltaPosition, Animator.RootRotation);
    }
}
