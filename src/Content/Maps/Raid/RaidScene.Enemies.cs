namespace Skirmish.Content;

// The camp's garrison comes out of the huts a few at a time, so that a soldier at the gate meets two or three guards
// and not the whole yard at once, and has felled most of one lot before the next is out: riflemen walk a round of the
// yard, while the brawlers, the flamer and the rocketeer sweep the field, and the sentry keeps watch under the tower
// from the start. The yard's riflemen and first marksman are out before the chargers: a soldier who has come up the
// field and taken the gate's posts fights the guns first, and the brawlers and the flamer, who would run round the
// posts while he is busy with a rifleman, come later.
public static partial class RaidScene
{
    /// <summary>The doorways of the two bunkhouses and the back of the sawmill.</summary>
    static readonly SpawnArea[] Doors = [new(new(-16, 31.5f, 180), 4, 2),
        new(new(16, 42.5f, 0), 4, 2), new(new(1.5f, 39.5f, 180), 2.5f, 1.5f)];

    static readonly SpawnArea
        UnderTower = new(new(22, 17, 200), 2, 2), BehindSawmill = new(new(-4, 33.5f, 170), 3, 1.5f);

    static readonly Spot[] YardRound = [new(-22, 24), new(0, 19), new(20, 22), new(22, 34), new(4, 44), new(-22, 42)];

    /// <summary>
    /// Out through the gap east of the tower, across the far field and back the same way, so that the sweep never cuts
    /// across the track in front of the gate's posts.
    /// </summary>
    static readonly Spot[] FieldSweep =
        [new(32, 10), new(24, -8), new(10, -20), new(-2, -18), new(-26, -7), new(-2, -18), new(10, -20), new(24, -8)];

    static readonly Spot[] TowerWatch = [new(22, 15), new(28, 13), new(27, 22)];

    static void PlaceEnemies(GameManager manager)
    {
        manager.EnemiesSpawnZones = [.. Doors.Select(door => door.AddToScene("Enemy spawn"))];
        var yard = Patrol("Yard round", YardRound);
        var field = Patrol("Field sweep", FieldSweep);
        manager.Enemies =
        [
            Entry(Sentry.Template, count: 1, everySeconds: 1,
                UnderTower.AddToScene("Sentry post"), Patrol("Tower watch", TowerWatch)),
            Entry(Enemies.Rifleman.Template, count: 4, everySeconds: 25, patrol: yard),
            Entry(Enemies.Marksman.Template, count: 2, everySeconds: 50,
                BehindSawmill.AddToScene("Marksman post"), yard),
            Entry(Enemies.Brawler.Template, count: 2, everySeconds: 70, patrol: field),
            Entry(Enemies.Flamer.Template, count: 1, everySeconds: 80, patrol: field),
            Entry(Enemies.Rocketeer.Template, count: 1, everySeconds: 90, patrol: field),
        ];
    }

    /// <summary>Enemies that come out of a random door unless they have a post of their own.</summary>
    static Helper.EnemyInGameManager Entry(Template enemy, int count, float everySeconds,
        SpawnZone? post = null, MovementBehavior? patrol = null) => new()
        {
            enemyPrefab = enemy,
            count = count,
            spawnTimeout = everySeconds,
            currentSpawnMethodIndex = post is null ? 0 : 1,
            spawnZone = post,
            movementBehavior = patrol,
        };

    /// <summary>A round of waypoints, walked in order, with a moment's wait at each.</summary>
    static MovementBehavior Patrol(string name, Spot[] spots)
    {
        var path = new Entity(name) { Tag = Tags.Waypoint }.Add<MovementBehavior>();
        path.points = [.. spots.Select((spot, i) => new MovementBehavior.Behavior
        {
            point = spot.AddToScene($"{name} {i + 1}"),
            waitTime = 1.5f + i % 2,
            action = Helper.NextPointAction.NextPoint,
        })];
        return path;
    }
}
