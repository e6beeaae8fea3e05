/*
 * Adds the safe zone, its panel, the drop places and the manager that runs them to a scene whose
 * layout has first and last circles. AddBattleRoyale makes the zone first, because both the
 * manager and ShowZone need it. The panel's labels are split between two owners: the manager gets
 * the title and countdown, while the zone's time goes to a ShowZoneTime on the zone's entity. From
 * then on the zone's events drive the walls and that text.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;

namespace Skirmish.Content;

// A battle royale drops packs round the layout's points and closes a safe zone from one of its first circles to one of
// its last, with a panel that tells how long the zone waits or shrinks.
public static partial class MatchScene
{
    static readonly Mesh ZoneWall = SafeZoneLook.Wall;
    static readonly Mesh NextZoneWall = SafeZoneLook.NextWall;

    static void AddBattleRoyale(RoomManager manager, MapLayout layout)
    {
        var zone = NewZone(layout);
        var hud = Sheet("Battle Royale HUD", Screens.MatchHudOrder).ShownWhile(() => manager.GameStarted);
        // The countdown shows only while the room holds its key, whereas the sheet around it waits
        // for the game to start.
        var (title, countdown) = (Text("", Lettering.Caption.In(Gold)),
            Text("", Lettering.Score).ShownWhile(() => Network.Room.Has(RoomKeys.RoyaleCountdown)));
        var zoneTime = Text("", Lettering.Small).Rich().Sized(0, 54);
        hud.With(Column(0).Padded(Edges.Of(24, 9)).Hugging().On(Glass, PanelRadius)
            .At(Anchor.TopRight, HudMargin, HudMargin + 270).Sized(300, 0)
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
        // The centre of the bounds may lie above the floor, so its height is dropped to 0.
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
        var shown = zone.Entity.Add(new ShowZoneTime { TimeText = time });
        // One handler serves all four events. It switches the walls on before updating them, and
        // doing so again on later calls changes nothing.
        Action<Zone.Timer> follow = timer =>
        {
            foreach (var wall in (SafeZoneVisualizer[])[current, next])
            {
                wall.Entity.ActiveSelf = true;
                wall.UpdateZone(timer);
            }
        };
        zone.Events.StartWaitingForShrinking += follow;
        // Handlers joined with + run in order, so the walls move before the text changes. The
        // start event above has no text handler of its own.
        zone.Events.WaitingForShrinking += follow + shown.ShowWaitingTime;
        zone.Events.AreaIsShrinking += follow + shown.ShowShrinkingTime;
        zone.Events.EndOfLastStep += follow + shown.EndOfLastStep;
    }

    static T NewWall<T>(Mesh mesh) where T : SafeZoneVisualizer, new()
    {
        // The entity is inactive before its components are added, so the wall does not show until
        // the follow handler wakes it.
        var wall = new Entity(mesh.Name) { ActiveSelf = false };
        wall.Add(new MeshRenderer { Mesh = mesh, Material = SafeZoneLook.Material, Shadows = Shadows.Off });
        return wall.Add(new T());
    }
}
