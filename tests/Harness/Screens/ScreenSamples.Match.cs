/*
 * Fills the screens of a multiplayer match, from waiting for players to the podium. Fight is the
 * base of most scenes in play: it fills the HUD, the clock, the target and the kill feed, and
 * returns the stats so that the caller can choose a layout. Domination and HardPoint build on
 * TeamMatch, which builds on Fight, and each later step overwrites texts of the earlier one. The
 * waiting, pause and scoreboard screens share AddPlayers for their rows, while the countdown,
 * respawn and result screens write straight to their own menu.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Harness;

public static partial class ScreenSamples
{
    /// <summary>
    /// Victory and defeat share one method and differ only in the winner passed, because the player
    /// is on the blue team in both.
    /// </summary>
    static IEnumerable<ScreenSample> MatchSamples =>
    [
        new("match-waiting", Screens.Room, Waiting),
        new("match-warm-up", Screens.Room, WarmUp),
        new("match-countdown", Screens.Room, ui => Countdown(ui.MultiplayerGameRoom.TimerBeforeMatch)),
        new("match-free-roam", Screens.Room, FreeRoam),
        new("match-teams", Screens.Room, TeamMatch),
        new("match-free-for-all", Screens.Room, FreeForAll),
        new("match-domination", Screens.Room, Domination),
        new("match-hard-point", Screens.Room, HardPoint),
        new("match-team-survival", Screens.Room, TeamSurvival),
        new("match-spectate", Screens.Room, Spectate),
        new("match-respawn", Screens.Room, ui => Respawn(ui.MultiplayerGameRoom.TimerAfterDeath)),
        new("match-pause-teams", Screens.Room, PauseWithTeams),
        new("match-pause", Screens.Room, Pause),
        new("match-scoreboard", Screens.Room, Scoreboard),
        new("match-victory", Screens.Room, ui => Results(ui.MultiplayerGameRoom.GameOverMenu, Teams.Blue)),
        new("match-defeat", Screens.Room, ui => Results(ui.MultiplayerGameRoom.GameOverMenu, Teams.Red)),
        new("match-draw", Screens.Room, ui => Draw(ui.MultiplayerGameRoom.GameOverMenu)),
        new("match-podium", Screens.Room, ui => Podium(ui.MultiplayerGameRoom.GameOverMenu)),
    ];

    /// <param name="first">Where in the list of names the rows start, so that two teams have different players.</param>
    static void AddPlayers(UIManager ui, Entity? list, int count, bool hasScores = true, int first = 0) =>
        AddRows(ui.MultiplayerGameRoom.playerInfoPlaceholder, list, count, (row, rank) =>
        {
            // The rank restarts at 1 in each list while the name and portrait follow the shifted
            // number: with first at 5, the top row is rank 1 and "Mako". Scores fall with rank and
            // stay positive for twenty rows, the last having "5 / 29" and 215.
            var player = first + rank;
            (row.Rank!.Text, row.Icon!.Texture) = ($"{rank + 1}", PortraitOf(player));
            // Player 2 alone is marked as loading, and only in lists with scores. The 72 trailing
            // spaces make every name far longer than its visible part.
            row.Name!.Text = NameOf(player) + (player == 2 && hasScores ? " - (Loading)" : "") + new string(' ', 72);
            (row.KD!.Text, row.Score!.Text) =
                hasScores ? ($"{24 - rank} / {10 + rank}", $"{2400 - rank * 115}") : (" ", " ");
            // Tests the player and not the rank, so a list that starts at 5 has no highlighted
            // row. Fight gives this same player's name to the network.
            if (player == 0)
                row.Background!.Colour = row.HighlightedColor;
        });

    static void Waiting(UIManager ui)
    {
        var menu = ui.MultiplayerGameRoom.StartMenu;
        menu.ActivateScreen();
        ui.VoiceChat.Show();
        (menu.FindPlayersStatsText!.Text, menu.FindPlayersTimer!.Text) = ("Finding  players...", "07/25");
        menu.PlayersCount!.Text = $"Players Joined: {LongList}";
        // The count in the text above and the number of rows come from the same constant. Without
        // scores the two score columns are blank.
        AddPlayers(ui, menu.PlayersContent, LongList, hasScores: false);
    }

    static void WarmUp(UIManager ui)
    {
        // Calls Hud and not Fight, so the warm-up has no clock, target or kill feed.
        Hud(ui);
        ui.MultiplayerGameRoom.PreMatchMenu.ActivateAll();
        ui.MultiplayerGameRoom.PreMatchMenu.Status!.Text = "Waiting 3 players...";
    }

    static void Countdown(TimerBeforeMatch menu)
    {
        menu.ActivateAll();
        (menu.StartMatchTimer!.Text, menu.Background!.Alpha) = ("04", 0.6f);
    }

    static void Respawn(TimerAfterDeath menu)
    {
        menu.ActivateAll();
        menu.RestartTimer!.Text = "Start in 04 sec...";
    }

    /// <summary>
    /// Activates no layout itself: a caller does that on the returned stats, after this base is in
    /// place.
    /// </summary>
    static MatchStats Fight(UIManager ui, string target)
    {
        var stats = ui.MultiplayerGameRoom.MatchStats;
        // The local player takes the first sample name, which is also the first killer in the feed
        // below.
        Network.PlayerName = NameOf(0);
        Hud(ui);
        Visibility.ShowAll(stats.AddScorePopup, ui.VoiceChat);
        (stats.MatchTimer!.Text, stats.TargetText!.Text, stats.AddScorePopup!.Text) =
            ("Time left: 04:32", target, "+ 100 (Headshot)");
        // Killer and victim are four names apart, so nobody kills himself: the first row is
        // "Guest74231" over "Brick". At least three silhouettes are needed.
        AddRows(ui.MultiplayerGameRoom.matchStatsPlaceholder, stats.KillStatsContent, 3, (row, kill) =>
            (row.KillerName!.Text, row.VictimName!.Text, row.WeaponIcon!.Texture) =
                (NameOf(kill), NameOf(kill + 4), Silhouettes[kill]));
        return stats;
    }

    /// <summary>A match without a target has the clock alone.</summary>
    static void FreeRoam(UIManager ui) => Fight(ui, "").MatchTimer.Show();

    static void TeamMatch(UIManager ui)
    {
        var stats = Fight(ui, "20 kills to win");
        // The layout is chosen after Fight, and the team scores are written once their screen is
        // active.
        stats.ActivateTeamScreen(MatchLayout.Normal);
        (stats.BlueTeamMatchStats!.Text, stats.RedTeamMatchStats!.Text) = ("14", "11");
        stats.TeamImagePlaceholder!.Texture = HudArt.BlueTeamLogo;
    }

    static void FreeForAll(UIManager ui)
    {
        var stats = Fight(ui, "2000 scores to win");
        stats.ActivateNotTeamScreen(MatchLayout.Normal);
        (stats.CurrentPlaceText!.Text, stats.FirstPlaceStats!.Text, stats.PlayerStats!.Text) =
            ("12", "#1 - 1850", "#12 - 400");
        // Marks the player's own line with the highlight colour that the stats carry.
        stats.PlayerStatsBackground!.Colour = stats.PlayerStatsHighlight;
    }

    static void Domination(UIManager ui)
    {
        var stats = ui.MultiplayerGameRoom.MatchStats;
        // Runs before the domination screen is activated, since it switches on the normal team
        // layout. Its target text and blue score are replaced below, while the red score stays at
        // 11.
        TeamMatch(ui);
        stats.ActivateDominationScreen();
        (stats.TargetText!.Text, stats.BlueTeamMatchStats!.Text) = ("Round: 1/3 | 1000 scores to win", "860");
        (stats.A_CapturedFill!.Colour, stats.C_CapturedFill!.Colour) = (Theme.BlueTeam, Theme.RedTeam);
        (stats.B_CurrentFill!.Colour, stats.B_CurrentFill.Fill) = (Theme.BlueTeam, 0.6f);
        (stats.A_ScreenTarget!.Colour, stats.A_ScreenTarget.Element.Offset) = (Theme.BlueTeam, new(-600, 30));
        (stats.C_ScreenTarget!.Colour, stats.C_ScreenTarget.Element.Offset) = (Theme.RedTeam, new(450, 90));
        // Point A is held by blue and C by red, and blue has filled 0.6 of B. B's marker is only
        // moved, so it keeps the colour it was built with.
        stats.B_ScreenTarget!.Element.Offset = new(-120, 120);
    }

    static void HardPoint(UIManager ui)
    {
        var stats = ui.MultiplayerGameRoom.MatchStats;
        // The team match supplies the scores and the target text, which stay as they are. Only the
        // timer, the fill and the marker of A are set on top.
        TeamMatch(ui);
        stats.ActivateHardPointScreen();
        (stats.HardPointTimer!.Text, stats.A_ScreenTarget!.Element.Offset) = ("00:42", new(300, 90));
        (stats.HardPoint_CurrentFill!.Colour, stats.HardPoint_CurrentFill.Fill) = (Theme.RedTeam, 0.3f);
    }

    static void TeamSurvival(UIManager ui)
    {
        var stats = Fight(ui, "Round: 2/3 | Kill everyone to win");
        stats.ActivateTeamScreen(MatchLayout.Survival);
        // Half of twenty gives each team ten portraits. Both lists count from player 0, so they
        // show the same faces.
        AddPortraits(stats.BlueTeamPlayersList, LongList / 2);
        AddPortraits(stats.RedTeamPlayersList, LongList / 2);
    }

    /// <summary>
    /// Does without Fight, so there is no HUD and no kill feed, and the clock and target have to be
    /// written here.
    /// </summary>
    static void Spectate(UIManager ui)
    {
        var (stats, menu) = (ui.MultiplayerGameRoom.MatchStats, ui.MultiplayerGameRoom.SpectateMenu);
        stats.ActivateNotTeamScreen(MatchLayout.Survival);
        menu.ActivateNotTeamsScreen();
        (stats.MatchTimer!.Text, stats.TargetText!.Text, menu.PlayerStats!.Text) =
            ("Time left: 01:05", "Kill everyone to win", "YOU ARE #14");
        AddPortraits(stats.PlayersList, LongList);
    }

    static void AddPortraits(Entity? list, int count)
    {
        // The first seven tenths are opaque and the rest faded, as if dead: 7 and 3 of ten, 14 and
        // 6 of twenty.
        for (var player = 0; player < count; player++)
            new Entity("Portrait", list).Add(
                new Image { Texture = PortraitOf(player), Alpha = player < count * 0.7f ? 1 : 0.3f });
    }

    static void PauseWithTeams(UIManager ui)
    {
        var menu = ui.MultiplayerGameRoom.PauseMenu;
        menu.ActivateTeamsMenu(activeButtons: true, showMatchNameAndPassword: true);
        menu.CurrentGameAndPassword!.Text = "game name: Friday night regulars | password: hunter22";
        (menu.BlueTeamName!.Text, menu.BlueTeamScore!.Text, menu.BlueTeamTotalWins!.Text) =
            ("Blue Team", "860", "ROUNDS WON 1");
        (menu.RedTeamName!.Text, menu.RedTeamScore!.Text, menu.RedTeamTotalWins!.Text) =
            ("Red Team", "1000", "ROUNDS WON 0");
        AddPlayers(ui, menu.BlueTeamScrollRect!.Content, 5);
        // Starts after the five blue players, so the numbering carries on. The lists are uneven on
        // purpose of the sample: five rows beside twenty.
        AddPlayers(ui, menu.RedTeamScrollRect!.Content, LongList, first: 5);
    }

    static void Pause(UIManager ui)
    {
        var menu = ui.MultiplayerGameRoom.PauseMenu;
        // A match without teams has one list, and here the line with the game's name and password
        // is left out.
        menu.ActivateNotTeamsMenu(activeButtons: true, showMatchNameAndPassword: false);
        AddPlayers(ui, menu.NotTeamsScrollRect!.Content, LongList);
    }

    static void Scoreboard(UIManager ui)
    {
        var menus = ui.MultiplayerGameRoom;
        menus.PauseMenu.ActivateNotTeamsMenu(activeButtons: false, showMatchNameAndPassword: false);
        // Borrows one button from the game-over menu, whose other parts stay hidden, because the
        // pause menu's own buttons are switched off above.
        menus.GameOverMenu.BackButton.Show();
        AddPlayers(ui, menus.PauseMenu.NotTeamsScrollRect!.Content, LongList);
    }

    static void Results(GameOverMenu menu, Teams winner)
    {
        // The player is on the blue team, so a blue win is a victory. Only then are the buttons
        // active; a defeat announces the next round instead. Red has 860 in both cases, between
        // blue's winning 1000 and losing 640.
        var isWon = winner == Teams.Blue;
        menu.ActivateTeamsScreen(winner, playerTeam: Teams.Blue, activeButtons: isWon);
        (menu.TeamsStatus!.Text, menu.RoundStatusText!.Text) =
            isWon ? ("VICTORY", " ") : ("DEFEAT", "End of round 1\nStarting round 2...");
        (menu.BlueTeamName!.Text, menu.BlueTeamScore!.Text) = ("Blue Team", isWon ? "1000" : "640");
        (menu.RedTeamName!.Text, menu.RedTeamScore!.Text) = ("Red Team", "860");
    }

    static void Draw(GameOverMenu menu)
    {
        // The null team stands for no winner, and the equal scores below match it.
        menu.ActivateTeamsScreen(Teams.Null, playerTeam: Teams.Blue, activeButtons: true);
        (menu.TeamsStatus!.Text, menu.RoundStatusText!.Text) = ("DRAW", " ");
        (menu.BlueTeamName!.Text, menu.BlueTeamScore!.Text) = ("Blue Team", "900");
        (menu.RedTeamName!.Text, menu.RedTeamScore!.Text) = ("Red Team", "900");
    }

    /// <summary>
    /// Each place halves the rewards by a shift, which drops fractions: 1000, 500 and 250 coins,
    /// and 250, 125 and 62 diamonds. The scores go down by four, 20 and then 16, and the third is
    /// empty.
    /// </summary>
    static void Podium(GameOverMenu menu)
    {
        menu.ActivateNotTeamsScreen();
        menu.NotTeamsStatus!.Text = "YOU ARE #1";
        // The third is a bot, whose kills nobody counts.
        foreach (var (place, info) in menu.PodiumPlayers.Index())
        {
            (info.Nickname!.Text, info.Score!.Text) = (NameOf(place), place == 2 ? "" : $"{20 - 4 * place}");
            (info.Coins!.Text, info.Diamonds!.Text) = ($"{1000 >> place}", $"{250 >> place}");
        }
    }
}
