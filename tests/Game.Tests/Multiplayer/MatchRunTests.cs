using Skirmish.Server;

namespace Skirmish.Game.Tests;

/// <summary>Every mode, played for a while by two clients from the lobby on, as the match tool plays it in full.</summary>
public sealed class MatchRunTests
{
    public static TheoryData<int> Modes => [.. Enumerable.Range(0, GameModeList.All.Count)];

    [Theory]
    [MemberData(nameof(Modes))]
    public void Two_clients_fight_in_every_mode_and_agree_on_what_they_see(int mode)
    {
        using var run = new MatchRun(new(mode, Clients: 2, Seed: mode) { PlaySeconds = 30 });

        var report = run.Play();

        Assert.True(report.Started || report.Finished, string.Join('\n', report.Faults));
        Assert.Empty(report.Faults);
        Assert.True(report.ClientsAgree);
    }

    [Fact]
    public void A_match_on_a_poor_line_is_played_to_its_results_and_back_to_the_lobby()
    {
        using var run = new MatchRun(new(GameModeNumbers.FreeForAll, Clients: 2, LossPercent: 5, DelayMilliseconds: 100));

        var report = run.Play();

        Assert.True(report.Passed, string.Join('\n', report.Faults));
        Assert.True(report.Kills > 0, "nobody was killed");
    }
}

/// <summary>
/// The heap is the whole process's, so its census is taken with no other test running beside it.
/// </summary>
[CollectionDefinition(nameof(AloneInTheProcess), DisableParallelization = true)]
public sealed class AloneInTheProcess;

[Collection(nameof(AloneInTheProcess))]
public sealed class MatchesInARowTests
{
    [Fact]
    public void Matches_in_a_row_leave_memory_objects_and_the_servers_where_the_first_left_them()
    {
        using var run = new MatchRun(new(GameModeNumbers.FreeForAll, Clients: 2, Seed: 3) { PlaySeconds = 20 });
        Assert.Empty(run.Play().Faults);
        var first = run.TakeCensus();

        for (var match = 0; match < 3; match++)
            Assert.Empty(run.Play().Faults);

        Assert.Empty(run.TakeCensus().GrowthSince(first));
        Assert.Equal(new RelayCensus(Sessions: 2, Rooms: 0, Watchers: 2), first.Relay);
    }
}
