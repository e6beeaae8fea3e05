using static Skirmish.Content.SoldierClip;

namespace Skirmish.Content;

/// <summary>Bare hands. The eye is where it is with a weapon.</summary>
public static class FistClips
{
    const float PunchSeconds = 0.45f, FullBodyPunchSeconds = 1;

    static readonly Figure Guard = WeaponStance.WithChestAt(18) with
    {
        LeftHand = Fist(BodySide.Left, new(-0.12f, 0.48f, 0.48f), rise: 0.8f, turn: 0.35f),
        RightHand = Fist(BodySide.Right, new(0.19f, 0.47f, 0.44f), rise: 0.8f, turn: 0.35f),
    };

    static readonly Blow[] Blows =
    [
        new("jab", Bobbing(-0.02f, -0.06f), Jab, Jab, Swing: -0.6f),
        new("cross", Bobbing(-0.02f, 0.06f), Cross, Cross, Swing: 0.8f),
    ];

    public static readonly Clip Idle =
        Looping("Fists idle", 2.4f, at => Bobbing(0.004f * Wave(at), 0.003f * Wave(at + 0.25f)));

    public static readonly Clip Walk =
        Looping("Fists walk", Gaits.Walk.Cycle, at => Bobbing(-0.007f * Wave(at, 2), 0.02f * Wave(at)));

    public static readonly Clip Run =
        Looping("Fists run", Gaits.Run.Cycle, at => Bobbing(-0.025f - 0.012f * Wave(at, 2), 0.06f * Wave(at)));

    public static readonly IReadOnlyList<Clip> Punches =
        Array.ConvertAll(Blows, blow => blow.WithArms("Fists", Guard, PunchSeconds, CloseCombat.Whoosh));

    public static readonly IReadOnlyList<Clip> FullBodyPunches = Array.ConvertAll(
        Blows, blow => blow.WithBody("Fists full-body", Guard, FullBodyPunchSeconds, CloseCombat.Whoosh));

    // An arm only gets its length when the chest comes round behind it.
    static Figure Jab => Guard with
    {
        Chest = new(0, 42, 0),
        LeftHand = Fist(BodySide.Left, new(-0.02f, 0.54f, 0.74f), rise: 0.15f, turn: 1),
        RightHand = Guard.RightHand.Shifted(0, -0.02f, -0.08f),
    };

    static Figure Cross => Guard with
    {
        Chest = new(0, -26, 0),
        RightHand = Fist(BodySide.Right, new(0.05f, 0.53f, 0.68f), rise: 0.15f, turn: 1),
        LeftHand = Guard.LeftHand.Shifted(-0.05f, -0.04f, -0.2f),
    };

    /// <param name="side">Which fist.</param>
    /// <param name="centre">Where it is.</param>
    /// <param name="rise">How steeply the knuckles point up.</param>
    /// <param name="turn">From thumb up, at 0, to palm down, at 1.</param>
    static HandPose Fist(BodySide side, Vector3 centre, float rise, float turn)
    {
        var knuckles = new Vector3(-0.2f * side.Sign, rise, 1);
        var thumbward = Quaternion.Around(knuckles, 90 * turn * side.Sign) * Vector3.Up.OnPlane(knuckles.Normalized);
        var fist = HandPose.Gripping(side, centre, thumbward, knuckles);
        // Clenched well past a handle's grip, so that the fingertips meet the palm and no gap reads as a claw.
        return fist with { ElbowLift = turn * turn / 2, Opening = -0.6f };
    }

    static Figure Bobbing(float up, float leftForward) => Guard with
    {
        LeftHand = Guard.LeftHand.Shifted(0, up + leftForward * 0.4f, leftForward),
        RightHand = Guard.RightHand.Shifted(0, up - leftForward * 0.4f, -leftForward),
    };
}
