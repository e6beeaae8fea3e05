/*
 * Closes the menus of the lobby, the room and the single-player game in groups, and declares the
 * classes that hold them. The hide methods pass the work to each menu's DisableAll, so a new menu
 * has to be added both to its holder and to the matching hide method. The remaining methods move
 * between the map and room-creation menus and mark the chosen graphics quality.
 */
namespace Skirmish.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Leaves no lobby menu preferred, so the menu wanted next has to be activated after this call,
    /// not before it.
    /// </summary>
    public void HideAllMultiplayerLobbyUI()
    {
        var menus = MultiplayerGameLobby;
        menus.MainMenu.DisableAll();
        menus.LoadoutMenu.DisableAll();
        menus.MapsMenu.DisableAll();
        menus.GameModesMenu.DisableAll();
        menus.AvatarsMenu.DisableAll();
        menus.CharactersMenu.DisableAll();
        menus.AllRoomsMenu.DisableAll();
        menus.CreateRoomMenu.DisableAll();
    }

    /// <summary>The kill feed stays, whatever is closed.</summary>
    public void HideAllMultiplayerRoomUI()
    {
        var menus = MultiplayerGameRoom;
        menus.SpectateMenu.DisableAll();
        menus.MatchStats.DisableAll();
        menus.GameOverMenu.DisableAll();
        menus.PauseMenu.DisableAll();
        menus.StartMenu.DisableAll();
        menus.TimerBeforeMatch.DisableAll();
        menus.TimerAfterDeath.DisableAll();
        menus.PreMatchMenu.DisableAll();
        // Has to come after MatchStats.DisableAll, which switches the feed's parents on and then
        // the feed itself off. SetShown changes only the feed's own switch, so it relies on those
        // parents being on already.
        menus.MatchStats.KillStatsContent.SetShown(true);
    }

    public void HideAllSinglePlayerMenus()
    {
        SinglePlayerGame.SinglePlayerGamePause.DisableAll();
        SinglePlayerGame.SinglePlayerGameSettings.DisableAll();
        SinglePlayerGame.SinglePlayerGameGameOver.DisableAll();
    }

    /// <summary>
    /// Goes through the button's own click, so whatever is bound to it runs as if it had been
    /// pressed. Without a button nothing happens.
    /// </summary>
    public void OpenMapSelection() => MultiplayerGameLobby.GameModesMenu.MapsButton?.Click();

    /// <summary>
    /// Closes the map list before showing the room form again. Outside a lobby scene there is no
    /// lobby, and the description is left as it was.
    /// </summary>
    public void BackToPrivateCreate()
    {
        MultiplayerGameLobby.MapsMenu.DisableAll();
        MultiplayerGameLobby.CreateRoomMenu.ActivateAll();
        // The map may have changed on the way.
        lobby?.DescribePrivateRoom();
    }

    /// <summary>Leaves the button of the current quality looking pressed, and the others at rest.</summary>
    public void ResetGraphicsButtons(int currentQualityIndex)
    {
        // Stays null when no choice has the current quality, and then every button is left at
        // rest.
        Button? current = null;
        foreach (var choice in SinglePlayerGame.SinglePlayerGameSettings.graphicsButtons)
        {
            if (choice.Button is not { } button)
                continue;
            // Every button goes back to its resting look first, the current one included, which
            // clears the mark from an earlier choice. With qualities 0, 1 and 2 and a current
            // quality of 1, all three are reset and then the second is marked.
            Helper.ChangeButtonColor(button, choice.normColor, choice.normSprite);
            // If several choices share the quality, the last one in the list is marked.
            if (choice.QualityIndex == currentQualityIndex)
                current = button;
        }
        if (current is not null)
            Helper.ChangeButtonColor(current, current.Colours.Pressed, current.PressedTexture);
    }

    public sealed class multiplayerGameLobby
    {
        /// <summary>The tiles that the lobby copies into its lists.</summary>
        public UIPlaceholder? weaponPlaceholder, gameModePlaceholder, mapPlaceholder;
        public UIPlaceholder? avatarPlaceholder, roomInfoPlaceholder;

        /// <summary>
        /// The menus are created together with their holder, so the hide methods can call them
        /// without a null check even when a template has set none of their elements.
        /// </summary>
        public UIHelper.LobbyMainUI MainMenu = new();
        public UIHelper.LobbyGameModesUI GameModesMenu = new();
        public UIHelper.LobbyMapsUI MapsMenu = new();
        public UIHelper.LobbyLoadoutUI LoadoutMenu = new();
        public UIHelper.AvatarsMenu AvatarsMenu = new();
        public UIHelper.LobbyCharactersMenu CharactersMenu = new();
        public UIHelper.AllRoomsMenu AllRoomsMenu = new();
        public UIHelper.CreateRoomMenu CreateRoomMenu = new();
    }

    public sealed class multiplayerGameRoom
    {
        /// <summary>The rows that the room copies: a player in a list, and a kill in the feed.</summary>
        public UIPlaceholder? playerInfoPlaceholder, matchStatsPlaceholder;

        /// <summary>
        /// MatchStats has to exist before HideAllMultiplayerRoomUI runs, because the kill feed is
        /// reached through it.
        /// </summary>
        public MultiplayerHelper.GameOverMenu GameOverMenu = new();
        public MultiplayerHelper.SpectateMenu SpectateMenu = new();
        public MultiplayerHelper.MatchStats MatchStats = new();
        public MultiplayerHelper.PauseMenu PauseMenu = new();
        public MultiplayerHelper.StartMenu StartMenu = new();
        public MultiplayerHelper.TimerBeforeMatch TimerBeforeMatch = new();
        public MultiplayerHelper.TimerAfterDeath TimerAfterDeath = new();
        public MultiplayerHelper.PreMatchMenu PreMatchMenu = new();
    }

    public sealed class singlePlayerGame
    {
        public UIHelper.singlePlayerGamePause SinglePlayerGamePause = new();
        public UIHelper.SinglePlayerSettings SinglePlayerGameSettings = new();
        public UIHelper.SinglePlayerGameOver SinglePlayerGameGameOver = new();
    }
}
