/*
 * Drops, stacks, throws and blasts rigid bodies and ragdolls in a real physics world and checks
 * where they end up. Each test builds its scene from Props, lets time run with Step, Wait or
 * WaitUntil, and then reads positions, velocities or ContactLog events. Most waits are for sleep,
 * so a body that keeps jittering fails by running out of time. The two tests of ragdolls dropped
 * from a height share DropToRest, which does the falling and the checking.
 */
using CsCheck;

namespace Skirmish.Engine.Tests.Physics;

public sealed class BodyTests : TestWorld
{
    static readonly Template Figure = new("Figure", root => Props.Ragdoll(root));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Thrown_things_of_every_shape_come_to_rest_on_the_ground(bool onHills)
    {
        var random = new RandomSource(3);
        // Halving the hills keeps them within 0.6 m of zero, well below the bodies, which start at
        // height 3.
        var ground = onHills ? Props.Terrain((x, z) => Props.Hills(x, z) / 2) : Props.Floor();
        var bodies = new List<RigidBody>();
        for (var i = 0; i < 60; i++)
        {
            Collider shape = (i % 5) switch
            {
                0 => new BoxCollider(),
                1 => new BoxCollider { Size = new(0.05f, 0.2f, 0.9f) },
                2 => new BoxCollider { Size = new(0.012f, 0.012f, 0.04f) },
                3 => new SphereCollider { Radius = 0.05f, Bounce = 0.4f },
                _ => new CapsuleCollider { Radius = 0.1f, Height = 0.6f },
            };
            // Integer division and remainder lay the bodies on a grid 3 m apart: body 10 is in
            // column 2, row 1, at x = -6, z = -9.
            bodies.Add(Props.Loose(Props.Place(shape, new(i % 8 * 3 - 12, 3, i / 8 * 3 - 12), random.Rotation())));
            (bodies[i].Velocity, bodies[i].AngularVelocity) = (random.InSphere() * 5, random.InSphere() * 10);
        }
        WaitUntil(() => bodies.All(body => body.IsAsleep), withinSeconds: 12);
        foreach (var body in bodies)
        {
            // Ground within 0.6 m below the centre shows that the body neither sank through nor
            // hangs in the air.
            Assert.True(ground.Shape.CastRay(new(body.Entity.Position, Vector3.Down), 0.6f, out _));
            // With the core's radius cut to a millimetre, slight sinking at the surface passes,
            // while a core that reaches into the ground fails.
            Assert.False(ground.Shape.Overlaps(new(body.Colliders[0].Shape.Core with { Radius = 0.001f })));
        }
    }

    [Fact]
    public void A_stack_stands_and_falls_when_its_support_is_taken_away()
    {
        Props.Floor();
        // Each crate is shifted 0.05 m and turned 20 degrees from the one below, so the third
        // starts at x = 0.1, y = 2.5 and has to stay there.
        var crates = Enumerable.Range(0, 3)
            .Select(i => Props.Block(new(i * 0.05f, 0.5f + i, 0), Vector3.One, Quaternion.Euler(0, i * 20, 0)))
            .Select(Props.Loose)
            .ToArray();
        WaitUntil(() => crates.All(crate => crate.IsAsleep), withinSeconds: 3);
        Assert.Equal(0, crates[2].Entity.Position.DistanceTo(new(0.1f, 2.5f, 0)), 0.04f);

        // The crates above are asleep by now, so they must wake when their support goes; the top
        // one then drops by one crate, from 2.5 to 1.5.
        crates[0].Entity.Destroy();
        Wait(2);
        Assert.Equal(1.5f, crates[2].Entity.Position.Y, 0.03f);
    }

    [Fact]
    public void A_ball_rebounds_by_its_bounce_and_both_sides_hear_each_impact_once()
    {
        var floor = Props.Floor().Entity.Add<ContactLog>();
        // The ball falls 4 m onto its underside. Half the speed carries it to a quarter of the
        // height, 1 m, which puts its centre at 1.05.
        var ball = Props.Loose(Props.Place(new SphereCollider { Radius = 0.05f, Bounce = 0.5f }, new(0, 4.05f, 0)));
        var heard = ball.Entity.Add<ContactLog>();
        // Upward speed marks the first rebound and the return to downward speed marks its peak,
        // where the height is read.
        WaitUntil(() => ball.Velocity.Y > 0);
        WaitUntil(() => ball.Velocity.Y < 0);
        Assert.Equal(1.05f, ball.Entity.Position.Y, 0.12f);
        Assert.Equal(["impact"], heard.Events);
        WaitUntil(() => ball.IsAsleep);
        Assert.InRange(floor.Events.Count, 3, 6);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(200)]
    public void Nothing_is_fast_enough_to_pass_through_a_sheet(float speed)
    {
        var random = new RandomSource(4);
        Props.Floor(asMesh: true);
        Props.Sheet(new(0, 0, 3), width: 900);
        var bodies = new List<RigidBody>();
        // The sheet is 1 to 2 m away, so at 200 m/s a body reaches it within a hundredth of a
        // second. Checking only where bodies stand after each step would miss the crossing.
        for (var i = 0; i < 40; i++)
        {
            Collider shape = i % 2 == 0
                ? new SphereCollider { Radius = 0.04f }
                : new BoxCollider { Size = new(0.05f, 0.2f, 0.7f) };
            bodies.Add(Props.Loose(Props.Place(shape, new(i - 20, 2, random.Between(1, 2)), random.Rotation())));
            bodies[i].Velocity = new Vector3(0, random.Between(-1, 0), 1) * speed;
        }
        Wait(1);
        Assert.All(bodies, body => Assert.True(body.Entity.Position is { Z: < 3, Y: > 0 }, $"{body.Entity.Position}"));
    }

    [Fact]
    public void A_blast_wakes_a_body_and_weakens_with_distance()
    {
        RigidBody Ball(float x) => Props.Loose(Props.Place(new SphereCollider(), new(x, 0, 0)));
        RigidBody[] balls = [Ball(1.5f), Ball(-3.5f), Ball(6), Ball(3)];
        Array.ForEach(balls, ball => (ball.HasGravity, ball.Mass) = (false, 2));
        // This ball is moved above the blast and made kinematic. A push on it would show in Y,
        // which is why the check adds X and Y.
        balls[3].Entity.Position = Vector3.Up * 2;
        balls[3].IsKinematic = true;
        // The nearest ball has to be asleep before the blast, or the test would not show that a
        // blast wakes it.
        WaitUntil(() => balls[0].IsAsleep);
        Array.ForEach(balls, ball => ball.PushFromBlast(400, default, radius: 4));
        Wait(0.1f);
        // The speeds fit a push that fades evenly to nothing at 4 m, measured to the ball's near
        // surface. At 1 m and 3 m, 0.75 and 0.25 of 400 remain; on mass 2 over 0.02 s that gives 3
        // and 1. The third ball is out of range and the fourth is kinematic.
        Assert.Equal([3, -1, 0, 0], balls.Select(ball => MathF.Round(ball.Velocity.X + ball.Velocity.Y, 2)));
    }

    [Fact]
    public void A_flying_body_moves_evenly_from_frame_to_frame_and_can_be_moved_by_hand()
    {
        var body = Props.Place(new RigidBody { HasGravity = false, Velocity = new(6, 0, 0) }, default);
        Step(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Entity.Position.X;
            Step();
            // At 6 m/s a sixtieth of a second is 0.1 m. Physics steps and frames have different
            // lengths, so even motion needs positions smoothed between steps.
            Assert.Equal(0.1f, body.Entity.Position.X - before, 0.001f);
        }
        body.Entity.Position = new(0, 50, 0);
        Step(3);
        // The written height must survive the following frames and not be pulled back towards the
        // old path.
        Assert.Equal(50, body.Entity.Position.Y);
    }

    [Theory]
    [InlineData("floor")]
    [InlineData("hills")]
    [InlineData("stairs")]
    public void Ragdolls_fall_stay_whole_keep_to_their_limits_and_rest(string ground)
    {
        var random = new RandomSource(ground);
        _ = ground == "hills" ? Props.Terrain(Props.Hills) : Props.Floor();
        if (ground == "stairs")
            Props.Stairs(new(0, 0, -2), steps: 14, rise: 0.18f, width: 60);
        var figures = Enumerable.Range(-6, 12).Select(i => Standing(i * 3, random.Between(0, 360))).ToArray();
        var bones = figures.SelectMany(figure => figure).ToArray();
        // The local positions are noted while the bones are still kinematic, because they are the
        // sockets that the joints must hold once the bones come loose.
        var sockets = Array.ConvertAll(bones, bone => bone.Entity.LocalPosition);
        Array.ForEach(bones, bone => bone.IsKinematic = false);
        // The first four figures simply collapse. In the others a random bone is pushed at the
        // position of the hips, so the push can also set it spinning.
        foreach (var figure in figures[4..])
            random.Pick(figure).PushAt(random.Direction() * 800, figure[0].Entity.Position);

        WaitUntil(() => bones.All(bone => bone.IsAsleep), withinSeconds: 8);
        foreach (var (bone, socket) in bones.Zip(sockets))
        {
            var down = new Ray(bone.Colliders[0].Bounds.Centre, Vector3.Down);
            Assert.True(ThisWorld.Physics.CastRay(down, out _, 0.9f, QueryFilter.Scenery));
            // The hips hang from no other bone and have no joint, so only the ground check applies
            // to them.
            if (bone.Entity.Get<RagdollJoint>() is not { } joint)
                continue;
            Assert.Equal(0, bone.Entity.LocalPosition.DistanceTo(socket), 0.015f);
            var turn = bone.Entity.LocalRotation;
            var bend = Vector3.Up.SignedAngleTo(turn * Vector3.Up, Vector3.Right);
            Assert.InRange((turn * Vector3.Right).AngleTo(Vector3.Right), 0, joint.Sway + 4);
            // Bend is measured about the right axis, which means little once a joint sways far out
            // of that plane. Only shins and forearms, with a sway of 5, are held to it.
            if (joint.Sway < 10)
                Assert.InRange(bend, joint.MinBend - 8, joint.MaxBend + 8);
        }
    }

    /// <summary>From a step, a roof or a crane, in any pose, onto a box or onto a mesh.</summary>
    [Fact]
    public void A_ragdoll_dropped_from_any_height_in_any_pose_comes_to_rest_on_the_floor()
    {
        var height = Gen.OneOf(Gen.Float[0, 12], Gen.Float[12, 25]);
        var drop = Gen.Select(height, Gen.Float[0, 360], Gen.Float[-180, 180], Gen.Float[0, 400]);
        var floors = new Dictionary<bool, Collider> { [false] = Props.Floor(), [true] = Props.Floor(asMesh: true) };

        // The samples share one world and two floors at the same height, so they run on one thread
        // and exactly one floor is active at a time.
        Gen.Select(Gen.Bool, drop).Sample((onMesh, fall) =>
        {
            (floors[!onMesh].Entity.ActiveSelf, floors[onMesh].Entity.ActiveSelf) = (false, true);
            DropToRest(fall.Item1, fall.Item2, fall.Item3, fall.Item4).Destroy();
            Step();
        }, iter: 150, threads: 1);
    }

    /// <summary>Falls that the test above found to end with a limb through the ground.</summary>
    [Theory]
    [InlineData(19, 1.02f, 0, 0)]
    [InlineData(22.370968f, 3, -91, 220)]
    public void A_ragdoll_that_falls_fast_onto_a_mesh_stays_on_it(float height, float yaw, float roll, float push)
    {
        Props.Floor(asMesh: true);
        DropToRest(height, yaw, roll, push);
    }

    /// <summary>
    /// Drops one figure, waits for sleep and allows each bone to sink at most 3 cm. The figure is
    /// returned so that a caller who runs many falls can destroy it.
    /// </summary>
    Entity DropToRest(float height, float yaw, float roll, float push)
    {
        // Two metres clear the floor whichever way up the figure hangs from its root.
        var figure = Figure.Instantiate(new(0, 2 + height, 0), Quaternion.Euler(0, yaw, roll));
        var bones = figure.GetAllBelow<RigidBody>();
        // The template's bones are kinematic and would hang in the air until released here.
        bones.ForEach(bone => bone.IsKinematic = false);
        bones[^1].PushAt(Vector3.Right * push, bones[^1].Entity.Position);

        WaitUntil(() => bones.All(bone => bone.IsAsleep), withinSeconds: 12);
        Assert.All(bones, bone =>
            Assert.True(bone.Colliders[0].Bounds.Min.Y > -0.03f, $"Sunk to {bone.Entity.Position}"));
        return figure;
    }

    static List<RigidBody> Standing(float x, float yaw)
    {
        // A sphere finds the higher of two neighbouring steps where a ray might find the lower. On
        // the stairs it meets the edge of the eighth step, at 8 * 0.18 = 1.44 m.
        ThisWorld.Physics.CastSphere(new(new(x, 9, 0), Vector3.Down), 0.3f, out var ground);
        return Figure.Instantiate(ground.Point, Quaternion.Euler(0, yaw, 0)).GetAllBelow<RigidBody>();
    }
}
