/*
 * Checks how the kill feed marks the local player, calling ShowKill directly so that no fight is
 * needed.
 */
namespace Skirmish.Game.Tests.UI;

public class KillFeedTests
{
    [Fact]
    public void A_kill_of_the_local_player_is_ringed_in_gold_and_others_are_not()
    {
        using var player = TestPlayer.InLobby();
        player.QuickPlay(GameModeNumbers.FreeRoam);
        using var inside = player.World.Enter();
        var room = Scene.Find<RoomManager>()!;
        room.ShowKill(Network.LocalPlayer.Name, "Brick", weaponImage: null);
        room.ShowKill("Brick", "Juniper", weaponImage: null);
        room.ShowKill("Juniper", Network.LocalPlayer.Name, weaponImage: null);
        player.Step(2);

        var rows = room.currentUIManager.MultiplayerGameRoom.MatchStats.KillStatsContent!.GetAllBelow<UIPlaceholder>();
        // Rows come in the order of the calls. The ring marks the local player as killer or as
        // victim, so only the middle row, between two others, lacks it.
        Assert.Equal([true, false, true], rows.Select(row => row.SelectionIndicator.IsShown));
        Assert.Equal(Theme.Gold, rows[0].KillerName!.Colour);
        Assert.NotEqual(Theme.Gold, rows[0].VictimName!.Colour);
    }
}
