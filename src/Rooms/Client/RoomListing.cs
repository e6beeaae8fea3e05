namespace Skirmish.Rooms;

/// <summary>
/// A room as the lobby sees it. One that was removed or hidden is listed a last time, with no players.
/// </summary>
public sealed class RoomListing
{
    /// <summary>What the password property reads outside a room that has one.</summary>
    public const string HiddenPassword = "*";

    readonly Dictionary<string, NetValue> properties = [];

    internal RoomListing(Payload items)
    {
        (Name, PlayerCount, Capacity, IsOpen) = (items[0].Or(""), items[1].Or(0), items[2].Or(0), items[3].Or(false));
        var rest = items.From(4);
        for (; PropertyChange.TryRead(rest, out var change); rest = rest.From(PropertyChange.Items))
            properties[change.Key] = change.Value;
    }

    public string Name { get; }

    public int PlayerCount { get; }

    public int Capacity { get; }

    public bool IsOpen { get; }

    /// <summary>The key's fallback if the property is not listed or has another type.</summary>
    public T Get<T>(RoomKey<T> key) => properties.GetValueOrDefault(key.Name).Or(key.Fallback);
}
