namespace Skirmish.Engine;

/// <summary>
/// Walks its entity to a destination, round walls and other agents. It cannot leave the grid by itself, but writing
/// the entity's position puts it anywhere.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    [Transient] WalkGrid? grid;
    [Transient] Footing footing;

    /// <summary>Where the entity was when the footing was last known to be right.</summary>
    [Transient] Vector3 placedAt;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 16;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>The room that it wants among other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>A stopped agent brakes and keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it turns the entity to face the way it walks.</summary>
    public bool TurnsBody { get; set; } = true;

    /// <summary>Off, something else moves the entity, and the agent is only there for others to avoid.</summary>
    public bool MovesBody { get; set; } = true;

    [field: Transient]
    public Vector3 Velocity { get; private set; }

    public bool IsOnGrid => IsLive && FindFooting();

    protected override void OnEnable() => World.Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        World.Navigation.Agents.Remove(this);
        (grid, Velocity, destination) = (null, default, null);
        corners.Clear();
    }

    internal void Step(float delta)
    {
        if (!MovesBody || !FindFooting())
        {
            Velocity = default;
            return;
        }
        var wish = IsStopped ? default : FollowPath(delta);
        Velocity = Velocity.MoveTowards(Dodge(wish, out var shove), Acceleration * delta);
        var stride = (Velocity + shove) * delta;
        if (!stride.IsTiny)
            footing = grid!.Slide(footing, footing.Point + stride);
        PlaceEntity(delta);
        if (TurnsBody && !wish.IsTiny && !Velocity.IsTiny)
            Entity.Rotation = Entity.Rotation.TurnTowards(Quaternion.Looking(Velocity), TurnSpeed * delta);
    }

    bool FindFooting()
    {
        var current = World.Navigation.Grid;
        if (current is not null && current == grid && Entity.Position == placedAt && grid[footing.Cell].IsWalkable)
            return true;
        if (current != grid)
            DropPath();
        var found = current?.Nearest(Entity.Position, NavigationSpace.SnapRange);
        (grid, footing, placedAt) = (found is null ? null : current, found ?? default, Entity.Position);
        return found is not null;
    }

    // A cell knows its height only roughly, so the ground itself is asked. Stairs are taken as a glide.
    void PlaceEntity(float delta)
    {
        const float Probe = 0.5f, SlowestClimb = 3, ClimbPerSpeed = 1.2f;
        var down = new Ray(footing.Point + Vector3.Up * Probe, Vector3.Down);
        var isFound = World.Physics.CastRay(down, out var hit, 2 * Probe, QueryFilter.Scenery);
        var ground = isFound ? hit.Point : footing.Point;
        var climb = MathF.Max(ClimbPerSpeed * Velocity.Length(), SlowestClimb);
        var height = Entity.Position.Y.MoveTowards(ground.Y, climb * delta);
        var position = footing.Point with { Y = height };
        if (!position.IsNear(Entity.Position))
            Entity.Position = position;
        placedAt = Entity.Position;
    }
}
