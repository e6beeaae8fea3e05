/*
 * Works out which menu is open from which of the scene's menu objects are shown, and sets up the
 * selection when the answer changes. FollowOpenMenu compares the answer with the last one and
 * calls SwitchMenu only if they differ. SwitchMenu then resets allButtonsInCurrentMenu and
 * currentButton, from which the stick, Confirm and the cursor work.
 */
namespace Skirmish.Game;

public enum MenuType
{
    /// <summary>No menu is open.</summary>
    Null,
    MainMenu, GameModes, Maps, Loadout, Avatars, Characters, AllRooms, CreateRoom,
    MultiplayerStart, MultiplayerTeamsPause, MultiplayerNotTeamsPause, MultiplayerTimerAfterDeath,
    MultiplayerSpectate, MultiplayerGameOver,
    SinglePlayerPause, SinglePlayerSettings, SinglePlayerGameOver,
}

// The open menu is no state of its own: it is worked out each frame from what the scene's manager has shown.
public sealed partial class UIManager
{
    public MenuType currentMenuType;

    /// <summary>
    /// Starts without a value, which differs even from MenuType.Null, so the first FollowOpenMenu
    /// call runs SwitchMenu whatever is open.
    /// </summary>
    MenuType? lastMenuType;

    /// <summary>The open menu, if it is a list of tiles.</summary>
    UIHelper.TileMenu? CurrentTileMenu => currentMenuType switch
    {
        MenuType.GameModes => MultiplayerGameLobby.GameModesMenu,
        MenuType.Maps => MultiplayerGameLobby.MapsMenu,
        MenuType.Avatars => MultiplayerGameLobby.AvatarsMenu,
        MenuType.Loadout => MultiplayerGameLobby.LoadoutMenu,
        MenuType.AllRooms => MultiplayerGameLobby.AllRoomsMenu,
        _ => null,
    };

    void FollowOpenMenu()
    {
        currentMenuType = GetCurrentMenuType();
        if (currentMenuType == lastMenuType)
            return;
        lastMenuType = currentMenuType;
        SwitchMenu();
    }

    /// <summary>
    /// With none of the three managers, currentMenuType is handed back unchanged.
    /// </summary>
    MenuType GetCurrentMenuType() =>
        lobby is not null ? OpenMenuOf(MultiplayerGameLobby)
        : roomManager is not null ? OpenMenuOf(MultiplayerGameRoom)
        : gameManager is not null ? OpenMenuOf(SinglePlayerGame)
        : currentMenuType;

    /// <summary>
    /// The first shown object wins, so the order counts: with both Avatars and Maps shown, the
    /// result is Avatars. MainMenu is the fallback, so a lobby never gives Null.
    /// </summary>
    static MenuType OpenMenuOf(multiplayerGameLobby menus) =>
        menus.AvatarsMenu.MainObject.IsShown ? MenuType.Avatars
        : menus.LoadoutMenu.MainObject.IsShown ? MenuType.Loadout
        : menus.CharactersMenu.MainObject.IsShown ? MenuType.Characters
        : menus.AllRoomsMenu.MainObject.IsShown ? MenuType.AllRooms
        : menus.CreateRoomMenu.MainObject.IsShown ? MenuType.CreateRoom
        : menus.GameModesMenu.MainObject.IsShown ? MenuType.GameModes
        : menus.MapsMenu.MainObject.IsShown ? MenuType.Maps
        : MenuType.MainMenu;

    static MenuType OpenMenuOf(multiplayerGameRoom menus) =>
        menus.StartMenu.MainObject.IsShown ? MenuType.MultiplayerStart
        : menus.PauseMenu.TeamsPauseMenuMain.IsShown ? MenuType.MultiplayerTeamsPause
        : menus.PauseMenu.NotTeamsPauseMenuMain.IsShown ? MenuType.MultiplayerNotTeamsPause
        : menus.TimerAfterDeath.MainObject.IsShown ? MenuType.MultiplayerTimerAfterDeath
        : menus.SpectateMenu.PlayerStats.IsShown ? MenuType.MultiplayerSpectate
        : menus.GameOverMenu.ExitButton.IsShown ? MenuType.MultiplayerGameOver
        : MenuType.Null;

    static MenuType OpenMenuOf(singlePlayerGame menus) =>
        menus.SinglePlayerGamePause.MainObject.IsShown ? MenuType.SinglePlayerPause
        : menus.SinglePlayerGameSettings.MainObject.IsShown ? MenuType.SinglePlayerSettings
        : menus.SinglePlayerGameGameOver.MainObject.IsShown ? MenuType.SinglePlayerGameOver
        : MenuType.Null;

    /// <summary>
    /// Clears the dialog state too, or WorkDialog could later bring back a button that was selected
    /// in the menu just left.
    /// </summary>
    void SwitchMenu()
    {
        Interface.LayOut();
        (isInDialog, selectionUnderDialog) = (false, null);
        // The main menu, the pause menu and the settings reopen on the button that Select last
        // stored, or on a default the first time. Game over starts on Restart each time.
        var (pause, settings) = (SinglePlayerGame.SinglePlayerGamePause, SinglePlayerGame.SinglePlayerGameSettings);
        var (gameOver, main) = (SinglePlayerGame.SinglePlayerGameGameOver, MultiplayerGameLobby.MainMenu);
        (allButtonsInCurrentMenu, currentButton) = currentMenuType switch
        {
            MenuType.MainMenu => (main.GetAllButtons(), main.currentSelectedButton ?? main.ChangeCharacter),
            MenuType.SinglePlayerPause => (pause.GetAllButtons(), pause.currentSelectedButton ?? pause.Resume),
            MenuType.SinglePlayerSettings => (
                settings.GetAllOptionButtons(),
                settings.currentSelectedGraphicButton ?? settings.GetAllOptionButtons().FirstOrDefault()),
            MenuType.SinglePlayerGameOver => (gameOver.GetAllOptionButtons(), gameOver.Restart),
            _ => ([], null),
        };

        // AllRooms has to be tested first: CurrentTileMenu is set for it as well, so the other
        // branch would otherwise take it for a list with a chosen tile.
        if (currentMenuType == MenuType.AllRooms)
            ResetRoomsButtons();
        else if (CurrentTileMenu is { } menu)
            SelectChosenTile(menu);
    }
}
