using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skirmish.Desktop.Tests.Support;

/// <summary>An X server of its own, on which a test plays the real executable with a real keyboard and mouse.</summary>
sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skirmish-desktop");
    readonly ChildProcess server;
    readonly string display;
    readonly List<ChildProcess> games = [];

    public VirtualDesktop()
    {
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = new("Xvfb", ["-displayfd", "1", "-nocursor", "-noreset", .. screen]);
        display = ":" + server.Output.ReadLine();
    }

    public string DataFolder => Path.Combine(folder.FullName, "data");

    public string ProfileFolder => Profile.FolderOf(DataFolder, Profile.DefaultName);

    /// <summary>What the game has logged so far in its profile.</summary>
    public string GameLog => File.ReadAllText(Profile.LogOf(ProfileFolder));

    /// <summary>Starts the game. The variables are set last, and may take the display away.</summary>
    public ChildProcess Play(string[] arguments, params (string, string?)[] environment)
    {
        var game = new ChildProcess(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Skirmish.dll"), "--data", DataFolder, .. arguments],
            [("DISPLAY", display), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]);
        games.Add(game);
        return game;
    }

    /// <summary>Gives the keyboard to the game's window, which a window manager would do.</summary>
    public void Focus(ChildProcess game) =>
        Send("search", "--sync", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", ".", "windowfocus");

    /// <summary>
    /// Gives the keyboard to the root window, as switching to another program would take it from the game.
    /// </summary>
    public void FocusNothing() => Send("search", "--maxdepth", "0", "--name", "", "windowfocus");

    public void Resize(ChildProcess game, int width, int height) => Send(
        "search", "--sync", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", ".",
        "windowsize", $"{width}", $"{height}");

    /// <param name="pixel">From the lower left, as the game counts.</param>
    public void Click(Vector2 pixel) => Send("mousemove", $"{(int)pixel.X}", $"{Height - (int)pixel.Y}", "click", "1");

    public void Type(string text) => Send("type", text);

    /// <param name="keys">As xdotool names them: "Return", "ctrl+a".</param>
    public void Press(params string[] keys) => Send(["key", .. keys]);

    /// <summary>Runs xdotool.</summary>
    public void Send(params string[] command)
    {
        using var tool = new ChildProcess("xdotool", command, ("DISPLAY", display));
        Assert.Equal((0, ""), tool.AwaitExit());
    }

    /// <summary>
    /// The screen, from the dump that the server keeps up to date: a header, a palette, then rows of BGRx.
    /// </summary>
    public Picture Capture()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var rows = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(^(Width * Height * sizeof(uint))));
        var picture = new Picture(Width, Height);
        for (var i = 0; i < rows.Length; i++)
            picture.Pixels[(Height - 1 - i / Width) * Width + i % Width] =
                BinaryPrimitives.ReverseEndianness(rows[i] << 8 | 0xFF);
        return picture;
    }

    /// <summary>Watches the screen until it shows something, and keeps the last picture if it never does.</summary>
    public Picture AwaitPicture(Func<Picture, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            var picture = Capture();
            if (shows(picture))
                return picture;
            if (games.Find(game => game.HasExited) is { } ended)
                Assert.Fail($"The game ended with {ended.AwaitExit()}");
            if (waited.Elapsed < ChildProcess.Patience)
                continue;
            var kept = Path.Combine(AppContext.BaseDirectory, "last-screen.png");
            picture.Save(kept);
            Assert.Fail($"The screen ({kept}) never showed {what}");
        }
    }

    /// <summary>Waits until the screen has all but stopped changing, so that the next change has a cause.</summary>
    public Picture AwaitCalm()
    {
        const float Stirring = 0.01f;
        var earlier = Capture();
        return AwaitPicture(_ =>
        {
            Thread.Sleep(400);
            var before = earlier;
            earlier = Capture();
            return earlier.DifferenceFrom(before) < Stirring;
        });
    }

    public void Dispose()
    {
        games.ForEach(game => game.Dispose());
        server.Close();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}

/// <summary>Skips itself where there is no X server to be had.</summary>
sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <inheritdoc cref="DesktopFactAttribute"/>
sealed class DesktopTheoryAttribute : TheoryAttribute
{
    public DesktopTheoryAttribute() => Skip = new DesktopFactAttribute().Skip;
}
