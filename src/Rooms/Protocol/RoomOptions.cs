namespace Skirmish.Rooms;

/// <summary>A room to be created. It starts open and visible.</summary>
/// <param name="capacity">Brought within 1 and <see cref="RoomLimits.Players"/>.</param>
public sealed class RoomOptions(string name, int capacity)
{
    readonly Dictionary<string, NetValue> properties = [];

    public string Name { get; } = RoomLimits.Cut(name, RoomLimits.NameLength);

    public int Capacity { get; } = Math.Clamp(capacity, 1, RoomLimits.Players);

    /// <summary>The properties that the lobby sees.</summary>
    public IReadOnlyList<PropertyKey> ListedKeys { get; init; } = [];

    /// <summary>
    /// The room's properties that the relay lets only the master write, whether or not they exist yet.
    /// </summary>
    public IReadOnlyList<PropertyKey> MasterKeys { get; init; } = [];

    /// <summary>
    /// The property that holds the password, "" for none. The relay checks it and lets only the master write it; in
    /// the lobby it reads <see cref="RoomListing.HiddenPassword"/> if there is one.
    /// </summary>
    public RoomKey<string>? PasswordKey { get; init; }

    public IReadOnlyDictionary<string, NetValue> Properties => properties;

    public RoomOptions Set<T>(RoomKey<T> key, T value)
    {
        properties[key.Name] = NetValue.Of(value);
        return this;
    }

    /// <summary>Null unless the items are what <see cref="WriteTo"/> could have written.</summary>
    public static RoomOptions? Read(Payload items)
    {
        var rest = items.From(3);
        if (!items.First(3).Is(out string? name, out int capacity, out string? passwordKey)
            || passwordKey.Length > RoomLimits.KeyLength
            || ReadKeys(ref rest) is not { } listed
            || ReadKeys(ref rest) is not { } mastered)
            return null;

        var options = new RoomOptions(name, capacity)
        {
            ListedKeys = listed,
            MasterKeys = mastered,
            PasswordKey = passwordKey == "" ? null : new(passwordKey),
        };
        for (; PropertyChange.TryRead(rest, out var change); rest = rest.From(PropertyChange.Items))
            options.properties[change.Key] = change.Value;
        return rest.Count == 0 ? options : null;
    }

    internal void WriteTo(MessageWriter message)
    {
        message.Add(Name, Capacity, PasswordKey?.Name ?? "");
        WriteKeys(message, ListedKeys);
        WriteKeys(message, MasterKeys);
        foreach (var (key, value) in properties)
            message.Add(new PropertyChange(key, value));
    }

    static void WriteKeys(MessageWriter message, IReadOnlyList<PropertyKey> keys)
    {
        foreach (var key in keys)
            message.Add(key.Name);
        message.Add(NetValue.None);
    }

    static List<PropertyKey>? ReadKeys(ref Payload rest)
    {
        List<PropertyKey> keys = [];
        for (; rest[0].Or("") is { Length: > 0 and <= RoomLimits.KeyLength } name; rest = rest.From(1))
            keys.Add(new RoomKey<NetValue>(name));
        var endsWell = rest.Count > 0 && rest[0] == NetValue.None;
        rest = rest.From(1);
        return endsWell ? keys : null;
    }
}
