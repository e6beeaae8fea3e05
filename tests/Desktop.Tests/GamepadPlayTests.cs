/*
 * Sets a virtual pad's sticks and trigger and checks that the soldier walks, turns and fires in a
 * real game. Each step notes a value, holds a control while Run passes the time, lets go and
 * compares. Run drives the player's own world, so the test world that SharedWindow offers goes
 * unused.
 */
using SDL;
using Skirmish.Content;
using Skirmish.Game;

namespace Skirmish.Desktop.Tests;

/// <summary>The Range played with a pad that SDL thinks is plugged in, through the window's own event queue.</summary>
public class GamepadPlayTests
{
    [Fact]
    public Task A_pad_walks_the_soldier_turns_the_view_and_fires_the_rifle() => SharedWindow.Run((window, _) =>
    {
        using var player = Play.Carrying(CharacterHelper.CameraType.ThirdPerson, Weapons.AssaultRifle);
        var pad = new VirtualPad();
        try
        {
            Run(window, player, seconds: 0.2f);
            // Noted after a short run, so that the pad has been through the window's queue and the
            // first frames do not count as movement.
            var (start, yaw) = (player.Position, player.Soldier.thisCamera.Forward.Yaw);

            pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
            Run(window, player, seconds: 1);
            pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, 0);
            Assert.InRange(player.Position.Z - start.Z, 1, 10);

            pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, short.MaxValue);
            Run(window, player, seconds: 0.5f);
            pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, 0);
            Assert.InRange(Angle.Delta(yaw, player.Soldier.thisCamera.Forward.Yaw), 10, 180);

            var loaded = player.Weapon.ActiveAttack.curAmmo;
            pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
            Run(window, player, seconds: 0.5f);
            pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 0);
            Run(window, player, seconds: 0.2f);
            Assert.True(player.Weapon.ActiveAttack.curAmmo < loaded, "The trigger did not fire the rifle.");
        }
        finally
        {
            // Done even when a check fails, because the window is shared with other tests. The run
            // afterwards lets the window take in that the pad is gone, while the player still
            // exists.
            pad.PullOut();
            Run(window, player, seconds: 0.1f);
        }
    });

    static void Run(Window window, Play player, float seconds)
    {
        // Time is counted in paced frames and not by the wall clock, so a slow machine plays as
        // many frames as a fast one. Part of a frame is rounded up to a whole one.
        for (var waited = 0f; waited < seconds; waited += Clock.PacedFrame)
        {
            window.Exchange(player.World);
            player.Step();
        }
    }
}
