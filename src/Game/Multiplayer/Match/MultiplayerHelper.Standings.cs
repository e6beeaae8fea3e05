namespace Skirmish.Game;

// Counting and ordering the players of a room. Equals stay in the order of their arrival.
public static partial class MultiplayerHelper
{
    /// <summary>Most kills first, then fewest deaths.</summary>
    public static readonly Comparison<RoomPlayer> ByKills = static (a, b) =>
        (b.Get(PlayerKeys.Kills), a.Get(PlayerKeys.Deaths), a.Number)
            .CompareTo((a.Get(PlayerKeys.Kills), b.Get(PlayerKeys.Deaths), b.Number));

    public static readonly Comparison<RoomPlayer> ByScore = static (a, b) =>
        (b.Get(PlayerKeys.MatchScore), a.Number).CompareTo((a.Get(PlayerKeys.MatchScore), b.Number));

    /// <summary>A player who has only just arrived has none yet.</summary>
    public static bool HasProperties(RoomPlayer player) => player.Has(PlayerKeys.Deaths);

    /// <summary>In a survival round.</summary>
    public static bool IsAlive(RoomPlayer player) => HasProperties(player) && player.Get(PlayerKeys.Deaths) == 0;

    public static int LivePlayerCount(IReadOnlyList<RoomPlayer> players) => players.CountWhere(IsAlive);

    public static int LivePlayerCount(IReadOnlyList<RoomPlayer> players, Teams team) =>
        players.CountWhere(team, static (player, team) => IsAlive(player) && player.Get(PlayerKeys.Team) == team);

    /// <summary>
    /// The order of a scoreboard. In survival the living come first, and then the others by their places.
    /// </summary>
    public static IEnumerable<RoomPlayer> ManagePlayers(IEnumerable<RoomPlayer> players, bool isSurvive) => isSurvive
        ? players.OrderBy(player =>
            IsAlive(player) ? (0, -player.Get(PlayerKeys.Kills)) : (1, player.Get(PlayerKeys.Place)))
        : players.Order(Comparer<RoomPlayer>.Create(ByKills));

    /// <summary>Counts without allocating, so it may be used every frame.</summary>
    public static int CountWhere(this IReadOnlyList<RoomPlayer> players, Func<RoomPlayer, bool> counts) =>
        players.CountWhere(counts, static (player, counts) => counts(player));

    /// <inheritdoc cref="CountWhere(IReadOnlyList{RoomPlayer}, Func{RoomPlayer, bool})"/>
    public static int CountWhere<T>(this IReadOnlyList<RoomPlayer> players, T given, Func<RoomPlayer, T, bool> counts)
    {
        var count = 0;
        for (var i = 0; i < players.Count; i++)
            count += counts(players[i], given) ? 1 : 0;
        return count;
    }

    /// <summary>Whole minutes and seconds, as in "02:05"; a time that has run out reads "00:00".</summary>
    public static ClockReading FormatTime(double time) => new(Math.Max((int)time, 0));

    /// <summary>Becomes text only when it is formatted, which allocates nothing.</summary>
    public readonly record struct ClockReading(int Seconds) : ISpanFormattable
    {
        public bool TryFormat(
            Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider) =>
            destination.TryWrite($"{Seconds / 60:00}:{Seconds % 60:00}", out charsWritten);

        public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

        public override string ToString() => $"{this}";
    }
}
