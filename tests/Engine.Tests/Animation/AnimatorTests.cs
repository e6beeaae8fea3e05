/*
 * Drives the animator on a crane of two bones, with clips so simple that each expected angle or
 * distance can be worked out by hand. A test builds layers from Turned or a blend, has Animated
 * put them on a model, sets parameters and lets the world's time run, since a parameter shows its
 * effect only when the world steps. It then reads the bones' local angles, the states, or what the
 * Driver has gathered.
 */
namespace Skirmish.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    static readonly Skeleton Crane = new("Crane", [new("Mast", null, default), new("Jib", "Mast", Vector3.Up)]);
    static readonly StateName Still = new("Still"), Busy = new("Busy"), Done = new("Done");
    static readonly BoolParameter Works = new("Works");
    static readonly FloatParameter Effort = new("Effort"), Strain = new("Strain");
    static readonly ClipSlot Job = new("Job");

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Transitions_follow_their_rank_and_an_interrupted_fade_does_not_jump()
    {
        // Busy lists its transitions by rank: stay while Works holds, go to Done once After is
        // reached, or else fade back to Still.
        var crane = Animated(new AnimatorLayer(
            "Base",
            new(Still, Turned(0), new Transition(Busy, crane => crane[Works], Fade: 0.5f)),
            new(Busy, Turned(90), new(Busy, crane => crane[Works]), new(Done, After: 1), new(Still, Fade: 0.5f)),
            new(Done, Turned(0))));
        crane[Works] = true;
        world.Wait(0.25f);
        // Half of the fade of 0.5 seconds has passed, so the mast stands halfway between 0 and 90
        // degrees.
        Assert.Equal(45, YawOf(crane, "Mast"), tolerance: 1);

        crane[Works] = false;
        world.Step();
        // After is not yet reached, so Busy gives way to Still. The new fade sets out from the
        // mixed pose at 45 degrees, not from Busy's full 90.
        Assert.Equal((Still, 45), (crane.StateOf(0), MathF.Round(YawOf(crane, "Mast"))));

        crane[Works] = true;
        // Two seconds are well past After, yet the transition to Busy itself ranks first and holds
        // the state. Once Works is off, Done comes before Still.
        world.Wait(2);
        Assert.Equal(Busy, crane.StateOf(0));
        crane[Works] = false;
        world.Step();
        Assert.Equal(Done, crane.StateOf(0));
    }

    [Fact]
    public void A_layer_covers_only_its_bones_by_its_weight_and_an_override_keeps_the_state()
    {
        // The slot is empty at first, so the upper layer has nothing to add and the jib keeps the
        // base layer's 20 degrees.
        var working = new AnimatorState(Busy, new Placeholder(Job));
        var crane = Animated(
            Playing(Turned(20)),
            new("Upper", working) { TopBone = Crane.IndexOf("Jib"), Weight = 0.5f });
        world.Wait(0.5f);
        Assert.Equal(20, YawOf(crane, "Jib"), tolerance: 0.01);

        crane[Job] = Turned(80);
        world.Step();
        Assert.Equal(20, YawOf(crane, "Mast"), tolerance: 0.01);
        // At a weight of 0.5 the jib lies midway between 20 and 80 degrees, while the mast,
        // outside the layer, stays at 20.
        Assert.Equal(50, YawOf(crane, "Jib"), tolerance: 0.01);
        // The half second played before the clip was filled in still counts, so the state was not
        // started afresh.
        Assert.InRange(crane.ProgressOf(1), 0.5f, 0.55f);
    }

    [Fact]
    public void A_blend_mixes_root_motion_and_curves_but_raises_the_events_of_its_heaviest_clip_only()
    {
        static Clip Rolling(string name, float speed) => new(name, Crane, 0.5f, (_, _) => { })
        {
            Loops = true,
            Velocity = Vector3.Forward * speed,
            Events = [new(name, 0)],
            Curves = [(Strain, _ => speed)],
        };
        var rolling = new LinearBlend(crane => crane[Effort], (0, Rolling("Slow", 1)), (1, Rolling("Fast", 5)));
        var crane = Animated(Playing(rolling));
        var driver = crane.Entity.Add<Driver>();
        crane.Entity.EulerAngles = new(0, 90, 0);
        // The slow clip weighs 0.25 and the fast one 0.75, so speed and Strain both come to 0.25 *
        // 1 + 0.75 * 5 = 4.
        crane[Effort] = 0.75f;
        world.Wait(1.25f);

        // A clip of 0.5 seconds with its event at the start raises it at 0, 0.5 and 1 second
        // within the 1.25 that pass.
        Assert.Equal(["Fast", "Fast", "Fast"], driver.Heard);
        Assert.Equal(4, crane[Strain], tolerance: 0.05);
        // 1.25 seconds at a speed of 4 make 5 units, and the yaw of 90 degrees turns forward into
        // X. The entity itself stays put, as Driver only adds the motion up.
        Assert.InRange(driver.Travelled.DistanceTo(new(5, 0, 0)), 0, 0.1f);
        Assert.Equal(default, crane.Entity.Position);
    }

    [Fact]
    public void A_bone_moved_after_animation_is_put_back_unless_the_animator_is_disabled()
    {
        var crane = Animated(Playing(Turned(30)));
        var jib = crane.Entity.Find("Jib")!;
        jib.TurnAround(default, Vector3.Right, 40);
        world.Step();
        // The clip sets only rotations, but the bone's position must return to its place in the
        // skeleton too.
        Assert.Equal(Vector3.Up, jib.LocalPosition);

        crane.Enabled = false;
        jib.LocalRotation = Quaternion.Identity;
        world.Step();
        Assert.Equal(0, YawOf(crane, "Jib"));
    }

    [Fact]
    public void A_copy_animates_its_own_bones_from_the_start()
    {
        var crane = Animated(Playing(new LinearBlend(crane => crane[Effort], (0, Turned(10)), (1, Turned(70)))));
        crane[Effort] = 1;
        world.Step();
        var copy = crane.Entity.Copy().Require<Animator>();
        world.Step();
        // The copy does not take over Effort: its blend stands at 0 and shows the 10 degrees of
        // the first clip.
        Assert.Equal((70, 10), (MathF.Round(YawOf(crane, "Mast")), MathF.Round(YawOf(copy, "Mast"))));
    }

    [Fact]
    public void A_transition_to_nowhere_is_refused() =>
        Assert.Throws<ArgumentException>(
            () => new AnimatorLayer("Base", new AnimatorState(Still, null, new Transition(Done))));

    static Clip Turned(float yaw) =>
        new("Turned", Crane, 1, (pose, _) => pose["Mast"] = pose["Jib"] = Quaternion.Euler(0, yaw, 0));

    static AnimatorLayer Playing(ClipSource source) => new("Base", new AnimatorState(Busy, source));

    /// <summary>
    /// The angle is local, so the mast's turn is not added to the jib's.
    /// </summary>
    static float YawOf(Animator crane, string bone) => crane.Entity.Find(bone)!.LocalEulerAngles.Y;

    /// <summary>
    /// Build comes first, as it makes the bone entities that the animator turns and that YawOf
    /// finds by name.
    /// </summary>
    static Animator Animated(params AnimatorLayer[] layers)
    {
        var model = new Entity("Crane");
        Crane.Build(model);
        return model.Add(new Animator { Graph = new("Crane", Crane, layers) { Curves = [Strain] } });
    }

    sealed class Driver : Behaviour, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public Vector3 Travelled { get; private set; }

        public void OnAnimationEvent(in AnimationEvent happening) => Heard.Add(happening.Name);

        protected override void OnRootMotion() => Travelled += Entity.Require<Animator>().DeltaPosition;
    }
}
