using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>
/// Sums what is playing into stereo. The world feeds it on its thread; the device drains it on another.
/// </summary>
public sealed class Mixer : IShared
{
    const int VoiceCount = 48;
    const int BlockFrames = 256;
    const float Headroom = 0.7f;
    const float Ceiling = 0.98f;
    const float LimiterRecovery = 1 / (0.15f * Sound.SampleRate);

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    float limiterGain = 1;

    /// <summary>
    /// Writes the next stretch of sound, left and right interleaved, at <see cref="Sound.SampleRate"/>.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (var start = 0; start < frames.Length; start += BlockFrames)
            MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
    }

    /// <summary>With every voice busy, the new sound replaces the least important one if it is louder.</summary>
    internal void Start(AudioSource source, Playback playback, Ears ears)
    {
        var gains = ears.GainsOf(source);
        lock (gate)
        {
            var weakest = voices[0];
            foreach (var voice in voices)
            {
                if (voice.Importance < weakest.Importance)
                    weakest = voice;
            }
            if (weakest.Importance <= gains.Length() * playback.Volume)
                weakest.Start(source, playback, gains);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.End();
            }
        }
    }

    internal void Place(Ears ears)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Place(ears);
        }
    }

    void MixBlock(Span<Vector2> frames)
    {
        Span<float> scratch = stackalloc float[frames.Length];
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames, scratch);
        }
        Limit(frames);
    }

    // Ducks at once under a peak and recovers slowly, so a fire fight gets dense instead of distorted.
    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            frame *= Headroom;
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / peak);
            frame *= limiterGain;
        }
    }
}
