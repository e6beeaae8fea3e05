namespace Skirmish.Server;

/// <summary>
/// Runs the slow password hashes a few at a time. Each costs a core about a quarter of a second, so that sign-ins from
/// many addresses at once, each within its own limit, would otherwise take the whole machine. Work that finds no slot
/// free within its patience is not done at all, and its request is turned away as cheaply as the rate limits do.
/// Safe to use from several threads.
/// </summary>
public sealed class PasswordWork
{
    /// <summary>Long enough for a burst of honest players to be served in turn, short enough to hold few.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly SemaphoreSlim free;
    readonly TimeSpan patience;
    int running, most;

    /// <param name="slots">How many may run at once: by default a quarter of the machine's cores, at least one.</param>
    public PasswordWork(int? slots = null, TimeSpan? patience = null)
    {
        Slots = slots ?? Math.Max(1, Environment.ProcessorCount / 4);
        ArgumentOutOfRangeException.ThrowIfLessThan(Slots, 1);
        free = new(Slots);
        this.patience = patience ?? Patience;
    }

    public int Slots { get; }

    /// <summary>The most hashes that have been running at the same moment.</summary>
    public int MostAtOnce => Volatile.Read(ref most);

    /// <returns>False when no slot came free in time, and the work was not done.</returns>
    public async Task<bool> TryRun(Action work)
    {
        if (!await free.WaitAsync(patience))
            return false;
        try
        {
            var now = Interlocked.Increment(ref running);
            for (var seen = MostAtOnce; now > seen; seen = MostAtOnce)
                Interlocked.CompareExchange(ref most, now, seen);
            work();
            return true;
        }
        finally
        {
            Interlocked.Decrement(ref running);
            free.Release();
        }
    }
}
