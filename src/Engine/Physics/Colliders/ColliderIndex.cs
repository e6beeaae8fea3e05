using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>
/// Finds the colliders near a probe. Those that have never moved are in a tree. The rest, a few hundred that change
/// every frame, are in a flat list: scanning it costs less than keeping a tree up to date.
/// </summary>
sealed class ColliderIndex
{
    const int NewcomersPerRebuild = 24;

    readonly List<Collider> stale = [];
    readonly List<Collider> loose = [];
    readonly List<Bounds> looseBounds = [];
    Collider?[] settled = [];
    BoundsTree tree = BoundsTree.Empty;
    int newcomers;

    internal enum Home : byte { None, Tree, List }

    internal record struct Entry(Home Home, int Slot, bool IsRestless);

    /// <summary>Raised with the place that a solid piece of scenery, or any solid that vanished, has left.</summary>
    public event Action<Bounds>? Vacated;

    /// <summary>Raised for each trigger that is new or has changed.</summary>
    public event Action<Collider>? TriggerSeen;

    /// <summary>Whether any solid collider in the tree had an overlap listener when it was put there.</summary>
    public bool HasSettledListeners { get; private set; }

    public void NoteStale(Collider collider) => stale.Add(collider);

    public void Remove(Collider collider)
    {
        if (collider.Entry.Home != Home.None && !collider.IsTrigger)
            Vacated?.Invoke(collider.Shape.Bounds);
        Evict(collider);
    }

    /// <summary>Brings every collider to where its entity is now.</summary>
    public void CatchUp()
    {
        if (stale.Count == 0)
            return;
        foreach (var collider in stale)
            Update(collider);
        stale.Clear();
        if (newcomers >= NewcomersPerRebuild)
            Rebuild();
    }

    /// <summary>The colliders whose bounds the probe touches. No pose may change while they are walked.</summary>
    public Walker Near(in Probe probe, QueryFilter filter)
    {
        CatchUp();
        return new(this, tree, probe, filter);
    }

    /// <summary>As <see cref="Near"/>, but may leave out any collider that is not movable.</summary>
    public Walker MovablesNear(in Probe probe)
    {
        CatchUp();
        return new(this, BoundsTree.Empty, probe, default);
    }

    void Update(Collider collider)
    {
        var before = collider.Shape.Bounds;
        collider.Refresh();
        if (!collider.IsLive)
            return;
        if (collider.IsTrigger)
            TriggerSeen?.Invoke(collider);

        var home = collider.Entry.Home;
        if (home != Home.None && !collider.IsTrigger && !collider.IsMovable)
            Vacated?.Invoke(before);
        if (home == Home.List)
            looseBounds[collider.Entry.Slot] = collider.Shape.Bounds;
        else
            AddLoose(collider);

        collider.Entry.IsRestless = home != Home.None || collider.IsMovable;
        if (!collider.Entry.IsRestless)
            newcomers++;
    }

    void AddLoose(Collider collider)
    {
        Evict(collider);
        collider.Entry = new(Home.List, loose.Count, IsRestless: false);
        loose.Add(collider);
        looseBounds.Add(collider.Shape.Bounds);
    }

    void Evict(Collider collider)
    {
        var (home, slot, _) = collider.Entry;
        if (home == Home.Tree)
            settled[slot] = null;
        if (home == Home.List)
        {
            (loose[slot], looseBounds[slot]) = (loose[^1], looseBounds[^1]);
            loose[slot].Entry.Slot = slot;
            loose.RemoveAt(loose.Count - 1);
            looseBounds.RemoveAt(looseBounds.Count - 1);
        }
        collider.Entry = default;
    }

    void Rebuild()
    {
        newcomers = 0;
        Collider[] members = [.. settled.OfType<Collider>(), .. loose.Where(collider => !collider.Entry.IsRestless)];
        for (var slot = 0; slot < members.Length; slot++)
        {
            Evict(members[slot]);
            members[slot].Entry = new(Home.Tree, slot, IsRestless: false);
        }
        settled = members;
        HasSettledListeners = members.Any(collider => !collider.IsTrigger && collider.Entity.Has<IOverlapListener>());
        tree = new(Array.ConvertAll(members, collider => collider.Shape.Bounds));
    }

    internal ref struct Walker(ColliderIndex index, BoundsTree tree, in Probe probe, QueryFilter filter)
    {
        BoundsTree.Walker inTree = new(tree, probe);
        int nextLoose;

        /// <summary>Passes over everything beyond this distance from now on.</summary>
        public void Shorten(float range) => inTree.Probe.Range = range;

        public bool Next(out Collider collider)
        {
            while (inTree.Next(out var slot))
            {
                collider = index.settled[slot]!;
                if (collider is not null && filter.Sees(collider))
                    return true;
            }
            return NextLoose(out collider);
        }

        bool NextLoose(out Collider collider)
        {
            var all = CollectionsMarshal.AsSpan(index.looseBounds);
            var probe = inTree.Probe;
            for (var slot = nextLoose; slot < all.Length; slot++)
            {
                if (!probe.Touches(all[slot]) || !filter.Sees(index.loose[slot]))
                    continue;
                (collider, nextLoose) = (index.loose[slot], slot + 1);
                return true;
            }
            collider = null!;
            return false;
        }
    }
}
