using System.Globalization;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// The account endpoints: form posts and GETs with plain-text replies. A request that is refused changes nothing, and
/// one that is accepted is on the disk before it is answered.
/// </summary>
/// <param name="passwords">Where the password hashes run; by default a share of this machine's own.</param>
public sealed partial class AccountService(AccountStore store, TimeProvider calendar, PasswordWork? passwords = null)
{
    const int LeaderboardLength = 50;

    readonly PasswordWork passwords = passwords ?? new();

    /// <summary>The endpoints that take a secret which could be guessed, or that make an account.</summary>
    public static readonly IReadOnlyList<string> SignInFiles =
        [AccountPages.LogIn, AccountPages.Register, AccountPages.LogInAsGuest];

    /// <returns>Null when there is no such endpoint.</returns>
    public async Task<AccountReply?> Answer(AccountRequest request) =>
        (request.File, IsPost: request.Form is not null) switch
        {
            (AccountPages.LogIn, true) => await LogIn(request),
            (AccountPages.Register, true) => await Register(request),
            (AccountPages.LogInAsGuest, true) => await LogInGuest(request),
            (AccountPages.Rename, true) => await Rename(request),
            (AccountPages.SaveCoins, true) => await SaveCoins(request),
            (AccountPages.SaveDiamonds, true) => await SaveDiamonds(request),
            (AccountPages.SaveScore, true) => await SaveScore(request),
            (AccountPages.SaveWeapons, true) => await SaveWeapons(request),
            (AccountPages.SaveInventory, true) => await SaveInventory(request),
            (AccountPages.Time, false) =>
                new(calendar.GetUtcNow().ToString(AccountReplies.TimePattern, CultureInfo.InvariantCulture)),
            (AccountPages.WinsLeaderboard, false) => Leaderboard(await store.MostWins(LeaderboardLength)),
            (AccountPages.KillsLeaderboard, false) => Leaderboard(await store.MostKills(LeaderboardLength)),
            _ => null,
        };

    static AccountReply Leaderboard(IEnumerable<(string Name, int Score)> entries) =>
        new(string.Concat(entries.Select(entry => $"{entry.Name}/{entry.Score},")));
}
