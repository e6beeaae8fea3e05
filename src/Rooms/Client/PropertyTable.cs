namespace Skirmish.Rooms;

/// <summary>
/// The properties of a room or a player as the relay last told them, and this client's writes on their way.
/// </summary>
sealed class PropertyTable(Room room, int owner)
{
    readonly Dictionary<string, NetValue> values = [];
    readonly List<PropertyChange> unsent = [];
    readonly Dictionary<string, (PropertyChange Change, int Write)> lastSent = [];
    int writesSent;
    int writesEchoed;

    public int Owner => owner;

    public NetValue this[PropertyKey key] => values.GetValueOrDefault(key.Name);

    public void Change(PropertyChange change)
    {
        var index = 0;
        while (index < unsent.Count && unsent[index].Key != change.Key)
            index++;
        if (unsent.Count == 0)
            room.NoteWrite(this);
        if (index == unsent.Count)
            unsent.Add(change);
        else if (change.IsAddition)
            unsent[index] = unsent[index] with { Value = change.ApplyTo(unsent[index].Value) };
        else
            unsent[index] = change;
    }

    /// <summary>Moves the gathered changes into the message. False if none of them changes anything.</summary>
    public bool TakeChanges(MessageWriter message)
    {
        var hasAny = false;
        foreach (var change in unsent)
        {
            if (ChangesNothing(change))
                continue;
            hasAny = true;
            lastSent[change.Key] = (change, writesSent + 1);
            message.Add(change);
        }
        unsent.Clear();
        writesSent += hasAny ? 1 : 0;
        return hasAny;
    }

    public void Apply(Payload changes, bool isOwnEcho)
    {
        writesEchoed += isOwnEcho ? 1 : 0;
        for (; PropertyChange.TryRead(changes, out var change); changes = changes.From(PropertyChange.Items))
            values[change.Key] = change.ApplyTo(values.GetValueOrDefault(change.Key));
    }

    // A write that is still on its way decides: setting a key back to what it shows now does change something.
    bool ChangesNothing(PropertyChange change)
    {
        if (change.IsAddition)
            return change.Value == 0;
        return lastSent.TryGetValue(change.Key, out var sent) && sent.Write > writesEchoed
            ? sent.Change == change
            : values.TryGetValue(change.Key, out var shown) && shown == change.Value;
    }
}
