/*
 * Draws the pistol, the machete and three grenades. Each model pairs its colours with a lambda
 * that builds the shape from a finish, so one drawing serves each skin, and nothing is drawn until
 * WeaponModel invokes it. Profile points are (z, y) pairs in centimetres round the fist, whereas
 * markers are in metres, so a height of 11.2 in a shape is 0.112 in a marker. The grenades share
 * Fuse.
 */
using static Skirmish.Content.GunParts;
using static Skirmish.Content.WeaponFinish;

namespace Skirmish.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// Notch and Post both end at 11.2, the height of Sight, and the bore's 7.9 and 18.6 return in
    /// Muzzle. Move a shape and its marker together, or aiming and firing part from what is seen.
    /// </summary>
    public static readonly WeaponModel Pistol = new("Pistol", new(Steel.Shaded(1.15f), Walnut, Orange, Slate), paint =>
    [
        Slab(paint.Body, 3.6f, 0.5f, (-3.4f, 5.8f), (17, 5.8f), (17, 9), (16, 10), (-2.4f, 10), (-3.4f, 8.6f)),
        Slab(Iron, 3.2f, 0, (-4.6f, 5), (-3.4f, 6), (16, 6), (15, 3.6f), (-2, 3.4f)),
        Grip(Iron),
        SideMark(paint.Furniture, 1.76f, (-0.4f, 2.6f), (2.4f, 2.6f), (0, -5), (-3.2f, -4.4f)).BothSides,
        Trigger,
        Barrel(Iron, 7.9f, (17, 2.2f), (18.6f, 2.2f)),
        Bore(7.9f, 18.6f, 1.3f),
        Box(Iron, 1, 2.4f, 1).Turned(pitch: -40).At(0, 9, -3.9f),
        Notch(-1.4f, 11.2f),
        Post(paint.Accent, 15, 10, 11.2f),
        Vents(4, 1.8f, -2, 6.6f, 1.2f, 2.4f),
        Plate(Soot, 1.8f, 6, 8, 4.4f, 1.3f),
    ])
    {
        // The upper slab is 2.2 wide and hides in the 3.4 of the grip; the wider base shows below
        // it.
        Magazine = paint =>
        [
            Slab(paint.Magazine, 2.2f, 0, (0, 2), (2.4f, 2), (0, -6), (-3.4f, -5.4f)),
            Slab(paint.Magazine, 3.8f, 0, (1, -6.3f), (0.8f, -7.6f), (-5, -6.5f), (-4.8f, -5.2f)),
        ],
        Panels = [new(1.86f, 9.5f, 7.8f, 12, 2.8f)],
        Support = new(-0.012f, -0.018f, 0.008f),
        HasUprightSupport = true,
        Sight = new(0, 0.112f, -0.014f),
        Muzzle = new(0, 0.079f, 0.186f),
        Port = new(0.02f, 0.087f, 0.08f),
    };

    /// <summary>The blade stands up out of the fist, edge forward; the muzzle marks its point.</summary>
    public static readonly WeaponModel Machete = new("Machete", new(Slate.Shaded(1.25f), Walnut, Orange, Iron), paint =>
    [
        Slab(paint.Furniture, 3, Bevel, (-1.8f, 6), (1.8f, 6), (2, -4), (3.4f, -7.6f), (-1.6f, -8), (-2.2f, 0)),
        Box(Iron, 3.2f, 1, 4.3f).Turned(pitch: 16).At(0, -3.4f, 0).Repeated(3, y: 3),
        Box(Iron, 3.8f, 1.8f, 7.4f, 0.4f).At(0, 6.8f, 0.5f),
        Slab(paint.Body, 0.8f, 0, (-1.8f, 7.6f), (1.6f, 7.6f),
            (2.4f, 26), (3.6f, 40), (1.4f, 47), (-4.4f, 53), (-2, 40)),
        Slab(Ivory, 0.4f, 0, (1.6f, 7.6f), (3, 7.6f), (4, 26), (5.6f, 40.6f),
            (2.8f, 48.6f), (-4.4f, 53), (1.4f, 47), (3.6f, 40), (2.4f, 26)),
        Plate(Iron, 0.4f, -0.9f, 11, 0.7f, 20),
        Tube(paint.Accent, 0.6f, 3, new(0, -7.6f, 1), new(0, -11, 0),
            new(0, -14, 3), new(0, -10.6f, 3.4f), new(0, -7.6f, 2)),
    ])
    {
        // An X of 0.4 is half the blade's thickness of 0.8, which puts the doodles on its faces.
        // Two panels take the first two doodles.
        Panels = [new(0.4f, 0.6f, 36, 4, 7), new(0.4f, 0.2f, 22, 3.4f, 9)],
        Muzzle = new(0, 0.53f, -0.04f),
    };

    /// <summary>
    /// With no Support, this is held in one hand, and its other markers stay at the origin.
    /// </summary>
    public static readonly WeaponModel FragGrenade = new("Frag Grenade", new(Olive, Slate, Yellow, Iron), paint =>
    [
        Loft(paint.Furniture.LerpTo(paint.Body, 0.7f), 8, (-5.4f, 3.6f), (-3.4f, 6.8f, Soot),
            (-3, 7.2f, paint.Body), (-1, 8.2f, Soot), (-0.6f, 8.4f, paint.Body), (1.4f, 8, Soot),
            (1.8f, 7.8f, paint.Body), (2.8f, 7.2f, paint.Accent), (3.7f, 6.2f, paint.Body), (5, 3.6f)),
        Fuse(Steel, 4.6f),
    ]);

    /// <summary>
    /// The patches form two rows of eight, at heights of -2.9 and 2.4. Their 2.76 from the axis is
    /// 0.06 more than half the body's 5.4, so they lie just off its surface.
    /// </summary>
    public static readonly WeaponModel FlashGrenade = new("Flash Grenade",
        new(Steel.LerpTo(Ivory, 0.3f), Iron, Colour.Hex(0x2E9FE0), Iron), paint =>
    [
        Loft(paint.Furniture, 8, (-6, 6), (-4.8f, 6, paint.Body), (-4.7f, 5.4f), (-1, 5.4f, paint.Accent),
            (0.8f, 5.4f, paint.Body), (4, 5.4f, paint.Furniture), (4.1f, 6), (5.2f, 6)),
        Patch(Soot, 0.8f, 1.6f).At(0, -2.9f, 2.76f).Repeated(2, y: 5.3f).Radial(8),
        Fuse(Orange, 3.5f),
    ]);

    /// <summary>
    /// The spikes start 3.6 from the centre, inside the ball's radius of 4.2, so no gap shows at
    /// their feet. The fuse is lowered by 1 to sit on the ball.
    /// </summary>
    public static readonly WeaponModel StickyGrenade = new("Sticky Grenade", new(Red, Iron, Yellow, Iron), paint =>
    [
        Ball(paint.Body).Scaled(8.4f),
        Loft(paint.Accent, 4, (3.6f, 2.2f), (6, 0)).Sideways.Radial(6),
        Fuse(Steel, 4.6f).At(0, -1, 0),
    ]);

    /// <summary>
    /// The lever hangs from leverReach - 0.2 to leverReach + 0.4 in front of the axis, so the reach
    /// has to exceed the body's radius: 4.6 puts it at 4.4, clear of the frag grenade's 4.2. The
    /// ring takes eight points in steps of a seventh of a turn, so that the last falls on the first
    /// and closes the loop.
    /// </summary>
    static Shape Fuse(Colour ring, float leverReach) =>
    [
        Cylinder(Slate, 2.8f, 2.6f, 6).At(0, 5, 0),
        Slab(Steel, 1.6f, 0, (-1.6f, 8.2f), (2, 8.2f), (leverReach + 0.4f, 4), (leverReach + 0.4f, -2.6f),
            (leverReach - 0.2f, -2.6f), (leverReach - 0.2f, 3.8f), (1.6f, 7.4f), (-1.6f, 7.4f)),
        Tube(ring, 0.5f, 3, [.. Enumerable.Range(0, 8)
            .Select(i => new Vector3(0, Angle.Sin(i * 360f / 7), Angle.Cos(i * 360f / 7)) * 1.7f)]).At(0, 5.8f, -3),
    ];
}
