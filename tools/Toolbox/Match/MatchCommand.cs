/*
 * Plays one or more matches on a single MatchRun and judges them together. The options are checked
 * before the run is created. Faults and censuses go to standard error and the closing JSON to
 * standard output. The exit code is 0 only if every match passed and the last census shows no
 * growth since the first.
 */
using System.CommandLine;

namespace Skirmish.Toolbox;

sealed class MatchCommand : Command
{
    const int MostClients = 10;

    static readonly int ModeCount = GameModeList.All.Count;

    readonly Option<int> mode = new("--mode")
    {
        Description = $"The number of the mode, from 0 to {ModeCount - 1}.", Required = true,
    };

    readonly Option<int> clients = new("--clients")
    {
        Description = "How many players play it.", DefaultValueFactory = _ => 2,
    };

    readonly Option<int> seed = new("--seed")
    {
        Description = "Sets every die that is rolled.", DefaultValueFactory = _ => 1,
    };

    readonly Option<double> loss = new("--loss")
    {
        Description = "The percentage of packets lost, each way.", DefaultValueFactory = _ => 0,
    };

    readonly Option<int> matches = new("--matches")
    {
        Description = "Plays this many in a row, and fails if memory, objects or the servers' sessions and rooms "
            + "grow after the first.",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<int> delay = new("--delay")
    {
        Description = "The milliseconds that a packet takes, each way.", DefaultValueFactory = _ => 0,
    };

    public MatchCommand() : base(
        "match", "Plays a whole match without a window, from login to the lobby, and ends with a line of JSON.")
    {
        Add(mode);
        Add(clients);
        Add(seed);
        Add(loss);
        Add(delay);
        Add(matches);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var options = new MatchOptions(
            given.GetValue(mode), given.GetValue(clients), given.GetValue(seed), given.GetValue(loss),
            given.GetValue(delay));
        if (options.Mode < 0 || options.Mode >= ModeCount || options.Clients is < 1 or > MostClients)
        {
            throw new StartupException(
                $"A match is of a mode from 0 to {ModeCount - 1}, for 1 to {MostClients} clients.");
        }
        // At a loss of 100 percent no packet would arrive, so no match could be played.
        if (options.LossPercent is < 0 or >= 100 || options.DelayMilliseconds < 0)
            throw new StartupException("Loss is a percentage below 100, and delay is not negative.");

        if (given.GetValue(matches) < 1)
            throw new StartupException("At least one match is played.");

        // Shared by all the matches, so that what one leaves behind can still be counted after the
        // next.
        using var run = new MatchRun(options);
        var (report, passed, growth) = (run.Play(), true, new List<string>());
        passed &= Tell(report);
        // The baseline is taken after a whole match, so that what is set up once, on first use,
        // does not count as growth.
        var first = run.TakeCensus();
        Console.Error.WriteLine($"After match 1: {first}");
        for (var match = 2; match <= given.GetValue(matches); match++)
        {
            // The right side of &= runs even when passed is already false, so the matches after a
            // failed one are still played and told; && would skip them.
            passed &= Tell(report = run.Play());
            var census = run.TakeCensus();
            Console.Error.WriteLine($"After match {match}: {census}");
            // Replaced each time, not added to: of three matches, only the third's comparison with
            // the first decides. With one match the loop does not run and the list stays empty.
            growth = census.GrowthSince(first);
        }
        foreach (var grown in growth)
            Console.Error.WriteLine($"Grown since the first match: {grown}");
        // The report is the last match's, so this line can look good while an earlier failure
        // makes the exit code 1.
        Console.WriteLine(
            JsonLine.Of(MatchLine.Of(report) with { Matches = given.GetValue(matches), Grown = growth.Count }));
        return passed && growth.Count == 0 ? 0 : 1;
    }

    static bool Tell(MatchReport report)
    {
        foreach (var fault in report.Faults)
            Console.Error.WriteLine(fault);
        return report.Passed;
    }
}
