namespace Skirmish.Game.Tests;

/// <summary>
/// A flat field with a single-player manager: soldiers on a line along x, each facing its own way, and whatever enemy
/// entries a test gives it.
/// </summary>
static class Outpost
{
    public static SceneDesign With(
        float[] soldiersAt,
        float[]? facing = null,
        Helper.EnemyInGameManager[]? enemies = null,
        int enemyZones = 1) => new("Outpost", () =>
    {
        Lighting.Day.AddToScene();
        new Entity("Field") { LocalPosition = new(0, -0.5f, 0) }.Add(new BoxCollider { Size = new(300, 1, 300) });
        new Entity("Game Manager").Add(new GameManager
        {
            UIManager = Screens.SinglePlayer,
            Characters = [.. soldiersAt.Select((x, i) => new Helper.CharacterInGameManager(Soldiers.Ranger, Zone(x, facing?[i] ?? 0)))],
            Enemies = [.. enemies ?? []],
            EnemiesSpawnZones = [.. Enumerable.Range(0, enemyZones).Select(i => Zone(-20 - 5 * i, 180))],
        });
    });

    public static SpawnZone Zone(float x, float yaw) =>
        new Entity("Zone") { LocalPosition = new(x, 0, 0), LocalScale = Vector3.Zero }.Add(new SpawnZone { spawnDirection = yaw });
}
