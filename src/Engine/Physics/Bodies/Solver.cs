using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>
/// Moves the free bodies through one step, by impulses. Each substep starts from the impulses of the one before, mends
/// errors while it moves the bodies, and then takes back the speed that mending gave them, so that nothing is flung.
/// </summary>
sealed class Solver(Vector3 gravity)
{
    public const float Substep = Clock.PhysicsStep / Substeps;

    const int Substeps = 4, Passes = 2;
    const float PushOutSpeed = 2, ToleratedOverlap = 0.002f;

    /// <summary>A softer landing than this does not bounce, or nothing would ever lie still.</summary>
    const float SlowestBounce = 1;

    /// <summary>The lever of the resistance to rolling, as a share of the radius.</summary>
    const float RollingResistance = 0.25f;

    readonly List<Constraint> constraints = [];
    readonly List<(int Constraint, float Speed)> rebounds = [];

    /// <summary>Stands for everything that the solver cannot move.</summary>
    public Motion Ground { get; } = new();

    public int Count => constraints.Count;

    public Motion MotionOf(RigidBody? body) => body is { IsKinematic: false, IsLive: true } ? body.Motion : Ground;

    public void Clear()
    {
        constraints.Clear();
        rebounds.Clear();
    }

    public void Add(in Constraint constraint) => constraints.Add(constraint);

    public void AddContact(Collider collider, Collider obstacle, in Gap gap)
    {
        var (a, b, pressure) = (MotionOf(collider.Body), MotionOf(obstacle.Body), Count);
        var contact = Constraint.Along(gap.Normal, a, gap.Point, b, gap.Point);
        Add(contact with { Error = gap.Distance + ToleratedOverlap, Least = 0, MendingSpeed = PushOutSpeed });

        var bounce = MathF.Max(collider.Bounce, obstacle.Bounce);
        if (bounce > 0 && contact.Speed < -SlowestBounce)
            rebounds.Add((pressure, -contact.Speed * bounce));

        var friction = (collider.Friction + obstacle.Friction) / 2;
        var across = gap.Normal.Perpendicular;
        foreach (var tangent in (ReadOnlySpan<Vector3>)[across, gap.Normal.Cross(across)])
            Add(Constraint.Along(tangent, a, gap.Point, b, gap.Point) with { PressedBy = pressure, Grip = friction });

        if (collider.Shape.Kind != ShapeKind.Capsule)
            return;
        var lever = RollingResistance * collider.Shape.Capsule.Radius;
        foreach (var axis in (ReadOnlySpan<Vector3>)[gap.Normal, across, gap.Normal.Cross(across)])
            Add(Constraint.About(axis, a, b) with { PressedBy = pressure, Grip = lever });
    }

    /// <summary>Whether any constraint in a range of numbers pushed during the step.</summary>
    public bool HasActed(Range numbers)
    {
        foreach (ref var constraint in CollectionsMarshal.AsSpan(constraints)[numbers])
        {
            if (constraint.HasActed)
                return true;
        }
        return false;
    }

    public void Run(List<RigidBody> bodies)
    {
        var all = CollectionsMarshal.AsSpan(constraints);
        for (var substep = 0; substep < Substeps; substep++)
        {
            foreach (var body in bodies)
                body.Motion.Velocity += body.HasGravity ? gravity * Substep : default;
            foreach (ref var constraint in all)
                constraint.Apply(constraint.Impulse);
            for (var pass = 0; pass < Passes; pass++)
                Solve(all, mends: true);
            Advance(bodies, all);
            Solve(all, mends: false);
        }
        foreach (var (number, speed) in rebounds)
        {
            if (all[number].HasActed)
                all[number].Reach(speed);
        }
    }

    static void Solve(Span<Constraint> all, bool mends)
    {
        foreach (ref var constraint in all)
        {
            if (constraint.PressedBy >= 0)
            {
                constraint.Most = constraint.Grip * all[constraint.PressedBy].Impulse;
                constraint.Least = -constraint.Most;
            }
            constraint.Reach(constraint.Target(1 / Substep, mends));
        }
    }

    static void Advance(List<RigidBody> bodies, Span<Constraint> all)
    {
        foreach (var body in bodies)
            body.Motion.Advance(Substep);
        foreach (ref var constraint in all)
        {
            if (constraint.MendingSpeed == 0)
                continue;
            constraint.Error += constraint.Speed * Substep;
            constraint.HasActed |= constraint.Impulse > 0;
        }
    }
}
