namespace Skirmish.Engine;

/// <summary>Watches how an entity moves from frame to frame.</summary>
sealed class Odometer
{
    const float TravelSmoothingSeconds = 0.06f, TurnSmoothingSeconds = 0.14f;

    /// <summary>Anything faster, in metres a second, was put there and did not travel.</summary>
    const float FastestTravel = 60;

    (Vector3 Position, float Yaw)? last;

    public Vector3 Velocity { get; private set; }

    public float TurnRate { get; private set; }

    public void Measure(Entity entity, float seconds)
    {
        var (position, yaw) = (entity.Position, entity.Forward.Yaw);
        if (last is { } before && seconds > 0 && position.DistanceTo(before.Position) < FastestTravel * seconds)
        {
            var (step, turn) = (entity.Rotation.Inverted * (position - before.Position), Angle.Delta(before.Yaw, yaw));
            Velocity = Velocity.LerpTo(step / seconds, 1 - MathF.Exp(-seconds / TravelSmoothingSeconds));
            TurnRate = TurnRate.LerpTo(turn / seconds, 1 - MathF.Exp(-seconds / TurnSmoothingSeconds));
        }
        last = (position, yaw);
    }
}
