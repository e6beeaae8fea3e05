/*
 * Holds the pictures drawn over the game as static textures. Apart from Blood and Scope, they are
 * path drawings: coats are stacked by Drawing.Of, directly or through Edged, Marker and Logo, and
 * a later coat covers or erases the earlier ones, so their order matters. Blood and Scope instead
 * work out a colour for each point from its place in the picture.
 */
using static Skirmish.Content.Coat;
using static Skirmish.Content.Drawing;

namespace Skirmish.Content;

/// <summary>Crosshairs, blips, markers and overlays. They are edged in dark, to show against any scene.</summary>
public static class HudArt
{
    const string ArrowShape = "M12 3 19.5 20.5 12 16.5 4.5 20.5 Z";
    const string ShieldShape = "M12 2 21 5 V12 Q21 19 12 22.5 3 19 3 12 V5 Z";
    const string FlagShape = "M9 17.5 V7 L16.5 10 9 13";

    /// <summary>
    /// Has to stand above the textures: static fields are set in the order written, and Edged reads
    /// this one while they are being made.
    /// </summary>
    static readonly Colour Edge = Theme.Night.WithAlpha(0.75f);

    /// <summary>The parts of a crosshair: bars above and below, bars to the sides, and two middles.</summary>
    public static readonly Texture UprightBar = Edged("Upright bar", "M12 5 V19", 3.8f);
    public static readonly Texture LevelBar = Edged("Level bar", "M5 12 H19", 3.8f);
    /// <summary>
    /// The line of no length becomes a disc, because strokes have round ends: 5 wide, or 7.2 with
    /// its edge.
    /// </summary>
    public static readonly Texture Dot = Edged("Dot", "M12 12 H12", 5), Circle = Edged("Circle", "O12 12 10", 1.2f);

    public static readonly Texture PlayerBlip =
        Of("Player blip", Solid(ArrowShape, Theme.Night, 2), Solid(ArrowShape, Theme.Gold));

    /// <summary>White, for the game to tint by team.</summary>
    public static readonly Texture OtherBlip = Of("Other blip", Solid("O12 12 7.6", Theme.Night), Solid("O12 12 5.8"));
    public static readonly Texture EnemyBlip =
        Of("Enemy blip", Solid("O12 12 7.6"), Solid("O12 12 5.6", Theme.RedTeam));
    public static readonly Texture DeathBlip = Edged("Death blip", "M7 7 17 17 M17 7 7 17", 3);
    public static readonly Texture HealthBlip = Edged("Health blip", "M12 7 V17 M7 12 H17", 3.4f, Theme.Green);
    public static readonly Texture AmmoBlip = Edged("Ammunition blip", "M9 8 V16 M15 8 V16", 3, Theme.Gold);
    public static readonly Texture WeaponBlip = Edged("Weapon blip", "M8 16 9 9.5 H18", 3.4f, Theme.Azure);

    /// <summary>The capture points, on the screen and on the minimap; white, for the game to tint by owner.</summary>
    public static readonly Texture PointA = Marker("Point A", "M8.6 16 12 7.5 15.4 16 M9.9 13.6 H14.1");
    /// <summary>
    /// An A command moves the pen to its own start, so the line before it must end there: 13.9 +
    /// 2.1 = 16, the height of that line. From 180 down to 0 the arc runs anticlockwise, from
    /// bottom to top.
    /// </summary>
    public static readonly Texture PointB =
        Marker("Point B", "M9.4 8 V16 H12.8 A12.8 13.9 2.1 180 0 H9.4 M9.4 8 H12.4 A12.4 9.9 1.9 0 180");
    /// <summary>
    /// Runs clockwise from 130 through the left side to 410, which is 50 a turn later, and leaves
    /// 80 degrees open on the right. Ending at 50 would draw just that gap.
    /// </summary>
    public static readonly Texture PointC = Marker("Point C", "A12.3 12 4.1 130 410");
    public static readonly Texture HardPoint = Marker("Hard point", FlagShape);

    /// <summary>Shows where damage comes from. Its x axis is turned to the centre of the screen.</summary>
    public static readonly Texture DamageMarker = Of(
        "Damage marker",
        Solid("M13 1 Q9.2 4.5 8.6 9.5 L5.5 12 8.6 14.5 Q9.2 19.5 13 23 9 12 13 1 Z", Colour.Hex(0xFF3B30), 0.15f));

    public static readonly Texture Victory = Of(
        "Victory",
        Line("M7 5.2 H3 Q3 11 7.6 11.2 M17 5.2 H21 Q21 11 16.4 11.2", 1.5f, Colour.Hex(0xD98E12)),
        Solid("M10.7 14 H13.3 V19 H10.7 Z", Colour.Hex(0xD98E12)),
        Solid("M6.3 2.5 H17.7 V8.5 Q17.7 15 12 15 6.3 15 6.3 8.5 Z R7 18.5 10 3.4 1", Theme.Gold),
        Solid("M12 4.8 13 7 15.3 7.3 13.6 8.9 14 11.2 12 10.1 10 11.2 10.4 8.9 8.7 7.3 11 7 Z", Colour.Hex(0xFFF6D6)));

    public static readonly Texture Defeat = Of(
        "Defeat", Solid(ShieldShape, Theme.Faint), Line("M13 1 10 8 14 12 10.5 16 12.5 23", 1.3f).Erasing);

    public static readonly Texture Draw =
        Of("Draw", Solid("O12 12 10", Theme.Faint), Line("M7.5 9.5 H16.5 M7.5 14.5 H16.5", 2.4f));

    public static readonly Texture BlueTeamLogo =
        Logo("Blue Team Logo", Theme.BlueTeam, "M7.5 11 12 7 16.5 11 M7.5 16 12 12 16.5 16");
    public static readonly Texture RedTeamLogo = Logo("Red Team Logo", Theme.RedTeam, "M13.5 6.5 9 12.3 H15 L10.5 18");

    /// <summary>Red creeping in from the edges of the screen.</summary>
    public static readonly Texture Blood = Texture.Painted("Blood", 192, 108, uv =>
    {
        var offset = (uv - Anchor.Centre) * 2;
        var turn = MathF.Atan2(offset.Y, offset.X);
        // Five waves fit a whole turn, so there is no seam where Atan2 jumps from pi to -pi. The
        // waves shift the reach by at most 0.05.
        var reach = offset.Length() + 0.03f * MathF.Sin(turn * 5) + 0.02f * MathF.Sin(uv.X * 31) * MathF.Sin(uv.Y * 19);
        return Colour.Hex(0xC4141C, 0.85f * reach.FractionOf(0.7f, 1.4f).Smoothed);
    });

    /// <summary>The view through a scope: hair lines in a clear circle, with dark all round.</summary>
    public static readonly Texture Scope = Texture.Painted("Scope", 1024, 1024, uv =>
    {
        const float Pixel = 2f / 1024;
        var offset = Vector2.Abs(uv - Anchor.Centre) * 2;
        // With the signs gone, one arm stands for all four: across is the distance from the
        // nearest hair line, and along is the distance out along it.
        var (reach, across, along) = (offset.Length(), MathF.Min(offset.X, offset.Y), MathF.Max(offset.X, offset.Y));
        // Ticks fall at 0.1, 0.2, 0.3 and 0.4, one pixel to either side. At 0.2, adding Pixel
        // wraps to about 0.002, below the limit of about 0.004.
        var isOnTick = along is > 0.05f and < 0.45f && (along + Pixel).Wrap(0.1f) < 2 * Pixel;
        var halfWidth = along > 0.5f ? 4 * Pixel : isOnTick ? 9 * Pixel : Pixel;
        var rim = MathF.Max(reach.FractionOf(0.94f, 0.94f + 2 * Pixel), 0.5f * reach.FractionOf(0.75f, 0.95f).Smoothed);
        return reach < 4 * Pixel ? Theme.RedTeam : Colour.Hex(0x070A12, across < halfWidth ? 1 : rim);
    });

    static Texture Edged(string name, string path, float width, Colour? colour = null) =>
        Of(name, Line(path, width + 2.2f, Edge), Line(path, width, colour));

    static Texture Marker(string name, string sign) =>
        Of(name, Solid("O12 12 10.6", Theme.Night), Solid("O12 12 9.2"), Line(sign, 2.2f, Theme.Night));

    /// <summary>
    /// The white shield is grown to make a rim. Its lowest point goes from 22.5 to 23.6, so a
    /// margin above 1.5 would run off the grid of 24.
    /// </summary>
    static Texture Logo(string name, Colour colour, string sign) =>
        Of(name, Solid(ShieldShape, margin: 1.1f), Solid(ShieldShape, colour), Line(sign, 2));
}
