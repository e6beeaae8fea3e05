/*
 * Starts the real executable under conditions that stop it or make it complain, and checks its
 * exit code and what it wrote to the error stream. Runs that cannot start are left to end by
 * themselves through AwaitExit, while the one that recovers is watched until it draws and is then
 * closed.
 */
namespace Skirmish.Desktop.Tests;

public class StartUpTests
{
    /// <summary>
    /// A null variable leaves the environment as it is; a variable with a null value is taken away,
    /// as DISPLAY is here.
    /// </summary>
    [DesktopTheory]
    [InlineData("--fly", null, null, "'--fly'")]
    [InlineData("--scene Moon", null, null, "no scene named \"Moon\"")]
    [InlineData("--size wide", null, null, "such as 1280x720")]
    [InlineData("--scene Range --profile ../other", null, null, "profile's name")]
    [InlineData("--scene Range", "DISPLAY", null, "no display")]
    [InlineData("--scene Range", "MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void What_cannot_start_says_why_in_one_sentence(
        string arguments, string? variable, string? value, string reason)
    {
        using var desktop = new VirtualDesktop();

        var (code, errors) =
            desktop.Play(arguments.Split(' '), variable is null ? [] : [(variable, value)]).AwaitExit();

        Assert.NotEqual(0, code);
        // AwaitExit trims the errors, so a closing line break does not count as a second line.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    [DesktopFact]
    public void A_damaged_preferences_file_is_set_aside_and_reported_and_the_game_starts()
    {
        using var desktop = new VirtualDesktop();
        Directory.CreateDirectory(desktop.ProfileFolder);
        var preferences = Profile.PreferencesOf(desktop.ProfileFolder);
        // The text breaks off inside a string, so it cannot be parsed as JSON.
        File.WriteAllText(preferences, "{\"GameModeIndex\": \"3");

        var game = desktop.Play(["--scene", "Range"]);
        desktop.AwaitPicture(screen => screen.Middle.R + screen.Middle.G + screen.Middle.B > 0.3f);
        var (code, errors) = game.Close();

        Assert.Equal(0, code);
        Assert.Contains("preferences were damaged", errors);
        Assert.Equal("{\"GameModeIndex\": \"3", File.ReadAllText(preferences + ".damaged"));
    }

    [DesktopFact]
    public void A_data_folder_that_cannot_be_written_to_is_named_in_one_sentence()
    {
        using var desktop = new VirtualDesktop();
        // A file already bears the folder's name, so the folder cannot be created.
        File.WriteAllText(desktop.DataFolder, "a file where the folder should be");

        var (code, errors) = desktop.Play(["--scene", "Range"]).AwaitExit();

        Assert.NotEqual(0, code);
        Assert.Contains("cannot be written to", Assert.Single(errors.Split('\n')));
    }
}
