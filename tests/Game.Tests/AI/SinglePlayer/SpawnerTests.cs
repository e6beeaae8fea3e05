/*
 * Tests how the manager brings out enemies from its entries: the timer, the count, the zone and
 * the patrol that each entry carries. A test hands `Start` a function that makes the entries, the
 * scene calls it while loading, and the test then waits and counts the enemies. Waits end a tenth
 * of a second or more to either side of a spawn, so a small drift in time does not matter.
 */
namespace Skirmish.Game.Tests.AI.SinglePlayer;

public class SpawnerTests
{
    static Template Guard => Enemies.Rifleman.Template;

    /// <summary>
    /// The first enemy comes after a full timeout, not at the start: with 2 s each they arrive at
    /// 2, 4 and 6 s, and the count of 3 ends it.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0)]
    [InlineData(2.1f, 1)]
    [InlineData(6.1f, 3)]
    [InlineData(20, 3)]
    public void An_entry_spawns_one_enemy_each_timeout_until_its_count(float seconds, int spawned)
    {
        using var world = Start(() => [new() { enemyPrefab = Guard, count = 3, spawnTimeout = 2 }]);
        world.Wait(seconds);
        Assert.Equal(spawned, Spawned);
    }

    [Fact]
    public void Nothing_counts_towards_a_spawn_while_paused()
    {
        using var world = Start(() => [new() { enemyPrefab = Guard, count = 3, spawnTimeout = 2 }]);
        world.Wait(1);
        world.Press(Key.Escape);
        world.Wait(5);
        world.Press(Key.Escape);
        // The time that counts is 1 + 0.9 = 1.9 s, just short of the timeout, and 0.2 s more
        // passes it. Had the 5 s of pause counted, three enemies would be out by now.
        world.Wait(0.9f);
        Assert.Equal(0, Spawned);
        world.Wait(0.2f);
        Assert.Equal(1, Spawned);
    }

    [Fact]
    public void Enemies_keep_the_index_of_their_entry_past_one_without_a_template_and_take_its_patrol()
    {
        // Filled in while the scene loads, because the patrol is an entity of that scene; it can
        // be compared only after `Start` has returned.
        MovementBehavior? patrol = null;
        using var world = Start(() =>
        [
            new() { count = 1, spawnTimeout = 1 },
            new()
            {
                enemyPrefab = Guard, count = 1, spawnTimeout = 1,
                movementBehavior = patrol = new Entity("Patrol").Add<MovementBehavior>(),
            },
        ]);
        world.Wait(1.5f);
        Assert.Equal(1, Spawned);
        var enemy = Scene.Find<EnemyController>()!;
        // The entry without a template spawns nothing yet keeps its place, so the enemy's index is
        // 1, not 0.
        Assert.Equal((1, patrol, "Rifleman"), (enemy.indexInGameManager, enemy.Behaviour, enemy.Entity.Name));
    }

    [Fact]
    public void An_entry_that_wants_its_own_zone_and_has_none_restarts_its_timer_but_never_spawns()
    {
        using var world = Start(
            () => [new() { enemyPrefab = Guard, count = 3, spawnTimeout = 2, currentSpawnMethodIndex = 1 }]);
        world.Wait(5);
        var entry = Scene.Find<GameManager>()!.Enemies[0];
        Assert.Equal((0, 0), (Spawned, entry.currentSpawnCount));
        // The timer starts over at 2 s and at 4 s although nothing is spawned, which leaves 1 s on
        // it after 5 s.
        Assert.Equal(1, entry.currentTime, 0.05f);
    }

    [Fact]
    public void Without_zones_for_enemies_the_scene_warns_and_spawns_none_even_in_an_entry_s_own_zone()
    {
        using var world = Start(
            () =>
            [
                new()
                {
                    // This entry has the zone of its own that the one in the test above lacks, so
                    // the scene's missing zones are what stops it.
                    enemyPrefab = Guard, count = 1, spawnTimeout = 1, currentSpawnMethodIndex = 1,
                    spawnZone = Clearing.Zone(-30, 0),
                },
            ],
            zones: 0);
        world.Wait(3);
        Assert.Equal(0, Spawned);
        Assert.Contains(world.Logged.Warnings, line => line.Contains("There are not any spawn zone for enemies"));
    }

    static int Spawned => Scene.All<EnemyController>().Count;

    /// <summary>
    /// Takes a function instead of finished entries because templates' patrols and zones are
    /// entities, which have to be made inside the scene being loaded.
    /// </summary>
    static TestWorld Start(Func<Helper.EnemyInGameManager[]> entries, int zones = 2)
    {
        var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        world.Load(Clearing.With([0], enemies: entries, enemyZones: zones));
        return world;
    }
}
