/*
 * Lays out the yard and the depot, each as a southern half, its reflection, and the things on the
 * centre line that must appear once. The depot also lays the snow on containers in both areas,
 * from a list of spots that repeats their positions by hand. The watchtower and the windsock are
 * modelled round their own origin and placed by the scenery that uses them.
 */
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OutpostMap
{
    /// <summary>
    /// Sets the deck, stairs, railings and roof of the watchtowers, and the layout's weapons on
    /// them.
    /// </summary>
    const float TowerHeight = 3.6f;

    /// <summary>The open middle route round the helipad, between the hangar and the bunker.</summary>
    static Scenery Yard =>
    [
        YardHalf,
        YardHalf.Reflected,
        Props.SnowBank.At(-16.5f, 0, 90), Props.Sacks.At(-3.4f, 1.2f, 10), Windsock.At(-15.5f, 4.6f),
    ];

    /// <summary>
    /// Whatever stands here appears again at the opposite z, so keep it off z = 0. If a container
    /// moves or turns, change both of its spots in SnowOnContainers: yaw 4 in the south is -4 in
    /// the north, and the stacked one's 93 is 87. A stack has snow only on its upper container, at
    /// twice ContainerHeight.
    /// </summary>
    static Scenery YardHalf =>
    [
        Props.Container(Signal, "POLAR").At(-13.5f, -9.5f, 4),
        Props.Container(Corrugated).At(-6.5f, -19.5f, 90),
        Props.Container(Teal).At(-6.5f, -19.6f, 93, Props.ContainerHeight),
        Props.SnowBank.On(new(-6, -6.5f, 25), new(-19.5f, -19, 70)), Props.Sandbags.At(-11, -15.5f, -8),
        Props.LogPile.At(-18.6f, -6.2f, 95), Props.CrateStack.At(-2.6f, -11.6f, 20), Props.Barrels.At(-9, -5.5f, 60),
        Props.ArmyCrate.At(-14.2f, -21.4f, 12),
        Props.Generator(Olive).At(-1.8f, -22.5f, 0), Props.LogPile.At(4.5f, -16.5f, 10),
        Props.LampPost(false).At(-19.8f, -12.2f, 90),
    ];

    /// <summary>The eastern route: the vehicle track, the fuel store and two watchtowers over it.</summary>
    static Scenery Depot =>
    [
        DepotHalf,
        DepotHalf.Reflected,
        Props.Container(Corrugated, "POLAR").At(28, 0, 90), Props.SnowBank.At(18.5f, 0, 90),
        SnowOnContainers(
            new(-13.5f, -9.5f, 4, Props.ContainerHeight), new(-13.5f, 9.5f, -4, Props.ContainerHeight),
            new(-6.5f, -19.6f, 93, Props.ContainerHeight * 2), new(-6.5f, 19.6f, 87, Props.ContainerHeight * 2),
            new(28, 0, 90, Props.ContainerHeight), new(25.5f, -29, 90, Props.ContainerHeight),
            new(25.5f, 29, 90, Props.ContainerHeight)),
        Props.Snowcat(Colour.Hex(0xE8C23A)).At(33, 2.5f, 185),
    ];

    /// <summary>
    /// The tower's stairs come down at x = 30 and reach z = -21.8, so props must leave that strip
    /// free. The container at 25.5, -29 has its snow listed in Depot, once for each half.
    /// </summary>
    static Scenery DepotHalf =>
    [
        Watchtower.At(29, -13),
        Props.Container(Signal).At(25.5f, -29, 90), Props.Barrels.On(new(33.8f, -22, 10), new(23.8f, -8.4f, 70)),
        Props.SnowBank.On(new(20.3f, -21, 80), new(17.6f, -9.5f, 100), new(31.5f, -6, 0)),
        Props.CrateStack.At(24.6f, -18.5f, -15), Props.Sandbags.At(31.5f, -26, 5), Props.LogPile.At(34.2f, -16.5f, 90),
        Props.Snowcat(Signal).At(19, -31, 8), Props.ArmyCrate.At(14.6f, -17.2f, 30),
        Props.LampPost(false).At(14.4f, -2.5f, 90),
    ];

    /// <summary>The helipad's windsock, in warning bands, streaming out to the east and bobbing in the wind.</summary>
    static Scenery Windsock =>
    [
        new Prop("Windsock pole", Surfaces.Metal, () => [Cylinder(Iron, 0.4f, 0.3f, 6), Cylinder(Zinc, 0.1f, 5.2f, 5)])
        {
            // Stops at a height of 3 though the pole is 5.2 tall, and leaves out the sock, which
            // hangs at 4.9.
            Solids = [Solid.Block(0.2f, 3, 0.2f)], IsRound = true,
        },
        Sway.Of(
            Shape.Mesh("Windsock", () => Shape.Of(
                Cylinder(Iron, 0.5f, 0.06f, 8).Sideways,
                Loft(Signal, 8, (0, 0.46f), (0.45f, 0.42f, Chalk), (0.9f, 0.38f, Signal),
                    (1.35f, 0.34f, Chalk), (1.8f, 0.3f, Signal), (2.2f, 0.27f)).Turned(roll: -100))),
            seconds: 3.2f,
            roll: 9).Raised(4.9f),
    ];

    /// <summary>A layer of snow on the roof of each container that lies on one of the spots.</summary>
    static Prop SnowOnContainers(params Spot[] tops) =>
        Prop.Shadowless("Snow on containers", () => Shape.Each(tops, top =>
            Loft(Snow, 4, (0, 6.02f, 2.42f), (0.05f, 5.95f, 2.38f), (0.12f, 5.5f, 1.9f))
                .Shading(0.05f).Turned(yaw: top.Yaw).At(top.Position)));

    /// <summary>A lookout on stilts, climbed from the south, with a roof against the snow.</summary>
    static Scenery Watchtower
    {
        get
        {
            // Centred on the origin, so its south edge is at -2.2 and the stairs begin 6.6 beyond
            // that.
            var deck = Plot.Around(4.4f, 4.4f);
            // The stairs are 2.2 wide about x = 1 and so span -0.1 to 2.1. The railing starts at
            // -0.1, goes round by west, north and east, and ends at 2.1, which leaves just that
            // opening. The roof is modelled from the deck's floor and raised with it, and the
            // snow's lower face, 2.65 rising to 3.05, matches the timber's upper one.
            return
            [
                Structures.Deck(deck, TowerHeight, (-2, -2), (2, -2), (-2, 2), (2, 2)),
                Structures.SteelStairs(2.2f, TowerHeight, StairRun, Signal).At(1, deck.South - StairRun),
                Structures.Railing(Timber, TowerHeight, (-0.1f, -2.1f),
                    (-2.1f, -2.1f), (-2.1f, 2.1f), (2.1f, 2.1f), (2.1f, -2.1f)),
                Prop.Ornament("Lookout roof", () =>
                [
                    Block(Timber, 0.16f, 2.5f, 0.16f).At(2.05f, 0, 2.05f).BothSides.Radial(2),
                    Slab(Timber, 5.2f, 0, (-2.7f, 2.5f), (2.7f, 2.9f), (2.7f, 3.05f), (-2.7f, 2.65f)),
                    Slab(Snow, 5.1f, 0.04f, (-2.65f, 2.65f), (2.65f, 3.05f), (2.65f, 3.2f), (-2.65f, 2.8f)),
                ]).Raised(TowerHeight),
            ];
        }
    }
}
