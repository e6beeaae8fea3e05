namespace Skirmish.Engine;

/// <summary>Directions and easing in our space: x right, y up, z forward.</summary>
public static class Vectors
{
    const float TinySquared = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.IsTiny ? Vector3.Zero : vector / vector.Length();

        /// <summary>Shorter than a hundredth of a millimetre: zero, for all that the game cares.</summary>
        public bool IsTiny => vector.LengthSquared() < TinySquared;

        public bool HasFiniteParts => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>Where the vector points, clockwise from forward as seen from above, in -180..180.</summary>
        public float Yaw => Angle.Atan2(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public bool IsNear(Vector3 other) => (vector - other).IsTiny;

        public float Dot(Vector3 other) => Vector3.Dot(vector, other);

        public Vector3 Cross(Vector3 other) => Vector3.Cross(vector, other);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public Vector3 LerpTo(Vector3 target, float factor) => vector + (target - vector) * factor.Clamped01;

        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            var distance = vector.DistanceTo(target);
            return distance <= maxStep || distance == 0 ? target : vector + (target - vector) * (maxStep / distance);
        }

        public Vector3 SpringTo(Vector3 target, ref Vector3 velocity, float seconds, float delta) => new(
            vector.X.SpringTo(target.X, ref velocity.X, seconds, delta),
            vector.Y.SpringTo(target.Y, ref velocity.Y, seconds, delta),
            vector.Z.SpringTo(target.Z, ref velocity.Z, seconds, delta));

        public Vector3 LimitedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * vector.Dot(normal);

        /// <summary>The angle between two directions, in 0..180; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            vector.IsTiny || other.IsTiny ? 0 : Angle.Atan2(vector.Cross(other).Length(), vector.Dot(other));

        /// <summary>As <c>AngleTo</c>, negative when the turn about the axis is anticlockwise.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.Cross(other).Dot(axis) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            vector.Cross(MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() < TinySquared ? Vector2.Zero : vector / vector.Length();

        public float DistanceTo(Vector2 other) => Vector2.Distance(vector, other);

        public Vector2 LerpTo(Vector2 target, float factor) => vector + (target - vector) * factor.Clamped01;

        public Vector2 LimitedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }
}
