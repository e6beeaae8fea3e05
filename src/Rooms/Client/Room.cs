namespace Skirmish.Rooms;

/// <summary>
/// A room as this client knows it. A write shows only when the relay has echoed it. Writes with no other traffic
/// between them travel as one, and those that change nothing do not travel, so writing every frame is fine.
/// </summary>
public sealed class Room
{
    /// <summary>Stands for the room itself where a player's number is expected.</summary>
    public const int NoPlayer = 0;

    readonly RoomsClient client;
    readonly List<RoomPlayer> players = [];

    internal Room(RoomsClient client, string name, int capacity, int localNumber)
    {
        (this.client, Name, Capacity) = (client, name, capacity);
        Table = new(this, NoPlayer);
        LocalPlayer = new(this, localNumber) { Name = client.PlayerName };
    }

    public string Name { get; }

    public int Capacity { get; }

    /// <summary>Whether players may join.</summary>
    public bool IsOpen { get; internal set; } = true;

    /// <summary>Whether the lobby lists it.</summary>
    public bool IsVisible { get; internal set; } = true;

    /// <summary>In order of arrival, the local player included. Loop by index to allocate nothing.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    public RoomPlayer LocalPlayer { get; }

    public RoomPlayer Master => players[0];

    internal PropertyTable Table { get; }

    /// <summary>The tables with unsent changes, in the order in which they were first written.</summary>
    internal List<PropertyTable> Written { get; } = [];

    /// <summary>The key's fallback while the property is absent or has another type.</summary>
    public T Get<T>(RoomKey<T> key) => Table[key].Or(key.Fallback);

    public bool Has<T>(RoomKey<T> key) => Table[key].Is<T>(out _);

    public void Set<T>(RoomKey<T> key, T value) => Table.Change(new(key.Name, NetValue.Of(value)));

    public void Remove(PropertyKey key) => Table.Change(new(key.Name, NetValue.None));

    /// <summary>Adds at the relay, so that no one's share is lost when several players add at once.</summary>
    public void Add(RoomKey<int> key, int amount) => Table.Change(new(key.Name, amount, IsAddition: true));

    /// <summary>Only the master's word counts.</summary>
    public void SetOpen(bool isOpen) => client.SendSwitches(isOpen, NetValue.None);

    /// <summary>Only the master's word counts.</summary>
    public void SetVisible(bool isVisible) => client.SendSwitches(NetValue.None, isVisible);

    public RoomPlayer? FindPlayer(int number)
    {
        foreach (var player in players)
        {
            if (player.Number == number)
                return player;
        }
        return null;
    }

    internal void NoteWrite(PropertyTable table) => Written.Add(table);

    internal RoomPlayer Admit(int number, string name)
    {
        var player = number == LocalPlayer.Number ? LocalPlayer : new(this, number);
        player.Name = name;
        players.Add(player);
        return player;
    }

    internal void Remove(RoomPlayer player) => players.Remove(player);
}
