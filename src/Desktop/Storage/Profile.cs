namespace Skirmish.Desktop;

/// <summary>One player's folder on this machine: preferences, log and screenshots.</summary>
public sealed class Profile : IDisposable
{
    public const string DefaultName = "default";

    /// <param name="dataFolder">Holds all profiles; null is <see cref="StandardDataFolder"/>.</param>
    /// <exception cref="StartupException">The name is not a plain one, or the folder cannot be written to.</exception>
    public Profile(string? dataFolder, string name)
    {
        if (name.Length == 0 || !name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_'))
            throw new StartupException("A profile's name is made of letters, digits, '-' and '_'.");
        Folder = Path.Combine(dataFolder ?? StandardDataFolder, "profiles", name);
        try
        {
            Directory.CreateDirectory(Folder);
            Log = new(Path.Combine(Folder, "game.log"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The profile folder {Folder} cannot be written to.");
        }
        Preferences = new(Path.Combine(Folder, "preferences.json"), Log);
    }

    public static string StandardDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skirmish");

    public string Folder { get; }

    public string ScreenshotFolder => Path.Combine(Folder, "screenshots");

    public FileLogger Log { get; }

    public Preferences Preferences { get; }

    public void Dispose() => Log.Dispose();
}
