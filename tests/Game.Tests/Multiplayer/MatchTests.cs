namespace Skirmish.Game.Tests;

/// <summary>Whole matches, played from the lobby by simulated players, and what they leave behind.</summary>
public sealed class MatchTests
{
    [Fact]
    public void The_server_keeps_the_fee_of_each_player_and_the_prize_that_the_podium_shows_the_winner()
    {
        using var run = new MatchRun(new(GameModeNumbers.FreeForAll, Clients: 2, Seed: 3));
        var report = run.Play();
        Assert.True(report.Passed, string.Join('\n', report.Faults));

        var podium = run.Podium;
        foreach (var player in run.Players)
        {
            var place = podium.FindIndex(step => step.Name == player.Profile.Player_Name) + 1;
            var (coins, diamonds) = place == 1 ? (podium[0].Coins, podium[0].Diamonds) : (0, 0);
            // Logging in again shows what the server kept.
            using var again = new TestPlayer(player.Device);
            again.WaitForLobby();
            Assert.Equal((NewAccount.Coins + coins, NewAccount.Diamonds - GameSystem.EntryFee + diamonds), (again.Profile.Player_Coins, again.Profile.Player_Diamonds));
        }
        Assert.True(podium[0].Diamonds > 0, "the winner is paid diamonds");
    }

    [Fact]
    public void A_second_battle_royale_in_the_same_run_closes_its_own_zone()
    {
        using var run = new MatchRun(new(GameModeNumbers.BattleRoyale, Clients: 1, Seed: 2));
        var first = run.Play();
        Assert.True(first.Passed, string.Join('\n', first.Faults));

        var player = run.Players[0];
        player.QuickPlay(GameModeNumbers.BattleRoyale);
        player.WaitUntil(() => Scene.Find<RoomManager>() is { GameStarted: true }, withinSeconds: 120);
        player.Wait(3);

        using (player.World.Enter())
        {
            var zone = Zone.Instance!;
            Assert.True(zone is { TriggerZone: true, ZoneCircles.Count: > 1 } && zone.Entity.Name == "Safe Zone");
            Assert.Equal(zone.CurrentSafeZone.Radius, Scene.Find<CurrentSafeZoneVisualizer>()!.Entity.LocalScale.X / 2, 0.01f);
            Scene.Find<RoomManager>()!.LeaveMatch();
        }
        player.WaitForLobby();
    }
}
