/*
 * Gives each material its footsteps, bullet impact and shell drops, all synthesised from voices.
 * Steps lays a material's own texture over a thud common to all boots, and Takes renders it at
 * several pitches. Materials share what need not differ: hard ground and metal use Tinkles, softer
 * ones Patters, and Grass and Snow borrow the impact of Earth. The arrays differ in length, so a
 * caller must go by the length of the one it holds.
 */
using static Skirmish.Content.Synth;
using static Skirmish.Content.Voice;

namespace Skirmish.Content;

/// <summary>How one material sounds under a boot, a bullet and a falling shell.</summary>
public sealed record SurfaceSounds(Sound[] Footsteps, Sound Impact, Sound[] ShellDrops) : IShared
{
    const float StepLevel = 0.2f, ImpactLevel = 0.26f;

    /// <summary>
    /// The shell strikes at 0, 0.11 and 0.18 s, sooner and more quietly each time, like a bounce
    /// dying out. Three takes get the pitches 0.88, 0.96 and 1.04. This field and Patters must stay
    /// above the materials, which read them during static initialisation.
    /// </summary>
    static readonly Sound[] Tinkles = Takes("Shell on stone", 0.09f, 3, pitch =>
        [Tone(5200 * pitch, 0.09f), Tone(7900 * pitch, 0.06f) * 0.5f,
            Tone(5300 * pitch, 0.07f).After(0.11f) * 0.5f, Tone(5400 * pitch, 0.05f).After(0.18f) * 0.25f]);

    static readonly Sound[] Patters = Takes("Shell on earth", 0.05f, 2, pitch => [Noise(1500 * pitch, 0.04f)]);

    public static readonly SurfaceSounds Concrete = new(
        Steps("concrete", pitch => [Noise(1500 * pitch, 0.04f) * 0.5f, Noise(2600 * pitch, 0.06f).After(0.05f) * 0.2f]),
        Once("Impact on concrete", ImpactLevel, Noise(2800, 0.04f),
            Noise(700, 0.09f) * 0.7f, Noise(4500, 0.22f).Fluttering(47, 1) * 0.15f),
        Tinkles);

    public static readonly SurfaceSounds Metal = new(
        Steps("metal",
            pitch => [Noise(420 * pitch, 0.22f).Ringing(14) * 0.6f, Noise(1350 * pitch, 0.16f).Ringing(18) * 0.35f]),
        Once("Impact on metal", ImpactLevel, Noise(3800, 0.02f), Tone(1480, 0.24f) * 0.5f,
            Tone(2390, 0.18f) * 0.4f, Tone(3900, 0.3f, to: 2600) * 0.2f),
        Tinkles);

    public static readonly SurfaceSounds Wood = new(
        Steps("wood", pitch => [Noise(260 * pitch, 0.12f).Ringing(6), Noise(820 * pitch, 0.06f).Ringing(4) * 0.4f]),
        Once("Impact on wood", ImpactLevel, Noise(2100, 0.025f) * 0.7f,
            Noise(480, 0.11f).Ringing(6), Tone(210, 0.08f) * 0.6f),
        Patters);

    /// <summary>
    /// Must stay above Grass and Snow: they read its Impact as they are initialised, and would find
    /// null here otherwise.
    /// </summary>
    public static readonly SurfaceSounds Earth = new(
        Steps("earth", pitch => [Noise(1100 * pitch, 0.12f).Swelling(0.012f).Fluttering(70, 0.8f) * 0.45f]),
        Once("Impact on earth", ImpactLevel, Tone(170, 0.08f, to: 70),
            Noise(650, 0.12f) * 0.7f, Noise(2600, 0.25f).Swelling(0.05f) * 0.1f),
        Patters);

    public static readonly SurfaceSounds Grass = new(
        Steps("grass", pitch => [Noise(3600 * pitch, 0.16f).Swelling(0.03f).Fluttering(55, 0.6f) * 0.35f]),
        Earth.Impact, Patters);

    public static readonly SurfaceSounds Snow = new(
        Steps("snow", pitch => [Noise(1700 * pitch, 0.17f, to: 900).Swelling(0.04f)
            .Fluttering(95, 1).Ringing(1.6f) * 0.8f]), Earth.Impact, Patters);

    /// <summary>
    /// Calls Takes directly, and so goes without the boot's thud that Steps would add.
    /// </summary>
    public static readonly Sound[] SentrySteps = Takes("Sentry step", StepLevel, 3,
        pitch => [.. Clack(1200 * pitch), Tone(380, 0.1f, to: 620) * 0.2f]);

    public static readonly Sound Flesh = Once("Impact on a body", 0.32f,
        Tone(190, 0.1f, to: 70), Noise(900, 0.06f, to: 350) * 0.8f);

    /// <summary>
    /// Four takes get the pitches 0.88, 0.94, 1 and 1.06. The pitch moves thud and texture
    /// together, so a texture must multiply its own frequencies by it.
    /// </summary>
    static Sound[] Steps(string ground, Func<float, Voice[]> texture) =>
        Takes($"Step on {ground}", StepLevel, 4,
            pitch => [Tone(115 * pitch, 0.07f, to: 60).Swelling(0.004f) * 0.8f, .. texture(pitch)]);
}
