/*
 * Defines the program's root command and runs the game from the parsed options. The constructor
 * registers the options, adds the serve subcommand and makes Play the action. Custom parsers turn
 * text into values and report bad input as parse errors, which keep Play from running. Play then
 * builds the profile, server link, device, window, world and audio in order of dependence, and
 * hands the window and world to the game loop.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Skirmish.Content;
using Skirmish.Game;

namespace Skirmish.Launcher;

/// <summary>Opens the game in a window.</summary>
sealed class PlayCommand : RootCommand
{
    const string Title = "Skirmish";
    const int SmallestSide = 200, LargestSide = 8192;

    readonly Option<string> profileName = new("--profile")
    {
        Description = "Whose preferences and sign-in to use; give each of several windows its own.",
        HelpName = "NAME",
        DefaultValueFactory = _ => Profile.DefaultName,
    };

    /// <summary>
    /// Recursive lets the serve subcommand accept this option too; the constructor hands it the
    /// same object to read the value from.
    /// </summary>
    readonly Option<string> data =
        new("--data") { Description = "Where to keep all files.", HelpName = "DIR", Recursive = true };

    readonly Option<ServerAddress?> server = new("--server")
    {
        Description = "The server to play on, as it prints its address. [default: one on this machine]",
        HelpName = "ADDRESS",
        CustomParser = ParseServer,
    };

    readonly Option<string> region = new("--region")
    {
        Description = $"Whose rooms to see: {string.Join(", ", Regions.Codes)}.",
        HelpName = "CODE",
        DefaultValueFactory = _ => Regions.Default,
        CustomParser = ParseRegion,
    };

    readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to start in.",
        HelpName = "NAME",
        DefaultValueFactory = _ => GameLogin.SceneName,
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
        // The options have different value types, so the cast gives the list their common base
        // type.
        foreach (var option in (Option[])[profileName, data, server, region, scene, touch, size])
            Add(option);
        Add(new ServeCommand(data));
        SetAction(Play);
    }

    static ServerAddress? ParseServer(ArgumentResult argument)
    {
        if (!ServerAddress.TryParse(argument.Tokens[0].Value, out var address))
            argument.AddError("A server's address is HOST:PORT/FINGERPRINT, exactly as \"./play serve\" prints it.");
        return address;
    }

    static string ParseRegion(ArgumentResult argument)
    {
        var code = argument.Tokens[0].Value;
        if (!Regions.Codes.Contains(code))
            argument.AddError($"There is no region \"{code}\"; the regions are {string.Join(", ", Regions.Codes)}.");
        // An unknown code is returned as well, but the error added above stops it from being used.
        return code;
    }

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        var sides = argument.Tokens[0].Value.Split('x');
        // Exactly two parts must match, and the x must be lower case: 1280x720 passes, while 1280,
        // 1280X720 and 100x720 fail, the last because 100 is below the smallest side.
        if (sides is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height))
            return (width, height);
        argument.AddError($"A size is a width and a height from {SmallestSide} to {LargestSide}, such as 1280x720.");
        return null;

        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
    }

    /// <summary>
    /// Runs when the game starts, not during parsing, so a wrong name ends in an exception that
    /// lists the scenes.
    /// </summary>
    static SceneDesign FindScene(string name) =>
        GameCatalogue.Assets.Find<SceneDesign>(name) ?? throw new StartupException(
        $"There is no scene named \"{name}\"; the scenes are {SceneNames}.");

    static string SceneNames => string.Join(", ", GameCatalogue.Assets.All<SceneDesign>());

    void Play(ParseResult given)
    {
        // Looked up first, so that a misspelt name fails before a profile, connection or window is
        // opened.
        var firstScene = FindScene(given.GetRequiredValue(scene));
        // Null means that no size was given. The same default is written out in the option's
        // description, so change both together.
        var (width, height) = given.GetValue(size) ?? (1280, 720);
        // These using variables are disposed in reverse order, audio first and profile last, so
        // each outlives whatever was built from it, and the log lasts longest.
        using var profile = new Profile(given.GetValue(data), given.GetRequiredValue(profileName));
        using var link =
            new ServerLink(given.GetValue(server), ServeCommand.FolderIn(given.GetValue(data)), profile.Log);
        using var device = new DesktopDevice(profile.Folder, profile.Preferences, link.Web, profile.Log);
        using var window = Window.Open(Title, width, height);
        using var world = new World(new()
        {
            Assets = GameCatalogue.Assets,
            Seed = Random.Shared.Next(),
            Logger = profile.Log,
            Preferences = profile.Preferences,
            Device = device.Services with { IsPhone = given.GetValue(touch), Clipboard = new SystemClipboard() },
            Rooms = link.Rooms,
            Region = given.GetRequiredValue(region),
        });
        using var audio = new AudioDevice(world);
        world.Graphics.ScreenshotFolder = profile.ScreenshotFolder;
        world.Scene.Load(firstScene);
        // Everything above is disposed as soon as Run returns, so the whole game has to take place
        // inside it.
        new GameLoop(window, world).Run();
    }
}
