/*
 * Holds the room's property table and settles writes to it and to the members' own tables. A write
 * is first examined whole, then applied change by change, and what was applied is echoed to
 * everyone, the writer included. The password and the values listed in the lobby are read from the
 * same room table, so a write can change them too.
 */
using Skirmish.Rooms;

namespace Skirmish.Server;

sealed partial class RelayRoom
{
    const int MostListedKeys = 8;
    const int MostDeclaredKeys = 96;
    const int MostKeysMadeByMember = 96;
    const int MostKeysInTable = 512;

    readonly Dictionary<string, NetValue> properties = new(options.Properties);
    readonly HashSet<string> masterKeys =
        [.. options.MasterKeys.Select(key => key.Name), options.PasswordKey?.Name ?? ""];
    readonly HashSet<string> listedKeys = [.. options.ListedKeys.Select(key => key.Name)];

    public bool HasPassword => Password != "";

    /// <summary>
    /// Read afresh at each use, so a master's write counts from the next join on. An empty string
    /// means that no password is asked.
    /// </summary>
    string Password => options.PasswordKey is { } key ? properties.GetValueOrDefault(key.Name).Or("") : "";

    public static bool IsWithinBounds(RoomOptions options) => options is
    {
        Name.Length: > 0,
        ListedKeys.Count: <= MostListedKeys,
        MasterKeys.Count: <= MostDeclaredKeys,
        Properties.Count: <= MostDeclaredKeys,
    };

    NetValue ListedValue(string key) => key == options.PasswordKey?.Name && Password != ""
        ? RoomListing.HiddenPassword
        : properties.GetValueOrDefault(key);

    // The writer always gets an echo, even an empty one: that is how it knows which writes are still on their way.
    Verdict Write(RoomMember sender, int owner, Payload changes)
    {
        // Null when that member has left: the changes are still examined, but none is applied and
        // the echo carries none.
        var table = TableOf(owner);
        if (Examine(sender, table, changes) is var verdict and not Verdict.Fine)
            return verdict;
        var echo = relay.Message(RoomOp.Write, sender.Number).Add(owner);
        for (; PropertyChange.TryRead(changes, out var change); changes = changes.From(PropertyChange.Items))
        {
            if (table is null || !MayWrite(sender, table, change.Key))
                continue;
            // The result is echoed rather than the change as sent, so that everyone ends up with
            // the same value.
            var value = table[change.Key] = change.ApplyTo(table.GetValueOrDefault(change.Key));
            echo.Add(new PropertyChange(change.Key, value));
            if (table == properties && listedKeys.Contains(change.Key))
                NoteListingChange();
        }
        SendToAll(echo.Encode());
        return Verdict.Fine;
    }

    // A write is judged whole before any of it is carried out, or the others would miss the half that was.
    Verdict Examine(RoomMember sender, Dictionary<string, NetValue>? table, Payload changes)
    {
        for (; PropertyChange.TryRead(changes, out var change); changes = changes.From(PropertyChange.Items))
        {
            // Nothing is stored yet, so a new key named twice in one message counts twice. The
            // count never falls: 96 keys pass, and the 97th ends the session.
            if (table?.ContainsKey(change.Key) == false && MayWrite(sender, table, change.Key))
                sender.KeysMade++;
        }
        if (changes.Count > 0)
            return Verdict.Malformed;
        return sender.KeysMade > MostKeysMadeByMember ? Verdict.OverQuota : Verdict.Fine;
    }

    // A table that visitors have filled with rubbish still takes the keys of its owner, and the master's declared ones.
    bool MayWrite(RoomMember sender, Dictionary<string, NetValue> table, string key)
    {
        if (table == properties && masterKeys.Contains(key))
            return sender == Master;
        // Once a member's table holds 512 keys, only that member can add more; the others can
        // still write the keys it has.
        return table == sender.Properties || table.Count < MostKeysInTable || table.ContainsKey(key);
    }

    Dictionary<string, NetValue>? TableOf(int owner)
    {
        foreach (var member in members)
        {
            if (member.Number == owner)
                return member.Properties;
        }
        return owner == Room.NoPlayer ? properties : null;
    }

    void SendTable(RelaySession session, int owner, Dictionary<string, NetValue> table)
    {
        // One message for each key, so none grows with the table; an empty table sends nothing.
        foreach (var (key, value) in table)
            session.Send(relay.Message(RoomOp.Write).Add(owner).Add(new PropertyChange(key, value)).Encode());
    }
}
