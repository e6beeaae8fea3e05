/*
 * Checks two rules of the island maps: a barrier stops a walker between beach and sea, and
 * spectators stand within the first circles. The first test builds the map in a world, since it
 * casts rays; the second reads the layout alone.
 */
namespace Skirmish.Game.Tests.Content;

public class IslandTests
{
    const float Knee = 0.5f;

    public static TheoryData<string> Islands => [.. Skirmish.Content.Maps.Islands.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Islands))]
    public void Nobody_walks_out_into_the_sea(string name)
    {
        using var world = Built(name, out var map);
        var blocked = Enumerable.Range(0, 72).Select(i => i * 5f).Where(bearing =>
        {
            var way = Quaternion.Euler(0, bearing, 0) * Vector3.Forward;
            // The beach is the first whole metre from 50 out where the ground is below 1, and the
            // sea the first from there on where it is below 0. With them at 90 and 96 the ray is 6
            // long, so a barrier farther out does not count. A bearing that lacks either makes
            // First throw.
            var beach = Enumerable.Range(50, 100).First(metres => HeightAt(way * metres) < 1);
            var sea = Enumerable.Range(beach, 100).First(metres => HeightAt(way * metres) < 0);
            var start = (way * beach) with { Y = HeightAt(way * beach) + Knee };
            return Physics.CastRay(new(start, way), out _, sea - beach, QueryFilter.Solid(Layers.Barrier));
        });

        Assert.Equal(72, blocked.Count());

        float HeightAt(Vector3 point) => map.GroundHeight(point.X, point.Z);
    }

    // A spectator outside the zone would watch the match through the near side of its wall.
    [Theory]
    [MemberData(nameof(Islands))]
    public void Every_spectator_watches_from_inside_the_first_circle(string name)
    {
        var layout = Skirmish.Content.Maps.Islands.Single(map => map.Name == name).Layout;

        Assert.All(layout.Spectators, view => Assert.All(layout.FirstCircles, circle =>
            Assert.InRange(view.From.Flat.DistanceTo(circle.Centre.Position.Flat), 0, circle.Radius)));
    }

    static TestWorld Built(string name, out MapDesign map)
    {
        var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        var design = map = Skirmish.Content.Maps.Islands.Single(map => map.Name == name);
        world.Load(new(name, design.Build));
        world.Wait(0.1f);
        return world;
    }
}
