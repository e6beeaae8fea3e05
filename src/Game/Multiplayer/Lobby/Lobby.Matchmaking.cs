using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

public sealed partial class Lobby
{
    const int FewestPrivatePlayers = 2, MostPrivatePlayers = 20;
    const int GeneratedTitleLength = 4;
    const float NoticeSeconds = 2.5f;

    // A list of maps ends with three that are never drawn; the middle one of them is the battle royale's.
    const int UndrawnMaps = 3, RoyaleMapFromEnd = 2;

    const string RandomMapName = "Random map";

    /// <summary>The room that quick play has asked to join.</summary>
    string? quickPlayRoom;

    static int ArenaCount(IReadOnlyList<MultiplayerLevel> maps) =>
        maps.Count > UndrawnMaps ? maps.Count - UndrawnMaps : maps.Count;

    GameMode PrivateRoomMode => GameModes[GameModeNumbers.FreeForAll];

    IReadOnlyList<MultiplayerLevel> PrivateRoomMaps => MapsOf(PrivateRoomMode);

    /// <summary>
    /// A private room is made on the map its menu names, night and island maps too, which quick play never draws.
    /// </summary>
    int? PrivateRoomMap =>
        MapIndex < PrivateRoomMaps.Count && CanBePlayed(PrivateRoomMaps[MapIndex]) ? MapIndex : null;

    /// <summary>
    /// Quick play: joins the first public room of the stored mode that has a place, or else creates one.
    /// </summary>
    public void RandomRoomClick()
    {
        SetMode(StoredIndex(LobbyPrefs.GameModeIndex, GameModes.Count));
        if (GameModeIndex != GameModeNumbers.FreeRoam && !GameSystem.Instance.CanPayEntryFee)
        {
            Notify(DataSelection.NotEnoughDiamonds);
            return;
        }
        quickPlayRoom = AllRooms.Find(SuitsQuickPlay)?.Name;
        Log.Info(quickPlayRoom is null ? "Room not found" : $"Found room {quickPlayRoom}");
        if (quickPlayRoom is null)
            CreateQuickPlayRoom();
        else
            Network.JoinRoom(quickPlayRoom);
    }

    /// <summary>Creates the private room that the create-room menu describes.</summary>
    public void CreateRoomClick()
    {
        var menu = Menus.CreateRoomMenu;
        if (!int.TryParse(menu.PlayerCount?.Text, out var players)
            || players is < FewestPrivatePlayers or > MostPrivatePlayers)
        {
            Notify($"A room takes {FewestPrivatePlayers} to {MostPrivatePlayers} players");
            return;
        }
        if (!GameSystem.Instance.CanPayEntryFee)
            return;
        var title = menu.GameName?.Text.Trim() is { Length: > 0 } typed
            ? typed
            : $"Game {Helper.GenerateRandomString(GeneratedTitleLength)}";
        var map = PrivateRoomMap ?? Chance.Pick(QuickPlayMaps(GameModeNumbers.FreeForAll, PrivateRoomMaps));
        var table = RoomTable.For(PrivateRoomMode, GameModeNumbers.FreeForAll, map, players, minPlayers: players);
        Network.CreateRoom(table
            .Set(RoomKeys.GameName, title)
            .Set(RoomKeys.Password, menu.Password?.Text ?? ""));
    }

    protected override void OnCreateRefused(RoomRefusal reason) =>
        Log.Warning($"Failed create room: {(int)reason}\n{reason}");

    protected override void OnJoinRefused(RoomRefusal reason)
    {
        if (quickPlayRoom is { } refused)
        {
            // It filled up or closed on the way there, and the list has yet to hear of it.
            AllRooms.RemoveAll(room => room.Name == refused);
            RandomRoomClick();
        }
        else if (reason == RoomRefusal.WrongPassword)
        {
            ShowWrongPassword();
        }
    }

    static bool HasPlace(RoomListing room) => room.IsOpen && room.PlayerCount < room.Capacity;

    static bool HasPassword(RoomListing room) => room.Get(RoomKeys.Password) != "";

    static void Notify(string text) => Toast.Instance?.Show(text, NoticeSeconds, Toast.ToastColor.Red);

    bool SuitsQuickPlay(RoomListing room) =>
        room.Get(RoomKeys.GameMode) == GameModeIndex && HasPlace(room) && !HasPassword(room);

    void CreateQuickPlayRoom()
    {
        var mode = SelectedMode;
        Network.CreateRoom(
            RoomTable.For(mode, GameModeIndex, DrawMap(), mode.Capacity, mode.minPlayerCount).Set(RoomKeys.Bots, 0));
    }

    int DrawMap() => Chance.Pick(QuickPlayMaps(GameModeIndex, currentMaps));

    /// <summary>What quick play in the selected mode plays: its one map, or else "Random map".</summary>
    string QuickPlayMapName => QuickPlayMaps(GameModeIndex, currentMaps) is [var only]
        && currentMaps.ElementAtOrDefault(only) is { } map ? map.Name : RandomMapName;

    // A map that is still being made has no scene yet; a battle royale without its own map plays on an arena.
    static List<int> QuickPlayMaps(int mode, IReadOnlyList<MultiplayerLevel> maps)
    {
        if (maps is [])
            return [0];
        var royaleMap = Math.Max(maps.Count - RoyaleMapFromEnd, 0);
        if (mode == GameModeNumbers.BattleRoyale && CanBePlayed(maps[royaleMap]))
            return [royaleMap];
        var arenas = Enumerable.Range(0, ArenaCount(maps)).Where(map => CanBePlayed(maps[map])).ToList();
        return arenas is [] ? [royaleMap] : arenas;
    }

    static bool CanBePlayed(MultiplayerLevel map) => Assets.Find<SceneDesign>(map.Name) is not null;
}
