namespace Skirmish.Game;

/// <summary>Runs the lobby scene. A character in a scene that has one is only on display.</summary>
public sealed partial class Lobby : Behaviour;
