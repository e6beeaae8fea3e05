using SDL;
using Skirmish.Content;
using Skirmish.Game;
using static SDL.SDL3;

namespace Skirmish.Desktop.Tests;

/// <summary>The Range played with a pad that SDL thinks is plugged in, through the window's own event queue.</summary>
public unsafe class GamepadPlayTests
{
    [Fact]
    public Task A_pad_walks_the_soldier_turns_the_view_and_fires_the_rifle() => SharedWindow.Run((window, _) =>
    {
        using var player = Play.Carrying(CharacterHelper.CameraType.ThirdPerson, Weapons.AssaultRifle);
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var pad = SDL_AttachVirtualJoystick(&description);
        try
        {
            Run(window, player, seconds: 0.2f);
            var joystick = SDL_GetJoystickFromID(pad);
            var (start, yaw) = (player.Position, player.Soldier.thisCamera.Forward.Yaw);

            Set(joystick, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
            Run(window, player, seconds: 1);
            Set(joystick, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, 0);
            Assert.InRange(player.Position.Z - start.Z, 1, 10);

            Set(joystick, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, short.MaxValue);
            Run(window, player, seconds: 0.5f);
            Set(joystick, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, 0);
            Assert.InRange(Angle.Delta(yaw, player.Soldier.thisCamera.Forward.Yaw), 10, 180);

            var loaded = player.Weapon.ActiveAttack.curAmmo;
            Set(joystick, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
            Run(window, player, seconds: 0.5f);
            Set(joystick, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 0);
            Run(window, player, seconds: 0.2f);
            Assert.True(player.Weapon.ActiveAttack.curAmmo < loaded, "The trigger did not fire the rifle.");
        }
        finally
        {
            SDL_DetachVirtualJoystick(pad);
            Run(window, player, seconds: 0.1f);
        }
    });

    static void Set(SDL_Joystick* joystick, SDL_GamepadAxis axis, short value) =>
        SDL_SetJoystickVirtualAxis(joystick, (int)axis, value);

    static void Run(Window window, Play player, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += Clock.PacedFrame)
        {
            window.Exchange(player.World);
            player.Step();
        }
    }
}
