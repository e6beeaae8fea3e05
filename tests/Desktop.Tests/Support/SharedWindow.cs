using System.Collections.Concurrent;

namespace Skirmish.Desktop.Tests.Support;

/// <summary>The process's one offscreen window, on the thread that its OpenGL context belongs to.</summary>
static class SharedWindow
{
    public const int Width = 320, Height = 180;

    static readonly BlockingCollection<Task> Work = [];
    static readonly Lazy<Window> Window = new(() => Desktop.Window.Offscreen(Width, Height));

    static SharedWindow() => new Thread(() =>
    {
        foreach (var task in Work.GetConsumingEnumerable())
            task.RunSynchronously();
    })
    { IsBackground = true }.Start();

    /// <summary>Runs a test with the window and a fresh world of its size.</summary>
    public static async Task Run(Action<Window, TestWorld> test, WorldOptions? options = null)
    {
        var task = new Task(
            () =>
            {
                using var world = new TestWorld(options);
                world.World.Screen.Size = new(Width, Height);
                test(Window.Value, world);
            },
            TaskCreationOptions.RunContinuationsAsynchronously);
        Work.Add(task);
        await task;
    }
}
