/*
 * Tests what follows a soldier's death: the game over menu, its Restart button, and the reload
 * that happens when there is no such menu. The two restart tests open their world with
 * `Clearing.Open`, because a restart asks for the scene by name.
 */
namespace Skirmish.Game.Tests.AI.SinglePlayer;

public class GameOverTests
{
    [Fact]
    public void A_death_brings_up_the_game_over_menu_which_the_pause_key_leaves_alone()
    {
        using var player = Play.In(Clearing.With([0]));
        player.Soldier.FallOut();
        player.Wait(0.5f);
        Assert.True(player.Shows("GAME OVER"));
        player.Press(Key.Escape);
        Assert.Equal((true, false, 1f), (player.Shows("GAME OVER"), player.Shows("PAUSED"), Time.Scale));
    }

    [Fact]
    public void Restart_plays_the_scene_again_from_the_start()
    {
        using var world = Clearing.Open(Clearing.With([0, 10]));
        var before = Manager;
        world.Wait(1);
        // Switching to the second soldier first makes the later check for character 0 mean
        // something: it can hold only if the restart reset the choice.
        world.Press(Key.T);
        world.WaitUntil(() => !Manager.switchingCamera);
        Manager.CurrentController!.FallOut();
        world.Wait(0.5f);
        world.Click("Restart");
        world.Wait(0.5f);
        // `Manager` looks the scene up afresh at each use, so after the reload it is compared with
        // the instance kept from before.
        Assert.NotSame(before, Manager);
        Assert.Equal(
            (0, 100f, true),
            (Manager.CurrentCharacter, Manager.controllers[0].PlayerHealth, Manager.controllers[0].ActiveCharacter));
        Assert.False(world.Shows("GAME OVER"));
    }

    [Fact]
    public void Without_a_game_over_menu_the_scene_starts_again_a_second_after_the_death()
    {
        using var world = Clearing.Open(Clearing.With([0]));
        var loads = 0;
        // Subscribed after `Open` has loaded the scene, so that first load is not counted.
        Scene.Loaded += () => loads++;
        world.Step();
        Manager.CurrentUIManager!.SinglePlayerGame.SinglePlayerGameGameOver.MainObject = null;
        Manager.CurrentController!.FallOut();
        world.Wait(0.9f);
        Assert.Equal(0, loads);
        world.Wait(0.3f);
        Assert.Equal(1, loads);
    }

    static GameManager Manager => Scene.Find<GameManager>()!;
}
