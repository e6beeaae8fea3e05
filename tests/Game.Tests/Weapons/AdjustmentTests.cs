/*
 * Checks the scene in which the hand targets of a weapon are adjusted, one pose at a time. A pose
 * key chooses the pose to edit, the soldier's hands are pulled to that pose's targets, and
 * coloured markers show where the targets are. The tests press the keys, let the game run for a
 * moment and compare the targets with two things: the pose held in weapon.Hold, placed relative to
 * the upper body, and the bones of the hands. Further keys copy a pose, hide the markers and draw
 * the next weapon.
 */
using Skirmish.Game.Tests.Character;
using static Skirmish.Game.CharacterHelper;
using static Skirmish.Game.IKHelper;

namespace Skirmish.Game.Tests.Weapons;

public class AdjustmentTests
{
    /// <summary>
    /// The order matters: the first test compares these names with IkObjects.All one by one and
    /// then pairs the two lists by position.
    /// </summary>
    static readonly (string Name, Colour Colour, Primitive Shape)[] Markers =
    [
        ("Right Hand Object", new(1, 0, 0), Primitive.Cube),
        ("Left Hand Object", new(1, 0, 0), Primitive.Cube),
        ("Right Aim Object", new(0, 0, 1), Primitive.Cube),
        ("Left Aim Object", new(0, 0, 1), Primitive.Cube),
        ("Right Hand Wall Object", new(1, 0.9215686f, 0.0156863f), Primitive.Cube),
        ("Left Hand Wall Object", new(1, 0.9215686f, 0.0156863f), Primitive.Cube),
        ("Right Elbow Object", new(0, 1, 0), Primitive.Sphere),
        ("Left Elbow Object", new(0, 1, 0), Primitive.Sphere),
        ("Right Crouch Object", new(1, 0, 1), Primitive.Cube),
        ("Left Crouch Object", new(1, 0, 1), Primitive.Cube),
    ];

    [Fact]
    public void The_ten_markers_show_in_their_colours_with_the_edited_pose_clear()
    {
        using var player = Play.In(RangeScene.Adjustment);
        player.Press(Key.Digit2);
        player.Step(2);

        var targets = player.Weapon.IkObjects!.All;
        // Comparing names first also compares the counts. Zip stops at the shorter list, so a
        // missing marker would otherwise go unnoticed.
        Assert.Equal(Markers.Select(marker => marker.Name), targets.Select(target => target.Name));
        foreach (var (target, (_, colour, shape)) in targets.Zip(Markers))
        {
            var look = Helper.RendererOf(target)!;
            Assert.True(look.IsLive, $"{target.Name} is not shown.");
            // Alpha is set to zero on both sides because it depends on the pose being edited; it
            // is checked separately below.
            Assert.Equal((colour with { A = 0 }, Mesh.Of(shape)), (look.Material.Colour with { A = 0 }, look.Mesh));
            // Digit2 has chosen the aim pose, so its two markers are opaque. The elbows belong to
            // no single pose and stay opaque too, while the other six are faint.
            var isClear = target.Name.Contains("Aim") || target.Name.Contains("Elbow");
            Assert.Equal(isClear ? 1 : Adjustment.FaintAlpha, look.Material.Colour.A);
            Near.Equal(new Vector3(0.1f), look.Entity.Scale, 0.001f);
        }
        Assert.Contains("Assault Rifle: aim pose, third person", player.Shown);
        Assert.Empty(player.Logged.Errors);
    }

    public static TheoryData<CameraType, Key, IkDebugMode> PosesUnderCameras()
    {
        var rows = new TheoryData<CameraType, Key, IkDebugMode>();
        foreach (var camera in (CameraType[])[CameraType.ThirdPerson, CameraType.FirstPerson])
        {
            // The position of a key in PoseKeys is cast to the pose, so the keys must stay in the
            // order of IkDebugMode.
            for (var pose = 0; pose < Adjustment.PoseKeys.Length; pose++)
                rows.Add(camera, Adjustment.PoseKeys[pose], (IkDebugMode)pose);
        }
        return rows;
    }

    /// <summary>The live targets keep the normal pose; the hands go to the targets of the pose being edited.</summary>
    [Theory]
    [MemberData(nameof(PosesUnderCameras))]
    public void The_hands_reach_the_targets_of_the_pose_being_edited(CameraType camera, Key key, IkDebugMode pose)
    {
        using var player = Play.In(RangeScene.Adjustment, camera);
        player.Press(key);
        player.Wait(0.5f);

        var (weapon, bones) = (player.Weapon, player.Soldier.BodyObjects);
        var (right, left) = weapon.IkObjects![pose];
        // The settings slot follows the camera: 0 for first person and 1 for third.
        Assert.Equal((pose, camera == CameraType.FirstPerson ? 0 : 1), (weapon.DebugMode, weapon.settingsSlotIndex));
        // Hold positions are relative to the upper body, so they are multiplied by its placement
        // to get world positions.
        var body = Placement.Of(bones.TopBody);
        // RightObject keeps the normal pose even while another is edited. When the normal pose
        // itself is chosen, it is expected in the same place as the edited target.
        Near.Equal(body * weapon.Hold.Normal.Right.Position, weapon.IkObjects.RightObject.Position, 0.001f);
        Near.Equal(body * weapon.Hold[pose].Right.Position, right.Position, 0.001f);
        Near.Equal(body * weapon.Hold[pose].Left.Position, left.Position, 0.001f);
        // Targets are placed directly and must agree to a millimetre. The hands are pulled there
        // through the arm's joints, so they are allowed two centimetres.
        Near.Equal(right.Position, bones.RightHand.Position, 0.02f);
        Near.Equal(left.Position, bones.LeftHand.Position, 0.02f);
        // Just the flag of the edited pose is raised, and for the normal pose none of the three
        // is.
        Assert.Equal(
            (pose == IkDebugMode.Aim, pose == IkDebugMode.Wall, pose == IkDebugMode.Crouch),
            (weapon.hasAimIKChanged, weapon.hasWallIKChanged, weapon.hasCrouchIKChanged));
    }

    [Fact]
    public void Shift_and_a_pose_key_copy_that_pose_into_the_one_being_edited()
    {
        using var player = Play.In(RangeScene.Adjustment);
        var weapon = player.Weapon;
        var (aim, wall, designed) = (weapon.Hold.Aim, weapon.Hold.Wall, weapon.WeaponInfos[1].Wall);
        // If both poses were equal from the start, the copy would change nothing and the test
        // would prove nothing.
        Assert.NotEqual(aim, wall);
        // Digit3 first makes wall the pose being edited. With the copy key held, Digit2 then names
        // the source instead of switching to aim, so aim is copied into wall and wall stays
        // selected.
        player.Press(Key.Digit3);
        player.Hold(Adjustment.CopyKey);
        player.Press(Key.Digit2);
        player.Release(Adjustment.CopyKey);
        player.Wait(0.5f);

        Assert.Equal((aim, aim), (weapon.Hold.Aim, weapon.Hold.Wall));
        // The copy changes the pose in use and leaves the weapon's own settings for third person,
        // at index 1, as they were.
        Assert.Equal(designed, weapon.WeaponInfos[1].Wall);
        var targets = weapon.IkObjects!;
        // Equal numbers in Hold are not enough: the wall target itself has to move onto the aim
        // target, and the hand has to follow it.
        Near.Equal(targets.RightAimObject.Position, targets.RightWallObject.Position, 0.001f);
        Near.Equal(targets.RightWallObject.Position, player.Soldier.BodyObjects.RightHand.Position, 0.02f);
        Assert.Contains("Assault Rifle: wall pose, third person: aim pose copied in", player.Shown);
    }

    [Fact]
    public void The_markers_hide_and_show_again()
    {
        using var player = Play.In(RangeScene.Adjustment);
        var targets = player.Weapon.IkObjects!.All;
        player.Press(Adjustment.MarkersKey);
        // Hidden means that the target is inactive and its renderer is off as well; either one
        // left on fails.
        Assert.All(targets, target => Assert.False(target.IsActive || Helper.RendererOf(target)!.Enabled));

        player.Press(Adjustment.MarkersKey);
        Assert.All(targets, target => Assert.True(target.IsActive && Helper.RendererOf(target)!.IsLive));
        // The first target is the right hand's in the normal pose, which is in force as no pose
        // key was pressed. The hand must still be at it after the targets were switched off and
        // on.
        Near.Equal(targets[0].Position, player.Soldier.BodyObjects.RightHand.Position, 0.02f);
    }

    [Fact]
    public void Until_its_targets_are_placed_the_adjustment_leaves_the_hands_to_the_clips()
    {
        using var player = Play.In(RangeScene.Adjustment);
        var (weapon, hand) = (player.Weapon, player.Soldier.BodyObjects.RightHand);
        // The flag says whether the targets have been placed. While it is false, choosing a pose
        // must neither pull the hand nor mark the pose as changed.
        weapon.canUseValuesInAdjustment = false;
        player.Press(Key.Digit2);
        player.Wait(0.5f);
        var target = weapon.IkObjects!.RightAimObject;
        // Five centimetres is well beyond the two allowed for a hand that has reached its target,
        // so the two results cannot be confused.
        Assert.True(hand.Position.DistanceTo(target.Position) > 0.05f, "The hand was pulled.");
        Assert.False(weapon.hasAimIKChanged);

        weapon.canUseValuesInAdjustment = true;
        // No key is pressed again: the aim pose chosen earlier takes effect as soon as the flag
        // allows it.
        player.Step(2);
        Near.Equal(target.Position, hand.Position, 0.02f);
        Assert.True(weapon.hasAimIKChanged);
    }

    [Fact]
    public void N_draws_the_next_weapon_with_its_own_markers()
    {
        using var player = Play.In(RangeScene.Adjustment);
        var first = player.Weapon;
        player.Press(Adjustment.NextWeaponKey);
        // The change of weapon gets a second to finish before the new one is looked at.
        player.Wait(1);
        Assert.NotEqual(first, player.Weapon);
        Assert.True(Helper.RendererOf(player.Weapon.IkObjects!.LeftAimObject)!.IsLive);
        // The first weapon is put away, so its markers do not stay in view beside those of the
        // next.
        Assert.False(first.Entity.IsActive);
    }
}
