/*
 * Checks a terrain's height function and its strips on one saddle-shaped ground. The facets become
 * a collider, and the point where a ray from above strikes it is the height that HeightAt must
 * give.
 */
namespace Skirmish.Game.Tests.Content;

public class TerrainTests
{
    // A saddle is not flat over any square, so the two ways of cutting a square give different heights.
    static readonly Terrain Saddle = new(new(0, 0, 8, 8), 4, (x, z) => (x - 4) * (z - 4) / 4);

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    [InlineData(5.5f, 6.5f)]
    [InlineData(7, 2)]
    public void The_height_of_the_ground_is_that_of_its_facets(float x, float z)
    {
        using var world = new TestWorld();
        new Entity("Ground").Add(new MeshCollider { Mesh = Saddle.Facets(_ => Colour.White).ToCollisionMesh() });

        // The saddle's heights run from -4 to 4, so a ray of 20 down from 10 passes through them
        // all.
        Assert.True(Physics.CastRay(new(new(x, 10, z), Vector3.Down), out var hit, 20));
        Assert.Equal(hit.Point.Y, Saddle.HeightAt(x, z), 3);
    }

    [Fact]
    public void A_strip_lies_just_over_the_ground_all_along()
    {
        var strip = Saddle.Strip(Colour.White, 1, (0.5f, 0.5f), (7.5f, 3), (2, 7.5f)).ToMesh("Strip");

        Assert.All(strip.Vertices.ToArray(), vertex =>
            Assert.InRange(vertex.Position.Y - Saddle.HeightAt(vertex.Position.X, vertex.Position.Z), 0.01f, 0.1f));
    }
}
