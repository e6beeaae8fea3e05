using System.CommandLine;
using System.CommandLine.Parsing;
using Skirmish.Content;

namespace Skirmish.Launcher;

/// <summary>Opens the game in a window.</summary>
sealed class PlayCommand : RootCommand
{
    const string Title = "Skirmish", FirstScene = "Login";
    const int SmallestSide = 200, LargestSide = 8192;

    readonly Option<string> profileName = new("--profile")
    {
        Description = "Whose preferences and sign-in to use; give each of several windows its own.",
        HelpName = "NAME",
        DefaultValueFactory = _ => Profile.DefaultName,
    };

    readonly Option<string> data = new("--data") { Description = "Where to keep all files.", HelpName = "DIR", Recursive = true };

    readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to start in.",
        HelpName = "NAME",
        DefaultValueFactory = _ => FirstScene,
    };

    readonly Option<bool> touch = new("--touch") { Description = "Play as on a phone, with the mouse as a finger." };

    readonly Option<(int Width, int Height)?> size = new("--size")
    {
        Description = "The size of the window. [default: 1280x720]",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public PlayCommand() : base("Skirmish, a multiplayer shooter.")
    {
        foreach (var option in (Option[])[profileName, data, scene, touch, size])
            Add(option);
        SetAction(Play);
    }

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height))
            return (width, height);
        argument.AddError($"A size is a width and a height from {SmallestSide} to {LargestSide}, such as 1280x720.");
        return null;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
    }

    static SceneDesign FindScene(string name) => GameCatalogue.Assets.Find<SceneDesign>(name) ?? throw new StartupException(
        $"There is no scene named \"{name}\"; the scenes are {string.Join(", ", GameCatalogue.Assets.All<SceneDesign>())}.");

    void Play(ParseResult given)
    {
        var firstScene = FindScene(given.GetRequiredValue(scene));
        var (width, height) = given.GetValue(size) ?? (1280, 720);
        using var profile = new Profile(given.GetValue(data), given.GetRequiredValue(profileName));
        using var window = Window.Open(Title, width, height);
        using var world = new World(new()
        {
            Assets = GameCatalogue.Assets,
            Seed = Random.Shared.Next(),
            Logger = profile.Log,
            Preferences = profile.Preferences,
            Device = new() { IsPhone = given.GetValue(touch), Clipboard = new SystemClipboard() },
        });
        using var audio = new AudioDevice(world);
        world.Graphics.ScreenshotFolder = profile.ScreenshotFolder;
        world.Scene.Load(firstScene);
        new GameLoop(window, world).Run();
    }
}
