/*
 * Turns a client's events into lines of text that tests can compare as a list. The constructor
 * subscribes to the client, and Listen has to be called for anything to be heard: it takes in what
 * has arrived and dispatches it, which runs the handlers that fill Heard and Listed.
 */
using System.Numerics;

namespace Skirmish.Server.Tests.Relay;

/// <summary>A client that writes down what it hears.</summary>
sealed class Visitor
{
    public Visitor(RoomsClient client)
    {
        Client = client;
        client.EventReceived += news => Heard.Add($"event {news.Payload[0].Or(0)} from {news.Sender}");
        client.Spawned += (_, order) => Heard.Add($"spawn {order.Template}");
        // Only the remainder is logged, so a test can name an object without its player's share of
        // the id: view 7 reads "destroy 7".
        client.Destroyed += view => Heard.Add($"destroy {view % ViewIds.PerPlayer}");
        client.Called += (_, name, _) => Heard.Add($"call {name}");
        client.StateReceived += (_, _, state) => Heard.Add($"state {state[0].Or("")}");
        client.PlayerLeft += player => Heard.Add($"{player.Name} left");
        client.MasterChanged += player => Heard.Add($"{player.Name} is master");
        client.CreateRefused += reason => Heard.Add($"not created: {reason}");
        client.JoinRefused += reason => Heard.Add($"not joined: {reason}");
        client.RoomListChanged += Listed.AddRange;
    }

    public RoomsClient Client { get; }

    public Room Room => Client.Room;

    public List<string> Heard { get; } = [];

    public List<RoomListing> Listed { get; } = [];

    public void Raise(int number, EventRoute route = EventRoute.ToOthers, int about = ViewIds.None) =>
        Client.Raise(0, route, about, number);

    /// <summary>
    /// The view is built from the local player's number, so the visitor must already be in a room.
    /// </summary>
    public int Spawn(int serial, string template, bool forRoom = false)
    {
        var view = ViewIds.Of(Room.LocalPlayer.Number, serial);
        Client.SendSpawn(new(view, template, Vector3.One, Quaternion.Identity, forRoom));
        return view;
    }

    public void Listen()
    {
        Client.Receive();
        while (Client.DispatchNext())
            continue;
    }
}
