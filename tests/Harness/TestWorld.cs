using System.Runtime.CompilerServices;

namespace Skirmish.Harness;

/// <summary>
/// A world without a window, on the simulated clock and under simulated input. The newest one is the thread's current
/// world. Disposing of it throws if it logged an error that was not expected.
/// </summary>
public partial class TestWorld : IDisposable
{
    readonly World.Visit visit;

    /// <param name="options">The logger and the calendar in them are replaced.</param>
    /// <param name="simulation">Shared by worlds that have to run side by side.</param>
    public TestWorld(WorldOptions? options = null, Simulation? simulation = null)
    {
        Simulation = simulation ?? new();
        World = new((options ?? new()) with { Logger = Logged, Calendar = Simulation.Calendar });
        Simulation.Stepping += StepOwnWorld;
        visit = World.Enter();
    }

    public World World { get; }

    public Simulation Simulation { get; }

    public RecordingLogger Logged { get; } = new();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Simulation.Step();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Clock.PacedFrame));

    /// <summary>Steps until the condition holds in this world, and throws if it does not in time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        using var inside = World.Enter();
        for (var waited = 0f; !condition(); waited += Clock.PacedFrame)
        {
            if (waited > withinSeconds)
            {
                Logged.ThrowIfAnyError();
                throw new TimeoutException($"Still false after {withinSeconds} s: {what}");
            }
            Step();
        }
    }

    public void Load(SceneDesign scene)
    {
        World.Scene.Load(scene);
        Step();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Simulation.Stepping -= StepOwnWorld;
        World.Dispose();
        visit.Dispose();
        Logged.ThrowIfAnyError();
    }

    void StepOwnWorld() => World.Step();
}
