using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Skirmish.Server;

/// <summary>
/// The slow hashes of the passwords, which nothing else runs, a few at a time. Each costs a core about a quarter of a
/// second, so that sign-ins from many addresses at once, each within its own limit, would otherwise take the whole
/// machine. A hash that finds no slot free within <see cref="Patience"/> is not run at all, and its request is turned
/// away as cheaply as the rate limits do. Safe to use from several threads.
/// </summary>
public sealed class PasswordWork
{
    /// <summary>Long enough for a burst of honest players to be served in turn, short enough to hold few.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    const int Iterations = 220_000;

    static readonly PasswordHasher<object> Hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = Iterations }));

    // The hasher takes a user, and does nothing with it.
    static readonly object Anyone = new();

    readonly SemaphoreSlim free;
    readonly Lazy<string> decoy = new(() => Hasher.HashPassword(Anyone, Secrets.NewSession()));
    int running, most;

    /// <param name="slots">How many may run at once: by default a quarter of the machine's cores, at least one.</param>
    public PasswordWork(int? slots = null)
    {
        Slots = slots ?? Math.Max(1, Environment.ProcessorCount / 4);
        ArgumentOutOfRangeException.ThrowIfLessThan(Slots, 1);
        free = new(Slots);
    }

    public int Slots { get; }

    /// <summary>The most hashes that have been running at the same moment.</summary>
    public int MostAtOnce => Volatile.Read(ref most);

    /// <returns>Null when there was no time for it.</returns>
    public async Task<string?> Hash(string password) =>
        await Run(() => Hasher.HashPassword(Anyone, password)) is (true, var hash) ? hash : null;

    /// <summary>Takes as long without a hash as with one: the time does not tell which addresses exist.</summary>
    /// <returns>Null when there was no time for it.</returns>
    public async Task<bool?> IsPassword(string password, string? hash) =>
        await Run(() => Hasher.VerifyHashedPassword(Anyone, hash ?? decoy.Value, password)) is (true, var verdict)
            ? verdict != PasswordVerificationResult.Failed
            : null;

    async Task<(bool IsDone, T Result)> Run<T>(Func<T> work)
    {
        if (!await free.WaitAsync(Patience))
            return (false, default!);
        try
        {
            var now = Interlocked.Increment(ref running);
            for (var seen = MostAtOnce; now > seen; seen = MostAtOnce)
                Interlocked.CompareExchange(ref most, now, seen);
            return (true, work());
        }
        finally
        {
            Interlocked.Decrement(ref running);
            free.Release();
        }
    }
}
