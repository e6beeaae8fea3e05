using static Skirmish.Content.MannequinPose;
using static Skirmish.Content.SoldierModels;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>The picture of each mode: soldiers before the landmark of a map that it is played on.</summary>
public static class ModeCards
{
    const int Width = 366, Height = 522;
    const float EyeHeight = 1.3f, FieldOfView = 35;

    /// <summary>Metres in front of the camera, and to its right, and which way from facing it.</summary>
    readonly record struct Sitter(SoldierModel Soldier, WeaponDesign Weapon, MannequinPose Pose, float Ahead, float Aside, float Turn);

    public static readonly Texture FreeRoam = Card("Free Roam", Maps.Harbour, Teams.Null, new Sitter(Scout, Weapons.Smg, AtEase, 3.6f, 0.3f, 30));

    public static readonly Texture FreeForAll = Card("Free For All", Maps.OldTown, Teams.Null,
        new Sitter(Breacher, Weapons.AssaultRifle, Aiming, 3.8f, 0.2f, 55));

    public static readonly Texture TeamMatch = Card("Team Match", Maps.Harbour, Teams.Blue,
        new Sitter(Hunter, Weapons.Smg, AtEase, 5.2f, -0.9f, 15), new Sitter(Ranger, Weapons.AssaultRifle, AtEase, 4.2f, 0.35f, -10),
        new Sitter(Scout, Weapons.Shotgun, AtEase, 5.4f, 1.35f, -30));

    public static readonly Texture BattleRoyale = Card("Battle Royale", Maps.Island, Teams.Null,
        new Sitter(Hunter, Weapons.SniperRifle, Kneeling, 3.6f, 0.1f, 60));

    public static readonly Texture Domination = Card("Domination", Maps.Outpost, Teams.Red,
        new Sitter(Breacher, Weapons.Minigun, AtEase, 4.4f, -0.4f, 20), new Sitter(Ranger, Weapons.AssaultRifle, Aiming, 3.8f, 0.6f, 70));

    public static readonly Texture HardPoint = Card("Hard Point", Maps.HarbourNight, Teams.Blue,
        new Sitter(Ranger, Weapons.MarksmanRifle, Kneeling, 3.6f, 0.2f, 50));

    public static readonly Texture TeamSurvival = Card("Team Survival", Maps.OldTown, Teams.Red,
        new Sitter(Scout, Weapons.Pistol, Aiming, 3.6f, 0.1f, 70), new Sitter(Hunter, Weapons.Shotgun, AtEase, 5, -0.8f, 10));

    public static readonly Texture TeamScore = Card("Team Score", Maps.Outpost, Teams.Blue,
        new Sitter(Breacher, Weapons.RocketLauncher, AtEase, 4, 0.2f, 25));

    /// <summary>Taken from where the map's postcard is, with the soldiers standing as if the camera were the eyes of one more.</summary>
    static StudioPicture Card(string name, MapDesign map, Teams team, params Sitter[] sitters) => new($"{name} card", Width, Height, () =>
    {
        map.AddScenery();
        var (eye, at) = (map.Postcard.From, map.Postcard.At);
        var ahead = (at - eye).Flat.Normalized;
        var right = Vector3.Cross(Vector3.Up, ahead);
        var feet = Vector3.UnitY * (eye.Y - EyeHeight);
        foreach (var sitter in sitters)
            Stand(sitter, team, eye.Flat + feet + ahead * sitter.Ahead + right * sitter.Aside, -ahead);
        var camera = new Entity("Camera") { Position = eye, Rotation = Quaternion.Looking(ahead + Vector3.UnitY * 0.12f) };
        camera.Add(new Camera { FieldOfView = FieldOfView });
    });

    static void Stand(Sitter sitter, Teams team, Vector3 place, Vector3 towardsCamera)
    {
        var soldier = Mannequin.Add(sitter.Soldier, sitter.Weapon, sitter.Pose, team);
        soldier.Position = place;
        soldier.Rotation = Quaternion.Euler(0, towardsCamera.Yaw + sitter.Turn, 0);
    }
}
