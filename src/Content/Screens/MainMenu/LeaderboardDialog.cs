/*
 * Builds the leaderboard dialog, hidden at first, and the template for its rows, and stores the
 * parts in a DataSelection. A tab asks that object for its board. The list starts as an empty
 * scrolling column, and the loading cover is added after it in the same group so that it lies over
 * the rows.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

static class LeaderboardDialog
{
    static readonly Template RowTemplate = new("Leaderboard Row", root =>
    {
        // The three labels are kept in a component on the row's root, so code that makes a row can
        // fill them without searching its children.
        var labels = root.Add(new LeaderboardElements
        {
            Rank = Text("", Lettering.Name.In(Theme.Gold)).Sized(60, 40),
            Name = Text("", Lettering.Name.At(25)).Aligned(Anchor.Left).Sized(0, 40).Growing(),
            Score = Text("", Lettering.Name).Aligned(Anchor.Right).Sized(160, 40),
        });
        root.Add<Element>().Sized(0, 60).With(
            Row().Padded(new(12, 0, 27, 0)).On(Theme.Slate.WithAlpha(0.55f), Theme.ChipRadius).Filling()
                .With(labels.Rank, labels.Name, labels.Score));
    });

    public static Image Build(DataSelection data)
    {
        data.leaderboardPrefab = RowTemplate;
        return Dialog(
            "Leaderboard",
            900,
            SideBySide(Tab(data, Leaderboard.Wins, Icons.Trophy, out data.WinsMark),
                Tab(data, Leaderboard.Kills, Icons.Ranking, out data.KillsMark))
                .Sized(0, 72),
            Group("Board").Sized(0, 546).With(
                Scroller(Column(9).Padded(new(Right: 15)).As(out data.leaderboardParent)).Filling(),
                Box(Theme.Navy).Filling().As(out data.loadScreen).With(Text("Loading…", Lettering.Body))),
            PushButton("Close").OnClick(data.OpenCloseLeaderboard)).Hidden();
    }

    /// <summary>
    /// The caption is the enum member's own name, so renaming Leaderboard.Wins would also change
    /// the text on its tab.
    /// </summary>
    static Button Tab(DataSelection data, Leaderboard board, Texture icon, out Entity? mark) =>
        PushButton($"{board}", icon: icon).OnClick(() => data.GetLeaderboard(board))
            .With(Ring(Theme.ButtonRadius).As(out mark));
}
