/*
 * Plays the lobby through simulated devices, from quick play and private rooms to fees and lost
 * connections. Each test calls Arrive for its players, who share one simulation and so meet in the
 * same rooms, then drives them by clicks, typing or direct calls and checks the room, the screen
 * or the stored preferences. The static Scene, Network and Prefs stand for one player's world at a
 * time, the latest to arrive unless a test enters another, so the order of arrival matters.
 * Dispose takes the players down again.
 */
using Skirmish.Rooms;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game.Tests.Lobby;

using Lobby = Skirmish.Game.Lobby;

public sealed class MatchmakingTests : IDisposable
{
    // The lobby's work ends where a map's begins, so the maps are empty here.
    internal static readonly Catalogue WithEmptyMaps =
        new([.. MapList.All.Select(map => new SceneDesign(map.Name, () => { })), .. GameCatalogue.Assets.All<Asset>()]);

    /// <summary>A map that quick play never draws, and a private room plays when chosen.</summary>
    const int NightHarbour = 3;

    readonly Simulation simulation = new();
    readonly Stack<TestPlayer> players = [];

    public void Dispose()
    {
        while (players.TryPop(out var player))
            player.Dispose();
    }

    [Theory]
    [InlineData(0, MatchTarget.WithoutTarget, false, 1, 3)]
    [InlineData(1, MatchTarget.Kills, false, 1, 3)]
    [InlineData(3, MatchTarget.Survive, false, 1, 3)]
    [InlineData(5, MatchTarget.Domination, true, 1, 1)]
    [InlineData(6, MatchTarget.Survive, true, 3, 3)]
    public void Quick_play_creates_a_room_with_the_modes_rules(
        int mode, MatchTarget target, bool teams, int rounds, int points)
    {
        var player = Arrive();
        player.QuickPlay(mode);

        var room = player.Room;
        Assert.Equal(
            (mode, target, teams, rounds, points),
            (room.Get(RoomKeys.GameMode), room.Get(RoomKeys.Target), room.Get(RoomKeys.UseTeams),
                room.Get(RoomKeys.Rounds), room.Get(RoomKeys.PointCount)));
        Assert.Equal((10, 10), (room.Capacity, room.Get(RoomKeys.MaxPlayers)));
        // Battle royale, mode 3, gets the fifth map alone; the other rows may get any of the first
        // three.
        Assert.Contains(
            Scene.Name, (mode == 3 ? MapList.All.Skip(4).Take(1) : MapList.All.Take(3)).Select(map => map.Name));
    }

    // Quick play draws an arena for most modes, but a battle royale always plays its own map.
    [Fact]
    public void The_modes_menu_names_the_map_that_quick_play_will_play()
    {
        var player = Arrive();
        var lobby = player.Lobby;
        var menus = lobby.currentUIManager.MultiplayerGameLobby;
        var royaleMap = MapList.All[4].Name;
        for (var mode = 0; mode < lobby.GameModes.Count; mode++)
        {
            using (player.World.Enter())
                lobby.SetMode(mode);
            var expected = mode == GameModeNumbers.BattleRoyale ? royaleMap : "Random map";
            Assert.Equal($"Map - {expected}", menus.GameModesMenu.MapButtonText!.Text);
        }

        player.QuickPlay(GameModeNumbers.BattleRoyale);
        Assert.Equal(royaleMap, Scene.Name);
    }

    [Fact]
    public void A_team_room_takes_both_sides_evenly_and_the_next_player_gets_a_new_one()
    {
        var all = Enumerable.Range(0, 11).Select(_ => Arrive()).ToList();
        foreach (var player in all)
            player.QuickPlay(GameModeNumbers.TeamMatch);

        var full = all[0].Room;
        Assert.Equal((5, 5), (full.Get(RoomKeys.RedCount), full.Get(RoomKeys.BlueCount)));
        // The room keeps its own counts of the sides, so the teams stored on the players are
        // counted as well, to catch a disagreement.
        Assert.Equal(5, full.Players.Count(player => player.Get(PlayerKeys.Team) == Teams.Red));
        Assert.Single(all[^1].Room.Players);
    }

    [Fact]
    public void Quick_play_that_is_refused_by_a_room_closing_under_it_makes_its_own()
    {
        var (host, late) = (Arrive(), Arrive());
        host.QuickPlay(GameModeNumbers.FreeRoam);
        host.Wait(1);

        // No simulated time passes between the closing and the click, so quick play starts on what
        // the late player's lobby knew before. A wait here could let it hear that the room is
        // closed.
        host.Room.SetOpen(false);
        late.Lobby.RandomRoomClick();
        late.WaitForMap();

        Assert.NotEqual(host.Room.Name, late.Room.Name);
    }

    [Fact]
    public void A_private_room_admits_by_password_and_the_guest_plays_its_mode_under_a_name_of_their_own()
    {
        var (host, guest) = (Arrive(), Arrive());
        // The guest starts with another mode and with the host's name, so that the checks below
        // can tell that joining switched the mode and gave the guest a name of their own.
        Prefs.Set(LobbyPrefs.GameModeIndex, GameModeNumbers.BattleRoyale);
        guest.Profile.Player_Name = host.Profile.Player_Name;
        using (host.World.Enter())
            host.Lobby.SetMap(NightHarbour);
        CreateRoom(host, playerCount: "6");
        host.WaitForMap();

        guest.Click("Rooms");
        guest.WaitUntil(() => guest.Shows("1 / 6"));
        guest.Click("Friends");
        guest.Type("guess");
        guest.Click("Join");
        guest.WaitUntil(() => guest.Shows("Wrong Password!"));
        guest.Type("sesame");
        guest.Press(Key.Enter);
        guest.WaitForMap();

        Assert.Equal(
            (MapList.All[NightHarbour].Name, MapList.All[NightHarbour].Name), (host.World.Scene.Name, Scene.Name));
        Assert.Equal(GameModeNumbers.FreeForAll, Prefs.Get(LobbyPrefs.GameModeIndex));
        Assert.Equal(2, host.Room.Players.DistinctBy(player => player.Name).Count());
        // Players[1] is the guest, who joined second. Weapons 0 and 8 are the assault rifle and
        // the pistol by catalogue number, each with skin 0.
        Assert.Equal(
            ("0,8", "0,0"),
            (host.Room.Players[1].Get(PlayerKeys.Weapons), host.Room.Players[1].Get(PlayerKeys.WeaponSkins)));
    }

    // A private room always plays Free For All, yet looking at one leaves the mode that quick play will play alone.
    [Fact]
    public void The_create_room_menu_names_the_private_rooms_mode_and_map_and_keeps_the_players_mode()
    {
        var player = Arrive();
        var menus = player.Lobby.currentUIManager.MultiplayerGameLobby;
        var nightHarbour = MapList.All[NightHarbour].Name;
        // Team Match is picked first because it differs from the private room's Free For All; with
        // the same mode in both, an overwritten choice would not show.
        player.Click("More Modes");
        player.Click("Team Match");
        player.Click("Back");

        player.Click("Create Room");
        Assert.StartsWith("Free For All | ", menus.CreateRoomMenu.CurrentModeAndMap!.Text);
        player.Click("Change map");
        player.Click(nightHarbour);
        player.Click(player.Find<Button>("Create Room"));
        Assert.Equal($"Free For All | {nightHarbour}", menus.CreateRoomMenu.CurrentModeAndMap.Text);
        player.Click("Back");

        player.Click("More Modes");
        Assert.True(player.Shows("First team to 20 kills"));
        var teamMatch = player.Lobby.AllGameModesPlaceholders[GameModeNumbers.TeamMatch];
        Assert.True(teamMatch.SelectionIndicator!.Entity.ActiveSelf);
        // The choice is held in three places that must agree: the lobby's index, the stored
        // preference and the label in the maps menu.
        Assert.Equal(
            (GameModeNumbers.TeamMatch, GameModeNumbers.TeamMatch, "Game Mode - Team Match"),
            (player.Lobby.GameModeIndex, Prefs.Get(LobbyPrefs.GameModeIndex),
                menus.MapsMenu.GameModesButtonText!.Text));
    }

    /// <summary>
    /// An empty text is no number, and 1 and 21 lie just outside the range at either end.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("21")]
    public void A_player_count_out_of_range_is_refused_with_a_message(string playerCount)
    {
        var host = Arrive();
        CreateRoom(host, playerCount);
        host.Wait(0.5f);

        Assert.True(host.Shows("A room takes 2 to 20 players"));
        Assert.False(Network.IsInRoom);
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_paid_mode_needs_the_fee_from_its_card_and_when_playing_again(int diamonds, bool isAdmitted)
    {
        var player = Arrive();
        // Spends a new account down to exactly the balance under test; the fee is 50, so 49 is one
        // short.
        player.Profile.PlayerDiamondsUpdate(NewAccount.Diamonds - diamonds, BalanceChange.Use);
        player.Click("Play Free For All");
        player.Click("Play");
        player.Wait(0.5f);
        Assert.Equal((isAdmitted, !isAdmitted), (Network.IsInRoom, player.Shows(DataSelection.NotEnoughDiamonds)));

        // Loading the lobby with LaunchAgain set makes it start the mode by itself after a pause:
        // not yet when the lobby is ready, but within 3.5 s. No diamonds are added in between, so
        // the 50 must still cover this entry, and the flag must be back at 0 whether or not the
        // player got in.
        Prefs.Set(LobbyPrefs.GameModeIndex, GameModeNumbers.FreeForAll);
        Prefs.Set(LobbyPrefs.LaunchAgain, 1);
        Scene.Load(Lobby.SceneName);
        player.WaitForLobby();
        Assert.False(Network.IsInRoom);
        player.Wait(3.5f);

        Assert.Equal((isAdmitted, 0), (Network.IsInRoom, Prefs.Get(LobbyPrefs.LaunchAgain)));
    }

    [Fact]
    public void A_room_of_a_mode_that_this_game_lacks_is_not_listed()
    {
        var stranger = Arrive();
        // Network acts for the stranger here, so the room must be made before the second player
        // arrives.
        Network.CreateRoom(RoomTable.For(new(""), modeNumber: 99, map: -1, capacity: 4, minPlayers: 2));
        var player = Arrive();
        player.Click("Rooms");
        player.Wait(1);

        Assert.Empty(player.Lobby.AllRooms);
        Assert.True(stranger.World.Network.IsInLobby);
    }

    [Fact]
    public void The_lobby_keeps_trying_to_reconnect_with_its_buttons_off()
    {
        var player = Arrive();
        // The web goes down before the rooms are cut, so that the lobby cannot reconnect at once.
        player.Device.Web.IsDown = true;
        player.Device.Rooms.CutAll();

        player.WaitUntil(() => player.Shows("Trying to reconnect"));
        player.WaitUntil(() => player.Shows("No Internet Connection"));
        // Half a minute offline must leave the lobby still trying, for it recovers below without a
        // click.
        player.Wait(30);
        Assert.False(Scene.Find<DataSelection>()!.FreeRoam!.Interactable);

        player.Device.Web.IsDown = false;
        player.WaitForLobby();
        player.Click("Play Free Roam");
        player.WaitForMap();
    }

    /// <summary>
    /// The password set here is the one that the guest types in the private room test.
    /// </summary>
    static void CreateRoom(TestPlayer host, string playerCount)
    {
        var menu = host.Lobby.currentUIManager.MultiplayerGameLobby.CreateRoomMenu;
        host.Click("Create Room");
        (menu.GameName!.Text, menu.Password!.Text, menu.PlayerCount!.Text) = ("Friends", "sesame", playerCount);
        host.Click(menu.CreateButton!);
    }

    /// <summary>
    /// The stack makes Dispose take down the latest player first.
    /// </summary>
    TestPlayer Arrive()
    {
        players.Push(TestPlayer.InLobby(new SimulatedDevice(simulation) { Assets = WithEmptyMaps }));
        return players.Peek();
    }
}
