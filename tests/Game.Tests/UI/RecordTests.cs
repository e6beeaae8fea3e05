/*
 * Checks single rules of the interface's screen records: what is shown or hidden, which button
 * looks pressed, how a list row is sized and where an off-screen marker goes. The tests run in the
 * world set up by the TestWorld base class, which has the game's assets loaded. Some show a whole
 * sample screen, through ScreenSamples or RoomScreens, while others build just the few entities
 * that a record refers to. Where layout or visibility has to settle, the test steps the world
 * before it looks.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game.Tests.UI;

public class RecordTests : TestWorld
{
    public RecordTests() : base(new() { Assets = GameCatalogue.Assets }) { }

    [Theory]
    [MemberData(nameof(ScreenLayoutTests.Names), MemberType = typeof(ScreenLayoutTests))]
    public void Hiding_everything_leaves_nothing_to_read_or_to_press_but_the_kill_feed(string name)
    {
        var ui = ScreenSamples.All.Single(sample => sample.Name == name).Show();
        // The feed is the one part that the hiding leaves readable, so its labels are the expected
        // answer. A screen without a feed gives null, and then no label at all may remain.
        var feed = ui.MultiplayerGameRoom.MatchStats.KillStatsContent;
        // No single call hides the whole interface: lobby, room, single-player menus, character
        // screens, voice chat and touch buttons each have to be hidden in turn.
        ui.HideAllMultiplayerLobbyUI();
        ui.HideAllMultiplayerRoomUI();
        ui.HideAllSinglePlayerMenus();
        ui.CharacterUI.DisableAll();
        Visibility.HideAll(ui.VoiceChat, ui.UIButtonsMainObject);
        Step(2);

        Assert.Equal(feed?.GetAllBelow<Label>() ?? [], ShownLabels);
        Assert.Empty(Interface.Live<Control>());
        // Even an invisible panel could still catch presses in the middle of the screen, which the
        // checks on labels and controls would not notice.
        Assert.False(Interface.Covers(Screen.Size / 2));
    }

    /// <summary>
    /// The Null team as winner means a draw; otherwise the player wins when the winner is their own
    /// team.
    /// </summary>
    [Theory]
    [InlineData(Teams.Null, Teams.Null, "Draw")]
    [InlineData(Teams.Red, Teams.Red, "Victory")]
    [InlineData(Teams.Red, Teams.Blue, "Defeat")]
    public void The_results_show_one_emblem(Teams winner, Teams own, string emblem)
    {
        var menu = RoomScreens().GameOverMenu;
        menu.ActivateTeamsScreen(winner, own, activeButtons: false);

        Image[] emblems = [menu.VictoryImage!, menu.DefeatImage!, menu.DrawImage!];
        // Single throws when no emblem or more than one is live, so this also proves that the
        // other two are hidden.
        Assert.Equal(emblem, emblems.Single(image => image.IsLive).Texture!.Name);
        Assert.False(menu.PlayAgainButton!.IsLive);
    }

    [Fact]
    public void The_waiting_screen_shows_its_rows_and_markers_are_made_once()
    {
        var menus = RoomScreens();
        menus.StartMenu.ActivateScreen();
        menus.MatchStats.ActivateHardPointScreen();
        // The marker is kept from the first activation and compared by reference after the screen
        // has been hidden and shown again. A second marker made on the way would fail the last
        // assertion, even if it looked the same.
        var marker = menus.MatchStats.A_ScreenTarget;
        menus.MatchStats.DisableAll();
        menus.MatchStats.ActivateHardPointScreen();

        Assert.True(menus.StartMenu.PlayersContent!.IsActive);
        Assert.True(marker!.IsLive);
        Assert.Same(marker, menus.MatchStats.A_ScreenTarget);
    }

    /// <summary>
    /// The lobby's own buttons stand in for the main menu's play, mode, loadout and room buttons, and the room list
    /// shows its join button only for a room with a password.
    /// </summary>
    [Fact]
    public void Opening_a_lobby_menu_shows_only_what_the_lobby_does_not_show_itself()
    {
        var main = new UIHelper.LobbyMainUI { MainObject = new("Main Menu") };
        // Part reads main.MainObject when it is called, so each button becomes a child of the menu
        // and is found by the search below it.
        Button Part(string name) => new Entity(name, main.MainObject).Add<Button>();
        (main.PlayButton, main.ChooseGameModeButton, main.LoadoutButton) =
            (Part("Play"), Part("Modes"), Part("Loadout"));
        (main.CreateRoomButton, main.AllRoomsButton) = (Part("Create Room"), Part("Rooms"));
        (main.ChangeAvatarButton, main.ChangeCharacter) = (Part("Avatar"), Part("Character"));
        // The selected button is a reference to some button, not a part of the menu to switch on.
        // It starts inactive under the same parent, so it would turn up in the list of names if
        // ActivateAll treated it as one of the menu's own.
        main.currentSelectedButton = Part("Elsewhere");
        main.currentSelectedButton.Entity.ActiveSelf = false;
        var rooms = new UIHelper.AllRoomsMenu { MainObject = new("Rooms") };
        rooms.BackButton = new Entity("Back", rooms.MainObject).Add<Button>();
        rooms.JoinButton = new Entity("Join", rooms.MainObject).Add<Button>();
        // Both menus are first switched off, so that a button found active later was switched on
        // by ActivateAll and was not simply left on.
        main.DisableAll();
        rooms.DisableAll();

        main.ActivateAll();
        rooms.ActivateAll();

        Button[] all = [.. main.MainObject.GetAllBelow<Button>(), .. rooms.MainObject.GetAllBelow<Button>()];
        Assert.Equal(
            ["Avatar", "Character", "Back"],
            all.Where(button => button.Entity.IsActive).Select(button => button.Entity.Name));
        Assert.DoesNotContain(main.currentSelectedButton, main.GetAllButtons());
    }

    /// <summary>Of the choices of quality 0, 2 and 5, only the current one's button looks pressed.</summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, -1)]
    public void Only_the_button_of_the_current_quality_looks_pressed(int current, int pressed)
    {
        // The buttons start with white as their normal colour, which is neither of these two. A
        // button that the reset passed over would therefore be noticed, whether it should be at
        // rest or held.
        var (atRest, held) = (Colour.Hex(0x34486E), Colour.Hex(0xFFC53D));
        var ui = new Entity("UI").Add<UIManager>();
        var choices = ui.SinglePlayerGame.SinglePlayerGameSettings.graphicsButtons =
        [
            .. ((int[])[0, 2, 5]).Select(quality => new UIHelper.SinglePlayerSettings.GraphicsButtons
            {
                Button = new Entity($"Quality {quality}").Add(
                    new Button { Colours = new(Colour.White, Colour.White, held) }),
                QualityIndex = quality,
                normColor = atRest,
            }),
        ];

        // The argument is a quality level, not a place in the list: quality 2 belongs to the
        // button at index 1, and quality 3 has no button, so -1 matches no index and each one is
        // expected at rest.
        ui.ResetGraphicsButtons(current);

        Assert.Equal(
            choices.Select((_, index) => index == pressed ? held : atRest),
            choices.Select(choice => choice.Button!.Colours.Normal));
    }

    /// <summary>A player's row spans its list inside the padding; a room's keeps its own width.</summary>
    [Theory]
    [InlineData(ContentType.Player, 380)]
    [InlineData(ContentType.Room, 250)]
    public void A_player_row_spans_its_list(ContentType kind, float width)
    {
        // The list is 400 wide with a padding of 10 on the left and on the right, which leaves 400
        // - 2 * 10 = 380 for a player's row.
        var list = new Entity("List").Add(new Element { Size = new(400, 600) }).Entity.Add(
            new StackLayout { Padding = Edges.Of(10, 0) });
        var row = new Entity("Row", list.Entity).Add(new Element { Size = new(250, 60) });
        // The kind of content on the placeholder decides the width. The row starts at 250 in both
        // cases, and its height of 60 has to survive.
        row.Entity.Add(new UIPlaceholder { ContentType = kind });
        Step();

        Assert.Equal(width, row.Size.X);
        Assert.Equal(60, row.Size.Y);
        if (kind == ContentType.Player)
            Assert.Equal(Anchor.TopLeft, row.Pivot);
    }

    /// <summary>
    /// The centre is (640, 360) and the border lies 500 to the side and 300 up or down. A target at
    /// (740, 460) is 100 off on both axes; stretched along that line it meets the upper border
    /// first, at 300 and 300, giving (940, 660). At depth -5 an offset of 260 to the right is
    /// mirrored to the left and stretched to 500, giving 140.
    /// </summary>
    [Theory]
    [InlineData(2000, 360, 5, 1140, 360)]
    [InlineData(640, 2000, 5, 640, 660)]
    [InlineData(740, 460, 5, 940, 660)]
    [InlineData(900, 360, -5, 140, 360)]
    public void A_target_is_moved_to_the_border_and_mirrored_when_it_is_behind(
        float x, float y, float depth, float toX, float toY)
    {
        var target = new Vector3(x, y, depth);
        UIHelper.GetScreenTarget(ref target, out _, screenCentre: new(640, 360, 0), screenBounds: new(500, 300, 0));

        // The expected depth is zero, so the method must also flatten the target onto the screen.
        Assert.Equal(0, target.DistanceTo(new(toX, toY, 0)), 0.01f);
    }

    /// <summary>
    /// The sample's setup action does nothing, so a test starts from the room screens as they are
    /// built.
    /// </summary>
    static UIManager.multiplayerGameRoom RoomScreens() =>
        new ScreenSample("Blank", Screens.Room, _ => { }).Show().MultiplayerGameRoom;
}
