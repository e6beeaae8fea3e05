namespace Skirmish.Engine;

/// <summary>Limits how two bodies move against each other in one direction, along a line or about an axis.</summary>
struct Constraint
{
    /// <summary>The share of an error that is mended in one substep.</summary>
    const float Stiffness = 0.3f;

    readonly Motion a, b;
    readonly Vector3 line, leverA, leverB, spinA, spinB;
    readonly float mass;

    /// <summary>The clearance along the direction; negative while the constraint is broken.</summary>
    public float Error;

    /// <summary>The fastest that an error is mended. Zero for friction, which has none.</summary>
    public float MendingSpeed;

    /// <summary>The range of the impulse in one substep.</summary>
    public float Least = float.NegativeInfinity, Most = float.PositiveInfinity;

    /// <summary>For friction: the number of the constraint whose impulse, times the grip, is its range.</summary>
    public int PressedBy = -1;
    public float Grip;

    public float Impulse;
    public bool HasActed;

    Constraint(Motion a, Motion b, Vector3 line, Vector3 leverA, Vector3 leverB)
    {
        (this.a, this.b, this.line, this.leverA, this.leverB) = (a, b, line, leverA, leverB);
        (spinA, spinB) = (a.SpinFrom(leverA), b.SpinFrom(leverB));
        mass = 1 / (line.LengthSquared() * (a.InverseMass + b.InverseMass) + leverA.Dot(spinA) + leverB.Dot(spinB));
    }

    public static Constraint Along(Vector3 direction, Motion a, Vector3 pointOnA, Motion b, Vector3 pointOnB) =>
        new(a, b, direction, (pointOnA - a.Centre).Cross(direction), (pointOnB - b.Centre).Cross(direction));

    public static Constraint About(Vector3 axis, Motion a, Motion b) => new(a, b, Vector3.Zero, axis, axis);

    /// <summary>How fast the clearance grows.</summary>
    public readonly float Speed => Vector3.Sum(line * (a.Velocity - b.Velocity) + leverA * a.Spin - leverB * b.Spin);

    /// <summary>The speed that it asks for. A one-sided constraint lets its clearance be used up.</summary>
    public readonly float Target(float substepsPerSecond, bool mends)
    {
        if (Least == 0 && Error > 0)
            return -Error * substepsPerSecond;
        return mends ? float.ClampNative(-Error * Stiffness * substepsPerSecond, -MendingSpeed, MendingSpeed) : 0;
    }

    public void Reach(float targetSpeed)
    {
        var total = float.MinNative(float.MaxNative(Impulse + (targetSpeed - Speed) * mass, Least), Most);
        Apply(total - Impulse);
        Impulse = total;
    }

    public readonly void Apply(float impulse)
    {
        if (impulse == 0)
            return;
        a.Velocity += line * (impulse * a.InverseMass);
        a.Spin += spinA * impulse;
        b.Velocity -= line * (impulse * b.InverseMass);
        b.Spin -= spinB * impulse;
    }
}
