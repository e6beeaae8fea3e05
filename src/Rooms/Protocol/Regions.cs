namespace Skirmish.Rooms;

/// <summary>Each region has rooms of its own, whichever relay serves it.</summary>
public static class Regions
{
    public const string Default = "eu";

    public static IReadOnlyList<string> Codes { get; } =
        ["asia", "au", "cae", "eu", "in", "jp", "ru", "rue", "sa", "kr", "us", "usw"];
}
