/*
 * Builds a match's pause menu as one tree of elements and hands the parts that change later to the
 * PauseMenu, through its fields and out parameters. Build lays out the team boards, the single
 * board, the controls card and the buttons; the lists start without rows. PlayerRow makes one row
 * apart from that tree. Headings and rows both go through Columns, which keeps them in line.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>The lists of players. With its buttons and the controls, it is the pause menu.</summary>
static class Scoreboard
{
    public const float RowHeight = 57;

    const float BoardHeight = 804, HeadHeight = 84;
    const float RankWidth = 36, KillsWidth = 96, ScoreWidth = 84;

    public static Element Build(PauseMenu menu, params Button[] backButtons)
    {
        // Made ahead of the tree because two places below need the same button: the controls card
        // accompanies it, and the buttons under the content include it.
        var resume = menu.ResumeButton = PushButton("Resume", ButtonLook.Primary, Icons.Play).Hinted(MenuPad.Back);
        // The scrim asks through a delegate because both menus are only assigned further down in
        // this expression, by As.
        return Group("Scoreboard").With(
            Scrim().ShownWhile(() => menu.TeamsPauseMenuMain.IsShown || menu.NotTeamsPauseMenuMain.IsShown),
            Row().Stretching().Gathered(Anchor.Centre).At(Anchor.Centre, y: 15).Sized(0, BoardHeight).With(
                Teams(menu).As(out menu.TeamsPauseMenuMain),
                Board(Slate, out menu.NotTeamsScrollRect, Text("Scoreboard", Lettering.Title).Snug())
                    .Sized(900, 0).As(out menu.NotTeamsPauseMenuMain),
                ControlsCard.Build(canSwitchCharacter: false).Sized(ControlsCard.Width, 0).Accompanying(resume)),
            menu.CurrentGameAndPassword =
                Text("", Lettering.Name.In(Muted)).At(Anchor.Centre, y: BoardHeight / 2 + 60).Sized(1100, 42),
            MatchScreens.ButtonsUnderContent([menu.ExitButton = MatchScreens.Exit(), resume, .. backButtons]));
    }

    public static UIPlaceholder PlayerRow()
    {
        var row = new UIPlaceholder { ContentType = ContentType.Player, HighlightedColor = Steel };
        row.Background =
            Box(Slate.WithAlpha(0.5f), ChipRadius).Sized(600, RowHeight).Named("Player").Having(row).With(Columns(
                row.Rank = Text("", Lettering.Small.In(Muted)),
                row.Icon = Picture().Rounded(9),
                row.Name = Text("", Lettering.Action),
                row.KD = Text("", Lettering.Action.In(Muted)),
                row.Score = Text("", Lettering.Action.In(Gold))));
        return row;
    }

    static StackLayout Teams(PauseMenu menu) => Row().Stretching().Hugging().With(
        Board(
            BlueTeam, out menu.BlueTeamScrollRect,
            Head(out menu.BlueTeamName, out menu.BlueTeamTotalWins, out menu.BlueTeamScore)),
        Board(
            RedTeam, out menu.RedTeamScrollRect,
            Head(out menu.RedTeamName, out menu.RedTeamTotalWins, out menu.RedTeamScore)));

    /// <summary>
    /// Fills the out parameters while it builds the array. The name grows, which pushes the wins
    /// and the score to the right.
    /// </summary>
    static Component[] Head(out Label name, out Label wins, out Label score) =>
    [
        name = Text("", Lettering.Title).Aligned(Anchor.Left).Sized(0, 56).Growing(),
        wins = Text("", Lettering.Caption.In(Colour.White)).Snug(),
        score = Text("", Lettering.Number).Snug(),
    ];

    /// <summary>
    /// Measured from the top, the head covers 12 to 96, the headings 96 to 144, and the list starts
    /// at 84 + 60 = 144. The list's right inset of 6 and its padding of 12 add up to the headings'
    /// 18; change them together, or the columns no longer meet.
    /// </summary>
    static Image Board(Colour colour, out ScrollView list, params Component[] head) => Card().Sized(666, 0).With(
        Box(colour, PanelRadius).Shaded(Sheen).Along(Anchor.Top, HeadHeight, 12)
            .With(Row().Padded(Edges.Of(24, 0)).Filling().With(head)),
        Group("Headings").Along(Anchor.Top, 48, new(12, HeadHeight + 12, 18)).With(Columns(
            Text("#", Lettering.Caption), Group("Icon"), Text("Player", Lettering.Caption),
            Text("K / D", Lettering.Caption), Text("Score", Lettering.Caption))),
        list = Scroller(Column(6).Padded(new(Right: 12))).Filling(new(12, HeadHeight + 60, 6, 18)));

    /// <summary>
    /// The fixed columns take 36 + 45 + 96 + 84 = 261 and the four gaps of 12 another 48; the name
    /// grows into the rest.
    /// </summary>
    static StackLayout Columns(Label rank, Component icon, Label name, Label kills, Label score) =>
        Row(12).Padded(Edges.Of(12, 0)).Filling().With(
            rank.Sized(RankWidth, RowHeight),
            icon.Sized(45),
            name.Aligned(Anchor.Left).Sized(0, RowHeight).Growing(),
            kills.Sized(KillsWidth, RowHeight),
            score.Aligned(Anchor.Right).Sized(ScoreWidth, RowHeight));
}
