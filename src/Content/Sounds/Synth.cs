namespace Skirmish.Content;

/// <summary>
/// Mixes voices into sounds. A sound's level is its loudest sample, so all can be weighed against each other.
/// </summary>
public static class Synth
{
    const float FadeOut = 0.02f, LoopOverlap = 0.25f;

    public static Sound Once(string name, float level, params Voice[] voices) =>
        Driven(name, level, drive: 0.3f, voices);

    /// <summary>Pushed into saturation, which gives a bang its density.</summary>
    public static Sound Driven(string name, float level, float drive, params Voice[] voices) =>
        new(name, voices.Max(voice => voice.Delay + voice.Swell + voice.Fade) + FadeOut, samples =>
        {
            Mix(name, voices, samples);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = MathF.Tanh(samples[i] * drive)
                    * ((samples.Length - 1 - i) / (FadeOut * Sound.SampleRate)).Clamped01;
            Normalise(samples, level);
        });

    /// <summary>Ends as it begins: what runs past the end is faded into the start.</summary>
    public static Sound Loop(string name, float level, float seconds,
        params Voice[] voices) => new(name, seconds, samples =>
    {
        var overlap = (int)(LoopOverlap * Sound.SampleRate);
        var longer = new float[samples.Length + overlap];
        Mix(name, voices, longer);
        longer.AsSpan(0, samples.Length).CopyTo(samples);
        for (var i = 0; i < overlap; i++)
        {
            var angle = 90f * i / overlap;
            samples[i] = longer[i] * Angle.Sin(angle) + longer[samples.Length + i] * Angle.Cos(angle);
        }
        Normalise(samples, level);
    });

    /// <summary>
    /// Takes of one sound at slightly different pitches, so that repeating it does not sound like a machine.
    /// </summary>
    public static Sound[] Takes(string name, float level, int count, Func<float, Voice[]> atPitch) =>
        [.. Enumerable.Range(0, count)
            .Select(take => Once($"{name} {take + 1}", level, atPitch(0.88f + 0.24f * take / count)))];

    /// <summary>Metal on metal.</summary>
    public static Voice[] Clack(float hz, float at = 0, float gain = 1) =>
    [
        Voice.Noise(hz * 2.2f, 0.02f).After(at) * gain,
        Voice.Noise(hz, 0.07f).Ringing(9).After(at) * gain,
        Voice.Tone(hz * 0.16f, 0.05f).After(at) * (gain * 0.5f),
    ];

    /// <summary>Bell-like notes, one after another.</summary>
    public static Voice[] Chime(float gap, float fade, params float[] notes) =>
    [
        .. notes.SelectMany((hz, i) =>
            new[] { Voice.Tone(hz, fade).After(i * gap), Voice.Tone(hz * 2, fade / 2).After(i * gap) * 0.3f }),
    ];

    static void Mix(string name, Voice[] voices, Span<float> samples)
    {
        var chance = new RandomSource(name);
        foreach (var voice in voices)
            voice.AddTo(samples, chance);
    }

    static void Normalise(Span<float> samples, float level)
    {
        var peak = 1e-6f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        foreach (ref var sample in samples)
            sample *= level / peak;
    }
}
