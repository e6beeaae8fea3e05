namespace Skirmish.Game;

/// <summary>Runs the match of a map scene.</summary>
public sealed partial class RoomManager : Behaviour
{
    public bool GameStarted;

    public void ChangeVoiceChatStatus() { }

    public void Pause(bool showUI) { }
}
