/*
 * Lays out the camp in valley coordinates, x growing to the east and z to the north. Camp, which
 * Everything reads, places the bunkhouses, Sawmill, Tower, FirePit and loose props, each built
 * around its own origin and then moved and turned into place. Enemy doors, patrol points and
 * pickups are plain valley coordinates of their own, so they don't follow when a building here is
 * moved.
 */
using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

// The camp fills the north of the valley: two bunkhouses face each other across the yard, the sawmill stands in the
// middle with its log stacks, and the watchtower overlooks the field from the east.
public static partial class RaidMap
{
    /// <summary>
    /// The field's floors end at CampSouth and the yard's begins there; fences and gate are offset
    /// from it. TowerDeck also sets the height of the weapon Layout leaves at (24, 20), keeping it
    /// on the deck.
    /// </summary>
    const float CampSouth = 14, TowerDeck = 4.2f, TowerSide = 4, ShedHeight = 4.6f;

    /// <summary>
    /// C# doesn't define the order in which static fields in different files of a partial class are
    /// initialised, so props in the other files read these inside their shape lambdas, not directly
    /// in an initialiser.
    /// </summary>
    static readonly Colour Boards = Colour.Hex(0x9C6A43), Tin = Colour.Hex(0x8E9AA8), Moss = Colour.Hex(0x58784A);

    /// <summary>
    /// Layers of 4, 3 and 2 logs. The remainder varies diameters between 0.56, 0.52 and 0.48
    /// without a random source. The top is at 2 * 0.48 + 0.56 = 1.52, close to the solid's 1.5.
    /// </summary>
    static readonly Prop LogPile = new("Log pile", Surfaces.Wood, () => Shape.Each(3, layer => Shape.Each(4 - layer, i =>
        LogShape(0.56f - (i + layer) % 3 * 0.04f, 4.6f - layer * 0.3f).At((i - (3 - layer) / 2f) * 0.56f, layer * 0.48f, 0).Turned(yaw: 90))))
    { Solids = [Solid.Block(2.3f, 1.5f, 4.6f)], Role = PropRole.Cover };

    static readonly Prop SawBench = new("Saw bench", Surfaces.Metal, () =>
    [
        Block(Steel, 1.2f, 0.9f, 6, 0.04f), Block(Iron, 1.3f, 0.08f, 6.1f).At(0, 0.9f, 0),
        Cylinder(Zinc, 1.3f, 0.04f, 16).Turned(roll: 90).At(0.02f, 1.1f, 0), Block(Yellow, 0.5f, 0.5f, 0.5f, 0.04f).At(0, 0.95f, 1.1f),
        LogShape(0.6f, 4.4f).Turned(yaw: 90).At(0, 0.96f, -0.6f),
    ])
    { Solids = [Solid.Block(1.3f, 1.5f, 6.1f)], Role = PropRole.Cover };

    /// <summary>
    /// Doors in PlaceEnemies must match the huts: the first hut's door is at z = 36 - 3 = 33 and
    /// its guards appear at 31.5; the second is turned by 180, so its door is at 38 + 3 = 41 and
    /// they appear at 42.5.
    /// </summary>
    static Scenery Camp =>
    [
        Bunkhouse("NORTH 2", isOpen: true).At(-16, 36),
        Bunkhouse("NORTH 3", isOpen: false).At(16, 38, 180),
        Sawmill.At(0, 28),
        Tower.At(24, 20),
        LogPile.On(new(-10, 22, 0), new(-7.4f, 22.4f, 4), new(10, 20, 80), new(-24, 30, 90), new(25, 31, 10)),
        Props.Container(Olive, "RANGER").At(-31, 30, 90), Props.Container(Moss).At(-28.6f, 39, 84), Props.Container(Orange, "TIMBER").At(30.6f, 40, 92),
        Props.Crate.On(new(-26.5f, 34.5f, 12), new(-3, 40, 40), new(27, 26, -6)), Props.CrateStack.At(5, 41, 100), Props.ArmyCrate.At(-20.6f, 26.7f),
        Props.Barrels.On(new(-22, 43, 30), new(20, 26.5f, 200)), Props.Pallets.At(7.5f, 37, 20), Props.Sacks.At(-4.8f, 36.5f),
        Props.Sandbags.On(new(-8, CampSouth + 1, 4), new(8, CampSouth + 1.4f, -6), new(-18, 19, 30), new(30, 17.5f, -20)),
        Props.Lorry(Yellow, Timber, "TIMBER").At(-8, 43.5f, 95),
        Structures.Fence((-40, CampSouth + 2), (-12, CampSouth + 2)), Structures.Fence((12, CampSouth + 2), (20, CampSouth + 2)),
        Structures.Fence((-40, 46), (40, 46)),
        FirePit.At(-1, 36),
    ];

    /// <summary>A tin roof on timber posts over the saw bench, open on every side.</summary>
    static Scenery Sawmill =>
    [
        new Prop("Sawmill roof", Surfaces.Metal, () =>
        [
            Shape.Each([-1, 1], x => Shape.Each([-1, 1], z => Block(Timber, 0.3f, ShedHeight, 0.3f).At(x * 3.6f, 0, z * 4.6f))),
            Box(Timber, 7.8f, 0.3f, 0.3f).At(0, ShedHeight - 0.1f, 4.6f).Repeated(2, z: -9.2f),
            Slab(Tin, 10.4f, 0, (-4.6f, 0), (4.6f, 0.8f), (4.6f, 0.94f), (-4.6f, 0.14f)).Turned(yaw: 90).At(0, ShedHeight, 0).Shading(0.1f),
        ])
        {
            // The posts' solids repeat the corners used in the shape. The roof's is one flat box
            // centred at 5.05, from 4.8 to 5.3, standing in for tin that slopes between 4.6 and
            // 5.54.
            Solids = [.. from x in new[] { -3.6f, 3.6f } from z in new[] { -4.6f, 4.6f } select Solid.Block(0.3f, ShedHeight, 0.3f).At(x, 0, z), new(new(0, ShedHeight + 0.45f, 0), new(9.6f, 0.5f, 10.4f))],
        },
        SawBench,
        Props.Sacks.At(2.4f, -3, 10),
    ];

    /// <summary>A lookout on four legs, reached by stairs from the west.</summary>
    static Scenery Tower =>
    [
        Structures.Deck(Plot.Around(TowerSide, TowerSide), TowerDeck, (-1.8f, -1.8f), (-1.8f, 1.8f), (1.8f, -1.8f), (1.8f, 1.8f)),
        Structures.SteelStairs(1.4f, TowerDeck, 5.2f, Chalk).At(-TowerSide / 2 - 5.2f, -1, 90),
        Structures.Railing(Chalk, TowerDeck, (-2, 0.6f), (-2, 2), (2, 2), (2, -2), (-2, -2), (-2, -1.8f)),
        Props.Sandbags.At(0, 1.5f, 0, TowerDeck),
        new Prop("Tower roof", null, () =>
        [
            Shape.Each([-1, 1], x => Shape.Each([-1, 1], z => Cylinder(Timber, 0.16f, 2.6f, 5).At(x * 1.9f, TowerDeck, z * 1.9f))),
            Loft(Moss, 4, (0, 5.6f), (1.1f, 0.4f)).Turned(yaw: 45).At(0, TowerDeck + 2.5f, 0)
                .Painted(facet => facet.Normal.Y < -0.5f ? Boards.Shaded(1.2f) : Moss),
        ]),
    ];

    /// <summary>
    /// Embers under a smoke that never clears: it hides a soldier in it or beyond it from an enemy's sight, and blinds
    /// an enemy that walks into it.
    /// </summary>
    static Scenery FirePit =>
    [
        Prop.Ornament("Fire pit", () =>
        [
            Shape.Each(9, i => Props.Lump(Stone.Shaded(0.9f + i % 3 * 0.06f), i).Scaled(0.5f, 0.35f, 0.5f).At(1.1f, 0.1f, 0).Turned(yaw: i * 40)),
            Shape.Each(4, i => LogShape(0.2f, 1.4f).Turned(yaw: i * 45).At(0, 0.05f + i * 0.05f, 0)),
            Cylinder(Colour.Hex(0xFF8A3D), 1.3f, 0.05f, 8).At(0, 0.04f, 0).Glowing,
        ]),
        new Fixture("Smoke", entity =>
        {
            (entity.Tag, entity.Layer, entity.LocalPosition) = (Tags.Smoke, Layers.Smoke, entity.LocalPosition + Vector3.Up * 1.6f);
            // The entity was raised by 1.6 first, so the sphere reaches 4.6 above the ground. Its
            // radius is separate from the emitter's effect: changing one doesn't resize the other.
            entity.Add(new SphereCollider { Radius = 3, IsTrigger = true });
            entity.Add(new ParticleEmitter { Effect = Effects.SmokeScreen, Loops = true });
        }),
    ];
}
