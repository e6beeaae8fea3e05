/*
 * Checks what each kind of enemy attack does to the player's health, and how strafing angles
 * become animation flags. Most tests call the attack directly on a guard that the helper has given
 * a target and then disabled, so that nothing but the test decides when it strikes. The pause test
 * instead leaves the flamer to fight by itself.
 */
namespace Skirmish.Game.Tests.AI;

public class AttackTests
{
    [Fact]
    public void A_bullet_hurts_the_player_by_its_damage_and_never_passes_a_wall()
    {
        using var player = Arena.Enter();
        var guard = Armed(player, Enemies.Rifleman, metres: 10);
        guard.EnemyAttack.Attack(guard.Attacks[0]);
        // No step lies between the attack and this check: a bullet does its damage within the
        // call.
        Assert.Equal(100 - Enemies.Rifleman.Damage, player.Soldier.PlayerHealth);

        // The wall stands halfway along the 10 m line of fire, so the health must stay where the
        // first bullet left it.
        Arena.Block("Wall", Arena.Start + Vector3.Forward * 5, new(4, 3, 0.3f));
        player.Step();
        guard.EnemyAttack.Attack(guard.Attacks[0]);
        player.Step();
        Assert.Equal(100 - Enemies.Rifleman.Damage, player.Soldier.PlayerHealth);
    }

    [Fact]
    public void A_rocket_flies_to_the_player_and_its_blast_hurts()
    {
        using var player = Arena.Enter();
        var guard = Armed(player, Enemies.Rocketeer, metres: 12);
        guard.EnemyAttack.Attack(guard.Attacks[0]);
        // Unlike a bullet, a rocket takes frames to arrive, so the test waits for the first loss
        // of health.
        player.WaitUntil(() => player.Soldier.PlayerHealth < 100, withinSeconds: 2);
    }

    [Fact]
    public void A_flame_burns_by_its_damage_a_second_and_spends_its_tank_without_a_reload()
    {
        using var player = Arena.Enter();
        var guard = Armed(player, Enemies.Flamer, metres: 3);
        var record = guard.Attacks[0];
        record.UseReload = false;
        guard.anim[EnemyAnimParams.Attack] = true;
        // The attack is called once in each frame for about a second, which costs the tank about 1
        // of its ammunition.
        for (var waited = 0f; waited < 1; waited += Clock.PacedFrame)
        {
            guard.EnemyAttack.Attack(record);
            player.Step();
        }
        // The flame is felt in the 50 frames of each second that have a physics step.
        var burnt = 100 - Enemies.Flamer.Damage * 50f / 60;
        Assert.Equal(burnt, player.Soldier.PlayerHealth, 1f);
        Assert.Equal(Enemies.Flamer.Magazine - 1, record.CurrentAmmo, 0.05f);

        // With the flag down and no more calls, another half second must not burn any further.
        guard.anim[EnemyAnimParams.Attack] = false;
        player.Wait(0.5f);
        Assert.Equal(burnt, player.Soldier.PlayerHealth, 1f);
    }

    [Fact]
    public void A_paused_flamer_makes_no_flame_that_would_wait_for_the_game_to_resume()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Flamer.Template, Arena.Start + Vector3.Forward * 3);
        player.WaitUntil(() => Flames() > 0, withinSeconds: 15);
        player.Press(Key.Escape);
        Assert.Equal(0, Time.Scale);
        var paused = Flames();
        player.Wait(1, invulnerable: true);
        // The guard is still attacking, so a lack of new flames comes from the pause and not from
        // a guard that has calmed down.
        Assert.Equal(AIHelper.EnemyStates.Attack, guard.State);
        Assert.True(Flames() <= paused, $"{Flames()} flames after a paused second, {paused} when it began");

        player.Press(Key.Escape);
        player.WaitUntil(() => Flames() > paused, withinSeconds: 2);
    }

    /// <summary>
    /// Counts active components of this type, so anything else that carries one would count as a
    /// flame too.
    /// </summary>
    static int Flames() => Scene.All<DestroyObject>().Count;

    [Fact]
    public void A_blow_hurts_once_however_long_the_blade_stays()
    {
        using var player = Arena.Enter();
        var guard = Armed(player, Enemies.Brawler, metres: 0.9f);
        guard.EnemyAttack.MeleeAttack();
        player.Wait(0.9f);
        Assert.Equal(100 - Enemies.Brawler.Damage, player.Soldier.PlayerHealth);
        // The second blow begins 1.3 s after the first and must take the damage once more, which
        // shows that the limit of one hurt holds for each blow, not for good.
        player.Wait(0.4f);
        guard.EnemyAttack.MeleeAttack();
        player.Wait(0.5f);
        Assert.Equal(100 - 2 * Enemies.Brawler.Damage, player.Soldier.PlayerHealth);
    }

    /// <summary>
    /// Positive angles lie to the right. Several cases sit near a border: 23 is still Forward and
    /// 68 still ForwardRight, while -68 is already Left.
    /// </summary>
    [Theory]
    [InlineData(23, "Forward")]
    [InlineData(68, "ForwardRight")]
    [InlineData(100, "Right")]
    [InlineData(-68, "Left")]
    [InlineData(-150, "BackwardLeft")]
    [InlineData(180, "Backward")]
    public void Strafing_picks_one_of_eight_directions(float angle, string direction)
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Arena.Start + Vector3.Forward * 20);
        AIHelper.AllSidesMovement(angle, guard.anim);
        // Comparing the whole list also proves that no second direction is switched on.
        Assert.Equal(
            [direction],
            EnemyAnimParams.Directions.Where(bool (parameter) => guard.anim[parameter])
                .Select(parameter => parameter.Name));
    }

    /// <summary>A guard that has found the player and does nothing by itself, with its aim dead on.</summary>
    static EnemyController Armed(Play player, EnemyDesign design, float metres)
    {
        var guard = player.Meet(design.Template, Arena.Start + Vector3.Forward * metres);
        player.WaitForTargets(guard);
        // This must follow the wait for targets, because a disabled guard gets no frames in which
        // to find one.
        guard.Enabled = false;
        guard.Attacks[0].Scatter = 0;
        player.Step();
        return guard;
    }
}
