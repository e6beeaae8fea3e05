namespace Skirmish.Content;

// The camp's garrison walks a round of the yard; a second patrol sweeps the field; more come out of the huts in turn.
public static partial class RaidScene
{
    /// <summary>The doorways of the two bunkhouses and the back of the sawmill.</summary>
    static readonly SpawnArea[] Doors = [new(new(-16, 31.5f, 180), 4, 2), new(new(16, 42.5f, 0), 4, 2), new(new(0, 40, 180), 6, 2)];

    static readonly Spot[] YardRound = [new(-22, 24), new(0, 19), new(20, 22), new(22, 34), new(4, 44), new(-22, 42)];

    static readonly Spot[] FieldSweep = [new(-18, 6), new(-6, -8), new(10, -14), new(20, 0), new(6, 10)];

    static void PlaceEnemies(GameManager manager)
    {
        manager.EnemiesSpawnZones = [.. Doors.Select(door => door.AddToScene("Enemy spawn"))];
        var (yard, field) = (Patrol("Yard round", YardRound, Helper.NextPointAction.NextPoint), Patrol("Field sweep", FieldSweep, Helper.NextPointAction.RandomPoint));
        manager.Enemies = [];
    }

    /// <summary>A waypoint path; the enemy waits a moment at each point before the action picks the next.</summary>
    static MovementBehavior Patrol(string name, Spot[] spots, Helper.NextPointAction action)
    {
        var path = new Entity(name) { Tag = Tags.Waypoint }.Add<MovementBehavior>();
        path.points = [.. spots.Select((spot, i) => new MovementBehavior.Behavior
        {
            point = spot.AddToScene($"{name} {i + 1}"),
            waitTime = 1.5f + i % 2,
            action = action,
        })];
        return path;
    }
}
