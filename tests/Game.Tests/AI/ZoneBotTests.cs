using Xunit.Abstractions;

namespace Skirmish.Game.Tests.AI;

public class ZoneBotTests(ITestOutputHelper output)
{
    /// <summary>A body this far past the edge of a circle is out of it, not on its line.</summary>
    const float Slack = 2;

    // Whole battle royales on the island, a lone soldier among nine bots. Bots that ignored the zone stood where they
    // were and most of them died of it; the last one alive was left standing outside the last circle, a winner only
    // because the zone had killed the rest.
    [Fact]
    public void Bots_keep_to_the_closing_zone_so_that_a_battle_royale_is_won_inside_it()
    {
        var (deaths, zoneDeaths) = (0, 0);
        foreach (var seed in (int[])[11, 12, 13, 14])
        {
            using var run = new MatchRun(new(GameModeNumbers.BattleRoyale, Clients: 1, Seed: seed));
            var watch = new DeathWatch();
            run.BeforeEachFrame = () =>
            {
                using var inside = run.Players[0].World.Enter();
                watch.Look();
            };
            var report = run.Play();
            output.WriteLine($"Seed {seed}: {watch.Deaths} bots died, "
                + $"{watch.ZoneDeaths} of them outside the safe circle; "
                + $"{watch.LastAlive} alive at the end, "
                + $"{watch.BotsInsideSafeCircle} of {watch.BotsAlive} bots inside the safe circle; "
                + $"{report.GameSeconds:F0} s.");

            Assert.True(report.Passed, string.Join('\n', report.Faults));
            Assert.True(watch.LastAlive > 0, $"seed {seed}: nobody is left alive");
            Assert.Equal(watch.BotsAlive, watch.BotsInsideSafeCircle);
            (deaths, zoneDeaths) = (deaths + watch.Deaths, zoneDeaths + watch.ZoneDeaths);
        }
        Assert.True(zoneDeaths * 3 <= deaths, $"{zoneDeaths} of {deaths} bots died outside the safe circle");
    }

    /// <summary>
    /// Counts, on the master, the bots that die outside the safe circle, and who
    /// is alive, and where, in the last frame. A round won by a fight ends before
    /// the zone has closed, so the winner is held to the circle of that moment.
    /// </summary>
    sealed class DeathWatch
    {
        readonly HashSet<EnemyController> dead = [];

        public int Deaths => dead.Count;

        public int ZoneDeaths { get; private set; }

        /// <summary>Bots and the soldier.</summary>
        public int LastAlive { get; private set; }

        public int BotsAlive { get; private set; }

        public int BotsInsideSafeCircle { get; private set; }

        public void Look()
        {
            if (Scene.Find<RoomManager>() is not { } manager || Scene.Find<Zone>() is not { TriggerZone: true } zone)
                return;
            var safe = zone.CurrentSafeZone with { Radius = zone.CurrentSafeZone.Radius + Slack };
            var (alive, inside) = (0, 0);
            foreach (var bot in Scene.All<EnemyController>())
            {
                if (bot.EnemyHealth > 0)
                {
                    alive++;
                    inside += safe.Contains(bot.Entity.Position) ? 1 : 0;
                }
                else if (dead.Add(bot) && !safe.Contains(bot.Entity.Position))
                    ZoneDeaths++;
            }
            var soldier = manager.controller is { Exists: true, PlayerHealth: > 0 } ? 1 : 0;
            (LastAlive, BotsAlive, BotsInsideSafeCircle) = (alive + soldier, alive, inside);
        }
    }
}
