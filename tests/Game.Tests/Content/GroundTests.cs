/*
 * Checks how flagstones fill a plot by building the paving as a mesh and reading its vertices and
 * triangle count. Both tests rely on StonesIn to turn triangles into stones.
 */
namespace Skirmish.Game.Tests.Content;

public class GroundTests
{
    /// <summary>A stone's share of a paved street, joints and all.</summary>
    const float StoneArea = 0.82f;

    [Theory]
    [InlineData(-12, -27, 3, -8, 1.25f)]
    [InlineData(4, -10, 18, 10, 2)]
    [InlineData(0, 0, 1.6f, 9, 1.25f)]
    public void Flagstones_pave_their_plot_without_one_over_its_edge(
        float west, float south, float east, float north, float size)
    {
        var plot = new Plot(west, south, east, north);
        var paving = Ground.Flagstones(plot, Colour.White, Colour.Black, size).ToMesh("Paving");

        Assert.All(paving.Vertices.ToArray(), vertex =>
            Assert.True(plot.Contains(vertex.Position), $"{vertex.Position} lies off {plot}"));
        // For the first plot, 15 by 19 with stones of 1.25, room is 285 / (1.5625 * 0.82), about
        // 222, so 134 to 222 stones pass.
        var (stones, room) = (StonesIn(paving), plot.Width * plot.Depth / (size * size * StoneArea));
        Assert.InRange(stones, room * 0.6f, room);
    }

    /// <summary>
    /// One strip is narrow from south to north, the other from west to east, as 0.8 is less than a
    /// stone's 1.25 either way.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0.8f)]
    [InlineData(0, 0, 0.8f, 10)]
    public void A_strip_too_narrow_for_a_stone_is_left_to_its_joints(float west, float south, float east, float north)
    {
        var paving = Ground.Flagstones(new(west, south, east, north), Colour.White, Colour.Black, 1.25f)
            .ToMesh("Paving");

        Assert.Equal(0, StonesIn(paving));
    }

    /// <summary>Each stone is a hexagon, of four triangles, over the two of the joints' bed.</summary>
    static int StonesIn(Mesh paving) => (paving.TriangleCount - 2) / 4;
}
