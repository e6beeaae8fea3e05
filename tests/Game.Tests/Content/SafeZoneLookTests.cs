namespace Skirmish.Game.Tests;

public class SafeZoneLookTests
{
    [Fact]
    public void The_wall_stands_on_the_circle_now_and_the_ghost_on_the_next()
    {
        using var world = new TestWorld();
        Zone? zone = null;
        world.Load(new("Zone", () =>
        {
            zone = new Entity("Zone").Add(new Zone
            {
                FirstZoneCircle = [new Entity("First") { Position = new(0, 2, 0) }.Add(new ZoneCircle { Radius = 100 })],
                LastZoneCircle = [new Entity("Last") { Position = new(30, 2, 40) }.Add(new ZoneCircle { Radius = 10 })],
            });
            SafeZoneLook.AddToScene(zone);
        }));
        world.Wait(0.1f);
        zone!.StartWaitingForNewSafeZone();
        world.Wait(0.1f);

        var (wall, ghost) = (Scene.Find("Safe zone")!, Scene.Find("Next safe zone")!);
        Assert.Equal((new Vector3(0, 2, 0), 200f), (wall.Position, wall.LocalScale.X));
        Assert.Equal(zone.NextSafeZone.Position, ghost.Position);
        Assert.Equal(2 * zone.NextSafeZone.Radius, ghost.LocalScale.X, 3);

        world.Wait(21);
        Assert.True(zone.IsShrinking);
        Assert.Equal(2 * zone.CurrentSafeZone.Radius, wall.LocalScale.X, 3);
        Assert.InRange(wall.LocalScale.X, 2 * zone.NextSafeZone.Radius, 199.9f);
    }
}
