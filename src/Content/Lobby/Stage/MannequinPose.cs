using System.Collections.Concurrent;

namespace Skirmish.Content;

/// <summary>
/// A way to stand and breathe with a weapon. The weapon is placed first, and the hands follow from its markers.
/// </summary>
/// <param name="Grip">Where a two-handed weapon's origin is, in the space of
/// <see cref="SoldierSkeleton.TopBody"/>.</param>
/// <param name="Turn">Its pitch, yaw and roll.</param>
public sealed record MannequinPose(string Name, Figure Body, Vector3 Grip, Vector3 Turn) : IShared
{
    const float BreathSeconds = 4;

    /// <summary>
    /// The weapon across the chest, muzzle down, and the feet planted wide with the knees a little bent.
    /// </summary>
    public static readonly MannequinPose AtEase = new(
        "At ease",
        Stances.AtEase with
        {
            Hips = new(0, 0.91f, 0),
            Chest = new(0, 10, 0),
            LeftFoot = new(-0.2f, 0.04f, Yaw: -16),
            RightFoot = new(0.21f, -0.07f, Yaw: 24),
        },
        Grip: new(0.1f, 0.19f, 0.26f),
        Turn: new(22, -72, 0));

    public static readonly MannequinPose Aiming = new("Aiming",
        WeaponStance.Figure, Grip: new(0.12f, 0.33f, 0.27f), Turn: default);

    public static readonly MannequinPose Kneeling = Aiming with
    {
        Name = "Kneeling",
        Body = Stances.Kneeling.WithUpperBodyOf(WeaponStance.Figure) with { Torso = default },
    };

    static readonly ConcurrentDictionary<(string Pose, string? Weapon), AnimatorGraph> Graphs = [];

    public static HandPose RightHand(Vector3 grip, Quaternion turn) =>
        HandPose.Gripping(BodySide.Right, grip, turn * new Vector3(0, 1, 0.3f).Normalized, turn * Vector3.Forward);

    public AnimatorGraph GraphFor(WeaponModel? weapon) => Graphs.GetOrAdd((Name, weapon?.Name), _ =>
    {
        var figure = weapon is null ? Body : Holding(weapon);
        var clip = SoldierClip.Looping(Name, BreathSeconds, at => Breathing(figure, at));
        return new(Name, SoldierSkeleton.Rig, new AnimatorLayer(Name, new AnimatorState(new(Name), clip)));
    });

    static Figure Breathing(Figure figure, float at) =>
        figure.Shifted(x: 0.006f * SoldierClip.Wave(at + 0.25f),
            y: 0.005f * SoldierClip.Wave(at), lean: -0.8f * SoldierClip.Wave(at));

    internal Figure Holding(WeaponModel weapon)
    {
        var turn = Quaternion.Euler(Turn);
        var figure = Body with { RightHand = RightHand(Grip, turn) with { ElbowLift = 0.35f } };
        if (weapon.Support is not { } support)
            return figure;
        var (thumbward, knuckles) = weapon.HasUprightSupport
            ? (Vector3.Up, new Vector3(0.4f, 0, 1))
            : (Vector3.Forward, new Vector3(1, 0.6f, 0));
        return figure with
        {
            LeftHand = HandPose.Gripping(BodySide.Left, Grip + turn * support, turn * thumbward, turn * knuckles),
        };
    }
}
