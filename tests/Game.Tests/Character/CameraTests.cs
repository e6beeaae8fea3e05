/*
 * Plays a soldier on the test range and checks which camera is in use, where it sits and what it
 * draws. Nearly all tests follow one path: open a Play, change input, placement or scenery, let
 * frames pass so that the camera rig can react, then assert. The waits are therefore part of each
 * case, since the rig limits how often it switches and eases back over many frames. Settings that
 * must hold from the start go in through the prepare callback.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Character;

public class CameraTests
{
    /// <summary>
    /// The cycle lists where successive presses should land, starting from third person. A camera
    /// that is not allowed is passed over, so with both switched off the key leaves third person in
    /// place.
    /// </summary>
    [Theory]
    [InlineData(true, true, CameraType.FirstPerson, CameraType.TopDown, CameraType.ThirdPerson)]
    [InlineData(false, true, CameraType.TopDown, CameraType.ThirdPerson)]
    [InlineData(true, false, CameraType.FirstPerson, CameraType.ThirdPerson)]
    [InlineData(false, false, CameraType.ThirdPerson)]
    public void The_key_cycles_the_allowed_cameras_once_a_second(
        bool firstPerson, bool topDown, params CameraType[] cycle)
    {
        using var player = Play.OnRange(
            prepare: soldier =>
                (soldier.CameraParameters.activeFP, soldier.CameraParameters.activeTD) = (firstPerson, topDown));
        foreach (var expected in cycle)
        {
            player.Press(Key.V);
            player.Wait(0.8f);
            // This press comes 0.8 s after the one that counted and must be ignored. The 0.3 s
            // that follow bring the gap to 1.1 s, so the first press of the next round counts
            // again.
            player.Press(Key.V);
            player.Wait(0.3f);
            Assert.Equal(expected, player.Soldier.TypeOfCamera);
            Assert.True(player.Rig.setCameraType);
            Assert.Equal(expected != CameraType.FirstPerson, Camera.Main!.Mask.Has(Layers.Head));
        }
    }

    /// <summary>
    /// Top down is asked for in each row while first person is switched off. Where top down is not
    /// allowed, the soldier falls back to plain third person. Where it is allowed but alwaysTDAim
    /// is off, the type also reads ThirdPerson, and only tdModeLikeTp tells that the view is from
    /// above.
    /// </summary>
    [Theory]
    [InlineData(false, true, CameraType.ThirdPerson, false)]
    [InlineData(true, true, CameraType.TopDown, false)]
    [InlineData(true, false, CameraType.ThirdPerson, true)]
    public void A_top_down_template_starts_in_a_camera_it_may_use(
        bool allowed, bool aims, CameraType type, bool fromAbove)
    {
        using var player = Play.OnRange(CameraType.TopDown, soldier =>
            soldier.CameraParameters = new() { activeFP = false, activeTD = allowed, alwaysTDAim = aims });
        Assert.Equal((type, fromAbove), (player.Soldier.TypeOfCamera, player.Soldier.tdModeLikeTp));
    }

    [Fact]
    public void The_four_top_down_modes_come_round_and_all_look_down()
    {
        using var player = Play.OnRange(CameraType.TopDown);
        var (soldier, seen) = (player.Soldier, new List<string>());
        for (var press = 0; press < 4; press++)
        {
            player.Press(Key.O);
            player.Wait(0.5f);
            // The first arm that matches wins, so lookAtCursor is consulted only when the soldier
            // is neither in the walking mode nor unlocked.
            seen.Add(soldier switch
            {
                { tdModeLikeTp: true } => "walking",
                { IsLockedTopDown: false } => "aiming",
                _ => soldier.CameraParameters.lookAtCursor ? "cursor" : "locked",
            });
            // Checked after each press because the type alone does not prove the view: the walking
            // mode can report third person and must still look down from above.
            Assert.True(soldier.thisCamera.Position.Y > 8);
        }
        Assert.Equal(["locked", "cursor", "walking", "aiming"], seen);
    }

    [Fact]
    public void Under_a_locked_camera_the_soldier_faces_the_cursor_or_the_last_push_of_the_stick()
    {
        using var player = Play.OnRange(CameraType.TopDown, soldier => soldier.CameraParameters.lockCamera = true);
        // The aimed point lies 5 m from the player along +X, which is yaw 90.
        Input.MousePosition =
            Camera.Main!.ToScreen(player.Position + new Vector3(5, 0.9f, 0)).XY + new Vector2(-16, 16);
        player.Wait(1.5f);
        Near.SameAngle(90, player.Soldier.Entity.Forward.Yaw, 2);
        Assert.Equal((CursorMode.Confined, true), (Screen.CursorMode, Screen.IsCursorVisible));

        // The stick is pushed for two frames and then let go. The cursor has not moved, so a
        // facing of 180 after the wait shows that the last push outlasts the release and wins over
        // the cursor.
        player.Push(Axis.RightStickY, -1);
        player.Step(2);
        player.Push(Axis.RightStickY, 0);
        player.Wait(1.5f);
        Near.SameAngle(180, player.Soldier.Entity.Forward.Yaw, 2);
    }

    /// <summary>
    /// The numbers are the yaw that 100 pixels of mouse movement give, so 0.15 or 0.17 degrees a
    /// pixel, and the pitch at which looking down stops.
    /// </summary>
    [Theory]
    [InlineData(CameraType.ThirdPerson, 15, 60)]
    [InlineData(CameraType.FirstPerson, 17, 70)]
    public void The_mouse_turns_the_view_within_its_limits(CameraType camera, float yawOfHundredPixels, float lowest)
    {
        using var player = Play.OnRange(camera);
        var view = player.Soldier.thisCamera;
        player.MoveMouse(new(100, 0));
        player.Wait(0.3f);
        Near.SameAngle(yawOfHundredPixels, view.Forward.Yaw, 1);

        // At the sideways rate 5000 pixels would be 750 degrees or more, so the pitch must end at
        // its limit.
        player.MoveMouse(new(0, -5000));
        player.Wait(0.3f);
        Near.SameAngle(lowest, view.EulerAngles.X, 3);
        Assert.Equal(CursorMode.Locked, Screen.CursorMode);
    }

    [Fact]
    public void In_first_person_the_legs_follow_the_view_at_fifty_degrees()
    {
        using var player = Play.OnRange(CameraType.FirstPerson);
        // At 0.17 degrees a pixel this turns the view by 70 degrees. The legs may lag behind by no
        // more than 50, so the body is dragged to 70 - 50 = 20 while the upper body takes the full
        // 70.
        player.MoveMouse(new(70 / 0.17f, 0));
        Near.SameAngle(20, player.Soldier.Entity.Forward.Yaw, 0.1f);
        Near.SameAngle(70, player.Soldier.BodyObjects.TopBody.Forward.Yaw, 0.1f);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    public void No_flick_of_the_mouse_puts_the_camera_in_or_behind_a_wall(CameraType camera)
    {
        using var player = Play.OnRange(camera);
        player.StandAt(RangeScene.WallFace + new Vector3(3.1f, 0, -0.4f));
        var (view, chance) = (player.Soldier.thisCamera, new RandomSource(1));
        // The fixed seed makes the 600 movements the same in each run. One frame in twenty scales
        // its movement by 1500 for a flick, the others by 30 for ordinary looking about.
        for (var frame = 0; frame < 600; frame++)
        {
            player.MoveMouse(chance.InCircle() * (frame % 20 == 0 ? 1500 : 30));
            var near = Helper.NearPoints(view.Position, player.Rig.Camera);
            // The line runs from a metre above the player's position to each corner of the near
            // plane. Testing the corners rather than the camera's centre also catches a wall that
            // cuts into only part of the picture.
            foreach (var corner in (Vector3[])[near.UpperLeft, near.UpperRight, near.LowerLeft, near.LowerRight])
                Assert.False(Physics.CastLine(player.Position + Vector3.Up, corner, out _, QueryFilter.Scenery));
        }
    }

    [Fact]
    public void A_wall_presses_the_camera_in_and_it_eases_back_a_centimetre_a_frame()
    {
        using var player = Play.OnRange();
        var home = player.Rig.CurrentDistance;
        // Facing 180 puts the wall 1.5 m behind him, on the camera's side.
        player.StandAt(RangeScene.WallFace + Vector3.Back * 1.5f, yaw: 180);
        var pressed = player.Rig.CurrentDistance;
        // CurrentDistance grows as the camera comes closer, so a camera pressed in reads higher
        // than at home and easing back lowers the value.
        Assert.True(pressed > home + 1);

        player.StandAt(RangeScene.Start);
        // Read again after the move, so that any easing during StandAt is not counted among the 50
        // frames below, which at 0.01 m each give the expected 0.5.
        var released = player.Rig.CurrentDistance;
        player.Step(50);
        Assert.Equal(0.5f, released - player.Rig.CurrentDistance, 0.02f);
        player.Wait(3);
        Assert.Equal(home, player.Rig.CurrentDistance, 0.001f);
        Assert.False(player.Rig.cameraOcclusion);
    }

    // A board between the head and the camera presses the camera in, and a wall beside it, along its way, moves it
    // toward the middle. With the board gone the camera eases back out, but keeps to the middle while the wall stays.
    [Fact]
    public void The_camera_returns_to_the_side_only_once_nothing_stands_beside_it()
    {
        using var player = Play.OnRange();
        player.StandAt(RangeScene.Start);
        player.Wait(1);
        var view = player.Soldier.thisCamera;
        var (home, place, head) = (view.LocalPosition, view.Position, player.Soldier.BodyObjects.Head.Position);
        var board = Solid("Board", (place + head) / 2, new(1.2f, 1.2f, 0.05f));
        // The wall is 0.2 m thick and centred 2.5 m to the side, so its near face is 2.4 m from
        // the camera's place. Being 8 m long and centred 2 m ahead, it runs from 2 m behind that
        // place to 6 m in front and stays beside the camera all the way in.
        var wall = Solid("Wall", place with { Y = 1.5f } + new Vector3(2.5f, 0, 2), new(0.2f, 3, 8));
        player.Wait(0.5f);
        var pressed = view.LocalPosition;
        // A higher local Z is closer to the head. The local X of 0.3 below is the middle position
        // that the wall forces.
        Assert.True(pressed.Z > home.Z + 0.5f, $"pressed in to {pressed.Z}, from {home.Z}");
        Assert.Equal(0.3f, pressed.X, 0.02f);

        board.Destroy();
        player.Wait(1);
        // Z must fall while X stays at 0.3: the way back out and the way back to the side are
        // released separately.
        Assert.True(view.LocalPosition.Z < pressed.Z - 0.3f, $"eased out to {view.LocalPosition.Z}, from {pressed.Z}");
        Assert.Equal(0.3f, view.LocalPosition.X, 0.02f);

        wall.Destroy();
        player.Wait(1);
        Assert.Equal(home.X, view.LocalPosition.X, 0.02f);
    }

    /// <summary>
    /// Adds a collider and no renderer, which is enough to stand in the camera's way.
    /// </summary>
    static Entity Solid(string name, Vector3 centre, Vector3 size)
    {
        var entity = new Entity(name) { Position = centre };
        entity.Add(new BoxCollider { Size = size });
        return entity;
    }

    [Theory]
    [InlineData("walking away")]
    [InlineData("first person")]
    [InlineData("death")]
    public void With_his_back_to_a_wall_the_soldier_sees_past_his_own_head_and_shoulders_until(string what)
    {
        using var player = Play.OnRange();
        // Single throws unless exactly one skinned mesh is on the head layer, so the later checks
        // speak for the whole head.
        var head = player.Soldier.Entity.GetAllBelow<SkinnedRenderer>()
            .Single(mesh => mesh.Entity.Layer == Layers.Head);
        var trunk = player.Soldier.BodyObjects.Trunk!;
        player.StandAt(RangeScene.WallFace + Vector3.Back * 0.4f, yaw: 180);
        player.Wait(1);
        Assert.True(player.Soldier.thisCamera.Position.DistanceTo(player.Soldier.BodyObjects.Head.Position) < 0.6f);
        // Not drawn, though they still cast their shadow; and the view still draws every other soldier's head.
        Assert.Equal((Shadows.Only, Shadows.Only), (head.Shadows, trunk.Shadows));
        Assert.True(Camera.Main!.Mask.Has(Layers.Head));

        // Each branch ends the squeeze in its own way: room behind him, a different camera, or
        // death. In the last two he is still at the wall, so distance from it cannot be what
        // brings the meshes back.
        if (what == "walking away")
            player.StandAt(RangeScene.Start);
        else if (what == "first person")
            player.Soldier.ChangeCameraType(CameraType.FirstPerson);
        else
            player.Soldier.FallOut();
        player.Wait(3);
        Assert.Equal(Shadows.Cast, head.Shadows);
        // First person never draws the trunk.
        Assert.Equal(what == "first person" ? Shadows.Only : Shadows.Cast, trunk.Shadows);
    }

    [Theory]
    [InlineData("walking away")]
    [InlineData("another camera")]
    [InlineData("death")]
    public void A_roof_hides_from_the_top_down_camera_until(string what)
    {
        using var player = Play.OnRange(CameraType.TopDown);
        var roof = Scene.Find("Shelter")!.Require<MeshRenderer>();
        player.StandAt(RangeScene.Shelter);
        // Without this check a roof that had never been hidden would pass the test.
        Assert.False(roof.Enabled);

        if (what == "walking away")
            player.StandAt(RangeScene.Start);
        else if (what == "another camera")
            player.Soldier.ChangeCameraType(CameraType.FirstPerson);
        else
            player.Soldier.FallOut();
        player.Step(2);
        Assert.True(roof.Enabled);
    }

    [Fact]
    public void Quick_aims_leave_the_view_as_wide_as_it_was()
    {
        using var player = Play.OnRange();
        // Eight is even, so aiming ends switched off as it began. Four frames between calls leave
        // a zoom little time to finish, and a width measured from a half-finished zoom would drift
        // away from 60.
        for (var toggle = 0; toggle < 8; toggle++)
        {
            player.Rig.Aim();
            player.Step(4);
        }
        player.Wait(1);
        Assert.Equal(60, player.Rig.Camera.FieldOfView, 0.05f);
    }

    [Fact]
    public void Deep_aim_counts_only_if_the_camera_switched_and_always_comes_back()
    {
        using var player = Play.OnRange();
        var (rig, soldier) = (player.Rig, player.Soldier);
        // With the timeout at zero the change of camera is refused: aiming starts, but deepAim
        // must stay false because the view is still third person. After 0.6 s the same call goes
        // through.
        soldier.changeCameraTypeTimeout = 0;
        rig.DeepAim();
        Assert.Equal((true, false, CameraType.ThirdPerson), (rig.CameraAim, rig.deepAim, soldier.TypeOfCamera));

        player.Wait(0.6f);
        rig.DeepAim();
        Assert.Equal((true, true, CameraType.FirstPerson), (rig.CameraAim, rig.deepAim, soldier.TypeOfCamera));

        player.Step();
        // One Aim call has to undo all three: the aim, the deep aim and the first person view.
        rig.Aim();
        Assert.Equal((false, false, CameraType.ThirdPerson), (rig.CameraAim, rig.deepAim, soldier.TypeOfCamera));
    }

    // A character made without a rig is reported, and still gets the rest of its set-up; the game goes on around it.
    [Fact]
    public void A_character_without_a_camera_rig_is_reported_and_play_goes_on()
    {
        using var player = Play.OnRange();
        var rigless = Soldiers.Ranger.Instantiate(prepare: copy =>
        {
            // The list is complete before the first rig is detached, because AttachTo changes the
            // hierarchy that the search walks.
            foreach (var rig in copy.GetAllBelow<CameraController>(includeInactive: true).ToList())
                rig.Entity.AttachTo(null);
            copy.Require<Controller>().CameraController = null!;
        }).Require<Controller>();
        // Accounts for the one expected report, so the check for no errors at the end covers
        // whatever else is logged.
        player.Logged.ExpectError("[This camera] in Controller Script");
        Assert.NotNull(rigless.noiseCollider);
        Assert.Equal(Tags.Player, rigless.Entity.Tag);

        var start = player.Position;
        player.Press(Key.W, seconds: 1);
        Assert.True(player.Position.DistanceTo(start) > 1, "The player no longer walks.");
        Assert.Empty(player.Logged.Errors);
    }

    [Fact]
    public void The_rig_goes_with_its_character()
    {
        using var player = Play.OnRange();
        // Only the character is destroyed here; its camera and its listener must follow within two
        // frames without a further call.
        player.Soldier.Entity.Destroy();
        player.Step(2);
        Assert.Null(Camera.Main);
        Assert.DoesNotContain((List<AudioListener>)[.. Scene.All<AudioListener>()], ears => ears.IsLive);
    }

    [Fact]
    public void The_adjustment_scene_switches_cameras_and_nothing_else()
    {
        using var player = Play.In(RangeScene.Adjustment);
        // Half a second of W must leave the position at zero, while C, not the V used on the
        // range, changes the camera.
        player.Press(Key.W, seconds: 0.5f);
        player.Press(Key.C);
        Assert.Equal((Vector3.Zero, CameraType.FirstPerson), (player.Position, player.Soldier.TypeOfCamera));
    }
}
