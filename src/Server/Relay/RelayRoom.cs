/*
 * Runs one room: admits and dismisses members, handles what they send, and describes the room to
 * the lobby. A session that joins asks ObjectionTo first, then calls Admit, passes its messages to
 * Handle and calls Dismiss at the end. Handlers return a verdict, and any but Fine ends the
 * sender's session. What the room sends only queues in each session's outbox until that is
 * flushed.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>A room, which lasts while it has members. The one who has been in it longest is its master.</summary>
sealed partial class RelayRoom(Relay relay, RelayRegion region, RoomOptions options)
{
    /// <summary>
    /// In order of arrival: newcomers go to the end, so the first is the master and the next takes
    /// over when it leaves. The list is empty before the first Admit and after the last Dismiss,
    /// and Master would throw then.
    /// </summary>
    readonly List<RoomMember> members = [];
    readonly RoomCache cache = new();
    /// <summary>
    /// Only ever rises, so a departed member's number, to which views and cache shares are tied, is
    /// not given out again.
    /// </summary>
    int lastNumber;
    bool isOpen = true;

    public string Name => options.Name;

    public bool IsVisible { get; private set; } = true;

    RoomMember Master => members[0];

    /// <summary>Null if the room would take a player with this password.</summary>
    public RoomRefusal? ObjectionTo(string password) =>
        !isOpen || lastNumber == ViewIds.LastPlayer ? RoomRefusal.Closed
        : members.Count >= options.Capacity ? RoomRefusal.Full
        : Password != "" && !IsSameSecret(password, Password) ? RoomRefusal.WrongPassword
        : null;

    /// <returns>Null when the name cannot be told apart from the others' by the suffix that rooms give.</returns>
    public RoomMember? Admit(RelaySession session, string name)
    {
        // Settled for the number that the newcomer would get, which is not used up if the name is
        // refused.
        if (PlayerNames.InRoom(name, lastNumber + 1, members.Select(member => member.Name)) is not { } settled)
            return null;
        var newcomer = new RoomMember(this, session, ++lastNumber) { Name = settled };
        // Sent before the newcomer is in the list, so only the others get it; Introduce then tells
        // the newcomer of everyone, itself included.
        SendToAll(relay.Message(RoomOp.PlayerEntered, newcomer.Number).Add(newcomer.Name).Encode());
        members.Add(newcomer);
        Introduce(newcomer);
        NoteListingChange();
        return newcomer;
    }

    public void Dismiss(RoomMember member)
    {
        // Comes first, so that mastership has passed on and the message below no longer goes to
        // the one who left.
        members.Remove(member);
        RemoveObjectsOf(member);
        cache.RemoveFrom(member.Number);
        SendToAll(relay.Message(RoomOp.PlayerLeft, member.Number).Encode());
        if (members.Count == 0)
            region.Remove(this);
        NoteListingChange();
    }

    /// <summary>
    /// Each arm checks the types of the values it needs, and a mismatch falls through to Malformed.
    /// State, Event and Call check only their first values and pass the rest on as it came.
    /// </summary>
    public Verdict Handle(RoomMember sender, RoomOp op, Payload items) => op switch
    {
        RoomOp.State when items.First(2).Is(out int view, out double _) => PassState(sender, view, items),
        RoomOp.Voice when items.Is(out int _, out byte[]? _) => PassToOthers(sender, op, items),
        RoomOp.Write when items[0].Is(out int owner) => Write(sender, owner, items.From(1)),
        RoomOp.Event when items.First(3).Is(out byte _, out EventRoute route, out int view) =>
            PassEvent(sender, route, view, items),
        RoomOp.Call when items.First(2).Is(out int view, out string? _) => PassCall(sender, view, items),
        RoomOp.Spawn when SpawnOrder.TryRead(items, out var order) => Spawn(sender, order, items),
        RoomOp.Destroy when items.Is(out int view) => Destroy(sender, view, items),
        RoomOp.Rename when items.Is(out string? name) => Rename(sender, name),
        RoomOp.Switches when items.Count == 2 => Switch(sender, items[0].Or(isOpen), items[1].Or(IsVisible)),
        _ => Verdict.Malformed,
    };

    /// <summary>The message that tells the lobby about the room as it is now.</summary>
    public ReadOnlySpan<byte> Listing()
    {
        // A hidden room reports 0 members, just as an empty one does.
        var listing = relay.Message(RoomOp.Listing).Add(Name, IsVisible ? members.Count : 0, options.Capacity, isOpen);
        foreach (var key in options.ListedKeys)
            listing.Add(new PropertyChange(key.Name, ListedValue(key.Name)));
        return listing.Encode();
    }

    /// <summary>
    /// For equal lengths the time taken does not depend on the contents, so it does not show how
    /// much of a guess was right; a different length returns false at once.
    /// </summary>
    static bool IsSameSecret(string given, string expected) => CryptographicOperations.FixedTimeEquals(
        MemoryMarshal.AsBytes(given.AsSpan()), MemoryMarshal.AsBytes(expected.AsSpan()));

    void Introduce(RoomMember newcomer)
    {
        var session = newcomer.Session;
        session.Send(relay.Message(RoomOp.Entering, newcomer.Number).Add(Name, options.Capacity).Encode());
        session.Send(Switches());
        SendTable(session, Room.NoPlayer, properties);
        foreach (var member in members)
        {
            session.Send(relay.Message(RoomOp.PlayerEntered, member.Number).Add(member.Name).Encode());
            SendTable(session, member.Number, member.Properties);
        }
        session.Send(relay.Message(RoomOp.Joined).Encode());
        // Comes last, as cached messages can concern the players and properties sent above.
        cache.Replay(session);
    }

    // Kills are credited by name, so nobody may take another's; the client settles a clash the same way beforehand.
    Verdict Rename(RoomMember sender, string name)
    {
        if (PlayerNames.HasHiddenLetters(name))
            return Verdict.Malformed;
        var others = members.Where(member => member != sender).Select(member => member.Name);
        if (PlayerNames.InRoom(name, sender.Number, others) is not { } settled)
            return Verdict.Fine;
        sender.Name = settled;
        // Sends the stored name rather than the settled one, because the setter may have cut it.
        return PassToOthers(sender, RoomOp.Rename, new([sender.Name]));
    }

    Verdict Switch(RoomMember sender, bool open, bool visible)
    {
        if (sender != Master || (open, visible) == (isOpen, IsVisible))
            return Verdict.Fine;
        // Before and after, so that the lobby hears both of a room that hides and of one that comes back.
        NoteListingChange();
        (isOpen, IsVisible) = (open, visible);
        NoteListingChange();
        SendToAll(Switches());
        return Verdict.Fine;
    }

    ReadOnlySpan<byte> Switches() => relay.Message(RoomOp.Switches).Add(isOpen, IsVisible).Encode();

    void NoteListingChange()
    {
        // While the room is hidden, joins, departures and listed writes are not reported to the
        // region.
        if (IsVisible)
            region.NoteChange(this);
    }

    Verdict PassToOthers(RoomMember sender, RoomOp op, Payload items)
    {
        SendToAll(Stamped(sender, op, items), except: sender, op.Reliability);
        return Verdict.Fine;
    }

    /// <summary>
    /// The number comes from the room's own record of the sender, so a client cannot speak as
    /// another.
    /// </summary>
    ReadOnlySpan<byte> Stamped(RoomMember sender, RoomOp op, Payload items) =>
        relay.Message(op, sender.Number).Add(items.Items).Encode();

    void SendToAll(
        ReadOnlySpan<byte> message, RoomMember? except = null, Reliability reliability = Reliability.Reliable)
    {
        foreach (var member in members)
        {
            if (member != except)
                member.Session.Send(message, reliability);
        }
    }
}
