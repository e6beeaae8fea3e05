/*
 * Holds the Outpost map to two limits: no line of sight between the blue and red spawn areas, and
 * no more triangles or mesh renderers than Harbour. Both tests build the real map in a test world
 * through Built and query the loaded scene.
 */
namespace Skirmish.Game.Tests;

public class OutpostTests
{
    const float EyeHeight = 1.7f;

    [Fact]
    public void No_one_in_either_base_can_see_into_the_other()
    {
        using var world = Built(Maps.Outpost);
        var layout = Maps.Outpost.Layout;

        // Five eye points in each area make 25 lines for a pair of areas. CastLine is true when
        // something blocks the line, so the ones kept are the open views.
        var sightLines =
            from blue in layout.BlueSpawns.SelectMany(EyesIn)
            from red in layout.RedSpawns.SelectMany(EyesIn)
            where !Physics.CastLine(blue, red, out _, Helper.Solids)
            select (blue, red);

        Assert.Empty(sightLines);
    }

    [Fact]
    public void Outpost_draws_no_more_than_Harbour()
    {
        var (triangles, renderers) = CostOf(Maps.Outpost);
        var (harbourTriangles, harbourRenderers) = CostOf(Maps.Harbour);

        // The lower limit of 1 fails a map that built nothing, which would otherwise pass as
        // cheap.
        Assert.InRange(triangles, 1, harbourTriangles);
        Assert.InRange(renderers, 1, harbourRenderers);
    }

    /// <summary>
    /// A mesh shared by several renderers counts once for each of them.
    /// </summary>
    static (int Triangles, int Renderers) CostOf(MapDesign map)
    {
        using var world = Built(map);
        List<MeshRenderer> renderers = [.. Scene.All<MeshRenderer>()];
        return (renderers.Sum(renderer => renderer.Mesh!.TriangleCount), renderers.Count);
    }

    static TestWorld Built(MapDesign map)
    {
        var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        world.Load(new(map.Name, map.Build));
        return world;
    }

    /// <summary>The middle and the four corners of a spawn area, where a head would be.</summary>
    static IEnumerable<Vector3> EyesIn(SpawnArea area) =>
        from x in new[] { -0.5f, 0, 0.5f }
        from z in new[] { -0.5f, 0, 0.5f }
        where x == 0 == (z == 0)
        select area.Centre.Position + new Vector3(x * area.Width, EyeHeight, z * area.Depth);
}
