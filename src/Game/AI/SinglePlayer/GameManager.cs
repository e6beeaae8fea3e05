namespace Skirmish.Game;

/// <summary>
/// Runs a single-player scene: it spawns the player's characters and the enemies, hands control from one character to
/// another, and opens the pause, options and game-over menus.
/// </summary>
public sealed partial class GameManager : Behaviour, IMinimapOwner
{
    /// <summary>The template of the scene's screens.</summary>
    public Template? UIManager;

    public UIManager? CurrentUIManager;

    /// <summary>A camera of the scene that gives way to the characters' own.</summary>
    public Camera? defaultCamera;

    /// <summary>Set once the screens are in place; until then nothing is read or checked.</summary>
    public bool gameStarted;

    public MinimapSettings Minimap { get; set; } = new();

    public Controller? MinimapFocus => switchingCamera ? null : CurrentController;

    public ProjectSettings projectSettings => ProjectSettings.Current;

    protected override void OnCreate()
    {
        CurrentUIManager = UIManager?.Instantiate().Require<UIManager>();
        if (CurrentUIManager is null)
        {
            Log.Error("UI Manager was not be loaded.");
            return;
        }
        ShowHudOnly(CurrentUIManager);
        gameStarted = true;
        PrepareSwitchingCamera();
        RestoreQuality();
        if (EnemiesSpawnZones is [])
            Log.Warning("(Game Manager) There are not any spawn zone for enemies in the scene.");
        Start(nameof(SpawnEnemies), SpawnEnemies());
        WireButtons(CurrentUIManager.SinglePlayerGame);
    }

    protected override void OnFirstFrame() => SpawnCharacters();

    protected override void OnFrame()
    {
        if (!gameStarted || CurrentController is not { } character || !character.WeaponManager.Exists)
            return;
        if (Controls.WasPressed(InputAction.SwitchCharacter))
            SwitchCharacter();
        if (character.PlayerHealth <= 0)
        {
            EndGame();
            return;
        }
        if (Controls.WasPressed(InputAction.Pause) && !IsWheelOpen)
            Pause(true);
    }

    // The open wheel holds the view and the cursor; a pause menu over it would leave it open when play resumes.
    bool IsWheelOpen => CurrentUIManager?.CharacterUI.Inventory.MainObject.IsShown == true;

    // The wheel's parts are shown and then the HUD hidden and shown again: that leaves the HUD up and the wheel closed.
    static void ShowHudOnly(UIManager ui)
    {
        ui.HideAllMultiplayerRoomUI();
        ui.HideAllSinglePlayerMenus();
        ui.CharacterUI.Inventory.ActivateAll();
        ui.CharacterUI.DisableAll();
        ui.CharacterUI.ActivateAll();
    }
}
