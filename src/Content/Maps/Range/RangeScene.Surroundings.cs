/*
 * Dresses the yard and its horizon. Surroundings gathers the placed scenery, while WallWeeds and
 * Paving are plain shapes that are drawn without colliders over the ground from BuildYard.
 * BuildSurroundings puts all of it into the scene and then derives the contact shadows from the
 * same scenery. Random variation comes from seeded sources or from Ground's helpers, and the areas
 * are computed from Yard, PitEdge and LaneWidth, so they follow the layout; the cargo is placed by
 * hand and doesn't.
 */
namespace Skirmish.Content;

// What makes the yard a place: panelled walls, cargo stacked in the corners, weeds along the walls, and beyond them
// a wood, a water tank that can be seen from everywhere, and hills in the haze.
public static partial class RangeScene
{
    const float WallHeight = 4, WallInset = 0.3f;

    static readonly WallStyle YardWall = new(Palette.Plaster, Palette.Stone, Palette.Chalk)
    {
        PanelWidth = 4, PlinthHeight = 0.6f,
    };

    static readonly Colour HillGrass = Colour.Hex(0x6DB36A), Weed = Colour.Hex(0x7FA04A);

    /// <summary>
    /// Put together anew on each read, so keep the result when it is needed twice. The far hills
    /// are twice as distant as the near ones but three times as high, and so rise above them; their
    /// yaw runs past 360 to go through north.
    /// </summary>
    static Scenery Surroundings =>
    [
        Walls,
        Cargo,
        Props.StorageTank(Palette.Chalk, Palette.Blue, diameter: 7, height: 13).At(40, 36),
        Props.StorageTank(Palette.Teal, Palette.Chalk, diameter: 4.5f, height: 8).At(46, 27),
        Woodland,
        Backdrop.Hills(HillGrass, distance: 160, width: 120, height: 30),
        Backdrop.Hills(Colour.Hex(0x7E97AE), distance: 320, width: 210, height: 90,
            fromYaw: 200, toYaw: 420, steepness: 0.9f, cap: Palette.Snow),
        Backdrop.Clouds(Colour.White, Colour.Hex(0xC6D8EE), count: 9),
    ];

    static Scenery Walls
    {
        get
        {
            // Half sizes are enough because the yard is centred on the origin; a Yard that isn't
            // would need the middle added. Inset by 0.3, the walls stand at 25.7 and 29.7.
            var (halfWidth, halfDepth) = (Yard.Max.X - WallInset, Yard.Max.Z - WallInset);
            var across = new Wall(2 * halfWidth, WallHeight, YardWall).FreeStanding;
            var along = new Wall(2 * halfDepth, WallHeight, YardWall).FreeStanding;
            // The yaws turn the same side of each wall inwards.
            return [across.At(0, -halfDepth), across.At(0, halfDepth, 180),
                along.At(-halfWidth, 0, 90), along.At(halfWidth, 0, -90)];
        }
    }

    /// <summary>In the corners and along the east wall, clear of everything that is to be tried.</summary>
    static Scenery Cargo =>
    [
        Props.Container(Palette.Blue, "RANGE").At(-22.4f, -27.6f),
        Props.CrateStack.At(-17.6f, -27.9f, 8), Props.Crate.At(-24.6f, -24.8f, 20),
        Props.Sandbags.At(19.5f, -27.4f), Props.Barrels.At(23.6f, -27.6f), Props.Pallets.At(16.6f, -28.2f, 12),
        Props.Container(Palette.Red, "DRILL").At(21.6f, 27.6f),
        Props.Container(Palette.Teal).At(21.9f, 27.5f, 3, Props.ContainerHeight),
        Props.CrateStack.At(17.2f, 28, -6), Props.Barrels.At(24.2f, 3, 30), Props.RedBarrel.At(24.4f, 5.1f),
        Props.Sacks.At(-23.6f, 27.6f, 4), Props.ArmyCrate.At(-21.4f, 28.1f, -10),
    ];

    static Scenery Woodland => Scenery.Each(34, i =>
    {
        // Each tree has a source of its own, so one more draw for a tree doesn't disturb the
        // others. The order of the draws matters, as it decides which number becomes what.
        var chance = new RandomSource(i + 11);
        // Trees are about 10.6 degrees apart and stray by at most 4, so neighbours never swap
        // places or share a bearing.
        var bearing = i * 360f / 34 + chance.Between(-4, 4);
        // The yard's corners are about 39.7 m from the origin, so even the nearest trunk stands
        // outside.
        var distance = chance.Between(44, 64);
        var tree = i % 3 == 0 ? Props.Pine : Props.Tree;
        // Bearings count clockwise from north, hence the sine for x and the cosine for z.
        return tree.Scaled(chance.Between(1.1f, 1.6f)).At(Angle.Sin(bearing) * distance, Angle.Cos(bearing) * distance);
    });

    static Shape WallWeeds
    {
        get
        {
            var (west, east, south, north) =
                (Yard.Min.X + 0.6f, Yard.Max.X - 0.6f, Yard.Min.Z + 0.6f, Yard.Max.Z - 0.6f);
            // Four strips 0.7 m wide, set 0.6 m in from the yard's bounds to stay clear of the
            // walls.
            Plot[] strips = [new(west, south, east, south + 0.7f), new(west, north - 0.7f, east, north),
                new(west, south, west + 0.7f, north), new(east - 0.7f, south, east, north)];
            return Shape.Each(strips,
                strip => Ground.Strewn(strip, 90, chance => Ground.Tuft(Weed.Shaded(chance.Between(0.75f, 1.05f)))));
        }
    }

    /// <summary>Cast slabs over the whole yard but the pit, with oil stains here and there.</summary>
    static Shape Paving
    {
        get
        {
            var (west, east, south, north) = (Yard.Min.X, Yard.Max.X, Yard.Min.Z, Yard.Max.Z);
            var (pitWest, pitEast, pitNorth) = (PitEdge.X - PitSide / 2, PitEdge.X + PitSide / 2, PitEdge.Z + PitSide);
            // Cut round the pit just as BuildYard cuts the ground; the two must change together,
            // or slabs would hang over the hole.
            Plot[] plots = [new(west, south, pitWest, north), new(pitEast, south, east, north),
                new(pitWest, south, pitEast, PitEdge.Z), new(pitWest, pitNorth, pitEast, north)];
            return [Shape.Each(plots, plot => Ground.Slabs(plot, Palette.Concrete, 3)), Stains];
        }
    }

    /// <summary>
    /// On the slabs either side of the lane: a stain on the asphalt would show pale and flicker through it.
    /// </summary>
    static Shape Stains
    {
        get
        {
            var (west, east, south, north) = (Yard.Min.X + 2, Yard.Max.X - 2, Yard.Min.Z + 2, Yard.Max.Z - 2);
            // 3.5 + 1 = 4.5 on either side of the middle keeps stains off the lane. East of it
            // they end at z = 11, 1 m before the pit.
            var kerb = LaneWidth / 2 + 1;
            Plot[] plots = [new(west, south, -kerb, north), new(kerb, south, east, PitEdge.Z - 1)];
            return Shape.Each(plots,
                plot => Ground.Strewn(plot, 13, chance => Ground.Blot(Palette.Concrete.Shaded(0.92f), chance)));
        }
    }

    static void BuildSurroundings()
    {
        // Held in a variable so that the shadows are made for the very scenery that was added.
        var scenery = Surroundings;
        scenery.AddToScene();
        Decoration("Weeds", WallWeeds, Vector3.Zero);
        Decoration("Slabs", Paving, Vector3.Zero);
        // The function gives the height of the ground at a point, which is zero throughout the
        // yard.
        var shadows = ContactShadows.Under(new(scenery.Unpacked), (_, _) => 0);
        // Not made with Decoration, since the shadows need a material of their own.
        new Entity("Contact shadows")
            .Add(new MeshRenderer { Mesh = shadows, Material = ContactShadows.Material, IsStatic = true });
    }
}
