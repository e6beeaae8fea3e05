namespace Skirmish.Game;

public sealed record LeaderboardEntry(string Name, string Score)
{
    /// <summary>Reads "name/score," for each entry, best first, and passes over whatever is not one.</summary>
    public static List<LeaderboardEntry> ReadAll(string reply) =>
    [
        .. reply.Split(',')
            .SkipLast(1)
            .Select(entry => entry.Split('/'))
            .Where(pieces => pieces.Length >= 2)
            .Select(pieces => new LeaderboardEntry(pieces[0], pieces[1])),
    ];
}
