namespace Skirmish.Game.Tests.AI;

public class AlertTests
{
    static readonly Vector3 Ahead = Arena.Start + Vector3.Forward * 20;

    [Fact]
    public void A_guard_who_sees_the_player_straight_ahead_fights_in_the_fourth_frame()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead);
        player.WaitForTargets(guard);
        var states = new List<AIHelper.EnemyStates> { guard.State };
        for (var frame = 1; frame < 4; frame++)
        {
            player.Step();
            states.Add(guard.State);
        }
        Assert.Equal(
            [
                AIHelper.EnemyStates.Waypoints, AIHelper.EnemyStates.Warning,
                AIHelper.EnemyStates.Warning, AIHelper.EnemyStates.Attack,
            ],
            states);
    }

    // About 22 degrees off the axis of its eyes, only the edge of sight sees: hips and head each count, so it takes
    // about 2 s per value.
    [Fact]
    public void At_the_edge_of_sight_the_alert_grows_over_seconds()
    {
        using var player = Arena.Enter();
        var guard = AtTheEdgeOfSight(player);
        Assert.Equal(AIHelper.EnemyStates.Waypoints, guard.State);
        Assert.InRange(guard.Players[0].warningValue, 0.4f, 0.6f);
        player.Wait(2.5f, invulnerable: true);
        Assert.Equal(AIHelper.EnemyStates.Warning, guard.State);
        player.Wait(2.5f, invulnerable: true);
        Assert.Equal(AIHelper.EnemyStates.Attack, guard.State);
    }

    [Fact]
    public void Without_states_the_first_sight_starts_the_fight()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead + Vector3.Right * 10, yaw: 185);
        guard.UseStates = false;
        player.WaitForTargets(guard);
        player.Step();
        Assert.Equal(AIHelper.EnemyStates.Attack, guard.State);
    }

    [Fact]
    public void Beyond_its_sight_a_guard_notices_nothing()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(
            Enemies.Rifleman.Template, Arena.Start + Vector3.Forward * (Enemies.Rifleman.DistanceToSee + 2));
        player.WaitForTargets(guard);
        player.Wait(3);
        Assert.Equal(
            (AIHelper.EnemyStates.Waypoints, 0f, false),
            (guard.State, guard.Players[0].warningValue, guard.Players[0].SeePlayer));
    }

    // A target that was removed, or died, must not blind the enemy to the others.
    [Fact]
    public void A_target_that_is_gone_gives_way_to_the_next()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead);
        player.WaitForTargets(guard);
        var gone = new Entity("Gone");
        guard.Players.Insert(0, new() { player = gone, controller = gone.Add<BodyDetector>() });
        gone.Destroy();
        player.Wait(0.2f);
        Assert.Equal(player.Soldier.Entity, guard.Players[0].player);
        Assert.Equal(AIHelper.EnemyStates.Attack, guard.State);
    }

    [Fact]
    public void A_shot_alerts_a_calm_guard_within_a_few_frames()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead, yaw: 0);
        player.WaitForTargets(guard);
        guard.GetShotFromWeapon(1.1f);
        player.Wait(0.1f);
        Assert.Equal(AIHelper.EnemyStates.Warning, guard.State);
    }

    // A lighter shot lifts the warning value only part way, and it fades again once the shot is three seconds old.
    [Fact]
    public void A_light_shot_worries_a_guard_for_a_while()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead, yaw: 0);
        player.WaitForTargets(guard);
        guard.GetShotFromWeapon(0.7f);
        player.Wait(2.5f);
        Assert.Equal(AIHelper.EnemyStates.Waypoints, guard.State);
        Assert.Equal(0.7f, guard.Players[0].warningValue, 0.01f);
        player.Wait(1);
        Assert.InRange(guard.Players[0].warningValue, 0.1f, 0.65f);
    }

    // Each arrival has every enemy rebuild its targets, in the scene's order: another guard's, and a player's who died
    // and came back as a new body. What a guard has made of a target that is still there survives it.
    [Fact]
    public void A_guard_half_way_to_a_fight_stays_so_when_another_guard_or_a_new_body_arrives()
    {
        using var player = Arena.Enter();
        var fallen = Soldiers.Scout.Instantiate(Arena.Start + new Vector3(-3, 0, -4), Quaternion.Identity);
        // So near, the player stays seen once seen, and the alarm only grows: 4 s to a warning, 4 s more to a fight.
        var guard = player.Meet(Enemies.Rifleman.Template, Arena.Start + Vector3.Forward * 4);
        player.WaitForTargets(guard);
        player.WaitUntil(() => guard.State == AIHelper.EnemyStates.Warning, withinSeconds: 5);
        player.Wait(1.5f);
        var target = guard.Players[0];
        Assert.Equal(player.Soldier.Entity, target.player);
        var (warned, alarmed) = (target.warningValue, target.attackValue);
        Assert.Equal(1, warned);
        Assert.InRange(alarmed, 0.15f, 0.7f);

        player.Meet(Enemies.Rifleman.Template, Ahead + Vector3.Left * 10);
        Assert.NotSame(target, guard.Players[0]);
        Assert.Equal((1f, AIHelper.EnemyStates.Warning), (guard.Players[0].warningValue, guard.State));
        Assert.True(guard.Players[0].attackValue >= alarmed, $"alarmed {guard.Players[0].attackValue}, not {alarmed}");

        fallen.Require<Controller>().Damage(1000, "Someone", null, oneShot: false);
        player.Step();
        fallen.Destroy();
        alarmed = guard.Players[0].attackValue;
        var risen = Soldiers.Scout.Instantiate(Arena.Start + new Vector3(-3, 0, -4), Quaternion.Identity);
        player.Step(2);
        Assert.Equal([player.Soldier.Entity, risen], guard.Players.Select(each => each.player));
        Assert.Equal((1f, AIHelper.EnemyStates.Warning), (guard.Players[0].warningValue, guard.State));
        Assert.True(guard.Players[0].attackValue >= alarmed, $"alarmed {guard.Players[0].attackValue}, not {alarmed}");
        Assert.Equal((0f, 0f), (guard.Players[1].warningValue, guard.Players[1].attackValue));
    }

    // A target that drops off the list, as the dead do, comes back to it as a stranger.
    [Fact]
    public void A_target_that_left_the_list_comes_back_to_it_with_no_alarm()
    {
        using var player = Arena.Enter();
        var guard = AtTheEdgeOfSight(player);
        Assert.InRange(guard.Players[0].warningValue, 0.4f, 0.6f);

        player.Soldier.PlayerHealth = 0;
        player.Step();
        guard.UpdateTarget("");
        Assert.Empty(guard.Players);
        player.Soldier.PlayerHealth = 100;
        player.Step();
        guard.UpdateTarget("");
        Assert.Equal((0f, 0f), (guard.Players[0].warningValue, guard.Players[0].attackValue));
    }

    /// <summary>A rifleman 22 degrees off the soldier's line, who has watched him for a second.</summary>
    static EnemyController AtTheEdgeOfSight(Play player)
    {
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead + Vector3.Right * 10, yaw: 185);
        player.WaitForTargets(guard);
        player.Wait(1);
        return guard;
    }
}
