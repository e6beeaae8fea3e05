/*
 * Sets up several worlds in one process that meet in a room over a simulated line, with the puppet
 * and scenes that the networking tests use. Arrive loads the hall, connects, and creates or joins
 * the room; the Usher then answers OnJoinedRoom by loading the map, for which Arrive waits. Both
 * scenes have an Usher, which also goes back to the hall when the room is left. Marionette records
 * its own creation, calls and events for tests to compare.
 */
namespace Skirmish.Engine.Tests.Networking;

/// <summary>Worlds that meet in one room, each going from a hall to a map as a game would.</summary>
sealed class Party : IDisposable
{
    public static readonly BoolParameter Crouch = new("Crouch");
    public static readonly FloatParameter Speed = new("Speed");
    static readonly Skeleton Spine = new("Spine", [new("Root", null, Vector3.Zero)]);
    static readonly AnimatorGraph Graph =
        new("Graph", Spine, new AnimatorLayer("Base", new AnimatorState(new("Idle"), null)));

    public static readonly Template Puppet = new("Puppet", root =>
    {
        Spine.Build(root);
        root.Add(new Animator { Graph = Graph });
        var animation = new AnimatorSync { Switches = [Crouch], Numbers = [Speed], Layers = 4 };
        var view = root.Add<NetworkView>();
        // These are the parts whose state is streamed to the copies.
        view.Observed.AddRange([root.Add<Marionette>(), root.Add(animation), root.Add<TransformSync>()]);
    });

    public static readonly SceneDesign Hall = new("Hall", () => new Entity("Usher").Add<Usher>());

    public static readonly SceneDesign Map = new("Map", () =>
    {
        new Entity("Usher").Add<Usher>();
        new Entity("Voice").Add<VoiceChat>();
        new Entity("Crate").Add<NetworkView>();
    });

    readonly Stack<TestWorld> members = [];

    public Simulation Simulation { get; } = new();

    public MemoryConnector Line => Simulation.Relay.Connector;

    /// <summary>The first to arrive creates the room. The newcomer's world becomes the current one.</summary>
    public TestWorld Arrive(DeviceServices? device = null, IMicrophone? microphone = null)
    {
        // Sharing the line and the simulation is what lets the worlds meet.
        var member = new TestWorld(new() { Assets = new([Puppet]), Rooms = Line, Device = device }, Simulation);
        members.Push(member);
        ThisWorld.Audio.Microphone = microphone;
        member.Load(Hall);
        Network.Connect();
        member.WaitUntil(() => Network.IsConnected);
        // The newcomer is already on the stack, so a count of 1 means that it is the first.
        if (members.Count == 1)
            Network.CreateRoom(new("room", 10));
        else
            Network.JoinRoom("room");
        // The map is loaded by the hall's Usher, not here; without one this wait would not
        // succeed.
        member.WaitUntil(() => Scene.Name == Map.Name);
        return member;
    }

    public void Dispose()
    {
        // The worlds are closed newest first.
        while (members.TryPop(out var member))
            member.Dispose();
    }
}

/// <summary>
/// Each scene builds its own, so Heard starts empty after every load.
/// </summary>
sealed class Usher : NetworkBehaviour
{
    public List<string> Heard { get; } = [];

    protected internal override void OnConnected() => Heard.Add("connected");

    protected internal override void OnDisconnected() => Heard.Add("disconnected");

    protected internal override void OnJoinedRoom() => Scene.Load(Party.Map);

    protected internal override void OnLeftRoom() => Scene.Load(Party.Hall);
}

sealed class Marionette : NetworkBehaviour, IStreamed
{
    public static readonly RemoteCall<float> Hurt = new("Hurt");

    public float Aim;

    public List<string> Story { get; } = [];

    public void OnSerializeView(StateStream stream)
    {
        // The same call writes Aim at the owner and reads it into the field at a copy.
        stream.Sync(ref Aim);
        // The copies leave this item unread, which must not upset the parts that are streamed
        // after it.
        if (stream.IsWriting)
            stream.Sync("an item that no copy reads");
    }

    protected override void OnCreate()
    {
        Story.Add($"owned by {View!.Owner.Number}");
        // The handler is set at creation because a call can arrive before the first frame.
        View.On(Hurt, amount => Story.Add($"hurt {amount}"));
    }

    protected override void OnFirstFrame() => Story.Add("ready");

    protected internal override void OnEvent(RoomEvent roomEvent)
    {
        // An event raised through a view carries that view's id first. All puppets hear all
        // events, so the id picks out the one that is meant, and payloads of another shape are
        // passed over.
        if (roomEvent.Payload.Is(out int view, out string? word) && view == View!.Id)
            Story.Add(word);
    }
}
