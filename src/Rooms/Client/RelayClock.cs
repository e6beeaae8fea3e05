namespace Skirmish.Rooms;

/// <summary>A client's estimate of the relay's clock, from the quickest of the last few round trips.</summary>
sealed class RelayClock(TimeProvider time)
{
    const int SamplesKept = 5;
    const double SettlingInterval = 0.1;
    const double SettledInterval = 1;

    /// <summary>How much faster or slower than real time the estimate runs to make up an error.</summary>
    const double Slew = 0.1;
    const double LargestSlewedError = 0.5;

    readonly long started = time.GetTimestamp();
    readonly Queue<(double RoundTrip, double Offset)> samples = new();
    double offset;
    double bestOffset;
    double nextPing;

    /// <summary>The local clock at the last <see cref="Tick"/>.</summary>
    public double Local { get; private set; }

    public double Now => Local + offset;

    public double RoundTrip { get; private set; }

    public void Tick()
    {
        var last = Local;
        Local = time.GetElapsedTime(started).TotalSeconds;
        var step = (Local - last) * Slew;
        offset += Math.Clamp(bestOffset - offset, -step, step);
    }

    public bool TakePingTurn()
    {
        if (Local < nextPing)
            return false;
        nextPing = Local + (samples.Count < SamplesKept ? SettlingInterval : SettledInterval);
        return true;
    }

    public void Record(double sentAt, double relayTime)
    {
        if (samples.Count == SamplesKept)
            samples.Dequeue();
        samples.Enqueue((Local - sentAt, relayTime - (Local + sentAt) / 2));
        RoundTrip = double.MaxValue;
        foreach (var sample in samples)
        {
            if (sample.RoundTrip <= RoundTrip)
                (RoundTrip, bestOffset) = sample;
        }
        if (samples.Count == 1 || Math.Abs(bestOffset - offset) > LargestSlewedError)
            offset = bestOffset;
    }

    public void Forget()
    {
        samples.Clear();
        (nextPing, RoundTrip) = (0, 0);
    }
}
