using System.Runtime.CompilerServices;

namespace Skirmish.Desktop;

/// <summary>
/// The device's copies of things, each made on first use and kept for as long as the thing itself is.
/// </summary>
sealed class DeviceCache<TKey, TCopy>(Func<TKey, TCopy> make) where TKey : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TKey, TCopy> copies = [];
    readonly List<(WeakReference<TKey> Key, TCopy Copy)> owned = [];

    public TCopy this[TKey key] => Find(key) ?? Add(key, make(key));

    public TCopy? Find(TKey key) => copies.TryGetValue(key, out var copy) ? copy : null;

    public TCopy Add(TKey key, TCopy copy)
    {
        ReleaseOrphans();
        copies.Add(key, copy);
        owned.Add((new(key), copy));
        return copy;
    }

    void ReleaseOrphans() => owned.RemoveAll(static entry =>
    {
        if (entry.Key.TryGetTarget(out _))
            return false;
        entry.Copy.Dispose();
        return true;
    });
}
