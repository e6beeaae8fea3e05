/*
 * Checks the values that players send one another: that they keep their types on the way, that
 * unusable ones turn into NetValue.None, and that using them every frame costs no memory. The
 * first two tests work directly on writer, reader and payload; the last one goes through Network
 * in a world of its own.
 */
namespace Skirmish.Engine.Tests.Networking;

public class NetValueTests
{
    enum Team { Red, Blue }

    [Fact]
    public void Values_cross_the_wire_with_their_exact_types()
    {
        NetValue[] sent =
            [true, (byte)1, 1, int.MinValue, 1f, 1d, "1", "日本", Vector3.One, Quaternion.Identity, NetValue.None];
        var reader = new MessageReader();
        reader.Read(new MessageWriter().Begin(RoomOp.Event, sent).Encode().ToArray());
        Assert.Equal(sent, reader.Items.Items.ToArray());
        // Several of these are the number one in different types. They must also differ from each
        // other, or the comparison above would not notice a changed type.
        Assert.Equal(sent.Length, sent.Distinct().Count());
    }

    [Fact]
    public void What_a_hostile_peer_sends_reads_as_absent()
    {
        // The bytes go straight to the reader, since a NetValue made here would already have
        // dropped such a number.
        byte[] notANumber = [0x92, (byte)RoomOp.Event, 0xca, 0x7f, 0xc0, 0, 0];
        var reader = new MessageReader();
        reader.Read(notANumber);
        Assert.Equal(5f, reader.Items[0].Or(5f));

        NetValue[] unusable = [float.MaxValue, double.NegativeInfinity, new Vector3(0, float.NaN, 0), Quaternion.Zero];
        Assert.All(unusable, value => Assert.Equal(NetValue.None, value));

        var payload = new Payload([1, 2]);
        // A payload matches only if count and types all fit. 1 is a Team, but 2 is not, so the
        // swapped order fails; an int is not taken for a float, and one item too few or too many
        // fails as well.
        Assert.True(payload.Is(out Team _, out int _));
        Assert.False(payload.Is(out int _, out Team _));
        Assert.False(payload.Is(out int _, out float _));
        Assert.False(payload.Is(out int _));
        Assert.False(payload.Is(out int _, out int _, out NetValue _));
    }

    [Fact]
    public void Reading_and_writing_every_frame_allocates_nothing()
    {
        var (clock, team) = (new RoomKey<float>("brt"), new PlayerKey<Team>("pt"));
        using var alone = new TestWorld();
        // The first frames let buffers and caches grow, so that only the steady state is measured.
        // The clock then reads 10 + 100 = 110.
        Play(frames: 10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 100);
        Assert.Equal((0, 110), (GC.GetAllocatedBytesForCurrentThread() - before, Network.Room.Get(clock)));

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++, alone.Step())
            {
                Network.Room.Set(clock, Network.Room.Get(clock) + 1);
                // The team flips each time, so every frame writes a real change.
                Network.LocalPlayer.Set(team, Network.LocalPlayer.Get(team) == Team.Red ? Team.Blue : Team.Red);
                Network.Raise(1, EventRoute.ToAll, Vector3.One, "name");
            }
        }
    }
}
