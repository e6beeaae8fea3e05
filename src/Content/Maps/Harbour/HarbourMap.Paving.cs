/*
 * Lays the ground of the quay in three floors side by side, then paints markings, wear and weeds
 * over them and closes the water's edge with a wall and a kerb. The plots derive from Quay and
 * Road, so the floors keep meeting when an edge moves, but most markings hold plain coordinates
 * and do not.
 */
using static Skirmish.Content.Ground;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class HarbourMap
{
    const float QuayEnd = 70;

    /// <summary>
    /// Larger than Yard, so that the ground goes on beyond the playable bounds.
    /// </summary>
    static Plot Quay => new(-48, -QuayEnd, QuayEdge, QuayEnd);

    static Plot Road => Quay with { West = 3, East = 11 };

    static Scenery Paving =>
    [
        Floor(Quay with { East = Road.West }, Surfaces.Concrete, Chart.Land,
            () => Slabs(Quay with { East = Road.West }, Concrete, 4)),
        Floor(Road, Surfaces.Concrete, Chart.Road, () => Tiles(Road, Tarmac, 8, 0.012f)),
        Floor(Quay with { West = Road.East }, Surfaces.Concrete, Chart.Land,
            () => Slabs(Quay with { West = Road.East }, Concrete, 3.3f)),
        Prop.Shadowless("Markings", () => [RoadMarkings.At(Road.Centre), YardMarkings, Wear]),
        Prop.Ornament("Quay wall", () => QuayWall),
    ];

    /// <summary>
    /// Drawn about the road's own middle for the southern half; the half turn supplies the north
    /// and the opposite lane. A turn keeps the word readable, where a mirror would reverse it.
    /// </summary>
    static Shape RoadMarkings => Shape.Of(
        Paint(Yellow, new(3.6f, -QuayEnd, 3.8f, QuayEnd)),
        Paint(Chalk, new(-0.1f, -48, 0.1f, -46)).Repeated(7, z: 4.4f),
        Paint(Chalk, new(-3.1f, -17.4f, -2.5f, -14.6f)).Repeated(6, x: 1.12f),
        Arrow(Chalk).At(1.8f, 0, -31),
        Arrow(Chalk).Turned(yaw: 180).At(-1.8f, 0, -26),
        Signwriting.OnGround(Chalk, "SLOW", 0.95f).Scaled(1, 1, 1.8f).At(1.8f, Lift * 3, -24.5f),
        Cylinder(Steel.Shaded(0.85f), 0.9f, 0.02f, 10).At(-2, 0, -6.5f)).Radial(2);

    /// <summary>
    /// Drawn for the south and mirrored by a Z scale of -1, so lettering does not belong here. The
    /// steel strips at x 16.5 and 22.5 are the crane's rails.
    /// </summary>
    static Shape YardMarkings => Shape.Each([-1f, 1f], end => Shape.Of(
        Border(Yellow, new(-17.5f, -26.4f, -13.5f, -18.6f)),
        Border(Chalk, new(13, -20.2f, 20.5f, -15.8f), 0.12f),
        Paint(Chalk, new(-34.5f, -42, -34.38f, -36.5f)).Repeated(5, x: 3),
        Paint(Yellow, new(-0.15f, -0.9f, 0.15f, 0.9f)).Turned(yaw: 40).At(-19.6f, 0, -13).Repeated(5, x: 0.8f),
        Paint(Steel, new(16.4f, -QuayEnd, 16.6f, 0), 4).Repeated(2, x: 6),
        Arrow(Chalk).At(-26, 0, -33)).Scaled(1, 1, end));

    /// <summary>
    /// Weeds keep to strips 0.2 or 0.3 wide; those at 2.8 and 11.2 follow the road's edges.
    /// </summary>
    static Shape Wear =>
    [
        Strewn(Road.Grown(-1.6f), 16, chance => Blot(Tarmac.Shaded(0.93f), chance).Scaled(2.2f, 1, 1.5f)),
        Strewn(Yard with { East = 1 }, 34, chance => Blot(Concrete.Shaded(0.92f), chance).Scaled(2, 1, 1.2f)),
        Strewn(Yard with { West = 13, East = 22 }, 14,
            chance => Blot(Concrete.Shaded(0.92f), chance).Scaled(1.8f, 1, 1.2f)),
        Shape.Each([2.8f, 11.2f, 23.3f, -23.3f, -34.7f],
            x => Strewn(Yard with { West = x - 0.15f, East = x + 0.15f }, 22, _ => Tuft(Leaf))),
        Shape.Each([-42.7f, -35.2f, -28.8f, -12.3f, 12.3f, 28.8f, 35.2f, 42.7f],
            z => Strewn(new(-34, z - 0.1f, 2, z + 0.1f), 8, _ => Tuft(Leaf))),
    ];

    /// <summary>
    /// The kerb blocks are 2 long and 2 apart, so they abut from z -56 to 56. Their end faces and
    /// undersides are hidden and left out.
    /// </summary>
    static Shape QuayWall =>
    [
        new Plot(QuayEdge - 0.3f, -QuayEnd, QuayEdge + 0.2f, QuayEnd).Between(SeaLevel - 1, -0.02f).Drawn(Stone),
        Shape.Each(56, i => Block(i % 2 == 0 ? Yellow : Iron, 0.45f, 0.2f, 2).At(QuayEdge + 0.05f, 0, i * 2 - 55)
            .Without(facet => MathF.Abs(facet.Normal.Z) > 0.9f || IsUnderside(facet))),
    ];
}
