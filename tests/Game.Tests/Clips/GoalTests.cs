/*
 * Checks the inverse kinematics that bend the limbs and turn the head after the animation has been
 * posed. Posed builds a puppet and adds a Poser, which calls the test's function during the base
 * layer's pass in each of five steps. The bones are read afterwards, when the corrections have
 * been applied.
 */
namespace Skirmish.Game.Tests.Clips;

public sealed class GoalTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The last row puts the goal 2 in front of the shoulder. The hand ends 1.46 short of it, which
    /// makes the reach of a straight arm 0.54.
    /// </summary>
    [Theory]
    [InlineData(0.1f, -0.1f, 0.35f, 0)]
    [InlineData(-0.3f, 0.2f, 0.2f, 0)]
    [InlineData(0, 0, 2, 1.46f)]
    public void A_hand_gets_as_near_to_its_goal_as_the_arm_allows_with_the_elbow_toward_the_hint(
        float x, float y, float z, float shortBy)
    {
        // The target depends on where the shoulder is in the animated pose, so it is filled in by
        // the callback and is only valid after Posed returns.
        var (target, turn) = (default(Vector3), Quaternion.Euler(-80, 20, 5));
        var soldier = Posed(animator =>
        {
            var goal = animator.Goal(Limb.RightHand);
            target = animator.Bone(HumanBone.RightUpperArm)!.Position + new Vector3(x, y, z);
            (goal.Position, goal.Rotation, goal.HintPosition) = (target, turn, new(0, 50, 0));
            goal.PositionWeight = goal.RotationWeight = goal.HintWeight = 1;
        });
        var hand = soldier.Bone(HumanBone.RightHand)!;
        var (elbow, shoulder) = (hand.Parent!, hand.Parent!.Parent!);

        Assert.Equal(shortBy, hand.Position.DistanceTo(target), tolerance: 1e-3);
        Assert.Equal(0, hand.Rotation.AngleTo(turn), tolerance: 0.1);
        // The hint lies far overhead, so the elbow must be above the straight line from shoulder
        // to hand, at about the elbow's share of that line.
        Assert.True(elbow.Position.Y > shoulder.Position.LerpTo(hand.Position, 0.53f).Y);
        // X divided by W is the tangent of half the bend and is the same for a quaternion and its
        // negative. The range up to 0 allows the elbow to bend in one direction only.
        Assert.InRange(elbow.LocalRotation.X / elbow.LocalRotation.W, -100, 0);
    }

    [Fact]
    public void A_foot_lifted_from_its_animated_place_bends_the_knee_forward_and_nothing_accumulates()
    {
        var soldier = Posed(animator =>
        {
            var goal = animator.Goal(Limb.LeftFoot);
            (goal.Position, goal.PositionWeight) = (goal.Position + Vector3.Up * 0.4f, 0.5f);
        });
        // The goal is 0.4 higher at a weight of 0.5, so the foot rises by 0.2. If the goal started
        // from the last corrected place instead of the animated one, five steps would lift it
        // further.
        Assert.Equal(SoldierSkeleton.AnkleHeight + 0.2f, soldier.Bone(HumanBone.LeftFoot)!.Position.Y, tolerance: 1e-3);
        Assert.InRange(soldier.Bone(HumanBone.LeftLowerLeg)!.Position.Z, 0.2f, 0.42f);
    }

    /// <summary>
    /// A bearing of 40 is followed fully, but at -150 the head stops at -70.
    /// </summary>
    [Theory]
    [InlineData(40, 40)]
    [InlineData(-150, -70)]
    public void The_head_looks_at_a_point_as_far_as_a_neck_turns(float bearing, float yaw)
    {
        // At 500 units the height and place of the head hardly change the direction, so the yaw
        // can be compared with the bearing.
        var point = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 500;
        var soldier = Posed(animator => (animator.LookAtPosition, animator.LookAtWeight) = (point, 1));
        Assert.Equal(yaw, soldier.Bone(HumanBone.Head)!.Forward.Yaw, tolerance: 1);
    }

    Animator Posed(Action<Animator> setGoals)
    {
        var soldier = Puppet.Standing(AnimParams.TPS);
        soldier.Entity.Add(new Poser(setGoals));
        world.Step(5);
        return soldier.Animator;
    }

    sealed class Poser(Action<Animator> setGoals) : Behaviour
    {
        protected override void OnInverseKinematics(int layer)
        {
            // The callback runs with a layer number, so goals are set only for the base layer and
            // relative ones are not applied once more by another.
            if (layer == AnimLayers.Base)
                setGoals(Entity.Require<Animator>());
        }
    }
}
