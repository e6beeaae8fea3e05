namespace Skirmish.Engine;

/// <summary>Easing and comparing of single numbers. Every interpolation clamps its factor to 0..1.</summary>
public static class Scalars
{
    extension(float value)
    {
        public float Clamped01 => Math.Clamp(value, 0, 1);

        /// <summary>Eases 0..1 in and out.</summary>
        public float Smoothed => value.Clamped01 * value.Clamped01 * (3 - 2 * value.Clamped01);

        /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits that cross.</summary>
        public float Clamp(float min, float max) => value < min ? min : value > max ? max : value;

        public float LerpTo(float target, float factor) => value + (target - value) * factor.Clamped01;

        /// <summary>How far the value lies from one end to the other, in 0..1.</summary>
        public float FractionOf(float from, float to) => from == to ? 0 : ((value - from) / (to - from)).Clamped01;

        public float MoveTowards(float target, float maxStep) =>
            MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1, target - value) * maxStep;

        /// <summary>Wraps into [0, length), negative values too.</summary>
        public float Wrap(float length)
        {
            var wrapped = value - MathF.Floor(value / length) * length;
            return wrapped >= length || wrapped < 0 ? 0 : wrapped;
        }

        public bool IsNear(float other, float tolerance = 1e-5f) => MathF.Abs(value - other) <= tolerance;

        /// <summary>A critically damped spring that arrives in about <paramref name="seconds"/>.</summary>
        public float SpringTo(float target, ref float velocity, float seconds, float delta)
        {
            var frequency = 2 / MathF.Max(seconds, 1e-4f);
            var decay = MathF.Exp(-frequency * delta);
            var offset = value - target;
            var push = (velocity + frequency * offset) * delta;
            velocity = (velocity - frequency * push) * decay;
            return target + (offset + push) * decay;
        }
    }
}
