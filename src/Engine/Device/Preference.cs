namespace Skirmish.Engine;

/// <summary>The name of a stored whole number or text, with the value that it has until one is stored.</summary>
public sealed record Preference<T>(string Name, T Default) : IShared where T : IParsable<T>;
