/*
 * Checks how reports from the devices become the input state of a frame. Each test makes its own
 * TestWorld, reports to it and steps it, and only then asks ThisWorld.Input, because a step turns
 * what was reported into edges, readings and touches.
 */
namespace Skirmish.Engine.Tests.Input;

public class InputTests
{
    [Fact]
    public void A_tap_within_one_frame_shows_both_edges_once()
    {
        using var world = new TestWorld();
        world.Hold(Key.R);
        world.Release(Key.R);

        world.Step();
        Assert.True(ThisWorld.Input.WasPressed(Key.R) && ThisWorld.Input.WasReleased(Key.R));
        // No report comes in before this second step, so both edges must be gone and the key must
        // not be left held.
        world.Step();
        Assert.False(
            ThisWorld.Input.WasPressed(Key.R) || ThisWorld.Input.WasReleased(Key.R) || ThisWorld.Input.IsHeld(Key.R));
    }

    [Fact]
    public void Quick_taps_of_one_finger_are_each_seen_to_begin_and_to_end()
    {
        using var world = new TestWorld();
        TouchPhase[] taps = [TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended];
        foreach (var phase in taps)
            ThisWorld.Input.ReportTouch(4, phase, Vector2.One);

        // All four reports were made before the first step, yet they must come out one to a frame
        // and in order. Folding them together would lose a tap.
        foreach (var phase in taps)
        {
            world.Step();
            Assert.Equal(phase, Assert.Single(ThisWorld.Input.Touches.ToArray()).Phase);
        }
    }

    [Fact]
    public void Losing_the_devices_lets_go_of_keys_sticks_and_fingers()
    {
        using var world = new TestWorld();
        world.Hold(Key.W);
        ThisWorld.Input.ReportAxis(Axis.LeftStickX, 1);
        ThisWorld.Input.ReportTouch(0, TouchPhase.Began, Vector2.One);
        world.Step();

        ThisWorld.Input.ReleaseAll();
        world.Step();

        // The finger is still listed one step later, as cancelled, so that whoever follows it
        // learns of its end.
        Assert.Equal((true, 0f), (ThisWorld.Input.WasReleased(Key.W), ThisWorld.Input.Read(Axis.LeftStickX)));
        Assert.Equal(TouchPhase.Cancelled, ThisWorld.Input.Touches[0].Phase);
    }
}
