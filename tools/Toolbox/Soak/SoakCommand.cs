/*
 * Turns the seed and the minutes into one SoakRun and reports how it went. The time spent in each
 * scene and the text of the faults go to standard error, the summary in JSON to standard output,
 * and the exit code follows the report's own verdict.
 */
using System.CommandLine;

namespace Skirmish.Toolbox;

sealed class SoakCommand : Command
{
    readonly Option<float> minutes = new("--minutes")
    {
        Description = "The minutes of random input, in game time.", DefaultValueFactory = _ => 60,
    };

    readonly Option<int> seed = new("--seed")
    {
        Description = "Sets every die that is rolled.", DefaultValueFactory = _ => 1,
    };

    public SoakCommand() : base(
        "soak", "Plays the whole game with random input, checking every step, and ends with a line of JSON.")
    {
        Add(minutes);
        Add(seed);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var options = new SoakOptions(given.GetValue(seed), given.GetValue(minutes));
        // Fractions are allowed, so 0.5 plays half a minute of game time.
        if (options.Minutes <= 0)
            throw new StartupException("A soak lasts some minutes.");

        using var run = new SoakRun(options);
        var report = run.Run();
        // Whole seconds, right-aligned in seven columns so that the scenes line up: 75.4 becomes
        // 75 after five spaces.
        foreach (var (scene, seconds) in report.SecondsIn)
            Console.Error.WriteLine($"{seconds,7:F0} s in {scene}");
        foreach (var fault in report.Faults)
            Console.Error.WriteLine(fault);
        // Takes only the number of faults, as their text was written above.
        Console.WriteLine(JsonLine.Of(new SoakLine(
            report.Seed, report.GameSeconds, report.WallSeconds,
            report.Visits, report.WaysOut, report.Restarts, report.Faults.Count)));
        return report.Passed ? 0 : 1;
    }

    /// <summary>The fields of the line that ends a soak.</summary>
    sealed record SoakLine(
        int Seed, double GameSeconds, double WallSeconds, int Visits, int WaysOut, int Restarts, int Faults);
}
