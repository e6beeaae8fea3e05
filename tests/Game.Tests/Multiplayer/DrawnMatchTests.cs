namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>
/// A free-for-all that runs out of time with nobody ahead. Equals keep the order in which they came into the room, and
/// the first place is always paid, so the one who came first wins and takes the prize.
/// </summary>
public sealed class DrawnMatchTests
{
    const float MatchSeconds = 8 * 60;

    [Fact]
    public void In_a_goalless_free_for_all_the_first_to_arrive_is_first_and_only_he_is_paid()
    {
        var simulation = new Simulation();
        using var host = TestPlayer.InLobby(simulation);
        using var guest = TestPlayer.InLobby(simulation);
        var menu = host.Lobby.currentUIManager.MultiplayerGameLobby.CreateRoomMenu;
        host.Click("Create Room");
        (menu.GameName!.Text, menu.PlayerCount!.Text) = ("Stand-off", "2");
        host.Click(menu.CreateButton!);
        host.WaitForMap();
        guest.Click("Rooms");
        guest.WaitUntil(() => guest.Shows("Stand-off"));
        guest.Click("Stand-off");
        guest.WaitForMap();

        host.WaitUntil(() => host.Shows("YOU ARE #"), withinSeconds: MatchSeconds + 90);
        guest.WaitUntil(() => guest.Shows("YOU ARE #"));

        Assert.True(host.Shows("YOU ARE #1"));
        Assert.True(guest.Shows("YOU ARE #2"));
        // The winner's share of the fees: three quarters of two players' fees, with no bots in a private room.
        var (afterFee, winnersDiamonds) = (NewAccount.Diamonds - GameSystem.EntryFee, 2 * GameSystem.EntryFee * 3 / 4);
        Assert.Equal(
            (NewAccount.Coins + 1000, afterFee + winnersDiamonds),
            (host.Profile.Player_Coins, host.Profile.Player_Diamonds));
        Assert.Equal((NewAccount.Coins, afterFee), (guest.Profile.Player_Coins, guest.Profile.Player_Diamonds));
    }
}
