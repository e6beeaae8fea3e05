namespace Skirmish.Engine;

// Rest is judged by how far a body strays, not by its speed, so that a tremor cannot keep it awake.
public sealed partial class RigidBody
{
    const float SecondsToFallAsleep = 0.5f;
    const float StrayDistance = 0.015f, StrayDegrees = 4;

    // A heap of limbs can creep for ever, so a ragdoll is judged more leniently as the seconds pass.
    const float MostLeeway = 5, LeewayFrom = 2.5f, LeewayUntil = 5;

    [Transient] (Vector3 Position, Quaternion Rotation) restingAt;
    [Transient] float stillFor;

    /// <summary>A body that has come to rest is left out of the steps until something disturbs it.</summary>
    [field: Transient]
    public bool IsAsleep { get; private set; }

    internal bool WasMovedByHand => placed != (Entity.LocalPosition, Entity.LocalRotation);

    internal void Wake()
    {
        isPlaced &= !IsAsleep;
        (IsAsleep, stillFor) = (false, 0);
    }

    /// <summary>Makes two bodies that lean or hang on each other fall asleep in the same step.</summary>
    internal void ShareStillness(RigidBody other) => stillFor = other.stillFor = MathF.Min(stillFor, other.stillFor);

    internal void SleepIfStill()
    {
        if (stillFor < SecondsToFallAsleep)
            return;
        IsAsleep = true;
        Halt();
    }

    void TimeStillness()
    {
        var leeway = IsJointed ? 1f.LerpTo(MostLeeway, SecondsFree.FractionOf(LeewayFrom, LeewayUntil)) : 1;
        var hasStrayed = stepEnd.Position.DistanceTo(restingAt.Position) > StrayDistance * leeway
            || stepEnd.Rotation.AngleTo(restingAt.Rotation) > StrayDegrees * leeway;
        if (hasStrayed)
            (restingAt, stillFor) = (stepEnd, 0);
        else
            stillFor += Clock.PhysicsStep;
    }

    void Halt() => (Motion.Velocity, Motion.Spin, Motion.Force, Motion.Torque) = (default, default, default, default);
}
