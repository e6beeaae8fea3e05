namespace Skirmish.Content;

public sealed partial record Gait
{
    /// <summary>The share of the ground that a foot covers which lies ahead of the hips.</summary>
    public float Lead { get; init; } = 0.29f;

    /// <summary>How high the sole is lifted.</summary>
    public float Lift { get; init; } = 0.17f;

    /// <summary>The pitch of a foot as it lands and as it pushes off.</summary>
    public (float Landing, float Push) Roll { get; init; } = (-10, 50);

    /// <summary>From the middle line to each foot.</summary>
    public float Track { get; init; } = 0.09f;

    float StanceLength => Speed * Cycle * Stance;

    FootPose FootAt(BodySide side, float phase)
    {
        const float ToesOut = 5;
        var (along, pitch, lift) = phase < Stance ? Standing(phase / Stance) : Swinging(phase.FractionOf(Stance, 1));
        var place = Quaternion.Euler(0, HipsYaw, 0) * Vector3.Right * Track * side.Sign + Direction * along;
        return new(place.X, place.Z, HipsYaw + ToesOut * side.Sign, pitch, lift);
    }

    (float Along, float Pitch, float Lift) Standing(float share)
    {
        var (settling, pushing) = (share.FractionOf(0.25f, 0), share.FractionOf(0.45f, 1));
        return (StanceLength * (Lead - share), Roll.Landing * settling * settling + Roll.Push * pushing * pushing, 0);
    }

    // The foot leaves and meets the ground still moving backward, which is what gives a run its loop.
    (float Along, float Pitch, float Lift) Swinging(float share)
    {
        var groundCovered = Speed * Cycle * (1 - Stance);
        var trailing = 0.6f * share * (1 - share) * (1 - share);
        var clawing = 0.4f * share * share * (1 - share);
        var along = StanceLength * (Lead - 1 + share.Smoothed) + groundCovered * (clawing - trailing);

        var flick = Roll.Push * 0.5f * Angle.Sin(share.FractionOf(0, 0.6f) * 180);
        var pitch = Roll.Push.LerpTo(Roll.Landing, share.FractionOf(0.2f, 0.92f).Smoothed) + flick;
        return (along, pitch, Lift * Angle.Sin(MathF.Pow(share, 0.8f) * 180));
    }
}
