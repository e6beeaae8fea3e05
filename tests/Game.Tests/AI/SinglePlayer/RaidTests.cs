namespace Skirmish.Game.Tests;

public class RaidTests
{
    [Fact]
    public void Raid_starts_two_soldiers_far_enough_apart_for_the_camera_to_fly_over_the_camp()
    {
        using var player = Play.In(RaidScene.Design);
        var manager = Scene.Find<GameManager>()!;
        var (first, second) = (manager.controllers[0].Entity.Position, manager.controllers[1].Entity.Position);
        Assert.InRange(first.DistanceTo(second), 30, 60);
        Assert.True(manager.Minimap is { useMinimap: true, mapTexture: not null });
        Assert.NotNull(Scene.Find(Tags.Waypoint));

        player.Press(Key.T);
        player.WaitUntil(() => manager.cameraFlyingStep1);
        player.WaitUntil(() => !manager.switchingCamera);
        Assert.True(manager.controllers[1].ActiveCharacter);
    }
}
