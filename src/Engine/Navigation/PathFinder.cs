namespace Skirmish.Engine;

/// <summary>Searches from patch to patch, best guess first, and pulls the result straight.</summary>
sealed class PathFinder(WalkGrid grid)
{
    /// <summary>Above 1 the search heads for its goal more single-mindedly, for a path a few percent longer.</summary>
    const float Greed = 1.2f;

    readonly PriorityQueue<Patch, float> open = new();
    readonly List<Footing> trail = [];
    int search;

    /// <summary>The best way into a patch that a search has found.</summary>
    internal record struct Visit(int Search, Patch? From, Side Side, Vector3 Entry, float Cost, bool IsClosed = false);

    /// <summary>How many patches all searches so far have looked at.</summary>
    public long Effort { get; private set; }

    /// <summary>Fills in the corners after the start. If obstacles bar the way, they lead as near as can be.</summary>
    public void Find(Footing start, Footing goal, List<Footing> corners)
    {
        corners.Clear();
        if (grid.IsClear(start, goal))
        {
            corners.Add(goal);
            return;
        }
        var reached = Search(start, goal);
        Retrace(reached, reached == grid.PatchOf(goal.Cell) ? goal : FootingOn(grid.CellOf(reached, goal.Point)));
        Straighten(start, corners);
    }

    Patch Search(Footing start, Footing goal)
    {
        var (nearest, last) = (grid.PatchOf(start.Cell), grid.PatchOf(goal.Cell));
        var nearestMiss = float.MaxValue;
        nearest.Visit = new(++search, null, default, start.Point, 0);
        open.Clear();
        open.Enqueue(nearest, 0);
        while (open.TryDequeue(out var patch, out _))
        {
            if (patch == last)
                return patch;
            if (patch.Visit.IsClosed)
                continue;
            var miss = patch.Bounds.ClosestTo(goal.Point).DistanceTo(goal.Point);
            if (miss < nearestMiss)
                (nearest, nearestMiss) = (patch, miss);
            Expand(patch, goal.Point);
        }
        return nearest;
    }

    void Expand(Patch patch, Vector3 goal)
    {
        Effort++;
        patch.Visit.IsClosed = true;
        foreach (var portal in grid.PortalsOf(patch))
        {
            ref var known = ref portal.To.Visit;
            if (known.Search == search && known.IsClosed)
                continue;
            var entry = Crossing(portal, patch.Visit.Entry, goal);
            var cost = patch.Visit.Cost + patch.Visit.Entry.DistanceTo(entry);
            if (known.Search == search && known.Cost + known.Entry.DistanceTo(goal) <= cost + entry.DistanceTo(goal))
                continue;
            known = new(search, patch, portal.Side, entry, cost);
            open.Enqueue(portal.To, cost + Greed * entry.DistanceTo(goal));
        }
    }

    /// <summary>The point of a portal through which the way from one point to another is shortest.</summary>
    static Vector3 Crossing(in Portal portal, Vector3 from, Vector3 to)
    {
        var (across, along) = (new Vector3(portal.Side.X, 0, portal.Side.Z), (portal.Last - portal.First).Flat);
        var before = MathF.Abs((from - portal.First).Dot(across));
        var after = MathF.Abs((to - portal.First).Dot(across));
        var ideal = from.LerpTo(to, before.FractionOf(0, before + after));
        return portal.First.LerpTo(portal.Last, (ideal - portal.First).Dot(along).FractionOf(0, along.LengthSquared()));
    }

    /// <summary>Lists, from the end backwards, the cells on both sides of each portal passed.</summary>
    void Retrace(Patch last, Footing end)
    {
        trail.Clear();
        trail.Add(end);
        for (var patch = last; patch.Visit.From is { } from; patch = from)
        {
            var entry = grid.CellOf(patch, patch.Visit.Entry);
            trail.Add(FootingOn(entry));
            trail.Add(FootingOn(grid.LinkedTo(entry, patch.Visit.Side.Opposite)));
        }
    }

    void Straighten(Footing from, List<Footing> corners)
    {
        // A point that is out of sight is often followed by one that is back in sight.
        const int MissesBeforeGivingUp = 6;
        for (var next = trail.Count - 1; next >= 0; next--)
        {
            for (var further = next - 1; further >= 0 && next - further <= MissesBeforeGivingUp; further--)
            {
                if (grid.IsClear(from, trail[further]))
                    next = further;
            }
            corners.Add(from = trail[next]);
        }
    }

    Footing FootingOn(int cell) => new(cell, grid.CentreOf(cell));
}
