/*
 * Builds the minigun, rocket launcher, grenade launcher and flamethrower from simple solids,
 * together with the rocket and grenade in flight. Each model is a static field whose function
 * draws the fixed body in a given paint; Magazine, and for the minigun Rotor, are drawn apart so
 * that a weapon's template can give them entities of their own. Shapes are in centimetres, with z
 * along the barrel and y up, while Support, Sight, Stock, Muzzle and Port are in metres. A part
 * that moves has to be moved in both: the grenade launcher's bore at z 45 goes with a Muzzle at
 * 0.45.
 */
using static Skirmish.Content.GunParts;
using static Skirmish.Content.WeaponFinish;

namespace Skirmish.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// Plates and vents sit at x 5.5, half the body's width of 11, and the accent plate at 5.56, so
    /// that it lies over the iron one instead of sharing its plane. The reflex sight's z 8 and
    /// height 21.6 return as metres in Sight, and the foregrip's z 26.5 in Support.
    /// </summary>
    public static readonly WeaponModel Minigun = new("Minigun", new(Yellow, Olive, Orange, Olive), paint =>
    [
        Slab(paint.Body, 11, 1.4f, (-4, 6), (-1.5f, 3.6f), (22, 3.6f),
            (24, 5.6f), (24, 15), (21.5f, 17.4f), (0, 17.4f), (-4, 14)),
        Tube(Iron, 1.8f, 4, new(0, 14, -4), new(0, 14, -14), new(0, 5, -15), new(0, 6.6f, -4)),
        Barrel(Iron, 10.4f, 8, (24, 11.4f), (30, 11.4f), (31.5f, 9.6f)),
        Grip(Iron),
        Trigger,
        Foregrip(Iron, 26.5f, 5),
        Reflex(8, 21.6f, 17.4f),
        // The carrying handle is its one big feature. It stands on the flanks, clear of the sight, and frames the aim.
        Shape.Of(Tube(Iron, 1.6f, 4, new(4.4f, 16.8f, -2.4f), new(4.4f, 27.8f, 0.8f)),
            Tube(Iron, 1.6f, 4, new(4.4f, 27.8f, 16), new(4.4f, 16.8f, 19))).BothSides,
        Box(Iron, 10.4f, 1.5f, 17, 0.4f).At(0, 27.8f, 8.4f),
        Vents(4, 5.5f, 0, 9.4f, 2.6f, 4),
        Plate(Iron, 5.5f, 13.5f, 7.6f, 7, 6.4f),
        Plate(paint.Accent, 5.56f, 15, 10.4f, 4, 2),
    ])
    {
        // The box is centred at y -1.6 and is 11 high, so its top reaches 3.9 and overlaps the
        // body's underside at 3.6. The rotor is drawn round y 0, because the template seats it at
        // the height of Muzzle and names z as its axis. Its six barrels are drawn upright from 31,
        // laid forwards, and end at 31 + 36 = 67, where Muzzle lies.
        Magazine = paint =>
        [
            Box(paint.Magazine, 9, 11, 11, 0.8f).At(0, -1.6f, 16),
            Plate(Yellow, 4.5f, 12, -3.4f, 1.1f, 3.6f, 1.4f).Repeated(3, z: 2.6f),
        ],
        Rotor = paint =>
        [
            Cylinder(Steel, 2.2f, 36, 4).At(0, 31, 3.1f).Radial(6).Forwards,
            Barrel(Iron, 0, 6, (46, 9.4f), (49, 9.4f)),
            Barrel(Iron, 0, 6, (59, 9.4f), (62, 9.4f, paint.Accent), (64, 9.4f)),
        ],
        Panels = [new(5.6f, 10, 7, 22, 3.6f), new(5.6f, 10, 13.4f, 19, 4.4f)],
        Support = new(0, -0.005f, 0.265f),
        HasUprightSupport = true,
        Sight = new(0, 0.216f, 0.08f),
        Stock = new(0, 0.08f, -0.16f),
        Muzzle = new(0, 0.104f, 0.67f),
        Port = new(0.06f, 0.1f, 0.17f),
    };

    /// <summary>
    /// The second number of a barrel's point is its width across, which is why the panels on the
    /// 9.2 tube lie at 4.6. Points 0.1 apart, such as -8 and -7.9, make a sharp step where a longer
    /// gap makes a taper. The reflex sight is shifted by -7, and Sight has the same -0.07, so the
    /// two must move together.
    /// </summary>
    public static readonly WeaponModel RocketLauncher = new("Rocket Launcher", new(Olive, Slate, Yellow, Red), paint =>
    [
        Barrel(paint.Furniture, 11.6f, 8, (-42, 13.6f, Iron), (-39, 13.6f), (-32, 9.2f, paint.Body),
            (-22, 9.2f, paint.Accent), (-19, 9.2f, paint.Body), (-12, 9.2f)),
        Barrel(Iron, 11.6f, 8, (-12, 10.4f), (-8, 10.4f, paint.Body),
            (-7.9f, 9.2f), (26, 9.2f, Iron), (26.1f, 11), (33, 11)),
        Bore(11.6f, 33, 8),
        Slab(paint.Furniture, 4.6f, Bevel, (-3, 7.4f), (23, 7.4f), (22, 3.6f), (-2, 3.6f)),
        Slab(Iron, 4, 0, (-24, 7.4f), (-10, 7.4f), (-11, 3.6f), (-16, 5.8f), (-22, 3.6f)),
        Grip(Iron),
        Trigger,
        Foregrip(Iron, 19, 4),
        Box(paint.Furniture, 5, 1.6f, 5).At(-6, 13.6f, 10),
        Reflex(10, 17.2f, 14.2f).At(-7, 0, 0),
        // The rangefinder on top of the tube, right of the line of sight.
        Box(Slate, 4.6f, 3.6f, 8, 0.5f).At(0, 17.4f, 1.6f),
        Plate(Glass, 2.3f, -1.4f, 16.6f, 5.4f, 1.8f),
        Plate(Ivory, 4.6f, 6, 11, 2, 1.2f, 0.5f).Repeated(3, z: 3),
    ])
    {
        // The warhead's neck starts at 44 - 12 = 32, just inside the tube's mouth at 33, and its
        // widest part stays ahead of the tube. A design of the Launcher style seats the whole
        // Rocket at Muzzle in its template instead of this shape.
        Magazine = paint => Warhead(paint).At(0, 11.6f, 44),
        Panels = [new(4.6f, 16, 11.6f, 18, 3.6f), new(4.6f, 0, 11.6f, 11, 3.6f), new(4.6f, -27, 11.6f, 8, 3.6f)],
        Support = new(0, -0.015f, 0.19f),
        HasUprightSupport = true,
        Sight = new(-0.07f, 0.172f, 0.1f),
        Stock = new(0, 0.01f, -0.2f),
        Muzzle = new(0, 0.116f, 0.45f),
    };

    /// <summary>
    /// The body's outline leaves z 9 to 27 open below y 14 to make room for the drum, and the iron
    /// tube closes that space underneath at y -2.
    /// </summary>
    public static readonly WeaponModel GrenadeLauncher = new("Grenade Launcher",
        new(Orange, Iron, Yellow, Slate), paint =>
    [
        Slab(paint.Body, 5.6f, Bevel, (-3, 3.6f), (9, 3.6f), (9, 14), (27, 14), (27, 16.6f), (1, 16.6f), (-3, 12)),
        Barrel(paint.Body, 10.4f, 8, (24, 7.4f), (36, 7.4f, Slate), (40, 7.4f, Iron), (40.1f, 8.8f), (45, 8.8f)),
        Bore(10.4f, 45, 6),
        Tube(Iron, 1.8f, 4, new(0, 4, 9.5f), new(0, -2, 9.5f), new(0, -2, 24.5f), new(0, 8, 24.5f)),
        Barrel(Slate, 9.4f, (-12, 2.8f), (-3, 2.8f)),
        Slab(paint.Furniture, 4.2f, Bevel, (-22, 12.4f), (-11, 12.4f), (-11, 6.6f), (-19, 1), (-22, 1)),
        Grip(Iron),
        Trigger,
        Foregrip(Iron, 29, 7),
        Reflex(8, 20.6f, 16.6f),
        Plate(Soot, 2.8f, 0, 9, 6, 2),
    ])
    {
        // The drum is 14 across with its axis at 6.4, so it reaches from about -0.6 to 13.4 and
        // clears the strap at 14. Laying it forwards turns its heights of 11 to 23.4 into z,
        // inside the body's opening.
        Magazine = paint => RevolvingDrum(paint).Forwards.At(0, 6.4f, 0),
        Panels = [new(2.86f, 3.4f, 7, 9, 4), new(3.7f, 31, 10.4f, 9, 3), new(2.1f, -17, 9.4f, 8, 4)],
        Support = new(0, 0.012f, 0.29f),
        HasUprightSupport = true,
        Sight = new(0, 0.206f, 0.08f),
        Stock = new(0, 0.07f, -0.22f),
        Muzzle = new(0, 0.104f, 0.45f),
    };

    /// <summary>
    /// The line of sight runs level at 21, through the notch and over the tip of the post, and
    /// Sight repeats that height. The upper tank, 4.4 across round y 16, reaches 18.2 and so stays
    /// below the line. Muzzle is one centimetre beyond the nozzle's end at 55, at the z where the
    /// glowing pilot flame begins.
    /// </summary>
    public static readonly WeaponModel Flamethrower = new("Flamethrower", new(Slate, Steel, Orange, Red), paint =>
    [
        Slab(paint.Body, 6, Bevel, (-6, 6), (-4, 3.6f), (20, 3.6f),
            (22, 6), (22, 11), (19.5f, 13.4f), (-4, 13.4f), (-6, 11.4f)),
        Tube(Iron, 1.5f, 4, new(0, 11.4f, -6), new(0, 11.4f, -21), new(0, 1.6f, -21), new(0, 6.4f, -6)),
        Barrel(paint.Furniture, 9, 8, (22, 5.6f), (42, 5.6f, Iron), (42.1f, 3.6f),
            (46, 3.6f), (52, 8, paint.Accent), (54, 8.4f, Iron), (55, 8)),
        Bore(9, 55, 6),
        Vents(5, 2.8f, 24, 8.1f, 3.4f, 1.8f),
        // The fuel tank lies along the top, and tall sights stand on it, so that aiming looks over it and through
        // the notch.
        Barrel(Yellow, 16, 8, (1, 2.6f), (2.4f, 4.4f), (14, 4.4f), (15.2f, 3.6f, Iron), (17, 2.4f)),
        Block(Iron, 2.6f, 1, 1.6f).At(0, 13.2f, 3.6f).Repeated(2, z: 8.6f),
        Tube(Iron, 1.1f, 4, new(0, 16, 16.6f), new(0, 16, 19.2f), new(0, 11.2f, 23)),
        Tube(Yellow.Shaded(0.8f), 1.1f, 4, new(0, -1, 34), new(0, -1, 42), new(0, 3, 50), new(0, 3.4f, 56)),
        Barrel(Glass, 3.4f, 4, (56, 0.8f), (57.4f, 2), (61, 0)).Glowing,
        SideMark(Yellow, 3.06f, (3, 6), (10, 6), (6.5f, 11.4f)).BothSides,
        Grip(Iron),
        Trigger,
        Notch(2.6f, 21, height: 3.6f),
        Post(paint.Accent, 13.4f, 17.6f, 21),
    ])
    {
        // A colour holds from its point until another is named, so the tank's own colour is named
        // again after each band, or the band would run on. The iron band also steps out from 8 to
        // 8.6 across and back.
        Magazine = paint =>
            Barrel(paint.Magazine, -0.6f, 8, (12, 4.6f), (14, 8), (17, 8, Yellow), (19.5f, 8, paint.Magazine),
                (24.6f, 8, Iron), (24.7f, 8.6f), (26.5f, 8.6f), (26.6f, 8, paint.Magazine), (32, 8), (34, 4.6f)),
        Panels = [new(3.1f, 8, 8.4f, 22, 6), new(2.86f, 32, 9, 17, 2.2f)],
        Support = new(0, -0.015f, 0.25f),
        Sight = new(0, 0.21f, 0.026f),
        Stock = new(0, 0.07f, -0.22f),
        Muzzle = new(0, 0.09f, 0.56f),
    };

    /// <summary>The rocket in flight, in metres.</summary>
    public static Shape Rocket => Shape.Of(
        Warhead(RocketLauncher.Finish),
        Barrel(Olive, 0, (-26, 4), (-10, 4)),
        Sheet(Iron, new(0, -28, 1), new(0, -28, 6), new(0, -18, 1)).Radial(4).Forwards).Scaled(0.01f);

    /// <summary>The grenade launcher's round in flight, in metres.</summary>
    public static Shape LaunchedGrenade =>
        Barrel(Yellow, 0, 8, (-5, 6), (0, 6, Orange), (3, 5.4f), (5, 2.4f)).Scaled(0.01f);

    /// <summary>
    /// Six chambers round a level axis, drawn upright: the rounds' bases show behind, flutes run between them.
    /// </summary>
    static Shape RevolvingDrum(WeaponFinish paint) =>
    [
        Loft(paint.Magazine, 12, (11, 11.4f), (12.2f, 14), (22.2f, 14), (23.4f, 11.4f)),
        Box(Soot, 1.6f, 9.6f, 0.8f).At(0, 17.2f, 6.8f).Turned(yaw: 30).Radial(6),
        Cylinder(paint.Accent, 3.6f, 1.4f, 5).At(0, 9.8f, 4.3f).Radial(6),
    ];

    /// <summary>
    /// Its z is counted from its own origin, not the weapon's, because it serves both as the
    /// launcher's magazine, moved to the tube's mouth, and as the front of the rocket in flight.
    /// The last width of 0 closes the nose to a point.
    /// </summary>
    static Shape Warhead(WeaponFinish paint) =>
        Barrel(Steel, 0, 8, (-12, 4.4f), (-8, 4.4f, Ivory), (-3, 10),
            (1, 10, paint.Accent), (3, 9.6f, paint.Magazine), (14, 0));
}
