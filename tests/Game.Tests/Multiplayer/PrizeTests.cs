namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>What the podium of a match without teams shows and pays, to five players and the bots among them.</summary>
public sealed class PrizeTests
{
    /// <summary>
    /// Of the first three places: coins, and the share of every entrant's fee, bots too, in diamonds.
    /// </summary>
    static readonly (int Coins, float Share)[] prizes = [(1000, 0.75f), (500, 0.5f), (100, 0.25f)];

    [Fact]
    public void With_five_players_the_first_three_places_are_paid_their_shares_of_every_entrant_s_fee_bots_included()
    {
        int[] kills = [9, 15, 3, 7, 1];
        using var all = OneRoom.Arrive(new Simulation(), GameModeNumbers.FreeForAll, count: kills.Length);
        int bots;
        using (all[0].World.Enter())
            bots = Listing.Every<EnemyController>().Count;
        Assert.True(bots > 0, "no bot came into the match");
        Assert.Equal(all[0].Room.Get(RoomKeys.Bots) - 1, bots);

        // The winner's last kill ends the match, so the others' come first.
        foreach (var (player, count) in all.Zip(kills).OrderBy(entry => entry.Second))
        {
            player.Room.LocalPlayer.Set(PlayerKeys.Kills, count);
            player.Wait(0.5f);
        }
        foreach (var player in all)
        {
            player.WaitUntil(
                () => Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.GameOverMenu.ExitButton.IsShown,
                withinSeconds: 10);
        }

        var ranked = all.Zip(kills).OrderByDescending(entry => entry.Second).Select(entry => entry.First).ToList();
        var diamondsAll = (all.Count + bots) * GameSystem.EntryFee;
        var podium = prizes.Select((prize, place) =>
            $"{ranked[place].Profile.Player_Name} {kills[all.IndexOf(ranked[place])]} "
            + $"{prize.Coins} {prize.Share * diamondsAll}");
        foreach (var player in all)
            Assert.Equal(podium, Podium(player));

        foreach (var (player, place) in ranked.Select((player, index) => (player, index)))
        {
            var (coins, diamonds) = place < prizes.Length
                ? (prizes[place].Coins, (int)(prizes[place].Share * diamondsAll))
                : (0, 0);
            // Logging in again shows what the server kept.
            using var again = new TestPlayer(player.Device);
            again.WaitForLobby();
            Assert.Equal(
                (NewAccount.Coins + coins, NewAccount.Diamonds - GameSystem.EntryFee + diamonds),
                (again.Profile.Player_Coins, again.Profile.Player_Diamonds));
        }
    }

    static IEnumerable<string> Podium(TestPlayer player)
    {
        using var inside = player.World.Enter();
        var menu = Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.GameOverMenu;
        return [.. menu.PodiumPlayers.Where(step => step.MainObject.IsShown)
            .Select(step => $"{step.Nickname?.Text} {step.Score?.Text} {step.Coins?.Text} {step.Diamonds?.Text}")];
    }
}
