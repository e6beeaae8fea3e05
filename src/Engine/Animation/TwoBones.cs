namespace Skirmish.Engine;

/// <summary>An arm or a leg as it now lies.</summary>
/// <param name="Root">The shoulder or hip.</param>
/// <param name="Middle">The elbow or knee.</param>
/// <param name="End">The wrist or ankle.</param>
/// <param name="Hinge">The axis about which a positive turn of the lower bone bends the limb.</param>
public readonly record struct TwoBones(Vector3 Root, Vector3 Middle, Vector3 End, Vector3 Hinge)
{
    // A limb never locks quite straight or folds quite shut, so it always has a side to bend to.
    const float LeastBend = 2;
    const float MostBend = 165;

    /// <summary>
    /// The turns that bring the end as near to a target as it can get: first <c>Bend</c> of the lower bone, then
    /// <c>Swing</c> of the whole limb, both in the space of the points.
    /// </summary>
    public (Quaternion Swing, Quaternion Bend) Reach(Vector3 target, Vector3 hint, float hintWeight = 1)
    {
        var (upper, lower, wanted) = (Middle - Root, End - Middle, target - Root);
        var cosine = (wanted.LengthSquared() - upper.LengthSquared() - lower.LengthSquared())
            / (2 * upper.Length() * lower.Length());
        var wantedBend = Angle.Acos(cosine).Clamp(LeastBend, MostBend);
        var bend = Quaternion.Around(Hinge, wantedBend - upper.SignedAngleTo(lower, Hinge));
        var swing = Quaternion.Between(upper + bend * lower, wanted);
        if (hintWeight <= 0)
            return (swing, bend);

        var line = wanted.Normalized;
        var twist = (swing * upper).OnPlane(line).SignedAngleTo((hint - Root).OnPlane(line), line);
        return (Quaternion.Around(line, twist * hintWeight.Clamped01) * swing, bend);
    }
}
