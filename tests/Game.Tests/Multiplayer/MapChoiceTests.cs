namespace Skirmish.Game.Tests.Multiplayer;

public sealed class MapChoiceTests
{
    /// <summary>The lobby lists maps that are still being made, and a room must never be sent to one.</summary>
    [Theory]
    [InlineData(GameModeNumbers.FreeForAll)]
    [InlineData(GameModeNumbers.BattleRoyale)]
    public void Quick_play_draws_only_maps_that_can_be_loaded_and_a_battle_royale_takes_its_own(int mode)
    {
        var drawn = new HashSet<string>();
        for (var seed = 0; seed < 6; seed++)
        {
            using var player = TestPlayer.InLobby(new SimulatedDevice { Seed = seed * 7 });
            player.QuickPlay(mode);
            drawn.Add(player.World.Scene.Name);
        }

        var loadable = MatchScene.All.Select(scene => scene.Name).ToHashSet();
        Assert.Subset(loadable, drawn);
        if (mode == GameModeNumbers.BattleRoyale && loadable.Contains(MapList.All[4].Name))
            Assert.Equal([MapList.All[4].Name], drawn);
    }
}
