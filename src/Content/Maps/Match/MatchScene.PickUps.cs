namespace Skirmish.Content;

// Kits and weapons lie where the layout puts them, for anyone to take.
public static partial class MatchScene
{
    /// <summary>The weapons that lie about, in turn: each a step up from what a player starts with.</summary>
    static readonly WeaponDesign[] LyingWeapons =
        [Weapons.Shotgun, Weapons.MarksmanRifle, Weapons.GrenadeLauncher, Weapons.Flamethrower, Weapons.SniperRifle];

    static void AddPickUps(MapLayout layout)
    {
        foreach (var spot in layout.HealthKits)
            PickUps.HealthKit.Instantiate(spot.Position, spot.Rotation);
        foreach (var (i, spot) in layout.AmmoKits.Index())
            (i % 3 == 2 ? PickUps.ExplosiveKit : PickUps.AmmoKit).Instantiate(spot.Position, spot.Rotation);
        foreach (var (i, spot) in layout.Weapons.Index())
            PickUps.Lay(LyingWeapons[i % LyingWeapons.Length], spot.Position, spot.Yaw);
    }
}
