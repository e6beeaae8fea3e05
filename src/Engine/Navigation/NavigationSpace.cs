namespace Skirmish.Engine;

/// <summary>Where a world's agents can walk. Without a <see cref="NavigationArea"/> in the scene, nowhere.</summary>
public sealed class NavigationSpace : IShared
{
    /// <summary>How far off the grid a thing may be and still count as standing on it.</summary>
    internal const float SnapRange = 2;

    /// <summary>Once a frame's searches have looked at this many patches, other agents wait for the next.</summary>
    const int EffortPerFrame = 600;

    readonly Queue<NavigationAgent> waiting = [];
    readonly List<Capsule> carved = [];
    PathFinder? pathFinder;

    internal WalkGrid? Grid
    {
        get;
        set => (field, pathFinder) = (value, value is null ? null : new(value));
    }

    internal Roster<NavigationAgent> Agents { get; } = new();

    internal Roster<NavigationObstacle> Obstacles { get; } = new();

    /// <summary>The walkable point nearest to a point, if there is one within the range.</summary>
    public bool FindNearest(Vector3 point, float range, out Vector3 nearest)
    {
        var footing = Grid?.Nearest(point, range);
        nearest = footing?.Point ?? point;
        return footing is not null;
    }

    /// <summary>
    /// Fills in the corners of a way towards a point, at once, and tells whether it gets to the floor nearest to it.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Grid?.Nearest(from, SnapRange) is not { } start)
            return false;
        var path = new List<Footing>();
        FindPath(start, to, path);
        corners.AddRange(path.Select(corner => corner.Point).Prepend(start.Point));
        return Grid.Nearest(to, SnapRange)?.Point.IsNear(corners[^1]) == true;
    }

    /// <summary>Leads to the place nearest to the destination that can be reached.</summary>
    internal void FindPath(Footing start, Vector3 destination, List<Footing> corners)
    {
        var goal = Grid!.Nearest(destination, float.PositiveInfinity, Grid[start.Cell].Island);
        pathFinder!.Find(start, goal ?? start, corners);
    }

    internal void AskForPath(NavigationAgent agent) => waiting.Enqueue(agent);

    internal void Carve(Capsule hole)
    {
        carved.Add(hole);
        Grid?.Repatch(hole.Bounds, carved);
    }

    internal void Fill(Capsule hole)
    {
        carved.Remove(hole);
        Grid?.Repatch(hole.Bounds, carved);
        foreach (var agent in Agents)
            agent.Reconsider();
    }

    internal void Step(float delta)
    {
        if (pathFinder is null || delta <= 0)
            return;
        foreach (var obstacle in Obstacles)
            obstacle.Step(delta);
        var budgetEnd = pathFinder.Effort + EffortPerFrame;
        while (pathFinder.Effort < budgetEnd && waiting.TryDequeue(out var agent))
            agent.Plan();
        foreach (var agent in Agents)
            agent.Step(delta);
    }
}
