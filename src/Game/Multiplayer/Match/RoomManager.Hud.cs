/*
 * Shows what the local player sees while a match runs: the character's own interface, the goal,
 * the clock, the team scores and a two-line live ranking. EnterRound calls ShowMatchHud to lay the
 * screen out, and MatchStep then calls ShowStandings to keep the figures current. Ranking sorts
 * the room's players into one shared list, which also serves the target check and the prizes.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

public sealed partial class RoomManager
{
    readonly List<RoomPlayer> ranking = [];

    /// <summary>Empty in a match without teams.</summary>
    TeamDisplay[] teams = [];

    /// <summary>The colours that the two lines of the live ranking have when they are not the local player's.</summary>
    (Colour FirstPlace, Colour Player)? plainLines;

    string Goal => MatchTarget switch
    {
        MatchTarget.Survive => "Kill everyone to win",
        MatchTarget.Kills => $"{TargetScore} kills to win",
        _ => $"{TargetScore} scores to win",
    };

    /// <summary>
    /// Pausing becomes possible here and stays so until GameOverTimeout clears canPause, so Pause
    /// does nothing between rounds.
    /// </summary>
    void ShowCharacterHud()
    {
        canPause = true;
        currentUIManager.CharacterUI.ActivateAll();
        currentUIManager.EnableAllBlips();
    }

    void HideCharacterHud()
    {
        currentUIManager.CharacterUI.DisableAll();
        currentUIManager.DisableAllBlips();
        currentUIManager.UIButtonsMainObject.Hide();
    }

    void ShowMatchHud()
    {
        var hud = Menus.MatchStats;
        if (HasTarget)
        {
            var layout = IsSurvival ? MatchLayout.Survival : MatchLayout.Normal;
            if (useTeams)
                hud.ActivateTeamScreen(layout);
            else
                hud.ActivateNotTeamScreen(layout);
            // A single round shows the bare goal; the second of three rounds to 30 kills reads
            // "Round: 2/3 | 30 kills to win".
            hud.TargetText?.Text = roundsCount == 1 ? Goal : $"Round: {currentRound}/{roundsCount} | {Goal}";
        }

        if (useMatchTime)
            hud.MatchTimer.Show();
        else
            hud.MatchTimer.Hide();
        ShowPoints();
        ShowStandings();
        RefreshPlayers();
    }

    void ShowStandings()
    {
        // leftMatchTime is null until the master's start time arrives, so the clock shows the full
        // length until then.
        Menus.MatchStats.MatchTimer.Write($"Time left: {FormatTime(leftMatchTime ?? TimeForMatch)}");
        var isScored = HasTarget && !IsSurvival;
        foreach (var team in teams)
            team.ShowScore(room, isScored, hasRounds: roundsCount > 1);
        if (isScored && !useTeams)
            ShowLiveRanking(Menus.MatchStats);
        // A player's death or departure reaches the icons through RefreshPlayers; a change in the
        // number of living bots is noticed here, by comparing it with the number last drawn.
        if (IsSurvival && LivingBots != botsShownAlive)
            AddPlayersIcons();
    }

    /// <summary>Shows the leader, and below the leader the local player or else the runner-up.</summary>
    void ShowLiveRanking(MatchStats hud)
    {
        var order = Ranking();
        var place = order.IndexOf(Me) + 1;
        // In first place the second line shows rank 2, the runner-up; in fourth place it shows
        // rank 4, the local player.
        var secondLine = Math.Max(place, 2);
        hud.CurrentPlaceText.Write($"{place}");
        hud.FirstPlaceStats.Write($"#1 - {order[0].Get(ScoreKey)}");
        // A player alone in the room has no runner-up: secondLine is 2 but the list holds one
        // entry, so the line is emptied.
        if (secondLine <= order.Count)
            hud.PlayerStats.Write($"#{secondLine} - {order[secondLine - 1].Get(ScoreKey)}");
        else
            hud.PlayerStats?.Text = "";

        var (first, second) = (hud.FirstPlaceStatsBackground, hud.PlayerStatsBackground);
        // The plain colours must be read before the first highlight is assigned below. Read on a
        // later call, they could be the highlight itself, and a line would then keep it after the
        // local player had moved to the other one.
        var plain = plainLines ??= (first?.Colour ?? default, second?.Colour ?? default);
        first?.Colour = place == 1 ? hud.PlayerStatsHighlight : plain.FirstPlace;
        second?.Colour = place == 1 ? plain.Player : hud.PlayerStatsHighlight;
    }

    /// <summary>The room's players, best first. The list is reused by the next call.</summary>
    List<RoomPlayer> Ranking()
    {
        ranking.Clear();
        ranking.AddRange(room.Players);
        ranking.Sort(MatchTarget == MatchTarget.Kills ? ByKills : ByScore);
        return ranking;
    }

    // The local player's team may take a moment to come back from the relay.
    IEnumerable<Wait> GetPlayerPropertiesAndSetParameters()
    {
        yield return Wait.Until(() => Me.Has(PlayerKeys.Team));
        foreach (var team in teams)
            team.ShowLogo();
        Menus.MatchStats.TeamImagePlaceholder?.Texture = Side.Of(MyTeam)?.Logo;
    }
}
