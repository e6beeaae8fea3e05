/*
 * Groups the screens around a match, from the wait for players to the scoreboard and spectating,
 * so that each can be shown or hidden with one call. The classes are independent: showing one does
 * not hide another, and the caller must disable the screen it leaves. They change visibility only
 * and keep no record of what is shown, so repeating a call is harmless. Texts, timers and button
 * handlers are set from outside through the public fields.
 */
using static Skirmish.Game.Visibility;

namespace Skirmish.Game;

public static partial class MultiplayerHelper
{
    /// <summary>The scoreboard, which with its buttons is the pause menu.</summary>
    public sealed class PauseMenu
    {
        public Entity? TeamsPauseMenuMain, NotTeamsPauseMenuMain;
        public ScrollView? BlueTeamScrollRect, RedTeamScrollRect, NotTeamsScrollRect;
        public Button? ExitButton, ResumeButton;
        public Label? RedTeamName, BlueTeamName, RedTeamScore, BlueTeamScore, RedTeamTotalWins, BlueTeamTotalWins;

        /// <summary>The name and password of a private match.</summary>
        public Label? CurrentGameAndPassword;

        /// <summary>
        /// One list serves both showing and hiding, so a new element of the team scoreboard belongs
        /// here.
        /// </summary>
        SceneObject?[] TeamBoards =>
        [
            TeamsPauseMenuMain, BlueTeamScrollRect, RedTeamScrollRect,
            RedTeamName, BlueTeamName, RedTeamScore, BlueTeamScore, RedTeamTotalWins, BlueTeamTotalWins,
        ];

        /// <summary>
        /// The flags only add. Passing false does not hide buttons or match details left by an
        /// earlier call; DisableAll does that.
        /// </summary>
        public void ActivateTeamsMenu(bool activeButtons, bool showMatchNameAndPassword) =>
            Activate(activeButtons, showMatchNameAndPassword, TeamBoards);

        public void ActivateNotTeamsMenu(bool activeButtons, bool showMatchNameAndPassword) =>
            Activate(activeButtons, showMatchNameAndPassword, NotTeamsPauseMenuMain, NotTeamsScrollRect);

        /// <summary>
        /// Also usable alone, to add the buttons to a scoreboard that was opened without them.
        /// </summary>
        public void ActivateButtons() => ShowAll(ExitButton, ResumeButton);

        /// <summary>
        /// Clears both forms of the scoreboard, so the caller need not know which one was open.
        /// </summary>
        public void DisableAll()
        {
            HideAll(TeamBoards);
            HideAll(NotTeamsPauseMenuMain, NotTeamsScrollRect, ExitButton, ResumeButton, CurrentGameAndPassword);
        }

        /// <summary>
        /// The two forms differ only in their boards: the team form passes its whole array, the
        /// other just its two elements.
        /// </summary>
        void Activate(bool activeButtons, bool showMatchNameAndPassword, params ReadOnlySpan<SceneObject?> boards)
        {
            if (activeButtons)
                ActivateButtons();
            if (showMatchNameAndPassword)
                CurrentGameAndPassword.Show();
            ShowAll(boards);
        }
    }

    public sealed class SpectateMenu
    {
        public Button? MatchStatsButton, ExitButton, ChangeCameraButton;

        /// <summary>Shown by the room while the scoreboard covers this screen.</summary>
        public Button? BackButton;

        /// <summary>The player who is being watched.</summary>
        public Label? PlayerStats;

        /// <summary>
        /// Spectating looks the same with and without teams; a change to the other method changes
        /// this one too.
        /// </summary>
        public void ActivateTeamsScreen() => ActivateNotTeamsScreen();

        public void ActivateNotTeamsScreen()
        {
            ActivateAllButtons();
            PlayerStats.Show();
        }

        /// <summary>
        /// Leaves out BackButton, which belongs to the time when the scoreboard covers this screen.
        /// DisableAll hides it with the rest.
        /// </summary>
        public void ActivateAllButtons() => ShowAll(MatchStatsButton, ExitButton, ChangeCameraButton);

        public void DisableAll() => HideAll(MatchStatsButton, ExitButton, ChangeCameraButton, BackButton, PlayerStats);
    }

    /// <summary>The wait for players.</summary>
    public sealed class StartMenu
    {
        public Entity? MainObject, PlayersContent;
        public Label? FindPlayersStatsText, FindPlayersTimer, PlayersCount;
        public Button? ExitButton;

        /// <summary>
        /// Read by both methods below, so whatever is shown is also hidden.
        /// </summary>
        SceneObject?[] Elements =>
            [MainObject, PlayersContent, FindPlayersTimer, FindPlayersStatsText, PlayersCount, ExitButton];

        public void ActivateScreen() => ShowAll(Elements);

        public void DisableAll() => HideAll(Elements);
    }

    /// <summary>
    /// The wait after the local death. The launch button appears together with the timer, so a
    /// caller that wants it only when the time is up must hide it after ActivateAll.
    /// </summary>
    public sealed class TimerAfterDeath
    {
        public Entity? MainObject;
        public Button? LaunchButton;
        public Label? RestartTimer;

        public void ActivateAll() => ShowAll(MainObject, LaunchButton, RestartTimer);

        public void DisableAll() => HideAll(MainObject, LaunchButton, RestartTimer);
    }

    /// <summary>
    /// The countdown to the start. Its label is only shown here, and the caller writes the
    /// remaining time into it.
    /// </summary>
    public sealed class TimerBeforeMatch
    {
        public Entity? MainObject;
        public Image? Background;
        public Label? StartMatchTimer;

        public void ActivateAll() => ShowAll(MainObject, Background, StartMatchTimer);

        public void DisableAll() => HideAll(MainObject, Background, StartMatchTimer);
    }

    /// <summary>The status line of the warm-up.</summary>
    public sealed class PreMatchMenu
    {
        public Entity? MainObject;
        public Label? Status;

        public void ActivateAll() => ShowAll(MainObject, Status);

        public void DisableAll() => HideAll(MainObject, Status);
    }
}
