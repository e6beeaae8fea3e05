namespace Skirmish.Engine.Tests;

public class VoiceChatTests
{
    const float Pitch = 440;

    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, true, 0.1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_tone_is_heard_across_the_room_only_when_transmitted_with_permission(
        bool transmits, bool isAllowed, double loss)
    {
        using var party = new Party();
        var microphone = new Whistle(party.Simulation.Relay);
        var speaker = party.Arrive(new() { Permissions = new Answer(isAllowed) }, microphone);
        Scene.Find<VoiceChat>()!.Transmits = transmits;
        var listener = party.Arrive();
        party.Line.Loss = loss;

        var heard = Listen(listener, frames: 120)[^Sound.SampleRate..];
        var isExpected = transmits && isAllowed;
        Assert.Equal(isExpected, microphone.IsOpen);
        Assert.InRange(LeastPitchStrength(heard), isExpected ? 0.05 : 0, isExpected ? 0.6 : 0);

        speaker.World.Network.LeaveRoom();
        listener.Wait(1);
        Assert.False(microphone.IsOpen);
        Assert.Null(Scene.Find<AudioSource>());
    }

    [Fact]
    public void Rubbish_in_place_of_speech_harms_no_listener()
    {
        var chance = new Random(5);
        var buffer = new JitterBuffer();
        for (var frame = 0; frame < 5000; frame++)
        {
            var sound = new byte[chance.Next(200)];
            chance.NextBytes(sound);
            Assert.Null(Record.Exception(() => buffer.Add(frame * chance.Next(3), sound, now: frame)));
        }
    }

    static float[] Listen(TestWorld listener, int frames)
    {
        const int FrameSamples = Sound.SampleRate / 60;
        var heard = new float[frames * FrameSamples];
        for (var frame = 0; frame < frames; frame++, listener.Step())
            Scene.Find<AudioSource>()?.Stream!.Read(heard.AsSpan(frame * FrameSamples, FrameSamples));
        return heard;
    }

    /// <summary>The amplitude of the whistle's pitch in the weakest twentieth of a second.</summary>
    static double LeastPitchStrength(float[] heard) => heard.Chunk(Sound.SampleRate / 20).Min(slice => 2 * slice
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * Pitch * i / Sound.SampleRate))
        .Aggregate(Complex.Add).Magnitude / slice.Length);

    sealed class Whistle(SimulatedRelay clock) : IMicrophone
    {
        int rate;
        long next;

        public bool IsOpen { get; private set; }

        public bool Start(int sampleRate)
        {
            (rate, next) = (sampleRate, (long)(clock.Now * sampleRate));
            return IsOpen = true;
        }

        public bool TryRead(Span<float> samples)
        {
            if (next + samples.Length > clock.Now * rate)
                return false;
            foreach (ref var sample in samples)
                sample = 0.4f * (float)Math.Sin(Math.Tau * Pitch * next++ / rate);
            return true;
        }

        public void Stop() => IsOpen = false;
    }

    sealed class Answer(bool isGranted) : IPermissions
    {
        public bool IsGranted(Permission permission) => isGranted;

        public void Request(Permission permission) { }
    }
}
