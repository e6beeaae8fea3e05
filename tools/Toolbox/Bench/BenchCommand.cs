/*
 * Times a bot match frame by frame and prints the result as JSON. Run checks the options, opens an
 * offscreen window unless headless, starts the fight and picks the quality. It then runs warm-up
 * frames that aren't recorded, followed by the measured ones, and hands their times and the bytes
 * allocated to BenchReport. The window is null when headless, so each use of it is conditional.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Skirmish.Toolbox;

sealed class BenchCommand : Command
{
    const int WarmUpFrames = 180;

    /// <summary>
    /// Ten fighters with the player; MostBots makes twenty, which is twice that.
    /// </summary>
    const int DefaultBots = 9;

    /// <summary>Twice a free-for-all's company, to show how the cost grows with the number of bots.</summary>
    const int MostBots = 19;

    readonly Option<bool> headless = new("--headless") { Description = "Simulate without drawing." };
    readonly Option<int> bots =
        new("--bots") { Description = $"How many bots, up to {MostBots}.", DefaultValueFactory = _ => DefaultBots };
    readonly Option<int> frames =
        new("--frames") { Description = "How many frames to measure.", DefaultValueFactory = _ => 1200 };
    readonly Option<Quality?> quality = new("--quality") { Description = "Left out, what a player would get here." };

    public BenchCommand() : base(
        "bench", "Measures a seeded match of one player and bots, 1280 x 720, uncapped; ends with a line of JSON.")
    {
        Add(headless);
        Add(bots);
        Add(frames);
        Add(quality);
        Add(new EngineBenchCommand());
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        if (given.GetValue(frames) is not (> 0 and var count))
            throw new StartupException("There has to be at least one frame to measure.");
        if (given.GetValue(bots) is not (>= 0 and <= MostBots and var botCount))
            throw new StartupException($"The bench fights 0 to {MostBots} bots besides the player.");
        using var window = given.GetValue(headless) ? null : Window.Offscreen(Gallery.Width, Gallery.Height);
        using var game = StartFight(botCount);
        // The option wins, then the window's default; without a window there is no renderer to
        // ask, so it is Low.
        game.World.Graphics.Quality = given.GetValue(quality) ?? window?.Renderer.DefaultQuality ?? Quality.Low;
        var level = game.World.Graphics.Quality;
        var drawing = window is null ? "not drawing" : $"{window.Renderer.DeviceName}, {level} quality";
        Console.WriteLine($"One player and {game.Bots} bots; {drawing}.");

        for (var frame = 0; frame < WarmUpFrames; frame++)
            RunFrame(game, window);
        // Allocated before the byte count is first read, so that the array isn't charged to the
        // frames.
        var times = new FrameTime[count];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Each time is written straight into the array, which keeps the loop from allocating
        // anything of its own. The count covers this thread only.
        foreach (ref var time in times.AsSpan())
            time = RunFrame(game, window);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Console.WriteLine(JsonLine.Of(BenchReport.Of(times, allocated, game.MapLoadMs)));
    }

    static BotFight StartFight(int bots)
    {
        // A match that doesn't begin in time is reported as a StartupException, like a bad option.
        try
        {
            return BotFight.Start(bots);
        }
        catch (TimeoutException stall)
        {
            throw new StartupException($"The match to measure never began: {stall.Message}");
        }
    }

    /// <summary>
    /// Both times run from the same start, so the whole includes the simulation; the difference is
    /// drawing and presenting, next to nothing when headless.
    /// </summary>
    static FrameTime RunFrame(BotFight game, Window? window)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        var simulation = Stopwatch.GetElapsedTime(start);
        window?.Renderer.Draw(game.World);
        window?.Present();
        return new(simulation.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
