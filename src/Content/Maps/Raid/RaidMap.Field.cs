using static Skirmish.Content.Ground;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

// The open ground between the start and the camp: meadows of tall grass to creep through, rocks and log piles to crouch
// behind, and a lorry that broke down on the track.
public static partial class RaidMap
{
    static readonly Prop FallenLog = new("Fallen log", Surfaces.Wood, () =>
        [LogShape(0.62f, 5.2f), Cylinder(Timber.Shaded(0.8f), 0.2f, 0.9f, 5).Turned(roll: 60).At(0.8f, 0.35f, 0.2f)])
    { Solids = [Solid.Block(5.2f, 0.62f, 0.62f)], Role = PropRole.Cover };

    static Scenery Field =>
    [
        TallGrass(9, 7).At(-19, -12, 8), TallGrass(8, 9).At(16, 3, -12),
        TallGrass(7, 5).At(-27, 19, 20), TallGrass(6, 5).At(9, -32),
        Props.Bush.On(new(-13, -8), new(-24, -15, 40), new(21, -1, 70),
            new(11, 8), new(-31, 23), new(30, -20, 10), new(-9, -38, 35)),
        Rocks,
        FallenLog.On(new(-8, -17, 12), new(20, -12, -30), new(-18, 4, 80)),
        LogPile.At(12, -5, 90),
        Props.Lorry(Olive, Timber, "TIMBER").At(4.8f, -6, 172),
        Props.Sacks.At(6.6f, -10, 20), Props.Barrels.At(-5, -4, 60),
        Props.Sandbags.On(new(-4, 2, -8), new(5, 2.5f, 6), new(-14, 10.5f, 20), new(19, 10, -14)),
        Props.CrateStack.At(-6.5f, -30, 70), Props.ArmyCrate.At(18.5f, -26.5f, 15),
        Props.Pine.On(new(-33, -30), new(-36, -18), new(-30, -6), new(33, -34),
            new(36, -12), new(28, 8), new(-36, 6), new(34, 26), new(-11, -44), new(14, -45)),
        Props.Tree.On(new(-16, -34, 40), new(26, -28, 120), new(-34, 34, 10)),
        LoadingPoint.At(-21, -3, 20), LoadingPoint.At(22, -19, -160),
    ];

    /// <summary>Where the felled timber waited for the lorry: cover for two or three, close together.</summary>
    static Scenery LoadingPoint =>
    [
        LogPile.At(0, 0, 90), Planks.At(-2.4f, 3.2f, 12),
        Props.Barrels.At(1.8f, 2.6f), Props.Pallets.At(-3.6f, -0.6f, 30),
        Stump.On(new(2.6f, -1.8f), new(-1.2f, -2.6f)), Props.Bush.At(3.4f, 5, 60),
    ];

    static Scenery Rocks =>
    [
        Props.Rock(Stone, 1).At(28.5f, -41.5f, 30), Props.Rock(Stone.Shaded(1.1f), 2).Scaled(1.3f).At(-27, -36, 100),
        Props.Rock(Stone, 3).At(22, -17, 200), Props.Rock(Stone.Shaded(0.95f), 4).Scaled(1.5f).At(29, -5, 60),
        Props.Rock(Stone, 5).At(-11, -2, 150), Props.Rock(Stone.Shaded(1.05f), 6).At(13, 12, 20),
        Props.Rock(Stone, 7).Scaled(1.2f).At(-30, 9, 300),
    ];

    /// <summary>Grass as high as a crouching soldier, which hides whoever is in it and muffles their steps.</summary>
    static Prop TallGrass(float width, float depth)
    {
        const float TuftsPerSquareMetre = 3.4f;
        var plot = Plot.Around(width, depth);
        return new("Tall grass", Surfaces.Grass, () =>
        [
            Patchwork(plot.Grown(-0.3f), Turf.Shaded(0.92f), DryTurf, 1.6f).At(0, Lift * 2, 0),
            Strewn(plot.Grown(-0.2f), (int)(width * depth * TuftsPerSquareMetre), chance =>
                Tuft(chance.Happens(0.3f) ? DryTurf : Turf.Shaded(1.05f), blades: 4).Scaled(2.1f, 3.8f, 2.1f)),
        ])
        {
            Solids = [Solid.Block(width, 1.1f, depth)], Role = PropRole.Grass,
            Shadows = Shadows.Off, Charted = Chart.Foliage
        };
    }

    /// <summary>
    /// A trunk lying along x, on the ground, with the sawn wood showing inside the bark at either end.
    /// </summary>
    static Shape LogShape(float diameter, float length) =>
    [
        Cylinder(Timber, diameter, length, 8).Turned(roll: -90).At(-length / 2, diameter / 2, 0),
        Shape.Each([-1, 1], end => SawnFace(diameter * 0.86f).At(length / 2, diameter / 2, 0).Scaled(end, 1, 1)),
    ];

    /// <summary>
    /// A disc a hair proud of a cut end, facing along x. It is the outer face of a disc alone: the rest of one lies
    /// inside the log, or is too thin to be seen, and a pile of logs would spend more on it than on the logs.
    /// </summary>
    static Shape SawnFace(float diameter) =>
        Cylinder(Wood, diameter, Lift, 8).Turned(roll: -90).Without(facet => facet.Normal.X < 0.99f);
}
