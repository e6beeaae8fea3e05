namespace Skirmish.Game;

/// <summary>Runs a single-player scene.</summary>
public sealed partial class GameManager : Behaviour, IMinimapOwner
{
    public MinimapSettings Minimap { get; set; } = new();

    public Controller? MinimapFocus { get; set; }

    public void Pause(bool showUI) { }

    public void SwitchCharacter() { }

    /// <summary>The template of the scene's screens.</summary>
    public Template? UIManager;

    public UIManager? CurrentUIManager;

    protected override void OnCreate()
    {
        CurrentUIManager = UIManager?.Instantiate().Require<UIManager>();
        if (CurrentUIManager is null)
        {
            Log.Error("UI Manager was not be loaded.");
            return;
        }
        CurrentUIManager.HideAllMultiplayerRoomUI();
        CurrentUIManager.HideAllSinglePlayerMenus();
        CurrentUIManager.CharacterUI.Inventory.ActivateAll();
        CurrentUIManager.CharacterUI.DisableAll();
        CurrentUIManager.CharacterUI.ActivateAll();
    }

    protected override void OnFirstFrame() => SpawnCharacters();
}
