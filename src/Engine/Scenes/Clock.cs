namespace Skirmish.Engine;

/// <summary>A world's time, in seconds.</summary>
public sealed class Clock(TimeProvider calendar) : IShared
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The length of a frame at the pace that the game's per-frame easings are tuned for.</summary>
    public const float PacedFrame = 1f / 60;

    /// <summary>A hitch longer than this slows the game down instead of making it jump.</summary>
    public const float LongestFrame = 0.1f;

    double unsteppedTime;
    float frameDelta;

    /// <summary>How fast game time runs. At 0, frames go on but no game time passes.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame; inside a physics step, the length of the step.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Game time since the world began.</summary>
    public double Now { get; private set; }

    /// <summary>Time since the world began, whatever the scale and however long its frames were.</summary>
    public double Unscaled { get; private set; }

    public int Frame { get; private set; }

    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => calendar.GetLocalNow().DateTime;

    /// <summary>How far the frame lies between the last physics step and the next, in 0..1.</summary>
    public float StepFraction => (float)(unsteppedTime / PhysicsStep);

    internal void BeginFrame(float elapsed)
    {
        Frame++;
        Unscaled += elapsed;
        UnscaledDelta = MathF.Min(elapsed, LongestFrame);
        Delta = frameDelta = UnscaledDelta * Scale;
        Now += Delta;
        unsteppedTime += Delta;
    }

    internal bool BeginPhysicsStep()
    {
        var isDue = unsteppedTime >= PhysicsStep;
        if (isDue)
            unsteppedTime -= PhysicsStep;
        Delta = isDue ? PhysicsStep : frameDelta;
        return isDue;
    }
}
