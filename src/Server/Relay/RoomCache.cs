using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// The messages that a room replays to a late joiner, in the order in which they were sent. Each sender has a share;
/// one that outgrows it loses its own oldest events and calls, and never anyone else's.
/// </summary>
sealed class RoomCache
{
    const int BytesInShare = 256 * 1024;

    /// <summary>What an entry costs on top of its message, so that tiny ones are bounded too.</summary>
    const int BytesOfEntry = 64;

    /// <summary>The share that takes over what departed players cached for good.</summary>
    const int Departed = Room.NoPlayer;

    readonly LinkedList<Entry> inOrder = [];
    readonly Dictionary<int, HashSet<Entry>> byView = [];
    readonly Dictionary<int, Share> shares = [];

    /// <summary>For spawns and the like, whose number is bounded elsewhere and which must never be lost.</summary>
    public void AddWithObject(ReadOnlySpan<byte> message, int view) => Add(message, view, isForGood: false);

    public void AddWithSender(ReadOnlySpan<byte> message, int sender, int view) =>
        Charge(sender, Add(message, view, isForGood: false));

    public void AddForGood(ReadOnlySpan<byte> message, int sender) =>
        Charge(sender, Add(message, ViewIds.None, isForGood: true));

    public void RemoveAbout(int view)
    {
        if (!byView.Remove(view, out var entries))
            return;
        foreach (var entry in entries)
            Remove(entry);
    }

    public void RemoveFrom(int sender)
    {
        if (!shares.Remove(sender, out var share))
            return;
        while (share.Entries.First?.Value is { } entry)
        {
            if (entry.IsForGood)
                Charge(Departed, entry);
            else
                Remove(entry);
        }
    }

    public void Replay(RelaySession session)
    {
        foreach (var entry in inOrder)
            session.Send(entry.Message);
    }

    Entry Add(ReadOnlySpan<byte> message, int view, bool isForGood)
    {
        var entry = new Entry(message.ToArray(), view, isForGood);
        entry.Place = inOrder.AddLast(entry);
        if (view != ViewIds.None)
            ValueAt(byView, view).Add(entry);
        return entry;
    }

    void Charge(int sender, Entry entry)
    {
        Refund(entry);
        var share = ValueAt(shares, sender);
        entry.Charge = (share, share.Entries.AddLast(entry));
        share.Bytes += entry.Cost;
        while (share.Bytes > BytesInShare)
            Remove(share.Entries.First!.Value);
    }

    void Remove(Entry entry)
    {
        Refund(entry);
        inOrder.Remove(entry.Place!);
        byView.GetValueOrDefault(entry.View)?.Remove(entry);
    }

    static void Refund(Entry entry)
    {
        if (entry.Charge is not var (share, place))
            return;
        share.Entries.Remove(place);
        share.Bytes -= entry.Cost;
    }

    static T ValueAt<T>(Dictionary<int, T> table, int key) where T : new() =>
        table.TryGetValue(key, out var value) ? value : table[key] = new();

    sealed class Entry(byte[] message, int view, bool isForGood)
    {
        public byte[] Message => message;

        public int View => view;

        public bool IsForGood => isForGood;

        public int Cost => message.Length + BytesOfEntry;

        public LinkedListNode<Entry>? Place { get; set; }

        public (Share Share, LinkedListNode<Entry> Place)? Charge { get; set; }
    }

    sealed class Share
    {
        public LinkedList<Entry> Entries { get; } = [];

        public int Bytes { get; set; }
    }
}
