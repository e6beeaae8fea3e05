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
        Folder = FolderOf(dataFolder, name);
        try
        {
            Directory.CreateDirectory(Folder);
            Log = new(LogOf(Folder));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The profile folder {Folder} cannot be written to.");
        }
        Preferences = new(PreferencesOf(Folder), Log);
    }

    public static string StandardDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skirmish");

    /// <param name="dataFolder">Holds all profiles; null is <see cref="StandardDataFolder"/>.</param>
    public static string FolderOf(string? dataFolder, string name) =>
        Path.Combine(dataFolder ?? StandardDataFolder, "profiles", name);

    public static string LogOf(string profileFolder) => Path.Combine(profileFolder, "game.log");

    public static string PreferencesOf(string profileFolder) => Path.Combine(profileFolder, "preferences.json");

    public string Folder { get; }

    public string ScreenshotFolder => Path.Combine(Folder, "screenshots");

    public FileLogger Log { get; }

    public Preferences Preferences { get; }

    public void Dispose() => Log.Dispose();
}
