namespace Skirmish.Content;

/// <summary>
/// One layer of a sound: a tone, or noise in a band, that swells, glides from one pitch to another and dies away.
/// </summary>
public readonly record struct Voice(bool IsNoise, float FromHz, float ToHz, float Fade)
{
    /// <summary>A voice with this fade keeps its level.</summary>
    public const float Steady = 1e6f;

    /// <summary>A fade ends at a hundredth of the level that it began with.</summary>
    const float FadeDepth = 4.6f;

    public float Gain { get; init; } = 1;

    public float Delay { get; init; }

    public float Swell { get; init; } = 0.0008f;

    /// <summary>How narrow the band of a noise is: below 1 a hiss, above 8 nearly a note.</summary>
    public float Ring { get; init; } = 0.7f;

    public (float Hz, float Depth) Flutter { get; init; }

    public static Voice Noise(float hz, float fade, float? to = null) => new(IsNoise: true, hz, to ?? hz, fade);

    public static Voice Tone(float hz, float fade, float? to = null) => new(IsNoise: false, hz, to ?? hz, fade);

    public static Voice operator *(Voice voice, float gain) => voice with { Gain = voice.Gain * gain };

    public Voice After(float seconds) => this with { Delay = Delay + seconds };

    public Voice Swelling(float seconds) => this with { Swell = seconds };

    public Voice Ringing(float ring) => this with { Ring = ring };

    public Voice Fluttering(float hz, float depth) => this with { Flutter = (hz, depth) };

    internal void AddTo(Span<float> samples, RandomSource chance)
    {
        const float Tick = 1f / Sound.SampleRate;
        var first = (int)(Delay * Sound.SampleRate);
        var count = (int)MathF.Min(samples.Length - first, (Swell + Fade * 1.5f) * Sound.SampleRate);
        var (hz, level, phase, band) = (FromHz, Gain, 0f, new BandFilter());
        var (glide, decay) = (Tick * FadeDepth / (Swell + Fade), MathF.Exp(-Tick * FadeDepth / Fade));
        for (var i = 0; i < count; i++)
        {
            var time = i * Tick;
            hz += (ToHz - hz) * glide;
            phase = (phase + hz * Tick) % 1;
            level *= time > Swell ? decay : 1;
            var wave = IsNoise ? band.Pass(chance.Between(-1, 1), hz * Tick, Ring) : MathF.Sin(phase * MathF.Tau);
            var flutter = 1 - Flutter.Depth * (0.5f + 0.5f * MathF.Sin(time * Flutter.Hz * MathF.Tau));
            samples[first + i] += wave * level * flutter * (time / Swell).Clamped01;
        }
    }

    /// <summary>A state-variable filter, levelled so that noise is about as loud in any band.</summary>
    struct BandFilter
    {
        float low, band;

        public float Pass(float input, float cyclesPerSample, float ring)
        {
            var step = MathF.Tan(MathF.PI * cyclesPerSample);
            var output = (band + step * (input - low)) / (1 + step * (step + 1 / ring));
            low += 2 * step * output;
            band = 2 * output - band;
            return output * 0.8f / MathF.Sqrt(step * ring);
        }
    }
}
