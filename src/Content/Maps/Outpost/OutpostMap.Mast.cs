/*
 * Builds the middle of the map in layers: the blockhouse, the stairs and railings on its southern
 * half with their reflection, and the mast on the roof. The mast is a fixed tower with a separate
 * antenna mesh, kept apart so that Sway can turn the one without the other. Both shapes are
 * modelled round their own origin and lifted afterwards, the antenna by MastHeight and the whole
 * mast by MastBase. A change to RoofHeight therefore carries the stairs, the railings and the mast
 * along.
 */
using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OutpostMap
{
    /// <summary>
    /// MastFoot and MastTop are measured from the axis to a leg along x and z, so the tower is 3
    /// across at the roof and 0.9 at the top.
    /// </summary>
    const float MastHeight = 19, MastFoot = 1.5f, MastTop = 0.45f;

    static Plot BunkerPlot => new(-1, -6, 13, 6);

    /// <summary>
    /// Lies one unit west of the plot's middle at x = 6. The layout's weapon on the roof, at x =
    /// 1.5, is clear of the mast's iron footing, which begins at 3.2.
    /// </summary>
    static Vector3 MastBase => new(5, RoofHeight, 0);

    /// <summary>
    /// The middle: a concrete blockhouse that can be crossed from west to east, with the mast on its roof.
    /// </summary>
    static Scenery RadarBunker
    {
        get
        {
            // Shared by both end walls, at 3.6 to either side of doorways that face each other at
            // z = 0, which keeps the way through straight.
            var slit = Embrasure(Signal, 1.8f, 0.9f);
            return
            [
                new Building(BunkerPlot, RoofHeight,
                    new(Bunker, Bunker.Shaded(0.86f), Concrete.Shaded(0.9f)) { PanelWidth = 1.4f, PlinthHeight = 0.5f },
                    Roofs.Flat(Bunker.Shaded(0.92f)))
                {
                    West = [Doorway(Signal).At(0), .. slit.Row(1.1f, -3.6f, 3.6f)],
                    East = [Doorway(Signal).At(0), .. slit.Row(1.1f, -3.6f, 3.6f)],
                    South = [Sign(Signal, Chalk, "RADAR 9", 0.55f).At(3, 2.6f),
                        Vent.At(0.8f, 1.6f), Door(Timber, Chalk).At(6.5f)],
                    North = [Sign(Signal, Chalk, "RADAR 9", 0.55f).At(3, 2.6f), Vent.At(0.8f, 1.6f)],
                    Floor = Concrete.Shaded(0.8f),
                },
                BunkerEnd,
                BunkerEnd.Reflected,
                Mast.At(MastBase.X, MastBase.Z, y: MastBase.Y),
                Props.Console.At(8.2f, -4.9f), Props.ArmyCrate.At(1.2f, 4.2f), Props.Console.At(3.8f, 4.9f, 180),
                Props.Barrels.At(MastBase.X - 2.6f, 3.4f, 30, RoofHeight),
                Props.Drifts(4, new(BunkerPlot.West - 0.1f, -4.2f, 90), new(BunkerPlot.East + 0.1f, 4.3f, 90)),
            ];
        }
    }

    /// <summary>The stairs up the south face, and the railings on the southern half of the roof.</summary>
    static Scenery BunkerEnd =>
    [
        Structures.SteelStairs(2.2f, RoofHeight, StairRun, Signal).At(10, BunkerPlot.South - StairRun),
        Structures.Railing(Signal, RoofHeight, (BunkerPlot.West + 0.15f, 0),
            (BunkerPlot.West + 0.15f, -5.85f), (8.8f, -5.85f)),
        Structures.Railing(Signal, RoofHeight, (11.2f, -5.85f),
            (BunkerPlot.East - 0.15f, -5.85f), (BunkerPlot.East - 0.15f, 0)),
        Props.Sandbags.At(4, -4.6f, 0, RoofHeight),
    ];

    /// <summary>The landmark: a lattice tower in warning bands, and the antenna that turns on top of it.</summary>
    static Scenery Mast =>
    [
        new Prop("Mast", Surfaces.Metal, () => MastTower)
        {
            // One block for each leg and none for the bracing, so the space between the legs stays
            // open. A leg leans from 1.5 at the foot to about 1.33 at a height of 3, and a block
            // 0.5 wide centred on 1.3 covers that.
            Solids =
            [
                .. from x in new[] { -1f, 1 }
                   from z in new[] { -1f, 1 }
                   select Solid.Block(0.5f, 3, 0.5f).At(x * (MastFoot - 0.2f), 0, z * (MastFoot - 0.2f))
            ],
        },
        Sway.Of(Shape.Mesh("Radar antenna", () => Antenna), turnRate: 36).Raised(MastHeight + 0.4f),
        Props.Halo(Red, 1.4f).Raised(MastHeight + 3.1f),
    ];

    static Shape MastTower
    {
        get
        {
            const int Bands = 6;
            // The point on the leg at +x, +z for a height from 0 to MastHeight. Halfway up, at
            // 9.5, it gives (0.975, 9.5, 0.975). Legs and bracing both use it, so they still meet
            // if the taper changes.
            Vector3 Corner(float height) =>
                new Vector3(1, 0, 1) * MastFoot.LerpTo(MastTop, height / MastHeight) + Vector3.Up * height;
            // One leg in six lengths of about 3.17, orange-red first and chalk last. MastHeight is
            // a float, so dividing by Bands loses nothing.
            Shape leg = Shape.Each(Bands, band => Tube(
                band % 2 == 0 ? Signal : Chalk, 0.2f, 4, Corner(band * MastHeight / Bands),
                Corner((band + 1) * MastHeight / Bands)));
            // Bracing for the +z side, with two bays to a colour band. Each bay has a diagonal
            // from the +x leg up to the -x leg, then a level bar back across its top, where the
            // next bay starts.
            Shape face = Shape.Each(Bands * 2, bay =>
            {
                var (low, high) = (bay * MastHeight / (Bands * 2), (bay + 1) * MastHeight / (Bands * 2));
                var (a, b) = (Corner(low), Corner(high));
                return Shape.Of(Tube(Steel, 0.08f, 3, a, b with { X = -b.X }),
                    Tube(Steel, 0.08f, 3, b with { X = -b.X }, b));
            });
            return
            [
                leg.Radial(4),
                face.Radial(4),
                Block(Iron, 3.6f, 0.3f, 3.6f).At(0, -0.02f, 0),
                Shape.Of(Box(Steel, 2.6f, 0.12f, 2.6f), Block(Zinc, 1.2f, 1.1f, 1, 0.05f).At(0.5f, 0.06f, 0))
                    .At(0, MastHeight * 0.62f, 0),
                Block(Iron, 1.3f, 0.5f, 1.3f).At(0, MastHeight - 0.05f, 0),
                Cylinder(Steel, 0.12f, 3.3f, 4).At(0.4f, MastHeight, 0.4f),
                Cylinder(Red, 0.3f, 0.3f, 6).At(0.4f, MastHeight + 3, 0.4f).Glowing,
            ];
        }
    }

    /// <summary>A curved bar that sweeps the sky, facing forward from a turntable on the origin.</summary>
    static Shape Antenna
    {
        get
        {
            const int Panels = 7;
            const float Radius = 4.5f, PanelWidth = 0.72f;
            // The angle that one panel takes up on the arc: 0.72 / 4.5 is 0.16 radians, or about
            // 9.2 degrees.
            var step = PanelWidth / Radius * Angle.ToDegrees;
            // Each panel is pushed out to the radius before it is turned, which lays it on the
            // arc. Yaw runs from -3 to 3 steps, about 27.5 degrees either way, and the extra 0.02
            // of width closes the joints between flat panels.
            var reflector = Shape.Each(Panels, i => Shape.Of(
                Box(i % 2 == 0 ? Chalk : Chalk.Shaded(0.94f), PanelWidth + 0.02f, 1.2f, 0.08f),
                Box(Steel, 0.06f, 1.3f, 0.14f).At(PanelWidth / 2, 0, -0.1f))
                    .At(0, 0, -Radius).Turned(yaw: (i - (Panels - 1) / 2f) * step));
            // The reflector is drawn back by Radius - 0.4 before it is pitched, so it tilts about
            // a point close to its middle panel and not about the far centre of its arc.
            return
            [
                Cylinder(Iron, 0.7f, 0.5f, 6),
                Block(Signal, 0.8f, 0.45f, 1.1f, 0.04f).At(0, 0.5f, 0),
                reflector.At(0, 0, Radius - 0.4f).Turned(pitch: -12).At(0, 1.55f, 0),
                Tube(Steel, 0.08f, 3, new(-2.4f, 1.5f, 0.3f), new(0, 0.95f, 0.1f), new(2.4f, 1.5f, 0.3f)),
                Tube(Iron, 0.1f, 4, new(0, 0.9f, 0.2f), new(0, 1.35f, 1.6f)),
                Block(Signal, 0.3f, 0.3f, 0.3f).At(0, 1.3f, 1.7f),
            ];
        }
    }
}
