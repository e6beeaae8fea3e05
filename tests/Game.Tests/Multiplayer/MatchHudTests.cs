/*
 * Reads match labels as simulated players see them, with clients that share one Simulation and so
 * meet in one room. Each reading goes through Text, which enters the player's world, finds the
 * label in the room's menus and returns its trimmed text only while it is shown. Seen repeats that
 * reading over many frames, so a whole countdown can be compared as a sequence, while the ranking
 * test reads single moments after writing kills and deaths to the room's players. Text needs a
 * RoomManager in the scene, which Seen.Note checks for first.
 */
namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>
/// The clocks, countdowns and the live ranking that a match writes on the screen, read as a player sees them.
/// </summary>
public sealed class MatchHudTests
{
    /// <summary>Of a free-for-all: a wait of 25 s, and eight minutes of play.</summary>
    const int WaitSeconds = 25, MatchSeconds = 8 * 60;

    [Fact]
    public void The_wait_the_start_the_clock_and_the_respawn_count_as_they_should_on_the_screen()
    {
        var simulation = new Simulation();
        using var host = TestPlayer.InLobby(simulation);
        using var guest = TestPlayer.InLobby(simulation);
        host.QuickPlay(GameModeNumbers.FreeForAll);
        guest.Wait(1);
        guest.QuickPlay(GameModeNumbers.FreeForAll);

        // Both labels are noted inside the wait's condition, so they are sampled as time runs;
        // reading them after the wait would give only the last text.
        var (waitClock, startCountdown) = (new Seen(), new Seen());
        host.WaitUntil(
            () =>
            {
                waitClock.Note(host, menus => menus.StartMenu.FindPlayersTimer);
                startCountdown.Note(host, menus => menus.TimerBeforeMatch.StartMatchTimer);
                return Scene.Find<RoomManager>() is { GameStarted: true };
            },
            withinSeconds: 90);
        var startedAt = host.World.Time.Now;

        // The host was in the room a moment before the guest came and the recording began.
        var from = int.Parse(waitClock.Texts[0][..2]);
        Assert.InRange(from, 0, 3);
        // A first text of "02/25" makes from 2, and the range then has 25 + 1 - 2 = 24 entries,
        // "02/25" to "25/25".
        var counted = Enumerable.Range(from, WaitSeconds + 1 - from).Select(second => $"{second:00}/{WaitSeconds}");
        Assert.Equal(counted, waitClock.Texts);
        Assert.Equal(["09", "08", "07", "06", "05", "04", "03", "02", "01", "Go!"], startCountdown.Texts);

        host.Wait(10.5f);
        // After 10.5 s about 469.5 s are left, which Clock cuts to 07:49; a second either way,
        // 07:48 or 07:50, is accepted too.
        var left = MatchSeconds - (host.World.Time.Now - startedAt);
        Assert.Contains(
            Text(host, menus => menus.MatchStats.MatchTimer), new[] { left - 1, left, left + 1 }.Select(Clock));

        var respawn = new Seen();
        using (host.World.Enter())
            Scene.Find<RoomManager>()!.controller!.PlayerHealth = 0;
        host.WaitUntil(
            () =>
            {
                respawn.Note(host, menus => menus.TimerAfterDeath.RestartTimer);
                // The count comes first so that the wait cannot end before the respawn timer has
                // shown anything.
                return respawn.Texts.Count > 0
                    && Scene.Find<RoomManager>()!.controller is { Exists: true, PlayerHealth: > 0 };
            },
            withinSeconds: 12);
        Assert.Equal(
            [
                "Start in 05 sec...", "Start in 04 sec...", "Start in 03 sec...",
                "Start in 02 sec...", "Start in 01 sec...", "Go!",
            ],
            respawn.Texts);
    }

    [Fact]
    public void The_live_ranking_shows_each_player_its_place_the_leader_s_score_and_the_next_line()
    {
        var simulation = new Simulation();
        using var all = OneRoom.Arrive(simulation, GameModeNumbers.FreeForAll, count: 3);
        var (first, second, third) = (all[0], all[1], all[2]);

        second.Room.LocalPlayer.Set(PlayerKeys.Kills, 3);
        third.Room.LocalPlayer.Set(PlayerKeys.Kills, 1);
        first.Wait(0.5f);
        Assert.Equal(("3", "#1 - 3", "#3 - 0"), Ranking(first));
        // The leader's own line would repeat the first, so its last label carries the runner-up:
        // "#2 - 1".
        Assert.Equal(("1", "#1 - 3", "#2 - 1"), Ranking(second));
        Assert.Equal(("2", "#1 - 3", "#2 - 1"), Ranking(third));

        first.Room.LocalPlayer.Set(PlayerKeys.Kills, 5);
        first.Wait(0.5f);
        Assert.Equal(("1", "#1 - 5", "#2 - 3"), Ranking(first));
        Assert.Equal(("2", "#1 - 5", "#2 - 3"), Ranking(second));

        // Equal kills: fewer deaths first.
        first.Room.LocalPlayer.Set(PlayerKeys.Deaths, 2);
        third.Room.LocalPlayer.Set(PlayerKeys.Kills, 5);
        first.Wait(0.5f);
        Assert.Equal(("2", "#1 - 5", "#2 - 5"), Ranking(first));
        Assert.Equal(("1", "#1 - 5", "#2 - 5"), Ranking(third));
        Assert.Equal(("3", "#1 - 5", "#3 - 3"), Ranking(second));
    }

    /// <summary>
    /// Own is the player's own line, except for the leader, who gets the second place's.
    /// </summary>
    static (string? Place, string? First, string? Own) Ranking(TestPlayer player) => (
        Text(player, menus => menus.MatchStats.CurrentPlaceText),
        Text(player, menus => menus.MatchStats.FirstPlaceStats),
        Text(player, menus => menus.MatchStats.PlayerStats));

    static string Clock(double seconds) => $"Time left: {(int)seconds / 60:00}:{(int)seconds % 60:00}";

    /// <summary>The label's text, if the player can see it.</summary>
    static string? Text(TestPlayer player, Func<UIManager.multiplayerGameRoom, Label?> label)
    {
        using var inside = player.World.Enter();
        var menus = Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom;
        // Null stands both for a missing label and for one that is hidden.
        return label(menus) is { } shown && player.ShownLabels.Contains(shown) ? shown.Text.Trim() : null;
    }

    /// <summary>What one label showed over a while, each text once, in order.</summary>
    sealed class Seen
    {
        public List<string> Texts { get; } = [];

        public void Note(TestPlayer player, Func<UIManager.multiplayerGameRoom, Label?> label)
        {
            if (Scene.Find<RoomManager>() is null || Text(player, label) is not { } text)
                return;
            // Only the last text is compared, so one that returns after a different text is listed
            // again.
            if (Texts.Count == 0 || Texts[^1] != text)
                Texts.Add(text);
        }
    }
}
