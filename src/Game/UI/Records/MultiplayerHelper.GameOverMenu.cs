/*
 * Shows and hides the results screen, in one form for teams and another with a podium. The
 * activating methods only add elements and never hide those of an earlier result, so DisableAll
 * has to come between two different results. They set visibility alone: texts, scores and pictures
 * are filled in by whoever holds the menu.
 */
using static Skirmish.Game.Visibility;

namespace Skirmish.Game;

public static partial class MultiplayerHelper
{
    /// <summary>The results of a round or a match.</summary>
    public sealed class GameOverMenu
    {
        public Entity? TeamsMainObject, NotTeamsMainObject;
        public Label? TeamsStatus, NotTeamsStatus, RedTeamScore, BlueTeamScore;
        public Label? BlueTeamName, RedTeamName, RoundStatusText;
        public Image? VictoryImage, DefeatImage, DrawImage, RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder;
        public Button? PlayAgainButton, ExitButton, MatchStatsButton;

        /// <summary>Shown by the room while the scoreboard covers the results.</summary>
        public Button? BackButton;

        /// <summary>First, second and third place.</summary>
        public GameOverPlayerInfo[] PodiumPlayers = [new(), new(), new()];

        /// <summary>
        /// Built anew at each read, so it reflects the fields as they are now. Showing and hiding
        /// share it, which means an element added here is covered by both.
        /// </summary>
        SceneObject?[] TeamResults =>
        [
            TeamsStatus, RoundStatusText, TeamsMainObject, RedTeamScore, BlueTeamScore, RedTeamName, BlueTeamName,
            RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder,
        ];

        /// <summary>
        /// No winning team means a draw, and this is tested before the teams are compared, so a
        /// player whose own team is Null sees the draw too, not a victory. With activeButtons
        /// false, buttons already on screen stay there.
        /// </summary>
        public void ActivateTeamsScreen(Teams winnerTeam, Teams playerTeam, bool activeButtons)
        {
            if (activeButtons)
                ActivateButtons();
            ShowAll(TeamResults);
            (winnerTeam == Teams.Null ? DrawImage : winnerTeam == playerTeam ? VictoryImage : DefeatImage).Show();
        }

        /// <summary>
        /// Takes no count of players, so each place on the podium is shown. A caller with fewer
        /// players must hide the spare places after this call.
        /// </summary>
        public void ActivateNotTeamsScreen()
        {
            ActivateButtons();
            ShowAll(NotTeamsMainObject, NotTeamsStatus);
            foreach (var place in PodiumPlayers)
                place.ActivateAll();
        }

        public void ActivateButtons() => ShowAll(PlayAgainButton, ExitButton, MatchStatsButton);

        public void DisableAll()
        {
            HideAll(TeamResults);
            HideAll(NotTeamsMainObject, NotTeamsStatus, VictoryImage, DefeatImage, DrawImage);
            // BackButton is hidden here although no method of this class shows it, so that leaving
            // the results also clears what the room has put up.
            HideAll(PlayAgainButton, ExitButton, MatchStatsButton, BackButton);
            foreach (var place in PodiumPlayers)
                place.DisableAll();
        }
    }

    /// <summary>One place on the podium.</summary>
    public sealed class GameOverPlayerInfo
    {
        public Entity? MainObject;
        public Label? Nickname, Score, Diamonds, Coins;

        public void ActivateAll()
        {
            ShowAll(Nickname, Score, MainObject);
            Diamonds.SetShown(true);
            Coins.SetShown(true);
        }

        public void DisableAll() => HideAll(Nickname, Score, Diamonds, Coins, MainObject);
    }
}
