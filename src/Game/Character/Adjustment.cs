namespace Skirmish.Game;

/// <summary>Marks the scene in which a character stands still to have its weapon poses looked over.</summary>
public sealed class Adjustment : Component;
