using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// The screen after a round, and the prizes. Only matches with a target and without teams pay any.
public sealed partial class RoomManager
{
    /// <summary>With fewer players than this, bots not counted, only the winner is paid.</summary>
    const int PlayersForAllPrizes = 5;

    static readonly int[] winnerCoins = [1000, 500, 100];

    /// <summary>Shares of the entry fees of all who played, bots included.</summary>
    static readonly float[] winnerDiamonds = [0.75f, 0.5f, 0.25f];

    // Noted once, so that the results stay as they were when players leave.
    Standing[] podium = [];
    int finalPlace;
    Teams? finalWinner;

    void ShowGameOverMenu()
    {
        // By now the master has cut a score that went past the target to the target, and every label says so.
        ShowStandings();
        var menu = Menus.GameOverMenu;
        if (!HasTarget)
        {
            ShowScoreboard(withButtons: false);
            Menus.PauseMenu.CurrentGameAndPassword.Hide();
            Visibility.ShowAll(menu.PlayAgainButton, menu.ExitButton);
        }
        else if (useTeams)
        {
            ShowTeamResults(menu);
        }
        else
        {
            ShowPodium(menu);
        }
        ShowAdvert();
    }

    void ShowTeamResults(GameOverMenu menu)
    {
        var winner = finalWinner ?? Winner();
        menu.ActivateTeamsScreen(winner, MyTeam, activeButtons: IsLastRound);
        menu.TeamsStatus?.Text = winner == Teams.Null ? "DRAW" : winner == MyTeam ? "VICTORY" : "DEFEAT";
        menu.RoundStatusText?.Text =
            IsLastRound ? " " : $"End of round {currentRound}\nStarting round {currentRound + 1}...";
        if (finalWinner is not null)
            return;

        foreach (var team in teams)
            team.ResultScore?.Text = $"{(roundsCount == 1 ? RoundScore(team.Side) : RoundsWon(team.Side))}";
        finalWinner = IsLastRound ? winner : null;
    }

    int RoundsWon(Side side) => room.Get(side.RoundsWon);

    Teams Winner() => Side.Leading(roundsCount > 1 && IsLastRound ? RoundsWon : RoundScore)?.Team ?? Teams.Null;

    void ShowPodium(GameOverMenu menu)
    {
        menu.ActivateNotTeamsScreen();
        menu.NotTeamsStatus?.Text = $"YOU ARE #{finalPlace}";
        foreach (var (index, step) in menu.PodiumPlayers.Index())
        {
            if (podium.ElementAtOrDefault(index) is not { } standing)
            {
                step.MainObject.Hide();
                continue;
            }
            step.Nickname?.Text = standing.Name;
            step.Score?.Text = $"{standing.Kills}";
            step.Coins?.Text = $"{standing.Prize.Coins}";
            step.Diamonds?.Text = $"{standing.Prize.Diamonds}";
        }
    }

    void PayPrize()
    {
        finalPlace = IsSurvival ? MyPlace : Ranking().IndexOf(Me) + 1;
        podium = [.. FinalOrder().Take(winnerCoins.Length)];
        if (PrizeFor(finalPlace) is not { Coins: > 0 } prize)
            return;

        var profile = GameSystem.Instance;
        profile.PlayerCoinsUpdate(prize.Coins, BalanceChange.Buy);
        profile.PlayerDiamondsUpdate((int)prize.Diamonds, BalanceChange.Buy);
        profile.PlayerScore(wins: finalPlace == 1 ? 1 : 0, Me.Get(PlayerKeys.Kills));
    }

    Prize PrizeFor(int place)
    {
        var paidPlaces = room.Players.Count >= PlayersForAllPrizes ? winnerCoins.Length : 1;
        var fees = (GameSystem.Instance.botCount + room.Players.Count) * GameSystem.EntryFee;
        return place <= paidPlaces ? new(winnerCoins[place - 1], winnerDiamonds[place - 1] * fees) : default;
    }

    // Nobody counts the bots' kills.
    IEnumerable<Standing> FinalOrder()
    {
        var order = IsSurvival ? SurvivalOrder(room.Players.Union(deadPlayers)) : Ranking().Select(Of);
        return order.Select((entrant, index) =>
            new Standing(entrant.Name, entrant.Player?.Get(PlayerKeys.Kills), PrizeFor(index + 1)));
    }

    readonly record struct Prize(int Coins, float Diamonds);

    sealed record Standing(string Name, int? Kills, Prize Prize);
}
