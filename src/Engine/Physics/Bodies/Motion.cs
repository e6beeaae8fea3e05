namespace Skirmish.Engine;

/// <summary>A body as the solver sees it. A new one is immovable.</summary>
sealed class Motion
{
    public Vector3 Centre, Velocity, Spin, Force, Torque;
    public Quaternion Rotation = Quaternion.Identity;
    public float InverseMass;

    /// <summary>About the body's own axes.</summary>
    public Vector3 InverseInertia;

    /// <summary>The spin that an angular impulse adds.</summary>
    public Vector3 SpinFrom(Vector3 impulse) => Rotation * (Rotation.Inverted * impulse * InverseInertia);

    public void Advance(float seconds)
    {
        Centre += Velocity * seconds;
        Rotation = Quaternion.Normalize(Rotation + new Quaternion(Spin * (seconds / 2), 0) * Rotation);
    }
}
