using Xunit.Abstractions;

namespace Skirmish.Game.Tests.AI;

public class BotCrowdTests(ITestOutputHelper output)
{
    // A lone player among the bots of a Free For All: they fight each other too, so he is neither focused by them all
    // nor killed as soon as he spawns.
    [Theory]
    [InlineData(GameModeNumbers.FreeForAll, 5)]
    [InlineData(GameModeNumbers.FreeForAll, 6)]
    [InlineData(GameModeNumbers.FreeForAll, 7)]
    [InlineData(GameModeNumbers.BattleRoyale, 5)]
    public void A_lone_player_among_nine_bots_lives_long_enough_to_fight(int mode, int seed)
    {
        using var run = new MatchRun(new(mode, Clients: 1, Seed: seed) { PlaySeconds = 150, Newcomers = true });
        var report = run.Play();
        var fighter = run.Fighters[0];
        var lives = fighter.Lives;
        output.WriteLine($"{lives.Count} lives ended, "
            + $"lasting {string.Join(", ", lives.Select(life => $"{life:F0}"))} s; "
            + $"{report.Kills} kills; at most {fighter.MostBotsOnMe} bots on him at once.");
        Assert.True(report.Started, string.Join("; ", report.Faults));
        // Only lives that ended are counted, which if anything makes them look shorter than they are.
        var mean = lives.Count > 0 ? lives.Average() : double.PositiveInfinity;
        Assert.True(mean >= 20, $"A life lasts {mean:F1} s on average.");
        Assert.InRange(fighter.MostBotsOnMe, 0, 4);
    }

    // Each frame's garbage is collected in the end, in pauses a player feels; a fight's cost grows with the bots in it.
    [Fact]
    public void A_fight_among_nine_bots_allocates_little_a_frame()
    {
        const int WarmUpFrames = 600, MeasuredFrames = 1200, MostBytesPerFrame = 4096;
        using var fight = BotFight.Start(bots: 9, seed: 3);
        Assert.Equal(9, fight.Bots);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            fight.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
            fight.Step();
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;

        output.WriteLine($"{perFrame} bytes a frame");
        Assert.InRange(perFrame, 0, MostBytesPerFrame);
    }
}
