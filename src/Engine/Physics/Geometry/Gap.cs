namespace Skirmish.Engine;

/// <summary>How a shape stands to an obstacle.</summary>
/// <param name="Distance">Between the surfaces, negative if they overlap. For a cast, how far it got.</param>
/// <param name="Normal">The way out of the obstacle.</param>
/// <param name="Point">On the obstacle's surface.</param>
readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    public static Gap Between(Vector3 point, float radius, Vector3 obstacle, float obstacleRadius = 0)
    {
        var distance = point.DistanceTo(obstacle);
        var normal = distance > 1e-6f ? (point - obstacle) / distance : Vector3.Up;
        return new(distance - radius - obstacleRadius, normal, obstacle + normal * obstacleRadius);
    }
}
