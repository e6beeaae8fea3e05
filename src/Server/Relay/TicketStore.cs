using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>The tickets that were handed out over HTTPS and not yet used. Safe for any thread.</summary>
public sealed class TicketStore(TimeProvider time)
{
    const int MostWaiting = 100_000;
    static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    readonly Lock gate = new();
    readonly Dictionary<Guid, Ticket> waiting = [];
    readonly Queue<(Guid Id, long IssuedAt)> byAge = new();

    /// <summary>Null while too many are waiting.</summary>
    public Ticket? Issue()
    {
        var ticket = Ticket.Create();
        lock (gate)
        {
            Expire();
            if (byAge.Count >= MostWaiting)
                return null;
            waiting[ticket.Id] = ticket;
            byAge.Enqueue((ticket.Id, time.GetTimestamp()));
            return ticket;
        }
    }

    /// <summary>
    /// Uses up the ticket that a connection request names, and gives the relay's end of its seal. Null, with nothing
    /// used up, unless the request proves that its sender knows the key.
    /// </summary>
    public PacketSeal? Redeem(ReadOnlySpan<byte> request)
    {
        if (request.Length != Ticket.IdBytes + PacketSeal.Overhead)
            return null;
        lock (gate)
        {
            Expire();
            if (!waiting.TryGetValue(new(request[..Ticket.IdBytes]), out var ticket))
                return null;
            var seal = new PacketSeal(ticket, isRelay: true);
            if (seal.Open(request[Ticket.IdBytes..], Reliability.Reliable, out _) == SealCheck.Genuine)
            {
                waiting.Remove(ticket.Id);
                return seal;
            }
            seal.Dispose();
            return null;
        }
    }

    void Expire()
    {
        while (byAge.TryPeek(out var oldest) && time.GetElapsedTime(oldest.IssuedAt) > Lifetime)
            waiting.Remove(byAge.Dequeue().Id);
    }
}
