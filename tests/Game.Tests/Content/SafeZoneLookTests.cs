namespace Skirmish.Game.Tests.Content;

public class SafeZoneLookTests
{
    /// <summary>Enough of the wall above the highest ground to be seen over a hill.</summary>
    const float Showing = 20;

    /// <summary>The zone's own number of circles, the first and the last among them.</summary>
    const int StepsToEnd = 6;

    public static TheoryData<string> Islands => [.. Skirmish.Content.Maps.Islands.Select(map => map.Name)];

    // The first and last circles stand at their own height; those between, evenly spaced, at the zone's, which is the
    // sea's. What is under the sea needs no wall.
    [Theory]
    [MemberData(nameof(Islands))]
    public void The_wall_stands_from_under_the_ground_to_far_above_it_on_every_circle(string name)
    {
        var map = Skirmish.Content.Maps.Islands.Single(map => map.Name == name);
        var (firsts, lasts) = (map.Layout.FirstCircles, map.Layout.LastCircles);
        var between =
            from first in firsts
            from last in lasts
            from step in Enumerable.Range(1, StepsToEnd - 2)
            let share = step / (float)StepsToEnd
            select (
                Centre: first.Centre.Position.LerpTo(last.Centre.Position, share) with { Y = 0 },
                Radius: first.Radius.LerpTo(last.Radius, share));
        var circles = firsts.Concat(lasts)
            .Select(circle => (Centre: circle.Centre.Position, circle.Radius))
            .Concat(between)
            .ToList();

        Assert.All(circles, circle =>
        {
            var heights = GroundWithin(map, circle.Centre, circle.Radius).ToList();
            Assert.InRange(heights.Min(), circle.Centre.Y + SafeZoneLook.WallBottom, float.MaxValue);
            Assert.InRange(heights.Max(), float.MinValue, circle.Centre.Y + SafeZoneLook.WallTop - Showing);
        });
    }

    static IEnumerable<float> GroundWithin(MapDesign map, Vector3 centre, float radius) =>
        from x in Enumerable.Range(-10, 21)
        from z in Enumerable.Range(-10, 21)
        let at = centre + new Vector3(x, 0, z) * (radius / 10)
        where at.DistanceTo(centre with { Y = at.Y }) <= radius
        select MathF.Max(map.GroundHeight(at.X, at.Z), 0);
}
