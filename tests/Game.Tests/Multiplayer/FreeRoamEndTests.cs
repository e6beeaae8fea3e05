/*
 * Two players let a free roam match run until its manager reports the game over, and one of them
 * then leaves through the end menu. The buttons must be reachable as well as shown, since another
 * panel could cover them, and the way out is proved by arriving in the lobby.
 */
namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>A match without a target ends on its clock, on the scoreboard, with a way out.</summary>
public sealed class FreeRoamEndTests
{
    [Fact]
    public void When_free_roam_runs_out_its_players_can_play_again_or_leave()
    {
        var simulation = new Simulation();
        using var player = TestPlayer.InLobby(new SimulatedDevice(simulation));
        using var other = TestPlayer.InLobby(new SimulatedDevice(simulation));
        player.QuickPlay(GameModeNumbers.FreeRoam);
        other.Wait(1);
        other.QuickPlay(GameModeNumbers.FreeRoam);
        player.WaitUntil(() => Scene.Find<RoomManager>() is { gameOver: true }, withinSeconds: 400);
        var menu = Menus(player).GameOverMenu;
        // Waits for the exit button and the pause menu's panel together, so that reach is tested
        // with both on screen.
        player.WaitUntil(
            () => menu.ExitButton.IsShown && Menus(player).PauseMenu.NotTeamsPauseMenuMain.IsShown, withinSeconds: 10);

        using (player.World.Enter())
        {
            // The interface is taken from the current world, so this must run inside the player's
            // own.
            Assert.True(
                World.Current.Interface.CanReach(menu.PlayAgainButton!), "Play again lies under the scoreboard");
            Assert.True(World.Current.Interface.CanReach(menu.ExitButton!), "Exit lies under the scoreboard");
            player.Click(menu.ExitButton!);
        }
        player.WaitForLobby(withinSeconds: 20);
    }

    static UIManager.multiplayerGameRoom Menus(TestPlayer player)
    {
        using var inside = player.World.Enter();
        return Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom;
    }
}
