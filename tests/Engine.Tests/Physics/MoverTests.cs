/*
 * Walks a CapsuleMover into walls, up stairs and slopes and along seams, and checks after its
 * moves that it is neither beyond nor inside anything. Most strides go through Walk, which either
 * calls Move or writes the entity's position, and then presses the mover down with another Move.
 * Each test case gets its own mover from the constructor, placed at the origin before the scenery
 * is built around it.
 */
using CsCheck;

namespace Skirmish.Engine.Tests.Physics;

public sealed class MoverTests : TestWorld
{
    readonly CapsuleMover mover;

    /// <summary>
    /// The centre sits at half the height, so the entity's position is the sole of the capsule and
    /// Feet can be compared directly with ground heights.
    /// </summary>
    public MoverTests() => mover =
        Props.Place(new CapsuleMover { Radius = 0.35f, Height = 1, Skin = 0.01f, Centre = new(0, 0.5f, 0) }, default);

    Vector3 Feet => mover.Entity.Position;

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, false)]
    [InlineData(30, false)]
    [InlineData(0.1f, true)]
    [InlineData(0.6f, true)]
    public void It_never_ends_inside_or_beyond_a_wall(float stride, bool byWriting)
    {
        var random = new RandomSource($"{stride}{byWriting}");
        Props.Terrain(Props.Hills);
        // Three walls 120 degrees apart close a triangle around the start: one a sheet without
        // thickness, two of them 2 cm thick.
        var walls = new[] { 0f, 120, 240 }.Select(yaw => Quaternion.Euler(0, yaw, 0)).ToArray();
        Props.Sheet(walls[0] * Vector3.Forward * 4, 30, walls[0]);
        foreach (var wall in walls[1..])
            Props.Block(wall * Vector3.Forward * 4, new(30, 180, 0.02f), wall);
        for (var i = 0; i < 12; i++)
            Props.Block(random.Heading() * 3.5f, Vector3.Abs(random.InSphere()) * 2, random.Rotation());
        mover.Entity.Position = new(0, 1, 0);
        mover.Move(default);

        var heading = Vector3.Zero;
        for (var move = 0; move < 6000; move++)
        {
            // A heading is kept for 40 moves, long enough to press against a wall or into a corner
            // repeatedly.
            heading = move % 40 == 0 ? random.Heading() : heading;
            Walk(heading * stride, byWriting);
            mover.Move(Vector3.Down * stride);
            // The wall is 4 m out and the radius 0.35, so the feet should stop near 3.65; 2 cm are
            // allowed on top.
            Assert.All(walls, wall => Assert.True(Feet.Dot(wall * Vector3.Forward) < 3.67f, $"Beyond, at {Feet}"));
            // The probe fills the capsule's lower end less 2 cm, so touching passes and real
            // overlap fails.
            Assert.False(
                ThisWorld.Physics.AnyInSphere(Feet + Vector3.Up * 0.35f, 0.33f, QueryFilter.Scenery), $"At {Feet}");
            // The terrain is flat triangles across squares of 1.5 m, which can lie a little below
            // the smooth curve of Hills; hence the 0.1 m allowance.
            Assert.True(Feet.Y > Props.Hills(Feet.X, Feet.Z) - 0.1f, $"Underground, at {Feet}");
        }
    }

    /// <summary>
    /// Runs at walls of no thickness, of two centimetres and of a brick, at any angle, at any pace from a creep to a
    /// fall through a long frame; and nudges by writing the position, as root motion does.
    /// </summary>
    [Fact]
    public void At_any_speed_and_angle_it_stops_at_a_wall_of_any_thickness()
    {
        const float Reach = 4, Radius = 0.35f, Tolerance = 0.02f;
        Props.Floor();
        var walls = new[] { 0f, 90, 180, 270 }.Select(yaw => Quaternion.Euler(0, yaw, 0)).ToArray();
        Props.Sheet(walls[0] * Vector3.Forward * Reach, 30, walls[0]);
        // Thick walls are moved out by half their thickness so that the near face is at Reach, as
        // here: 4 + 0.01 - 0.02 / 2 = 4.
        Props.Block(walls[1] * Vector3.Forward * (Reach + 0.01f), new(30, 9, 0.02f), walls[1]);
        Props.Block(walls[2] * Vector3.Forward * (Reach + 0.1f), new(30, 9, 0.2f), walls[2]);
        Props.Sheet(walls[3] * Vector3.Forward * Reach, 30, walls[3]);
        var pace = Gen.OneOf(Gen.Float[0.001f, 1f], Gen.Float[1f, 40f]).Select(stride => (stride, byWriting: false));
        // Writes stay below the capsule's width, 0.69 m at most. A longer one may carry it through
        // a wall, as the last test expects of 2 m.
        var nudge = Gen.Float[0.001f, 2 * Radius - 0.01f].Select(stride => (stride, byWriting: true));

        Gen.Select(Gen.OneOf(pace, nudge), Gen.Float[0, 360]).Sample((move, yaw) =>
        {
            mover.Entity.Position = default;
            // This call takes up the jump back to the origin, so that the sample's first stride
            // does not start from where the previous one ended.
            mover.Move(default);
            var heading = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
            // Strides add up to at least twice the distance to the walls. A stride of 40 still
            // gets one step, because step 0 always qualifies.
            for (var step = 0; step * move.stride < 2 * Reach; step++)
            {
                Walk(heading * move.stride, move.byWriting);
                Assert.All(walls, wall => Assert.True(
                    Feet.Dot(wall * Vector3.Forward) < Reach - Radius + Tolerance, $"Beyond, at {Feet}"));
                Assert.False(
                    ThisWorld.Physics.AnyInSphere(Feet + Vector3.Up * 0.35f, 0.33f, QueryFilter.Scenery), $"At {Feet}");
                Assert.False(
                    ThisWorld.Physics.AnyInSphere(Feet + Vector3.Up * 0.65f, 0.33f, QueryFilter.Scenery), $"At {Feet}");
            }
        }, iter: 400, threads: 1);
    }

    [Theory]
    [InlineData(0.18f, 0.02f, false, true)]
    [InlineData(0.18f, 0.1f, true, true)]
    [InlineData(0.3f, 0.02f, true, true)]
    [InlineData(0.38f, 0.1f, false, true)]
    [InlineData(0.5f, 0.1f, false, false)]
    [InlineData(0.5f, 0.1f, true, false)]
    public void It_climbs_steps_up_to_its_step_height(float rise, float stride, bool byWriting, bool climbs)
    {
        Props.Floor();
        Props.Stairs(new(0, 0, 1), steps: 8, rise);
        // The landing's top is level with the last step, and it starts at z = 3.4, where eight
        // treads of 0.3 from z = 1 end.
        Props.Block(new(0, 8 * rise - 0.1f, 8.4f), new(2, 0.2f, 10));
        for (var walked = 0f; walked < 5.5f; walked += stride)
            Walk(Vector3.Forward * stride, byWriting);
        // The cases place the mover's default step height from 0.38 up to below 0.5; a higher step
        // must leave it on the floor.
        Assert.Equal(climbs ? 8 * rise : 0, Feet.Y, 0.03f);
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void It_walks_up_and_stands_on_gentle_slopes_only(float degrees, bool climbs)
    {
        Props.Floor();
        Props.Block(new(0, 0, 1), new(4, 0.1f, 30), Quaternion.Euler(-degrees, 0, 0));
        for (var move = 0; move < 100; move++)
            Walk(Vector3.Forward * 0.06f);
        // Standing still under the downward press must not let it creep more than 1 cm down the
        // slope.
        var reached = Feet;
        for (var move = 0; move < 100; move++)
            Walk(default);
        Assert.True(climbs ? Feet.Y > 1 : Feet.Y < 0.1f, $"At {Feet}");
        Assert.Equal(0, Feet.DistanceTo(reached), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_slides_along_a_wall_without_catching_on_seams_or_its_own_bones(bool onMesh)
    {
        Props.Floor(onMesh);
        // The bones hang on the mover's own entity, inside its capsule, and must not hold it back.
        Props.Ragdoll(mover.Entity);
        for (var z = 0; z < 15; z++)
            Props.Block(new(1, 1, z), new(1, 2, 1));
        for (var move = 0; move < 200; move++)
            Walk(new(0.05f, 0, 0.05f));
        // 200 strides of 0.05 make 10 m along the wall. Across it, the face at 0.5 less the radius
        // and the skin leaves 0.14.
        Assert.Equal(10, Feet.Z, 0.1f);
        Assert.Equal(0.14f, Feet.X, 0.01f);
    }

    [Fact]
    public void Writing_its_position_takes_it_through_a_wall()
    {
        Props.Floor();
        Props.Block(new(0, 1, 1), new(9, 2, 0.1f));
        Walk(default);
        Walk(Vector3.Forward * 2, byWriting: true);
        Assert.Equal(2, Feet.Z, 0.001f);
    }

    void Walk(Vector3 stride, bool byWriting = false)
    {
        if (byWriting)
            mover.Entity.Position += stride;
        else
            mover.Move(stride);
        // This Move follows a written position too, so the mover gets to resolve the write before
        // the caller checks anything.
        mover.Move(ThisWorld.Physics.Gravity * Clock.PacedFrame);
    }
}
