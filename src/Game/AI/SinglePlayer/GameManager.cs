namespace Skirmish.Game;

/// <summary>Runs a single-player scene.</summary>
public sealed partial class GameManager : Behaviour, IMinimapOwner
{
    public MinimapSettings Minimap { get; set; } = new();

    public Controller? MinimapFocus { get; set; }

    public void Pause(bool showUI) { }

    public void SwitchCharacter() { }

    public List<Controller> controllers = [];
}
