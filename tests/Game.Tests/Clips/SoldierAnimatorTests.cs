/*
 * Checks the soldier's animation graph on a bare puppet: moving off, turning, strafing, footsteps,
 * landings and shots. Without a set Velocity the puppet is carried by the clips' own root motion.
 * With one it moves at that speed, and the legs have to match. Parameters are set through the
 * animator, the world is stepped, and the results are read from states, bones and the events the
 * puppet has heard. Time matters throughout, since transitions need a while to finish.
 */
using static Skirmish.Game.AnimParams;

namespace Skirmish.Game.Tests.Clips;

public sealed class SoldierAnimatorTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("", 4)]
    [InlineData("Sprint", 8)]
    [InlineData("Crouch", 2)]
    public void Root_motion_sets_off_at_once_turns_to_the_wanted_heading_and_stops(string stance, float speed)
    {
        const float Heading = 175;
        var soldier = Puppet.Standing(TPS);
        soldier.Set(PressMoveAxis, new(stance));
        for (var frame = 0; frame < 45; frame++)
        {
            // The angle is what remains of the turn, so it is worked out again in each frame. A
            // constant value would keep the soldier turning past the heading.
            soldier.Animator[AnimParams.Angle] = Engine.Angle.Delta(soldier.Entity.Forward.Yaw, Heading);
            world.Step();
        }
        Assert.Equal(Heading, soldier.Entity.Forward.Yaw, tolerance: 4);
        // He faces 175 degrees and still has a positive Z velocity, because Animator.Velocity is
        // measured in his own frame and not in the world's.
        Assert.Equal(speed, soldier.Animator.Velocity.Z, tolerance: speed * 0.05f);

        soldier.Set(Blocked);
        world.Wait(0.25f);
        // The movement must be exactly zero, so a blocked soldier may not creep on while the stop
        // is blended in.
        Assert.Equal(default, soldier.Animator.DeltaPosition);
    }

    [Fact]
    public void A_sudden_about_turn_does_not_jolt_the_legs()
    {
        // The two soldiers run in step for a second, so any difference after the turn comes from
        // the turn alone.
        Puppet straight = Puppet.Standing(TPS), turning = Puppet.Standing(TPS);
        straight.Set(PressMoveAxis, Sprint);
        turning.Set(PressMoveAxis, Sprint);
        world.Wait(1);
        turning.Animator[AnimParams.Angle] = 180;
        world.Step();

        // The foot is measured in the soldier's own space. The turn of the whole body, already 10
        // to 30 degrees after one frame, would otherwise be counted as a jolt.
        static Vector3 Foot(Puppet soldier) =>
            soldier.Entity.ToLocal(soldier.Animator.Bone(HumanBone.LeftFoot)!.Position);
        Assert.InRange(Foot(turning).DistanceTo(Foot(straight)), 0, 0.02f);
        Assert.InRange(turning.Entity.Forward.Yaw, 10, 30);
    }

    /// <summary>
    /// Forward-left in a crouch has 1.414 on both axes, which together make the crouching speed of
    /// 2, so diagonals are not faster.
    /// </summary>
    [Theory]
    [InlineData("Right", "", 3, 0)]
    [InlineData("Backward", "Sprint", 0, -6)]
    [InlineData("ForwardLeft", "Crouch", -1.414f, 1.414f)]
    public void Strafing_by_root_motion_has_the_speeds_of_a_character(string direction, string stance, float x, float z)
    {
        var soldier = Puppet.Standing(TPS);
        soldier.Set(PressMoveAxis, MovementInAllDirections, new(direction), new(stance));
        world.Wait(1);
        Assert.InRange(soldier.Animator.Velocity.DistanceTo(new(x, 0, z)), 0, 0.01f);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(0, 8)]
    [InlineData(0, 3.3f)]
    [InlineData(45, 4)]
    [InlineData(-90, 3)]
    [InlineData(90, 6)]
    [InlineData(-135, 3)]
    [InlineData(180, 6)]
    public void The_feet_of_a_carried_soldier_stand_still_on_the_ground_and_are_heard(float heading, float speed)
    {
        var soldier = Puppet.Standing(FPS);
        soldier.Velocity = Quaternion.Euler(0, heading, 0) * Vector3.Forward * speed;
        world.Wait(1);
        // Drops the steps heard while he was getting up to speed, so only the 120 measured frames
        // are counted.
        soldier.Heard.Clear();
        var foot = soldier.Animator.Bone(HumanBone.LeftFoot)!;
        // The sole below the toe, because the foot's own bone sits at the ankle and moves even
        // while the toe is planted.
        Vector3 Toe() => foot.ToWorld(new(0, -SoldierSkeleton.AnkleHeight, SoldierSkeleton.Toe));

        var slips = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            var before = Toe();
            world.Step();
            Assert.InRange(Toe().Y, -0.015f, 1);
            // The toe counts as planted only if it is on the ground both before and after the
            // frame. The distance it moved in that frame, divided by the frame's length, is its
            // slipping speed.
            if (MathF.Max(before.Y, Toe().Y) < 0.004f)
                slips.Add(before.DistanceTo(Toe()) / Clock.PacedFrame);
        }
        // Too few planted frames would make the average meaningless, and too many would mean that
        // the foot drags instead of stepping.
        Assert.InRange(slips.Count, 12, 60);
        // The planted foot may slide at a tenth of the walking speed at most, which is 0.4 for a
        // speed of 4.
        Assert.InRange(slips.Average(), 0, speed * 0.1f);
        Assert.InRange(soldier.Heard.Count(name => name == AnimEvents.PlayStepSound), 5, 8);
    }

    /// <summary>
    /// The height of the fall comes first: a drop of 6 ends in the hard landing even while moving.
    /// From 2, the move input chooses between stopping and walking on.
    /// </summary>
    [Theory]
    [InlineData(2, 8, false, "Jump_Land")]
    [InlineData(2, 8, true, "Jump_Land_Walk Loop")]
    [InlineData(6, 9, true, "Jump_Land_Hard")]
    public void A_fall_ends_in_a_landing_that_fits_it_and_then_goes_on(
        float drop, float speed, bool moves, string landing)
    {
        var soldier = Puppet.Standing(TPS);
        (soldier.Animator[OnFloor], soldier.Animator[PressMoveAxis], soldier.Animator[FallingHeight]) =
            (false, moves, drop);
        soldier.Velocity = Vector3.Down * speed;
        world.Wait(0.7f);
        // He must have reached the falling loop, or the landing would start from another state.
        Assert.Equal(AnimStates.FallingLoop, soldier.Animator.StateOf(AnimLayers.Base));

        (soldier.Animator[OnFloor], soldier.Velocity) = (true, null);
        // Clearing the velocity hands him back to root motion. Three frames are enough to enter
        // the landing but not to leave it.
        world.Step(3);
        Assert.Equal(landing, soldier.Animator.StateOf(AnimLayers.Base).Name);
        world.Wait(0.8f);
        Assert.Equal(moves ? AnimStates.WalkForward : AnimStates.MainIdle, soldier.Animator.StateOf(AnimLayers.Base));
    }

    [Theory]
    [InlineData(AnimLayers.Arms)]
    [InlineData(AnimLayers.Weapon)]
    public void Each_shot_plays_once_on_whichever_layer_shows_even_if_the_last_has_not_ended(int shown)
    {
        var soldier = Puppet.Standing(TPS);
        // The clip lasts 0.7 seconds and the shots below come 0.5 apart, so each new shot
        // interrupts the one before.
        var pumped = new WeaponClips("Shotgun", ClipTests.Hold(HoldStyle.Pump)).Attacks[0];
        AnimClips.Fill(soldier.Animator, AnimClips.WeaponAttack, pumped);
        soldier.Animator.SetLayerWeight(shown, 1);
        for (var shot = 0; shot < 3; shot++)
        {
            // The attack is started on the arms layer even when the weapon layer is the one shown,
            // so the graph has to keep the two in step.
            soldier.Animator.Play(AnimLayers.Arms, AnimStates.Attack);
            world.Wait(0.5f);
        }
        world.Wait(1);
        // Exactly three: a shell lost to an interrupted clip gives fewer, and one reported by both
        // layers gives more.
        Assert.Equal(3, soldier.Heard.Count(name => name == AnimEvents.SpawnShell));
        Assert.Equal(AnimStates.Idle, soldier.Animator.StateOf(shown));
    }
}
