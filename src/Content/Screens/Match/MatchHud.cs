/*
 * Builds the match HUD as one canvas and stores its parts in MatchStats. The layouts for the kinds
 * of match lie over one another at the top of the screen, and each one's group is stored so that
 * it can be shown or hidden by itself. The bars, the lone clock and the target chip decide from
 * the state of those parts whether they show. KillRow is built apart from the canvas, as an entry
 * for the kill feed, and carries a behaviour that marks the local player's kills.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// What a match adds to the HUD: the clock with the standings to its sides, the points, and the kill feed.
/// </summary>
static class MatchHud
{
    /// <summary>
    /// A bar is the clock's width plus a block on either side: 270 + 2 × 96 is 462 for teams.
    /// </summary>
    const float BarHeight = 66, ClockWidth = 270, BlockWidth = 96;
    const float PointsTop = 150, PointSize = 66;
    const float IconSize = 39, IconGap = 4;

    /// <summary>
    /// A single timer label serves all the layouts. It is a child of the sheet itself, so it does
    /// not vanish with a layout, and it comes after the bars so that it is drawn over them.
    /// </summary>
    public static Canvas Build(MatchStats stats) => Sheet("Match HUD", Screens.MatchHudOrder).With(
        Domination(stats),
        HardPoint(stats),
        Target(stats),
        TeamScores(stats),
        Standings(stats),
        TeamSurvival(stats),
        Group("Survival").As(out stats.NotTeamsSurvivalMain).With(
            Bar(ClockWidth, stats), Portraits(10).At(Anchor.Top, y: PointsTop).As(out stats.PlayersList)),
        LoneClock(stats),
        stats.MatchTimer = Text("", Lettering.Small.In(Muted)).From(" ", Lettering.Score.At(33))
            .At(Anchor.Top, y: HudMargin).Sized(ClockWidth - 24, BarHeight),
        stats.AddScorePopup = Text("", Lettering.Score.In(Gold)).From(" (", Lettering.Name).Edged()
            .At(Anchor.Centre, y: -240).Sized(720, 60),
        Column(6).Stretching(false).Gathered(Anchor.TopRight).At(Anchor.TopRight, HudMargin, HudMargin).Sized(600, 260)
            .Having(new KillFeed()).As(out stats.KillStatsContent));

    /// <summary>
    /// Makes a chip with killer, weapon and victim. Both names are empty here and are filled in
    /// later, each cut off at a width of 186. The ring starts hidden, and the behaviour is added
    /// last because it works on the finished row.
    /// </summary>
    public static UIPlaceholder KillRow()
    {
        const float LongestName = 186;
        var row = new UIPlaceholder { ContentType = ContentType.Match };
        Chip().Named("Kill").Having(row).With(
            row.KillerName = Text("", Lettering.Small.In(Azure)).Snug(LongestName),
            row.WeaponIcon = Picture(Icons.Aim).Sized(78, 30),
            row.VictimName = Text("", Lettering.Small.In(Salmon)).Snug(LongestName),
            row.SelectionIndicator = Ring(ChipRadius).Hidden());
        return row.Having(new OwnKillRing { Row = row });
    }

    /// <summary>
    /// Rings a kill that the local player made or suffered, and gilds the name, so that it stands out.
    /// </summary>
    sealed class OwnKillRing : Behaviour
    {
        public required UIPlaceholder Row;

        /// <summary>
        /// Waits for the first frame because the names are still empty when the row is built. The
        /// single | is needed: with || a match on the killer would skip the victim, and a player
        /// who appears as both would have only one name gilded.
        /// </summary>
        protected override void OnFirstFrame() =>
            Row.SelectionIndicator.SetShown(Gilded(Row.KillerName) | Gilded(Row.VictimName));

        /// <summary>
        /// Compares the shown text with the local player's name, so text added to the label, such
        /// as a clan tag, would stop the match. A label that is missing or not live counts as
        /// somebody else's.
        /// </summary>
        static bool Gilded(Label? name)
        {
            var isOwn = name is { IsLive: true } && name.Text == Network.LocalPlayer.Name;
            if (isOwn)
                name!.Colour = Gold;
            return isOwn;
        }
    }

    /// <summary>
    /// Sits 4 below the bar and shows only while there is a target text, so an empty chip never
    /// hangs under the clock.
    /// </summary>
    static StackLayout Target(MatchStats stats)
    {
        var text = stats.TargetText = Text("", Lettering.Small.In(Gold)).Snug(600);
        return Chip(39).Padded(Edges.Of(24, 0)).At(Anchor.Top, y: HudMargin + BarHeight + 4).With(text)
            .ShownWhile(() => text.IsLive && text.Text.Length > 0);
    }

    /// <summary>
    /// The rounded bar at the top. With nothing in it, as in a survival match without a clock, it does not show.
    /// </summary>
    static Element Bar(float width, MatchStats stats, params IEnumerable<Component> blocks) =>
        Group("Bar").At(Anchor.Top, y: HudMargin).Sized(width, BarHeight).Masking(PanelRadius)
            .With(Box(Night.WithAlpha(0.88f)).Filling())
            .With(blocks)
            .ShownWhile(() => width > ClockWidth || stats.MatchTimer.IsShown);

    /// <summary>The bar behind the clock of a match that has no target, and so none of the layouts.</summary>
    static Element LoneClock(MatchStats stats) => Group("Clock").With(Bar(ClockWidth, stats)).ShownWhile(() =>
        !(stats.TeamsMatchUIMain.IsShown || stats.NotTeamsMatchUIMain.IsShown
            || stats.TeamsSurvivalMain.IsShown || stats.NotTeamsSurvivalMain.IsShown));

    /// <summary>
    /// Takes the bar's full height at one side. The bar's mask rounds the outer corners, so the
    /// block needs no radius.
    /// </summary>
    static Image Block(Vector2 side, Colour colour, Component content) =>
        Box(colour).Along(side, BlockWidth).With(content);

    /// <summary>
    /// At 462 this bar is wider than the clock alone, so it shows even when the timer is hidden.
    /// The survival bar has exactly the clock's width and goes with the timer.
    /// </summary>
    static Element TeamScores(MatchStats stats) => Group("Team Scores").As(out stats.TeamsMatchUIMain).With(
        Bar(ClockWidth + 2 * BlockWidth, stats,
            Block(Anchor.Left, BlueTeam, stats.BlueTeamMatchStats = Text("0", Lettering.Score).Filling(6)),
            Block(Anchor.Right, RedTeam, stats.RedTeamMatchStats = Text("0", Lettering.Score).Filling(6))),
        stats.TeamImagePlaceholder = Picture().At(Anchor.BottomLeft, 495, HudMargin + 12).Sized(66));

    /// <summary>
    /// The left block holds the local place, and the right one stacks two standings, the first
    /// place above the player. Both start on slate; the highlight colour is only stored here.
    /// </summary>
    static Element Standings(MatchStats stats)
    {
        const float Width = 150;
        stats.PlayerStatsHighlight = BlueTeam;
        return Group("Standings").As(out stats.NotTeamsMatchUIMain).With(Bar(ClockWidth + 2 * Width, stats,
            Box(Gold).Along(Anchor.Left, Width).With(Row(9).Gathered(Anchor.Centre).Filling().With(
                Text("Place", Lettering.Caption.In(Night)).Snug(),
                stats.CurrentPlaceText = Text("1", Lettering.Score.In(Night)).Snug(54))),
            Column(0).Along(Anchor.Right, Width).With(
                stats.FirstPlaceStatsBackground = Standing(out stats.FirstPlaceStats),
                stats.PlayerStatsBackground = Standing(out stats.PlayerStats))));
    }

    /// <summary>
    /// Half of the bar's 66, so two of them without a gap fill its height exactly.
    /// </summary>
    static Image Standing(out Label text) =>
        Box(Slate).Sized(0, BarHeight / 2)
            .With(text = Text("", Lettering.Small).Aligned(Anchor.Left).Filling(Edges.Of(15, 0)));

    static Element TeamSurvival(MatchStats stats)
    {
        // The distance from the middle of the screen to the middle of a portrait row: 135 + 96 +
        // 12 + 107.5 is 350.5. A row is 211 wide, so its inner edge stands at 245, which is 14
        // clear of the bar's end at 231. It assumes five portraits a side.
        const float Aside = ClockWidth / 2 + BlockWidth + 12 + 2.5f * (IconSize + IconGap);
        return Group("Team Survival").As(out stats.TeamsSurvivalMain).With(
            Bar(ClockWidth + 2 * BlockWidth, stats,
                Block(Anchor.Left, BlueTeam, stats.BlueTeamLogoPlaceholder = Icon(HudArt.BlueTeamLogo, 48)),
                Block(Anchor.Right, RedTeam, stats.RedTeamLogoPlaceholder = Icon(HudArt.RedTeamLogo, 48))),
            Portraits(5).At(Anchor.Top, -Aside, HudMargin).As(out stats.BlueTeamPlayersList),
            Portraits(5).At(Anchor.Top, Aside, HudMargin).As(out stats.RedTeamPlayersList));
    }

    /// <summary>
    /// The last column has no gap after it, hence the subtraction: 5 columns give 5 × 43 - 4 = 211,
    /// and 10 give 426. The height covers one row.
    /// </summary>
    static GridLayout Portraits(int columns) =>
        Grid(columns, IconSize, IconGap).Sized(columns * (IconSize + IconGap) - IconGap, IconSize);

    /// <summary>
    /// For each point the first image out is the owner's rim and the second the progress of a
    /// capture. Both have the same type, so swapping them would compile and show the wrong one.
    /// </summary>
    static Element Domination(MatchStats stats)
    {
        (stats.A_ScreenTargetTexture, stats.B_ScreenTargetTexture) = (HudArt.PointA, HudArt.PointB);
        stats.C_ScreenTargetTexture = HudArt.PointC;
        return Group("Domination").As(out stats.DominationMain).With(Points(
            Point(Text("A", Lettering.Name).Filling(), out stats.A_CapturedFill, out stats.A_CurrentFill),
            Point(Text("B", Lettering.Name).Filling(), out stats.B_CapturedFill, out stats.B_CurrentFill),
            Point(Text("C", Lettering.Name).Filling(), out stats.C_CapturedFill, out stats.C_CurrentFill)));
    }

    /// <summary>
    /// There is a single point here, with a timer in a chip beside it in place of further points.
    /// </summary>
    static Element HardPoint(MatchStats stats)
    {
        stats.HardPoint_ScreenTargetTexture = HudArt.HardPoint;
        return Group("Hard Point").As(out stats.HardPointMain).With(Points(
            Point(Icon(HudArt.HardPoint, 42), out stats.HardPoint_CapturedFill, out stats.HardPoint_CurrentFill),
            Chip().With(
                Icon(Icons.Timer, 27, Muted), stats.HardPointTimer = Text("", Lettering.Action).Sized(72, 33))));
    }

    /// <summary>
    /// Three points with their gaps need 3 × 66 + 2 × 12 = 222 of the 400, and are centred in it.
    /// In a point, the dark disc inset by 9 covers the middle of the coloured ones, so only a rim
    /// of that width shows.
    /// </summary>
    static StackLayout Points(params IEnumerable<Component> points) =>
        Row(12).Gathered(Anchor.Centre).At(Anchor.Top, y: PointsTop).Sized(400, PointSize).With(points);

    /// <summary>A disc whose rim shows the owner, and fills clockwise as the other team takes it.</summary>
    static Image Point(Component sign, out Image owner, out Image progress) =>
        Box(Glass, Image.Round).Sized(PointSize).With(
            owner = Box(Colour.Clear, Image.Round).Filling(),
            progress = Box(Colour.Clear).Filled(0, FillShape.Clockwise).Filling(),
            Box(Night.WithAlpha(0.8f), Image.Round).Filling(9),
            sign);
}
