namespace Skirmish.Game;

// Places for an enemy to go: waypoints, points to check and points on the walkable grid.
public static partial class AIHelper
{
    const float NavMeshSearchRange = 1000, NavMeshTolerance = 3;
    const int PointTries = 3;

    public static readonly string PointToCheckName = "Point to check";

    /// <summary>
    /// The nearest waypoint that is neither of two; the first of equals; 0 when every one is excluded.
    /// </summary>
    public static int GetNearestPoint(
        IReadOnlyList<MovementBehavior.Behavior> points, Vector3 position, int excluded, int alsoExcluded)
    {
        var (nearest, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < points.Count; i++)
        {
            if (i == excluded || i == alsoExcluded || points[i].point is not { } point)
                continue;
            var distance = Vector3.DistanceSquared(point.Position, position);
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    public static Entity CreatePointToCheck(Vector3 position) => new(PointToCheckName) { Position = position };

    /// <summary>
    /// A point to check at a distance along a direction, if the walkable grid comes near it. A miss is tried again,
    /// at half the distance or in a random direction, until the counter reaches three.
    /// </summary>
    /// <param name="counter">The tries so far; callers start it at 0.</param>
    public static Entity? GeneratePointOnNavMesh(
        Vector3 position, Vector3 direction, float distance, ref float counter, bool random)
    {
        while (true)
        {
            counter++;
            var candidate = position + direction.Normalized * distance;
            if (Navigation.FindNearest(candidate, NavMeshSearchRange, out var nearest)
                && nearest.DistanceTo(candidate) < NavMeshTolerance)
                return CreatePointToCheck(candidate with { Y = position.Y });
            if (counter >= PointTries)
                return null;
            if (random)
                direction = new(Chance.Whole(-5, 4), 1, Chance.Whole(-5, 4));
            else
                distance /= 2;
        }
    }
}
