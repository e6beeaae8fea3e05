namespace Skirmish.Content;

/// <summary>
/// The practice yard. A clear lane runs north from the start; things to climb are west of it, and things to walk into,
/// under and through are east of it.
/// </summary>
public static partial class RangeScene
{
    public static readonly SceneDesign Design = new("Range", () =>
    {
        (Lighting.Day with { SunYaw = 150 }).AddToScene();
        BuildYard();
        BuildSurroundings();
        BuildClimbs();
        BuildObstacles();
        BuildPit();
        BuildArmoury();
        ControlsBoard.Build(Board, yaw: -30);
        Structures.Boundary(Yard).AddToScene();
        new Entity("Navigation").Add(new NavigationArea { Bounds = Yard });
        AddManager(Start);
    });

    /// <summary>The soldier stands on a plate at the origin, to have the hands looked over from every camera.</summary>
    public static readonly SceneDesign Adjustment = new("Adjustment", () =>
    {
        Lighting.Studio(cameraYaw: 0).AddToScene();
        Solid("Plate", Concrete, new(0, -0.2f, 0), new(12, 0.2f, 12));
        AddAdjustment();
        AddManager(Vector3.Zero);
    });

    static void AddManager(Vector3 start)
    {
        var zone = new Entity("Start") { LocalPosition = start, LocalScale = Vector3.Zero }.Add<SpawnZone>();
        new Entity("Game Manager")
            .Add(new GameManager { UIManager = Screens.SinglePlayer, Characters = [new(Soldiers.Ranger, zone)] });
    }
}
