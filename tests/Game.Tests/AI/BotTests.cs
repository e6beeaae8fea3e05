/*
 * Checks how bots and guards choose targets, drop them and wound each other in an arena that also
 * holds one soldier. Opponents mostly stand on either side of Ahead, the eastern one at yaw 270
 * and the western one at yaw 90, so that they face each other. A test waits until the target list,
 * Players, is filled, then steps a few frames before reading it, since the list and the
 * descriptors catch up as frames pass.
 */
namespace Skirmish.Game.Tests.AI;

public class BotTests
{
    static readonly Vector3 Ahead = Arena.Start + Vector3.Forward * 24;

    [Fact]
    public void Bots_take_each_other_for_targets_and_the_nearest_first()
    {
        using var player = Arena.Enter();
        var east = player.Meet(Bots.All[0].Template, Ahead + Vector3.Right * 4, yaw: 270);
        var west = player.Meet(Bots.All[1].Template, Ahead + Vector3.Left * 4, yaw: 90);
        player.WaitForTargets(east);
        player.Step(2);
        // The bots stand 8 m apart and about 24.3 m from Arena.Start, so each heads the other's
        // list and the soldier comes second.
        Assert.Equal(west.Entity, east.Players[0].player);
        Assert.Equal(east.Entity, west.Players[0].player);
        Assert.Equal(2, east.Players.Count);
        player.Wait(1);
        Assert.Equal(AIHelper.EnemyStates.Attack, east.State);
    }

    [Fact]
    public void Guards_never_hunt_each_other()
    {
        using var player = Arena.Enter();
        var east = player.Meet(Enemies.Rifleman.Template, Ahead + Vector3.Right * 4, yaw: 270);
        player.Meet(Enemies.Rifleman.Template, Ahead + Vector3.Left * 4, yaw: 90);
        player.WaitForTargets(east);
        // The same places as the two bots above, yet the rifleman 8 m away is missing from the
        // list.
        Assert.Equal([player.Soldier.Entity], east.Players.Select(target => target.player));
    }

    // Bots of a Free For All fight each other as they fight a soldier, so that their fights end and the soldier is not
    // everybody's target. Bullets, rockets and a machete, each between two bots facing each other.
    [Theory]
    [InlineData(0, 5)]
    [InlineData(6, 9)]
    [InlineData(8, 1.4f)]
    public void Bots_that_fight_each_other_hurt_each_other(int bot, float metres)
    {
        using var player = Arena.Enter();
        // The gap is split evenly: 1.4 m puts each bot 0.7 m from Ahead, within reach of a blade.
        var east = player.Meet(Bots.All[bot].Template, Ahead + Vector3.Right * metres / 2, yaw: 270);
        var west = player.Meet(Bots.All[bot].Template, Ahead + Vector3.Left * metres / 2, yaw: 90);
        // Alarmed at first sight, so that the fight starts at once.
        east.UseStates = west.UseStates = false;
        var (eastHealth, westHealth) = (east.EnemyHealth, west.EnemyHealth);
        // Runs on while either bot is still unhurt, and gives up after five seconds; the asserts
        // below then name the one that kept its health.
        for (var waited = 0f;
            waited < 5 && (east.EnemyHealth >= eastHealth || west.EnemyHealth >= westHealth);
            waited += Clock.PacedFrame)
            player.Wait(Clock.PacedFrame, invulnerable: true);
        Assert.True(east.EnemyHealth < eastHealth, $"the east bot kept {east.EnemyHealth} of {eastHealth}");
        Assert.True(west.EnemyHealth < westHealth, $"the west bot kept {west.EnemyHealth} of {westHealth}");
    }

    [Fact]
    public void A_bots_descriptor_follows_its_health_and_a_dead_target_is_dropped()
    {
        using var player = Arena.Enter();
        var hunter = player.Meet(Bots.All[0].Template, Ahead + Vector3.Right * 4, yaw: 270);
        var prey = player.Meet(Bots.All[1].Template, Ahead + Vector3.Left * 4, yaw: 90);
        player.WaitForTargets(hunter);
        player.Step(2);
        var health = prey.EnemyHealth;
        prey.TakeHit(30, attacker: null);
        player.Step();
        // The detector holds a health figure of its own, which has to match the bot's within a
        // frame.
        Assert.Equal(health - 30, prey.Entity.Require<BodyDetector>().PlayerHealth);

        // The figure was read before the first hit, so this is 30 more than the prey has left and
        // must kill it.
        prey.TakeHit(health, attacker: null);
        player.Step(2);
        Assert.Equal(player.Soldier.Entity, Assert.Single(hunter.Players).player);
    }

    [Fact]
    public void A_player_who_arrives_is_taken_as_a_target_by_every_enemy()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead);
        player.WaitForTargets(guard);
        // Spawned only after the guard has its targets, so the list must take in late arrivals.
        var newcomer = Soldiers.Scout.Instantiate(Arena.Start + Vector3.Right * 6, Quaternion.Identity);
        player.Step(2);
        Assert.Contains(newcomer, guard.Players.Select(target => target.player));
    }

    [Fact]
    public void Bots_are_numbered_from_one_to_nine_and_have_fifteen_pictures()
    {
        Assert.Equal(
            [.. Enumerable.Range(1, 9).Select(number => $"{number}")],
            Bots.Templates.Select(template => template.Name));
        // Pictures are looked up by bare number, "1" to "15"; a missing or renamed one comes back
        // null.
        Assert.All(Enumerable.Range(1, 15), number => Assert.NotNull(GameCatalogue.Assets.Find<Texture>($"{number}")));
    }
}
