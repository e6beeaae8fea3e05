namespace Skirmish.Game;

public static partial class Helper
{
    public static bool ReachedPositionAndRotation(Vector3 a, Vector3 b) => IsWithin(a, b, 0.1f);

    /// <summary>The angles are compared as they are written: 359 and 1 are far apart.</summary>
    public static bool ReachedPositionAndRotation(
        Vector3 position, Vector3 target, Vector3 angles, Vector3 targetAngles) =>
        IsWithin(position, target, 0.2f) && IsWithin(angles, targetAngles, 0.2f);

    /// <summary>Within a centimetre and a degree on every axis.</summary>
    public static bool ReachedPositionAndRotationAccurate(
        Vector3 position, Vector3 target, Vector3 angles, Vector3 targetAngles) =>
        IsNearPose(position, target, angles, targetAngles, metres: 0.01f, degrees: 1);

    /// <summary>Within the tolerances on every axis, the angles the short way round: 359.9 and 0.1 are near.</summary>
    public static bool IsNearPose(
        Vector3 position, Vector3 target, Vector3 angles, Vector3 targetAngles, float metres, float degrees)
    {
        var turn = targetAngles - angles;
        var shortest = new Vector3(Angle.Signed(turn.X), Angle.Signed(turn.Y), Angle.Signed(turn.Z));
        return IsWithin(position, target, metres) && IsWithin(shortest, Vector3.Zero, degrees);
    }

    /// <summary>Less than the tolerance apart on every axis.</summary>
    public static bool IsWithin(Vector3 a, Vector3 b, float tolerance) =>
        Vector3.LessThanAll(Vector3.Abs(a - b), new(tolerance));

    /// <summary>Either part is further than the limit from zero.</summary>
    public static bool Exceeds(this Vector2 vector, float limit) =>
        MathF.Abs(vector.X) > limit || MathF.Abs(vector.Y) > limit;

    public static Vector3 MoveObjInNewPosition(Vector3 from, Vector3 to, float factor) => from.LerpTo(to, factor);

    /// <summary>Drops whole turns from the angle before clamping it.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        (MathF.Abs(angle) > 360 ? angle % 360 : angle).Clamp(min, max);

    /// <summary>The turn from one direction to another, clockwise from above; 0 when either is zero.</summary>
    public static float AngleBetween(Vector3 from, Vector3 to) =>
        from.IsTiny || to.IsTiny ? 0 : Angle.Delta(from.Yaw, to.Yaw);

    /// <summary>The pitch (x) and the yaw (y) that lead from a direction to the way an entity faces.</summary>
    public static Vector2 AngleBetween(Vector3 direction, Entity entity)
    {
        var (from, to) = (Quaternion.Looking(direction).EulerAngles, entity.EulerAngles);
        return new(Angle.Delta(from.X, to.X), Angle.Delta(from.Y, to.Y));
    }

    /// <summary>The unit vector of an axis.</summary>
    public static Vector3 Direction(this RotationAxes axis) => axis switch
    {
        RotationAxes.X => Vector3.Right,
        RotationAxes.Y => Vector3.Up,
        _ => Vector3.Forward,
    };
}
