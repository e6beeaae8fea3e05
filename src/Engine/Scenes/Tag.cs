namespace Skirmish.Engine;

/// <summary>A label that says what an entity is for. The default value is no tag; the game names its own.</summary>
public readonly record struct Tag(string? Name);
