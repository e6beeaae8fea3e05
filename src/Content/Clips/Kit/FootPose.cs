namespace Skirmish.Content;

/// <summary>
/// A foot, by the footprint that it stands on or hovers over. Tipping it rolls it on its toe or its heel, so a foot
/// that keeps its footprint never slides.
/// </summary>
/// <param name="X">Of the point of the footprint under the ankle.</param>
/// <param name="Z">Of the same point.</param>
/// <param name="Yaw">Where the toes point.</param>
/// <param name="Pitch">Positive raises the heel, negative the toes.</param>
/// <param name="Lift">From the ground to the lowest point of the sole.</param>
public readonly record struct FootPose(float X, float Z, float Yaw = 0, float Pitch = 0, float Lift = 0)
    : IKeyable<FootPose>
{
    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, 0);

    public Vector3 Ankle
    {
        get
        {
            var pivot = Vector3.Forward * (Pitch > 0 ? SoldierSkeleton.Toe : -SoldierSkeleton.Heel);
            var onGround = new Vector3(X, Lift, Z) + Quaternion.Euler(0, Yaw, 0) * pivot;
            return onGround + Rotation * (Vector3.Up * SoldierSkeleton.AnkleHeight - pivot);
        }
    }

    /// <summary>
    /// How far the foot may be laid on the slope of the ground, in 0..1. That also points it straight ahead, so a foot
    /// that is turned well aside is left as it is.
    /// </summary>
    public float Flatness =>
        Lift.FractionOf(0.06f, 0) * MathF.Abs(Pitch).FractionOf(20, 0) * MathF.Abs(Yaw).FractionOf(45, 0);

    public FootPose Mirrored => this with { X = -X, Yaw = -Yaw };

    public FootPose Toward(FootPose other, float factor) => new(
        X.LerpTo(other.X, factor),
        Z.LerpTo(other.Z, factor),
        Yaw.LerpTo(other.Yaw, factor),
        Pitch.LerpTo(other.Pitch, factor),
        Lift.LerpTo(other.Lift, factor));
}
