/*
 * Fills the lobby's menus with sample data, on a manager of their own that holds only what
 * LobbyMenus builds. The list menus go through AddTiles, which activates the menu and has AddRows
 * copy a placeholder twenty times, with a callback to fill in each copy. Texts and buttons that
 * belong to the menu as a whole are set after that call, because activating the menu could
 * otherwise undo them.
 */
namespace Skirmish.Harness;

public static partial class ScreenSamples
{
    /// <summary>
    /// ScreenSample.Show instantiates this and requires a UIManager on the result, which is why one
    /// is added to the root before the menus are built.
    /// </summary>
    static readonly Template LobbyManager = new("UI Manager", root => LobbyMenus.Build(root.Add<UIManager>()));

    static readonly string[] Modes = [.. GameModeList.All.Select(mode => mode.Name)];

    static readonly string[] MapNames = [.. MapList.All.Select(map => map.Name)];

    /// <summary>
    /// The sample without rooms activates the same menu as the one with rooms but adds no rows,
    /// which leaves the list empty.
    /// </summary>
    static IEnumerable<ScreenSample> LobbySamples =>
    [
        new("lobby-modes", LobbyManager, ui => GameModes(ui.MultiplayerGameLobby)),
        new("lobby-maps", LobbyManager, ui => Maps(ui.MultiplayerGameLobby)),
        new("lobby-loadout", LobbyManager, ui => Loadout(ui.MultiplayerGameLobby)),
        new(
            "lobby-avatars", LobbyManager, ui =>
                AddTiles(ui.MultiplayerGameLobby.avatarPlaceholder, ui.MultiplayerGameLobby.AvatarsMenu)),
        new("lobby-characters", LobbyManager, ui => Characters(ui.MultiplayerGameLobby.CharactersMenu)),
        new("lobby-rooms", LobbyManager, ui => Rooms(ui.MultiplayerGameLobby)),
        new("lobby-no-rooms", LobbyManager, ui => ui.MultiplayerGameLobby.AllRoomsMenu.ActivateAll()),
        new("lobby-create-room", LobbyManager, ui => CreateRoom(ui.MultiplayerGameLobby.CreateRoomMenu)),
    ];

    /// <summary>
    /// Needs a menu with a scroll rectangle, whose content becomes the parent of the copies. The
    /// callback may be left out, as it is for avatars, and the tiles then keep the portraits given
    /// here.
    /// </summary>
    static void AddTiles(UIPlaceholder? original, UIHelper.TileMenu menu, Action<UIPlaceholder, int>? fill = null)
    {
        menu.ActivateAll();
        AddRows(original, menu.scrollRect!.Content, LongList, (tile, index) =>
        {
            // Exactly one tile, the second, is marked as selected, so both looks appear in one
            // list.
            tile.SelectionIndicator.SetShown(index == 1);
            // A portrait is used only where the copied tile has no texture yet. The callback runs
            // afterwards and can still replace it.
            tile.ImagePlaceholder!.Texture ??= PortraitOf(index);
            fill?.Invoke(tile, index);
        });
    }

    static void GameModes(UIManager.multiplayerGameLobby menus)
    {
        // The remainder repeats the names when the list is longer than the modes: with six modes,
        // tile 6 would show the first again.
        AddTiles(
            menus.gameModePlaceholder, menus.GameModesMenu, (tile, index) =>
                tile.Name!.Text = Modes[index % Modes.Length]);
        menus.GameModesMenu.MapButtonText!.Text = "Map - Harbour";
        menus.GameModesMenu.Info!.Text =
            "Players - [min: 2  max: 10]  |  Target Kills - 20  |  Rounds - 1  |  Time Limit - ∞ min.\n\n"
            + "Everyone is a target. Keep moving, watch the rooftops, and be the first to reach twenty kills.";
    }

    static void Maps(UIManager.multiplayerGameLobby menus)
    {
        // Replaces the portrait from AddTiles with the same chart on every tile.
        AddTiles(
            menus.mapPlaceholder, menus.MapsMenu, (tile, index) =>
                (tile.Name!.Text, tile.ImagePlaceholder!.Texture) = (MapNames[index % MapNames.Length], Chart));
        menus.MapsMenu.GameModesButtonText!.Text = "Game Mode - Team Survival";
    }

    static void Loadout(UIManager.multiplayerGameLobby menus)
    {
        AddTiles(menus.weaponPlaceholder, menus.LoadoutMenu, (tile, index) =>
        {
            // The label is read from the picture's own name, so the two cannot disagree. Prices
            // rise by 750 a tile, from "0 coins" to "14250 coins" on the twentieth.
            var weapon = tile.ImagePlaceholder!.Texture = Silhouettes[index % Silhouettes.Length];
            (tile.Name!.Text, tile.Price!.Text) = (weapon.Name, $"{index * 750} coins");
        });
        // AddTiles has activated the whole menu, so the button has to be hidden after it.
        menus.LoadoutMenu.BuyButton.Hide();
        menus.LoadoutMenu.Info!.Text =
            "<size=50>Grenade Launcher</size>\n"
            + "\nDamage: 24\nAmmo: 30 / 120\nScatter: 0.02\nRate of Shoot: 0.11\nWeight: Medium";
    }

    static void Characters(UIHelper.LobbyCharactersMenu menu)
    {
        menu.ActivateAll();
        menu.Select.Show();
    }

    static void Rooms(UIManager.multiplayerGameLobby menus)
    {
        // The remainder by three mixes the kinds of row: 0 has the automatic name, 1 shows the
        // image, and 2 has a player's name without it. Row 4 reads "Brick's room", "5 / 20", with
        // the image.
        AddTiles(menus.roomInfoPlaceholder, menus.AllRoomsMenu, (row, index) =>
        {
            row.Name!.Text = index % 3 == 0 ? "Auto Generated Room" : $"{NameOf(index)}'s room";
            (row.Mode!.Text, row.Map!.Text, row.Count!.Text) =
                (Modes[index % Modes.Length], MapNames[index % MapNames.Length], $"{index + 1} / 20");
            row.ImagePlaceholder.SetShown(index % 3 == 1);
        });
        Visibility.ShowAll(menus.AllRoomsMenu.Password, menus.AllRoomsMenu.JoinButton);
        menus.AllRoomsMenu.Password!.Text = "hunter22";
        // Focus is given last, once the field is shown and has its text, so the sample displays it
        // as being edited.
        Interface.Focus = menus.AllRoomsMenu.Password;
    }

    static void CreateRoom(UIHelper.CreateRoomMenu menu)
    {
        menu.ActivateAll();
        (menu.GameName!.Text, menu.CurrentModeAndMap!.Text) = ("Friday night regulars", "Free For All | Harbour");
    }
}
