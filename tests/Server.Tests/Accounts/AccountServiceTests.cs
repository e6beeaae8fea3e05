/*
 * Tests the account service directly, with no host or network between: form fields go in, and the
 * reply's text and new session come out. The test framework makes a new instance for each test, so
 * each has a store and a service of its own. A guest record pairs a device with the session from
 * its first login and posts through the outer class's helper, so a test can swap the session and
 * see what is then refused.
 */
namespace Skirmish.Server.Tests.Accounts;

public sealed class AccountServiceTests : IDisposable
{
    /// <summary>
    /// The last part of a new account's profile. A weaponPurchased post replaces it whole, as 1,1,1
    /// does in the first test.
    /// </summary>
    const string Flags = "1,1,0,0,0,0,0,0,1,0,0,0,0";

    readonly AccountStore store = new(path: null);
    readonly AccountService service;

    public AccountServiceTests() => service = new(store, TimeProvider.System);

    public void Dispose() => store.Dispose();

    [Fact]
    public async Task A_guest_comes_back_to_everything_that_was_posted()
    {
        var guest = await NewGuest("Guest1");

        Assert.Equal("Success", await guest.Post("uc.php", "playerCoins=40"));
        Assert.Equal("Success", await guest.Post("ud.php", "playerDiamonds=-10"));
        Assert.Equal("Success", await guest.Post("su.php", "playerWins=4&playerKills=27"));
        Assert.Equal("Success", await guest.Post("uw.php", "weaponPurchased=1,1,1"));
        Assert.Equal("Success", await guest.Post("ui.php", "playerInventory=2,8"));
        Assert.Equal("1", await guest.Post("un.php", "username=Nova"));

        // Posted totals replace the old ones and are not added: 1000 coins at the start and 40
        // posted leave 40, not 1040. The leading 0 marks a device that already had its account.
        Assert.Equal("0/Nova/40/-10/0/2,8/0/4/27/GUEST/1,1,1", await guest.Profile());
    }

    [Fact]
    public async Task An_address_registers_once_and_opens_only_to_its_password()
    {
        const string Registration = "userEmail=a@bc.de&password=secret&inventory=0,8&playername=a31948";

        Assert.Equal("1", (await Post("er.php", Registration)).Text);
        // The address is matched without regard to case. Comparing whole replies, not only their
        // texts, also shows that a refusal brings no session.
        Assert.Equal(new("0"), await Post("er.php", Registration.Replace("a@bc", "A@BC").Replace("secret", "mine")));
        Assert.Equal(new("0"), await Post("el.php", "userEmail=a@bc.de&password=mine"));
        Assert.Equal(new("0"), await Post("el.php", "userEmail=z@bc.de&password=secret"));

        var login = await Post("el.php", "userEmail=a@bc.de&password=secret");
        Assert.Equal($"1/a31948/1000/250/0/0,8/0/0/0/EMAIL/{Flags}", login.Text);
        Assert.Equal("Success", (await Post("uc.php", "userEmail=a@bc.de&playerCoins=1", login.NewSession)).Text);
        // The session is valid, but only for the account that it was given to.
        Assert.Equal("Failed", (await Post("uc.php", "userEmail=z@bc.de&playerCoins=1", login.NewSession)).Text);

        // The game cuts an address of 64 letters down to the longest name, which is what rooms and boards can show.
        var address = new string('a', 64);
        // Five letters are left for the digits 31948, so this name has exactly the longest
        // permitted length, while the uncut one has 69 letters.
        var longest = address[..(PlayerNames.Longest - 5)];
        Assert.Equal(
            "0", (await Post("er.php", $"userEmail={address}@bc.de&password=x&playername={address}31948")).Text);
        Assert.Equal(
            "1", (await Post("er.php", $"userEmail={address}@bc.de&password=x&playername={longest}31948")).Text);
    }

    [Fact]
    public async Task A_post_without_that_accounts_session_changes_nothing()
    {
        var (victim, thief) = (await NewGuest("Victim"), await NewGuest("Thief"));
        var before = await victim.Profile();

        // No session, an invented one, and a real one that belongs to another account.
        foreach (var session in new[] { null, "guess", thief.Session })
        {
            Assert.Equal("Failed", await (victim with { Session = session }).Post("uc.php", "playerCoins=0"));
            Assert.Equal("0", await (victim with { Session = session }).Post("un.php", "username=Robbed"));
        }

        Assert.Equal(before, await victim.Profile());
        // The thief's own coins must be untouched too: the post may not land on the account that
        // the session belongs to.
        Assert.Contains("/Thief/1000/", await thief.Profile());
    }

    /// <summary>
    /// A rename answers 0 to an unusable name but Decline to a taken one. Slash and comma separate
    /// the fields of profiles and boards, so a name may hold neither; 2147483648 is one more than
    /// an int can hold.
    /// </summary>
    [Theory]
    [InlineData("un.php", "username=a/b", "0")]
    [InlineData("un.php", "username=a,b", "0")]
    [InlineData("un.php", "username= ", "0")]
    [InlineData("un.php", "username=two\nlines", "0")]
    [InlineData("un.php", "username=a name longer than a board shows", "0")]
    [InlineData("un.php", "username=TAKEN", "Decline")]
    [InlineData("uc.php", "playerCoins=many", "Failed")]
    [InlineData("uc.php", "playerCoins=2147483648", "Failed")]
    [InlineData("ud.php", "playerCoins=5", "Failed")]
    [InlineData("su.php", "playerWins=1&playerKills=1.5", "Failed")]
    [InlineData("uw.php", "weaponPurchased=1,2", "Failed")]
    [InlineData("ui.php", "playerInventory=0/8", "Failed")]
    [InlineData("gr.php", "deviceID=short&playername=Guest", "0")]
    [InlineData("gr.php", "deviceID=0123456789abcdef0123456789abcdef&playername=a/9", "0")]
    [InlineData("er.php", "userEmail=NULL&password=x&playername=Guest", "0")]
    [InlineData("er.php", "userEmail=a@bc.de&password=&playername=Guest", "0")]
    public async Task Bad_input_gets_the_endpoints_refusal_and_changes_nothing(
        string file, string fields, string refusal)
    {
        await NewGuest("Taken");
        var guest = await NewGuest("Guest1");
        var before = (await guest.Profile(), await Get("lbw.php"));

        Assert.Equal(refusal, await guest.Post(file, fields));

        // The board lists accounts without wins too, so it would show one that a refused request
        // had created.
        Assert.Equal(before, (await guest.Profile(), await Get("lbw.php")));
    }

    [Fact]
    public async Task Each_leaderboard_ranks_by_its_own_total()
    {
        await (await NewGuest("A")).Post("su.php", "playerWins=1&playerKills=30");
        await (await NewGuest("B")).Post("su.php", "playerWins=7&playerKills=9");

        Assert.Equal("B/7,A/1,", await Get("lbw.php"));
        Assert.Equal("A/30,B/9,", await Get("lbk.php"));
    }

    async Task<Guest> NewGuest(string name)
    {
        // The padding gives each name a device ID of 32 characters; a short one is refused.
        var device = name.PadRight(32, '0');
        var reply = await Post("gr.php", $"deviceID={device}&inventory=0,8&playername={name}");
        Assert.Equal("1", reply.Text);
        return new(this, device, reply.NewSession);
    }

    async Task<AccountReply> Post(string file, string fields, string? session = null)
    {
        var form = new Dictionary<string, string>();
        // A later field overwrites an earlier one of the same name. So a test can replace the
        // userEmail and deviceID that a guest's post puts in front.
        foreach (var pair in fields.Split('&').Select(field => field.Split('=')))
            form[pair[0]] = pair[1];
        return (await service.Answer(new(file, form, session)))!;
    }

    async Task<string> Get(string file) => (await service.Answer(new(file)))!.Text;

    sealed record Guest(AccountServiceTests Server, string Device, string? Session)
    {
        public async Task<string> Post(string file, string fields) =>
            (await Server.Post(file, $"userEmail=NULL&deviceID={Device}&{fields}", Session)).Text;

        /// <summary>
        /// A known device gets its stored profile back, and the name offered here is not taken
        /// over.
        /// </summary>
        public Task<string> Profile() => Post("gr.php", "playername=Unused");
    }
}
