namespace Skirmish.Engine;

public sealed partial class RigidBody
{
    // The solver takes each step as a straight line, which holds only for moderate turns. In radians a second.
    const float FastestSpin = 25, FastestJointedSpin = 12;
    const float FastestInheritedSpeed = 5;

    [Transient] Vector3 centreOffset;
    [Transient] (Vector3 Position, Quaternion Rotation) stepStart, stepEnd;

    /// <summary>The local pose last given to the entity. Any other was written by the game, and is adopted.</summary>
    [Transient] (Vector3 Position, Quaternion Rotation) placed;
    [Transient] bool isPlaced;
    [Transient] (Vector3 Position, double Time)? lastSighting;

    /// <summary>The number of its entity's ancestors: poses are written from the root outwards.</summary>
    [field: Transient]
    internal int Depth { get; private set; }

    /// <summary>How long it has been moving since it was last kinematic.</summary>
    [field: Transient]
    internal float SecondsFree { get; private set; }

    Vector3 CentreOfMass
    {
        get
        {
            World.Physics.Index.CatchUp();
            return Entity.Position + Entity.Rotation * MeasureSolids().Centre;
        }
    }

    /// <summary>Keeps the velocity of an animated bone, so that a runner who drops dead falls forward.</summary>
    internal void FollowAnimation()
    {
        var now = World.Time.Now;
        if (lastSighting is var (position, time) && now > time)
            Motion.Velocity = ((Entity.Position - position) / (float)(now - time)).LimitedTo(FastestInheritedSpeed);
        lastSighting = (Entity.Position, now);
    }

    internal void MeasureDepth()
    {
        Depth = 0;
        for (var above = Entity.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    /// <summary>Reads the pose and the shape, and spends the forces gathered since the last step.</summary>
    internal void BeginStep()
    {
        stepStart = (Entity.Position, Entity.Rotation);
        var solids = MeasureSolids();
        centreOffset = solids.Centre;
        (Motion.Centre, Motion.Rotation) = (stepStart.Position + stepStart.Rotation * centreOffset, stepStart.Rotation);
        Motion.InverseMass = 1 / MathF.Max(Mass, 1e-4f);
        Motion.InverseInertia = new Vector3(Motion.InverseMass) / InertiaPerKilogram(solids.Size);

        var velocity = Motion.Velocity + Motion.Force * (Motion.InverseMass * Clock.PhysicsStep);
        var spin = Motion.Spin + Motion.SpinFrom(Motion.Torque * Clock.PhysicsStep);
        Motion.Velocity = velocity.HasFiniteParts ? velocity / (1 + Drag * Clock.PhysicsStep) : default;
        Motion.Spin = spin.HasFiniteParts ? spin / (1 + AngularDrag * Clock.PhysicsStep) : default;
        Motion.Spin = Motion.Spin.LimitedTo(IsJointed ? FastestJointedSpin : FastestSpin);
        (Motion.Force, Motion.Torque) = (default, default);
    }

    /// <summary>How far the solver has moved the centre of mass in this step.</summary>
    internal Vector3 Travel => Motion.Centre - StartCentre;

    internal Vector3 StartCentre => stepStart.Position + stepStart.Rotation * centreOffset;

    internal Quaternion StartRotation => stepStart.Rotation;

    internal void EndStep()
    {
        stepEnd = (Motion.Centre - Motion.Rotation * centreOffset, Motion.Rotation);
        Place(stepEnd.Position, stepEnd.Rotation);
        SecondsFree += Clock.PhysicsStep;
        TimeStillness();
    }

    /// <summary>Puts the entity part of the way through the last step, unless the game has moved it since.</summary>
    internal void Show(float fraction)
    {
        if (!isPlaced || IsAsleep)
            return;
        if (Entity.LocalPosition != placed.Position)
            stepStart.Position = stepEnd.Position = Entity.Position;
        if (Entity.LocalRotation != placed.Rotation)
            stepStart.Rotation = stepEnd.Rotation = Entity.Rotation;
        Place(
            stepStart.Position.LerpTo(stepEnd.Position, fraction),
            stepStart.Rotation.LerpTo(stepEnd.Rotation, fraction));
    }

    void Place(Vector3 position, Quaternion rotation)
    {
        Entity.SetPose(position, rotation);
        (placed, isPlaced) = ((Entity.LocalPosition, Entity.LocalRotation), true);
    }

    /// <summary>The box around the solid colliders, about the entity's origin and axes.</summary>
    Bounds MeasureSolids()
    {
        var (origin, toLocal) = (Entity.Position, Entity.Rotation.Inverted);
        Bounds? all = null;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                continue;
            var bounds = collider.Shape.BoundsSeenFrom(origin, toLocal);
            all = all?.Including(bounds) ?? bounds;
        }
        return all ?? Bounds.Around(default, Vector3.One);
    }

    // Thin things and limbs are made harder to turn than they are, which keeps them from twitching.
    Vector3 InertiaPerKilogram(Vector3 size)
    {
        var squares = Vector3.Max(size * size, new(1e-4f));
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) / 12;
        return IsJointed ? new(2 * inertia.Largest) : Vector3.Max(inertia, new(inertia.Largest / 4));
    }
}
