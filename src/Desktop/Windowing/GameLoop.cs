namespace Skirmish.Desktop;

/// <summary>Plays a world in a window.</summary>
public sealed class GameLoop(Window window, World world)
{
    /// <summary>Returns when the game quits or the window is closed.</summary>
    public void Run()
    {
        world.Graphics.Quality = window.Renderer.DefaultQuality;
        world.Log.Info($"Drawing with {window.Renderer.DeviceName} at {world.Graphics.Quality} quality.");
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
