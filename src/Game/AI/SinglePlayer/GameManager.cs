namespace Skirmish.Game;

/// <summary>Runs a single-player scene.</summary>
public sealed partial class GameManager : Behaviour
{
    public void Pause(bool showUI) { }

    public void SwitchCharacter() { }
}
