/*
 * Describes the four soldiers as data: an outfit, and functions that draw the head, the gear and
 * the shoulder pieces. SoldierModel calls these functions with the outfit as worn, once in its own
 * colours and once for each team. A part that takes its colour from the function's argument can
 * therefore change with the team, while one with a fixed colour looks the same in all three.
 * DipAtTheBack and Hood shape headgear, and All lists the finished models.
 */
using static Skirmish.Content.Outfit;

namespace Skirmish.Content;

/// <summary>
/// The four soldiers. Each has a colour and an outline of the head that can be told from across a map.
/// </summary>
public static class SoldierModels
{
    static readonly Colour Visor = Colour.Hex(0x4FD6FF), Amber = Colour.Hex(0xFFB547);

    /// <summary>
    /// The white smile lies at z = 11.1 because the beard reaches 1.8 + 18.4 / 2 = 11; at the
    /// face's own 10.4 it would vanish behind it. The band round the helmet gets the same warp as
    /// the shell, or it would leave the surface at the back. On the chest, the mark at 14.4 clears
    /// the vest's front at 0.6 + 27.4 / 2 = 14.3.
    /// </summary>
    public static readonly SoldierModel Ranger = new(
        "Ranger",
        new()
        {
            Skin = Colour.Hex(0xF0B48A), Hair = Colour.Hex(0x6B4226),
            Shirt = Colour.Hex(0x3F86D6), Headgear = Colour.Hex(0x3674BE),
            Trim = Cream, Scarf = Gold, Vest = Colour.Hex(0x465266), Webbing = Colour.Hex(0xCDAB78),
            Trousers = Colour.Hex(0x48679B), Gloves = Colour.Hex(0x8490A8),
        },
        head: outfit =>
        [
            Face.Skull(outfit), Face.Eyes(outfit), Face.Nose(outfit),
            Face.Beard(outfit), Face.Smile(Colour.White, 11.1f), Face.Nape(outfit),
            Face.EarCup(Gold).BothSides,
            Loft(outfit.Headgear, 8, (167.6f, 25.4f, 27), (169.6f, 24.6f, 26),
                (175, 23.6f, 25), (179.4f, 17, 18.6f), (181, 8, 9)).Warped(DipAtTheBack),
            Loft(Rubber, 8, (171.6f, 24.8f, 26.2f), (173.6f, 24.6f, 26)).Warped(DipAtTheBack),
            Shape.Of(Box(Rubber, 8.6f, 6, 3), Patch(Amber, 6.6f, 4).At(0, 0, 1.56f).Glowing)
                .Turned(-12, 13).At(4.5f, 173.6f, 12.4f).BothSides,
        ],
        gear: outfit =>
        [
            BoxyLoft(outfit.Webbing, (114, 22, 11, -18), (118, 26, 14, -19),
                (136, 25, 13, -18.6f), (141, 20, 9, -16.6f)),
            Anatomy.Pouch(outfit.Webbing.Shaded(0.9f), 15, 12, 3).Turned(yaw: 180).At(0, 130, -25),
            Cylinder(Colour.Hex(0x748A48), 10, 30, 6).Sideways.At(-15, 110, -18),
            Tube(Rubber, (1, 0.5f), 3, new(-10, 138, -17), new(-12, 176, -19)),
            FrontMark(Gold, 14.4f, (-3, 126), (0, 128), (3, 126), (3, 128), (0, 130), (-3, 128)),
        ],
        shoulder: _ => []);

    /// <summary>
    /// Has no skull or face, since helmet, visor and mask cover the head; the skin colour shows at
    /// the neck. The visor is narrower than the rubber round it but reaches further forward, to 5 +
    /// 10 = 15 against 3.2 + 11 = 14.2 at the lower edge, so the rubber is left as a frame. The
    /// shoulder pad is drawn for the right arm only, and its mark at x = 10.2 lies just outside the
    /// pad's widest point, 3.6 + 6.5 = 10.1.
    /// </summary>
    public static readonly SoldierModel Breacher = new(
        "Breacher",
        new()
        {
            Skin = Colour.Hex(0x4A4F5E), Hair = Rubber, Shirt = Colour.Hex(0xE8602F), Headgear = Cream,
            Trim = Colour.Hex(0xC94A20), Scarf = Colour.Hex(0x4A4F5E),
            Vest = Colour.Hex(0x41434F), Webbing = Colour.Hex(0x8B8790),
            Trousers = Colour.Hex(0x716A7A), Gloves = Colour.Hex(0xCFC3AD),
            Pads = Cream, Boots = Colour.Hex(0x454652), Build = 1.08f,
        },
        head: outfit =>
        [
            Loft(outfit.Headgear, 8, (152, 18, 19, 0.6f), (157, 23.6f, 25),
                (171, 25, 26.4f), (178, 19.6f, 21.4f), (181, 9, 11)),
            Slab(Colour.Hex(0xF26A2B), 5.4f, 0, (13.5f, 169), (13.5f, 171.2f), (11, 178.3f),
                (5.6f, 181.4f), (-5.6f, 181.4f), (-11, 178.3f), (-13.5f, 171.2f), (-13, 162)),
            Loft(Rubber, 8, (159.4f, 24.6f, 22, 3.2f), (169, 25.8f, 22, 3.6f)),
            Loft(Visor, 8, (160.8f, 23.4f, 20, 5), (167, 24.4f, 20, 5.3f)).Glowing.Shading(0.3f),
            BoxyLoft(outfit.Vest, (150.6f, 9, 9, 8.4f), (154, 13, 11, 9), (159.4f, 13, 10, 9.4f)),
            Patch(Rubber, 1.1f, 4).At(-2.4f, 156.4f, 14.6f).Repeated(3, x: 2.4f),
            Face.EarCup(Colour.Hex(0xF26A2B)).At(1.8f, 0, 0).BothSides,
        ],
        gear: outfit =>
        [
            Box(outfit.Vest.Shaded(1.25f), 22, 12, 3, 1).At(0, 128, 14.4f),
            Box(outfit.Webbing, 25, 26, 9, 2).At(0, 127, -17),
            Loft(outfit.Shirt, 6, (114, 7.6f), (132, 7.6f, Buckle), (135, 4)).At(6, 0, -24).BothSides,
        ],
        shoulder: outfit =>
        [
            BoxyLoft(outfit.Pads, new Ring(131, 9, 17, X: 5),
                new Ring(142, 13, 18.4f, X: 3.6f), new Ring(148, 10, 13, X: 0.4f)),
            SideMark(Colour.Hex(0xF26A2B), 10.2f, (-4, 136), (4, 136), (4, 139), (-4, 139)),
        ]);

    /// <summary>
    /// The face is narrowed to 0.94 in x, and the ear cups move in by 0.6 to stay against it. The
    /// smile needs only 10.42, just in front of the face, as there is no beard. The badge at 11.36
    /// clears the cap's front at 22.6 / 2 = 11.3. The hair at the back is lofted upwards from 0 and
    /// tipped over before it is moved, so that it turns about its root. Rolled sleeves let the skin
    /// show on the forearms.
    /// </summary>
    public static readonly SoldierModel Scout = new(
        "Scout",
        new()
        {
            Skin = Colour.Hex(0xB5724E), Hair = Colour.Hex(0x33211F),
            Shirt = Colour.Hex(0xEEDFB8), Headgear = Colour.Hex(0xE5483C),
            Trim = Colour.Hex(0xE5483C), Scarf = Colour.Hex(0xE5483C),
            Vest = Colour.Hex(0x1E9A96), Webbing = Colour.Hex(0x277577),
            Trousers = Colour.Hex(0xC19B60), Gloves = Colour.Hex(0xD8483C),
            Boots = Colour.Hex(0x5E3F2E), HasRolledSleeves = true, Build = 0.9f,
        },
        head: outfit =>
        [
            Shape.Of(Face.Skull(outfit), Face.Eyes(outfit), Face.Nose(outfit),
                Face.Smile(Colour.Hex(0x7E3634), 10.42f), Face.Nape(outfit)).Scaled(0.94f, 1, 1),
            Face.EarCup(Gold).At(-0.6f, 0, 0).BothSides,
            Tube(Rubber, 1, 3, new(11, 160, 2), new(9, 155.6f, 10), new(4, 155.6f, 12.2f)),
            BoxyLoft(outfit.Headgear, (168, 21, 22.6f), (174, 20, 21.6f), (177.6f, 13, 15, -0.6f)),
            BoxyLoft(outfit.Headgear.Shaded(0.88f), (0, 18, 14), (1.2f, 18, 14)).Turned(pitch: 6).At(0, 168, 13.6f),
            FrontMark(Cream, 11.36f, (-4, 170), (4, 170), (3.4f, 173.4f), (-3.4f, 173.4f)),
            Tube(Gold, 4.6f, 5, new(0, 170.4f, -10), new(0, 171.6f, -13.6f)),
            Loft(outfit.Hair, 5, (0, 3.6f), (7, 8.6f), (14, 7), (22, 0.6f)).Turned(pitch: -128).At(0, 172, -13),
        ],
        gear: outfit =>
        [
            BoxyLoft(outfit.Webbing, (118, 14, 6, -15), (122, 18, 9, -16), (136, 16, 8, -15.6f), (139, 11, 5, -14)),
            Patch(outfit.Trim, 12, 2.6f).Turned(yaw: 180).At(0, 129, -20.3f),
        ],
        shoulder: _ => []);

    /// <summary>
    /// A dark mask covers the lower face up to 161.4, so no nose or smile is drawn. The hair is a
    /// flat fringe just in front of the brow, under the hood. The cape is a closed loft that loses
    /// the facets centred beyond z = 8, which opens it over the chest; its colour comes from the
    /// headgear, so it follows the team.
    /// </summary>
    public static readonly SoldierModel Hunter = new(
        "Hunter",
        new()
        {
            Skin = Colour.Hex(0xEDB08C), Hair = Colour.Hex(0x9A4A22),
            Shirt = Colour.Hex(0x6F9A3E), Headgear = Colour.Hex(0x77A842),
            Trim = Gold, Scarf = Colour.Hex(0x5E8636), Vest = Colour.Hex(0x74492F), Webbing = Colour.Hex(0xAE8E5E),
            Trousers = Colour.Hex(0x617A43), Gloves = Colour.Hex(0xC99552), Boots = Colour.Hex(0x5E3F2E), Build = 0.97f,
        },
        head: outfit =>
        [
            Face.Skull(outfit), Face.Eyes(outfit),
            BoxyLoft(Colour.Hex(0x363B49), (149.6f, 10, 10, 5), (154, 17, 18, 2.4f),
                (159.6f, 20.2f, 21.6f, 1.4f), (161.4f, 20.2f, 21, 0.4f)),
            FrontMark(outfit.Hair, Face.Front + 0.3f, (-7, 171), (7, 171),
                (6.4f, 167.6f), (3, 169), (0, 167.2f), (-3, 168.8f), (-6.4f, 167.4f)),
            Hood(outfit.Headgear),
        ],
        gear: outfit =>
        [
            Loft(outfit.Headgear.Shaded(0.9f), 8, (136, 40, 30, -1), (144, 38, 26, -1), (151, 20, 19, -1))
                .Without(facet => facet.Centre.Z > 8),
            BoxyLoft(outfit.Webbing, (110, 18, 9, -17), (114, 22, 12, -18), (132, 20, 10, -17)),
            Cylinder(Colour.Hex(0xB5502E), 8.6f, 28, 6).Sideways.At(-14, 135, -19),
        ],
        shoulder: _ => []);

    /// <summary>
    /// Must stay below the four models: static fields are initialised in the order they are
    /// written, and a model declared further down would still be null here.
    /// </summary>
    public static readonly IReadOnlyList<SoldierModel> All = [Ranger, Breacher, Scout, Hunter];

    /// <summary>
    /// Lowers the rim by up to 5 towards the back of the head and leaves the crown in place. Both
    /// fractions must be high for a full dip: at z = -13 and height 168 it is 5, while halfway in
    /// both, at z = -2.5 and height 174, it is 5 * 0.5 * 0.5 = 1.25.
    /// </summary>
    static Vector3 DipAtTheBack(Vector3 point) =>
        point with { Y = point.Y - 5 * point.Z.FractionOf(8, -13) * point.Y.FractionOf(180, 168) };

    // Lofted from the back of the head to the face, where it turns in on itself to leave a dark opening that the
    // face fills.
    static Shape Hood(Colour colour) => Loft(
        colour, 7,
        (-17, 5, 6, -5), (-12, 20, 25, -1.6f), (-2, 27, 32), (6.6f, 26, 31), (10.4f, 23.4f, 28, -0.4f),
        new Ring(10, 20.8f, 25.4f, Z: -0.4f, Colour: colour.Shaded(0.35f)),
        (-1, 20.4f, 24.6f)).Forwards.At(0, 164.6f, 0);
}
