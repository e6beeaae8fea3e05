namespace Skirmish.Engine;

/// <summary>
/// What a routine yields to say when it wants to go on. Every wait lasts at least until the next frame.
/// </summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait Frame => default;

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Frame, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

enum WaitKind { Frame, GameTime, UnscaledTime, PhysicsStep }
