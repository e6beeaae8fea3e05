namespace Skirmish.Game;

public static partial class WeaponsHelper
{
    const float TracerSpeed = 300, TracerSize = 0.3f, TracerWidthScale = 0.1f, TracerSeconds = 3;

    /// <summary>Marks stand off a surface by a random gap, so that two of them never flicker.</summary>
    const float NarrowestGap = 0.01f, WidestGap = 0.04f;

    const float ImpactLoudWithin = 10, ImpactHeardWithin = 100;

    public static void CreateTrail(Entity attackPoint, Vector3 directionPoint, Material trailMaterial) =>
        AddTrail(new("Tracer") { Position = attackPoint.Position }, directionPoint, trailMaterial, TracerSize);

    /// <summary>Turns an entity into a tracer that races to a point, fades and removes itself.</summary>
    public static void AddTrail(Entity tracer, Vector3 targetPoint, Material material, float size)
    {
        tracer.Add(new TrailRenderer
        {
            Material = material,
            Seconds = TracerSeconds,
            DestroysWhenIdle = true,
            StartWidth = size * TracerWidthScale,
            EndWidth = 0,
            StartColour = Colour.Bytes(255, 100, 0),
            EndColour = Colour.Bytes(255, 200, 0, 200),
        });
        tracer.Add(new FlyingProjectile { isTracer = true, TargetPoint = targetPoint, Speed = TracerSpeed });
    }

    /// <summary>Stains a body with one of its blood holes.</summary>
    public static void CreateBlood(
        Template bloodProjector, Vector3 position, Quaternion rotation, Entity parent, List<Texture> bloodHoles)
    {
        var stain = Stick(bloodProjector, position, rotation, parent);
        if (bloodHoles.Count > 0)
            stain.GetBelow<Decal>()?.Texture = Chance.Pick(bloodHoles);
    }

    public static void CreateBloodFX(Vector3 position, Quaternion rotation, Entity parent, List<Template> bloodFX)
    {
        if (bloodFX is [var spray, ..])
            Stick(spray, position, rotation, parent);
    }

    /// <summary>Gives the surface that a bullet met its sparks, its sound and a hole.</summary>
    public static void MarkSurface(Hit hit)
    {
        if (hit.Entity.Get<Surface>() is not { } surface)
            return;
        CreateSparks(surface, hit);
        CreateHitPoint(surface, hit);
    }

    // The sound comes from the sparks: the surface's own origin may be anywhere in the level.
    static void CreateSparks(Surface surface, Hit hit)
    {
        if (surface.Sparks is { } sparks)
        {
            StickOn(hit, sparks)
                .Add(new AudioSource { MinDistance = ImpactLoudWithin, MaxDistance = ImpactHeardWithin })
                .PlayOnce(surface.HitAudio);
        }
    }

    static void CreateHitPoint(Surface surface, Hit hit)
    {
        if (surface.Hit is { } hole)
            StickOn(hit, hole);
    }

    static Entity StickOn(Hit hit, Template mark) => Stick(
        mark,
        hit.Point + hit.Normal * Chance.Between(NarrowestGap, WidestGap),
        Quaternion.Looking(hit.Normal),
        hit.Entity);

    static Entity Stick(Template effect, Vector3 position, Quaternion rotation, Entity parent)
    {
        var copy = effect.Instantiate(position, rotation);
        copy.Parent = parent;
        return copy;
    }
}
