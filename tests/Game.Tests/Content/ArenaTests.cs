/*
 * Checks each arena of the map list in a world built from its design. One test compares the
 * triangles and renderers of the scene with fixed limits; the other casts lines between the two
 * teams' spawn areas and passes when obstacles block them. Both get their world from Built and
 * dispose of it when they end.
 */
namespace Skirmish.Game.Tests.Content;

using Maps = Skirmish.Content.Maps;

public class ArenaTests
{
    /// <summary>What Harbour draws, which runs at its frame rate on a software rasteriser.</summary>
    const int MostTriangles = 70_000, MostRenderers = 260;

    const float EyeHeight = 1.6f;

    public static TheoryData<string> Arenas => [.. Maps.Arenas.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void An_arena_draws_no_more_than_the_frame_allows(string name)
    {
        using var world = Built(name);
        var (triangles, renderers) = (0, 0);
        foreach (var renderer in Scene.All<MeshRenderer>())
            (triangles, renderers) = (triangles + renderer.Mesh?.TriangleCount ?? 0, renderers + 1);

        Assert.InRange(triangles, 1, MostTriangles);
        Assert.InRange(renderers, 1, MostRenderers);
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Nobody_sees_from_one_team_spawn_into_the_other(string name)
    {
        using var world = Built(name);
        var layout = Maps.Arenas.Single(map => map.Name == name).Layout;

        // CastLine is true when an obstacle stands in the way, so the pairs kept are those with a
        // clear view. EyesIn gives nine points an area, so one blue area and one red take 81
        // casts, and a failure lists the pairs that see each other.
        var sightLines =
            from blue in layout.BlueSpawns.SelectMany(EyesIn)
            from red in layout.RedSpawns.SelectMany(EyesIn)
            where !Physics.CastLine(blue, red, out _, QueryFilter.Solid(Layers.Obstacles))
            select $"{blue} sees {red}";

        Assert.Empty(sightLines);
    }

    static TestWorld Built(string name)
    {
        var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        world.Load(new(name, Maps.Arenas.Single(map => map.Name == name).Build));
        return world;
    }

    /// <summary>Where a standing player's eyes may be: the middle and the corners of the area.</summary>
    static IEnumerable<Vector3> EyesIn(SpawnArea area) =>
        from x in new[] { -0.5f, 0, 0.5f }
        from z in new[] { -0.5f, 0, 0.5f }
        select area.Centre.Position + new Vector3(x * area.Width, EyeHeight, z * area.Depth);
}
