namespace Skirmish.Game.Tests;

public sealed class ClipTests
{
    public static TheoryData<HoldStyle> Styles => [.. Enum.GetValues<HoldStyle>()];

    internal static WeaponHold Hold(HoldStyle style) => new(
        style,
        HandPose.Gripping(BodySide.Right, new(0.17f, 0.36f, 0.3f), Vector3.Up, Vector3.Forward),
        HandPose.Gripping(BodySide.Left, new(0.17f, 0.42f, 0.56f), Vector3.Forward, new(0.7f, 0.7f, 0)))
    {
        Magazine = new(0.17f, 0.32f, 0.42f),
        AttackSeconds = 0.7f,
    };

    [Fact]
    public void The_skeleton_lists_its_bones_in_the_order_that_the_kit_counts_on() =>
        Assert.Equal(Enum.GetNames<HumanBone>(), SoldierSkeleton.Rig.Bones.ToArray().Select(bone => bone.Name));

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_weapons_clips_keep_the_eye_still_and_end_on_its_hold(HoldStyle style)
    {
        var hold = Hold(style);
        var clips = new WeaponClips("Weapon", hold);
        foreach (var clip in clips.Attacks.Concat([clips.Take, clips.Reload ?? clips.Take]))
        {
            Assert.InRange(InTopBody(clip.PoseAt(0.4f), HumanBone.Head).DistanceTo(WeaponStance.Eye - SoldierSkeleton.Eye), 0, 1e-4f);
            Assert.InRange(InTopBody(clip.PoseAt(1), HumanBone.RightHand).DistanceTo(hold.RightHand.Position), 0, 1e-3f);
            Assert.InRange(InTopBody(clip.PoseAt(1), HumanBone.LeftHand).DistanceTo(hold.LeftHand.Position), 0, 1e-3f);
        }
    }

    static Vector3 InTopBody(Pose pose, HumanBone bone) =>
        pose.ModelPosition((int)bone) - pose.ModelPosition((int)SoldierSkeleton.TopBody);
}
