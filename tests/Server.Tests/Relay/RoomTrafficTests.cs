/*
 * Runs rooms through a RelayRig and checks what reaches whom, in what order, and what the relay
 * keeps or refuses. Visitors act through their clients and log what they hear as lines of text, so
 * most tests compare those lists and the rooms' keys. Traffic moves as the rig steps: a test
 * queues actions, then steps or waits with Until before it asserts. Lists are compared whole where
 * possible, so a stray, missing or swapped message fails as well.
 */
namespace Skirmish.Server.Tests.Relay;

public class RoomTrafficTests
{
    static readonly RoomKey<int> Score = new("rs");
    static readonly RoomKey<bool> Started = new("gs");
    static readonly RoomKey<byte> Capacity = new("maxp");
    static readonly PlayerKey<double> Since = new("t");

    [Theory]
    [InlineData(Wire.Memory)]
    [InlineData(Wire.Udp)]
    public void A_late_joiner_gets_what_still_stands_in_order(Wire wire)
    {
        using var rig = new RelayRig(wire);
        var (host, guest) = (rig.Host(new RoomOptions("room", 10).Set(Capacity, (byte)9)), rig.Join("guest"));
        var (bot, corpse) = (host.Spawn(1, "bot", forRoom: true), host.Spawn(2, "corpse"));
        // Events 1 and 2 are cached alike but tied to different objects. Destroying the corpse
        // takes event 1 and the call "Lost" out of what a late joiner gets, while the bot's stay;
        // event 3 isn't cached at all.
        host.Raise(1, EventRoute.ToOthersCached, about: corpse);
        host.Raise(2, EventRoute.ToOthersCached, about: bot);
        host.Raise(3);
        host.Client.SendCall(corpse, "Lost");
        host.Client.SendCall(bot, "Kept");
        host.Client.SendDestroy(corpse);
        // Nobody here spawned view 7, so there is no cached spawn for this to cancel, and the
        // destroy itself is kept for late joiners.
        host.Client.SendDestroy(7);
        host.Client.PlayerName = "renamed";
        // Waiting for the host's destroy puts the guest's traffic after it at the relay, which
        // fixes the order expected below.
        rig.Until(() => guest.Heard.Contains("destroy 7"));
        // The soldier and event 4 go when the guest leaves. Event 5 is cached for good and
        // outlives its sender, still marked as coming from 2.
        guest.Spawn(1, "soldier");
        guest.Raise(4, EventRoute.ToOthersCached);
        guest.Raise(5, EventRoute.ToOthersCachedForGood);
        // Written by the guest but stored on the master, so this value stays when the guest goes;
        // the score belongs to the room and stays too.
        guest.Room.Master.Set(Since, 1.5);
        guest.Room.Add(Score, 4);
        guest.Client.LeaveRoom();
        rig.Until(() => host.Heard.Contains("guest left"));

        var late = rig.Join("late");
        rig.Until(() => late.Heard.Contains("event 5 from 2"));
        Assert.Equal(["spawn bot", "event 2 from 1", "call Kept", "destroy 7", "event 5 from 2"], late.Heard);
        rig.Until(() => host.Room.Players.Count == 2);
        Assert.All([host.Room, late.Room], room =>
        {
            Assert.Equal(["renamed", "late"], room.Players.Select(player => player.Name));
            Assert.Equal((4, 9, 1.5), (room.Get(Score), (int)room.Get(Capacity), room.Master.Get(Since)));
        });
    }

    [Theory]
    [InlineData(Wire.Memory)]
    [InlineData(Wire.Udp)]
    public void When_the_master_leaves_mid_traffic_the_next_takes_over_its_keys_and_objects(Wire wire)
    {
        using var rig = new RelayRig(wire);
        var host = rig.Host(new("room", 10) { MasterKeys = [Started] });
        var (heir, third) = (rig.Join("heir"), rig.Join("third"));
        var bot = host.Spawn(1, "bot", forRoom: true);
        for (var frame = 0; frame < 40; frame++, rig.Step())
        {
            // In frame 20 the host raises its event and disconnects before the rig steps, so it
            // goes with traffic from all three under way.
            Array.ForEach([host, heir, third], visitor => visitor.Raise(frame, EventRoute.ToAll));
            if (frame == 20)
                host.Client.Disconnect();
        }
        rig.Until(() => heir.Room.LocalPlayer.IsMaster);
        heir.Room.Set(Started, true);
        heir.Client.SendState(bot, "driven");
        // The sender doesn't hear its own state, so the line is taken out of third's list to let
        // the two lists match. Remove succeeds only once, and therefore stands after the key's
        // check: the other way round, it could use up the line while Started was still unset, and
        // the wait would never end.
        rig.Until(() => third.Room.Get(Started) && third.Heard.Remove("state driven"));
        // ToAll reaches the sender as well, so each of the two left hears event 39 twice: its own
        // and the other's.
        rig.Until(() => new[] { heir, third }.All(visitor =>
            visitor.Heard.Count(line => line.StartsWith("event 39")) == 2));

        // Equal lists mean that both heard everything in one order, their own events included, and
        // the host's departure at the same point.
        Assert.Equal(heir.Heard, third.Heard);
        Assert.Equal("heir is master", third.Heard[third.Heard.IndexOf("host left") + 1]);
    }

    [Theory]
    [InlineData(Wire.Memory)]
    [InlineData(Wire.Udp)]
    public void A_bad_line_loses_and_reorders_nothing_reliable(Wire wire)
    {
        const int Frames = 100;
        using var rig = new RelayRig(wire, isBad: true);
        var (host, guest) = (rig.Host(), rig.Join("guest"));
        List<int> ownWritesSeen = [];
        // Reads the master's key at the moment an event arrives. Each frame writes the key before
        // raising the event, so event 7 has to find 7 there; a key that overtook its event or
        // lagged behind it would show up as another number.
        guest.Client.EventReceived += _ => ownWritesSeen.Add((int)guest.Room.Master.Get(Since));
        for (var frame = 0; frame < Frames; frame++, rig.Step())
        {
            host.Room.LocalPlayer.Set(Since, frame);
            host.Raise(frame);
            // Both sides add to one key at the same time. The total of 300 comes out only if each
            // addition is applied once to the current value, with none overwritten by the other
            // side's.
            host.Room.Add(Score, 1);
            guest.Room.Add(Score, 2);
        }
        rig.Until(() => host.Room.Get(Score) == 3 * Frames && guest.Room.Get(Score) == 3 * Frames);

        Assert.Equal(Enumerable.Range(0, Frames).Select(frame => $"event {frame} from 1"), guest.Heard);
        Assert.Equal(Enumerable.Range(0, Frames), ownWritesSeen);
    }

    [Fact]
    public void Messages_of_every_length_around_a_datagram_arrive_whole()
    {
        using var rig = new RelayRig(Wire.Udp);
        var (host, guest) = (rig.Host(), rig.Join("guest"));
        // Lengths 1060 to 1119 go up a byte at a time, so that a mistake at the edge of a datagram
        // can't fall between two of them; 4000 is far beyond it.
        int[] lengths = [.. Enumerable.Range(1060, 60), 4000];
        List<int> heard = [];
        // A payload that isn't a byte array counts as length 0, which no message here has, so it
        // fails the comparison.
        guest.Client.EventReceived += news => heard.Add(news.Payload[0].Or<byte[]>([]).Length);
        foreach (var length in lengths)
            host.Client.Raise(0, EventRoute.ToOthers, ViewIds.None, NetValue.Of(new byte[length]));
        rig.Until(() => heard.Count == lengths.Length);
        Assert.Equal(lengths, heard);
    }

    [Fact]
    public void What_is_the_masters_or_the_owners_is_refused_from_anyone_else()
    {
        using var rig = new RelayRig();
        var (host, cheat) = (rig.Host(new("room", 10) { MasterKeys = [Started] }), rig.Join("cheat"));
        // Three kinds of view the cheat has no right to: the host's own object, the room's object,
        // and one that nobody spawned.
        int[] views = [host.Spawn(1, "soldier"), host.Spawn(2, "bot", forRoom: true), 7];
        rig.Step(3);
        foreach (var view in views)
        {
            cheat.Client.SendState(view, "forged");
            cheat.Client.SendDestroy(view);
        }
        cheat.Spawn(1, "bot", forRoom: true);
        cheat.Room.SetOpen(false);
        cheat.Room.Set(Started, true);
        // The one write that is allowed, since Score is not among the master's keys. Its arrival
        // shows that the cheat was still connected and that only the other requests were turned
        // down.
        cheat.Room.Set(Score, 1);
        rig.Step(3);

        Assert.Empty(host.Heard);
        Assert.All([host.Room, cheat.Room], room =>
            Assert.Equal((true, false, 1), (room.IsOpen, room.Has(Started), room.Get(Score))));
    }

    [Fact]
    public void Writes_that_change_nothing_stay_at_home_but_one_that_undoes_a_travelling_write_does_not()
    {
        using var rig = new RelayRig();
        var line = (MemoryConnector)rig.Connector;
        var host = rig.Host(new RoomOptions("room", 2).Set(Started, false));
        // Set once the host is in its room, so that only the writes below travel slowly.
        line.Delay = TimeSpan.FromMilliseconds(100);
        host.Room.Set(Started, true);
        rig.Step();
        Assert.False(host.Room.Get(Started));
        // The room still reads false, so this looks like a write that changes nothing. It has to
        // be sent all the same, or the true on its way would come back and stand.
        host.Room.Set(Started, false);
        rig.Step(60);
        Assert.False(host.Room.Get(Started));

        var before = line.BytesSent;
        // Every frame ends on 5, so after the first there is nothing new to tell. Sending as
        // little as two bytes a frame would make 120 over the 60 frames and break the limit of
        // 100.
        for (var frame = 0; frame < 60; frame++, rig.Step())
        {
            host.Room.Set(Score, frame);
            host.Room.Set(Score, 5);
        }
        Assert.Equal(5, host.Room.Get(Score));
        Assert.InRange(line.BytesSent - before, 1, 100);
    }

    [Fact]
    public void A_full_cache_drops_the_oldest_of_the_sender_who_filled_it()
    {
        using var rig = new RelayRig();
        var (host, chatterer) = (rig.Host(), rig.Join("chatterer"));
        // Cached before the flood and by another sender: dropping simply the oldest entry would
        // lose this one first.
        host.Raise(-1, EventRoute.ToOthersCached);
        chatterer.Spawn(1, "soldier");
        for (var number = 0; number < 10_000; number++)
            chatterer.Raise(number, EventRoute.ToOthersCached);
        var late = rig.Join("late");

        // The chatterer's spawn is older than its events and yet survives; what gives way is its
        // early events, while the last, 9999, is kept.
        Assert.Equal(["event -1 from 1", "spawn soldier"], late.Heard[..2]);
        Assert.Equal("event 9999 from 2", late.Heard[^1]);
        Assert.InRange(late.Heard.Count, 1000, 5000);
    }
}
