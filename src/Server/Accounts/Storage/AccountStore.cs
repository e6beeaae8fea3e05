/*
 * Keeps accounts and sessions, with every query run as a job on one shared Database. Jobs run one
 * after another and finish once their batch is committed, so a method that reads and then writes
 * within one job cannot be interleaved with another. Posts that change an account go through Find,
 * which checks the claim, and then Update. A job that throws fails its whole batch.
 */
using System.Data;
using Dapper;

namespace Skirmish.Server;

/// <summary>The accounts and their sessions, in SQLite.</summary>
/// <param name="path">The database's file; null keeps it in memory.</param>
public sealed class AccountStore(string? path) : IDisposable
{
    /// <summary>A login beyond this many ends the account's oldest session.</summary>
    const int SessionsPerAccount = 8;

    /// <summary>
    /// Runs at every start, and leaves a table that exists as it is. Add inserts by position, so
    /// its values must follow this column order. UNIQUE lets many rows hold NULL, as guests do in
    /// Email. Name is only indexed: Add and Rename keep it unique themselves, ignoring ASCII case.
    /// </summary>
    const string Schema = """
        CREATE TABLE IF NOT EXISTS Accounts (
            Id INTEGER PRIMARY KEY,
            Email TEXT COLLATE NOCASE UNIQUE,
            PasswordHash TEXT,
            DeviceHash TEXT UNIQUE,
            Name TEXT COLLATE NOCASE NOT NULL,
            Coins INTEGER NOT NULL,
            Diamonds INTEGER NOT NULL,
            RemoveAds INTEGER NOT NULL,
            Inventory TEXT NOT NULL,
            Matches INTEGER NOT NULL,
            Wins INTEGER NOT NULL,
            Kills INTEGER NOT NULL,
            Weapons TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS AccountsByName ON Accounts (Name);
        CREATE INDEX IF NOT EXISTS AccountsByWins ON Accounts (Wins DESC);
        CREATE INDEX IF NOT EXISTS AccountsByKills ON Accounts (Kills DESC);
        CREATE TABLE IF NOT EXISTS Sessions (
            Id INTEGER PRIMARY KEY,
            Hash TEXT NOT NULL UNIQUE,
            Account INTEGER NOT NULL REFERENCES Accounts);
        CREATE INDEX IF NOT EXISTS SessionsByAccount ON Sessions (Account);
        """;

    readonly Database database = new(path, Schema);

    public void Dispose() => database.Dispose();

    /// <summary>How many sessions are open, on every account together.</summary>
    public Task<long> CountSessions() => database.Run(sql => sql.ExecuteScalar<long>("SELECT COUNT(*) FROM Sessions"));

    /// <returns>The new account's id, or null when its address, device or name is another account's.</returns>
    internal Task<long?> Add(Account account) => database.Run(sql => sql.QuerySingleOrDefault<long?>(
        """
        INSERT INTO Accounts SELECT
            NULL, @Email, @PasswordHash, @DeviceHash, @Name, @Coins, @Diamonds, @RemoveAds, @Inventory,
            @Matches, @Wins, @Kills, @Weapons
        WHERE NOT EXISTS (SELECT 1 FROM Accounts WHERE Name = @Name)
        ON CONFLICT DO NOTHING RETURNING Id
        """,
        account));

    /// <summary>
    /// The column's NOCASE applies here, so an address is found in whatever ASCII case it is typed.
    /// </summary>
    internal Task<Account?> FindByEmail(string email) =>
        database.Run(sql =>
            sql.QuerySingleOrDefault<Account>("SELECT * FROM Accounts WHERE Email = @email", new { email }));

    internal Task<Account?> FindByDevice(string hash) =>
        database.Run(sql =>
            sql.QuerySingleOrDefault<Account>("SELECT * FROM Accounts WHERE DeviceHash = @hash", new { hash }));

    /// <summary>
    /// Inserts first, then keeps the 8 highest ids: a ninth login deletes the lowest, and claims
    /// with that session stop holding. SQLite takes OFFSET only after a LIMIT, and -1 means no
    /// limit.
    /// </summary>
    internal Task AddSession(long account, string hash) => database.Run(sql => sql.Execute(
        """
        INSERT INTO Sessions (Hash, Account) VALUES (@hash, @account);
        DELETE FROM Sessions WHERE Id IN
            (SELECT Id FROM Sessions WHERE Account = @account ORDER BY Id DESC LIMIT -1 OFFSET @kept)
        """,
        new { hash, account, kept = SessionsPerAccount }));

    /// <returns>False when the claim does not hold.</returns>
    internal Task<bool> Change(Claim claim, Func<Account, Account> change) =>
        database.Run(sql => Find(sql, claim) is { } account && Update(sql, change(account)));

    internal Task<RenameOutcome> Rename(Claim claim, string name) => database.Run(sql =>
    {
        if (Find(sql, claim) is not { } account)
            return RenameOutcome.NotSignedIn;
        // Leaving out the player's own row allows a change of case, such as "ann" to "Ann". No row
        // reads as false.
        if (sql.ExecuteScalar<bool>(
            "SELECT 1 FROM Accounts WHERE Name = @name AND Id != @Id", new { name, account.Id }))
        {
            return RenameOutcome.Taken;
        }
        Update(sql, account with { Name = name });
        return RenameOutcome.Renamed;
    });

    internal Task<IEnumerable<(string Name, int Score)>> MostWins(int count) =>
        Ranking("SELECT Name, Wins FROM Accounts ORDER BY Wins DESC, Id LIMIT @count", count);

    internal Task<IEnumerable<(string Name, int Score)>> MostKills(int count) =>
        Ranking("SELECT Name, Kills FROM Accounts ORDER BY Kills DESC, Id LIMIT @count", count);

    /// <summary>
    /// Tuples are filled by column position, so a query must select the name first and the score
    /// second. Ties go to the lower id.
    /// </summary>
    Task<IEnumerable<(string Name, int Score)>> Ranking(string query, int count) =>
        database.Run(sql => sql.Query<(string Name, int Score)>(query, new { count }));

    /// <summary>
    /// IS also matches NULL with NULL, where = would not: a guest's claim has no e-mail and must
    /// find a row without one. The session alone is not enough; the identity must be that of the
    /// session's account.
    /// </summary>
    static Account? Find(IDbConnection sql, Claim claim) => sql.QuerySingleOrDefault<Account>(
        """
        SELECT Accounts.* FROM Sessions JOIN Accounts ON Accounts.Id = Sessions.Account
        WHERE Hash = @SessionHash AND Email IS @Email AND DeviceHash IS @DeviceHash
        """,
        claim);

    /// <summary>
    /// Writes only the columns listed: a change function that sets another, such as Matches or
    /// RemoveAds, has no effect and still gets true.
    /// </summary>
    static bool Update(IDbConnection sql, Account account) => sql.Execute(
        """
        UPDATE Accounts SET
            Name = @Name, Coins = @Coins, Diamonds = @Diamonds, Inventory = @Inventory,
            Wins = @Wins, Kills = @Kills, Weapons = @Weapons
        WHERE Id = @Id
        """,
        account) == 1;
}
