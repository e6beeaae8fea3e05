namespace Skirmish.Game;

/// <summary>What an enemy knows about a target. Every character and bot has one.</summary>
public sealed partial class BodyDetector : Behaviour
{
    public Controller? controller;

    /// <summary>Credits the kill of a bot to the local player, if this body is theirs.</summary>
    public void UpdateKills() { }
}
