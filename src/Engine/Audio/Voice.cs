namespace Skirmish.Engine;

/// <summary>One of the mixer's channels.</summary>
sealed class Voice
{
    Playback playback;
    Vector2 gains, wantedGains;
    double cursor;
    bool isEnding;

    /// <summary>Null while the voice is free. The device's thread must not look inside it.</summary>
    public AudioSource? Source { get; private set; }

    /// <summary>How much it would be missed: one-shots count for less as they die away.</summary>
    public float Importance =>
        Source is null ? -1 : wantedGains.Length() * (1 - (float)cursor / Sound.SampleRate / playback.Seconds);

    public void Start(AudioSource source, Playback newPlayback, Vector2 sourceGains)
    {
        (Source, playback, cursor, isEnding) = (source, newPlayback, 0, false);
        gains = wantedGains = sourceGains * playback.Volume;
    }

    public void Place(Ears ears)
    {
        if (Source is not null && !isEnding)
            wantedGains = ears.GainsOf(Source) * playback.Volume;
    }

    /// <summary>Fades out over the next block, since a cut would click.</summary>
    public void End() => (wantedGains, isEnding) = (Vector2.Zero, true);

    public void AddTo(Span<Vector2> frames, Span<float> scratch)
    {
        if (Source is null)
            return;
        Read(scratch);
        var slope = (wantedGains - gains) / frames.Length;
        for (var i = 0; i < frames.Length; i++)
            frames[i] += (gains + slope * i) * scratch[i];
        gains = wantedGains;
        if (isEnding)
            Source = null;
    }

    void Read(Span<float> block)
    {
        block.Clear();
        if (playback.Stream is { } stream)
            stream.Read(block);
        else if (playback.Sound?.SamplesIfReady is { } samples)
            Resample(samples, block);
    }

    void Resample(float[] samples, Span<float> block)
    {
        foreach (ref var sample in block)
        {
            if (cursor >= samples.Length && !playback.Loops)
            {
                isEnding = true;
                return;
            }
            while (cursor >= samples.Length)
                cursor -= samples.Length;
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? index + 1 : 0;
            sample = samples[index].LerpTo(samples[next], (float)(cursor - index));
            cursor += playback.Pitch;
        }
    }
}
