/*
 * Pairs the sounds of each kind of ground with the effect that a hit on it throws up, as ready
 * parameters for the surfaces of a level.
 */
namespace Skirmish.Content;

/// <summary>What levels are made of, as boots, bullets and shells find it.</summary>
public static class Surfaces
{
    public static readonly SurfaceParameters Concrete = Of(SurfaceSounds.Concrete, Effects.ConcreteImpact);
    public static readonly SurfaceParameters Metal = Of(SurfaceSounds.Metal, Effects.MetalImpact);
    public static readonly SurfaceParameters Wood = Of(SurfaceSounds.Wood, Effects.WoodImpact);
    public static readonly SurfaceParameters Earth = Of(SurfaceSounds.Earth, Effects.EarthImpact);
    public static readonly SurfaceParameters Grass = Of(SurfaceSounds.Grass, Effects.GrassImpact);
    public static readonly SurfaceParameters Snow = Of(SurfaceSounds.Snow, Effects.SnowImpact);

    /// <summary>
    /// The kinds differ only in these two arguments. They share one bullet hole, and soldiers and
    /// enemies get the same footsteps, so a change here reaches all six.
    /// </summary>
    static SurfaceParameters Of(SurfaceSounds sounds, Template impact) => new()
    {
        Sparks = impact,
        Hit = Ordnance.BulletHole,
        HitAudio = sounds.Impact,
        ShellDropSounds = sounds.ShellDrops,
        CharacterFootstepsSounds = [new(sounds.Footsteps)],
        EnemyFootstepsSounds = [new(sounds.Footsteps)],
    };
}
