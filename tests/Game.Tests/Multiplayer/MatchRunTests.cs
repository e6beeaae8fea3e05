using Skirmish.Server;

namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>
/// Every mode, played for a while by two clients from the lobby on, as the match tool plays it in full.
/// </summary>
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
        using var run =
            new MatchRun(new(GameModeNumbers.FreeForAll, Clients: 2, LossPercent: 5, DelayMilliseconds: 100));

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

/// <summary>The match tool's own judgement: a client that saw other scores than the rest is reported.</summary>
public sealed class MatchAgreementTests
{
    [Fact]
    public void A_match_score_that_one_client_never_heard_of_is_reported_as_a_disagreement()
    {
        const float PlaySeconds = 10, WrittenAt = 9.8f;
        using var run = new MatchRun(new(GameModeNumbers.TeamMatch, Clients: 2, Seed: 5) { PlaySeconds = PlaySeconds });
        var (scorer, deaf) = (run.Players[0], run.Players[1]);
        double? startedAt = null;
        var written = false;
        run.BeforeEachFrame = () =>
        {
            using var inside = scorer.World.Enter();
            if (Scene.Find<RoomManager>() is not { GameStarted: true })
                return;
            startedAt ??= Time.Now;
            if (written || Time.Now - startedAt < WrittenAt)
                return;
            // An award, such as an assist's or a capture's, that reaches the other client only after the comparison.
            deaf.Device.Rooms.Delay = TimeSpan.FromSeconds(3);
            scorer.Room.LocalPlayer.Add(PlayerKeys.MatchScore, 40);
            written = true;
        };

        var report = run.Play();

        Assert.True(written, "the match never started");
        Assert.False(report.ClientsAgree);
        Assert.Contains(
            report.Faults, fault => fault.StartsWith("The clients disagree on the scores", StringComparison.Ordinal));
    }
}
