namespace Skirmish.Desktop;

/// <summary>Something that keeps the program from starting, said in one sentence that a player can act on.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
