/*
 * Holds a region's rooms by name and keeps its lobby informed. A session that enters is sent the
 * visible rooms at once; later changes gather until Relay.Flush calls AnnounceChanges. There are
 * no locks, as the relay is used from one thread.
 */
namespace Skirmish.Server;

/// <summary>The rooms of one region, and the lobby that watches their list.</summary>
sealed class RelayRegion
{
    const int MostRooms = 2000;

    /// <summary>However often a room changes, the lobby hears of it no more often than this.</summary>
    const double AnnouncementInterval = 0.1;

    readonly Dictionary<string, RelayRoom> rooms = [];
    readonly HashSet<RelaySession> lobby = [];
    /// <summary>
    /// Keyed by name, so a room that changes five times between announcements is listed once, as it
    /// stands when announced.
    /// </summary>
    readonly Dictionary<string, RelayRoom> changed = [];
    double nextAnnouncement;

    public bool IsFull => rooms.Count >= MostRooms;

    public int RoomCount => rooms.Count;

    public int WatcherCount => lobby.Count;

    public RelayRoom? Find(string name) => rooms.GetValueOrDefault(name);

    /// <summary>
    /// Throws if the name is taken, and doesn't look at IsFull.
    /// </summary>
    public void Add(RelayRoom room) => rooms.Add(room.Name, room);

    public void Remove(RelayRoom room) => rooms.Remove(room.Name);

    public void NoteChange(RelayRoom room) => changed[room.Name] = room;

    public void EnterLobby(RelaySession session)
    {
        lobby.Add(session);
        foreach (var room in rooms.Values.Where(room => room.IsVisible))
            session.Send(room.Listing());
    }

    public void LeaveLobby(RelaySession session) => lobby.Remove(session);

    /// <summary>
    /// After an announcement at 5.00 s, a change at 5.03 waits for the first call at 5.10 or later.
    /// </summary>
    public void AnnounceChanges(double now)
    {
        if (changed.Count == 0 || now < nextAnnouncement)
            return;
        nextAnnouncement = now + AnnouncementInterval;
        foreach (var room in changed.Values)
        {
            var listing = room.Listing();
            foreach (var session in lobby)
                session.Send(listing);
        }
        changed.Clear();
    }
}
