using static Skirmish.Content.Shapes;

namespace Skirmish.Content;

/// <summary>
/// A yard to meet every enemy in: a patrol walks a loop in the middle, guards stand at the far end among crates,
/// bushes and a cloud of smoke, and the sentry keeps the east side. The player starts at the south edge, facing north.
/// </summary>
public static class EnemiesScene
{
    public static readonly Vector3 Start = new(0, 0, -26);

    static readonly Bounds Yard = new(new(-30, -1, -32), new(30, 6, 32));

    static readonly Colour Ground = Colour.Hex(0xCFC3AD), Wall = Colour.Hex(0xECC596);

    public static readonly SceneDesign Design = new("Enemies", () =>
    {
        (Lighting.Day with { SunYaw = 150 }).AddToScene();
        BuildYard();
        PlaceCover();
        AddSmoke(new(-9, 0, 10));
        new Entity("Navigation").Add(new NavigationArea { Bounds = Yard });
        LayPatrol();
        Place(Enemies.Rifleman.Template, new(-4, 0, 6), 180);
        Place(Enemies.Marksman.Template, new(-14, 0, 24), 160);
        Place(Enemies.Rocketeer.Template, new(12, 0, 26), 200);
        Place(Enemies.Flamer.Template, new(-18, 0, 4), 120);
        Place(Enemies.Brawler.Template, new(6, 0, 12), 180);
        Place(Sentry.Template, new(20, 0, -4), 270);
        var zone = new Entity("Start") { LocalPosition = Start, LocalScale = Vector3.Zero }.Add<SpawnZone>();
        new Entity("Game Manager")
            .Add(new GameManager { UIManager = Screens.SinglePlayer, Characters = [new(Soldiers.Ranger, zone)] });
    });

    static void BuildYard()
    {
        Block("Ground", Ground, new(0, -1, 0), new(Yard.Size.X, 1, Yard.Size.Z));
        foreach (var z in (float[])[Yard.Min.Z, Yard.Max.Z])
            Block("Boundary", Wall, new(0, 0, z), new(Yard.Size.X, 3, 0.6f));
        foreach (var x in (float[])[Yard.Min.X, Yard.Max.X])
            Block("Boundary", Wall, new(x, 0, 0), new(0.6f, 3, Yard.Size.Z));
    }

    static void PlaceCover()
    {
        Scenery.Of(
            Props.Crate.At(-10, 4), Props.Crate.At(-8.6f, 4.2f, 8), Props.Sacks.At(0, 2), Props.Sacks.At(9, 6, 90),
            Props.Crate.At(-6, -6), Props.Sacks.At(-14, -4, 30), Props.Crate.At(14, -8), Props.Sacks.At(4, -12),
            Props.Bush.At(-3, -16), Props.Bush.At(8, -18), Props.Bush.At(-20, -14), Props.Bush.At(18, 16),
            Props.Barrels.At(16, 2), Props.Rock(Colour.Hex(0xA89C8A), 3).At(-20, 14)).AddToScene();
    }

    // The rifleman is the only guard that walks; the others stand until they notice something.
    static void LayPatrol()
    {
        var path = new Entity("Patrol") { Tag = Tags.Waypoint }.Add<MovementBehavior>();
        foreach (var (x, z, wait) in ((float, float, float)[])[(-4, 6, 2), (8, 4, 0), (10, -4, 1.5f), (-8, -2, 0)])
        {
            var point = new Entity("Waypoint", path.Entity) { Position = new(x, 0, z) };
            path.points.Add(new() { point = point, waitTime = wait, action = Helper.NextPointAction.NextPoint });
        }
    }

    // A cloud that blinds whoever stands in it, beside the flamer's corner.
    static void AddSmoke(Vector3 at)
    {
        var smoke = new Entity("Smoke") { Position = at + Vector3.Up, Tag = Tags.Smoke, Layer = Layers.Smoke };
        smoke.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        smoke.Add(new ParticleEmitter { Effect = Effects.SmokeScreen, Loops = true });
    }

    static void Place(Template enemy, Vector3 position, float yaw) =>
        enemy.Instantiate(position, Quaternion.Euler(0, yaw, 0));

    static void Block(string name, Colour colour, Vector3 foot, Vector3 size)
    {
        var entity = new Entity(name) { Position = foot };
        entity.Add(new MeshRenderer
        {
            Mesh = Shapes.Block(colour, size.X, size.Y, size.Z).ToMesh(name), IsStatic = true,
        });
        entity.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size });
        entity.Add(new Surface { Material = Surfaces.Concrete });
    }
}
