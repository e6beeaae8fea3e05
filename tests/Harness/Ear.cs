namespace Skirmish.Harness;

/// <summary>What a world plays, as a sound device would take it, and how clearly a tone comes through in it.</summary>
public static class Ear
{
    const int FrameSamples = Sound.SampleRate / 60;

    /// <summary>Steps the listener's simulation, recording the left channel of what the world mixes.</summary>
    public static float[] Listen(TestWorld listener, int frames)
    {
        var heard = new float[frames * FrameSamples];
        var stereo = new float[2 * FrameSamples];
        using var inside = listener.World.Enter();
        var mixer = Audio.Mixer ??= new();
        // A voice that began before there was a device to play it starts over in this one.
        Scene.Find<AudioSource>()?.Play();
        for (var frame = 0; frame < frames; frame++, listener.Step())
        {
            mixer.Mix(stereo);
            for (var sample = 0; sample < FrameSamples; sample++)
                heard[frame * FrameSamples + sample] = stereo[2 * sample];
        }
        return heard;
    }

    /// <summary>The amplitude of the pitch in the weakest twentieth of a second, so a gap anywhere shows.</summary>
    public static double LeastStrength(float[] heard, float pitch) =>
        heard.Chunk(Sound.SampleRate / 20).Min(slice => 2 * slice
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * pitch * i / Sound.SampleRate))
            .Aggregate(Complex.Add).Magnitude / slice.Length);
}
