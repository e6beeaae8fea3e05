namespace Skirmish.Rooms;

/// <summary>
/// What a message is, with its items. A message from the relay has one more item in front: the number of the player
/// whom it comes from or is about, or 0. Clients never say who they are.
/// </summary>
public enum RoomOp : byte
{
    /// <summary>Protocol version, region. Answered with <see cref="Welcome"/>.</summary>
    Hello,

    /// <summary>No items: the client is connected and in no room.</summary>
    Welcome,

    /// <summary>Unreliable: the client's clock; the answer adds the relay's.</summary>
    Ping,

    /// <summary>No items. Answered in kind, then with a <see cref="Listing"/> for each room.</summary>
    JoinLobby,

    /// <summary>Room name, player count, capacity, open, then the visible properties as changes.</summary>
    Listing,

    /// <summary>Player name, then the room as <see cref="RoomOptions"/> writes it.</summary>
    Create,

    /// <summary>Player name, room name, password.</summary>
    Join,

    /// <summary>The operation that was refused, and a <see cref="RoomRefusal"/>.</summary>
    Refused,

    /// <summary>Room name, capacity. Switches, players and properties follow, up to <see cref="Joined"/>.</summary>
    Entering,

    /// <summary>No items. What the room has cached follows.</summary>
    Joined,

    /// <summary>No items. Answered in kind, then with <see cref="Welcome"/>.</summary>
    Leave,

    /// <summary>Player name.</summary>
    PlayerEntered,

    /// <summary>No items. The master is always the player who has been in the room longest.</summary>
    PlayerLeft,

    /// <summary>Player name.</summary>
    Rename,

    /// <summary>Open, visible; either may be absent and then stays.</summary>
    Switches,

    /// <summary>
    /// The player whose table it is, or 0 for the room's, then changes. Echoed with what was accepted.
    /// </summary>
    Write,

    /// <summary>Code, <see cref="EventRoute"/>, the view that it is about or 0, then the payload.</summary>
    Event,

    /// <summary>View, template name, position, rotation, whether the room owns it.</summary>
    Spawn,

    /// <summary>View.</summary>
    Destroy,

    /// <summary>View, name of the call, then its arguments.</summary>
    Call,

    /// <summary>Unreliable: view, the relay's clock as the sender knew it, then the state.</summary>
    State,

    /// <summary>Unreliable: frame number, encoded sound.</summary>
    Voice,
}

public static class RoomOps
{
    extension(RoomOp op)
    {
        public Reliability Reliability =>
            op is RoomOp.Ping or RoomOp.State or RoomOp.Voice ? Reliability.Unreliable : Reliability.Reliable;
    }
}
