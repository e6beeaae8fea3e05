namespace Skirmish.Game;

// Where an enemy may take cover from its target.
public static partial class AIHelper
{
    /// <summary>The point behind the cover lies this far beyond its far side, seen from the target.</summary>
    const float DepthBehindCover = 1;

    const float CoverStep = 0.5f;

    /// <summary>A cover nearer than this to the target is no shelter from it.</summary>
    const float LeastCoverDistance = 15;

    public static readonly string CoverPointName = "Cover Point";

    [ThreadStatic] static List<Collider>? nearEnemy, nearTarget;
    [ThreadStatic] static List<Entity>? shelters;

    /// <summary>
    /// The cover nearest the enemy that shelters it from its target, and a new point behind it; or none.
    /// </summary>
    public static Entity? GetCoverPoint(EnemyController enemy)
    {
        if (enemy.Players is not [{ player: { } target }, ..])
            return null;
        var range = enemy.NearRange;
        var aroundEnemy = Physics.FindInSphere(enemy.Entity.Position, range, nearEnemy ??= []);
        var aroundTarget = Physics.FindInSphere(target.Position, range, nearTarget ??= []);
        var candidates = shelters ??= [];
        candidates.Clear();
        foreach (var collider in aroundEnemy)
        {
            if (collider.Entity.Get<Surface>() is { Cover: true } && aroundTarget.Contains(collider)
                && !IsTakenByOthers(collider.Entity, enemy))
                candidates.Add(collider.Entity);
        }
        enemy.currentCover = FindClosestObject(candidates, enemy);
        if (enemy.currentCover is not { } cover)
            return null;
        enemy.currentCoverDirection = (cover.Position - target.Position).Flat.Normalized;
        var point = BehindCover(cover, enemy.currentCoverDirection);
        if (point.DistanceTo(target.Position) <= range)
            return new(CoverPointName) { Position = point, Tag = Tags.CoverPoint };
        enemy.currentCover = null;
        return null;
    }

    /// <summary>
    /// The cover nearest the enemy among those that stand far enough from the target, yet within its reach.
    /// </summary>
    public static Entity? FindClosestObject(IEnumerable<Entity> objects, EnemyController enemy)
    {
        if (enemy.Players is not [{ player: { } target }, ..])
            return null;
        Entity? closest = null;
        var least = float.PositiveInfinity;
        foreach (var candidate in objects)
        {
            var fromTarget = candidate.Position.DistanceTo(target.Position);
            var fromEnemy = candidate.Position.DistanceTo(enemy.Entity.Position);
            if (fromTarget > LeastCoverDistance && fromTarget <= enemy.NearRange && fromEnemy < least)
                (closest, least) = (candidate, fromEnemy);
        }
        return closest;
    }

    static bool IsTakenByOthers(Entity cover, EnemyController enemy)
    {
        foreach (var other in Scene.All<EnemyController>())
        {
            if (other != enemy && other.currentCover == cover)
                return true;
        }
        return false;
    }

    // Steps away from the target until clear of the cover's far side, and stands a metre beyond it, so that even a
    // thin cover has the point behind it and never inside.
    static Vector3 BehindCover(Entity cover, Vector3 away)
    {
        const int MostSteps = 40;
        var bounds = CoverBounds(cover);
        var point = cover.Position;
        for (var steps = 0; steps < MostSteps && bounds.Contains(point with { Y = bounds.Centre.Y }); steps++)
            point += away * CoverStep;
        return point + away * DepthBehindCover;
    }

    static Bounds CoverBounds(Entity cover)
    {
        var bounds = Bounds.Empty.Including(cover.Position);
        foreach (var collider in cover.GetAllBelow<Collider>())
            bounds = bounds.Including(collider.Bounds);
        return bounds;
    }
}
