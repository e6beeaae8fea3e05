namespace Skirmish.Rooms;

/// <summary>One key of a write: a new value, or an amount to add to a whole number.</summary>
public readonly record struct PropertyChange(string Key, NetValue Value, bool IsAddition = false)
{
    /// <summary>How many items of a message one change takes.</summary>
    public const int Items = 3;

    public static bool TryRead(Payload items, out PropertyChange change)
    {
        change = default;
        if (!items.First(Items).Is(out string? key, out NetValue value, out bool isAddition))
            return false;
        change = new(key, value, isAddition);
        return key.Length is > 0 and <= RoomLimits.KeyLength && value.Kind != NetValueKind.Bytes;
    }

    /// <summary>An addition starts from 0 where there was no number, and stops at the ends of the range.</summary>
    public NetValue ApplyTo(NetValue old) => IsAddition ? int.CreateSaturating((long)old.Or(0) + Value.Or(0)) : Value;
}
