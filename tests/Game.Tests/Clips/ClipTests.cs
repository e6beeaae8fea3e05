/*
 * Checks the soldier's skeleton and the clips generated for each style of holding a weapon. Every
 * style is run through the same hold, built by Hold, and its clips are sampled as poses without a
 * world or an animator.
 */
namespace Skirmish.Game.Tests.Clips;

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

    /// <summary>
    /// Bones are looked up by casting HumanBone to an index, so a different order would silently
    /// pose the wrong bone.
    /// </summary>
    [Fact]
    public void The_skeleton_lists_its_bones_in_the_order_that_the_kit_counts_on() =>
        Assert.Equal(Enum.GetNames<HumanBone>(), SoldierSkeleton.Rig.Bones.ToArray().Select(bone => bone.Name));

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_weapons_clips_keep_the_eye_still_and_end_on_its_hold(HoldStyle style)
    {
        var hold = Hold(style);
        var clips = new WeaponClips("Weapon", hold);
        // A style without a reload gets its take clip checked a second time in that place.
        foreach (var clip in clips.Attacks.Concat([clips.Take, clips.Reload ?? clips.Take]))
        {
            AssertAt(WeaponStance.Eye - SoldierSkeleton.Eye, clip.PoseAt(0.4f), HumanBone.Head);
            AssertAt(hold.RightHand.Position, clip.PoseAt(1), HumanBone.RightHand);
            AssertAt(hold.LeftHand.Position, clip.PoseAt(1), HumanBone.LeftHand);
        }
    }

    static void AssertAt(Vector3 expected, Pose pose, HumanBone bone)
    {
        // Subtracting the upper body's position removes the movement of the hips, so a hold can be
        // compared directly with its own coordinates.
        var inTopBody = pose.ModelPosition((int)bone) - pose.ModelPosition((int)SoldierSkeleton.TopBody);
        Assert.InRange(inTopBody.DistanceTo(expected), 0, 1e-3f);
    }
}
