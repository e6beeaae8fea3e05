namespace Skirmish.Game;

// What an enemy's eyes can see: a cone of yaw and pitch, cut short by whatever stands in the way.
public static partial class AIHelper
{
    /// <summary>From an enemy in grass, a target farther than this is hidden by the grass around it.</summary>
    const float GrassSightRange = 5;

    [ThreadStatic] static List<Hit>? sightHits;

    /// <summary>True when the eye sees the point.</summary>
    /// <param name="directVision">Set when the point is in the narrow cone; never cleared here.</param>
    /// <param name="obstacle">A solid object stands in the way, which also stops sound.</param>
    public static bool CheckRaycast(
        Entity targetPoint, Entity eye, float peripheralAngle, float directAngle,
        float heightToSee, float distanceToSee, bool attacking, bool inGrass, ref bool directVision, out bool obstacle)
    {
        var toTarget = targetPoint.Position - eye.Position;
        var (yaw, pitch) = OffAxis(toTarget, eye);
        var isBlocked = IsObstacle(targetPoint, eye, considerGrass: !attacking, out obstacle);
        if (inGrass && !attacking && toTarget.Length() > GrassSightRange)
            isBlocked = true;
        if (directAngle > 0 && MathF.Abs(yaw) < directAngle / 2 && !isBlocked)
            directVision = true;
        return MathF.Abs(yaw) < peripheralAngle / 2 && !isBlocked
            && MathF.Abs(pitch) < HalfHeightAngle(heightToSee, distanceToSee);
    }

    /// <summary>True when something hides the point from the eye.</summary>
    /// <param name="considerGrass">Grass hides, as it does from an enemy that is not yet fighting.</param>
    /// <param name="obstacle">Something solid is in the way: neither cover, grass nor smoke.</param>
    public static bool IsObstacle(Entity targetPoint, Entity eye, bool considerGrass, out bool obstacle)
    {
        obstacle = false;
        var toTarget = targetPoint.Position - eye.Position;
        var hits = Physics.CastRayAll(
            new(eye.Position, toTarget), sightHits ??= [], toTarget.Length(), ~(LayerMask)Layers.Enemy);
        var isBlocked = false;
        foreach (var hit in hits)
        {
            var (blocks, solid) = Blocking(hit, considerGrass);
            isBlocked |= blocks;
            obstacle |= solid;
        }
        return isBlocked;
    }

    static (bool Blocks, bool Solid) Blocking(Hit hit, bool considerGrass)
    {
        var root = hit.Entity.Root;
        if (root.Has<Controller>() || root.Has<EnemyController>())
            return (false, false);
        // Smoke hides what is in or behind it, yet is no wall to sound.
        if (IsSmoke(hit.Entity) || IsSmoke(root))
            return (true, false);
        if ((root.Get<Surface>() ?? hit.Entity.Get<Surface>()) is { } surface)
        {
            if (surface.Cover)
                return (false, false);
            return surface.Grass ? (considerGrass, false) : (true, true);
        }
        // A trigger without a surface is air to the eye, such as a pick-up's reach or a hearing sphere.
        return hit.Collider.IsTrigger ? (false, false) : (true, true);
    }

    static bool IsSmoke(Entity entity) => entity.Tag == Tags.Smoke;

    /// <summary>The signed yaw and pitch, in degrees, from the way the eye faces to a direction.</summary>
    static (float Yaw, float Pitch) OffAxis(Vector3 direction, Entity eye)
    {
        var toward = Quaternion.Looking(direction).EulerAngles;
        var facing = eye.EulerAngles;
        return (Angle.Delta(facing.Y, toward.Y), Angle.Delta(facing.X, toward.X));
    }

    // Sight spans the height to see at the distance to see; there is no angle when the height is the greater.
    static float HalfHeightAngle(float heightToSee, float distanceToSee)
    {
        var sine = heightToSee * 0.5f / distanceToSee;
        return sine > 1 ? float.NegativeInfinity : MathF.Abs(MathF.Asin(sine) * Angle.ToDegrees);
    }
}
