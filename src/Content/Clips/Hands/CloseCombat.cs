/*
 * Makes the clips for blade slashes and grenade throws from a weapon's hold. Slashes and Throws
 * describe each blow by three figures in order, built by Blade or Throwing on top of Swinging.
 * Variants then turns every blow into three clips: arms alone, whole body standing, and whole body
 * kneeling. All three carry the same event, the attack sound for a slash or the launch for a
 * throw, so the game gets its cue whichever one plays.
 */
namespace Skirmish.Content;

/// <summary>The ways to make one kind of attack: with the arms alone, with the whole body, and on one knee.</summary>
public readonly record struct AttackClips(
    IReadOnlyList<Clip> Arms, IReadOnlyList<Clip> FullBody, IReadOnlyList<Clip> Crouched);

/// <summary>Slashes and throws. They pass before the eye, which stays where it is.</summary>
static class CloseCombat
{
    public static readonly AnimationEvent Whoosh = new(AnimEvents.PlayAttackSound, Blow.WindUpAt);

    static readonly AnimationEvent Release = new(AnimEvents.LaunchGrenade, Blow.StrikeAt);

    public static AttackClips Slashes(string name, WeaponHold hold)
    {
        // The chest goes from 42 to -18 degrees as the fist crosses from right to left. It ends
        // close to where the backhand begins, so the two can follow each other.
        Blow forehand = new("forehand",
            Blade(chest: 42, new(0.36f, 0.55f, 0.32f), tip: new(0.2f, 0.9f, -0.3f), edge: new(0, 0.4f, 0.9f)),
            Blade(chest: 8, new(0.13f, 0.49f, 0.55f), tip: new(0.45f, 0.55f, 0.7f), edge: new(-0.7f, -0.3f, 0.6f)),
            Blade(chest: -18, new(-0.17f, 0.41f, 0.5f), tip: new(-0.8f, -0.1f, 0.6f), edge: new(-0.5f, -0.5f, -0.3f)),
            Swing: 1);
        Blow backhand = new("backhand",
            Blade(chest: -14, new(-0.12f, 0.47f, 0.43f), tip: new(-0.7f, 0.7f, 0.1f), edge: new(0, 0, 1)),
            Blade(chest: 8, new(0.1f, 0.47f, 0.55f), tip: new(-0.55f, 0.4f, 0.75f), edge: new(0.8f, -0.1f, 0.6f)),
            Blade(chest: 30, new(0.42f, 0.42f, 0.44f), tip: new(0.55f, 0, 0.85f), edge: new(0.8f, -0.3f, -0.4f)),
            Swing: -1);
        // BodyLayer plays full-body blows MeleeSpeed times as fast, so their clips are made longer
        // by that factor. An attack of 0.5 s gets a clip of 0.85 s, which at 1.7 lasts 0.5 s
        // again.
        return Variants(name, hold, [forehand, backhand], hold.AttackSeconds * BodyLayer.MeleeSpeed, Whoosh);
    }

    public static AttackClips Throws(string name, WeaponHold hold)
    {
        var pointing = HandPose.Swung(BodySide.Left, 84, 22, spread: 6, opening: 0.8f).Shifted(0.04f, 0, 0.13f);
        var drawnBack = Throwing(chest: 50, new(0.4f, 0.68f, -0.14f), knuckles: new(0, 0.8f, -0.6f), opening: 0);
        // The hand opens from 0 through 0.3 to 0.9 as the fist comes forward. Only the first
        // figure points with the left arm; the others keep it tucked in.
        Blow overarm = new("throw",
            drawnBack with { LeftHand = pointing },
            Throwing(chest: 5, new(0.22f, 0.66f, 0.48f), knuckles: new(0, 0.8f, 0.6f), opening: 0.3f),
            Throwing(chest: -18, new(0.06f, 0.42f, 0.62f), knuckles: new(0, -0.2f, 1), opening: 0.9f),
            Swing: 1.1f);
        // No MeleeSpeed here, because the GrenadeThrow state sets no speed of its own.
        return Variants(name, hold, [overarm], hold.AttackSeconds, Release);
    }

    static Figure Blade(float chest, Vector3 fist, Vector3 tip, Vector3 edge) =>
        Swinging(chest, HandPose.Gripping(BodySide.Right, fist, tip, edge) with { ElbowLift = 0.4f });

    static Figure Throwing(float chest, Vector3 fist, Vector3 knuckles, float opening) => Swinging(
        chest,
        HandPose.Gripping(BodySide.Right, fist, Vector3.Left, knuckles) with { Opening = opening, ElbowLift = 0.8f });

    /// <summary>The left arm is tucked in and goes round with the chest.</summary>
    static Figure Swinging(float chest, HandPose rightHand) => WeaponStance.WithChestAt(chest) with
    {
        RightHand = rightHand,
        LeftHand = HandPose.Swung(BodySide.Left, 0, 95, spread: 24, opening: 0.1f)
            .TurnedAround(default, Quaternion.Euler(0, chest, 0)),
    };

    /// <summary>
    /// Array.ConvertAll keeps the order, so the same index in all three lists is the same blow. The
    /// arms-only clips pass their figures through hold.InPlay and last AttackSeconds; the body
    /// clips take the plain figure over the legs of Ready or Kneeling and last bodySeconds.
    /// </summary>
    static AttackClips Variants(string name, WeaponHold hold, Blow[] blows, float bodySeconds, AnimationEvent happening)
    {
        Clip[] From(Figure stance, string label) => Array.ConvertAll(
            blows,
            blow => blow.WithBody($"{name} {label}", stance.WithUpperBodyOf(hold.Figure), bodySeconds, happening));
        return new(
            Array.ConvertAll(
                blows,
                blow => blow.With(hold.InPlay).WithArms(name, hold.InPlay(hold.Figure), hold.AttackSeconds, happening)),
            From(Stances.Ready, "full-body"),
            From(Stances.Kneeling, "crouched"));
    }
}
