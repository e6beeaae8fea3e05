/*
 * Drives the lobby, pause, respawn, results and spectator menus with gamepad input and checks the
 * current menu type, the selected button or the texts on screen. Most lobby tests begin with
 * OpenByPad, which switches the UI manager to the pad, opens one menu and hands the manager back.
 * SteerTo then flicks the stick until the wanted button is selected, and a MenuPad press acts on
 * it. Tests inside a room start with QuickPlay, enter the player's world and take the manager from
 * RoomManager instead. A press is usually followed by Step or Wait, so that the menu has changed
 * before it is checked.
 */
using Skirmish.Game.Tests.Lobby;
using Skirmish.Rooms;
using Clearing = Skirmish.Game.Tests.AI.SinglePlayer.Clearing;

namespace Skirmish.Game.Tests.UI;

public class GamepadMenuTests
{
    /// <summary>Each of these opens from the main menu, and shows a text that only it shows.</summary>
    [Theory]
    [InlineData("More Modes", "Battle Royale")]
    [InlineData("Rooms", "No open rooms")]
    [InlineData("Create Room", "Create")]
    [InlineData("Leaderboard", "Kills")]
    [InlineData("Character", "Select")]
    [InlineData("Change", "Equip")]
    [InlineData("Avatar", "Avatar")]
    public void Every_lobby_menu_opens_and_closes_by_gamepad_alone(string button, string inside)
    {
        using var player = TestPlayer.InLobby();
        OpenByPad(player, button);
        Assert.True(
            player.Shows(inside),
            $"\"{button}\" opened nothing that says \"{inside}\": {string.Join(" | ", player.Shown)}");

        player.Press(MenuPad.Back);
        player.Wait(0.5f);
        Assert.True(player.Shows("Choose a mode"), $"Back from \"{button}\" left: {string.Join(" | ", player.Shown)}");
        Assert.Empty(player.Logged.Errors);
    }

    [Fact]
    public void The_confirm_button_cannot_equip_a_weapon_that_was_never_bought()
    {
        using var player = TestPlayer.InLobby();
        var manager = OpenByPad(player, "Change");
        var equipped = GunSlots.Weapons;

        // First throws if the profile owns all the weapons, so the test needs an account that
        // still lacks one.
        var unbought = Enumerable.Range(0, player.Lobby.AllWeapons.Count).First(number => !player.Profile.Owns(number));
        SteerTo(player, manager, player.Lobby.AllWeaponsPlaceholders[unbought].Button!);
        // Steering alone makes the weapon current, before any press. Without this check Confirm
        // might act on some other weapon, and the test would pass for the wrong reason.
        Assert.Equal(unbought, player.Lobby.WeaponIndex);
        player.Press(MenuPad.Confirm);
        player.Wait(0.3f);

        Assert.Null(GunSlots.SlotOf(unbought));
        Assert.Equal(equipped, GunSlots.Weapons);
    }

    /// <summary>A mode that only the full list offers is chosen, paid for and played without the mouse.</summary>
    [Fact]
    public void A_mode_from_the_full_list_is_played_by_gamepad_alone()
    {
        // Serves both as the index of the tile in the full list and as the number the room must
        // carry under RoomKeys.GameMode at the end.
        const int Domination = 4;
        using var player = TestPlayer.InLobby(new SimulatedDevice { Assets = MatchmakingTests.WithEmptyMaps });
        var manager = OpenByPad(player, "More Modes");
        SteerTo(player, manager, player.Lobby.AllGameModesPlaceholders[Domination].Button!);
        Assert.Equal(Domination, player.Lobby.GameModeIndex);

        player.Press(MenuPad.Confirm);
        player.Wait(0.5f);
        Assert.True(player.Shows("Entry fee"), "Play asked for no fee.");
        player.Press(MenuPad.Back);
        player.Wait(0.5f);
        // Back closes only the fee prompt: the list of modes beneath stays open with the same tile
        // selected, which lets the next Confirm ask for the fee again.
        Assert.Equal((false, MenuType.GameModes), (player.Shows("Entry fee"), manager.currentMenuType));
        Assert.Same(player.Lobby.AllGameModesPlaceholders[Domination].Button, manager.currentButton);

        player.Press(MenuPad.Confirm);
        player.Wait(0.5f);
        // The prompt has a selection of its own, so Play is steered to rather than taken as
        // selected. If it already is, SteerTo pushes nothing.
        SteerTo(player, manager, player.Find<Button>("Play"));
        player.Press(MenuPad.Confirm);
        player.WaitForMap();
        Assert.Equal(Domination, player.Room.Get(RoomKeys.GameMode));
    }

    /// <summary>The selection moves one tile for each push past the push point, however long it is held.</summary>
    [Fact]
    public void The_stick_steps_once_per_push_and_only_past_its_push_point()
    {
        using var player = TestPlayer.InLobby();
        var manager = OpenByPad(player, "Change");
        var start = manager.currentButton!;
        // The tile whose centre lies closest to the selected one, so that a single step towards it
        // should land there.
        var next = manager.allButtonsInCurrentMenu.Where(tile => tile != start)
            .MinBy(tile => (tile.Element.ScreenArea.Centre - start.Element.ScreenArea.Centre).Length())!;
        var way = next.Element.ScreenArea.Centre - start.Element.ScreenArea.Centre;
        // Scales by the larger component, not the length, so that the stronger axis is exactly 1
        // and a factor applied to it is that axis's reading. An offset of (120, 30) becomes (1,
        // 0.25), and times 0.31 it reads 0.31 on X.
        way /= MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y));

        // A push exactly at the push point does not count, even when held for ten frames. The 0.31
        // used below has to stay above MenuPad.PushPoint, so the two must change together.
        Hold(player, way * MenuPad.PushPoint, frames: 10);
        Assert.Same(start, manager.currentButton);
        Hold(player, Vector2.Zero, frames: 1);
        Hold(player, way * 0.31f, frames: 10);
        Assert.Same(next, manager.currentButton);
        // Swinging straight to the other side without a rest in between is still the same push, so
        // the selection stays. Only after the frame at zero below does the way back count.
        Hold(player, -way * 0.31f, frames: 10);
        Assert.Same(next, manager.currentButton);
        Hold(player, Vector2.Zero, frames: 1);
        Hold(player, -way, frames: 10);
        Assert.Same(start, manager.currentButton);
    }

    /// <summary>The lobby rebuilds the room list whenever a room changes; the selection keeps its place.</summary>
    [Fact]
    public void The_room_list_keeps_its_selection_in_place_as_rooms_come_and_go()
    {
        using var player = TestPlayer.InLobby();
        var manager = OpenByPad(player, "Rooms");
        Assert.Null(manager.currentButton);

        var menus = manager.MultiplayerGameLobby;
        var list = menus.AllRoomsMenu.scrollRect!.Content;
        // Stands in for the lobby's own rebuild: the old tiles are destroyed and new ones copied
        // from the placeholder, then two frames run so that the manager can notice. The returned
        // buttons are new objects, so a selection can survive only by its place in the list.
        List<Button> Rebuild(int count)
        {
            list.DestroyChildren();
            var tiles = Enumerable.Range(0, count).Select(_ => menus.roomInfoPlaceholder!.Entity
                .Copy(list, copy => copy.ActiveSelf = true).Require<UIPlaceholder>().Button!).ToList();
            player.Step(2);
            return tiles;
        }

        var rooms = Rebuild(4);
        Assert.Same(rooms[0], manager.currentButton);
        SteerTo(player, manager, rooms[2]);
        rooms = Rebuild(3);
        // Place 2 still exists among three rooms, so the new tile there is selected, though the
        // button chosen before is gone.
        Assert.Same(rooms[2], manager.currentButton);
        rooms = Rebuild(2);
        // With two rooms left, place 2 is past the end and the selection falls back to the last
        // tile, place 1.
        Assert.Same(rooms[1], manager.currentButton);
        Assert.Equal(1, manager.roomIndex);
        Rebuild(0);
        Assert.Null(manager.currentButton);
        Assert.False(manager.gamepadCursor.IsShown);
    }

    /// <summary>
    /// A list with no tiles opens with nothing selected and nothing scrolled, and the pad still leaves it.
    /// </summary>
    [Fact]
    public void An_empty_list_opens_by_gamepad_with_nothing_to_select()
    {
        using var player = TestPlayer.InLobby();
        var menu = Scene.Find<UIManager>()!.MultiplayerGameLobby.AvatarsMenu;
        // The tiles go before the menu is opened, so that opening it has to cope with an empty
        // list.
        menu.scrollRect!.Content.DestroyChildren();
        player.Step();

        var manager = OpenByPad(player, "Avatar");
        Assert.Equal((MenuType.Avatars, null), (manager.currentMenuType, manager.currentButton));
        Assert.False(manager.gamepadCursor.IsShown);
        Assert.Equal(0, menu.scrollRect.Progress);
        // With nothing selected, a push and a Confirm must do no harm: the menu still has to
        // answer Back, and the log must hold no errors at the end.
        player.Flick(Vector2.UnitX);
        player.Press(MenuPad.Confirm);
        player.Press(MenuPad.Back);
        player.Wait(0.5f);
        Assert.Equal(MenuType.MainMenu, manager.currentMenuType);
        Assert.Empty(player.Logged.Errors);
    }

    /// <summary>Pause, the options, a quality and the way back, with the pad's buttons and its stick alone.</summary>
    [Fact]
    public void The_single_player_pause_and_options_are_worked_by_gamepad_alone()
    {
        using var player = Play.In(Clearing.With([0]));
        player.Press(Key.PadStart);
        var manager = player.Soldier.UIManager;
        Assert.Equal((MenuType.SinglePlayerPause, "Resume"), (manager.currentMenuType, Caption(manager.currentButton)));

        // Negative Y is down on the stick, which leads from Resume to Options.
        player.Flick(-Vector2.UnitY);
        Assert.Equal("Options", Caption(manager.currentButton));
        player.Press(MenuPad.Confirm);
        player.Step();
        Assert.Equal(MenuType.SinglePlayerSettings, manager.currentMenuType);

        SteerTo(player, manager, player.Find<Button>("Low"));
        player.Press(MenuPad.Confirm);
        Assert.Equal(Quality.Low, Graphics.Quality);

        player.Press(MenuPad.Back);
        player.Step();
        // Returning to the pause menu selects the button that led away from it, not Resume, which
        // was selected when the menu first opened.
        Assert.Equal(
            (MenuType.SinglePlayerPause, "Options"), (manager.currentMenuType, Caption(manager.currentButton)));
        player.Press(MenuPad.Back);
        player.Wait(0.3f);
        // Leaving the pause must undo three things together: the menu, the soldier's pause flag
        // and the time scale.
        Assert.Equal((MenuType.Null, false, 1f), (manager.currentMenuType, player.Soldier.isPause, Time.Scale));
        Assert.Empty(player.Logged.Errors);
    }

    /// <summary>
    /// Takes the first label below the button, or null if there is no button or label, so that a
    /// lost selection shows up as a failed comparison instead of an exception.
    /// </summary>
    static string? Caption(Button? button) => button?.Entity.GetAllBelow<Label>().FirstOrDefault()?.Text;

    /// <summary>In a room the pad opens the scoreboard, resumes from it, and leaves the match by it.</summary>
    [Fact]
    public void The_pause_of_a_match_is_worked_by_gamepad_alone()
    {
        using var player = TestPlayer.InLobby();
        player.QuickPlay(GameModeNumbers.FreeRoam);
        // Declared after the player and therefore disposed before it, so the world is left before
        // the player is torn down.
        using var inside = player.World.Enter();
        var manager = Scene.Find<RoomManager>()!.currentUIManager;
        player.WaitUntil(() => Scene.Find<Controller>() is { PlayerHealth: > 0 }, withinSeconds: 30);
        player.Wait(4);

        player.Press(Key.PadStart);
        player.Step();
        Assert.Equal(MenuType.MultiplayerNotTeamsPause, manager.currentMenuType);
        player.Press(MenuPad.Back);
        player.Step();
        Assert.Equal(MenuType.Null, manager.currentMenuType);

        player.Press(Key.PadStart);
        player.Step();
        player.Press(MenuPad.Alternative);
        player.WaitForLobby();
        Assert.Empty(player.Logged.Errors);
    }

    /// <summary>
    /// Off a grid the stick takes the button just beside, before one far off that happens to lie straighter.
    /// </summary>
    [Fact]
    public void In_the_main_menu_the_stick_takes_the_nearest_button_the_way_it_is_pushed()
    {
        using var player = TestPlayer.InLobby();
        var manager = Scene.Find<UIManager>()!;
        Assert.Same(manager.MultiplayerGameLobby.MainMenu.ChangeCharacter, manager.currentButton);

        (Vector2 Push, string Selected)[] walk =
            [(Vector2.UnitY, "Play Team Match"), (-Vector2.UnitY, "Character"), (-Vector2.UnitX, "Leaderboard")];
        // The pushes form one walk: each starts from the button the one before it reached, so
        // their order matters.
        foreach (var (push, selected) in walk)
        {
            player.Flick(push);
            Assert.Equal(selected, manager.currentButton?.Entity.Name);
        }
    }

    /// <summary>After a death in a room the pad brings the soldier back without waiting for the countdown.</summary>
    [Fact]
    public void The_respawn_screen_is_worked_by_gamepad_alone()
    {
        using var player = TestPlayer.InLobby();
        player.QuickPlay(GameModeNumbers.FreeForAll);
        using var inside = player.World.Enter();
        var room = Scene.Find<RoomManager>()!;
        player.WaitUntil(
            () => room is
            {
                GameStarted: true, controller.PlayerHealth: > 0, currentUIManager.currentMenuType: MenuType.Null,
            },
            withinSeconds: 120);
        // The dead soldier's controller is kept because respawning puts another one in the room,
        // and the check below must tell them apart.
        var (first, manager) = (room.controller!, room.currentUIManager!);

        first.PlayerHealth = 0;
        player.WaitUntil(() => manager.currentMenuType == MenuType.MultiplayerTimerAfterDeath, withinSeconds: 10);
        player.Press(MenuPad.Confirm);
        // The limit of one second is what separates Confirm from the countdown, so it has to stay
        // shorter than the countdown.
        player.WaitUntil(() => room.controller is { PlayerHealth: > 0 } again && again != first, withinSeconds: 1);
        player.Step();
        Assert.Equal(MenuType.Null, manager.currentMenuType);
        Assert.Empty(player.Logged.Errors);
    }

    /// <summary>
    /// The pad opens the scoreboard over the results, goes back to them, and leaves the match from them.
    /// </summary>
    [Fact]
    public void The_results_are_worked_by_gamepad_alone()
    {
        using var player = TestPlayer.InLobby();
        player.QuickPlay(GameModeNumbers.FreeForAll);
        using var inside = player.World.Enter();
        var room = Scene.Find<RoomManager>()!;
        player.WaitUntil(() => room is { GameStarted: true, controller.PlayerHealth: > 0 }, withinSeconds: 120);
        var manager = room.currentUIManager!;

        // Ends the match without a fight: the count is far beyond what a winner needs in this
        // mode.
        player.Room.LocalPlayer.Set(PlayerKeys.Kills, 99);
        player.WaitUntil(() => manager.currentMenuType == MenuType.MultiplayerGameOver, withinSeconds: 10);
        player.Press(MenuPad.Details);
        player.Step();
        Assert.Equal(MenuType.MultiplayerNotTeamsPause, manager.currentMenuType);
        player.Press(MenuPad.Back);
        player.Step();
        // Back from the scoreboard must lead to the results again. In a running match the same
        // menu type closes to MenuType.Null.
        Assert.Equal(MenuType.MultiplayerGameOver, manager.currentMenuType);
        player.Press(MenuPad.Alternative);
        player.WaitForLobby();
        Assert.Empty(player.Logged.Errors);
    }

    /// <summary>Out of a battle royale, the pad opens the scoreboard, goes back to watching, and leaves.</summary>
    [Fact]
    public void The_spectator_screen_is_worked_by_gamepad_alone()
    {
        using var player = TestPlayer.InLobby();
        player.QuickPlay(GameModeNumbers.BattleRoyale);
        using var inside = player.World.Enter();
        var room = Scene.Find<RoomManager>()!;
        player.WaitUntil(() => room is { GameStarted: true, controller.PlayerHealth: > 0 }, withinSeconds: 120);
        var manager = room.currentUIManager!;

        room.controller!.PlayerHealth = 0;
        player.WaitUntil(() => manager.currentMenuType == MenuType.MultiplayerSpectate, withinSeconds: 10);
        // Has no check of its own, but the screen must still answer Details afterwards and no
        // error may be logged.
        player.Press(MenuPad.Confirm);
        player.Press(MenuPad.Details);
        player.Step();
        Assert.Equal(MenuType.MultiplayerNotTeamsPause, manager.currentMenuType);
        player.Press(MenuPad.Back);
        player.Step();
        Assert.Equal(MenuType.MultiplayerSpectate, manager.currentMenuType);
        player.Press(MenuPad.Alternative);
        player.WaitForLobby();
        Assert.Empty(player.Logged.Errors);
    }

    /// <summary>Holds the stick where it is put, with no rest between frames.</summary>
    static void Hold(TestPlayer player, Vector2 stick, int frames)
    {
        // The axes are reported once and not reset afterwards, so the stick stays pushed when the
        // method returns. A caller ends the push with a Hold at Vector2.Zero.
        player.World.Input.ReportAxis(Axis.LeftStickX, stick.X);
        player.World.Input.ReportAxis(Axis.LeftStickY, stick.Y);
        player.Step(frames);
    }

    /// <summary>Takes up the pad, steers to a button of the main menu and presses it.</summary>
    static UIManager OpenByPad(TestPlayer player, string button)
    {
        var manager = Scene.Find<UIManager>()!;
        // This push is there to make the manager take up the pad. Wherever it moves the selection,
        // SteerTo starts from there.
        player.Flick(Vector2.UnitY);
        Assert.True(manager.useGamepad);
        SteerTo(player, manager, player.Find<Button>(button));
        player.Press(MenuPad.Confirm);
        player.Wait(0.5f);
        return manager;
    }

    /// <summary>Pushes the stick towards a button until the selection is on it.</summary>
    static void SteerTo(TestWorld player, UIManager manager, Button target)
    {
        // Twelve pushes are the limit, so an unreachable button fails at the assertion below
        // instead of looping forever.
        for (var push = 0; push < 12 && manager.currentButton != target; push++)
        {
            var from = manager.currentButton ?? throw new InvalidOperationException("Nothing is selected.");
            // The direction is worked out anew for each push, so a detour or a scrolled list
            // corrects itself. From (100, 100) to (400, 500) the offset is (300, 400) and the push
            // (0.6, 0.8).
            player.Flick((target.Element.ScreenArea.Centre - from.Element.ScreenArea.Centre).Normalized);
            player.Wait(0.3f);
        }
        Assert.Same(target, manager.currentButton);
    }
}
