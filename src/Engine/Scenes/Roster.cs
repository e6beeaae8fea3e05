namespace Skirmish.Engine;

/// <summary>
/// A set that keeps the order of arrival and may change while it is walked: a member who leaves is skipped, and one
/// who joins is reached at the end. Nothing about it allocates once it has grown.
/// </summary>
public sealed class Roster<T> : IShared where T : class
{
    readonly List<T?> places = [];
    readonly Dictionary<T, int> placeOf = new(ReferenceEqualityComparer.Instance);
    int walkers;

    public int Count => placeOf.Count;

    public bool Contains(T member) => placeOf.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (placeOf.TryAdd(member, places.Count))
            places.Add(member);
    }

    public void Remove(T member)
    {
        if (placeOf.Remove(member, out var place))
            places[place] = null;
    }

    public Walker GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new(this);
    }

    void CloseGaps()
    {
        if (walkers > 0 || places.Count <= Count + Count / 2)
            return;
        places.RemoveAll(static member => member is null);
        for (var place = 0; place < places.Count; place++)
            placeOf[places[place]!] = place;
    }

    public struct Walker(Roster<T> roster) : IDisposable
    {
        int place = -1;

        public readonly T Current => roster.places[place]!;

        public bool MoveNext()
        {
            while (++place < roster.places.Count)
            {
                if (roster.places[place] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
