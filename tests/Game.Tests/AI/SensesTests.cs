/*
 * Tests what a guard hears, sees and does when smoke or a flash gets in the way. Each test opens
 * an arena with the player at `Arena.Start`, puts one rifleman some metres ahead and then reads
 * the guard's flags after measured waits. Most wait for the guard to have its targets first,
 * because `guard.Players[0]` is the record they read. `InSmoke` serves for both smoke and flash,
 * so the flash tests read it too.
 */
namespace Skirmish.Game.Tests.AI;

public class SensesTests
{
    /// <summary>Three metres ahead of the player, with its back to him.</summary>
    static readonly Vector3 JustAhead = Arena.Start + Vector3.Forward * 3;

    [Fact]
    public void A_guard_hears_a_noisy_player_behind_it_and_turns_to_fight()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, JustAhead, yaw: 0);
        player.WaitForTargets(guard);
        // A noise of 5 at a distance of 3 m is enough to be heard by a guard whose back is turned.
        player.Soldier.IdleNoise = 5;
        player.WaitUntil(() => guard.Players[0].HearPlayer, withinSeconds: 1);
        // Hearing alone must not change the state yet: 1.2 s falls short of the 1.6 s that a
        // warning takes, and the next wait runs to about 2.2 s, past it.
        player.Wait(1.2f);
        Assert.Equal(AIHelper.EnemyStates.Waypoints, guard.State);
        // A quiet target takes 1.6 s to warn and 1.4 s more to fight.
        player.WaitUntil(() => guard.State == AIHelper.EnemyStates.Warning, withinSeconds: 1);
        player.WaitUntil(() => guard.State == AIHelper.EnemyStates.Attack, withinSeconds: 2);
    }

    [Fact]
    public void Nobody_is_heard_through_a_wall()
    {
        using var player = Arena.Enter();
        // The wall stands halfway along the 3 m. Noise and distance are those of the test above,
        // and three seconds would be ample for a warning, so the wall alone accounts for the
        // silence. `isObstacle` confirms that it was noticed.
        Arena.Block("Wall", Arena.Start + Vector3.Forward * 1.5f, new(4, 3, 0.3f));
        var guard = player.Meet(Enemies.Rifleman.Template, JustAhead, yaw: 0);
        player.WaitForTargets(guard);
        player.Soldier.IdleNoise = 5;
        player.Wait(3);
        Assert.Equal(
            (false, true, AIHelper.EnemyStates.Waypoints),
            (guard.Players[0].HearPlayer, guard.Players[0].isObstacle, guard.State));
    }

    [Fact]
    public void In_smoke_a_guard_is_warned_but_cannot_fight_what_it_cannot_see()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Arena.Start + Vector3.Forward * 20);
        var smoke = new Entity("Smoke")
        {
            Position = guard.Entity.Position + Vector3.Up, Tag = Tags.Smoke, Layer = Layers.Smoke,
        };
        // The sphere is centred a metre above the guard's feet with a radius of 2, so it wraps the
        // guard and leaves the player, 20 m off, outside.
        smoke.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        player.WaitForTargets(guard);
        player.Wait(0.5f);
        Assert.True(guard.InSmoke);
        Assert.Equal(
            (false, false, AIHelper.EnemyStates.Warning), (guard.attack, guard.Players[0].SeePlayer, guard.State));

        smoke.Destroy();
        // The guard goes from warned to fighting within 0.2 s of the smoke's end, far sooner than
        // the 1.4 s a quiet target takes.
        player.Wait(0.2f);
        Assert.Equal((false, AIHelper.EnemyStates.Attack), (guard.InSmoke, guard.State));
    }

    [Fact]
    public void A_cloud_of_smoke_between_them_hides_the_player_from_a_guard_who_saw_him()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Arena.Start + Vector3.Forward * 14);
        player.WaitForTargets(guard);
        player.WaitUntil(() => guard.Players[0].SeePlayer, withinSeconds: 1);
        player.Wait(0.3f);
        // Halfway along the 14 m, a radius of 3 fills the stretch from 4 to 10 m, so neither of
        // the two stands in the smoke and `InSmoke` must stay false.
        var between = Arena.Start + new Vector3(0, 1.6f, 7);
        var smoke = new Entity("Smoke") { Position = between, Tag = Tags.Smoke, Layer = Layers.Smoke };
        smoke.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        // The baseline is read two steps after the smoke appears, so that warning gained before
        // the guard's senses take it in is not counted as a rise.
        player.Step(2);
        var target = guard.Players[0];
        var (warned, state) = (target.warningValue, guard.State);
        player.Wait(1);
        Assert.Equal((false, false, false), (target.SeePlayer, target.seePlayersHips, target.seePlayersHead));
        Assert.True(target.warningValue <= warned, $"warned {target.warningValue}, up from {warned}");
        Assert.Equal((state, false), (guard.State, guard.InSmoke));

        smoke.Destroy();
        player.WaitUntil(() => target.SeePlayer, withinSeconds: 0.5f);
    }

    [Fact]
    public void A_flash_blinds_for_three_seconds_from_the_first_however_many_follow()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Arena.Start + Vector3.Forward * 20);
        Flash(guard.Entity.Position + Vector3.Forward * 4);
        Assert.True(guard.InSmoke);
        player.Wait(1);
        // The second flash comes at 1 s. The guard is still blind at 2.9 s and sees again at 3.1
        // s; had the second flash restarted the three seconds, blindness would last until 4 s.
        Flash(guard.Entity.Position + Vector3.Forward * 4);
        player.Wait(1.9f);
        Assert.True(guard.InSmoke);
        player.Wait(0.2f);
        Assert.False(guard.InSmoke);
    }

    [Fact]
    public void A_flash_behind_a_wall_blinds_nobody()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Arena.Start + Vector3.Forward * 20);
        // The wall stands 2 m from the guard and the flash goes off 2 m beyond it, at the same
        // spot that blinds in the test above.
        Arena.Block("Wall", guard.Entity.Position + Vector3.Forward * 2, new(6, 4, 0.3f));
        Flash(guard.Entity.Position + Vector3.Forward * 4);
        Assert.False(guard.InSmoke);
    }

    /// <summary>
    /// Calls `Explosion` directly, with no throw or fuse to wait for, so its effect on `InSmoke`
    /// can be asserted without a step in between.
    /// </summary>
    static void Flash(Vector3 at) =>
        new Entity("Flash grenade") { Position = at }
            .Add(new FlyingProjectile { isGrenade = true, FlashExplosion = true })
            .Explosion();
}
