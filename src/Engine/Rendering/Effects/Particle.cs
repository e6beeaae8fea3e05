namespace Skirmish.Engine;

/// <summary>A particle as it was born. Its whole flight follows from that, so nothing is stepped.</summary>
readonly record struct Particle(
    double Birth, float Life, Vector3 Start, Vector3 Throw, float Size, float Roll, float Spin)
{
    public static Particle Thrown(
        ParticleEffect effect, RandomSource chance, double birth, Vector3 from, Quaternion aim)
    {
        var offAxis = Angle.Acos(chance.Between(Angle.Cos(effect.Cone), 1));
        var direction =
            Quaternion.Euler(0, 0, chance.Between(0, 360)) * new Vector3(Angle.Sin(offAxis), 0, Angle.Cos(offAxis));
        return new(
            birth,
            effect.Life.Draw(chance),
            Start: from + chance.InSphere() * effect.Radius,
            Throw: aim * direction * effect.Speed.Draw(chance),
            effect.Size.Draw(chance),
            Roll: chance.Between(0, 360),
            Spin: effect.Spin.Draw(chance) * (chance.Happens(0.5f) ? 1 : -1));
    }

    /// <summary>How far the throw has carried the particle, leaving gravity aside.</summary>
    public Vector3 Carried(float seconds, float drag) =>
        Start + Throw * (drag > 0 ? (1 - MathF.Exp(-drag * seconds)) / drag : seconds);
}
