/*
 * Turns gamepad presses into clicks on the buttons of the open menu. ReadGamepad first settles
 * whether the pad is in use, then works the menu's buttons, and only then moves the selection and
 * the cursor. The scene's manager picks the branch, and currentMenuType, which FollowOpenMenu
 * sets, picks the case within it. The selected button, currentButton, is shared with the code for
 * the stick and for dialogs.
 */
using static Skirmish.Game.MenuPad;

namespace Skirmish.Game;

// What the gamepad's buttons do in each menu. They press only what is shown and interactable.
public sealed partial class UIManager
{
    public bool useGamepad => IsInUse;

    /// <summary>
    /// The order matters: in the lobby, WorkDialog updates isInDialog before the stick's step reads
    /// it, and the cursor goes last so that it heads for the button selected in this same frame.
    /// </summary>
    void ReadGamepad()
    {
        Detect();
        if (lobby is not null)
            Screen.IsCursorVisible = !useGamepad;
        ManageButtonsInCurrentMenu();
        GamepadNavigation();
        ScrollRectFitPosition();
        MoveCursor();
    }

    void ManageButtonsInCurrentMenu()
    {
        if (lobby is not null)
            ManageLobbyButtons(lobby, MultiplayerGameLobby);
        else if (roomManager is not null)
            ManageRoomButtons(MultiplayerGameRoom);
        else
            ManageSinglePlayerButtons(SinglePlayerGame);
    }

    void ManageLobbyButtons(Lobby owner, multiplayerGameLobby menus)
    {
        // A dialog over a tile list comes first, so that Back closes the dialog and not the menu
        // beneath it.
        if (WorkDialog())
            return;
        if (Input.WasPressed(Back))
        {
            LeaveLobbyMenu(owner);
            return;
        }
        switch (currentMenuType)
        {
            case MenuType.MainMenu:
                KeepSelectionWithinReach();
                Bind(Confirm, currentButton);
                break;
            case MenuType.GameModes: Bind(Alternative, menus.GameModesMenu.MapsButton); break;
            case MenuType.Maps: Bind(Alternative, menus.MapsMenu.GameModesButton); break;
            case MenuType.Loadout: Bind(Confirm, menus.LoadoutMenu.EquipButton); break;
            case MenuType.CreateRoom: Bind(Confirm, menus.CreateRoomMenu.CreateButton); break;
            case MenuType.AllRooms:
                FollowRoomList();
                Bind(Confirm, currentButton);
                Bind(Alternative, menus.AllRoomsMenu.JoinButton);
                break;
        }
    }

    // A menu's own Back button comes first, since the loadout's also brings the main menu's weapons up to date.
    void LeaveLobbyMenu(Lobby owner)
    {
        // The main menu has no menu behind it, so Back only closes a dialog there. Elsewhere, no
        // tile menu, no Back button and a refused click all differ from true, and each leads to
        // the main menu.
        if (currentMenuType == MenuType.MainMenu)
            CloseDialog();
        else if (CurrentTileMenu?.BackButton?.TryClick() != true)
            owner.OpenMenu(MenuType.MainMenu);
    }

    void ManageRoomButtons(multiplayerGameRoom menus)
    {
        switch (currentMenuType)
        {
            case MenuType.MultiplayerStart:
                Bind(Alternative, menus.StartMenu.ExitButton);
                VoiceChat.SetShown(true);
                break;
            case MenuType.MultiplayerTeamsPause or MenuType.MultiplayerNotTeamsPause:
                Bind(Alternative, menus.PauseMenu.ExitButton);
                // At most one of these is clicked: if ResumeButton is missing or refuses, the game
                // over menu's button is tried, then the spectate menu's.
                Bind(Back, menus.PauseMenu.ResumeButton, menus.GameOverMenu.BackButton, menus.SpectateMenu.BackButton);
                break;
            case MenuType.MultiplayerTimerAfterDeath:
                Bind(Confirm, menus.TimerAfterDeath.LaunchButton);
                break;
            case MenuType.MultiplayerSpectate:
                Bind(Confirm, menus.SpectateMenu.ChangeCameraButton);
                Bind(Alternative, menus.SpectateMenu.ExitButton);
                Bind(Details, menus.SpectateMenu.MatchStatsButton);
                break;
            case MenuType.MultiplayerGameOver:
                Bind(Confirm, menus.GameOverMenu.PlayAgainButton);
                Bind(Alternative, menus.GameOverMenu.ExitButton);
                Bind(Details, menus.GameOverMenu.MatchStatsButton);
                VoiceChat.Hide();
                break;
        }
    }

    void ManageSinglePlayerButtons(singlePlayerGame menus)
    {
        Bind(Confirm, currentButton);
        if (currentMenuType == MenuType.SinglePlayerPause)
            Bind(Back, menus.SinglePlayerGamePause.Resume);
        else if (currentMenuType == MenuType.SinglePlayerSettings)
            Bind(Back, menus.SinglePlayerGameSettings.Back);
    }

    /// <summary>If the key went down in this frame, clicks the first of the buttons that is usable.</summary>
    static void Bind(Key key, params ReadOnlySpan<Button?> buttons)
    {
        if (!Input.WasPressed(key))
            return;
        // A null button counts as a refusal, so callers may pass currentButton while nothing is
        // selected.
        foreach (var button in buttons)
        {
            if (button?.TryClick() == true)
                return;
        }
    }
}
