/*
 * Covers what a signed-in player keeps and sees: balances, weapons, the timed diamond recharge,
 * leaderboards, reminders and the quit prompt. Changes go through the Profile or through clicks,
 * and are checked on screen, in the Profile, or by a second player started after the first is
 * disposed. The tests steer the simulation around them: DelaySeconds and IsDown shape the web
 * replies, and the Calendar jumps the clock ahead. These settings affect what follows them, so
 * their order relative to the clicks and updates matters.
 */
namespace Skirmish.Game.Tests.App;

using Lobby = Skirmish.Game.Lobby;
using Weapons = Skirmish.Content.Weapons;

public class ProfileTests
{
    [Fact]
    public void A_slow_post_is_not_overtaken_by_the_next_of_the_same_value()
    {
        var device = new SimulatedDevice();
        using (var player = TestPlayer.InLobby(device))
        {
            device.Web.DelaySeconds = 2;
            player.Profile.PlayerCoinsUpdate(100, BalanceChange.Use);
            device.Web.DelaySeconds = 0;
            // The first post, for 900 coins, is held for two seconds while this one, for 800,
            // could go at once. Landing in the wrong order could leave the account at 900.
            player.Profile.PlayerCoinsUpdate(100, BalanceChange.Use);
            player.Wait(3);
            Assert.True(player.Shows("800"));
        }

        // The screen shows 800 whatever the server holds, so a new start checks the balance that
        // was kept.
        using var again = TestPlayer.InLobby(device);
        Assert.Equal(800, again.Profile.Player_Coins);
    }

    [Fact]
    public void Balances_and_weapons_outlive_a_restart_of_the_game_and_of_its_server()
    {
        var folder = Directory.CreateTempSubdirectory();
        var database = Path.Combine(folder.FullName, "accounts.db");
        var weapon = Weapons.Catalogue.Index().First(offer => offer.Item.Price > 0).Index;
        try
        {
            var before = new Simulation { AccountsDatabase = database };
            using (var player = TestPlayer.InLobby(before))
            {
                player.Profile.PlayerCoinsUpdate(300, BalanceChange.Use);
                player.Profile.PlayerDiamondsUpdate(20, BalanceChange.Buy);
                // Records ownership without charging: the coins expected below fall by the 300
                // used above, not by the weapon's price.
                player.Profile.BuyWeapon(weapon);
                player.Wait(1);
            }
            // Ends the first server's use of the database before a second one opens the same file.
            before.StopAccounts();

            // Another machine's first device has the same identifier, and so the same guest account.
            var after = new Simulation { AccountsDatabase = database };
            using var again = TestPlayer.InLobby(after);
            Assert.Equal(
                (NewAccount.Coins - 300, NewAccount.Diamonds + 20),
                (again.Profile.Player_Coins, again.Profile.Player_Diamonds));
            Assert.True(again.Profile.Owns(weapon));
            // Has to come before the finally block, which deletes the folder holding the database.
            after.StopAccounts();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The second and third recharges end after midnight, the third also in the next month. A null
    /// means that the recharge finished while the game was closed.
    /// </summary>
    [Theory]
    [InlineData("2031-03-05 10:20:41", 10, "20:")]
    [InlineData("2031-03-05 23:45:00", 5, "25:")]
    [InlineData("2031-03-31 23:45:00", 20, "10:")]
    [InlineData("2031-03-31 10:00:00", 24 * 60, null)]
    public void A_recharge_goes_on_by_the_servers_clock_while_the_game_is_closed(
        string began, int minutesAway, string? shown)
    {
        var device = new SimulatedDevice();
        device.Simulation.Calendar.Now = DateTimeOffset.Parse(began + "Z");
        using (var player = TestPlayer.InLobby(device))
        {
            player.Profile.PlayerDiamondsUpdate(NewAccount.Diamonds, BalanceChange.Use);
            // The countdown starts when the lobby loads with no diamonds left, so the lobby is
            // loaded again after they are spent.
            Scene.Load(Lobby.SceneName);
            player.WaitUntil(() => player.Shows("30:00"));
        }
        // Stops 30 seconds short, leaving room for the restart: 10 minutes becomes 9:30, so 20:30
        // remains and the display still begins with "20:".
        device.Simulation.Calendar.Advance(minutesAway * 60 - 30);

        using var back = TestPlayer.InLobby(device);

        Assert.Equal(shown is null ? back.Profile.RechargeValue : 0, back.Profile.Player_Diamonds);
        // With no countdown expected, this looks for the popup's "more in" and requires it to be
        // absent.
        Assert.Equal(shown is not null, back.Shows(shown ?? "more in"));
    }

    [Fact]
    public void The_countdown_credits_once_and_takes_its_popup_away()
    {
        using var player = TestPlayer.InLobby();
        player.Profile.PlayerDiamondsUpdate(NewAccount.Diamonds, BalanceChange.Use);
        player.Profile.RechargeDiamond();
        player.Wait(1);
        // RechargeTime is in minutes. With the second already waited, this leaves about three
        // seconds of the countdown.
        player.Simulation.Calendar.Advance(player.Profile.RechargeTime * 60 - 4);
        player.Profile.RechargeDiamond();

        // Outlasts the countdown by about three seconds, in which a second credit from the
        // repeated RechargeDiamond call would show.
        player.Wait(6);

        Assert.Equal(player.Profile.RechargeValue, player.Profile.Player_Diamonds);
        Assert.False(player.Shows("more in"));
        Assert.Equal(GameSystem.DEFAULT_TIME_VALUE, Prefs.Get(GameSystem.END_TIME_KEY));
    }

    [Fact]
    public void The_board_asked_for_last_is_the_one_shown_ranked_from_one()
    {
        using var winner = TestPlayer.InLobby();
        winner.Profile.PlayerScore(wins: 7, kills: 9);
        using var killer = TestPlayer.InLobby(winner.Simulation);
        killer.Profile.PlayerScore(wins: 1, kills: 30);
        killer.Step(2);

        // The first board's reply is held for a second and lands after the kills board's, which it
        // must not replace.
        killer.Device.Web.DelaySeconds = 1;
        killer.Click("Leaderboard");
        killer.Device.Web.DelaySeconds = 0;
        killer.Click("Kills");
        killer.Wait(2);

        // By kills the killer leads 30 to 9, but by wins would trail 1 to 7, so the order also
        // tells which board is shown.
        Assert.Equal([$"1 {killer.Profile.Player_Name} 30", $"2 {winner.Profile.Player_Name} 9"], Rows());
        Assert.False(killer.Shows("Loading"));

        static IEnumerable<string> Rows() =>
            ((List<LeaderboardElements>)[.. Scene.All<LeaderboardElements>()])
                .Select(row => $"{row.Rank.Text} {row.Name.Text} {row.Score.Text}");
    }

    /// <summary>
    /// A cover that waited for another load would leave the board shut for good while the server is away.
    /// </summary>
    [Fact]
    public void A_board_that_fails_to_load_opens_empty_and_lifts_its_cover_and_the_next_load_fills_it()
    {
        using var player = TestPlayer.InLobby();
        player.Profile.PlayerScore(wins: 2, kills: 4);
        // Fills the board once, so that the empty board below proves that old rows are cleared.
        player.Click("Leaderboard");
        player.Wait(0.5f);
        Assert.NotEmpty(Rows());
        player.Click("Close");

        (player.Device.Web.IsDown, player.Device.Web.DelaySeconds) = (true, 1);
        // The load fails only after its one-second delay: the cover is still up at 0.5 s and must
        // be gone at 1.5 s.
        player.Click("Leaderboard");
        player.Wait(0.5f);
        Assert.True(player.Shows("Loading"), "the board does not open while its load is under way");
        Assert.Empty(Rows());
        player.Wait(1);
        Assert.False(player.Shows("Loading"));
        Assert.Empty(Rows());
        Assert.Contains(
            player.Logged.Warnings, warning => warning.Contains("Connection refused", StringComparison.Ordinal));

        (player.Device.Web.IsDown, player.Device.Web.DelaySeconds) = (false, 0);
        // Clicked on the board that is still open, so it must recover without being closed first.
        player.Click("Kills");
        player.Wait(0.5f);
        Assert.Equal([$"1 {player.Profile.Player_Name} 4"], Rows());

        static IEnumerable<string> Rows() =>
            ((List<LeaderboardElements>)[.. Scene.All<LeaderboardElements>()])
                .Select(row => $"{row.Rank.Text} {row.Name.Text} {row.Score.Text}");
    }

    [Fact]
    public void Each_start_replaces_the_thirty_reminders()
    {
        var device = new SimulatedDevice();
        TestPlayer.InLobby(device).Dispose();
        device.Simulation.Calendar.Advance(TimeSpan.FromDays(2).TotalSeconds);

        using var player = TestPlayer.InLobby(device);

        var daysAhead = ((MemoryNotificationCentre)Device.Notifications).Scheduled
            .Select(due => (due.FireTime.Date - Time.LocalNow.Date).Days);
        // Reminders left from the first start would now be due -1 to 28 days ahead, and would
        // break the exact run of 1 to 30.
        Assert.Equal(Enumerable.Range(1, 30), daysAhead.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_offers_to_quit_on_a_phone_only(bool isPhone)
    {
        var device = new SimulatedDevice();
        device.Services = device.Services with { IsPhone = isPhone };
        using var player = TestPlayer.InLobby(device);

        player.Press(Key.Escape);
        // The second press must not stack another prompt: the count below stays at one on a phone.
        player.Press(Key.Escape);

        Assert.Equal(isPhone ? 1 : 0, Scene.All<QuitComponentReferences>().Count);
        if (isPhone)
            player.Click("Yes");
        Assert.Equal(isPhone, player.World.HasQuit);
    }
}
