namespace Skirmish.Engine;

/// <summary>
/// Fills a silent buffer with mono samples in -1..1, at <see cref="Sound.SampleRate"/>, on any thread.
/// </summary>
public delegate void Synthesiser(Span<float> samples);

/// <summary>A piece of sound. It is synthesised when it is first heard, so a silent world never pays for it.</summary>
public sealed class Sound(string name, float seconds, Synthesiser synthesise) : Asset(name)
{
    public const int SampleRate = 44_100;

    readonly Lazy<Task<float[]>> synthesis = new(() => Task.Run(() =>
    {
        var samples = new float[Math.Max(1, (int)(seconds * SampleRate))];
        synthesise(samples);
        return samples;
    }));

    public float Seconds => seconds;

    /// <summary>Waits for the synthesis, and throws what it threw.</summary>
    public ReadOnlySpan<float> Samples => synthesis.Value.GetAwaiter().GetResult();

    /// <summary>
    /// Null while the synthesis runs in the background: neither a frame nor the device may wait for it.
    /// </summary>
    internal float[]? SamplesIfReady => synthesis.Value.IsCompletedSuccessfully ? synthesis.Value.Result : null;
}
