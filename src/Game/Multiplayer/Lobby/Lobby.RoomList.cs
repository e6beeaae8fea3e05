using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

public sealed partial class Lobby
{
    /// <summary>The room with a password that was picked from the list.</summary>
    string? seletedRoomName;

    /// <summary>The rooms that can be played in, with the one that changed last at the end.</summary>
    public List<RoomListing> AllRooms { get; } = [];

    /// <summary>Joins a listed room or, if it has a password, asks for that.</summary>
    public void JoinSpecificRoom(string name)
    {
        if (JoinableRoom(name) is not { } room)
            return;
        SelectRoom(HasPassword(room) ? name : null);
        if (!HasPassword(room))
            JoinListedRoom(name, password: "");
    }

    /// <summary>Has the relay check the typed password for the picked room.</summary>
    public void CheckPassword()
    {
        if (JoinableRoom(seletedRoomName) is { } room && Menus.AllRoomsMenu.Password is { } typed)
            JoinListedRoom(room.Name, typed.Text);
    }

    protected override void OnRoomListChanged(IReadOnlyList<RoomListing> changed)
    {
        foreach (var room in changed)
        {
            AllRooms.RemoveAll(listed => listed.Name == room.Name);
            if (room.PlayerCount > 0 && FindMap(room.Get(RoomKeys.GameMode), room.Get(RoomKeys.Map)) is not null)
                AllRooms.Add(room);
            else if (room.Name == seletedRoomName)
                SelectRoom(null);
        }
        UpdateRooms();
    }

    RoomListing? JoinableRoom(string? name) =>
        GameSystem.Instance.CanPayEntryFee ? AllRooms.Find(room => room.Name == name && HasPlace(room)) : null;

    /// <summary>
    /// Null for numbers that this game does not know, or a map it cannot load: anyone can create a room.
    /// </summary>
    MultiplayerLevel? FindMap(int mode, int map) =>
        GameModes.ElementAtOrDefault(mode) is { } known
            && MapsOf(known).ElementAtOrDefault(map) is { } level
            && CanBePlayed(level)
            ? level
            : null;

    void JoinListedRoom(string name, string password)
    {
        quickPlayRoom = null;
        Network.JoinRoom(name, password);
    }

    void SelectRoom(string? name)
    {
        var menu = Menus.AllRoomsMenu;
        seletedRoomName = name;
        if (name is null)
        {
            Visibility.HideAll(menu.Password, menu.JoinButton);
            return;
        }
        Visibility.ShowAll(menu.Password, menu.JoinButton);
        AskForPassword("Password");
    }

    void ShowWrongPassword() => AskForPassword("Wrong Password!");

    void AskForPassword(string hint)
    {
        if (Menus.AllRoomsMenu.Password is not { } field)
            return;
        field.Text = "";
        field.Placeholder?.Text = hint;
        Interface.Focus = field;
    }

    void ForgetRooms()
    {
        AllRooms.Clear();
        SelectRoom(null);
        UpdateRooms();
    }

    // The tiles are built when the list is opened, so that a busy lobby costs nothing in the other menus.
    void UpdateRooms()
    {
        var menu = Menus.AllRoomsMenu;
        if (!menu.MainObject.IsShown)
            return;
        menu.scrollRect?.Content.DestroyChildren();
        foreach (var room in AllRooms)
        {
            var title = room.Get(RoomKeys.GameName) is { Length: > 0 } given ? given : "Auto Generated Room";
            if (AddTile(Menus.roomInfoPlaceholder, menu, title, () => JoinSpecificRoom(room.Name)) is not { } tile)
                return;
            var mode = room.Get(RoomKeys.GameMode);
            tile.Mode?.Text = GameModes[mode].Name;
            tile.Map?.Text = FindMap(mode, room.Get(RoomKeys.Map))!.Name;
            tile.Count?.Text = $"{room.PlayerCount} / {room.Capacity}";
            tile.ImagePlaceholder.SetShown(HasPassword(room));
        }
    }
}
