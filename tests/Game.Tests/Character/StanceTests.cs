/*
 * Checks jumping, crouching and sprinting, and how they limit each other under ceilings, through
 * key presses and across camera changes. The tests read the soldier's stance flags together with
 * his capsule, camera and height, since a stance has to change and restore all of them
 * consistently. Many tests wait about a second between crouch presses, because a crouch holds for
 * a while before the next request takes effect.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Character;

public class StanceTests
{
    /// <summary>
    /// In the third row the jump of 3 is cut to 2.24, which leaves 1.96 under the ceiling of 4.2.
    /// In the last row the same sum would leave 0.64, yet the soldier is expected not to leave the
    /// ground at all.
    /// </summary>
    public static TheoryData<float, float, float> Ceilings => new()
    {
        // The ceiling, the height of an open jump, and the height that is reached.
        { 50, 1.25f, 1.25f },
        { 4.2f, 1.25f, 1.25f },
        { 4.2f, 3, 2.24f },
        { 2.6f, 1.25f, 0 },
    };

    [Theory]
    [MemberData(nameof(Ceilings))]
    public void A_ceiling_can_only_lower_a_jump(float ceiling, float jumpHeight, float expected)
    {
        using var player = Play.OnRange(prepare: soldier => soldier.TPSpeed.JumpHeight = jumpHeight);
        // The box is one unit high, so raising its centre by another half puts its lower face
        // exactly at the ceiling height.
        new Entity("Ceiling") { Position = player.Position + Vector3.Up * (ceiling + 0.5f) }
            .Add(new BoxCollider { Size = new(4, 1, 4) });

        var (floor, top) = (player.Position.Y, player.Position.Y);
        player.Press(Key.Space);
        for (var frame = 0; frame < 120; frame++)
        {
            player.Step();
            // The peak lies somewhere in the middle of the jump, so the highest position over all
            // 120 frames is kept.
            top = MathF.Max(top, player.Position.Y);
        }
        Assert.False(player.Soldier.isJump);
        // The range is lopsided: a jump may fall up to 0.11 short, but hardly rise above the
        // expected height.
        Assert.InRange(top - floor, expected - 0.11f, expected + 0.01f);
    }

    [Fact]
    public void A_jump_that_drifts_under_an_overhang_comes_down()
    {
        using var player = Play.OnRange();
        player.Press(Key.Space);
        // The overhang appears only after the jump has begun, with its lower face 1.5 above the
        // soldier, so a check made at take-off cannot have taken it into account.
        new Entity("Overhang") { Position = player.Position + Vector3.Up * 1.6f }
            .Add(new BoxCollider { Size = new(4, 0.2f, 4) });
        player.WaitUntil(() => !player.Soldier.isJump, withinSeconds: 2);
    }

    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    public void A_running_jump_gets_onto_a_crate(CameraType camera)
    {
        using var player = Play.OnRange(camera);
        player.StandAt(RangeScene.CrateFace + Vector3.Back * 6);
        player.Hold(Key.W);
        // Jumping 1.3 before the face leaves room to rise. The forward key stays down until he
        // lands, because the run has to carry him over the edge.
        player.WaitUntil(() => player.Position.Z > RangeScene.CrateFace.Z - 1.3f);
        player.Press(Key.Space);
        player.WaitUntil(() => !player.Soldier.isJump);
        player.Release(Key.W);
        player.Wait(0.3f);
        Assert.Equal(RangeScene.CrateHeight, player.Position.Y, 0.05f);
    }

    [Fact]
    public void A_first_person_crouch_sinks_the_view_once_and_stands_up_exactly()
    {
        using var player = Play.OnRange(CameraType.FirstPerson);
        var (capsule, standing) = (player.Soldier.CharacterController, player.Soldier.thisCamera.Position.Y);
        player.Press(Key.LeftControl);
        player.Press(Key.LeftControl);
        // This is the third crouch request in a row. The capsule and the view must still move by
        // one CrouchHeight, not by two or three.
        player.Soldier.Crouch(true, StanceRequest.Press);
        player.Wait(1.1f);
        Assert.Equal(0.51f + player.Soldier.CrouchHeight, capsule.Centre.Y);
        Assert.Equal(standing - player.Soldier.CrouchHeight, player.Soldier.thisCamera.Position.Y, 0.05f);

        player.Press(Key.LeftControl);
        player.Wait(1);
        // This compares without a tolerance, so any remainder left by crouching and standing up
        // fails at once.
        Assert.Equal(0.51f, capsule.Centre.Y);
        Assert.Equal(0, player.Position.Y, 0.03f);
    }

    [Fact]
    public void Under_a_low_roof_there_is_no_standing_up_and_so_no_sprint()
    {
        using var player = Play.OnRange();
        player.StandAt(RangeScene.Shelter);
        player.Press(Key.LeftControl);
        player.Wait(1.1f);
        player.Press(Key.LeftControl);
        player.Hold(Key.LeftShift);
        player.Step();
        // The second crouch press asks him to stand, but the roof keeps him down, and holding the
        // sprint key does not get round that.
        Assert.Equal((true, false), (player.Soldier.isCrouch, player.Soldier.isSprint));

        // The sprint key is still held, so with more room overhead he stands up and sprints
        // without another press.
        player.StandAt(RangeScene.Canopy);
        Assert.Equal((false, true), (player.Soldier.isCrouch, player.Soldier.isSprint));
    }

    [Fact]
    public void A_held_crouch_outlasts_its_key_by_the_guard_and_refuses_a_jump()
    {
        using var player = Play.OnRange();
        // With this setting the crouch lasts only as long as the key is held, instead of switching
        // on and off. The key is released after 0.2 seconds, yet he is still crouched when the
        // jump is tried, and he stands after a further 0.9.
        ProjectSettings.Current.PressCrouchButton = true;
        player.Press(Key.LeftControl, seconds: 0.2f);
        player.Press(Key.Space);
        Assert.Equal((true, false), (player.Soldier.isCrouch, player.Soldier.isJump));
        player.Wait(0.9f);
        Assert.False(player.Soldier.isCrouch);
    }

    [Fact]
    public void A_crouch_survives_first_person_but_not_top_down()
    {
        using var player = Play.OnRange();
        var (soldier, capsule) = (player.Soldier, player.Soldier.CharacterController);
        player.Press(Key.LeftControl);
        player.Press(Key.V);
        player.Wait(1.1f);
        // Reloading the camera parameters in the middle of a crouch must not reset or repeat the
        // capsule's offset.
        player.Rig.ReloadParameters();
        Assert.Equal((true, 0.51f + soldier.CrouchHeight), (soldier.isCrouch, capsule.Centre.Y));

        player.Press(Key.V);
        player.Wait(1.1f);
        // In the top-down view the crouch key has no effect, so the capsule stays at its standing
        // centre of 0.51.
        player.Press(Key.LeftControl);
        Assert.Equal((false, 0.51f), (soldier.isCrouch, capsule.Centre.Y));
        Assert.Equal(0, player.Position.Y, 0.03f);
    }
}
