namespace Skirmish.Rooms;

/// <summary>
/// A member of a room. Anyone may write its properties, which behave like the room's and stay readable after it left.
/// </summary>
public sealed class RoomPlayer
{
    readonly Room room;

    internal RoomPlayer(Room room, int number) => (this.room, Number, Table) = (room, number, new(room, number));

    /// <summary>Counts arrivals from 1, and is never given out twice in a room.</summary>
    public int Number { get; }

    /// <summary>Typed by the player, and not necessarily unique.</summary>
    public string Name { get; internal set; } = "";

    public bool IsLocal => room.LocalPlayer == this;

    public bool IsMaster => room.Master == this;

    internal PropertyTable Table { get; }

    /// <summary>The key's fallback while the property is absent or has another type.</summary>
    public T Get<T>(PlayerKey<T> key) => Table[key].Or(key.Fallback);

    public bool Has<T>(PlayerKey<T> key) => Table[key].Is<T>(out _);

    public void Set<T>(PlayerKey<T> key, T value) => Table.Change(new(key.Name, NetValue.Of(value)));

    /// <summary>Adds at the relay, so that no one's share is lost when several players add at once.</summary>
    public void Add(PlayerKey<int> key, int amount) => Table.Change(new(key.Name, amount, IsAddition: true));

    public override string ToString() => $"{Name} ({Number})";
}
