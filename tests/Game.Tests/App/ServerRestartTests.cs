namespace Skirmish.Game.Tests.App;

using Lobby = Skirmish.Game.Lobby;
using Weapons = Skirmish.Content.Weapons;

/// <summary>
/// The server's process killed and started again at each stage of a visit: the player is told, finds a working lobby
/// once the server is back, and keeps what the server had acknowledged.
/// </summary>
public sealed class ServerRestartTests
{
    const float OutageSeconds = 12;

    [Fact]
    public void At_the_login_the_player_is_told_and_gets_in_once_the_server_is_back()
    {
        var device = new SimulatedDevice();
        var kept = Acknowledged(device, player => player.Profile.PlayerCoinsUpdate(120, BalanceChange.Use));
        device.Simulation.KillServer();

        using (var player = new TestPlayer(device))
        {
            player.WaitUntil(() => player.Shows("Fail to connect to the internet :("));
            player.Click("Guest");
            player.WaitUntil(() => player.Shows("Error occurred Retry"));

            device.Simulation.RestartServer();
            player.Click("Try again");
            player.WaitForLobby();
            Assert.Equal(kept, Profile(player));
        }
        AssertWorkingLobby(device, kept);
    }

    [Fact]
    public void In_the_lobby_the_player_is_told_and_the_lobby_connects_itself_again()
    {
        var device = new SimulatedDevice();
        var weapon = Weapons.Catalogue.Index().First(offer => offer.Item.Price > 0);
        using (var player = TestPlayer.InLobby(device))
        {
            player.Profile.PlayerCoinsUpdate(weapon.Item.Price, BalanceChange.Use);
            player.Profile.BuyWeapon(weapon.Index);
            player.Profile.PlayerScore(wins: 1, kills: 4);
            player.Wait(1);

            Outage(player);
            Assert.False(Scene.Find<DataSelection>()!.FreeRoam!.Interactable);
            player.Simulation.RestartServer();
            player.WaitForLobby(withinSeconds: 30);
        }
        AssertWorkingLobby(
            device, (NewAccount.Coins - weapon.Item.Price, NewAccount.Diamonds, Owned(weapon.Index), 1, 4));
    }

    [Fact]
    public void Mid_match_the_player_is_sent_to_the_lobby_and_told_and_has_paid_only_the_fee()
    {
        var device = new SimulatedDevice();
        using (var player = TestPlayer.InLobby(device))
        {
            player.QuickPlay(GameModeNumbers.FreeForAll);
            player.WaitUntil(() => Scene.Find<RoomManager>() is { GameStarted: true }, withinSeconds: 90);
            player.Wait(3);

            Outage(player);
            player.Simulation.RestartServer();
            player.WaitForLobby(withinSeconds: 30);
        }
        AssertWorkingLobby(
            device, (NewAccount.Coins, NewAccount.Diamonds - GameSystem.EntryFee, NewAccount.Weapons, 0, 0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(30)]
    public void On_the_way_into_a_match_the_player_is_brought_back_to_the_lobby(int framesAfterPlay)
    {
        var device = new SimulatedDevice();
        using (var player = TestPlayer.InLobby(device))
        {
            player.Click("Play Free Roam");
            player.Step(framesAfterPlay);

            Outage(player);
            player.Simulation.RestartServer();
            player.WaitForLobby(withinSeconds: 30);
        }
        AssertWorkingLobby(device, (NewAccount.Coins, NewAccount.Diamonds, NewAccount.Weapons, 0, 0));
    }

    [Fact]
    public void At_the_results_the_prize_that_was_acknowledged_is_kept()
    {
        using var run = new MatchRun(new(GameModeNumbers.FreeForAll, Clients: 1, Seed: 2));
        var player = run.Players[0];
        var outage = new OutageAtResults(player);
        var report = run.Play();

        Assert.True(report.Finished, string.Join('\n', report.Faults));
        Assert.True(outage.WasTold, "the lobby did not say that the server was gone");
        // A lone player is ranked first, and paid: the fee and the prize were both posted before the server went.
        var kept = Profile(player);
        Assert.True(kept.Diamonds > NewAccount.Diamonds - GameSystem.EntryFee, $"no prize was paid: {kept}");
        player.Dispose();
        AssertWorkingLobby(player.Device, kept);
    }

    /// <summary>
    /// Kills the server and waits until the player is told, in the lobby that a lost match leads back to.
    /// </summary>
    static void Outage(TestPlayer player)
    {
        player.Simulation.KillServer();
        player.WaitUntil(() => IsToldOfOutage(player), withinSeconds: 20);
        player.Wait(OutageSeconds);
        Assert.True(IsToldOfOutage(player));
    }

    /// <summary>The lobby's status line says so, and goes on trying.</summary>
    static bool IsToldOfOutage(TestPlayer player) =>
        player.World.Scene.Name == Lobby.SceneName
        && (player.Shows("No Internet Connection") || player.Shows("Trying to reconnect"));

    /// <summary>A later run of the game on the device shows what the server kept, and can go into a match.</summary>
    static void AssertWorkingLobby(SimulatedDevice device, (int, int, string, int, int) kept)
    {
        using var again = TestPlayer.InLobby(device);
        Assert.Equal(kept, Profile(again));
        again.Click("Play Free Roam");
        again.WaitForMap();
    }

    static (int, int, string, int, int) Acknowledged(SimulatedDevice device, Action<TestPlayer> change)
    {
        using var player = TestPlayer.InLobby(device);
        change(player);
        player.Wait(1);
        return Profile(player);
    }

    static (int Coins, int Diamonds, string Weapons, int Wins, int Kills) Profile(TestPlayer player)
    {
        var profile = player.Profile;
        return (profile.Player_Coins, profile.Player_Diamonds, profile.boughtWeapons,
            profile.Player_Wins, profile.Player_Kills);
    }

    static string Owned(int weapon)
    {
        var flags = NewAccount.Weapons.Split(',');
        flags[weapon] = "1";
        return string.Join(',', flags);
    }

    /// <summary>
    /// Kills the server a second after the results are shown, when their prize has been posted, for a while.
    /// </summary>
    sealed class OutageAtResults
    {
        /// <summary>Short enough for the match tool, which waits that long for the lobby.</summary>
        const float ShortOutageSeconds = 6;

        readonly TestPlayer player;
        double? killedAt;

        public OutageAtResults(TestPlayer player)
        {
            this.player = player;
            player.Simulation.Stepping += Watch;
        }

        public bool WasTold { get; private set; }

        void Watch()
        {
            using var inside = player.World.Enter();
            var now = Time.Now;
            if (killedAt is null && Scene.Find<RoomManager>() is { gameOver: true } manager
                && manager.currentUIManager.MultiplayerGameRoom.GameOverMenu.ExitButton.IsShown)
                killedAt = now + 1;
            if (killedAt is { } at && now >= at && !player.Simulation.IsServerDown && !WasTold)
                player.Simulation.KillServer();
            WasTold |= player.Simulation.IsServerDown && IsToldOfOutage(player);
            if (killedAt is { } began && now >= began + ShortOutageSeconds && player.Simulation.IsServerDown)
                player.Simulation.RestartServer();
        }
    }
}
