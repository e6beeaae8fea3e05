namespace Skirmish.Toolbox;

/// <summary>The fields of the line that ends a match.</summary>
sealed record MatchLine(bool Finished, bool ClientsAgree, int Kills, int Errors, double GameSeconds, double WallSeconds)
{
    /// <summary>How many were played in a row; the other fields are the last one's.</summary>
    public int Matches { get; init; } = 1;

    /// <summary>How many of the census's counts grew after the first match.</summary>
    public int Grown { get; init; }

    public static MatchLine Of(MatchReport report) =>
        new(report.Finished, report.ClientsAgree, report.Kills, report.Errors, report.GameSeconds, report.WallSeconds);
}
