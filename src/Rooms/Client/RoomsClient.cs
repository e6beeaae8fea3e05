namespace Skirmish.Rooms;

public enum ClientStage { Disconnected, Connecting, Connected, Joining, InRoom, Leaving }

/// <summary>
/// One player's connection to the rooms service, used from one thread. Each frame: <see cref="Receive()"/>, then
/// <see cref="DispatchNext"/> for as long as the caller is ready for news, and in the end <see cref="Flush"/>.
/// </summary>
public sealed partial class RoomsClient : IPacketReceiver
{
    const int LargestBacklog = 32 << 20;
    const double ConnectingSeconds = 15;

    readonly IRoomsConnector? connector;
    readonly RelayClock clock;
    readonly MessageWriter writer = new();
    readonly MessageReader reader = new();
    readonly Inbox reliableInbox = new();
    readonly Inbox unreliableInbox = new();
    readonly Inbox offlineInbox = new();
    IClientLink? link;
    Outbox? outbox;
    bool isLinkLost;
    double connectingSince;

    /// <param name="connector">Without one, every attempt to connect fails.</param>
    public RoomsClient(IRoomsConnector? connector, TimeProvider time, string region = Regions.Default)
    {
        (this.connector, clock, Region) = (connector, new(time), region);
        Room = NewOfflineRoom();
    }

    /// <summary>Raised on reaching the relay, and again after leaving a room.</summary>
    public event Action? Connected;

    /// <summary>
    /// Raised for a failed attempt too, and after <see cref="LeftRoom"/> if the client was in a room.
    /// </summary>
    public event Action? Disconnected;

    public ClientStage Stage { get; private set; }

    public string Region { get; private set; }

    /// <summary>The relay's clock in seconds, as of the last <see cref="Receive()"/>.</summary>
    public double Time => clock.Now;

    /// <summary>The round trip to the relay in milliseconds.</summary>
    public int Ping => (int)Math.Round(clock.RoundTrip * 1000);

    /// <summary>Does nothing while connected or connecting.</summary>
    /// <param name="region">Null or empty keeps the last one.</param>
    public void Connect(string? region = null)
    {
        if (Stage != ClientStage.Disconnected)
            return;
        Region = string.IsNullOrEmpty(region) ? Region : region;
        clock.Tick();
        clock.Forget();
        link = connector?.Open(Region);
        outbox = link is null ? null : new(link);
        (Stage, isLinkLost, connectingSince) = (ClientStage.Connecting, link is null, clock.Local);
        Send(writer.Begin(RoomOp.Hello, MessageWriter.ProtocolVersion, Region));
    }

    public void Disconnect()
    {
        if (Stage == ClientStage.Disconnected)
            return;
        link?.Close();
        var wasInRoom = IsInRoom;
        (link, outbox, isLinkLost, Stage, IsInLobby) = (null, null, false, ClientStage.Disconnected, false);
        reliableInbox.Clear();
        unreliableInbox.Clear();
        listings.Clear();
        entering = null;
        if (wasInRoom)
            ReturnToOfflineRoom();
        Disconnected?.Invoke();
    }

    /// <summary>
    /// Takes in what has arrived. States and voice that were not dispatched since the last call are dropped.
    /// </summary>
    public void Receive()
    {
        clock.Tick();
        unreliableInbox.Clear();
        link?.Poll(this);
        var hasGivenUp = Stage == ClientStage.Connecting && clock.Local - connectingSince > ConnectingSeconds;
        if (isLinkLost || hasGivenUp || reliableInbox.WaitingBytes > LargestBacklog)
            Disconnect();
    }

    /// <summary>Handles the oldest message that waits. False if none did.</summary>
    public bool DispatchNext()
    {
        if (offlineInbox.TryTake(reader))
            HandleInRoom(Room, reader.Op, Room.LocalPlayer.Number, reader.Items.From(1));
        else if (reliableInbox.TryTake(reader) || unreliableInbox.TryTake(reader))
            Handle(reader.Op, reader.Items[0].Or(Room.NoPlayer), reader.Items.From(1));
        else
            return AnnounceListings();
        return true;
    }

    /// <summary>Sends everything that has been gathered.</summary>
    public void Flush()
    {
        SendWrites();
        if (Stage > ClientStage.Connecting && clock.TakePingTurn())
            Send(writer.Begin(RoomOp.Ping, clock.Local));
        outbox?.Flush();
    }

    void IPacketReceiver.Receive(ReadOnlyMemory<byte> packet, Reliability reliability) =>
        (reliability == Reliability.Reliable ? reliableInbox : unreliableInbox).Add(packet.Span);

    void IPacketReceiver.LinkLost() => isLinkLost = true;

    void Handle(RoomOp op, int sender, Payload items)
    {
        switch (op)
        {
            case RoomOp.Welcome:
                Stage = ClientStage.Connected;
                Connected?.Invoke();
                break;
            case RoomOp.Ping when items.Is(out double sentAt, out double relayTime):
                clock.Record(sentAt, relayTime);
                break;
            case RoomOp.JoinLobby or RoomOp.Listing or RoomOp.Refused:
            case RoomOp.Entering or RoomOp.Joined or RoomOp.Leave:
                HandleMatchmaking(op, sender, items);
                break;
            default:
                if ((Stage == ClientStage.InRoom ? Room : entering) is { } room)
                    HandleInRoom(room, op, sender, items);
                break;
        }
    }

    void Send(MessageWriter message)
    {
        var reliability = message.Op.Reliability;
        var bytes = message.Encode();
        var limit = RoomLimits.MessageBytes(reliability);
        if (bytes.Length > limit)
            throw new InvalidOperationException($"A message of {bytes.Length} bytes is over the limit of {limit}.");
        outbox?.Add(bytes, reliability);
    }
}
