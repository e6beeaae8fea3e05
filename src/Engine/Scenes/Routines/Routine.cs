/*
 * Drives an iterator from one wait to the next. Begin runs it to its first yield at once; from
 * then on the scheduler calls ResumeIfDue, which takes at most one step per call. The routine
 * stops for good when the iterator ends or throws, or when its owner is destroyed or found
 * inactive.
 */
namespace Skirmish.Engine;

/// <summary>A running iterator of <see cref="Wait"/>s. See <see cref="Behaviour.Start(IEnumerable{Wait})"/>.</summary>
public sealed class Routine : IShared
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int waitingSinceFrame;
    double deadline;

    internal Routine(Behaviour owner, string? name, IEnumerable<Wait> steps) =>
        (Owner, Name, this.steps) = (owner, name, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    internal string? Name { get; }

    internal bool WaitsForPhysics => wait.Kind == WaitKind.PhysicsStep;

    Clock Time => Owner.World.Time;

    double Now => wait.Kind == WaitKind.UnscaledTime ? Time.Unscaled : Time.Now;

    /// <summary>
    /// A physics wait is due whenever asked, because the scheduler asks only after a physics step.
    /// </summary>
    bool IsDue => WaitsForPhysics
        || Time.Frame > waitingSinceFrame && Now >= deadline && (wait.Condition?.Invoke() ?? true);

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        try
        {
            if (!Owner.Exists || !Owner.Entity.IsActive || IsDue && !Advance())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Owner.World.Log.Fault(exception, Owner);
        }
    }

    internal void Begin()
    {
        waitingSinceFrame = int.MinValue;
        ResumeIfDue();
    }

    bool Advance()
    {
        if (!steps.MoveNext())
            return false;
        wait = steps.Current;
        waitingSinceFrame = Time.Frame;
        // Now reads the clock that the new wait names, so wait is set first. Seconds(2) yielded at
        // game time 10 gives 12.
        deadline = Now + wait.Duration;
        return true;
    }
}
