/*
 * Draws the action icons as stacks of coats, painted in the order given. VoiceOff, HealthKit and
 * AmmoKit carry colours of their own, while the rest are white and can be tinted. Erasing clears
 * only what is already there, so a coat that cuts has to follow the ones it cuts and come before
 * any that must stay whole.
 */
using static Skirmish.Content.Coat;
using static Skirmish.Content.Drawing;

namespace Skirmish.Content;

// What a character can do, for the touch buttons and the HUD.
public static partial class Icons
{
    /// <summary>
    /// The corner radius of 3 is half the width of 6, so the body is a capsule. The arc goes
    /// clockwise from the right, at 90, under the body to the left, at 270.
    /// </summary>
    const string MicrophoneBody = "R9 2.5 6 11.5 3", MicrophoneStand = "A12 11 6.8 90 270 M12 18 V21.5 M8.5 21.5 H15.5";

    public static readonly Texture Aim =
        Of("Aim", Line("O12 12 7.5 M12 1.5 V7 M12 17 V22.5 M1.5 12 H7 M17 12 H22.5", 2), Solid("O12 12 1.6"));
    public static readonly Texture Fire =
        Of("Fire", Solid("M8.5 10 Q8.5 4.5 12 1 15.5 4.5 15.5 10 Z M8 11.2 H16 V19.5 H8 Z M7.2 20.6 H16.8 V23 H7.2 Z"));
    public static readonly Texture Reload = Of(
        "Reload", Line("A12 12 9.3 85 405 M19 1.2 V5.8 H14.4", 2),
        Solid("M10 17 V10.5 Q10 8 12 6.5 14 8 14 10.5 V17 Z"));
    public static readonly Texture FireMode = Of(
        "Fire mode", Line("M5 12 V19", 4),
        Line("M14 12 V19 M19.5 12 V19 M4 6 H20 M6.5 3.5 4 6 6.5 8.5 M17.5 3.5 20 6 17.5 8.5", 2));
    public static readonly Texture Camera = Lines("Camera", "R2 6.5 13.5 11 2.5 M15.5 10.5 22 7.5 V16.5 L15.5 13.5");
    public static readonly Texture Drop = Lines("Drop", "M12 3 V15 M7 10.5 12 15.5 17 10.5 M4 16 V21 H20 V16");
    public static readonly Texture Move =
        Lines("Move", "M9 5 12 2 15 5 M19 9 22 12 19 15 M15 19 12 22 9 19 M5 15 2 12 5 9 O12 12 2.5");
    public static readonly Texture Pause = Of("Pause", Line("M8 5.5 V18.5 M16 5.5 V18.5", 4.4f));
    public static readonly Texture Swap =
        Lines("Swap", "O12 8 3 M6.5 17 Q7 13.5 12 13.5 17 13.5 17.5 17 M3 21 H21 M5 19 3 21 5 23 M19 19 21 21 19 23");

    /// <summary>
    /// The stroke makes a band from 5.25 to 10.75 out from the centre, and four lines right across
    /// it cut it into eight parts.
    /// </summary>
    public static readonly Texture Wheel = Of(
        "Wheel", Line("O12 12 8", 5.5f), Line("M12 0 V24 M0 12 H24 M3 3 21 21 M21 3 3 21", 1.3f).Erasing);

    public static readonly Texture Sprint = Of(
        "Sprint",
        Solid("O16 3.8 2.5"),
        Line("M13.8 8.4 11 14 15.2 17 14.4 22 M11 14 8.6 18 3.6 18.4", 2.8f),
        Line("M6.6 11 9 7.8 13.8 8.4 16.6 12 20.6 11.4", 2.2f));

    public static readonly Texture Crouch = Of(
        "Crouch",
        Solid("O14 5.6 2.6"),
        Line("M12 10.4 8.4 16 15.2 15.8 14.4 21.2 M8.4 16 10 21 4.6 21.2", 2.8f),
        Line("M12 10.4 15.6 12.4 20 10.6", 2.2f));

    public static readonly Texture Jump =
        Of("Jump", Line("M5.5 9.5 12 3 18.5 9.5 M5.5 16 12 9.5 18.5 16", 2.8f), Line("M6 21.5 H18"));

    public static readonly Texture Hand = Of(
        "Hand", Line("M8 13 V5.5 M11.5 12 V3.2 M15 12 V4 M18.4 13 V7 M4 12.5 8 18", 2.7f), Solid("R6.7 11 13 11 4.5"));

    /// <summary>
    /// The fingers stand 4 apart, at 6.2, 10.2 and so on, and the upright cuts fall midway, at 8.2,
    /// 12.2 and 16.2. The cuts come last so that they run on into the palm.
    /// </summary>
    public static readonly Texture Fist = Of(
        "Fist",
        Solid("R4 7 16.5 11 3.5"),
        Line("M6.2 6.5 V9 M10.2 5.5 V9 M14.2 5.5 V9 M18.2 6.5 V9", 3.6f),
        Solid("M7.5 17 H17 V22 H7.5 Z"),
        Line("M8.2 4 V10.5 M12.2 3 V10.5 M16.2 4 V11.5 M4 11.5 H12 Q13.5 14.5 10 15", 0.8f).Erasing);

    public static readonly Texture VoiceOn = Of("Voice on", Solid(MicrophoneBody), Line(MicrophoneStand, 2));

    /// <summary>
    /// The erased slash is 5 wide and the one drawn over it 2.2, which leaves a clear gap of 1.4 on
    /// each side.
    /// </summary>
    public static readonly Texture VoiceOff = Of(
        "Voice off",
        Solid(MicrophoneBody, Theme.Muted),
        Line(MicrophoneStand, 2, Theme.Muted),
        Line("M4 3 20 21", 5).Erasing,
        Line("M4 3 20 21", 2.2f, Theme.Salmon));

    public static readonly Texture HealthKit = Of(
        "Health kit",
        Line("M8.5 6 V3.5 H15.5 V6", 1.6f, Theme.Muted),
        Solid("R1.5 6 21 15 3"),
        Line("M12 9.8 V17.2 M8.3 13.5 H15.7", 3, Theme.Green));

    /// <summary>
    /// Tips and cases are both centred on 5.3, 12 and 18.7, so they have to be moved together. The
    /// 0.6 between y 9 and 9.6 keeps them apart.
    /// </summary>
    public static readonly Texture AmmoKit = Of(
        "Ammunition kit",
        Solid(
            "M3 9 Q3 5 5.3 2.5 7.6 5 7.6 9 Z M9.7 9 Q9.7 5 12 2.5 14.3 5 14.3 9 Z M16.4 9 Q16.4 5 18.7 2.5 21 5 21 9 Z",
            Theme.Accent),
        Solid("R2.7 9.6 5.2 12 0.7 9.4 9.6 5.2 12 0.7 16.1 9.6 5.2 12 0.7", Theme.Gold));
}
