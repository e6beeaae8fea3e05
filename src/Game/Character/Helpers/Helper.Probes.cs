namespace Skirmish.Game;

public static partial class Helper
{
    public const float ProbeRange = 100;

    /// <summary>What probes hit: everything but the local character and grass.</summary>
    public static readonly LayerMask layerMask = ~(Layers.Character | Layers.Grass | Layers.Head | Layers.Barrier);

    /// <summary>The same without triggers, which can be neither stood on nor bumped into.</summary>
    public static readonly QueryFilter Solids = QueryFilter.Solid(layerMask);

    /// <summary>
    /// Looks straight down for something to stand on. Characters, enemies and weapons are not ground.
    /// </summary>
    public static bool FindGround(Vector3 from, out Hit ground, float range = ProbeRange)
    {
        var down = new Ray(from, Vector3.Down);
        return Physics.CastRay(down, out ground, range, Solids)
            && (!IsActor(ground.Entity.Root) || Physics.CastRay(down, out ground, range, QueryFilter.Scenery));
    }

    static bool IsActor(Entity root) =>
        root.Has<Controller>() || root.Has<EnemyController>() || root.Has<WeaponController>();
}
