namespace Skirmish.Game;

public static partial class Helper
{
    /// <summary>
    /// Enemies of one kind that a single-player scene spawns one by one, and its count of them so far.
    /// </summary>
    public sealed class EnemyInGameManager
    {
        public Template? enemyPrefab;

        /// <summary>How many to spawn in all.</summary>
        public int count;

        /// <summary>Seconds from the start of the scene to the first, and between one and the next.</summary>
        public float spawnTimeout;

        /// <summary>Seconds of game time since the last was spawned.</summary>
        public float currentTime;

        /// <summary>
        /// 0: each is spawned in a zone drawn from the manager's; otherwise always in <see cref="spawnZone"/>.
        /// </summary>
        public int currentSpawnMethodIndex;

        public int currentSpawnCount;

        public SpawnZone? spawnZone;

        /// <summary>
        /// The patrol that each of these walks, in place of any it finds itself; none leaves them their own.
        /// </summary>
        public MovementBehavior? movementBehavior;

        /// <summary>Kept for the scene's designer; the spawner never replaces the dead.</summary>
        public bool spawnConstantly;
    }
}

// Each entry spawns its first enemy one timeout after the scene starts, and one more each timeout after that.
public sealed partial class GameManager
{
    public List<SpawnZone> EnemiesSpawnZones = [];

    public List<Helper.EnemyInGameManager> Enemies = [];

    /// <summary>
    /// An enemy calls it as it dies, with the index of the entry that spawned it. The spawner never replaces the dead,
    /// so a death changes nothing here.
    /// </summary>
    public void RemoveEnemyFromScene(int index) { }

    IEnumerable<Wait> SpawnEnemies()
    {
        while (true)
        {
            yield return Wait.Frame;
            for (var i = 0; i < Enemies.Count; i++)
                Tick(Enemies[i], i);
        }
    }

    void Tick(Helper.EnemyInGameManager entry, int index)
    {
        entry.currentTime += Time.Delta;
        if (!IsDue(entry))
            return;
        entry.currentTime = 0;
        var zone = entry.currentSpawnMethodIndex != 0 ? entry.spawnZone : Chance.Pick(EnemiesSpawnZones);
        if (zone is not null)
            SpawnEnemy(entry, index, zone);
    }

    bool IsDue(Helper.EnemyInGameManager entry) => entry.currentSpawnCount < entry.count && EnemiesSpawnZones is not []
        && entry.enemyPrefab is not null && entry.currentTime >= entry.spawnTimeout;

    void SpawnEnemy(Helper.EnemyInGameManager entry, int index, SpawnZone zone)
    {
        var template = entry.enemyPrefab!;
        var entity = template.Instantiate(
            CharacterHelper.SpawnPosition(zone), Quaternion.Euler(0, zone.spawnDirection, 0));
        entity.Name = template.Name;
        entry.currentSpawnCount++;
        if (entity.Get<EnemyController>() is not { } enemy)
            return;
        enemy.indexInGameManager = index;
        if (entry.movementBehavior is not null)
            enemy.Behaviour = entry.movementBehavior;
    }
}
