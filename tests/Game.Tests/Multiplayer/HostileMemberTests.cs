namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>
/// A room member who sends everything the game sends, with the wrong types, counts and values, beside one who plays
/// fair. Nothing it sends may break the game of anyone who hears it.
/// </summary>
public sealed class HostileMemberTests
{
    // The master's own keys are refused from anyone else; a meddling master may write them too. The rows are shared
    // among three classes, which run side by side, since each is a whole match.
    [Theory]
    [InlineData(GameModeNumbers.TeamMatch, 3, false)]
    public void Nothing_a_member_sends_breaks_the_game_of_the_others(int mode, int seed, bool isMaster) =>
        PlayBeside(mode, seed, isMaster);

    internal static void PlayBeside(int mode, int seed, bool isMaster)
    {
        using var run = new MatchRun(new(mode, Clients: 2, Seed: seed) { PlaySeconds = 25 });
        // The first player made the room, and is its master.
        var (hostile, fair) = isMaster ? (run.Players[0], run.Players[1]) : (run.Players[1], run.Players[0]);
        var meddler = new Meddler(hostile, seed);
        run.BeforeEachFrame = meddler.Meddle;

        var report = run.Play();

        Assert.True(meddler.Sent > 1000, $"only {meddler.Sent} messages were sent");
        Assert.True(report.Started || report.Finished, string.Join('\n', report.Faults));
        Assert.Empty(fair.Logged.Errors);
        Assert.Empty(Broken(fair));
        Assert.True(fair.World.Network.IsConnected);
    }

    [Fact]
    public void A_flood_costs_only_its_sender_the_room()
    {
        using var run = new MatchRun(new(GameModeNumbers.FreeForAll, Clients: 2) { PlaySeconds = 12 });
        var (fair, hostile) = (run.Players[0], run.Players[1]);
        var meddler = new Meddler(hostile, seed: 9) { PerFrame = 400 };
        run.BeforeEachFrame = meddler.Meddle;

        run.Play();

        Assert.Empty(fair.Logged.Errors);
        Assert.Empty(Broken(fair));
        using var inside = fair.World.Enter();
        Assert.True(Network.IsConnected);
        Assert.DoesNotContain(Network.Room.Players, player => player.Name == hostile.Profile.Player_Name);
    }

    [Fact]
    public void A_member_who_marks_everyone_still_loading_delays_the_start_only_so_long()
    {
        // The wait for strangers, the longest wait for characters, the warm-up and the countdown, with time to spare.
        using var run =
            new MatchRun(new(GameModeNumbers.TeamMatch, Clients: 2) { PlaySeconds = 1, LimitSeconds = 110 });
        var hostile = run.Players[1];
        var frames = 0;
        run.BeforeEachFrame = () =>
        {
            using var inside = hostile.World.Enter();
            if (!Network.IsInRoom || ++frames % 30 != 0)
                return;
            foreach (var player in Network.Room.Players)
                player.Set(PlayerKeys.IsPlaced, false);
        };

        var report = run.Play();

        Assert.True(report.Started, string.Join('\n', report.Faults));
        Assert.Equal(0, report.Errors);
    }

    /// <summary>Every object whose pose is not a finite number, or that has been flung far out of any map.</summary>
    static List<string> Broken(TestPlayer player)
    {
        const float FarOut = 10_000;
        using var inside = player.World.Enter();
        var broken = new List<string>();
        foreach (var root in Scene.Roots)
        {
            broken.AddRange(root.SelfAndDescendants()
                .Where(entity =>
                    !IsFinite(entity.Position) || !IsFinite(entity.Rotation) || entity.Position.Length() > FarOut)
                .Select(entity => $"{entity.Name} at {entity.Position}, {entity.Rotation}"));
        }
        return broken;
    }

    static bool IsFinite(Vector3 value) => float.IsFinite(value.X + value.Y + value.Z);

    static bool IsFinite(Quaternion value) => float.IsFinite(value.X + value.Y + value.Z + value.W);
}

public sealed class HostileMemberInKillModesTests
{
    [Theory]
    [InlineData(GameModeNumbers.FreeForAll, 1, false)]
    [InlineData(GameModeNumbers.FreeForAll, 2, true)]
    [InlineData(GameModeNumbers.TeamMatch, 7, true)]
    // Domination, whose capture points read keys of their own.
    [InlineData(4, 4, true)]
    public void Nothing_a_member_sends_breaks_the_game_of_the_others(int mode, int seed, bool isMaster) =>
        HostileMemberTests.PlayBeside(mode, seed, isMaster);
}

public sealed class HostileMemberInPointAndSurvivalModesTests
{
    [Theory]
    // Hard Point, whose moving point reads keys of its own.
    [InlineData(5, 6, false)]
    [InlineData(5, 8, true)]
    [InlineData(GameModeNumbers.BattleRoyale, 5, false)]
    [InlineData(GameModeNumbers.BattleRoyale, 9, true)]
    public void Nothing_a_member_sends_breaks_the_game_of_the_others(int mode, int seed, bool isMaster) =>
        HostileMemberTests.PlayBeside(mode, seed, isMaster);
}
