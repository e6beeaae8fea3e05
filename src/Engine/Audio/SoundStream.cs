namespace Skirmish.Engine;

/// <summary>Mono sound that arrives while it plays, such as a voice. Written by the game, read by the mixer.</summary>
/// <param name="sampleRate">The rate of what is written.</param>
/// <param name="leadSeconds">How much gathers before playing starts, to ride out uneven arrival.</param>
public sealed class SoundStream(int sampleRate, float leadSeconds = 0.06f) : IShared
{
    const int LongestBacklogInLeads = 6;

    readonly Queue<float> backlog = new();
    readonly int lead = (int)(sampleRate * leadSeconds);
    bool isFlowing;
    float previous, next, between;

    /// <summary>Appends samples. A backlog that grows too long loses its oldest, so the delay stays short.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        lock (backlog)
        {
            foreach (var sample in samples)
                backlog.Enqueue(float.IsFinite(sample) ? sample : 0);
            while (backlog.Count > lead * LongestBacklogInLeads)
                backlog.Dequeue();
            isFlowing |= backlog.Count >= lead;
        }
    }

    /// <summary>Fills the block at the mixer's rate, with silence where nothing has arrived.</summary>
    internal void Read(Span<float> block)
    {
        var step = (float)sampleRate / Sound.SampleRate;
        lock (backlog)
        {
            foreach (ref var sample in block)
            {
                for (between += step; between >= 1; between--)
                    Advance();
                sample = previous.LerpTo(next, between);
            }
        }
    }

    void Advance()
    {
        isFlowing &= backlog.Count > 0;
        (previous, next) = (next, isFlowing ? backlog.Dequeue() : 0);
    }
}
