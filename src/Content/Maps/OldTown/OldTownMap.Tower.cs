/*
 * Models the clock tower that Centre stands at TowerX. ClockTower stacks plinth, shaft, Belfry and
 * Cap, and repeats TowerFace, with its Clock, on four sides. Belfry and Cap measure height from
 * their own foot, and ClockTower lifts them to ShaftTop and BelfryTop.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OldTownMap
{
    /// <summary>
    /// The star in the plaza is centred on TowerX as well. Wall styles that set PlinthHeight in an
    /// initialiser set their own property, not this constant.
    /// </summary>
    const float
        TowerX = 17.7f, PlinthWidth = 5.6f, PlinthHeight = 0.45f, ShaftWidth = 4.4f, ShaftTop = 15, BelfryTop = 18.6f;

    static readonly Colour Bronze = Colour.Hex(0xB98A3E), Gilt = Colour.Hex(0xF2C14E);

    /// <summary>The landmark: a square clock tower with a belfry and a tiled dome, seen from every street.</summary>
    static Prop ClockTower => new("Clock tower", Surfaces.Concrete, () =>
    [
        Block(Sand.Shaded(0.84f), PlinthWidth, PlinthHeight, PlinthWidth, 0.08f),
        Block(Plaster, ShaftWidth, ShaftTop - PlinthHeight, ShaftWidth).At(0, PlinthHeight, 0),
        Shape.Each([5.2f, 9.6f, ShaftTop - 0.3f],
            y => Box(Chalk, ShaftWidth + 0.3f, 0.3f, ShaftWidth + 0.3f).At(0, y, 0)),
        Block(Plaster.Shaded(1.05f), 0.5f, ShaftTop - PlinthHeight, 0.5f)
            .At(ShaftWidth / 2 - 0.1f, PlinthHeight, ShaftWidth / 2 - 0.1f).BothSides.Radial(2),
        TowerFace.At(0, 0, ShaftWidth / 2).Radial(4),
        Belfry.At(0, ShaftTop, 0),
        Cap.At(0, BelfryTop, 0),
    ])
    { Solids = [Solid.Block(PlinthWidth, PlinthHeight, PlinthWidth), Solid.Block(ShaftWidth, BelfryTop, ShaftWidth)] };

    /// <summary>What each side shows to the front: a door, a slit window and the clock.</summary>
    static Shape TowerFace =>
    [
        Fittings.Door(Indigo, Chalk).Shape.At(0, PlinthHeight, 0),
        Patch(Lamplight, 0.35f, 1.3f).At(0, 7.3f, 0.02f).Glowing,
        Fittings.Ledge(Chalk, 0.8f, 0.12f, 0.16f).At(0, 6.5f, 0),
        Clock.At(0, 12.2f, 0),
    ];

    /// <summary>
    /// Each layer sits a little further forward than the one behind, from 0.12 to 0.31, so that
    /// none is hidden. Marks and hands are raised before they are rolled, which swings them about
    /// the clock's centre; every third mark is longer.
    /// </summary>
    static Shape Clock =>
    [
        Cylinder(Tilework, 3, 0.12f, 16).Forwards.At(0, 0, 0.12f),
        Cylinder(Chalk, 2.5f, 0.06f, 16).Forwards.At(0, 0, 0.2f),
        Shape.Each(12, i => Patch(Iron, 0.1f, i % 3 == 0 ? 0.36f : 0.2f).At(0, 1.02f, 0.27f).Turned(roll: i * 30)),
        Patch(Iron, 0.1f, 0.62f).At(0, 0.28f, 0.29f).Turned(roll: 110),
        Patch(Iron, 0.08f, 0.95f).At(0, 0.44f, 0.3f).Turned(roll: -38),
        Cylinder(Gilt, 0.16f, 0.06f, 6).Forwards.At(0, 0, 0.31f),
    ];

    /// <summary>Four piers round the bell, under a cornice.</summary>
    static Shape Belfry
    {
        get
        {
            // The piers leave a gap of 4.4 - 2 * 1.1 = 2.2, which the arch's points at -1.1 and
            // 1.1 fill. Those points are literals, so they must be altered along with Pier or
            // ShaftWidth.
            const float Height = BelfryTop - ShaftTop, Pier = 1.1f;
            return
            [
                Block(Plaster, Pier, Height, Pier)
                    .At(ShaftWidth / 2 - Pier / 2, 0, ShaftWidth / 2 - Pier / 2).BothSides.Radial(2),
                Slab(Plaster, 0.6f, 0, (-1.1f, Height - 1.2f), (0, Height - 0.5f), (1.1f, Height - 1.2f),
                    (1.1f, Height), (-1.1f, Height)).Turned(yaw: 90).At(0, 0, ShaftWidth / 2 - 0.3f).Radial(4),
                Box(Chalk, ShaftWidth + 0.5f, 0.35f, ShaftWidth + 0.5f).At(0, Height + 0.1f, 0),
                Loft(Bronze, 8, (0.5f, 0.3f), (0.8f, 0.9f), (1.5f, 1.2f), (1.6f, 0.4f)).At(0, 0.2f, 0),
                Block(Timber, ShaftWidth - 0.4f, 0.2f, 0.2f).At(0, 2, 0),
            ];
        }
    }

    /// <summary>
    /// The dome rests at 0.28 + 0.9 = 1.18, on top of the block. The rod starts 0.7 of the dome's
    /// width higher, at 1.18 + 2.52 = 3.7, and the ball repeats that sum, so both must follow any
    /// change to the dome.
    /// </summary>
    static Shape Cap =>
    [
        Block(Plaster.Shaded(1.05f), ShaftWidth - 0.6f, 0.9f, ShaftWidth - 0.6f).At(0, 0.28f, 0),
        Dome(Tilework, ShaftWidth - 0.8f).At(0, 1.18f, 0),
        Cylinder(Gilt, 0.12f, 1.4f, 5).At(0, 1.18f + (ShaftWidth - 0.8f) * 0.7f, 0),
        Ball(Gilt, 6, 3).Scaled(0.42f).At(0, 1.18f + (ShaftWidth - 0.8f) * 0.7f + 0.9f, 0),
    ];
}
