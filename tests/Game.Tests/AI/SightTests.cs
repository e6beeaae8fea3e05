/*
 * Tests `AIHelper.CheckRaycast`, the line-of-sight check, by itself: an eye and a target are bare
 * entities, with no guard involved. The call yields three answers: whether the target is seen,
 * whether it lies in the direct part of the view, and whether an obstacle blocks the way. The
 * cases vary the target's place first, then what stands between, then the proportions of the view.
 * The raid's own smoke is tried as well, in its real scene.
 */
namespace Skirmish.Game.Tests.AI;

using Weapons = Skirmish.Content.Weapons;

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
        // The player takes no part in the check; entering the arena provides the world that the
        // eye and the target are put into.
        using var player = Arena.Enter();
        var (eye, target) = EyeAndTarget(new(x, Arena.EyeHeight + up, z));
        var direct = false;
        var seen = AIHelper.CheckRaycast(
            target, eye, 60, 30, 20, 30, attacking: false, inGrass: false, ref direct, out var obstacle);
        Assert.Equal((isSeen, isDirect, false), (seen, direct, obstacle));
    }

    /// <summary>
    /// Being hidden and being obstructed are separate answers: a wall gives both, while grass hides
    /// without counting as an obstacle. Grass works the same whether it stands between the two or
    /// the eye itself is in it, and `attacking` lifts it in both cases.
    /// </summary>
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
        // A plain wall and "none" both get a null surface, so this test is what keeps the empty
        // case free of any block.
        if (between != "none")
            Arena.Block(between, new(0, 0, 6), new(4, 3, 0.5f), surface);
        var direct = false;
        var seen = AIHelper.CheckRaycast(
            target, eye, 60, 30, 20, 30, attacking, eyeInGrass, ref direct, out var obstacle);
        Assert.Equal((isSeen, isObstacle), (seen, obstacle));
    }

    // Of the triggers that a line of sight may cross, only smoke hides; none of them stops sound.
    [Theory]
    [InlineData("smoke", false)]
    [InlineData("pick-up", true)]
    [InlineData("hearing", true)]
    public void Smoke_hides_where_other_triggers_are_air(string between, bool isSeen)
    {
        using var player = Arena.Enter();
        var (eye, target) = EyeAndTarget(new(0, Arena.EyeHeight, 12));
        var middle = new Vector3(0, Arena.EyeHeight, 6);
        switch (between)
        {
            case "smoke":
                var smoke = new Entity("Smoke") { Position = middle, Tag = Tags.Smoke, Layer = Layers.Smoke };
                smoke.Add(new SphereCollider { Radius = 2, IsTrigger = true });
                break;
            case "pick-up":
                var item = PickUps.Lay(Weapons.Shotgun, middle with { Y = 0 });
                // Laid on the ground, the box has to reach a ray at eye height. At 2 × 1.6 + 1 =
                // 4.2 m tall it extends 2.1 m up even if centred on the ground.
                item.Require<PickupItem>().colliderSize = new(4, 2 * Arena.EyeHeight + 1, 1);
                break;
            case "hearing":
                Helper.CreateNoiseCollider(new Entity("Listener") { Position = middle }).Radius = 2;
                break;
        }
        player.Step();
        // Proves that a trigger really lies on the 12 m line between eye and target. Without this,
        // the cases that expect clear sight would pass even if the trigger had missed the ray.
        var crossed = Physics.CastRayAll(new(eye.Position, target.Position - eye.Position), [], 12);
        Assert.Contains(crossed, hit => hit.Collider.IsTrigger);
        var direct = false;
        var seen = AIHelper.CheckRaycast(target, eye, 60, 30, 20, 30, false, false, ref direct, out var obstacle);
        Assert.Equal((isSeen, false), (seen, obstacle));
    }

    [Fact]
    public void The_smoke_over_the_raid_camp_fire_hides_one_side_from_the_other()
    {
        using var player = Play.In(RaidScene.Design);
        var smoke = Scene.Find("Smoke")!;
        Assert.Equal(Tags.Smoke, smoke.Tag);
        var eye = new Entity("Eye") { Position = smoke.Position + Vector3.Left * 6 };
        // The eye stands 6 m to the left of the smoke and must be turned right, since an unturned
        // eye faces north and would miss the target for its angle alone.
        eye.Rotation = Quaternion.Looking(Vector3.Right);
        var target = new Entity("Target") { Position = smoke.Position + Vector3.Right * 6 };
        var direct = false;
        Assert.False(AIHelper.CheckRaycast(target, eye, 60, 30, 20, 30, false, false, ref direct, out var obstacle));
        Assert.False(obstacle);

        // The same check succeeds once the smoke is gone, which shows that nothing else in the
        // camp stood in the way. The step comes between so that the removal has taken effect
        // before the ray is cast.
        smoke.Destroy();
        player.Step();
        Assert.True(AIHelper.CheckRaycast(target, eye, 60, 30, 20, 30, false, false, ref direct, out _));
    }

    [Fact]
    public void Sight_that_is_taller_than_it_is_long_sees_nothing()
    {
        using var player = Arena.Enter();
        var (eye, target) = EyeAndTarget(new(0, Arena.EyeHeight, 5));
        var direct = false;
        // The target is straight ahead at 5 m, well within the length of 10, so it is the height
        // of 40 against that length that leaves it unseen.
        Assert.False(AIHelper.CheckRaycast(target, eye, 60, 30, 40, 10, false, false, ref direct, out _));
    }

    /// <summary>
    /// The eye keeps its default rotation, which is north along z, so a target's x and z give its
    /// angle directly.
    /// </summary>
    static (Entity Eye, Entity Target) EyeAndTarget(Vector3 target) =>
        (new Entity("Eye") { Position = new(0, Arena.EyeHeight, 0) }, new Entity("Target") { Position = target });
}
