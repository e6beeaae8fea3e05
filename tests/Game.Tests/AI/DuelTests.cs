using Xunit.Abstractions;

namespace Skirmish.Game.Tests;

/// <summary>
/// A newcomer against each bot in turn, at the ranges a fight starts from. The figures are reported so that a change
/// of tuning can be weighed; the bounds are only those that a player would notice.
/// </summary>
public class DuelTests(ITestOutputHelper output)
{
    const float DuelSeconds = 40;

    static readonly float[] Ranges = [10, 20, 35];

    /// <summary>The nine bots of a match and the guards of the single-player game: each should be a fair fight.</summary>
    static readonly IReadOnlyList<EnemyDesign> Roster = [.. Bots.All, .. Enemies.Guards];

    static readonly Newcomer.Moves[] AllMoves = [Newcomer.Moves.StandStill, Newcomer.Moves.Strafe, Newcomer.Moves.Cover];

    /// <summary>Who won a duel, after how long, and with how much health; a draw if both lived to the end.</summary>
    sealed record Outcome(bool NewcomerWon, bool BotWon, float Seconds, float HealthLeft);

    [Fact]
    public void A_newcomer_who_fights_back_wins_most_duels_with_a_bot_or_a_guard_however_he_moves()
    {
        foreach (var moves in AllMoves)
        {
            foreach (var metres in Ranges)
            {
                var outcomes = Report($"{moves} at {metres} m, firing", Roster.Select(bot => Duel(bot, metres, moves, fires: true)));
                Assert.True(outcomes.Count(o => o.NewcomerWon) * 3 >= outcomes.Count * 2, $"{moves} at {metres} m");
            }
        }
    }

    // A bot on its own kills a player who stands in the open; moving makes it slower, and cover slower still.
    [Fact]
    public void A_bot_kills_a_player_who_stands_still_and_moving_or_cover_keeps_him_alive_longer()
    {
        var lasting = AllMoves.ToDictionary(moves => moves, moves =>
        {
            var outcomes = Report($"{moves} at 10 m, not firing", Roster.Select(bot => Duel(bot, 10, moves, fires: false)));
            return outcomes.Average(o => o.Seconds);
        });
        Assert.True(lasting[Newcomer.Moves.StandStill] < DuelSeconds / 2, $"{lasting[Newcomer.Moves.StandStill]:F1} s to kill");
        Assert.True(lasting[Newcomer.Moves.Strafe] > lasting[Newcomer.Moves.StandStill] * 1.3f, "Strafing");
        Assert.True(lasting[Newcomer.Moves.Cover] > lasting[Newcomer.Moves.StandStill] * 1.5f, "Cover");
    }

    static Outcome Duel(EnemyDesign bot, float metres, Newcomer.Moves moves, bool fires)
    {
        using var player = Arena.Enter();
        if (moves == Newcomer.Moves.Cover)
            Arena.Block("Cover", Arena.Start + new Vector3(0.4f, 0, 1.2f), new(1.6f, 2.2f, 0.4f));
        var enemy = player.Meet(bot.Template, Arena.Start + Vector3.Forward * metres);
        player.WaitForTargets(enemy);
        // He meets it looking a little aside, and has to turn onto it.
        player.Rig.Face(25);
        var newcomer = new Newcomer(player, enemy, moves, fires);
        var waited = 0f;
        for (; waited < DuelSeconds && player.Soldier.PlayerHealth > 0 && enemy.EnemyHealth > 0; waited += Clock.PacedFrame)
        {
            newcomer.Act();
            player.Step();
        }
        return new(enemy.EnemyHealth <= 0, player.Soldier.PlayerHealth <= 0, waited, MathF.Max(0, player.Soldier.PlayerHealth));
    }

    List<Outcome> Report(string what, IEnumerable<Outcome> played)
    {
        List<Outcome> outcomes = [.. played];
        static string Mean(IEnumerable<Outcome> some) => some.Any() ? $"{some.Average(o => o.Seconds):F1} s" : "-";
        output.WriteLine($"{what}: newcomer {outcomes.Count(o => o.NewcomerWon)}/{outcomes.Count} in {Mean(outcomes.Where(o => o.NewcomerWon))}, "
            + $"bot {outcomes.Count(o => o.BotWon)} in {Mean(outcomes.Where(o => o.BotWon))}, "
            + $"{outcomes.Average(o => o.HealthLeft):F0} health left; "
            + string.Join(" ", outcomes.Select(o => o.NewcomerWon ? $"W{o.Seconds:F0}" : o.BotWon ? $"L{o.Seconds:F0}" : "D")));
        return outcomes;
    }
}
