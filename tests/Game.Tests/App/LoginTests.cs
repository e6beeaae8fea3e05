/*
 * Plays the login screen as a user would, with clicks, typed fields and shown texts, and then
 * renames a player from the lobby. The stored login lives on the SimulatedDevice and the accounts
 * in its Simulation. A restart is therefore a new TestPlayer on the same device after the last one
 * is disposed, while another device on the same Simulation shares only the accounts. LogIn and
 * Register fill in and submit a form without waiting, so the caller decides whether to expect the
 * lobby or a refusal. The address pattern is also tested directly, without a player.
 */
namespace Skirmish.Game.Tests.App;

public class LoginTests
{
    const string Address = "player.one@example.com", Password = "hunter2";
    /// <summary>
    /// A valid last field, so that the reply ending in it below is wrong only in its "many".
    /// </summary>
    const string Flags = NewAccount.Weapons;

    [Fact]
    public void One_click_makes_a_guest_who_is_signed_in_again_at_the_next_start()
    {
        var device = new SimulatedDevice();
        string name;
        using (var first = TestPlayer.InLobby(device))
        {
            name = first.Profile.Player_Name;
            Assert.Matches(@"^Guest\d{5}$", name);
            // The first argument is the superset: the name and both balances must be among the
            // shown texts, whatever else the lobby shows.
            Assert.Subset(first.Shown.ToHashSet(), new HashSet<string> { name, "1000", "250" });
            Assert.True(first.Shows("Connected | Ping - "));
        }

        using var second = new TestPlayer(device);
        // Nothing is clicked before this, so only the login kept on the device can lead to the
        // lobby.
        second.WaitForLobby();
        Assert.Equal(name, second.Profile.Player_Name);
    }

    [Fact]
    public void A_registered_account_opens_on_another_device_which_then_remembers_the_password()
    {
        var simulation = new Simulation();
        using (var first = new TestPlayer(new(simulation)))
        {
            Register(first, Address, Password, Password);
            first.WaitForLobby();
            first.Profile.PlayerCoinsUpdate(400, BalanceChange.Use);
            // Gives the new balance, 1000 - 400 = 600, time to reach the server, since it is read
            // back on another device.
            first.Wait(0.2f);
        }

        // Shares the accounts but holds no stored login, so the password has to be typed once
        // here.
        var other = new SimulatedDevice(simulation);
        using (var second = new TestPlayer(other))
        {
            LogIn(second, Address, Password);
            second.WaitForLobby();
        }

        using var third = TestPlayer.InLobby(other);
        Assert.StartsWith("player.one", third.Profile.Player_Name);
        Assert.Equal(600, third.Profile.Player_Coins);
    }

    [Theory]
    [InlineData("a@bc.de", "", "Cannot be Empty")]
    [InlineData("a@nodot", "x", "Not a Valid Email")]
    [InlineData("nobody@bc.de", "x", "Check Credentials, Retry")]
    public void A_login_that_cannot_work_says_why(string address, string password, string status)
    {
        using var player = new TestPlayer(new());
        LogIn(player, address, password);
        player.WaitUntil(() => player.Shows(status));
    }

    [Theory]
    [InlineData("a@bc.de", "y", "Passwords do not Match")]
    [InlineData("a@b.de", "x", "Email is not valid!")]
    public void A_registration_that_cannot_work_says_why(string address, string repeated, string status)
    {
        using var player = new TestPlayer(new());
        Register(player, address, "x", repeated);
        // Asserted without waiting, unlike a refused login: these refusals must show as soon as
        // the form is submitted.
        Assert.True(player.Shows(status));
    }

    /// <summary>
    /// 255 is the largest number an IPv4 address can hold, so 256 is refused, as are the six-letter
    /// ending and the lone hyphen.
    /// </summary>
    [Theory]
    [InlineData("first.last@mail.example.org", true)]
    [InlineData("me@10.0.255.1", true)]
    [InlineData("me@10.0.256.1", false)]
    [InlineData("me@example.museum", false)]
    [InlineData("-@example.com", false)]
    public void Addresses_are_checked_against_the_pattern(string address, bool isValid) =>
        Assert.Equal(isValid, GameLogin.validateEmail(address));

    /// <summary>
    /// The address fits until its closing "!", which can make a backtracking pattern try a huge
    /// number of splits. The check blocks its thread, so Task.Run moves it to another and lets the
    /// timeout fail the test.
    /// </summary>
    [Fact(Timeout = 20_000)]
    public Task An_address_that_almost_matches_is_refused_without_a_hang() =>
        Task.Run(() => Assert.False(GameLogin.validateEmail($"me@{string.Concat(Enumerable.Repeat("aaaaaa.", 34))}!")));

    /// <summary>
    /// In turn: an error page, ten fields where the next two replies have eleven, a word in place
    /// of a number, and a word among the weapon flags.
    /// </summary>
    [Theory]
    [InlineData("<html>Error 1: 50/50</html>")]
    [InlineData("0/Nova/5/5/0/0,8/0/0/0/x")]
    [InlineData("0/Nova/5/many/0/0,8/0/0/0/x/" + Flags)]
    [InlineData("0/Nova/5/5/0/0,8/0/0/0/x/1,one")]
    public void A_stored_login_answered_with_anything_but_a_whole_profile_applies_nothing_and_frees_the_buttons(
        string reply)
    {
        var device = new SimulatedDevice();
        device.Preferences.Set(AccountPrefs.LoggedIn, 1);
        device.Web.Nonsense = reply;
        using var player = new TestPlayer(device);

        player.WaitUntil(() => player.Shows("Check Credentials, Retry"));
        // The third reply has a good name ahead of its bad field, so an empty name shows that
        // nothing is applied piecemeal.
        Assert.Equal(("", 0), (player.Profile.Player_Name, player.Profile.Player_Coins));

        device.Web.Nonsense = null;
        player.Click("Guest");
        player.WaitForLobby();
    }

    [Fact]
    public void With_the_server_down_the_stored_login_waits_for_another_try()
    {
        var device = new SimulatedDevice();
        TestPlayer.InLobby(device).Dispose();
        device.Web.IsDown = true;
        using var player = new TestPlayer(device);
        player.WaitUntil(() => player.Shows("Fail to connect to the internet :("));

        player.Click("Guest");
        // The click fails with a different text from the stored login, so this wait proves that
        // the guest attempt itself ran.
        player.WaitUntil(() => player.Shows("Error occurred Retry"));

        device.Web.IsDown = false;
        player.Click("Try again");
        player.WaitForLobby();
    }

    [Fact]
    public void A_guest_try_that_fails_leaves_the_next_start_to_replay_the_stored_e_mail_login()
    {
        var device = new SimulatedDevice();
        using (var first = new TestPlayer(device))
        {
            Register(first, Address, Password, Password);
            first.WaitForLobby();
        }
        device.Web.IsDown = true;
        using (var offline = new TestPlayer(device))
        {
            offline.WaitUntil(() => offline.Shows("Fail to connect to the internet :("));
            offline.Click("Guest");
            offline.WaitUntil(() => offline.Shows("Error occurred Retry"));
        }

        device.Web.IsDown = false;
        using var again = TestPlayer.InLobby(device);
        // Had the failed guest attempt replaced the stored login, the name would start with Guest.
        Assert.StartsWith("player.one", again.Profile.Player_Name);
    }

    [Fact]
    public void A_player_renames_from_the_lobby_to_any_name_that_is_free()
    {
        using var other = TestPlayer.InLobby();
        using var player = TestPlayer.InLobby(other.Simulation);
        player.Click("Rename");

        // A slash separates the fields of a profile reply, so a name containing one would shift
        // the fields after it.
        foreach (var (name, status) in new[]
            { (other.Profile.Player_Name, "Username already taken"), ("a/b", "Update username failed") })
        {
            Rename(name);
            player.WaitUntil(() => player.Shows(status));
        }
        Rename("Nova");
        // The lobby is already open when Save is clicked, so WaitForLobby alone could return
        // before the new name is taken.
        player.Wait(0.2f);
        player.WaitForLobby();

        Assert.True(player.Shows("Nova"));
        Assert.Equal("Nova", Network.PlayerName);

        // Needs the rename form open; a refused name leaves it open, so one click on Rename serves
        // all three tries.
        void Rename(string name)
        {
            player.Find<TextField>("Player name").Text = name;
            player.Click("Save");
        }
    }

    static void LogIn(TestPlayer player, string address, string password)
    {
        // The same caption is clicked twice: here it opens the form, and after the fields are
        // filled it submits them.
        player.Click("Log in");
        player.Fill("E-mail", address);
        player.Fill("Password", password);
        player.Click("Log in");
    }

    static void Register(TestPlayer player, string address, string password, string repeated)
    {
        player.Click("Register");
        player.Fill("E-mail", address);
        player.Fill("Password", password);
        player.Fill("Repeat password", repeated);
        player.Press(Key.Enter);
    }
}
