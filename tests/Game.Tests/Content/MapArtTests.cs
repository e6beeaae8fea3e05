namespace Skirmish.Game.Tests.Content;

public class MapArtTests
{
    /// <summary>What the first map keeps to, and a software rasteriser still draws at full pace.</summary>
    const int MostTriangles = 66_000, MostMaterials = 4;

    /// <summary>Every match's map, and the raid's valley, which is played in as long and drawn as often.</summary>
    static readonly MapDesign[] Drawn = [.. Skirmish.Content.Maps.All, RaidMap.Design];

    public static TheoryData<string> Maps => [.. Drawn.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_keeps_to_its_triangle_and_draw_budget(string name)
    {
        using var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        world.Load(new(name, Drawn.Single(map => map.Name == name).Build));
        var scenery = ((List<MeshRenderer>)[.. Scene.All<MeshRenderer>()]).FindAll(renderer => renderer.IsStatic);

        Assert.InRange(scenery.Sum(renderer => renderer.Mesh!.TriangleCount), 1, MostTriangles);
        Assert.InRange(scenery.Select(renderer => renderer.Material).Distinct().Count(), 1, MostMaterials);
    }
}
