/*
 * Builds the hangar as one list of scenery: the shell of the shed, the gallery's deck and railings
 * inside it, the stairs up to them, and the props. Deck, railings and stairs all take their places
 * from the gallery constants and so move together, while the props stand at plain map coordinates
 * and have to be moved by hand. Only the southern stairs are written out, and Reflected supplies
 * the northern ones. The map's layout also reads GalleryHeight, to set a weapon on the deck.
 */
using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OutpostMap
{
    /// <summary>
    /// The deck ends at z = -4 and 4. With a StairRun of 6.6 the southern stairs begin at z =
    /// -10.6, which leaves 4.4 before the end wall at -15, and a larger GalleryEnd eats into that
    /// gap.
    /// </summary>
    const float GalleryHeight = 3.4f, GalleryEdge = -31, GalleryEnd = 4;

    /// <summary>
    /// The western route: a steel shed with a door at each end, two on the yard, and a gallery along its back.
    /// </summary>
    static Scenery Hangar
    {
        get
        {
            var plot = new Plot(West, -15, -22, 15);
            var (window, gate) = (Window(Signal, false, 1.8f, 1), Doorway(Signal, 3.4f, 3.4f));
            // One array can serve both end walls because fittings are placed by map x and not by
            // distance from a corner: -28 is the same x on either wall, one unit east of the
            // shed's middle at -29.
            Fitting[] gable = [gate.At(-28), Sign(Timber, Chalk, "HANGAR 2", 0.8f).At(-28, 5.1f),
                Vent.At(-33.2f, 4.6f), Drainpipe(Timber, 6.9f).At(-23)];
            return
            [
                new Building(plot, 7,
                    new(Corrugated, Timber, Signal)
                    {
                        PanelWidth = 0.75f, PlinthHeight = 0.9f, Surface = Surfaces.Metal,
                    },
                    Roofs.Gabled(Snow, 2.6f))
                {
                    South = gable,
                    North = gable,
                    East = [.. Doorway(Signal, 2.6f).Row(0, -8, 8),
                        Shutter(Signal, 4.2f, 3.2f), .. window.Row(4.6f, -11, -4, 4, 11)],
                    West = [.. window.Row(4.6f, -11, 0, 11)],
                    Floor = Concrete.Shaded(0.78f),
                },
                Structures.Deck(new(plot.West + 0.4f, -GalleryEnd, GalleryEdge, GalleryEnd), GalleryHeight,
                    (GalleryEdge + 0.2f, -GalleryEnd + 0.2f), (GalleryEdge + 0.2f, GalleryEnd - 0.2f)),
                Structures.Railing(Signal, GalleryHeight,
                    (GalleryEdge - 0.1f, -GalleryEnd), (GalleryEdge - 0.1f, GalleryEnd)),
                GalleryStairs,
                GalleryStairs.Reflected,
                Props.Snowcat(Signal).At(-26.5f, -3.5f, 10),
                Props.Generator(Colour.Hex(0x3C7F6B)).At(-24, 9.5f, 90),
                Props.CrateStack.At(-33.4f, 2.5f, 90),
                Props.ArmyCrate.At(-33.4f, -13, 8), Props.Barrels.At(-24, -12.8f),
                Props.LogPile.At(-30, 12.8f), Props.Crate.At(-23.4f, 5.4f, 20), Props.Shelves.At(-22.75f, -3.6f, 90),
                Prop.Ornament("Roof lights", () => Shape.Of(Box(Iron, 0.2f, 0.6f, 0.2f),
                    Cylinder(Colour.Hex(0xFFF0C0), 0.7f, 0.08f, 7).At(0, -0.4f, 0).Glowing)
                    .At(-28, 6.6f, -9).Repeated(3, z: 9)),
                Props.Drifts(3.6f, new(-21.7f, -12.4f, 90), new(-21.7f, -3.4f, 90),
                    new(-21.7f, 3.4f, 90), new(-21.7f, 12.4f, 90)),
            ];
        }
    }

    /// <summary>The southern way up, whose foot is clear of the end wall.</summary>
    static Scenery GalleryStairs =>
    [
        Structures.SteelStairs(2.2f, GalleryHeight, StairRun, Signal).At(-33.4f, -GalleryEnd - StairRun),
        Structures.Railing(Signal, GalleryHeight, (-32.2f, -GalleryEnd - 0.1f), (GalleryEdge, -GalleryEnd - 0.1f)),
        Structures.Railing(Signal, GalleryHeight, (West + 0.4f, -GalleryEnd - 0.1f), (-34.6f, -GalleryEnd - 0.1f)),
    ];

}
