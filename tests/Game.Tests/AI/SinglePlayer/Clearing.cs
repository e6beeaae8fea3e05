namespace Skirmish.Game.Tests.AI.SinglePlayer;

/// <summary>
/// A flat field with a single-player manager: soldiers on a line along x, each facing its own way, and the enemy
/// entries that a test makes for it each time it is loaded.
/// </summary>
static class Clearing
{
    public static SceneDesign With(
        float[] soldiersAt,
        float[]? facing = null,
        Func<Helper.EnemyInGameManager[]>? enemies = null,
        int enemyZones = 1,
        Template?[]? soldiers = null) => new("Clearing", () =>
    {
        Lighting.Day.AddToScene();
        new Entity("Field") { LocalPosition = new(0, -0.5f, 0) }.Add(new BoxCollider { Size = new(300, 1, 300) });
        new Entity("Game Manager").Add(new GameManager
        {
            UIManager = Screens.SinglePlayer,
            Characters =
            [
                .. soldiersAt.Select((x, i) => new Helper.CharacterInGameManager(
                    soldiers is null ? Soldiers.Ranger : soldiers[i], Zone(x, facing?[i] ?? 0))),
            ],
            Enemies = [.. enemies?.Invoke() ?? []],
            EnemiesSpawnZones = [.. Enumerable.Range(0, enemyZones).Select(i => Zone(-20 - 5 * i, 180))],
        });
    });

    /// <summary>A world that knows the scene by name, as a restart asks for it, with the scene loaded.</summary>
    public static TestWorld Open(SceneDesign scene)
    {
        var world = new TestWorld(new() { Assets = new([scene, .. GameCatalogue.Assets.All<Asset>()]) });
        world.Load(scene);
        return world;
    }

    public static SpawnZone Zone(float x, float yaw) =>
        new Entity("Zone") { LocalPosition = new(x, 0, 0), LocalScale = Vector3.Zero }
            .Add(new SpawnZone { spawnDirection = yaw });
}
