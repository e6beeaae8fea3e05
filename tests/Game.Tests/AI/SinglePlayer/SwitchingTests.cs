/*
 * Tests handing control from one soldier to the next. The switch key takes control from the
 * current soldier, a separate camera flies to the other, and he becomes active when
 * `switchingCamera` falls back to false. The tests therefore press the key, wait for that flag and
 * compare the two controllers. Others check when a switch must be refused: with a single soldier,
 * during a flight, while paused and after a death.
 */
namespace Skirmish.Game.Tests.AI.SinglePlayer;

public class SwitchingTests
{
    [Fact]
    public void With_one_character_the_switch_key_does_nothing()
    {
        using var player = Play.In(Clearing.With([0]));
        player.Press(Key.T);
        Assert.False(Manager.switchingCamera);
        Assert.True(player.Soldier.ActiveCharacter);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(40, true)]
    public void The_camera_flies_straight_to_a_near_character_and_over_the_map_to_a_far_one(float apart, bool arcs)
    {
        using var player = Play.In(Clearing.With([0, apart]));
        var (first, second) = (Manager.controllers[0], Manager.controllers[1]);
        player.Press(Key.T);
        // During the flight neither soldier is active, so code that looks for an active one must
        // cope with finding none.
        Assert.False(first.ActiveCharacter || second.ActiveCharacter);

        var highest = 0f;
        player.WaitUntil(() =>
        {
            // The height is sampled inside the wait's condition because the peak comes in
            // mid-flight and is gone by the time the wait ends.
            highest = MathF.Max(highest, Manager.cameraForSwitching!.Entity.Position.Y);
            return !Manager.switchingCamera;
        });
        // The bound grows with the distance: 2.5 m for soldiers 10 m apart, which a straight
        // flight stays under, and 10 m for 40 m, which the arc rises above.
        Assert.Equal(arcs, highest > apart / 4);
        Assert.True(second.ActiveCharacter && second.CameraController.Camera.Enabled);
        // The new camera is on as soon as the flight ends, while the old one is checked a step
        // later, when the flying camera must be off as well.
        player.Step();
        Assert.False(first.CameraController.Camera.Enabled);
        Assert.False(Manager.cameraForSwitching!.IsLive);
        var ears = new List<AudioListener>();
        foreach (var listener in Scene.All<AudioListener>())
        {
            if (listener.IsLive)
                ears.Add(listener);
        }
        // Exactly one listener may be live, and it must hang under the new soldier's camera; a
        // listener left on at the old soldier or the flying camera would fail this.
        Assert.Same(second.CameraController.MainCamera, Assert.Single(ears).Entity.Parent);
    }

    [Fact]
    public void On_a_phone_the_touch_buttons_go_away_during_the_flight_and_come_back_for_the_new_soldier()
    {
        using var player = Play.In(Clearing.With([0, 40]), onPhone: true);
        var buttons = Manager.CurrentUIManager!.UIButtonsMainObject;
        Assert.True(buttons.IsShown);
        player.Tap(Manager.CurrentUIManager.uiButtons[TouchButton.SwitchCharacter]!);
        Assert.True(Manager.switchingCamera && !buttons.IsShown);
        player.WaitUntil(() => !Manager.switchingCamera);
        Assert.True(buttons.IsShown);
    }

    [Fact]
    public void Switching_twice_comes_back_and_a_request_during_a_flight_is_ignored()
    {
        using var player = Play.In(Clearing.With([0, 40]));
        player.Press(Key.T);
        // The second press falls within the flight. Were it carried out or kept for later, the
        // current character would not settle on 1.
        player.Press(Key.T);
        player.WaitUntil(() => !Manager.switchingCamera);
        Assert.Equal((1, 0), (Manager.CurrentCharacter, Manager.LastCharacter));

        // With two soldiers the next after the last is the first again.
        player.Press(Key.T);
        player.WaitUntil(() => !Manager.switchingCamera);
        Assert.True(Manager.controllers[0].ActiveCharacter);
        Assert.False(Manager.controllers[1].ActiveCharacter);
    }

    [Fact]
    public void Switching_skips_an_entry_without_a_template_and_hands_over_a_soldier_that_walks()
    {
        using var player = Play.In(Clearing.With([0, 20, 40], soldiers: [Soldiers.Ranger, null, Soldiers.Scout]));
        // The entry without a template leaves no gap in `controllers`: the scout is the third
        // entry but has index 1, which his place at x = 40 confirms.
        Assert.Equal(2, Manager.controllers.Count);
        player.Press(Key.T);
        player.WaitUntil(() => !Manager.switchingCamera);
        var scout = Manager.controllers[1];
        Assert.Equal(40, scout.Entity.Position.X, 0.5f);

        var start = scout.Entity.Position;
        player.Hold(Key.W);
        player.Wait(1);
        player.Release(Key.W);
        Assert.True(scout.Entity.Position.DistanceTo(start) > 1);
    }

    [Fact]
    public void A_character_switched_away_from_while_aiming_leaves_its_aim()
    {
        using var player = Play.In(Clearing.With([0, 10]));
        player.Hold(Key.MouseRight);
        player.Wait(0.5f);
        Assert.True(player.Soldier.HeldWeapon!.isAimEnabled);
        // The aim button is still held when the switch comes, so the switch meets an open aim.
        player.Press(Key.T);
        player.Release(Key.MouseRight);
        Assert.False(player.Soldier.HeldWeapon.isAimEnabled);
    }

    [Fact]
    public void A_switch_is_refused_while_paused_so_that_no_character_stays_frozen()
    {
        using var player = Play.In(Clearing.With([0, 10]));
        player.Press(Key.Escape);
        player.Press(Key.T);
        player.Press(Key.Escape);
        // A soldier stays paused for a moment after resuming, so the flags are read half a second
        // later.
        player.Wait(0.5f);
        Assert.False(Manager.switchingCamera);
        Assert.All(Manager.controllers, character => Assert.False(character.isPause));
    }

    [Fact]
    public void No_switch_leads_out_of_the_game_over_menu()
    {
        using var player = Play.In(Clearing.With([0, 10]));
        player.Soldier.FallOut();
        player.Step();
        player.Press(Key.T);
        // Three seconds is as long as the test below allows a flight over the same 10 m, so a
        // switch that had been let through would show by now.
        player.Wait(3);
        Assert.Equal(
            (0, false, true),
            (Manager.CurrentCharacter, Manager.controllers[1].ActiveCharacter, player.Shows("GAME OVER")));
    }

    /// <summary>
    /// From 350 to 0 degrees is a turn of 10, and from 10 to 359.9 one of 10.1, yet the plain
    /// numbers differ by about 350. An arrival test that compared them without wrapping round north
    /// could leave the flight unfinished, which the limit of 3 s would catch.
    /// </summary>
    [Theory]
    [InlineData(350, 0)]
    [InlineData(10, 359.9f)]
    public void The_flight_arrives_when_the_new_view_lies_across_north(float oldYaw, float newYaw)
    {
        using var player = Play.In(Clearing.With([0, 10], facing: [oldYaw, newYaw]));
        player.Press(Key.T);
        player.WaitUntil(() => !Manager.switchingCamera, withinSeconds: 3);
    }

    static GameManager Manager => Scene.Find<GameManager>()!;
}
