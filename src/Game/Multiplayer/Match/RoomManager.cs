namespace Skirmish.Game;

/// <summary>Runs the match of a map scene.</summary>
public sealed partial class RoomManager : Behaviour, IMinimapOwner
{
    public MinimapSettings Minimap { get; set; } = new();

    public Controller? MinimapFocus { get; set; }

    public bool GameStarted;
    public BattleRoyaleManager? BRManager;
    public UIManager? currentUIManager;

    public void ChangeVoiceChatStatus() { }

    public void Pause(bool showUI) { }
}
