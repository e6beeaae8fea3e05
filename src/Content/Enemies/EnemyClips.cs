using static Skirmish.Content.SoldierClip;
using static Skirmish.Content.Stances;

namespace Skirmish.Content;

/// <summary>What a humanoid enemy's body does: the soldiers' gaits and stances, with a guard's own habits.</summary>
public static class EnemyClips
{
    public static readonly Clip Idle = BodyClips.Idle;
    public static readonly Clip CrouchIdle = BodyClips.CrouchIdle;

    /// <summary>A patrol's walk, and a jog when it is in a hurry.</summary>
    public static readonly Clip Walk = Gaits.Stroll.ToClip();

    public static readonly Clip Run = Gaits.Walk.ToClip();

    public static readonly Clip TurnLeft = BodyClips.TurnLeft, TurnRight = BodyClips.TurnRight;

    /// <summary>Strafing, in the order of the enemy's strafing placeholders: F, FL, FR, L, R, BL, BR, B.</summary>
    public static readonly Clip?[] Strafing = [.. new[] { 0, 7, 1, 6, 2, 5, 3, 4 }.Select(i => Gaits.Walking.Clips[i])];

    /// <summary>Looks left, then right, then ahead again.</summary>
    public static readonly Clip LookAround = Once("Look around", 3.6f,
    [
        (0, Ready),
        (0.3f, Glancing(-55)),
        (0.45f, Glancing(-55)),
        (0.75f, Glancing(50)),
        (0.88f, Glancing(50)),
        (1, Ready),
    ]);

    /// <summary>Looks back over one shoulder.</summary>
    public static readonly Clip LookBehind = Once("Look behind", 2.8f,
    [
        (0, Ready),
        (0.4f, Glancing(80).Shifted(lean: -4)),
        (0.7f, Glancing(80).Shifted(lean: -4)),
        (1, Ready),
    ]);

    public static readonly Clip Flinch = Once("Flinch", 0.45f,
    [
        (0, Ready),
        (0.2f, Ready.Shifted(z: -0.05f, lean: -14) with { Head = new(-18, 6, 0) }, Easing.Braking),
        (1, Ready),
    ]);

    public static readonly Clip Stagger = Once("Stagger", 0.5f,
    [
        (0, Ready),
        (0.25f, Ready.Shifted(x: 0.04f, lean: 8).Twisted(-18) with { Head = new(10, -12, 0) }, Easing.Braking),
        (1, Ready),
    ]);

    static Figure Glancing(float yaw) => Ready.Twisted(-yaw * 0.35f) with { Head = new(2, yaw * 0.7f, 0) };
}
