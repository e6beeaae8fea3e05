/*
 * Draws the menu icons and the gamepad button marks as static textures. Lines makes a single white
 * coat 2.2 wide, and Of serves where an icon needs another width, a filled shape, more coats or
 * colours. PadButtons is filled through Shoulder and PadButton, OfPadButton looks a texture up in
 * it, and Pieces.Hinted shows that texture on a button.
 */
using static Skirmish.Content.Coat;
using static Skirmish.Content.Drawing;

namespace Skirmish.Content;

/// <summary>The icons of the menus. All but the currencies are white, to be tinted.</summary>
public static partial class Icons
{
    public static readonly Texture Left = Of("Left", Line("M15 5 8 12 15 19", 3));
    public static readonly Texture Right = Of("Right", Line("M9 5 16 12 9 19", 3));
    public static readonly Texture Plus = Of("Plus", Line("M12 5.5 V18.5 M5.5 12 H18.5", 3.6f));
    public static readonly Texture Close = Of("Close", Line("M6 6 18 18 M18 6 6 18", 3));
    public static readonly Texture Tick = Of("Tick", Line("M5 12.5 10 17.5 19 7", 3.4f));
    public static readonly Texture Play = Of("Play", Solid("M8 5.5 19 12 8 18.5 Z", margin: 1));
    /// <summary>
    /// R takes five numbers and repeats while numbers follow, so the twenty here make four boxes.
    /// </summary>
    public static readonly Texture Modes =
        Lines("Modes", "R3.5 3.5 6.5 6.5 1.5 14 3.5 6.5 6.5 1.5 3.5 14 6.5 6.5 1.5 14 14 6.5 6.5 1.5");
    public static readonly Texture Door = Lines("Door", "M3 21 H21 M6 21 V3 H18 V21 M14 12 V13");
    public static readonly Texture Create = Lines("Create", "O12 12 9.5 M12 8 V16 M8 12 H16");
    public static readonly Texture Person = Lines("Person", "O12 7.5 4.2 M4 21 Q4 15 12 15 20 15 20 21 Z");
    public static readonly Texture People =
        Lines("People", "O9 8 3.5 M2.5 20 Q2.5 15 9 15 15.5 15 15.5 20 A16 8 3.5 10 170 M18.5 15.5 Q21.5 16.5 21.5 20");
    public static readonly Texture Map = Lines("Map", "M3 6 9 4 15 6 21 4 V18 L15 20 9 18 3 20 Z M9 4 V18 M15 6 V20");
    public static readonly Texture Exit = Lines("Exit", "M10 4 H4 V20 H10 M10 12 H21 M16.5 7.5 21 12 16.5 16.5");
    public static readonly Texture Again = Lines("Again", "A12 12.5 8 90 410 M19.5 3 V8.5 H14");
    /// <summary>
    /// The knobs are hollow rings, so the lines have to stop at them: a knob at 15 with radius 2.8
    /// reaches from 12.2 to 17.8, between line ends at 12 and 18.
    /// </summary>
    public static readonly Texture Sliders =
        Lines("Sliders", "M3 7 H12 M18 7 H21 O15 7 2.8 M3 17 H6 M12 17 H21 O9 17 2.8");
    public static readonly Texture Ranking =
        Lines("Ranking", "M9 6 H21 M9 12 H21 M9 18 H21 M3.5 6 H4.5 M3.5 12 H4.5 M3.5 18 H4.5");
    public static readonly Texture Eye = Lines("Eye", "M2 12 Q6 5 12 5 18 5 22 12 18 19 12 19 6 19 2 12 O12 12 3");
    public static readonly Texture Timer = Lines("Timer", "O12 13.5 8 M12 9.5 V13.5 L14.5 15.5 M9.5 2 H14.5");
    public static readonly Texture Signal = Of("Signal", Line("M5 16 V19 M12 11 V19 M19 5 V19", 3.6f));
    /// <summary>
    /// The shackle starts at -90 rather than 270 so that it goes over the top; from 270 to 90 it
    /// would pass underneath. The keyhole comes last because it is cut out of the body.
    /// </summary>
    public static readonly Texture Lock =
        Of("Lock", Solid("R4.5 10 15 11.5 2.5"), Line("M8 10 V7 A12 7 4 -90 90 V10"), Line("M12 14.5 V17").Erasing);

    public static readonly Texture Trophy = Of(
        "Trophy",
        Line("M7 3.5 H17 V9 Q17 14.5 12 14.5 7 14.5 7 9 Z M12 14.5 V20 M8 20.5 H16"),
        Line("M7 5.5 H3 Q3 11 7.3 11 M17 5.5 H21 Q21 11 16.7 11"));

    public static readonly Texture Coin = Of(
        "Coin",
        Solid("O12 12 11.5", Colour.Hex(0xD98E12)),
        Solid("O12 11.4 10.6", Colour.Hex(0xFFD04A)),
        Solid("O12 11.4 7.6", Colour.Hex(0xF2A81D)),
        Line("M8.6 13.2 12 9.2 15.4 13.2", 2.6f, Colour.Hex(0xFFF0B8)));

    /// <summary>
    /// The first coat fills the whole outline and the later ones cover parts of it, so its own
    /// colour is left showing in the lower left facet.
    /// </summary>
    public static readonly Texture Diamond = Of(
        "Diamond",
        Solid("M6 3 H18 L23.5 9.5 12 22.5 0.5 9.5 Z", Colour.Hex(0x2FA8F0)),
        Solid("M6 3 H18 L23.5 9.5 H0.5 Z", Colour.Hex(0x7ADCFF)),
        Solid("M7.5 9.5 H16.5 L12 22.5 Z", Colour.Hex(0x5CCBFF)),
        Solid("M12 3 16.5 9.5 H7.5 Z", Colour.Hex(0xD2F5FF)),
        Solid("M16.5 9.5 H23.5 L12 22.5 Z", Colour.Hex(0x1B82D6)));

    /// <summary>
    /// OfPadButton throws a KeyNotFoundException for a key that is not listed, so a button needs an
    /// entry here before Hinted or Shortcut can take it.
    /// </summary>
    static readonly Dictionary<Key, Texture> PadButtons = new()
    {
        [Key.PadNorth] = PadButton("O12 6.6 3.3"),
        [Key.PadEast] = PadButton("O17.4 12 3.3"),
        [Key.PadSouth] = PadButton("O12 17.4 3.3"),
        [Key.PadWest] = PadButton("O6.6 12 3.3"),
        [Key.PadLeftShoulder] = Shoulder("M10 8.5 V15.5 H14.5"),
        [Key.PadRightShoulder] = Shoulder("M9.5 15.5 V8.5 H12.5 A12.5 10.5 2 0 180 H9.5 M12 12.5 14.5 15.5"),
    };

    /// <summary>
    /// A shoulder or face button. The face buttons are shown by place, since their labels differ from pad to pad.
    /// </summary>
    public static Texture OfPadButton(Key button) => PadButtons[button];

    static Texture Shoulder(string letter) => Of(
        "Pad shoulder", Solid("R0 4 24 16 6", Theme.Faint),
        Solid("R0.8 4.8 22.4 14.4 5.2", Theme.Night), Line(letter, 2, Theme.Gold));

    /// <summary>
    /// The lit disc has to share its centre with one of the four dim ones, 5.4 from the middle. It
    /// is painted last, and its radius of 3.3 hides the dim disc of 2.3.
    /// </summary>
    static Texture PadButton(string lit) => Of(
        "Pad button",
        Solid("O12 12 12", Theme.Faint),
        Solid("O12 12 11.2", Theme.Night),
        Solid("O12 6.6 2.3 17.4 12 2.3 12 17.4 2.3 6.6 12 2.3", Theme.Faint),
        Solid(lit, Theme.Gold));
}
