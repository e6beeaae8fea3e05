using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

/// <summary>
/// Runs the match of a map scene on one client: the wait, the warm-up, the countdown, the rounds and the results. The
/// master publishes each change of phase as a room property, and every client follows with routines of its own.
/// </summary>
public sealed partial class RoomManager : NetworkBehaviour, IMinimapOwner
{
    /// <summary>The template of the scene's screens.</summary>
    public Template? UiManager;

    public UIManager currentUIManager = null!;
    public BattleRoyaleManager? BRManager;

    /// <summary>Kept, so that the rules stay readable in the frame between leaving and the next scene.</summary>
    Room room = null!;

    public MinimapSettings Minimap { get; set; } = new();

    public Controller? MinimapFocus => HasLivingCharacter ? controller : null;

    /// <summary>A round is being played on this client.</summary>
    public bool GameStarted { get; private set; }

    /// <summary>The round has ended, and the next has not begun.</summary>
    public bool gameOver { get; private set; }

    RoomPlayer Me => room.LocalPlayer;

    Teams MyTeam => Me.Get(PlayerKeys.Team);

    UIManager.multiplayerGameRoom Menus => currentUIManager.MultiplayerGameRoom;

    protected override void OnCreate()
    {
        room = Network.Room;
        Time.Scale = 1;
        SpectateCameras.RemoveAll(camera => !camera.Exists);
        ShowViewpoint(DefaultCamera);
        Enabled = IsInRoom() && CreateScreens();
        if (!Enabled)
            return;

        currentRound = room.Get(RoomKeys.CurrentRound);
        botinfo = new(new RandomSource(room.Name));
        teams = useTeams ? TeamDisplay.Of(Menus) : [];
        SetUpPoints();
        LabelMenus();
        BindButtons();
    }

    protected override void OnFirstFrame()
    {
        Start(GetPlayerPropertiesAndSetParameters());
        Start(FindPlayersTimeout());
    }

    protected override void OnFrame()
    {
        if (Player.Exists && Controls.WasPressed(InputAction.Pause))
            Pause(showUI: true);
        if (GameStarted)
            ContestPoints();
    }

    protected override void OnPhysicsStep()
    {
        if (GameStarted && Network.IsInRoom)
            MatchStep();
    }

    protected override void OnAfterAnimation()
    {
        if (GameStarted && controller.Exists)
            PlacePointMarkers(controller.CameraController.Camera);
    }

    // The scene may end in the middle of a round's closing slow motion.
    protected override void OnDestroy() => Time.Scale = 1;

    static bool IsInRoom()
    {
        if (Network.IsInRoom)
            return true;

        Log.Warning("A match has to be entered through the lobby.");
        // A signed-in player gets here by losing the connection while the map loads.
        if (GameSystem.HasInstance)
            Scene.Load(Lobby.SceneName);
        return false;
    }

    bool CreateScreens()
    {
        if (UiManager is null)
        {
            Log.Error("UI Manager was not be loaded.");
            return false;
        }
        currentUIManager = UiManager.Instantiate().Require<UIManager>();
        currentUIManager.HideAllMultiplayerRoomUI();
        currentUIManager.HideAllMultiplayerLobbyUI();
        currentUIManager.HideAllSinglePlayerMenus();
        currentUIManager.CharacterUI.Inventory.ActivateAll();
        currentUIManager.CharacterUI.DisableAll();
        return true;
    }
}
