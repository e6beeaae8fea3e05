namespace Skirmish.Game;

// The selection in the lobby's scrolling lists.
public sealed partial class UIManager
{
    /// <summary>The selected tile of the room list, which the lobby rebuilds whenever a room changes.</summary>
    public Button? currentRoom;

    public int roomIndex;

    int roomsCount;

    UIPlaceholder? ChosenTile => lobby is null ? null : currentMenuType switch
    {
        MenuType.GameModes => lobby.AllGameModesPlaceholders.ElementAtOrDefault(lobby.GameModeIndex),
        MenuType.Maps => lobby.AllMapsPlaceholders.ElementAtOrDefault(lobby.MapIndex),
        MenuType.Avatars => lobby.AllAvatarsPlaceholders.ElementAtOrDefault(lobby.AvatarIndex),
        MenuType.Loadout => lobby.AllWeaponsPlaceholders.ElementAtOrDefault(lobby.WeaponIndex),
        _ => null,
    };

    /// <summary>Opening a list selects the tile of the current choice exactly as a tap would.</summary>
    void SelectChosenTile(UIHelper.TileMenu menu)
    {
        if (menu.scrollRect is not { } list)
            return;
        allButtonsInCurrentMenu = TileButtons(list);
        currentButton = ChosenTile.OrNull?.Button;
        if (currentButton is null)
            return;
        if (!menu.firstTimeMenuOpened)
            list.ScrollBy(list.DistanceTo(currentButton.Element));
        menu.firstTimeMenuOpened = true;
        currentButton.Click();
    }

    /// <summary>Scrolls, a little each frame, until the selected tile is in view.</summary>
    void ScrollRectFitPosition()
    {
        if (!useGamepad || !currentButton.Exists)
            return;
        if (currentButton.Entity.GetAbove<ScrollView>() is { } list)
            list.ScrollBy(0f.LerpTo(list.DistanceTo(currentButton.Element), GlideRate * Time.UnscaledDelta));
    }

    void FollowRoomList()
    {
        var count = MultiplayerGameLobby.AllRoomsMenu.scrollRect?.Content.Children.Length ?? 0;
        if (count != roomsCount || count > 0 && !currentButton.Exists)
            ResetRoomsButtons();
        roomsCount = count;
    }

    /// <summary>
    /// Keeps the selected room, or failing that its place in the list, or failing that the last place.
    /// </summary>
    void ResetRoomsButtons()
    {
        if (MultiplayerGameLobby.AllRoomsMenu.scrollRect is not { } list)
            return;
        var rooms = allButtonsInCurrentMenu = TileButtons(list);
        if (rooms.Count > 0 && !currentRoom.Exists)
        {
            roomIndex = Math.Min(roomIndex, rooms.Count - 1);
            currentRoom = rooms[roomIndex];
        }
        currentButton = rooms.Count > 0 ? currentRoom : null;
    }

    static List<Button> TileButtons(ScrollView list) =>
        Visibility.Present(list.Content.Children.ToArray().Select(tile => tile.Get<UIPlaceholder>()?.Button));
}
