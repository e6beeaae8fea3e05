/*
 * Builds the assault rifle, SMG, shotgun, marksman rifle and sniper rifle, and lists the models
 * that weapons use. Each model is a static field with a name, a finish and a function that draws
 * the body in the paint it is given; its initialiser adds the panels, the points for hands, eye
 * and shots, and a loose magazine where there is one. Those points repeat in metres what the body
 * draws in centimetres, so a change to a barrel, sight or butt has to be made twice. All is
 * gathered from the weapons, so a model that no weapon carries is not in it.
 */
using static Skirmish.Content.GunParts;
using static Skirmish.Content.WeaponFinish;

namespace Skirmish.Content;

/// <summary>The model of every weapon.</summary>
public static partial class WeaponModels
{
    /// <summary>Those that a weapon carries, so that a new one is checked and pictured with its weapon.</summary>
    public static IReadOnlyList<WeaponModel> All => [.. Weapons.All.Select(weapon => weapon.Model).Distinct()];

    /// <summary>
    /// Flank details lie at half the width of the slab beneath them: 2.7 on the body of 5.4, 2.9 on
    /// the fore-end of 5.8. Where two plates overlap, the upper one is a little further out, as
    /// steel at 2.76 over soot at 2.7, because faces in one plane would flicker. The seven cross
    /// pieces of the rail start at z 12 and end at 12 + 6 * 3 = 30.
    /// </summary>
    public static readonly WeaponModel AssaultRifle = new("Assault Rifle", new(Slate, Tan, Orange, Iron), paint =>
    [
        Slab(paint.Body, 5.4f, Bevel, (-5, 4), (20, 4), (20, 12.6f), (-2.5f, 12.6f), (-5, 10)),
        Slab(Iron, 4.4f, 0, (-3, 4), (18, 4), (17.5f, 0.5f), (9.5f, 0.5f), (9, 3)),
        Slab(paint.Furniture, 5.8f, Bevel, (20, 5.4f), (39, 5.8f), (41, 7.6f), (41, 10.6f), (39, 12.2f), (20, 12.2f)),
        Slab(paint.Furniture, 4.2f, Bevel, (-22, 12), (-11, 12), (-9.5f, 10.6f), (-9.5f, 6.5f), (-18, 0.5f), (-22, 0.5f)),
        SideMark(paint.Furniture.Shaded(0.6f), 2.16f, (-19.5f, 7.5f), (-13.5f, 7.5f), (-19.5f, 3)).BothSides,
        ButtPad(-23.6f, 0, 12.4f),
        Barrel(Iron, 9, (-10, 3.4f), (-4, 3.4f)),
        Barrel(Slate, 9, (41, 2), (51, 2, Iron), (51.4f, 3.4f), (58, 3.2f)),
        Bore(9, 58, 1.8f),
        Grip(paint.Furniture.Shaded(0.85f)),
        Trigger,
        Box(Iron, 2.4f, 0.9f, 32).At(0, 12.9f, 16),
        Box(Iron, 2.4f, 0.8f, 1.3f).At(0, 13.7f, 12).Repeated(7, z: 3),
        Box(Iron, 3.4f, 1.2f, 9, 0.3f).At(0, 12.5f, -17),
        Reflex(6, 17, 13.2f),
        Post(Iron, 37, 12, 15),
        Vents(4, 2.9f, 23, 8, 4, 1.8f),
        Plate(Soot, 2.7f, 5, 8.2f, 7.5f, 2.4f),
        Plate(Steel, 2.76f, 6.5f, 8.9f, 3, 1),
        Plate(paint.Accent, 2.7f, 15, 6.6f, 2.4f, 5, 1.2f),
    ])
    {
        // The magazine's top is at y 1 and the well's mouth at 0.5, so it starts inside the well
        // and shows no gap. The floor plate stands out round it, 3.8 wide against 3.2. Of the
        // points below, Sight is the reflex at z 6 and height 17, Stock the butt pad at z -23.6,
        // and Muzzle the bore at height 9 and z 58, each divided by 100.
        Magazine = paint =>
        [
            Slab(paint.Magazine, 3.2f, 0.5f, (10, 1), (17, 1), (17.6f, -5), (20.4f, -11), (14, -13.6f), (11, -6.5f)),
            Slab(paint.Accent, 3.8f, 0, (20.8f, -10.6f), (21.4f, -12), (14.2f, -15), (13.5f, -13.5f)),
        ],
        Panels = [new(2.76f, 6, 6.6f, 18, 3.4f), new(2.9f, 30, 9, 17, 4.6f), new(2.1f, -16.5f, 8.6f, 9, 5)],
        Support = new(0, 0.088f, 0.26f),
        Sight = new(0, 0.17f, 0.06f),
        Stock = new(0, 0.07f, -0.236f),
        Muzzle = new(0, 0.09f, 0.58f),
        Port = new(0.03f, 0.094f, 0.09f),
    };

    /// <summary>
    /// The notch and the top of the post are both at 15.2, since iron sights line up only at one
    /// height, and Sight has 0.152. The wings are drawn in the middle, moved out by 2.2 and
    /// mirrored. Being 1 wide, they come in to 1.7 and leave the view between them open.
    /// </summary>
    public static readonly WeaponModel Smg = new("SMG", new(Blue, Steel, Orange, Iron), paint =>
    [
        Slab(paint.Body, 5.6f, Bevel, (-5, 3.6f), (22, 3.6f), (26, 6), (26, 11), (23, 13.4f), (-2.5f, 13.4f), (-5, 11)),
        Tube(paint.Furniture, 1.3f, 4, new(0, 11, -5), new(0, 11, -20)),
        Tube(paint.Furniture, 1.3f, 4, new(0, 6, -5), new(0, 5.6f, -11), new(0, 2, -20)),
        ButtPad(-21.6f, 0.6f, 12.2f),
        Barrel(Steel, 8.6f, (26, 2), (29, 2)),
        Barrel(Iron, 8.6f, 8, (29, 4.6f), (38, 4.6f, paint.Accent), (40, 4.6f, Iron), (41.5f, 4.2f)),
        Bore(8.6f, 41.5f, 1.8f),
        Grip(Iron),
        Trigger,
        Notch(1, 15.2f),
        Post(paint.Accent, 21, 13.4f, 15.2f),
        // Wings either side of each sight guard them and stand out from the top.
        Slab(Iron, 1, 0, (-2.5f, 13), (3.5f, 13), (2.5f, 16.2f), (-0.5f, 16.2f)).At(2.2f, 0, 0).BothSides,
        Slab(Iron, 1, 0, (18, 13), (23, 13), (22.2f, 16), (19.8f, 16)).At(2.2f, 0, 0).BothSides,
        Box(Slate, 3.8f, 2.2f, 7, 0.4f).At(0, 2.8f, 15.5f),
        Vents(3, 2.8f, 16, 8, 2.4f, 3),
        Plate(Soot, 2.8f, 3, 9, 8, 2.2f),
        Plate(Ivory, 2.8f, -3.5f, 5.2f, 24, 1.1f),
    ])
    {
        // Magazine and well are both centred on z 15.5, so they have to be moved together. The top
        // at 4 is hidden in the body, which begins at 3.6, and the base plate reaches up to -14.8,
        // overlapping the magazine's foot at -15.
        Magazine = paint =>
        [
            Slab(paint.Magazine, 3, 0.5f, (13, 4), (18, 4), (18, -15), (13, -15)),
            Box(paint.Accent, 3.6f, 1.6f, 5.8f).At(0, -15.6f, 15.5f),
        ],
        Panels = [new(2.86f, 5, 9.4f, 16, 5), new(2.86f, 19, 9.4f, 10, 4)],
        Support = new(0, 0.075f, 0.225f),
        Sight = new(0, 0.152f, 0.01f),
        Stock = new(0, 0.07f, -0.216f),
        Muzzle = new(0, 0.086f, 0.415f),
        Port = new(0.03f, 0.1f, 0.07f),
    };

    /// <summary>
    /// No separate grip is added, because the stock's outline comes down behind the trigger and
    /// serves as one. The box at z 49 joins the barrel at height 10 to the tube at 6.2, spanning
    /// 4.4 to 12. The spare shells stand at z 7, 9.4, 11.8 and 14.2, and are sunk into the flank:
    /// their inner side is at 3.2 - 0.85 = 2.35, within the body's 2.7.
    /// </summary>
    public static readonly WeaponModel Shotgun = new("Shotgun", new(Slate, Walnut, Orange, Red), paint =>
    [
        Slab(paint.Body, 5.4f, Bevel, (1, 3.6f), (20, 3.6f), (20, 12), (5, 12), (1, 9.6f)),
        Slab(paint.Furniture, 4.2f, Bevel, (2, 9.6f), (2, 3), (-1.5f, -1), (-5, 0.5f), (-24, -4), (-24, 7.6f), (-9, 7), (-6, 5.4f)),
        ButtPad(-25.6f, -4.4f, 8),
        Barrel(Slate, 10, (20, 3.2f), (57, 3.2f, Iron), (57.2f, 4), (61, 4)),
        Barrel(Iron, 6.2f, (20, 2.8f), (52, 2.8f, Steel), (55, 2.2f)),
        Bore(10, 61, 2.6f),
        Box(Iron, 3.8f, 7.6f, 2).At(0, 8.2f, 49),
        Slab(paint.Furniture, 5.8f, 1, (22, 7.8f), (38, 7.8f), (39.5f, 5), (38, 2.6f), (23, 2.6f), (21, 5)),
        Vents(5, 2.9f, 24, 3.8f, 2.6f, 2.8f),
        Trigger,
        Notch(6, 13.6f),
        Post(paint.Accent, 56, 11.4f, 13.6f),
        // Spare shells ride on both flanks of the receiver, over the port, where every view of it shows them.
        Loft(Yellow, 4, (4.6f, 1.7f), (6, 1.7f, paint.Magazine), (10.6f, 1.7f)).At(3.2f, 0, 7).Repeated(4, z: 2.4f).BothSides,
        Plate(Soot, 2.7f, 5.4f, 10.6f, 11, 0.9f),
    ])
    {
        // Magazine is left out, since the tube under the barrel belongs to the body, and the
        // template hands the attack null for a model without one.
        Panels = [new(2.1f, -15, 3, 15, 6), new(2.9f, 30.5f, 5.2f, 14, 4)],
        Support = new(0, 0.052f, 0.27f),
        Sight = new(0, 0.136f, 0.06f),
        Stock = new(0, 0.03f, -0.256f),
        Muzzle = new(0, 0.1f, 0.61f),
        Port = new(0.03f, 0.09f, 0.12f),
    };

    /// <summary>
    /// The scope is placed at z -1 and height 17.2. Sight has the same height but lies one
    /// millimetre further back, at -0.011, and the template sets a lens just behind that, so moving
    /// the scope means moving Sight too.
    /// </summary>
    public static readonly WeaponModel MarksmanRifle = new("Marksman Rifle", new(Slate, Olive, Orange, Iron), paint =>
    [
        Slab(paint.Body, 5, Bevel, (-4, 6.5f), (21, 6.5f), (21, 12.2f), (-2, 12.2f), (-4, 10.5f)),
        Slab(paint.Furniture, 5.6f, Bevel, (-2, 3.6f), (24, 3.6f), (42, 6), (44, 8), (43, 11.4f), (21, 11.4f), (21, 7), (-2, 7)),
        Slab(paint.Furniture, 4, Bevel, (-24, 11), (-4, 10), (-4, 6), (-19, 6), (-19, 1), (-3.5f, -3.4f), (-4, -6.5f), (-24, -1.5f)),
        Box(Iron, 4.4f, 2.4f, 11).At(0, 11.6f, -16),
        ButtPad(-25.6f, -2, 11.4f),
        Barrel(Slate, 9, (43, 2), (62, 1.8f, Iron), (62.3f, 3), (68, 3)),
        Bore(9, 68, 1.6f),
        Grip(Iron),
        Trigger,
        Scope(paint.Accent, -1, 17.2f, 20, 12),
        Vents(5, 2.8f, 24, 8.2f, 3.4f, 1.5f),
        Plate(Soot, 2.5f, 8, 8.6f, 7, 2),
    ])
    {
        // The magazine's top at 4 goes up past the stock's underside at 3.6. LensRadius is in
        // metres, and a lens of diameter 1 is scaled by twice its value: 0.02 makes it 0.04
        // across.
        Magazine = paint => Slab(paint.Magazine, 3.2f, 0.5f, (11, 4), (18.5f, 4), (19, -4), (11.5f, -5)),
        Panels = [new(2.8f, 12, 5.4f, 22, 2.2f), new(2.86f, 32, 8.6f, 18, 4), new(2, -13, 8.2f, 14, 2.8f)],
        Support = new(0, 0.075f, 0.27f),
        Sight = new(0, 0.172f, -0.011f),
        LensRadius = 0.02f,
        Stock = new(0, 0.06f, -0.256f),
        Muzzle = new(0, 0.09f, 0.68f),
        Port = new(0.03f, 0.096f, 0.11f),
    };

    /// <summary>
    /// The barrel ends at 72 inside the muzzle brake, a box 9 long centred at 76. The brake
    /// therefore spans 71.5 to 80.5, and Bore and Muzzle take its front end, not the barrel's. The
    /// bolt handle is drawn on one side alone, the side of Port, while the two legs come from one
    /// tapering tube that BothSides mirrors.
    /// </summary>
    public static readonly WeaponModel SniperRifle = new("Sniper Rifle", new(Slate, Ivory, Orange, Iron), paint =>
    [
        Slab(paint.Furniture, 5.4f, Bevel, (-3, 3.6f), (22, 3.6f), (40, 5), (42, 8.6f), (-3, 8.6f)),
        Slab(paint.Furniture, 4.2f, Bevel, (-24, 11.6f), (-11, 11.6f), (-7, 8.6f), (-2, 8.6f), (-2, 4), (-9, 4.6f), (-14, 0), (-24, -0.5f)),
        SideMark(Slate, 2.16f, (-21, 8), (-13, 8), (-15.5f, 3), (-21, 3)).BothSides,
        Box(Iron, 3.4f, 1.4f, 8, 0.3f).At(0, 12.1f, -18),
        ButtPad(-25.6f, -1, 12),
        Barrel(paint.Body, 10, (-3, 3), (-1, 4.4f), (22, 4.4f), (24, 2.8f), (72, 2.2f)),
        Box(Iron, 4.6f, 4.2f, 9).At(0, 10, 76),
        Vents(2, 2.3f, 73.5f, 8.8f, 2.8f, 2.4f),
        Bore(10, 80.5f, 2),
        Tube(Steel, 1.2f, 4, new(2, 10.5f, 2), new(5.5f, 8, 1)),
        Tube(Iron, (1.6f, 1.1f), 4, new(2, 5.4f, 39), new(4.6f, -7, 47)).BothSides,
        Grip(Iron),
        Trigger,
        Scope(paint.Accent, -3, 17.2f, 27, 12),
        Vents(4, 2.7f, 25, 6, 3.4f, 1.3f),
    ])
    {
        // The magazine's top is again hidden 0.4 deep in the stock. Sight follows the scope's z of
        // -3, one millimetre behind it.
        Magazine = paint => Slab(paint.Magazine, 3.4f, 0.5f, (11, 4), (19, 4), (19, -2), (11, -3)),
        Panels = [new(2.7f, 10, 6.1f, 22, 3.2f), new(2.76f, 31, 6.6f, 15, 2.4f), new(2.16f, -18, 6, 9, 8)],
        Support = new(0, 0.065f, 0.27f),
        Sight = new(0, 0.172f, -0.031f),
        LensRadius = 0.02f,
        Stock = new(0, 0.06f, -0.256f),
        Muzzle = new(0, 0.1f, 0.805f),
        Port = new(0.03f, 0.105f, 0.1f),
    };
}
