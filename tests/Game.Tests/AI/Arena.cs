namespace Skirmish.Game.Tests.AI;

/// <summary>A bare walkable yard with the player at its south end, facing north, to meet one enemy at a time.</summary>
static class Arena
{
    public static readonly Vector3 Start = new(0, 0, -10);

    /// <summary>The player's hips and head stand this high.</summary>
    public const float HipsHeight = 0.94f, EyeHeight = 1.6f;

    static readonly SceneDesign Yard = new("Arena", () =>
    {
        Lighting.Day.AddToScene();
        Block("Ground", new(0, -1, 0), new(80, 1, 80));
        new Entity("Navigation").Add(new NavigationArea { Bounds = new(new(-40, -1, -40), new(40, 5, 40)) });
        var zone = new Entity("Start") { LocalPosition = Start, LocalScale = Vector3.Zero }.Add<SpawnZone>();
        new Entity("Game Manager")
            .Add(new GameManager { UIManager = Screens.SinglePlayer, Characters = [new(Soldiers.Ranger, zone)] });
    });

    public static Play Enter() => Play.In(Yard);

    /// <summary>Stands an enemy somewhere, by default facing south, toward the player.</summary>
    public static EnemyController Meet(this Play player, Template enemy, Vector3 at, float yaw = 180)
    {
        var guard = enemy.Instantiate(at, Quaternion.Euler(0, yaw, 0)).Require<EnemyController>();
        player.Step();
        return guard;
    }

    /// <summary>Waits out the moment after its creation in which an enemy looks for nobody.</summary>
    public static void WaitForTargets(this Play player, EnemyController enemy) =>
        player.WaitUntil(() => enemy.Players is [_, ..], withinSeconds: 3);

    /// <summary>Keeps the player alive, whatever the enemies do to him.</summary>
    public static void Wait(this Play player, float seconds, bool invulnerable)
    {
        for (var waited = 0f; waited < seconds; waited += Clock.PacedFrame)
        {
            if (invulnerable)
                player.Soldier.PlayerHealth = 100;
            player.Step();
        }
    }

    public static Entity Block(string name, Vector3 foot, Vector3 size, Surface? surface = null)
    {
        var entity = new Entity(name) { Position = foot };
        entity.Add(new BoxCollider
        {
            Centre = Vector3.Up * size.Y / 2, Size = size, IsTrigger = surface is { Grass: true },
        });
        if (surface is not null)
            entity.Add(surface);
        return entity;
    }
}
