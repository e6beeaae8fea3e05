namespace Skirmish.Engine;

/// <summary>Walks its entity to a destination, round walls and other agents.</summary>
public sealed partial class NavigationAgent : Component
{
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 16;

    public float TurnSpeed { get; set; } = 360;

    public float Radius { get; set; } = 0.4f;

    public bool IsStopped { get; set; }

    public bool TurnsBody { get; set; } = true;

    public bool MovesBody { get; set; } = true;

    public Vector3 Destination { get; set; }

    public Vector3 Velocity { get; private set; }

    public bool IsOnGrid { get; private set; }

    public bool HasPath { get; private set; }
}
