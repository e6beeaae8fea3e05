/*
 * Measures the relay first and the profile writes after it, so that the two loads do not compete
 * for the processor, and merges both results into one line of JSON. The exit code is 1 if reliable
 * events were lost, however good the other figures are.
 */
using System.CommandLine;

namespace Skirmish.Toolbox;

sealed class LoadCommand : Command
{
    const int MostClients = 4000;

    readonly Option<int> clients = new("--clients")
    {
        Description = "How many play, in rooms of ten.",
        DefaultValueFactory = _ => 500,
    };

    readonly Option<int> seconds = new("--seconds")
    {
        Description = "For how long to measure.",
        DefaultValueFactory = _ => 10,
    };

    public LoadCommand() : base("load", "Measures the servers under load on loopback, and ends with a line of JSON.")
    {
        Add(clients);
        Add(seconds);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var (count, duration) = (given.GetValue(clients), given.GetValue(seconds));
        // A lone client would have nobody to hear it.
        if (count is < 2 or > MostClients || duration < 1)
            throw new StartupException($"A load takes 2 to {MostClients} clients and at least a second.");
        var relay = RelayLoad.Measure(count, duration);
        // The duration applies to each measurement: 10 seconds means 2 + 10 + 1 for the relay,
        // besides seating, and then 10 more for the writes.
        var profileWrites = ProfileWriteLoad.Measure(TimeSpan.FromSeconds(duration)).GetAwaiter().GetResult();
        var report = new LoadReport(
            count,
            Math.Round(relay.DeliveriesPerSecond),
            Math.Round(relay.RelayCores, 2),
            Math.Round(relay.LatencyP99, 1),
            relay.ReliableLost,
            Math.Round(profileWrites));
        Console.WriteLine(JsonLine.Of(report));
        return relay.ReliableLost == 0 ? 0 : 1;
    }
}
