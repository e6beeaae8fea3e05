namespace Skirmish.Rooms;

/// <summary>The name of a property, whatever its type.</summary>
public abstract class PropertyKey(string name)
{
    public string Name { get; } = name.Length is > 0 and <= RoomLimits.KeyLength
        ? name
        : throw new ArgumentException($"A key has 1 to {RoomLimits.KeyLength} characters.", nameof(name));

    public override string ToString() => Name;
}

/// <summary>The name and type of a property.</summary>
public abstract class PropertyKey<T>(string name, T? fallback) : PropertyKey(name)
{
    /// <summary>What is read while the property is absent or holds another type. For a text it is never null.</summary>
    public T Fallback { get; } = fallback ?? (T)(object)"";
}

/// <summary>A property of a room.</summary>
public sealed class RoomKey<T>(string name, T? fallback = default) : PropertyKey<T>(name, fallback);

/// <summary>A property of each player in a room.</summary>
public sealed class PlayerKey<T>(string name, T? fallback = default) : PropertyKey<T>(name, fallback);
