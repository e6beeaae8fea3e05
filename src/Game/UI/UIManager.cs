namespace Skirmish.Game;

/// <summary>
/// Holds every screen of a scene. The scene's manager creates it and decides what is shown; this keeps the minimap
/// under the player and lets a gamepad work whichever menu is open.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    public multiplayerGameLobby MultiplayerGameLobby = new();
    public multiplayerGameRoom MultiplayerGameRoom = new();
    public singlePlayerGame SinglePlayerGame = new();
    public UIHelper.CharacterUI CharacterUI = new();

    /// <summary>Switches the microphone on and off in a room.</summary>
    public Button? VoiceChat;

    /// <summary>The scene's manager; a scene has one of the three.</summary>
    public Lobby? lobby;
    public GameManager? gameManager;
    public RoomManager? roomManager;

    protected override void OnCreate()
    {
        HideTemplates();
        (lobby, gameManager, roomManager) = (Scene.Find<Lobby>(), Scene.Find<GameManager>(), Scene.Find<RoomManager>());
        if (lobby is null)
            SetUpMinimap();
    }

    protected override void OnFrame()
    {
        if (lobby is null)
            UpdateMinimap();
        FollowOpenMenu();
        ReadGamepad();
    }

    void HideTemplates()
    {
        var (menus, room) = (MultiplayerGameLobby, MultiplayerGameRoom);
        Visibility.HideAll(
            menus.weaponPlaceholder, menus.mapPlaceholder, menus.gameModePlaceholder, menus.avatarPlaceholder);
        Visibility.HideAll([room.matchStatsPlaceholder, room.playerInfoPlaceholder, .. CharacterUI.hitMarkers]);
    }
}
