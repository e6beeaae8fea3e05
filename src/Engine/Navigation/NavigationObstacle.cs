/*
 * Times how long the entity stays put, carves a capsule from the walk grid after half a second,
 * and fills it again on straying or disabling.
 */
namespace Skirmish.Engine;

/// <summary>An upright figure that agents steer round. Standing still, it is cut out of their paths.</summary>
public sealed class NavigationObstacle : Component
{
    const float SecondsBeforeCarving = 0.5f;
    const float StrayDistance = 0.1f;

    [Transient] Vector3 standingAt;
    [Transient] float stillFor;
    /// <summary>
    /// Kept as carved, since Radius or Height may change before it is filled.
    /// </summary>
    [Transient] Capsule? hole;

    public float Radius { get; set; } = 0.4f;

    public float Height { get; set; } = 2;

    protected override void OnEnable() => World.Navigation.Obstacles.Add(this);

    protected override void OnDisable()
    {
        World.Navigation.Obstacles.Remove(this);
        FillHole();
    }

    internal void Step(float delta)
    {
        stillFor += delta;
        // Measured from where the wait began, not from the last frame, so slow drift adds up.
        if (Entity.Position.DistanceTo(standingAt) > StrayDistance)
        {
            (standingAt, stillFor) = (Entity.Position, 0);
            FillHole();
        }
        if (hole is not null || stillFor < SecondsBeforeCarving)
            return;
        // By default the upper centre is at 2 - 0.4 = 1.6, so the cap reaches 2 before clearance.
        var top = standingAt + Vector3.Up * MathF.Max(Height - Radius, 0);
        hole = new(standingAt, top, Radius + Pedestrian.Clearance);
        World.Navigation.Carve(hole.Value);
    }

    void FillHole()
    {
        if (hole is { } cut)
            World.Navigation.Fill(cut);
        hole = null;
    }
}
