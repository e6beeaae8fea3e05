using System.Globalization;

namespace Skirmish.Server;

/// <summary>
/// The account endpoints: form posts and GETs with plain-text replies. A request that is refused changes nothing, and
/// one that is accepted is on the disk before it is answered.
/// </summary>
public sealed partial class AccountService(AccountStore store, TimeProvider calendar)
{
    public const string PathPrefix = "/vql/";

    const int LeaderboardLength = 50;

    /// <summary>The endpoints that take a secret which could be guessed, or that make an account.</summary>
    public static readonly IReadOnlyList<string> SignInFiles = ["el.php", "er.php", "gr.php"];

    /// <returns>Null when there is no such endpoint.</returns>
    public async Task<AccountReply?> Answer(AccountRequest request) => (request.File, IsPost: request.Form is not null) switch
    {
        ("el.php", true) => await LogIn(request),
        ("er.php", true) => await Register(request),
        ("gr.php", true) => await LogInGuest(request),
        ("un.php", true) => await Rename(request),
        ("uc.php", true) => await SaveCoins(request),
        ("ud.php", true) => await SaveDiamonds(request),
        ("su.php", true) => await SaveScore(request),
        ("uw.php", true) => await SaveWeapons(request),
        ("ui.php", true) => await SaveInventory(request),
        ("gd.php", false) => new(calendar.GetUtcNow().ToString("dd-MM-yyyy HH:mm:ss", CultureInfo.InvariantCulture)),
        ("lbw.php", false) => Leaderboard(await store.MostWins(LeaderboardLength)),
        ("lbk.php", false) => Leaderboard(await store.MostKills(LeaderboardLength)),
        _ => null,
    };

    static AccountReply Leaderboard(IEnumerable<(string Name, int Score)> entries) =>
        new(string.Concat(entries.Select(entry => $"{entry.Name}/{entry.Score},")));
}
