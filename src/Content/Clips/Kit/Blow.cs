namespace Skirmish.Content;

/// <summary>A blow or a throw, as the three figures of the upper body that it passes through.</summary>
/// <param name="Name">Part of the names of its clips.</param>
/// <param name="WindUp">Drawn back.</param>
/// <param name="Strike">Passed at full speed.</param>
/// <param name="FollowThrough">Where it comes to rest.</param>
/// <param name="Swing">The side to which the body first twists when it joins in, as 1 for right or -1 for left.</param>
readonly record struct Blow(string Name, Figure WindUp, Figure Strike, Figure FollowThrough, float Swing)
{
    public const float WindUpAt = 0.24f, StrikeAt = 0.38f, FollowThroughAt = 0.55f;

    /// <summary>The same blow through other figures.</summary>
    public Blow With(Func<Figure, Figure> change) =>
        this with { WindUp = change(WindUp), Strike = change(Strike), FollowThrough = change(FollowThrough) };

    public Clip WithArms(string owner, Figure rest, float seconds, AnimationEvent happening) =>
        Through($"{owner} {Name}", seconds, rest, WindUp, Strike, FollowThrough, happening);

    public Clip WithBody(string owner, Figure rest, float seconds, AnimationEvent happening)
    {
        var (twist, stoop) = (Swing * 24, (rest.Hips.Y - Stances.Kneeling.Hips.Y) * 0.2f);
        return Through(
            $"{owner} {Name}",
            seconds,
            rest,
            rest.WithUpperBodyOf(WindUp).Twisted(twist).Shifted(z: -0.05f, lean: -6),
            rest.WithUpperBodyOf(Strike).Twisted(-twist * 0.3f).Shifted(y: -stoop * 0.7f, z: 0.1f, lean: 11),
            rest.WithUpperBodyOf(FollowThrough).Twisted(-twist * 0.8f).Shifted(y: -stoop, z: 0.12f, lean: 16),
            happening);
    }

    static Clip Through(
        string name, float seconds, Figure rest, Figure windUp, Figure strike, Figure end, AnimationEvent happening) =>
        SoldierClip.Once(name, seconds,
        [
            (0, rest),
            (WindUpAt, windUp, Easing.Braking),
            (StrikeAt, strike, Easing.Accelerating),
            (FollowThroughAt, end, Easing.Braking),
            (1, rest),
        ], happening);
}
