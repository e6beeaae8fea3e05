/*
 * Runs a speaker and a listener in one simulated party and measures what reaches the listener,
 * with and without transmission, permission and line loss, then checks that leaving the room
 * closes the microphone. A second test feeds random bytes straight to a JitterBuffer.
 */
namespace Skirmish.Engine.Tests.Networking;

public class VoiceChatTests
{
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, true, 0.1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_tone_is_heard_across_the_room_only_when_transmitted_with_permission(
        bool transmits, bool isAllowed, double loss)
    {
        using var party = new Party();
        var microphone = new Whistle(party.Simulation.Calendar);
        var speaker = party.Arrive(new() { Permissions = new Answer(isAllowed) }, microphone);
        Scene.Find<VoiceChat>()!.Transmits = transmits;
        var listener = party.Arrive();
        party.Line.Loss = loss;

        // Only the last SampleRate samples are judged, so start-up does not count.
        var heard = Ear.Listen(listener, frames: 120)[^Sound.SampleRate..];
        var isExpected = transmits && isAllowed;
        Assert.Equal(isExpected, microphone.IsOpen);
        // Without transmission or permission the range is 0 to 0, so nothing short of full silence
        // passes.
        Assert.InRange(Ear.LeastStrength(heard, Whistle.Pitch), isExpected ? 0.05 : 0, isExpected ? 0.6 : 0);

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
            // The multiplier is 0, 1 or 2, so sequence numbers repeat, keep pace or run ahead;
            // lengths run from 0 to 199.
            Assert.Null(Record.Exception(() => buffer.Add(frame * chance.Next(3), sound, now: frame)));
        }
    }

    sealed class Answer(bool isGranted) : IPermissions
    {
        public bool IsGranted(Permission permission) => isGranted;

        public void Request(Permission permission) { }
    }
}
