/*
 * Mixes sound into plain arrays, with no audio device, and judges the samples. The constructor
 * gives the world a mixer and a listener at the origin; SourceAt places looping sources around it,
 * and Listen lets time pass before it mixes the same length of sound.
 */
namespace Skirmish.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    static readonly Sound Hum = new("Hum", seconds: 0.1f, samples => samples.Fill(0.5f));

    readonly TestWorld world = new();
    readonly Mixer mixer = new();

    public MixerTests()
    {
        _ = Hum.Samples;
        world.World.Audio.Mixer = mixer;
        new Entity("Ears").Add<AudioListener>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sound_is_louder_in_the_nearer_ear_and_fades_with_distance()
    {
        var source = SourceAt(new(3, 0, 0));
        source.Play();
        var atTheRight = Listen();
        source.Entity.Position = new(-30, 0, 0);
        var farLeft = Listen();
        source.Entity.Position = new(0, 0, source.MaxDistance);

        Assert.True(atTheRight.Y > 2 * atTheRight.X);
        // The far sound must be at least twice as loud on the left as on the right, and at most a
        // quarter of the near one.
        Assert.InRange(farLeft.X, 2 * farLeft.Y, atTheRight.Y / 4);
        Assert.Equal(Vector2.Zero, Listen());
    }

    [Fact]
    public void A_one_shot_ends_by_itself_and_a_loop_with_its_source()
    {
        var (shot, loop) = (SourceAt(Vector3.Zero), SourceAt(Vector3.Zero));
        shot.PlayOnce(Hum);
        Assert.NotEqual(Vector2.Zero, Listen());
        // The sound lasts 0.1 seconds, so it is over well before the end of this stretch.
        Assert.Equal(Vector2.Zero, Listen(seconds: 0.2f));
        Assert.False(shot.IsPlaying);

        loop.Play();
        Assert.NotEqual(Vector2.Zero, Listen(seconds: 0.35f));
        loop.Entity.Destroy();
        Assert.Equal(Vector2.Zero, Listen());
    }

    [Fact]
    public void More_sounds_than_voices_never_clip()
    {
        var source = SourceAt(Vector3.Zero);
        for (var shot = 0; shot < 200; shot++)
            source.PlayOnce(Hum);
        var stereo = new float[2000];
        mixer.Mix(stereo);
        // 200 shots at 0.5 would add up to 100, yet the mix must stay loud without passing 1.
        Assert.All(stereo, sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Fact]
    public void A_stream_waits_for_its_lead_plays_at_its_own_rate_and_runs_dry()
    {
        var source = SourceAt(Vector3.Zero);
        source.Stream = new(sampleRate: 16_000, leadSeconds: 0.06f);
        source.Play();
        // 800 samples at 16,000 a second last 0.05 seconds, short of the lead of 0.06, so nothing
        // plays yet.
        source.Stream.Write(Hum.Samples[..800]);
        Assert.Equal(Vector2.Zero, Listen());

        source.Stream.Write(Hum.Samples[..800]);
        Assert.NotEqual(Vector2.Zero, Listen(seconds: 0.09f));
        // Both writes together last 0.1 seconds, and 0.09 + 0.02 = 0.11 runs past their end.
        Assert.Equal(Vector2.Zero, Listen(seconds: 0.02f));
    }

    static AudioSource SourceAt(Vector3 position) =>
        new Entity("Source") { Position = position }.Add(new AudioSource { Sound = Hum, Loops = true });

    /// <summary>The last left and right sample of the next stretch of sound.</summary>
    Vector2 Listen(float seconds = 0.02f)
    {
        world.Wait(seconds);
        var stereo = new float[2 * (int)(seconds * Sound.SampleRate)];
        mixer.Mix(stereo);
        return new(stereo[^2], stereo[^1]);
    }
}
