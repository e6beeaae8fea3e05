using Xunit.Abstractions;

namespace Skirmish.Game.Tests.AI;

/// <summary>
/// A newcomer against each bot in turn, at the ranges a fight starts from. The figures are reported so that a change
/// of tuning can be weighed; the bounds are only those that a player would notice.
/// </summary>
public class DuelTests(ITestOutputHelper output)
{
    const float DuelSeconds = 40;

    static readonly float[] Ranges = [10, 20, 35];

    /// <summary>
    /// The nine bots of a match and the guards of the single-player game: each should be a fair fight.
    /// </summary>
    static readonly IReadOnlyList<Template> Roster = [.. Bots.Templates, .. Enemies.Templates];

    static readonly Newcomer.Moves[] AllMoves =
        [Newcomer.Moves.StandStill, Newcomer.Moves.Strafe, Newcomer.Moves.Cover];

    /// <summary>
    /// Who won a duel, after how long, and with how much health; a draw if both lived to the end. The killing times
    /// run from the first wound that the loser took to his death.
    /// </summary>
    sealed record Outcome(
        bool NewcomerWon, bool BotWon, float Seconds, float HealthLeft, float KillingSeconds, bool WasHurt)
    {
        public bool AgainstBot { get; init; }
    }

    // Trading shots with a bot in the open at 10 or 20 m loses more often than not (a guard, who seldom comes alone, is
    // a little softer); strafing or fighting from cover wins most duels with anyone, and more than half at every range;
    // at 35 m the enemy fights back too. Each side takes seconds to kill the other.
    [Fact]
    public void A_newcomer_who_stands_still_loses_most_duels_and_one_who_moves_or_takes_cover_wins_most()
    {
        var played = (from moves in AllMoves from metres in Ranges select (moves, metres)).ToDictionary(
            duel => duel,
            duel => Report(
                $"{duel.moves} at {duel.metres} m, firing",
                Roster.Select(bot => Duel(bot, duel.metres, duel.moves, fires: true))));
        float Won(Newcomer.Moves moves, float metres) =>
            played[(moves, metres)].Count(o => o.NewcomerWon) / (float)played[(moves, metres)].Count;
        foreach (var metres in Ranges.Where(metres => metres <= 20))
        {
            var withBots = played[(Newcomer.Moves.StandStill, metres)].Where(o => o.AgainstBot).ToList();
            var won = withBots.Count(o => o.NewcomerWon) / (float)withBots.Count;
            Assert.True(won < 0.5f, $"Standing still at {metres} m wins {won:P0} of the duels with bots");
            Assert.True(
                Won(Newcomer.Moves.StandStill, metres) < Won(Newcomer.Moves.Strafe, metres),
                $"Standing still at {metres} m");
        }
        foreach (var moves in AllMoves.Where(moves => moves != Newcomer.Moves.StandStill))
        {
            Assert.All(Ranges, metres =>
                Assert.True(Won(moves, metres) > 0.5f, $"{moves} at {metres} m wins {Won(moves, metres):P0}"));
            Assert.True(Ranges.Average(metres => Won(moves, metres)) >= 2 / 3f, $"{moves} wins too seldom");
        }
        // Far off, a bot still sees him and fights: only a blade or a shotgun has to close in first.
        var far = AllMoves.SelectMany(moves => played[(moves, Ranges[^1])]).ToList();
        Assert.True(far.Count(o => o.WasHurt) * 2 > far.Count, $"At {Ranges[^1]} m the bots seldom hurt him");
        // Trading shots in the open, each side needs seconds, and neither several times what the other does.
        var kills = Ranges
            .Where(metres => metres <= 20)
            .SelectMany(metres => played[(Newcomer.Moves.StandStill, metres)])
            .ToList();
        var byNewcomer = kills.Where(o => o.NewcomerWon).Average(o => o.KillingSeconds);
        var byBot = kills.Where(o => o.BotWon).Average(o => o.KillingSeconds);
        output.WriteLine($"A kill takes the newcomer {byNewcomer:F1} s and a bot {byBot:F1} s from the first wound.");
        Assert.InRange(byNewcomer, 1, 8);
        Assert.InRange(byBot, 1, 8);
        Assert.InRange(byNewcomer / byBot, 1 / 3f, 3);
    }

    // A bot on its own kills a player who stands in the open; moving makes it slower, and cover slower still.
    [Fact]
    public void A_bot_kills_a_player_who_stands_still_and_moving_or_cover_keeps_him_alive_longer()
    {
        var lasting = AllMoves.ToDictionary(moves => moves, moves =>
        {
            var outcomes =
                Report($"{moves} at 10 m, not firing", Roster.Select(bot => Duel(bot, 10, moves, fires: false)));
            return outcomes.Average(o => o.Seconds);
        });
        Assert.True(
            lasting[Newcomer.Moves.StandStill] < DuelSeconds / 2, $"{lasting[Newcomer.Moves.StandStill]:F1} s to kill");
        Assert.True(lasting[Newcomer.Moves.Strafe] > lasting[Newcomer.Moves.StandStill] * 1.3f, "Strafing");
        Assert.True(lasting[Newcomer.Moves.Cover] > lasting[Newcomer.Moves.StandStill] * 1.5f, "Cover");
    }

    static Outcome Duel(Template bot, float metres, Newcomer.Moves moves, bool fires)
    {
        using var player = Arena.Enter();
        if (moves == Newcomer.Moves.Cover)
            Arena.Block("Cover", Arena.Start + new Vector3(0.4f, 0, 1.2f), new(1.6f, 2.2f, 0.4f));
        var enemy = player.Meet(bot, Arena.Start + Vector3.Forward * metres);
        player.WaitForTargets(enemy);
        // He meets it looking a little aside, and has to turn onto it.
        player.Rig.Face(25);
        var newcomer = new Newcomer(player, enemy, moves, fires);
        var (waited, health, enemyHealth) = (0f, player.Soldier.PlayerHealth, enemy.EnemyHealth);
        float? playerHurt = null, enemyHurt = null;
        for (;
            waited < DuelSeconds && player.Soldier.PlayerHealth > 0 && enemy.EnemyHealth > 0;
            waited += Clock.PacedFrame)
        {
            newcomer.Act();
            player.Step();
            if (player.Soldier.PlayerHealth < health)
                playerHurt ??= waited;
            if (enemy.EnemyHealth < enemyHealth)
                enemyHurt ??= waited;
        }
        var (won, lost) = (enemy.EnemyHealth <= 0, player.Soldier.PlayerHealth <= 0);
        var killing = waited - ((won ? enemyHurt : playerHurt) ?? waited);
        return new(won, lost, waited, MathF.Max(0, player.Soldier.PlayerHealth), killing, playerHurt is not null)
        {
            AgainstBot = Bots.Templates.Contains(bot),
        };
    }

    List<Outcome> Report(string what, IEnumerable<Outcome> played)
    {
        List<Outcome> outcomes = [.. played];
        static string Mean(IEnumerable<Outcome> some) => some.Any()
            ? $"{some.Average(o => o.Seconds):F1} s (killing {some.Average(o => o.KillingSeconds):F1} s)"
            : "-";
        output.WriteLine($"{what}: newcomer {outcomes.Count(o => o.NewcomerWon)}/{outcomes.Count} "
            + $"in {Mean(outcomes.Where(o => o.NewcomerWon))}, "
            + $"bot {outcomes.Count(o => o.BotWon)} in {Mean(outcomes.Where(o => o.BotWon))}, "
            + $"{outcomes.Average(o => o.HealthLeft):F0} health left, {outcomes.Count(o => o.WasHurt)} hurt; "
            + string.Join(" ", outcomes.Select(o =>
                o.NewcomerWon ? $"W{o.Seconds:F0}" : o.BotWon ? $"L{o.Seconds:F0}" : "D")));
        return outcomes;
    }
}
