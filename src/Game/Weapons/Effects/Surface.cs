namespace Skirmish.Game;

/// <summary>
/// What something in a level is made of: how it answers bullets, shells and feet, and whether it hides one.
/// </summary>
public sealed class Surface : Component
{
    /// <summary>Without it, the surface makes no effects and no sounds.</summary>
    public SurfaceParameters? Material;

    /// <summary>Enemies may take cover behind it.</summary>
    public bool Cover;

    /// <summary>Muffles and hides whoever is inside its trigger.</summary>
    public bool Grass;

    public Template? Sparks => Material?.Sparks;

    public Template? Hit => Material?.Hit;

    public Sound? HitAudio => Material?.HitAudio;

    public Sound[] ShellDropSounds => Material?.ShellDropSounds ?? [];

    public SurfaceParameters.FootstepsSounds[] CharacterFootstepsSounds => Material?.CharacterFootstepsSounds ?? [];

    public SurfaceParameters.FootstepsSounds[] EnemyFootstepsSounds => Material?.EnemyFootstepsSounds ?? [];

    protected override void OnCreate()
    {
        if (!Grass)
            return;
        Entity.Layer = Layers.Grass;
        Entity.GetOrAdd<GrassPatch>();
    }
}

/// <summary>A material that many surfaces share.</summary>
public sealed record SurfaceParameters : IShared
{
    /// <summary>
    /// The burst and the hole that a bullet makes. Both face out of the surface, and remove themselves.
    /// </summary>
    public Template? Sparks { get; init; }

    public Template? Hit { get; init; }

    public Sound? HitAudio { get; init; }

    public Sound[] ShellDropSounds { get; init; } = [];

    /// <summary>One set for each character tag.</summary>
    public FootstepsSounds[] CharacterFootstepsSounds { get; init; } = [];

    /// <summary>One set for each enemy tag.</summary>
    public FootstepsSounds[] EnemyFootstepsSounds { get; init; } = [];

    public sealed record FootstepsSounds(params Sound[] FootstepsAudios) : IShared;
}
