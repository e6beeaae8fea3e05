using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>A client as one room knows it.</summary>
sealed class RoomMember(RelayRoom room, RelaySession session, int number)
{
    public RelayRoom Room => room;

    public RelaySession Session => session;

    public int Number => number;

    public required string Name
    {
        get;
        set => field = RoomLimits.Cut(value, RoomLimits.NameLength);
    }

    public Dictionary<string, NetValue> Properties { get; } = [];

    /// <summary>How many properties it has brought into being, in any table of the room.</summary>
    public int KeysMade { get; set; }

    /// <summary>How many of its own objects exist.</summary>
    public int Objects { get; set; }
}
