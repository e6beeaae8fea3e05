/*
 * Checks that preferences survive a restart, a damaged file and a failed save. A new Preferences
 * on the same path stands for the next run of the game, and the recording logger shows whether a
 * warning was given.
 */
namespace Skirmish.Engine.Tests.Device;

public sealed class PreferencesTests : IDisposable
{
    static readonly Preference<int> Volume = new("Volume", 5);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly RecordingLogger logged = new();

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_outlast_their_world()
    {
        using (new TestWorld(new() { Preferences = new(FilePath, logged) }))
            Prefs.Set(Volume, 9);

        Assert.Equal(9, new Preferences(FilePath, logged).Get(Volume));
    }

    /// <summary>
    /// A file that cannot be parsed or is no JSON object is set aside with one warning; a single
    /// value of the wrong type only falls back to its default.
    /// </summary>
    [Theory]
    [InlineData("{\"Volume\": \"9", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("{\"Volume\": \"loud\"}", false)]
    public void Damage_falls_back_to_the_defaults(string content, bool isSetAside)
    {
        File.WriteAllText(FilePath, content);

        Assert.Equal(5, new Preferences(FilePath, logged).Get(Volume));
        Assert.Equal((isSetAside, isSetAside), (File.Exists(FilePath + ".damaged"), logged.Warnings.Count == 1));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_last_saved_file_whole()
    {
        var preferences = new Preferences(FilePath, logged);
        preferences.Set(Volume, 7);
        preferences.Save();
        // A folder in the place of the new file makes the second save fail.
        Directory.CreateDirectory(FilePath + ".new");

        preferences.Set(Volume, 8);
        preferences.Save();

        Assert.Equal(7, new Preferences(FilePath, logged).Get(Volume));
        Assert.Single(logged.Warnings);
    }
}
