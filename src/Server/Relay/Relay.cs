using System.Net;
using Microsoft.Extensions.Logging;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// The rooms of all regions, for whatever transport feeds it. It knows who may say what, and nothing of what it means.
/// Used from one thread.
/// </summary>
/// <param name="refusals">Where the clients that were sent away for what they sent are counted; without it, each one
/// is logged.</param>
public sealed class Relay(TimeProvider time, ILogger logger, RefusalLog? refusals = null)
{
    readonly long started = time.GetTimestamp();
    readonly Dictionary<string, RelayRegion> regions = Regions.Codes.ToDictionary(code => code, _ => new RelayRegion());
    readonly List<RelaySession> sessions = [];

    /// <summary>The clock that all clients share, in seconds.</summary>
    public double Now => time.GetElapsedTime(started).TotalSeconds;

    public int SessionCount => sessions.Count;

    /// <summary>What the relay holds now, so that a run of matches can show that none of it piles up.</summary>
    public RelayCensus Census => new(
        sessions.Count,
        regions.Values.Sum(region => region.RoomCount),
        regions.Values.Sum(region => region.WatcherCount));

    internal ILogger Logger => logger;

    internal RefusalLog? Refusals => refusals;

    internal MessageReader Reader { get; } = new();

    MessageWriter Writer { get; } = new();

    /// <summary>
    /// Takes in a client that was reached over the link, and gives what its packets are to be handed to.
    /// </summary>
    public IPacketReceiver Admit(IPacketLink link) => Admit(link, from: null);

    internal RelaySession Admit(IPacketLink link, IPAddress? from)
    {
        var session = new RelaySession(this, link, from);
        sessions.Add(session);
        return session;
    }

    /// <summary>Sends what has gathered for each client since the last call.</summary>
    public void Flush()
    {
        foreach (var region in regions.Values)
            region.AnnounceChanges(Now);
        foreach (var session in sessions)
            session.Flush();
        sessions.RemoveAll(static session => session.HasEnded);
    }

    internal RelayRegion? FindRegion(string code) => regions.GetValueOrDefault(code);

    /// <summary>Begins a message with its sender stamped on it. Only one can be in the making at a time.</summary>
    internal MessageWriter Message(RoomOp op, int sender = Room.NoPlayer) => Writer.Begin(op, sender);
}

/// <param name="Watchers">The sessions that watch a region's list of rooms.</param>
public readonly record struct RelayCensus(int Sessions, int Rooms, int Watchers);
