/*
 * Plays a known tone into one world's microphone and measures it in another's sound. Enter brings
 * each world into the same room and loads a scene with a VoiceChat. Both worlds share one
 * Simulation, held to the wall clock because the UDP link runs in real time.
 */
using Skirmish.Engine;
using Skirmish.Harness;
using static Skirmish.Engine.ThisWorld;

namespace Skirmish.Server.Tests.Relay;

/// <summary>Speech between whole worlds, through the relay on loopback UDP and in real time.</summary>
public class VoiceTests
{
    static readonly SceneDesign Lounge = new("Lounge", () => new Entity("Voice").Add<VoiceChat>());

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tone_spoken_into_one_world_is_heard_in_another_only_while_transmitted_in_the_room(bool transmits)
    {
        using var rig = new RelayRig(Wire.Udp);
        var simulation = new Simulation { KeepsToWallClock = true };
        var microphone = new Whistle(simulation.Calendar);
        using var speaker = Enter(rig, simulation, microphone);
        // Has to come before the second Enter: Scene means the current world's, and entering makes
        // the listener's world current.
        Scene.Find<VoiceChat>()!.Transmits = transmits;
        using var listener = Enter(rig, simulation);

        // Keeps the last half second only, leaving out the start, when speech may not have arrived
        // yet.
        var heard = Ear.Listen(listener, frames: 90)[^(Sound.SampleRate / 2)..];
        Assert.Equal(transmits, microphone.IsOpen);
        // Without transmission both bounds are 0, so the slightest trace of the tone fails.
        Assert.InRange(Ear.LeastStrength(heard, Whistle.Pitch), transmits ? 0.05 : 0, transmits ? 0.6 : 0);

        // Leaving must silence both ends: the listener's audio source goes and the speaker's
        // microphone closes.
        speaker.World.Network.LeaveRoom();
        listener.WaitUntil(() => Scene.Find<AudioSource>() == null && !microphone.IsOpen);
    }

    /// <summary>A world with a microphone creates the room; one without joins it.</summary>
    static TestWorld Enter(RelayRig rig, Simulation simulation, IMicrophone? microphone = null)
    {
        var world = new TestWorld(new() { Rooms = rig.Connector }, simulation);
        Audio.Microphone = microphone;
        Network.Connect();
        world.WaitUntil(() => Network.IsConnected);
        if (microphone is null)
            Network.JoinRoom("room");
        else
            Network.CreateRoom(new("room", 10));
        world.WaitUntil(() => Network.IsInRoom);
        world.Load(Lounge);
        return world;
    }
}
