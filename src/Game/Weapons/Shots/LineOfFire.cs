namespace Skirmish.Game;

/// <summary>What stops a bullet, a rocket or a grenade.</summary>
public static class LineOfFire
{
    static readonly WorldLocal<List<Hit>> Hits = new(() => []);

    /// <summary>Finds the nearest thing on the ray that stops a shot.</summary>
    /// <param name="shooter">A root whose own body is not in the way.</param>
    /// <param name="layers">Left out, the layers of <see cref="Helper.layerMask"/>.</param>
    public static bool Cast(Ray ray, float range, Entity? shooter, out Hit hit, LayerMask? layers = null)
    {
        foreach (var candidate in Physics.CastRayAll(ray, Hits.Value, range, layers ?? Helper.layerMask))
        {
            if (!Stops(candidate.Collider, shooter))
                continue;
            hit = candidate;
            return true;
        }
        hit = default;
        return false;
    }

    /// <summary>
    /// Of a character or an enemy only the hit boxes count, not the capsule that it walks in or its hearing sphere. Of
    /// everything else, whatever is solid.
    /// </summary>
    public static bool Stops(Collider collider, Entity? shooter)
    {
        var root = collider.Entity.Root;
        if (root == shooter)
            return false;
        if (root.Has<Controller>() || root.Has<EnemyController>())
            return collider is not CapsuleMover && collider.Entity.Has<BodyPartCollider>();
        return !collider.IsTrigger && root.Layer != Layers.Character || collider.Entity.Has<FlyingProjectile>();
    }
}
