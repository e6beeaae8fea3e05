namespace Skirmish.Engine;

/// <summary>Watches how an entity moves from frame to frame.</summary>
sealed class Odometer
{
    const float SmoothingSeconds = 0.06f;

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
            var easing = 1 - MathF.Exp(-seconds / SmoothingSeconds);
            Velocity = Velocity.LerpTo(entity.Rotation.Inverted * (position - before.Position) / seconds, easing);
            TurnRate = TurnRate.LerpTo(Angle.Delta(before.Yaw, yaw) / seconds, easing);
        }
        last = (position, yaw);
    }
}
