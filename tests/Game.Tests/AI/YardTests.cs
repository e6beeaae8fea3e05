namespace Skirmish.Game.Tests.AI;

public class YardTests
{
    // Every kind of enemy at once, for long enough to notice, search, fight, reload, take cover and die.
    [Fact]
    public void A_yard_of_every_enemy_fights_a_player_for_two_minutes_without_a_fault()
    {
        using var player = Play.In(EnemiesScene.Design);
        List<EnemyController> enemies = [.. Scene.All<EnemyController>()];
        var fought = new HashSet<EnemyController>();
        for (var waited = 0f; waited < 120; waited += 0.5f)
        {
            player.Wait(0.5f, invulnerable: true);
            fought.UnionWith(enemies.Where(enemy => enemy.State == AIHelper.EnemyStates.Attack));
            // The flamer and the brawler see only so far: the player has to come to them.
            if (waited == 30)
                player.StandAt(Vector3.Zero);
            if (waited == 60)
                enemies[0].EnemyHealth = 0;
        }
        Assert.Equal(enemies.Count, fought.Count);
        Assert.False(enemies[0].Entity.Exists);
    }
}
