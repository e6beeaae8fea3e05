using static Skirmish.Content.Ground;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

// What tells a clearing from a camp: the stumps of the trees it was cut from, and the water tower that is seen from
// anywhere in the valley.
public static partial class RaidMap
{
    const float TankLegs = 9;

    static readonly Prop Stump = new("Stump", Surfaces.Wood, () =>
    [
        Loft(Timber, 7, (0, 0.62f), (0.18f, 0.5f), (0.42f, 0.46f, Wood)).Without(IsUnderside),
        Cylinder(Wood.Shaded(1.1f), 0.36f, Lift, 7).Without(facet => facet.Normal.Y < 0.99f).At(0, 0.42f, 0),
        Tube(Timber.Shaded(0.85f), (0.16f, 0), 4, new(0.2f, 0.05f, 0), new(0.6f, 0.02f, 0.1f))
            .Without(IsBuried).Radial(3),
    ])
    { Solids = [Solid.Block(0.5f, 0.42f, 0.5f)], IsRound = true };

    /// <summary>What of a root is under the ground or inside its stump.</summary>
    static bool IsBuried(Facet facet) =>
        Array.TrueForAll(facet.Corners, corner => corner.Y < 0)
            || Array.TrueForAll(facet.Corners, corner => corner.XZ.Length() < 0.25f);

    static readonly Prop WaterTower = new("Water tower", Surfaces.Metal, () =>
    [
        Shape.Each([-1, 1], x => Shape.Each([-1, 1],
            z => Tube(Timber, 0.3f, 5, new(x * 2.2f, 0, z * 2.2f), new(x * 1.5f, TankLegs, z * 1.5f)))),
        Shape.Each(2, level => Box(Timber.Shaded(0.9f), 3.6f, 0.16f, 0.16f)
            .At(0, 2.6f + level * 3.2f, 1.9f - level * 0.2f).Radial(4)),
        Shape.Each(4,
            side => Tube(Timber.Shaded(0.8f), 0.1f, 4, new(-2, 0.4f, 2), new(1.6f, 5.8f, 1.6f)).Turned(yaw: side * 90)),
        Box(Boards, 4.4f, 0.2f, 4.4f).At(0, TankLegs, 0),
        Loft(Tin, 12, (TankLegs + 0.2f, 4), (TankLegs + 1.4f, 4, Tin.Shaded(0.9f)),
            (TankLegs + 1.5f, 4.05f, Tin), (TankLegs + 3.2f, 4), (TankLegs + 4.3f, 0.4f)),
        Signwriting.Text(Navy, "KAMA RIDGE", 0.5f).At(0, TankLegs + 2, 2.02f),
        Shape.Of(Block(Iron, 0.05f, TankLegs + 0.2f, 0.05f).At(0.22f, 0, 0).BothSides,
            Patch(Iron, 0.44f, 0.04f).At(0, 0.4f, 0).Repeated((int)(TankLegs / 0.4f), y: 0.4f)).At(0, 0, 2.3f),
    ])
    {
        Solids =
        [
            .. from x in new[] { -1, 1 }
               from z in new[] { -1, 1 }
               select Solid.Block(0.5f, TankLegs, 0.5f).At(x * 1.9f, 0, z * 1.9f),
            new(new(0, TankLegs + 2.2f, 0), new(4.4f, 4.4f, 4.4f))
        ],
        Charted = Chart.Raised
    };

    static readonly Prop Planks = new("Planks", Surfaces.Wood, () =>
    [
        Shape.Each(6, layer => Shape.Each(5, i => Block(Wood.Shaded(0.92f + (i + layer) % 3 * 0.05f), 0.42f, 0.14f, 4)
            .At((i - 2) * 0.46f, layer * 0.16f + 0.2f, 0))),
        Box(Timber, 2.5f, 0.2f, 0.2f).At(0, 0.1f, 0).Repeated(3, z: 1.6f).At(0, 0, -1.6f),
    ])
    { Solids = [Solid.Block(2.4f, 1.15f, 4)], Role = PropRole.Cover };

    /// <summary>Two trunks and a board over the track where it enters the camp.</summary>
    static readonly Prop Gate = new("Camp gate", Surfaces.Wood, () =>
    [
        Shape.Each([-1, 1], x => Cylinder(Timber, 0.42f, 5.2f, 7).At(x * 4.4f, 0, 0)),
        Box(Timber.Shaded(0.9f), 9.6f, 0.34f, 0.34f).At(0, 4.6f, 0),
        Signwriting.Sign(Boards, Chalk, "KAMA RIDGE TIMBER", 0.62f).At(0, 3.75f, 0.2f),
        Shape.Each([-1, 1], x => Tube(Timber, 0.18f, 4, new(x * 4.4f, 3.4f, 0), new(x * 3.2f, 4.6f, 0))),
    ])
    {
        Solids = [Solid.Block(0.5f, 5.2f, 0.5f).At(-4.4f, 0, 0), Solid.Block(0.5f, 5.2f, 0.5f).At(4.4f, 0, 0)],
        IsRound = true
    };

    /// <summary>
    /// The crate stacks that the guards left out before the gate, each with a wall of sandbags on its outer side: a
    /// soldier coming up the track can hide behind either, step out toward the track to fight the yard, and run between
    /// them.
    /// </summary>
    public static readonly Spot[] GatePosts = [new(-5.6f, 9.6f, 4), new(5.8f, 10.2f, -6)];

    static Scenery GateCover => Scenery.Each(GatePosts, GatePost);

    static Scenery GatePost(Spot post)
    {
        var outward = MathF.Sign(post.X);
        return [Props.CrateStack.At(post.X, post.Z, post.Yaw),
            Props.Sandbags.At(post.X + outward * 3, post.Z + 0.3f, post.Yaw + outward * 12)];
    }

    static Scenery Landmarks =>
    [
        WaterTower.At(-33, 42, 15),
        Gate.At(0, CampSouth + 2, 180),
        GateCover,
        Planks.On(new(-14, -22, 80), new(9, -24, 10), new(-26, 38, 0)),
        Stump.On(
            new(-30, -40), new(-20, -31), new(-12, -27), new(-25, -22),
            new(-33, -12), new(-15, -5), new(-27, 1), new(-8, 7), new(-20, 14),
            new(28, -42), new(17, -35), new(31, -26), new(12, -28),
            new(26, -14), new(15, -9), new(33, 2), new(9, 3), new(24, 11),
            new(-5, -40), new(6, -38), new(-3, -14), new(-38, 24), new(37, 18)),
    ];
}
