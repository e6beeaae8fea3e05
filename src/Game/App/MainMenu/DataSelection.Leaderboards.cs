namespace Skirmish.Game;

public enum Leaderboard { Wins, Kills }

public sealed partial class DataSelection
{
    public Entity? leaderboardPanel, leaderboardParent;

    /// <summary>A row; it carries a <see cref="LeaderboardElements"/>.</summary>
    public Template? leaderboardPrefab;

    /// <summary>Covers the list while the panel's first board loads.</summary>
    public Entity? loadScreen;

    /// <summary>Marks the tab of the board that is shown.</summary>
    public Entity? WinsMark, KillsMark;

    Routine? boardLoad;

    public void OpenCloseLeaderboard()
    {
        OpenClosePanel(leaderboardPanel);
        if (!leaderboardPanel.IsShown)
            return;
        loadScreen.Show();
        GetLeaderboard(Leaderboard.Wins);
    }

    /// <summary>Takes the place of a load that is under way.</summary>
    public void GetLeaderboard(Leaderboard type)
    {
        WinsMark.SetShown(type == Leaderboard.Wins);
        KillsMark.SetShown(type == Leaderboard.Kills);
        boardLoad?.Stop();
        boardLoad = Start(LoadBoard(
            type == Leaderboard.Wins ? GameServer.GetWinsLeaderboard() : GameServer.GetKillsLeaderboard()));
    }

    IEnumerable<Wait> LoadBoard(Task<WebReply> request)
    {
        leaderboardParent?.DestroyChildren();
        yield return Wait.For(request);

        if (request.Result.Error is { } error)
            Log.Warning(error);
        foreach (var (place, entry) in LeaderboardEntry.ReadAll(request.Result.Text).Index())
            leaderboardPrefab?.Instantiate(leaderboardParent).Require<LeaderboardElements>().Fill(place + 1, entry);
        loadScreen.Hide();
    }
}

public sealed class LeaderboardElements : Component
{
    public required Label Name, Rank, Score;

    public void Fill(int rank, LeaderboardEntry entry) =>
        (Rank.Text, Name.Text, Score.Text) = ($"{rank}", entry.Name, entry.Score);
}
