/*
 * Computes its tone from a running sample number, which may not get ahead of the time elapsed on
 * the given clock.
 */
namespace Skirmish.Harness;

/// <summary>A microphone that hears one steady tone, as fast as its clock goes and never faster.</summary>
public sealed class Whistle(TimeProvider clock) : IMicrophone
{
    public const float Pitch = 440;

    readonly long started = clock.GetTimestamp();
    int rate;
    long next;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Counting starts at the present time, so no backlog from before the start can be read.
    /// </summary>
    public bool Start(int sampleRate)
    {
        (rate, next) = (sampleRate, (long)(Now * sampleRate));
        return IsOpen = true;
    }

    public bool TryRead(Span<float> samples)
    {
        // A block comes whole or not at all: at a rate of 16000, 1600 samples need 0.1 s.
        if (next + samples.Length > Now * rate)
            return false;
        foreach (ref var sample in samples)
            sample = 0.4f * (float)Math.Sin(Math.Tau * Pitch * next++ / rate);
        return true;
    }

    public void Stop() => IsOpen = false;

    double Now => clock.GetElapsedTime(started).TotalSeconds;
}
