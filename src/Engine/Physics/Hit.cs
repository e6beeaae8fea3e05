namespace Skirmish.Engine;

/// <summary>Where a cast met a collider. The default is a miss, whose collider is null.</summary>
/// <param name="Collider">What was met.</param>
/// <param name="Point">The place on its surface.</param>
/// <param name="Normal">Points out of the surface, against the cast.</param>
/// <param name="Distance">How far the ray, or the centre of the sphere, had travelled.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;

    public RigidBody? Body => Collider.Body;
}
