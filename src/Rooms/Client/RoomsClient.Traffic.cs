/*
 * Carries what happens inside a room, in both directions. Outgoing messages go through SendToRoom,
 * which sends the gathered property writes first; states and voice bypass it. Incoming ones reach
 * HandleInRoom, which updates the room and raises the events. In the offline room, messages marked
 * as echoed go into the offline inbox instead and come back through the same handler. The methods
 * share one writer, so a message must be posted before the next is begun.
 */
namespace Skirmish.Rooms;

public sealed partial class RoomsClient
{
    /// <summary>
    /// Not raised for players who were there before the local one: they are admitted while the room
    /// is still being entered.
    /// </summary>
    public event Action<RoomPlayer>? PlayerEntered;

    /// <summary>The player is already gone from the room's list, and the next master in office.</summary>
    public event Action<RoomPlayer>? PlayerLeft;

    /// <summary>
    /// Raised after PlayerLeft, when the player who left was master.
    /// </summary>
    public event Action<RoomPlayer>? MasterChanged;

    public event Action<RoomEvent>? EventReceived;

    /// <summary>Gives the sender's number and the order.</summary>
    public event Action<int, SpawnOrder>? Spawned;

    /// <summary>Gives the view.</summary>
    public event Action<int>? Destroyed;

    /// <summary>Gives the view, the name of the call and its arguments.</summary>
    public event Action<int, string, Payload>? Called;

    /// <summary>Gives the view, the relay's clock when the state was taken, and the state.</summary>
    public event Action<int, double, Payload>? StateReceived;

    /// <summary>Gives the speaker's number, the frame's number and the encoded sound.</summary>
    public event Action<int, int, byte[]>? VoiceReceived;

    /// <param name="about">The view whose destruction takes the event out of the cache, if any.</param>
    public void Raise(byte code, EventRoute route, int about, params ReadOnlySpan<NetValue> payload)
    {
        ReadOnlySpan<NetValue> head = [code, (int)route, about];
        // Offline there is no one else to reach, so only an event to all comes back to its sender.
        SendToRoom(RoomOp.Event, head, payload, isEchoed: route == EventRoute.ToAll);
    }

    /// <summary>
    /// Not marked as echoed, so in the offline room the order goes nowhere and no Spawned follows.
    /// </summary>
    public void SendSpawn(SpawnOrder order) =>
        SendToRoom(RoomOp.Spawn, [order.View, order.Template, order.Position, order.Rotation, order.BelongsToRoom]);

    public void SendDestroy(int view) => SendToRoom(RoomOp.Destroy, [view]);

    public void SendCall(int view, string name, params ReadOnlySpan<NetValue> arguments) =>
        SendToRoom(RoomOp.Call, [view, name], arguments);

    /// <summary>
    /// Stamped with the estimate of the relay's clock. Unlike SendToRoom, this leaves property
    /// writes waiting, so frequent states do not split them into many messages.
    /// </summary>
    public void SendState(int view, params ReadOnlySpan<NetValue> state)
    {
        if (Stage == ClientStage.InRoom)
            Send(writer.Begin(RoomOp.State, view, Time).Add(state));
    }

    public void SendVoice(int frame, byte[] sound)
    {
        if (Stage == ClientStage.InRoom)
            Send(writer.Begin(RoomOp.Voice, frame, NetValue.Of(sound)));
    }

    /// <summary>
    /// NetValue.None leaves a switch as it is: SetOpen(false) sends false and None, and the handler
    /// then keeps the room's present visibility.
    /// </summary>
    internal void SendSwitches(NetValue isOpen, NetValue isVisible) =>
        SendToRoom(RoomOp.Switches, [isOpen, isVisible], isEchoed: true);

    void SendToRoom(
        RoomOp op, ReadOnlySpan<NetValue> head, ReadOnlySpan<NetValue> tail = default, bool isEchoed = false)
    {
        // Keeps the order of the calls: a property set before an event is raised also travels
        // before it.
        SendWrites();
        Post(BeginForRoom(op).Add(head).Add(tail), isEchoed);
    }

    void SendWrites()
    {
        try
        {
            foreach (var table in Room.Written)
            {
                // False means that the table's changes came to nothing; the begun message is then
                // dropped, and the next Begin starts over.
                if (table.TakeChanges(BeginForRoom(RoomOp.Write).Add(table.Owner)))
                    Post(writer, isEchoed: true);
            }
        }
        finally
        {
            Room.Written.Clear();
        }
    }

    // In the offline room the client is its own relay: it stamps the sender and echoes what the relay would.
    MessageWriter BeginForRoom(RoomOp op) => IsInRoom ? writer.Begin(op) : writer.Begin(op, Room.LocalPlayer.Number);

    /// <summary>
    /// Sends in a joined room and loops echoed messages back in the offline one. While leaving,
    /// neither branch applies and the message is dropped.
    /// </summary>
    void Post(MessageWriter message, bool isEchoed)
    {
        if (Stage == ClientStage.InRoom)
            Send(message);
        else if (isEchoed && !IsInRoom)
            offlineInbox.Add(message.Encode());
    }

    /// <summary>
    /// The room is the current one, or the one being entered. A message whose items do not fit its
    /// case's pattern matches nothing and is ignored.
    /// </summary>
    void HandleInRoom(Room room, RoomOp op, int sender, Payload items)
    {
        switch (op)
        {
            case RoomOp.PlayerEntered:
                Admit(room, sender, items[0].Or(""));
                break;
            // The local player's own departure is not handled here but arrives as RoomOp.Leave.
            case RoomOp.PlayerLeft when room.FindPlayer(sender) is { IsLocal: false } player:
                SeeOff(player);
                break;
            case RoomOp.Rename when room.FindPlayer(sender) is { } player:
                player.Name = items[0].Or("");
                break;
            case RoomOp.Switches:
                (room.IsOpen, room.IsVisible) = (items[0].Or(room.IsOpen), items[1].Or(room.IsVisible));
                break;
            case RoomOp.Write when items[0].Is(out int owner):
                // Owner 0 means the room itself. A write for a player who is no longer listed
                // finds no table and is dropped.
                var table = owner == Room.NoPlayer ? room.Table : room.FindPlayer(owner)?.Table;
                // The table counts echoes of its own writes to tell whether one is still on its
                // way.
                table?.Apply(items.From(1), isOwnEcho: sender == room.LocalPlayer.Number);
                break;
            case RoomOp.Event when items[0].Is(out byte code):
                // Skips the code, the route and the view that Raise put in front.
                EventReceived?.Invoke(new(code, sender, items.From(3)));
                break;
            case RoomOp.Spawn when SpawnOrder.TryRead(items, out var order):
                Spawned?.Invoke(sender, order);
                break;
            case RoomOp.Destroy when items.Is(out int view):
                Destroyed?.Invoke(view);
                break;
            case RoomOp.Call when items.First(2).Is(out int view, out string? name):
                Called?.Invoke(view, name, items.From(2));
                break;
            case RoomOp.State when items.First(2).Is(out int view, out double takenAt):
                StateReceived?.Invoke(view, takenAt, items.From(2));
                break;
            // Unlike an event, a frame from a speaker who has left is dropped.
            case RoomOp.Voice when items.Is(out int frame, out byte[]? sound) && room.FindPlayer(sender) is not null:
                VoiceReceived?.Invoke(sender, frame, sound);
                break;
        }
    }

    void Admit(Room room, int number, string name)
    {
        var player = room.Admit(number, name);
        // False while the room is being entered; its players are then simply listed by the time
        // JoinedRoom is raised.
        if (room == Room)
            PlayerEntered?.Invoke(player);
    }

    void SeeOff(RoomPlayer player)
    {
        // Must be read before the removal, since the master is the first in the list: when 2
        // leaves 2, 5, 7, the master becomes 5.
        var wasMaster = player.IsMaster;
        Room.Remove(player);
        PlayerLeft?.Invoke(player);
        // Checked again because a PlayerLeft handler may have disconnected, which puts the offline
        // room in place.
        if (wasMaster && IsInRoom)
            MasterChanged?.Invoke(Room.Master);
    }
}
