/*
 * Checks that objects spawned over the network look and behave the same for each member of a room.
 * A Party supplies worlds that share one simulated line. Network and Scene act on the current
 * world, which is the one that arrived last, so tests reach an earlier member through its own
 * World. What a puppet lived through is read from its Story, and what a scene was told from its
 * Usher.
 */
namespace Skirmish.Engine.Tests.Networking;

public class NetworkedObjectTests
{
    static readonly RoomKey<int> Score = new("rs");

    static Entity SpawnPuppet() => Network.Spawn(Party.Puppet, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Searches the given member's scene, whichever world is current, and gives null if it has no
    /// puppet.
    /// </summary>
    static Marionette? PuppetIn(TestWorld member) => member.World.Scene.Find<Marionette>();

    [Fact]
    public void Offline_the_player_is_owner_and_master_and_its_writes_echo()
    {
        using var alone = new TestWorld();
        alone.Load(Party.Hall);
        var bot = Network.SpawnForRoom(Party.Puppet, Vector3.One, Quaternion.Identity)!.Require<Marionette>();
        bot.View!.Call(Marionette.Hurt, 5);
        bot.View.Raise(0, EventRoute.ToAll, "heard");
        bot.View.Raise(0, EventRoute.ToOthers, "unheard");
        Network.Room.Add(Score, 2);
        Network.Connect();
        alone.Step(2);

        Assert.Equal((true, true, false, 2), (Network.IsMaster, bot.IsMine, Network.IsInRoom, Network.Room.Get(Score)));
        // A call runs at once, before the puppet's first frame, while an event waits for a step.
        // What goes to others does not come back to its sender.
        Assert.Equal(["owned by 1", "hurt 5", "ready", "heard"], bot.Story);
        // Connecting fails here, which the scene hears as a disconnection.
        Assert.Equal(["disconnected"], Scene.Find<Usher>()!.Heard);
    }

    [Fact]
    public void A_late_joiner_gets_objects_in_the_map_and_their_past_after_their_first_frame()
    {
        using var party = new Party();
        var host = party.Arrive();
        var view = SpawnPuppet().Require<NetworkView>();
        view.Raise(0, EventRoute.ToOthersCached, "crouched");
        view.Call(Marionette.Hurt, 5);
        // This has the name of the real call but carries a string, so the handler that expects a
        // number must not run.
        view.Call(new RemoteCall<string>(Marionette.Hurt.Name), "of the wrong type");
        view.Entity.Position = new(3, 0, 4);
        // Every member's map builds its own crate, so the room has to remember that it was
        // destroyed.
        Network.Destroy(Scene.Find("Crate")!);
        host.Wait(2);

        var late = party.Arrive();
        late.Wait(1.5f);
        // The newcomer gets the past in the order it was sent, but only after "ready", so that
        // handlers find a puppet that has had its first frame.
        Assert.Equal(["owned by 1", "ready", "crouched", "hurt 5"], PuppetIn(late)!.Story);
        Assert.Equal((view.Id, new Vector3(3, 0, 4)), (PuppetIn(late)!.View!.Id, PuppetIn(late)!.Entity.Position));
        Assert.Null(Scene.Find("Crate"));
    }

    [Fact]
    public void A_players_objects_leave_with_it_and_the_rooms_pass_to_the_next_master()
    {
        using var party = new Party();
        var host = party.Arrive();
        SpawnPuppet();
        var botId = Network.SpawnForRoom(Party.Puppet, Vector3.One, Quaternion.Identity)!.Require<NetworkView>().Id;
        // This one is gone before the guest looks, so it must not be among those counted below.
        Network.SpawnForRoom(Party.Puppet, Vector3.One, Quaternion.Identity)!.Destroy(afterSeconds: 0.5f);
        var guest = party.Arrive();
        guest.Wait(1);
        // The guest is current now but neither owns the bot nor is master, so this must do nothing
        // and the spawn below must give null.
        Network.Destroy(Network.FindView(botId)!.Entity);
        Assert.Null(Network.SpawnForRoom(Party.Puppet, Vector3.One, Quaternion.Identity));
        guest.Step(5);
        // The host's puppet and the room's bot.
        Assert.Equal(2, Scene.All<Marionette>().Count);

        host.World.Network.LeaveRoom();
        guest.Step(5);
        Assert.Equal(1, Scene.All<Marionette>().Count);
        // The bot stays the same object with the same id; only its ownership has passed to the
        // guest.
        Assert.Equal((botId, true), (PuppetIn(guest)!.View!.Id, PuppetIn(guest)!.IsMine));
        Assert.Equal(Party.Hall.Name, host.World.Scene.Name);
        // The hall was loaded anew with a fresh Usher, so this list holds only what happened after
        // leaving.
        Assert.Equal(["connected"], host.World.Scene.Find<Usher>()!.Heard);

        party.Line.CutAll();
        guest.Step(2);
        // The Usher loads the hall only in OnLeftRoom, so a cut line must report leaving the room
        // too.
        Assert.Equal((Party.Hall.Name, false), (Scene.Name, Network.IsConnected));
    }

    [Theory]
    [InlineData(0, 0, 0.01f)]
    [InlineData(0.1, 150, 0.2f)]
    public void Copies_move_evenly_and_come_to_rest_where_the_owner_does(double loss, int delay, float largestJerk)
    {
        const float Stride = 0.1f;
        using var party = new Party();
        (party.Line.Loss, party.Line.Delay) = (loss, TimeSpan.FromMilliseconds(delay));
        party.Arrive();
        var puppet = SpawnPuppet();
        var guest = party.Arrive();
        guest.Wait(3);
        var copy = PuppetIn(guest)!.Entity;
        List<float> jerks = [];
        for (var frame = 0; frame < 300; frame++)
        {
            // Stepping the guest must carry the host along, as nothing else steps it here. The
            // jerk is how far the copy's movement in a frame strays from the owner's: moving 0.13
            // instead of 0.1 gives 0.03.
            var before = copy.Position.X;
            puppet.Position += Vector3.Right * Stride;
            guest.Step();
            jerks.Add(MathF.Abs(copy.Position.X - before - Stride));
        }
        var animator = puppet.Require<Animator>();
        (animator[Party.Crouch], animator[Party.Speed], puppet.Require<Marionette>().Aim) = (true, 2, 45);
        animator.SetLayerWeight(0, 0.5f);
        guest.Wait(1);

        // The first 30 frames are left out while the copy gets going. The maximum allows a single
        // correction after a loss, the average demands that there are few.
        Assert.InRange(jerks[30..].Max(), 0, largestJerk);
        Assert.InRange(jerks[30..].Average(), 0, 0.01);
        Assert.Equal((puppet.Position, 45), (copy.Position, PuppetIn(guest)!.Aim));
        animator = copy.Require<Animator>();
        Assert.Equal((true, 2, 0.5f), (animator[Party.Crouch], animator[Party.Speed], animator.LayerWeight(0)));
        Assert.Equal(party.Simulation.Relay.Now, Network.Time, tolerance: 0.02);
        // Ping covers the way there and back, so 150 ms of delay gives at least 300.
        Assert.InRange(Network.Ping, 2 * delay, 2 * delay + 50);
    }

    [Fact]
    public void An_object_at_rest_is_hardly_sent()
    {
        using var party = new Party();
        var host = party.Arrive();
        var puppet = SpawnPuppet();
        host.Wait(2);
        // Rest is measured first, after two seconds in which the spawning has settled.
        var (atRest, moving) = (BytesInASecond(Vector3.Zero), BytesInASecond(Vector3.Up));
        // At least one byte must flow, so a silent line does not pass for a quiet object.
        Assert.InRange(atRest, 1, moving / 10);

        long BytesInASecond(Vector3 stride)
        {
            var before = party.Line.BytesSent;
            for (var frame = 0; frame < 60; frame++, host.Step())
                puppet.Position += stride;
            return party.Line.BytesSent - before;
        }
    }
}
