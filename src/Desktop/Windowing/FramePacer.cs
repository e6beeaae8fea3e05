using System.Diagnostics;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>Holds frames to 60 a second, and measures them.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    /// <summary>
    /// When the display keeps the pace, this only has to catch a hidden window, which does not wait for it.
    /// </summary>
    const double HeadStartOfDisplay = 0.9;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame, due;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float AwaitFrame(bool isPacedByDisplay)
    {
        // A late frame is not made up for with a run of early ones.
        due = Math.Max(due + Clock.PacedFrame * (isPacedByDisplay ? HeadStartOfDisplay : 1), Now);
        if (due - Now is > 0 and var early)
            SDL_DelayPrecise((ulong)(early * NanosecondsPerSecond));
        var previous = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - previous);
    }
}
