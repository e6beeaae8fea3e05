/*
 * Builds the covered market on the line between the map's halves, with its shell, strong room,
 * stalls, lamps and roof trim. MarketHall assembles it all, placing StrongRoom once and Lantern
 * twice, while StrongRoom hangs its own walls with Rug. StrongRoom and Lantern are modelled round
 * their own origin and moved into place by MarketHall, yet both take heights from HallHeight, so
 * they follow the roof when it changes.
 */
using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OldTownMap
{
    /// <summary>
    /// HallDoorX is written by hand as the midpoint of HallWest and HallEast, (-13 + 4) / 2 = -4.5,
    /// so it must change with them. The plaza and the souk's paving are measured from these edges
    /// too.
    /// </summary>
    const float HallWest = -13, HallEast = 4, HallSouth = -8, HallNorth = 8, HallHeight = 5.6f, HallDoorX = -4.5f;

    static readonly Colour Tilework = Colour.Hex(0x2F9C9A);

    static Plot Hall => new(HallWest, HallSouth, HallEast, HallNorth);

    /// <summary>
    /// The covered market. A door in each wall, and a strong room in the middle that stops anyone from seeing straight
    /// through from one door to the one opposite.
    /// </summary>
    static Scenery MarketHall
    {
        get
        {
            var (door, loophole) = (Doorway(Tilework, 3, 3.2f), Embrasure(Chalk, 1.6f, 1.1f));
            // Offsets are map coordinates, not distances from a corner, so one array serves both
            // end walls.
            Fitting[] ends = [door.At(HallDoorX), .. loophole.Row(1.3f, -10.5f, 1.4f),
                Sign(Tilework, Chalk, "MARKET", 0.5f).At(HallDoorX, 4.3f)];
            // The strong room spans x -7.5 to -1.5 and z -2.2 to 2.2, and the rafters, at z 3.2
            // and 6.2 on either side, pass clear of it. The small domes are copied round the
            // origin before the shift to HallDoorX; shifted first, they would circle the map's
            // origin instead of the hall's middle.
            return
            [
                OffLimits(new Building(Hall, HallHeight,
                    new(Plaster, Clay.Shaded(0.92f), Chalk) { PlinthHeight = 0.8f }, Parapet(Roofing))
                {
                    // The side walls run along z with their middle at zero, so there the door
                    // needs no offset.
                    North = ends,
                    South = ends,
                    East = [door, .. loophole.Row(1.3f, -5, 5)],
                    West = [door, .. loophole.Row(1.3f, -5, 5)],
                    Floor = Colour.Hex(0xC98E62),
                }),
                StrongRoom.At(HallDoorX, 0),
                Prop.Ornament("Domes", () => Shape.Of(
                    Dome(Tilework, 3.2f).At(-9.5f, 0, 0), Dome(Tilework, 3.2f).At(0.5f, 0, 0),
                    Dome(Plaster, 2).At(0, 0, 5.5f).Radial(2).At(HallDoorX, 0, 0)).At(0, HallHeight, 0)),
                Props.Stall(Red, Orange).On(new(-11, -5.5f, 90), new(-11, 5.5f, 90), new(2, -4.6f, -90)),
                Props.Stall(Tilework, Leaf).At(2, 4.6f, -90),
                Props.Sacks.At(-1.5f, -6.4f, 10), Props.Jars.At(-8.4f, 5.6f), Props.Crate.At(-0.8f, 6.4f, 20),
                Lantern.On(new(-9.8f, 0), new(0.8f, 0)),
                Prop.Ornament("Rafters", () => Shape.Each([-6.2f, -3.2f, 3.2f, 6.2f],
                    z => Box(Timber, Hall.Width - 0.8f, 0.3f, 0.24f).At(Hall.Centre.X, HallHeight - 0.45f, z))),
            ];
        }
    }

    /// <summary>A windowless store in the middle of the hall, up to its roof.</summary>
    static Prop StrongRoom => new("Strong room", Surfaces.Concrete, () =>
    [
        Block(Plaster.Shaded(0.96f), 6, HallHeight - 0.3f, 4.4f),
        Block(Clay.Shaded(0.92f), 6.06f, 0.8f, 4.46f),
        Shape.Of(Door(Indigo, Chalk).Shape.At(0, 0, 2.2f), Patch(Tilework, 4.4f, 0.3f).At(0, 3.4f, 2.22f)).Radial(2),
        Patch(Tilework, 3, 0.3f).At(0, 3.4f, 3.03f).Turned(yaw: 90).Radial(2),
        Rug(Clay, Yellow).At(1.9f, 1.1f, 2.21f).BothSides.Radial(2),
        Rug(Indigo, Plaster).At(0, 1.1f, 3.01f).Turned(yaw: 90).Radial(2),
    ])
    { Solids = [Solid.Block(6, HallHeight - 0.3f, 4.4f)] };

    /// <summary>A striped rug hung on a wall, with its lower edge on the origin.</summary>
    static Shape Rug(Colour ground, Colour stripes) =>
    [
        Patch(ground, 1.3f, 2).At(0, 1, 0),
        Shape.Each(4, i => Patch(i % 2 == 0 ? stripes : Chalk, 1.3f, 0.1f).At(0, 0.35f + i * 0.43f, 0.01f)),
        Patch(Timber, 1.5f, 0.08f).At(0, 2.02f, 0.02f),
    ];

    /// <summary>A lamp that hangs from the hall's roof.</summary>
    static Scenery Lantern =>
    [
        Prop.Ornament("Lantern", () =>
        [
            Cylinder(Iron, 0.04f, 1.2f, 3).At(0, HallHeight - 1.5f, 0),
            Loft(Tilework, 6, (0, 0.2f), (0.1f, 0.42f), (0.45f, 0.42f), (0.62f, 0)).At(0, HallHeight - 2.1f, 0),
            Cylinder(Lamplight, 0.34f, 0.3f, 6).At(0, HallHeight - 2.02f, 0).Glowing,
        ]),
        Fixture.Lamp(Lamplight, range: 9, strength: 0.8f).At(0, 0, y: HallHeight - 2.2f),
    ];
}
