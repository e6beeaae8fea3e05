namespace Skirmish.Game.Tests;

public class IslandTests
{
    const float Knee = 0.5f;

    public static TheoryData<string> Islands => [.. Content.Maps.Islands.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Islands))]
    public void Nobody_walks_out_into_the_sea(string name)
    {
        using var world = Built(name, out var map);
        var blocked = Enumerable.Range(0, 72).Select(i => i * 5f).Where(bearing =>
        {
            var way = Quaternion.Euler(0, bearing, 0) * Vector3.Forward;
            var beach = Enumerable.Range(50, 100).First(metres => HeightAt(way * metres) < 1);
            var sea = Enumerable.Range(beach, 100).First(metres => HeightAt(way * metres) < 0);
            var start = (way * beach) with { Y = HeightAt(way * beach) + Knee };
            return Physics.CastRay(new(start, way), out _, sea - beach, QueryFilter.Solid(Layers.Barrier));
        });

        Assert.Equal(72, blocked.Count());

        float HeightAt(Vector3 point) => map.GroundHeight(point.X, point.Z);
    }

    [Theory]
    [MemberData(nameof(Islands))]
    public void A_pack_can_land_anywhere_along_its_drift(string name)
    {
        using var world = Built(name, out var map);
        var packs = map.Layout.AmmoPacks.Concat(map.Layout.HealthPacks).ToList();
        var blocked = packs.FindAll(spot => Enumerable.Range(0, 20).Any(drift =>
        {
            var (x, z) = (spot.X + drift, spot.Z + drift);
            return Physics.AnyInSphere(new(x, map.GroundHeight(x, z) + 1, z), 0.5f, QueryFilter.Scenery);
        }));

        Assert.True(packs.Count >= 6);
        Assert.Empty(blocked);
    }

    static TestWorld Built(string name, out MapDesign map)
    {
        var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        var design = map = Content.Maps.Islands.Single(map => map.Name == name);
        world.Load(new(name, design.Build));
        world.Wait(0.1f);
        return world;
    }
}
