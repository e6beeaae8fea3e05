/*
 * Checks how Controls turns keys and gamepad axes into actions. The tests edit
 * ProjectSettings.Current and, where input matters, feed it in and step the world before asking.
 * xUnit builds the class anew for each test, so each has its own world.
 */
namespace Skirmish.Game.Tests.Character;

public sealed class ControlsTests : IDisposable
{
    readonly TestWorld world = new(new() { Assets = GameCatalogue.Assets });

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_axis_presses_once_and_again_only_after_coming_to_rest()
    {
        ProjectSettings.Current.GamepadCodes[InputAction.Jump] =
            new(Axis: Axis.RightStickX, Direction: Helper.AxisButtonValue.Minus);
        (float Value, bool Pressed, bool Held)[] frames =
        [
            (0.9f, false, false), (-0.6f, true, true), (-0.7f, false, true), (-0.15f, false, false),
            (-0.6f, false, true), (-0.05f, false, false), (-0.6f, true, true),
        ];
        // At -0.15 the axis is no longer held but not yet at rest, so the next -0.6 is held
        // without a press; after -0.05 the same -0.6 presses again. The 0.9 lies on the side the
        // binding does not name.
        foreach (var (value, pressed, held) in frames)
        {
            Input.ReportAxis(Axis.RightStickX, value);
            world.Step();
            // Whoever asks first must not use the press up.
            Assert.Equal((held, pressed), (Controls.IsHeld(InputAction.Jump), Controls.WasPressed(InputAction.Jump)));
            Assert.Equal(pressed, Controls.WasPressed(InputAction.Jump));
            Assert.False(Controls.IsHeld(InputAction.Jump, InputDevices.Keyboard));
        }
    }

    /// <summary>
    /// NextWeapon's switch governs both weapon actions, so PreviousWeapon's own switch changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(InputAction.Jump, InputAction.Jump, false)]
    [InlineData(InputAction.NextWeapon, InputAction.PreviousWeapon, false)]
    [InlineData(InputAction.PreviousWeapon, InputAction.PreviousWeapon, true)]
    [InlineData(InputAction.PickUp, InputAction.PickUp, true)]
    public void A_switch_takes_its_actions_away(InputAction switchedOff, InputAction asked, bool stillWorks)
    {
        ProjectSettings.Current.ButtonsActivityStatuses[switchedOff] = false;
        world.Hold(ProjectSettings.Current.KeyBoardCodes[asked]);
        world.Step();
        Assert.Equal(stillWorks, Controls.WasPressed(asked));
    }

    [Fact]
    public void No_key_or_button_has_two_actions()
    {
        var settings = ProjectSettings.Current;
        // Unbound actions share Key.None and are left out; TopDownModeKey is held outside the
        // settings and has to be added.
        Assert.Distinct([.. settings.KeyBoardCodes.Values.Where(key => key != Key.None), Controller.TopDownModeKey]);
        Assert.Distinct(settings.GamepadCodes.Values.Where(binding => binding != default));
    }
}
