namespace Skirmish.Engine;

/// <summary>
/// Plays one <see cref="Sound"/> or <see cref="Stream"/>, and any number of one-shots on top, from where its entity
/// is. Sound runs in real time, whatever the time scale, and ends when the source stops being live.
/// </summary>
public sealed class AudioSource : Component
{
    [Transient] double silentFrom;

    public Sound? Sound { get; set; }

    /// <summary>If set, <see cref="Play"/> plays this in place of <see cref="Sound"/>, until stopped.</summary>
    public SoundStream? Stream { get; set; }

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up. It holds for what is started from now on.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>At 0 the sound is in the listener's head; at 1 it is panned and fades with distance.</summary>
    public float SpatialBlend { get; set; } = 1;

    /// <summary>The sound is at full volume up to here, and half as loud at each doubling of the distance.</summary>
    public float MinDistance { get; set; } = 4;

    /// <summary>The sound has faded to nothing here.</summary>
    public float MaxDistance { get; set; } = 100;

    /// <summary>True while anything that was started on this source sounds, with or without a device.</summary>
    public bool IsPlaying => World.Time.Unscaled < silentFrom;

    /// <summary>Starts the stream or the sound from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Stream is not null || Sound is not null)
            Begin(new(Stream is null ? Sound : null, Stream, Loops, Pitch, Volume: 1));
    }

    /// <summary>Plays a sound over whatever is playing. Null plays nothing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null)
            Begin(new(sound, Stream: null, Loops: false, Pitch, volume));
    }

    /// <summary>Ends the one-shots too.</summary>
    public void Stop()
    {
        if (IsPlaying)
            World.Audio.Mixer?.Stop(this);
        silentFrom = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    void Begin(Playback playback)
    {
        if (!IsLive)
            return;
        silentFrom = Math.Max(silentFrom, World.Time.Unscaled + playback.Seconds);
        World.Audio.Mixer?.Start(this, playback, World.Audio.Ears);
    }
}

readonly record struct Playback(Sound? Sound, SoundStream? Stream, bool Loops, float Pitch, float Volume)
{
    public float Seconds => Loops || Sound is null ? float.PositiveInfinity : Sound.Seconds / Pitch;
}
