namespace Skirmish.Game.Tests.AI;

public class SightTests
{
    // The eye stands at the origin, 1.6 m up, facing north; sight spans 60 degrees, 30 of them direct, and 20 m of
    // height at 30 m. Direct sight is a matter of yaw alone: too high is unseen, yet straight ahead.
    [Theory]
    [InlineData(0, 20, 0, true, true)]
    [InlineData(4, 20, 0, true, true)]
    [InlineData(8, 20, 0, true, false)]
    [InlineData(14, 20, 0, false, false)]
    [InlineData(0, -10, 0, false, false)]
    [InlineData(0, 10, 5, false, true)]
    [InlineData(0, 10, 2, true, true)]
    public void The_eye_sees_within_its_cone(float x, float z, float up, bool isSeen, bool isDirect)
    {
        using var player = Arena.Enter();
        var (eye, target) = EyeAndTarget(new(x, Arena.EyeHeight + up, z));
        var direct = false;
        var seen = AIHelper.CheckRaycast(target, eye, 60, 30, 20, 30, attacking: false, inGrass: false, ref direct, out var obstacle);
        Assert.Equal((isSeen, isDirect, false), (seen, direct, obstacle));
    }

    [Theory]
    [InlineData("wall", false, false, false, true)]
    [InlineData("cover", false, false, true, false)]
    [InlineData("grass", false, false, false, false)]
    [InlineData("grass", true, false, true, false)]
    [InlineData("none", false, true, false, false)]
    [InlineData("none", true, true, true, false)]
    public void Walls_hide_cover_never_does_and_grass_only_until_a_fight(
        string between, bool attacking, bool eyeInGrass, bool isSeen, bool isObstacle)
    {
        using var player = Arena.Enter();
        var (eye, target) = EyeAndTarget(new(0, Arena.EyeHeight, 12));
        var surface = between switch
        {
            "cover" => new Surface { Cover = true },
            "grass" => new Surface { Grass = true },
            _ => null,
        };
        if (between != "none")
            Arena.Block(between, new(0, 0, 6), new(4, 3, 0.5f), surface);
        var direct = false;
        var seen = AIHelper.CheckRaycast(target, eye, 60, 30, 20, 30, attacking, eyeInGrass, ref direct, out var obstacle);
        Assert.Equal((isSeen, isObstacle), (seen, obstacle));
    }

    [Fact]
    public void Sight_that_is_taller_than_it_is_long_sees_nothing()
    {
        using var player = Arena.Enter();
        var (eye, target) = EyeAndTarget(new(0, Arena.EyeHeight, 5));
        var direct = false;
        Assert.False(AIHelper.CheckRaycast(target, eye, 60, 30, 40, 10, false, false, ref direct, out _));
    }

    static (Entity Eye, Entity Target) EyeAndTarget(Vector3 target) =>
        (new Entity("Eye") { Position = new(0, Arena.EyeHeight, 0) }, new Entity("Target") { Position = target });
}
