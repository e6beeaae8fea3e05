using Concentus;

namespace Skirmish.Engine;

/// <summary>
/// Turns one speaker's frames, which come unevenly and with gaps but never out of order, into steady sound: it plays a
/// little late, and has the decoder bridge what was lost.
/// </summary>
sealed class JitterBuffer
{
    const float LeadSeconds = 0.1f;
    const int LongestBridge = 4;

    /// <summary>
    /// No one speaks faster than real time; one who sends faster must not keep the listeners decoding.
    /// </summary>
    const double FrameCost = 0.75 / VoiceFormat.FramesPerSecond;
    const double LongestBurst = 0.5;

    readonly IOpusDecoder decoder = VoiceFormat.NewDecoder();
    readonly float[] samples = new float[VoiceFormat.FrameSamples];
    int? lastFrame;
    double busyUntil;

    public SoundStream Output { get; } = new(VoiceFormat.SampleRate, LeadSeconds);

    public void Add(int frame, ReadOnlySpan<byte> sound, double now)
    {
        var lost = frame - lastFrame - 1;
        lastFrame = frame;
        for (; lost is > 0 and <= LongestBridge; lost--)
            Play([], now);
        Play(sound, now);
    }

    /// <param name="sound">Empty for a frame that was lost.</param>
    /// <param name="now">In seconds.</param>
    void Play(ReadOnlySpan<byte> sound, double now)
    {
        if (busyUntil > now + LongestBurst)
            return;
        busyUntil = Math.Max(busyUntil, now) + FrameCost;
        try
        {
            Output.Write(samples.AsSpan(0, decoder.Decode(sound, samples, samples.Length)));
        }
        catch (Exception damage) when (damage is OpusException or ArgumentException or IndexOutOfRangeException)
        {
            decoder.ResetState();
        }
    }
}
