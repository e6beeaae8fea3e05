namespace Skirmish.Engine;

/// <summary>
/// Rotations in degrees. Yaw is clockwise from above and positive pitch looks down; Euler angles apply z, then x,
/// then y; <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Angle.ToRadians, pitch * Angle.ToRadians, roll * Angle.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.IsTiny
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Angle.ToRadians);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        /// <summary>Turns z to <paramref name="forward"/> and y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = up.Cross(z).Normalized;
            if (x.IsTiny)
                return Quaternion.Between(Vector3.Forward, z);

            var y = z.Cross(x);
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var w = 1 + from.Dot(to);
            return w < 1e-6f
                ? Quaternion.Around(from.Perpendicular, 180)
                : Quaternion.Normalize(new(from.Cross(to), w));
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) =
                    (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = forward.XZ.Length();
                var pitch = Angle.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn; it is all given to the yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (Angle.Atan2(-right.Z, right.X), 0)
                    : (forward.Yaw, Angle.Atan2(right.Y, up.Y));
                return new(ReadBack(pitch), ReadBack(yaw), ReadBack(roll));
            }
        }

        /// <summary>The size of the turn between two rotations, in 0..180.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = other * rotation.Inverted;
            return 2 * Angle.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

#pragma warning disable RS0030 // These are the clamped replacements that the ban names.
        public Quaternion LerpTo(Quaternion target, float factor) =>
            Quaternion.Lerp(rotation, target, factor.Clamped01);

        public Quaternion SlerpTo(Quaternion target, float factor) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, factor.Clamped01));
#pragma warning restore RS0030

        public Quaternion TurnTowards(Quaternion target, float maxDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : rotation.SlerpTo(target, maxDegrees / angle);
        }
    }

    // Rounding must not turn an angle of 0 into 359.99997.
    static float ReadBack(float degrees) => MathF.Abs(degrees) < 1e-4f ? 0 : degrees.Wrap(360);
}
