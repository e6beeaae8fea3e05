using System.Diagnostics;

namespace Skirmish.Toolbox;

/// <summary>What the engine costs the game, each measured in a world of its own.</summary>
static class EngineFigures
{
    const int Movers = 20;
    const float RaySeconds = 2, RayRange = 150;

    // The runtime optimises the hot paths only after they have run for a while; a game runs long enough for that.
    const float WarmUpSeconds = 0.5f;
    const int WarmUpFrames = 600, MeasuredFrames = 1200, IdleWarmUpFrames = 300;

    public static double RaysPerSecond()
    {
        using var world = OnTestGround();
        var chance = new RandomSource(nameof(RaysPerSecond));
        var rays = new Ray[4096];
        foreach (ref var ray in rays.AsSpan())
        {
            var (x, z) = (chance.Between(-90, 90), chance.Between(-90, 90));
            var direction = Quaternion.Euler(chance.Between(-20, 20), chance.Between(0, 360), 0) * Vector3.Forward;
            ray = new(new(x, TestGround.HeightAt(x, z) + 1.6f, z), direction);
        }

        CastFor(WarmUpSeconds, rays);
        return CastFor(RaySeconds, rays);
    }

    static double CastFor(double seconds, Ray[] rays)
    {
        var cast = 0L;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            foreach (var ray in rays)
                Physics.CastRay(ray, out _, RayRange);
            cast += rays.Length;
        }
        return cast / clock.Elapsed.TotalSeconds;
    }

    /// <summary>The cost of a physics step, and of the frame work around it, with soldiers walking about.</summary>
    public static double MoverStepMilliseconds(out int hitBoxes)
    {
        using var world = OnTestGround();
        var walkers = Enumerable.Range(0, Movers).Select(Walker.Add).ToArray();
        hitBoxes = 0;
        foreach (var collider in Scene.All<Collider>())
            hitBoxes += collider.Entity.Has<RigidBody>() ? 1 : 0;
        world.Step(WarmUpFrames);

        var stepsBefore = walkers[0].Steps;
        var clock = Stopwatch.StartNew();
        world.Step(MeasuredFrames);
        return clock.Elapsed.TotalMilliseconds / (walkers[0].Steps - stepsBefore);
    }

    /// <summary>The first bake in this process, as a map's loading pays it.</summary>
    public static double NavigationBakeMilliseconds()
    {
        using var world = OnTestGround();
        var clock = Stopwatch.StartNew();
        new Entity("Navigation").Add(new NavigationArea { Bounds = TestGround.Bounds });
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        if (!Navigation.FindNearest(new(0, 0, 0), 3, out _))
            throw new InvalidOperationException("The bake left the middle of the ground unwalkable.");
        return milliseconds;
    }

    /// <summary>What a frame allocates while a player stands still on the Range, window and all if any.</summary>
    public static long IdleFrameAllocatedBytes(Window? window)
    {
        using var play = Play.OnRange();
        if (window is not null)
            play.World.Graphics.Quality = window.Renderer.DefaultQuality;
        for (var frame = 0; frame < IdleWarmUpFrames; frame++)
            IdleFrame(play, window);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
            IdleFrame(play, window);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
    }

    static void IdleFrame(TestWorld play, Window? window)
    {
        window?.Exchange(play.World);
        play.Step();
        window?.Renderer.Draw(play.World);
        window?.Present();
    }

    static TestWorld OnTestGround()
    {
        var world = new TestWorld(new() { Seed = 1 });
        world.World.Scene.Load(new SceneDesign("Test ground", TestGround.Build));
        world.Step();
        return world;
    }

    /// <summary>A soldier's skeleton and hit boxes on a mover that walks at a run and turns now and then.</summary>
    sealed class Walker : Behaviour
    {
        const float RunningSpeed = 6, SecondsOnOneHeading = 1.5f;

        CapsuleMover mover = null!;
        RandomSource chance = null!;
        float headingLeft;

        public int Steps { get; private set; }

        public static Walker Add(int number)
        {
            var root = new Entity($"Walker {number}");
            SoldierRagdoll.AddTo(SoldierSkeleton.Rig.Build(root));
            var place = Quaternion.Euler(0, number * 360f / Movers, 0) * Vector3.Forward * 12;
            root.Position = place with { Y = TestGround.HeightAt(place.X, place.Z) + 0.1f };
            var walker = root.Add<Walker>();
            walker.mover = root.Add(new CapsuleMover { Radius = 0.35f, Height = 1.8f, Centre = new(0, 0.9f, 0) });
            walker.chance = new(number);
            return walker;
        }

        protected override void OnPhysicsStep()
        {
            if ((headingLeft -= Time.Delta) <= 0)
            {
                headingLeft = SecondsOnOneHeading;
                Entity.EulerAngles = new(0, chance.Between(0, 360), 0);
            }
            mover.Move((Entity.Forward * RunningSpeed + Physics.Gravity) * Time.Delta);
            Steps++;
        }
    }
}
