using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>Plays a world in a window.</summary>
public sealed class GameLoop(Window window, World world)
{
    /// <summary>Returns when the game quits or the window is closed.</summary>
    public void Run()
    {
        world.Graphics.Quality = window.Renderer.DefaultQuality;
        world.Log.Info($"Drawing with {window.Renderer.DeviceName} at {world.Graphics.Quality} quality.");
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        var pacer = new FramePacer();
        try
        {
            while (!world.HasQuit)
                RunFrame(pacer.AwaitFrame(window.IsPacedByDisplay));
        }
        catch (Exception exception)
        {
            // A player who started the game without a terminal has only the log to send in.
            world.Log.Fault(exception);
            throw;
        }
    }

    /// <summary>The first signal lets the game save and leave its room. A second one is not argued with.</summary>
    void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !world.HasQuit;
        world.Quit();
    }

    void RunFrame(float elapsedSeconds)
    {
        window.Exchange(world);
        world.Step(elapsedSeconds);
        window.Renderer.Draw(world);
        while (world.Graphics.Screenshots.TryDequeue(out var name))
            SaveScreenshot(Path.Combine(world.Graphics.ScreenshotFolder ?? "", Path.GetFileName(name)));
        window.Present();
    }

    void SaveScreenshot(string path)
    {
        var picture = window.Renderer.ReadBack(world);
        // A thread of its own, and not the pool's, so that quitting waits for the file to be whole.
        new Thread(() =>
        {
            try
            {
                picture.Save(path);
                world.Log.Info($"Saved {path}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                world.Log.Warning($"The screenshot could not be saved: {exception.Message}");
            }
        }).Start();
    }
}
