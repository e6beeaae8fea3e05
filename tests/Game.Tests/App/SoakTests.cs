namespace Skirmish.Game.Tests.App;

/// <summary>A few minutes of what the soak tool plays for an hour: random input over every place in the game.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_over_the_whole_game_meets_no_fault_and_always_finds_the_way_back(int seed)
    {
        using var soak = new SoakRun(new(seed, Minutes: 2) { VisitSeconds = 12 });

        var report = soak.Run();

        Assert.True(report.Passed, string.Join('\n', report.Faults));
        Assert.True(report.SecondsIn.Count >= 5, $"Only {string.Join(", ", report.SecondsIn.Keys)} were played.");
        Assert.True(report.WaysOut > 0);
    }
}
