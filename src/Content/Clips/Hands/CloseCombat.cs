namespace Skirmish.Content;

/// <summary>The ways to make one kind of attack: with the arms alone, with the whole body, and on one knee.</summary>
public readonly record struct AttackClips(IReadOnlyList<Clip> Arms, IReadOnlyList<Clip> FullBody, IReadOnlyList<Clip> Crouched);

/// <summary>Slashes and throws. The chest stays as it is, since the first-person camera rides on it.</summary>
static class CloseCombat
{
    public static readonly AnimationEvent Whoosh = new(AnimEvents.PlayAttackSound, Blow.WindUpAt);

    static readonly AnimationEvent Release = new(AnimEvents.LaunchGrenade, Blow.StrikeAt);

    public static AttackClips Slashes(string name, WeaponHold hold)
    {
        var guarded = hold.Figure with { LeftHand = hold.LeftHand.Shifted(-0.08f, -0.14f, -0.08f) };
        Figure Blade(Vector3 fist, Vector3 tip, Vector3 edge, float elbow) =>
            guarded with { RightHand = HandPose.Gripping(BodySide.Right, fist, tip, edge) with { ElbowLift = elbow } };

        Blow forehand = new("forehand",
            Blade(new(0.36f, 0.6f, 0.16f), tip: new(0.45f, 0.7f, -0.5f), edge: new(0.1f, 0.6f, 0.8f), elbow: 0.6f),
            Blade(new(0.13f, 0.47f, 0.48f), tip: new(0.25f, 0.4f, 0.9f), edge: new(-0.7f, -0.5f, 0.5f), elbow: 0.2f),
            Blade(new(-0.1f, 0.24f, 0.33f), tip: new(-0.85f, -0.3f, 0.45f), edge: new(-0.4f, -0.5f, -0.3f), elbow: 0.4f),
            Swing: 1);
        Blow backhand = new("backhand",
            Blade(new(-0.07f, 0.42f, 0.36f), tip: new(-0.8f, 0.55f, 0.1f), edge: new(0, 0, 1), elbow: 0.5f),
            Blade(new(0.16f, 0.44f, 0.48f), tip: new(-0.3f, 0.15f, 0.95f), edge: new(0.9f, -0.25f, 0.4f), elbow: 0.8f),
            Blade(new(0.5f, 0.3f, 0.3f), tip: new(0.75f, -0.15f, 0.65f), edge: new(0.7f, -0.3f, -0.6f), elbow: 0.5f),
            Swing: -1);
        return Variants(name, hold, [forehand, backhand], hold.AttackSeconds * BodyLayer.MeleeSpeed, Whoosh);
    }

    public static AttackClips Throws(string name, WeaponHold hold)
    {
        var pointing = HandPose.Swung(BodySide.Left, 72, 25, spread: 6, opening: 0.8f).Shifted(0.04f, 0, 0.12f);
        var tucked = hold.LeftHand.Shifted(-0.1f, -0.18f, -0.12f);
        Figure Arm(Vector3 fist, Vector3 knuckles, float opening, float elbow, HandPose left) => hold.Figure with
        {
            RightHand = HandPose.Gripping(BodySide.Right, fist, Vector3.Left, knuckles) with { Opening = opening, ElbowLift = elbow },
            LeftHand = left,
        };

        Blow overarm = new("throw",
            Arm(new(0.4f, 0.68f, -0.14f), knuckles: new(0, 0.8f, -0.6f), opening: 0, elbow: 1, pointing),
            Arm(new(0.22f, 0.72f, 0.3f), knuckles: new(0, 0.8f, 0.6f), opening: 0.4f, elbow: 0.8f, pointing.Toward(tucked, 0.6f)),
            Arm(new(0.06f, 0.28f, 0.44f), knuckles: new(0, -0.5f, 0.85f), opening: 0.9f, elbow: 0.4f, tucked),
            Swing: 1.3f);
        return Variants(name, hold, [overarm], hold.AttackSeconds, Release);
    }

    static AttackClips Variants(string name, WeaponHold hold, Blow[] blows, float fullBodySeconds, AnimationEvent happening)
    {
        Clip[] From(Figure stance, string label) => Array.ConvertAll(
            blows, blow => blow.WithBody($"{name} {label}", stance.WithUpperBodyOf(hold.Figure), fullBodySeconds, happening));
        return new(
            Array.ConvertAll(blows, blow => blow.WithArms(name, hold.Figure, hold.AttackSeconds, happening)),
            From(Stances.Ready, "full-body"),
            From(Stances.Kneeling, "crouched"));
    }
}
