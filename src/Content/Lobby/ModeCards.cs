using static Skirmish.Content.MannequinPose;
using static Skirmish.Content.SoldierModels;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// The picture of each mode, which says at a glance how it is played: a lone soldier where everyone is a target, a
/// squad of one colour where teams fight, the point or the zone that the mode is won by.
/// </summary>
public static class ModeCards
{
    const int Width = 366, Height = 522;

    /// <summary>Where a camera stands on a map and what it looks at, each height above the ground beneath it.</summary>
    readonly record struct Shot(MapDesign Map, Vector3 From, Vector3 At, float FieldOfView = 44)
    {
        public Vector3 OnGround(Vector3 point) => point with { Y = point.Y + Map.GroundHeight(point.X, point.Z) };
    }

    /// <summary>Metres in front of the camera, and to its right, and which way from facing it.</summary>
    readonly record struct Sitter(SoldierModel Soldier, WeaponDesign Weapon,
        MannequinPose Pose, float Ahead, float Aside, float Turn)
    {
        /// <summary>Caught as the weapon goes off.</summary>
        public bool IsFiring { get; init; }
    }

    public static readonly Texture FreeRoam = Card("Free Roam",
        new(Maps.Harbour, new(20.5f, 1, -35), new(43, 3.5f, -4), 42), Teams.Null,
        [new(Scout, Weapons.Smg, AtEase, 3.3f, -0.15f, 25)]);

    public static readonly Texture FreeForAll = Card("Free For All",
        new(Maps.OldTown, new(17.5f, 1, -37.5f), new(26, 3.5f, -12), 42), Teams.Null,
        [new(Breacher, Weapons.AssaultRifle, Aiming, 3.4f, -0.45f, -65) { IsFiring = true }]);

    public static readonly Texture TeamMatch = Card("Team Match",
        new(Maps.Harbour, new(2, 1.05f, -30), new(10, 2.6f, -5)), Teams.Blue,
    [
        new(Hunter, Weapons.Smg, AtEase, 3.9f, -0.7f, 20), new(Ranger, Weapons.AssaultRifle, AtEase, 3.3f, 0.02f, 2),
        new(Scout, Weapons.Shotgun, AtEase, 4, 0.72f, -20),
    ]);

    public static readonly Texture BattleRoyale = Card("Battle Royale",
        new(Maps.Island, new(14, 1, 50), new(-15, 8, 90), 42), Teams.Null,
        [new(Hunter, Weapons.SniperRifle, Kneeling, 3.6f, 0.1f, 60)], Zone(new(-17, 0, 95), 20));

    public static readonly Texture Domination = Card("Domination",
        new(Maps.Outpost, new(-12, 1.05f, -5.5f), new(-9, 2.6f, 14)), Teams.Red,
    [
        new(Breacher, Weapons.Minigun, AtEase, 4.5f, -0.95f, 25),
        new(Ranger, Weapons.AssaultRifle, Aiming, 3.6f, -0.2f, 70),
        new(Scout, Weapons.Smg, AtEase, 4.3f, 0.65f, -20),
    ], HeldPoint(Maps.Outpost, 1));

    public static readonly Texture HardPoint = Card("Hard Point",
        new(Maps.HarbourNight, new(18.6f, 3.4f, 25.6f), new(8, -2.6f, 15)), Teams.Blue,
    [
        new(Ranger, Weapons.MarksmanRifle, Kneeling, 5.6f, 0.3f, 40), new(Hunter, Weapons.Smg, AtEase, 6, 1, -15),
        new(Breacher, Weapons.Shotgun, AtEase, 6.2f, -1, 25),
    ], HeldHardPoint(Maps.HarbourNight, 3));

    public static readonly Texture TeamSurvival = Card("Team Survival",
        new(Maps.OldTown, new(-7, 1.05f, 25), new(15, 3, -3)), Teams.Red,
    [
        new(Scout, Weapons.Pistol, Aiming, 4, 0.5f, 70), new(Hunter, Weapons.Shotgun, AtEase, 4.7f, -0.6f, 10),
        new(Ranger, Weapons.AssaultRifle, Aiming, 5.1f, 1.1f, -50),
    ]);

    public static readonly Texture TeamScore = Card("Team Score",
        new(Maps.Outpost, new(21, 1.05f, -27), new(3, 3.5f, -1)), Teams.Blue,
    [
        new(Breacher, Weapons.RocketLauncher, AtEase, 4, 0.05f, 5),
        new(Hunter, Weapons.AssaultRifle, AtEase, 4.7f, -0.8f, 25),
        new(Scout, Weapons.Smg, AtEase, 4.8f, 0.85f, -25),
    ]);

    /// <summary>The soldiers stand on the ground before the camera, as if it were the eyes of one more.</summary>
    /// <param name="goal">Stages what the mode is won by, where it has something to show, in the colour of the
    /// team.</param>
    static StudioPicture Card(string name, Shot shot, Teams team, Sitter[] sitters,
        Action<Colour>? goal = null) => new($"{name} card", Width, Height, () =>
    {
        shot.Map.AddScenery();
        var ahead = (shot.At - shot.From).Flat.Normalized;
        var right = Vector3.Cross(Vector3.Up, ahead);
        foreach (var sitter in sitters)
            Stand(sitter, team, shot.OnGround(shot.From.Flat + ahead * sitter.Ahead + right * sitter.Aside), -ahead);
        goal?.Invoke(Side.Of(team)?.Colour ?? Colour.White);
        new Viewpoint(shot.OnGround(shot.From), shot.OnGround(shot.At)).AddCamera().FieldOfView = shot.FieldOfView;
    })
        // A muzzle flash is a burst of particles, which shows from the frame after it is made.
        { Seconds = sitters.Any(sitter => sitter.IsFiring) ? Clock.PacedFrame : 0 };

    static void Stand(Sitter sitter, Teams team, Vector3 place, Vector3 towardsCamera)
    {
        var soldier = Mannequin.Add(sitter.Soldier, sitter.Weapon, sitter.Pose, team);
        soldier.Position = place;
        soldier.Rotation = Quaternion.Euler(0, towardsCamera.Yaw + sitter.Turn, 0);
        if (sitter.IsFiring && sitter.Weapon.MuzzleFlash is { } flash && soldier.Find(sitter.Weapon.Name) is { } held)
            flash.Instantiate(new Entity("Muzzle", held) { LocalPosition = sitter.Weapon.Model.Muzzle });
    }

    static Action<Colour> HeldPoint(MapDesign map, int index) => holder =>
        MatchScene.AddHeldPoint(map.Layout.CapturePoints[index], holder);

    static Action<Colour> HeldHardPoint(MapDesign map, int index) => holder =>
        MatchScene.AddHeldHardPoint(map.Layout.HardPoints[index], holder);

    /// <summary>
    /// The zone's wall as it stands before it starts to close, round a circle that the camera is outside.
    /// </summary>
    static Action<Colour> Zone(Vector3 centre, float radius) => _ =>
        new Entity("Safe zone wall") { Position = centre, LocalScale = new(2 * radius, 1, 2 * radius) }
            .Add(new MeshRenderer
            {
                Mesh = SafeZoneLook.Wall, Material = SafeZoneLook.Material, Shadows = Shadows.Off,
            });
}
