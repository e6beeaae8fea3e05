/*
 * Keeps one device preference for each feat and maps a kind of kill to the matching one. Assists
 * and captures have keys here but no KillKind, so For does not cover them.
 */
namespace Skirmish.Game;

/// <summary>The score for each feat. The lobby stores them before a match; outside one they may be 0.</summary>
public static class Rewards
{
    public static readonly Preference<int> NormKill = new("NormKill", 0);
    public static readonly Preference<int> Headshot = new("Headshot", 0);
    public static readonly Preference<int> ExplosionKill = new("ExplosionKill", 0);
    public static readonly Preference<int> FireKill = new("FireKill", 0);
    public static readonly Preference<int> MeleeKill = new("MeleeKill", 0);
    public static readonly Preference<int> KillAssist = new("KillAssist", 0);
    public static readonly Preference<int> CaptureAssist = new("CaptureAssist", 0);
    public static readonly Preference<int> CapturePoint = new("CapturePoint", 0);

    /// <summary>
    /// The switch picks the key and Prefs.Get then reads it, so each call sees the score stored at
    /// that moment. Bullet has no case of its own and falls through to NormKill.
    /// </summary>
    public static int For(KillKind kill) => Prefs.Get(kill switch
    {
        KillKind.Headshot => Headshot,
        KillKind.Fire => FireKill,
        KillKind.Explosion => ExplosionKill,
        KillKind.Melee => MeleeKill,
        _ => NormKill,
    });
}
