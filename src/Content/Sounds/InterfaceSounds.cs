/*
 * Mixes the short cues of the interface, the hit feedback and the pick-ups, each scaled so that
 * its loudest sample equals the level given.
 */
using static Skirmish.Content.Synth;
using static Skirmish.Content.Voice;

namespace Skirmish.Content;

/// <summary>What the player hears from the game itself rather than from the world.</summary>
public static class InterfaceSounds
{
    public static readonly Sound Click = Once("Click", 0.2f, Tone(1250, 0.05f, to: 820), Noise(4200, 0.012f) * 0.4f);
    public static readonly Sound Hit = Once("Hit confirmed", 0.3f, Tone(2100, 0.06f), Noise(5200, 0.02f) * 0.7f);
    public static readonly Sound Kill = Once("Kill confirmed", 0.4f,
        [.. Chime(0.07f, 0.4f, 1047, 1568), Tone(160, 0.16f, to: 70)]);
    /// <summary>
    /// A drive of 1.5, against the 0.3 of Once, flattens the peaks and makes this cue denser than
    /// the rest.
    /// </summary>
    public static readonly Sound Hurt = Driven("Hurt", 0.45f, 1.5f,
        Tone(150, 0.2f, to: 50), Noise(600, 0.1f, to: 220) * 0.7f);
    /// <summary>
    /// The notes start at 0, 0.07 and 0.14 s and overlap as they fade.
    /// </summary>
    public static readonly Sound HealthPickUp = Once("Health picked up", 0.28f, Chime(0.07f, 0.3f, 523, 659, 784));
    public static readonly Sound AmmoPickUp = Once("Ammunition picked up", 0.28f,
        [.. Clack(1500), .. Clack(1900, 0.06f, 0.6f), .. Clack(1200, 0.14f)]);
    public static readonly Sound WeaponPickUp = Once("Weapon picked up", 0.32f,
        [.. Clack(800), .. Clack(1400, 0.16f), Noise(2400, 0.14f).Swelling(0.05f) * 0.2f]);
}
