using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;

namespace Skirmish.Content;

// A battle royale drops packs round the layout's points and closes a safe zone from one of its first circles to one of
// its last. The zone is a translucent wall, and the next circle a fainter one inside it.
public static partial class MatchScene
{
    const int WallSides = 64;
    const float WallHeight = 60;

    static readonly Mesh ZoneWall = Wall("Safe zone wall", Colour.Hex(0x3F86D6, 0.32f));
    static readonly Mesh NextZoneWall = Wall("Next safe zone wall", Colour.White.WithAlpha(0.16f));

    static void AddBattleRoyale(RoomManager manager, MapLayout layout)
    {
        var zone = NewZone(layout);
        var hud = Sheet("Battle Royale HUD", Screens.MatchHudOrder).ShownWhile(() => manager.GameStarted);
        var (title, countdown, zoneTime) = (Text("", Lettering.Caption.In(Gold)), Text("", Lettering.Score), Text("", Lettering.Small));
        hud.With(Column(0).Padded(Edges.Of(24, 9)).Hugging().On(Glass, PanelRadius)
            .At(Anchor.TopRight, HudMargin, HudMargin + 270).Sized(240, 0)
            .With(title, countdown, zoneTime));
        new Entity("Battle Royale").Add(new BattleRoyaleManager
        {
            _rm = manager, _zoneManager = zone, _titleMode = title, _timeCountDown = countdown,
            _ammoPack = PickUps.AmmoPack, _healthPack = PickUps.HealthPack,
            _ammoPoints = [.. layout.AmmoPacks.Select(spot => spot.AddToScene("Ammo drop"))],
            _healthPoints = [.. layout.HealthPacks.Select(spot => spot.AddToScene("Health drop"))],
        });
        ShowZone(zone, zoneTime);
    }

    static Zone NewZone(MapLayout layout)
    {
        var zone = new Entity("Safe Zone") { Position = layout.Bounds.Centre with { Y = 0 } }.Add(new Zone
        {
            FirstZoneCircle = [.. layout.FirstCircles.Select(circle => NewCircle("First circle", circle))],
            LastZoneCircle = [.. layout.LastCircles.Select(circle => NewCircle("Last circle", circle))],
        });
        return zone;
    }

    static ZoneCircle NewCircle(string name, CircleArea area) =>
        area.Centre.AddToScene(name).Add(new ZoneCircle { Radius = area.Radius });

    // The walls stand hidden until the zone's first wait begins, and follow it every frame after.
    static void ShowZone(Zone zone, Label time)
    {
        var current = NewWall<CurrentSafeZoneVisualizer>(ZoneWall);
        var next = NewWall<NextSafeZoneVisualizer>(NextZoneWall);
        var shown = new ShowZoneTime { TimeText = time };
        zone.Entity.Add(shown);
        Action<Zone.Timer> follow = timer =>
        {
            foreach (var wall in (SafeZoneVisualizer[])[current, next])
            {
                wall.Entity.ActiveSelf = true;
                wall.UpdateZone(timer);
            }
        };
        zone.Events.StartWaitingForShrinking += follow;
        zone.Events.WaitingForShrinking += follow + shown.ShowWaitingTime;
        zone.Events.AreaIsShrinking += follow + shown.ShowShrinkingTime;
        zone.Events.EndOfLastStep += follow + shown.EndOfLastStep;
    }

    static T NewWall<T>(Mesh mesh) where T : SafeZoneVisualizer, new()
    {
        var wall = new Entity(mesh.Name) { ActiveSelf = false };
        wall.Add(new MeshRenderer { Mesh = mesh, Material = Material.Veil, Shadows = Shadows.Off });
        return wall.Add(new T());
    }

    /// <summary>An open cylinder one metre across, for the zone to scale along x and z.</summary>
    static Mesh Wall(string name, Colour colour) => new Shape(Enumerable.Range(0, WallSides).Select(side =>
    {
        var (from, to) = (Around(side, 0.5f, WallSides), Around(side + 1, 0.5f, WallSides));
        return new Facet(colour, from, from + Vector3.Up * WallHeight, to + Vector3.Up * WallHeight, to);
    })).At(0, -2, 0).ToMesh(name);
}
