namespace Skirmish.Rooms;

public sealed partial class RoomsClient
{
    readonly List<RoomListing> listings = [];

    /// <summary>The room whose players and properties are arriving, before it is announced.</summary>
    Room? entering;

    public event Action? JoinedLobby;

    /// <summary>Gives the rooms that changed; after joining the lobby, all of them.</summary>
    public event Action<IReadOnlyList<RoomListing>>? RoomListChanged;

    public event Action<RoomRefusal>? CreateRefused;

    public event Action<RoomRefusal>? JoinRefused;

    /// <summary>Raised for the creator too. What the room has cached is dispatched next.</summary>
    public event Action? JoinedRoom;

    public event Action? LeftRoom;

    public bool IsInLobby { get; private set; }

    /// <summary>False while <see cref="Room"/> is the offline room.</summary>
    public bool IsInRoom => Stage is ClientStage.InRoom or ClientStage.Leaving;

    /// <summary>The joined room, or else an offline room in which the local player is alone, and master.</summary>
    public Room Room { get; private set; }

    /// <summary>
    /// The name under which the local player enters rooms. Changing it renames the player in the current one. Letters
    /// that do not show are left out, for the relay refuses them.
    /// </summary>
    public string PlayerName
    {
        get;
        set
        {
            Room.LocalPlayer.Name = field = RoomLimits.Cut(PlayerNames.Visible(value), RoomLimits.NameLength);
            SendToRoom(RoomOp.Rename, [field]);
        }
    } = "";

    /// <summary>Does nothing unless connected and in no room.</summary>
    public void JoinLobby()
    {
        if (Stage == ClientStage.Connected)
            Send(writer.Begin(RoomOp.JoinLobby));
    }

    /// <summary>
    /// Creates a room and joins it. Does nothing unless connected, in no room and on the way to none.
    /// </summary>
    public void CreateRoom(RoomOptions options)
    {
        options.WriteTo(writer.Begin(RoomOp.Create, PlayerName));
        AskToEnter(writer);
    }

    /// <summary>Does nothing unless connected, in no room and on the way to none.</summary>
    public void JoinRoom(string name, string password = "") =>
        AskToEnter(writer.Begin(RoomOp.Join, PlayerName, name, password));

    public void LeaveRoom()
    {
        if (Stage != ClientStage.InRoom)
            return;
        SendToRoom(RoomOp.Leave, []);
        Stage = ClientStage.Leaving;
    }

    void AskToEnter(MessageWriter request)
    {
        if (Stage != ClientStage.Connected)
            return;
        Send(request);
        Stage = ClientStage.Joining;
    }

    void HandleMatchmaking(RoomOp op, int sender, Payload items)
    {
        switch (op)
        {
            case RoomOp.JoinLobby:
                IsInLobby = true;
                JoinedLobby?.Invoke();
                break;
            case RoomOp.Listing:
                listings.Add(new(items));
                break;
            case RoomOp.Refused when items.Is(out byte refused, out RoomRefusal reason):
                Stage = ClientStage.Connected;
                ((RoomOp)refused == RoomOp.Create ? CreateRefused : JoinRefused)?.Invoke(reason);
                break;
            case RoomOp.Entering when items.Is(out string? name, out int capacity):
                entering = new(this, name, capacity, localNumber: sender);
                break;
            case RoomOp.Joined when entering is { Players.Count: > 0 }:
                (Room, entering, Stage, IsInLobby) = (entering, null, ClientStage.InRoom, false);
                listings.Clear();
                JoinedRoom?.Invoke();
                break;
            case RoomOp.Leave:
                Stage = ClientStage.Connected;
                ReturnToOfflineRoom();
                break;
        }
    }

    bool AnnounceListings()
    {
        if (listings.Count == 0)
            return false;
        RoomListing[] changed = [.. listings];
        listings.Clear();
        RoomListChanged?.Invoke(changed);
        return true;
    }

    void ReturnToOfflineRoom()
    {
        Room = NewOfflineRoom();
        LeftRoom?.Invoke();
    }

    Room NewOfflineRoom()
    {
        var room = new Room(this, name: "", capacity: 1, localNumber: 1);
        room.Admit(room.LocalPlayer.Number, PlayerName);
        return room;
    }
}
