namespace Skirmish.Toolbox;

/// <summary>The fields of the line that ends a match.</summary>
sealed record MatchLine(bool Finished, bool ClientsAgree, int Kills, int Errors, double GameSeconds, double WallSeconds)
{
    public static MatchLine Of(MatchReport report) =>
        new(report.Finished, report.ClientsAgree, report.Kills, report.Errors, report.GameSeconds, report.WallSeconds);
}
