namespace Skirmish.Game.Tests;

public class SafeZoneLookTests
{
    /// <summary>Enough of the wall above the highest ground to be seen over a hill.</summary>
    const float Showing = 6;

    /// <summary>The zone's own number of circles, the first and the last among them.</summary>
    const int StepsToEnd = 6;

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

    public static TheoryData<string> Islands => [.. Content.Maps.Islands.Select(map => map.Name)];

    // The first and last circles stand at their own height; those between, evenly spaced, at the zone's, which is the
    // sea's. What is under the sea needs no wall.
    [Theory]
    [MemberData(nameof(Islands))]
    public void The_wall_stands_from_under_the_ground_to_far_above_it_on_every_circle(string name)
    {
        var map = Content.Maps.Islands.Single(map => map.Name == name);
        var (firsts, lasts) = (map.Layout.FirstCircles, map.Layout.LastCircles);
        var between =
            from first in firsts
            from last in lasts
            from step in Enumerable.Range(1, StepsToEnd - 2)
            let share = step / (float)StepsToEnd
            select (Centre: first.Centre.Position.LerpTo(last.Centre.Position, share) with { Y = 0 }, Radius: first.Radius.LerpTo(last.Radius, share));
        var circles = firsts.Concat(lasts).Select(circle => (Centre: circle.Centre.Position, circle.Radius)).Concat(between).ToList();

        Assert.All(circles, circle =>
        {
            var heights = GroundWithin(map, circle.Centre, circle.Radius).ToList();
            var diameter = circle.Radius * 2;
            Assert.InRange(heights.Min(), circle.Centre.Y + SafeZoneLook.WallBottom * diameter, float.MaxValue);
            Assert.InRange(heights.Max(), float.MinValue, circle.Centre.Y + SafeZoneLook.WallTop * diameter - Showing);
        });
    }

    static IEnumerable<float> GroundWithin(MapDesign map, Vector3 centre, float radius) =>
        from x in Enumerable.Range(-10, 21)
        from z in Enumerable.Range(-10, 21)
        let at = centre + new Vector3(x, 0, z) * (radius / 10)
        where at.DistanceTo(centre with { Y = at.Y }) <= radius
        select MathF.Max(map.GroundHeight(at.X, at.Z), 0);
}
