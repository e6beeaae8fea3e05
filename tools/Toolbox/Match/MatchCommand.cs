using System.CommandLine;

namespace Skirmish.Toolbox;

sealed class MatchCommand : Command
{
    const int MostClients = 10, ModeCount = 8;

    readonly Option<int> mode = new("--mode") { Description = "The number of the mode, from 0 to 7.", Required = true };

    readonly Option<int> clients = new("--clients") { Description = "How many players play it.", DefaultValueFactory = _ => 2 };

    readonly Option<int> seed = new("--seed") { Description = "Sets every die that is rolled.", DefaultValueFactory = _ => 1 };

    readonly Option<double> loss = new("--loss") { Description = "The percentage of packets lost, each way.", DefaultValueFactory = _ => 0 };

    readonly Option<int> delay = new("--delay") { Description = "The milliseconds that a packet takes, each way.", DefaultValueFactory = _ => 0 };

    public MatchCommand() : base("match", "Plays a whole match without a window, from login to the lobby, and ends with a line of JSON.")
    {
        Add(mode);
        Add(clients);
        Add(seed);
        Add(loss);
        Add(delay);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var options = new MatchOptions(given.GetValue(mode), given.GetValue(clients), given.GetValue(seed), given.GetValue(loss), given.GetValue(delay));
        if (options.Mode is < 0 or >= ModeCount || options.Clients is < 1 or > MostClients)
            throw new StartupException($"A match is of a mode from 0 to {ModeCount - 1}, for 1 to {MostClients} clients.");
        if (options.LossPercent is < 0 or >= 100 || options.DelayMilliseconds < 0)
            throw new StartupException("Loss is a percentage below 100, and delay is not negative.");

        using var run = new MatchRun(options);
        var report = run.Play();
        foreach (var fault in report.Faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine(JsonLine.Of(MatchLine.Of(report)));
        return report.Passed ? 0 : 1;
    }
}
