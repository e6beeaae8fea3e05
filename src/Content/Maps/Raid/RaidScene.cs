namespace Skirmish.Content;

/// <summary>
/// The single-player raid on the timber camp: two soldiers to switch between, against enemies that patrol the camp and
/// the field and keep coming out of the huts until the camp is spent.
/// </summary>
public static partial class RaidScene
{
    static MapLayout Layout => RaidMap.Design.Layout;

    /// <summary>What lies on the weapon spots of the layout, in their order.</summary>
    static readonly WeaponDesign[] LaidWeapons = [Weapons.Shotgun,
        Weapons.MarksmanRifle, Weapons.RocketLauncher, Weapons.FragGrenade];

    public static readonly SceneDesign Design = new("Raid", () =>
    {
        RaidMap.Design.Build();
        LayPickUps();
        var manager = new GameManager
        {
            UIManager = Screens.SinglePlayer,
            Characters = [new(Soldiers.Ranger, Layout.Spawns[0].AddToScene("Ranger start")),
                new(Soldiers.Scout, Layout.Spawns[1].AddToScene("Scout start"))],
        };
        PlaceEnemies(manager);
        RaidMap.Design.SetUp(manager.Minimap);
        new Entity("Game Manager").Add(manager);
    });

    static void LayPickUps()
    {
        foreach (var spot in Layout.HealthKits)
            PickUps.HealthKit.Instantiate(spot.Position, spot.Rotation);
        foreach (var spot in Layout.AmmoKits)
            PickUps.AmmoKit.Instantiate(spot.Position, spot.Rotation);
        foreach (var (weapon, spot) in LaidWeapons.Zip(Layout.Weapons))
            PickUps.Lay(weapon, spot.Position, spot.Yaw);
    }
}
