/*
 * Turns the joint into solver constraints from the current poses and the rest pose. Constrain adds
 * friction first, then the angle limits, and the pins last. The solver works through constraints
 * in the order they were added, so in each pass the pins have the last word over friction and
 * limits.
 */
namespace Skirmish.Engine;

public sealed partial class RagdollJoint
{
    const float PinMendingSpeed = 8, LimitMendingSpeed = 4;

    /// <summary>A limit further off than this, in radians, cannot be reached in one step.</summary>
    const float OutOfReach = 0.6f;

    // In newton metres for each kilogram of the limb. A body is limp while it falls, and then stiffens so as to settle.
    const float LimpFriction = 0.12f, SettledFriction = 0.8f;
    const float FallSeconds = 1.2f, SettledSeconds = 3;

    // Joints first curl towards the middle of their range, or a figure could stay standing on its locked knees.
    const float BuckleSeconds = 0.16f, BuckleRate = 2.5f;

    internal void Constrain(Solver solver)
    {
        if (rest is not var (anchor, restRotation) || !ConnectedTo.Exists || Body is not { } body)
            return;
        var (limb, trunk) = (solver.MotionOf(body), solver.MotionOf(ConnectedTo));
        var socket = ConnectedTo.Entity.ToWorld(anchor);
        var friction = LimpFriction.LerpTo(SettledFriction, body.SecondsFree.FractionOf(FallSeconds, SettledSeconds));
        // The most angular impulse that friction may give in one substep. Halfway through
        // settling, at 2.1 seconds, the friction is 0.46.
        var drag = friction * body.Mass * Solver.Substep;
        ReadOnlySpan<Vector3> axes = [Vector3.Right, Vector3.Up, Vector3.Forward];

        foreach (var axis in axes)
            solver.Add(Constraint.About(axis, limb, trunk) with { Least = -drag, Most = drag });
        var atRest = ConnectedTo.Entity.Rotation * restRotation;
        ConstrainAngles(solver, limb, trunk, atRest, buckles: body.SecondsFree < BuckleSeconds);
        foreach (var axis in axes)
        {
            var pin = Constraint.Along(axis, limb, Entity.Position, trunk, socket);
            solver.Add(pin with { Error = (Entity.Position - socket).Dot(axis), MendingSpeed = PinMendingSpeed });
        }
    }

    void ConstrainAngles(Solver solver, Motion limb, Motion trunk, Quaternion atRest, bool buckles)
    {
        var localAxis = Vector3.Right;
        var (restAxis, axis) = (atRest * localAxis, Entity.Rotation * localAxis);
        var turn = atRest.Inverted * Entity.Rotation;
        var bend = 2 * Angle.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Dot(localAxis), turn.W);
        // The doubled arctangent can be a full turn off, hence the wrap. With limits of 0 and 120,
        // a bend of 350 is 290 off the middle and becomes -70.
        var offMiddle = (bend - (MinBend + MaxBend) / 2 + 180).Wrap(360) - 180;
        var between = (restAxis + axis).IsTiny ? axis : (restAxis + axis).Normalized;
        Limit(between, offMiddle, (MaxBend - MinBend) / 2);
        // Reach changes the velocities at once, without adding a constraint: 40 degrees off the
        // middle asks for about 1.75 radians a second back.
        if (buckles)
            Constraint.About(between, limb, trunk).Reach(-offMiddle * Angle.ToRadians * BuckleRate);

        var swayAxis = restAxis.Cross(axis).IsTiny ? axis.Perpendicular : restAxis.Cross(axis).Normalized;
        Limit(swayAxis, restAxis.AngleTo(axis), Sway);
        // The offset is zero because swayAxis is perpendicular to both the rest axis and the
        // present one.
        Limit(between.Cross(swayAxis), 0, Sway);

        void Limit(Vector3 about, float degrees, float eitherWay)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                // Negative once the limit is passed. Side 1 guards the lower end: a half range of
                // 60 at -70 leaves -10 degrees, and Least = 0 lets the stop push only back.
                var room = (eitherWay + side * degrees) * Angle.ToRadians;
                if (room > OutOfReach)
                    continue;
                var stop = Constraint.About(about * side, limb, trunk);
                solver.Add(stop with { Error = room, Least = 0, MendingSpeed = LimitMendingSpeed });
            }
        }
    }
}
