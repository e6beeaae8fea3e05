/*
 * Tries names against a host on a temporary folder, by registering, by joining as a new guest and
 * by renaming. The replies and the leaderboard, which lists accounts without wins too, show
 * whether a name was taken. The guests are told apart by numbered device IDs, and the client keeps
 * their sessions between posts.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Skirmish.Server.Tests.Accounts;

/// <summary>Nobody takes a name through the real server that would pass for another player's.</summary>
public sealed class NameTests : IDisposable
{
    const string Taken = "BobP";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly HttpsClient client = new();

    public void Dispose()
    {
        client.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Changes of case, characters that are invisible or affect the layout of text, and spaces at
    /// the ends.
    /// </summary>
    public static TheoryData<string> Lookalikes() =>
    [
        Taken, "bobp", "BOBP",
        "Bob\u200BP", "Bob\u202EP", "Bob\u2028P", "Bob\u2029P",
        "Bob\u200DP", "\uFEFFBobP", "Bob\u00ADP", "Bob\u2066P", "Bob\U000E0050",
        "BobP ", " BobP",
    ];

    [Theory]
    [MemberData(nameof(Lookalikes))]
    public async Task No_way_of_taking_a_name_takes_one_that_passes_for_anothers(string name)
    {
        await using var host = await Start();
        var server = host.LocalAddress;
        Assert.Equal("1", await NewGuest(server, device: 1, Taken));
        Assert.Equal("1", await NewGuest(server, device: 2, "Renamer"));
        var board = await client.Get(server, "/vql/lbw.php");

        Assert.Equal("0", await Register(server, "c@de.fg", name));
        Assert.Equal("0", await NewGuest(server, device: 3, name));
        var rename = await client.Post(server, "/vql/un.php", [.. Guest(2), ("username", name)]);
        // A rename refuses an unfit name with 0 before it matters whether it is taken: "BobP "
        // gives 0, but "bobp" gives Decline.
        Assert.Equal(PlayerNames.HasHiddenLetters(name) || name.Trim() != name ? "0" : "Decline", rename);

        Assert.Equal(board, await client.Get(server, "/vql/lbw.php"));
        // The same guest, address and device now succeed with distinct names, so the refusals left
        // nothing half done. A visible space inside a name is enough to set it apart.
        Assert.Equal("1", await client.Post(server, "/vql/un.php", [.. Guest(2), ("username", "Bobby")]));
        Assert.Equal("1", await Register(server, "c@de.fg", "BobQ"));
        Assert.Equal("1", await NewGuest(server, device: 3, "Bob P"));
    }

    [Fact]
    public async Task A_returning_guest_gets_in_whatever_name_the_game_offers_and_an_old_name_is_kept()
    {
        await using (var host = await Start())
            Assert.Equal("1", await NewGuest(host.LocalAddress, device: 1, Taken));
        // The server would refuse this name, so it is written straight into the database, once the
        // host has closed it.
        const string Old = "Old\u202Ename";
        // Without pooling, disposing of the connection really closes the file, which the next host
        // and the deletion of the folder need.
        using (var database =
            new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "accounts.db")};Pooling=false"))
        {
            database.Open();
            using var rename = database.CreateCommand();
            rename.CommandText = "UPDATE Accounts SET Name = $name";
            rename.Parameters.AddWithValue("$name", Old);
            Assert.Equal(1, rename.ExecuteNonQuery());
        }

        await using var again = await Start();
        // The leading 0 marks a returning device: its stored name wins, and the offered one is
        // neither adopted nor checked against it.
        Assert.StartsWith($"0/{Old}/", await NewGuest(again.LocalAddress, device: 1, Taken));
        // Keeping an old name does not make it available to a new account.
        Assert.Equal("0", await NewGuest(again.LocalAddress, device: 2, Old));
        Assert.Equal($"{Old}/0,", await client.Get(again.LocalAddress, "/vql/lbw.php"));
    }

    Task<string> Register(ServerAddress server, string email, string name) => client.Post(
        server, "/vql/er.php",
        ("userEmail", email), ("password", "secret"), ("inventory", "0,8"), ("playername", name));

    Task<string> NewGuest(ServerAddress server, int device, string name) =>
        client.Post(server, "/vql/gr.php", ("deviceID", Device(device)), ("inventory", "0,8"), ("playername", name));

    static (string, string)[] Guest(int device) => [("userEmail", "NULL"), ("deviceID", Device(device))];

    /// <summary>
    /// Zeros fill the number up to the 32 characters of a device ID: 1 becomes 31 zeros and a 1.
    /// </summary>
    static string Device(int number) => $"{number}".PadLeft(32, '0');

    /// <summary>
    /// No settings file is written, so the host runs on its defaults. What an earlier host stored
    /// in the folder is still there.
    /// </summary>
    async Task<GameHost> Start()
    {
        var held = ServerFolder.TryHold(folder.FullName)!;
        return await GameHost.Start(held, new(IPAddress.Loopback, 0), NullLogger.Instance);
    }
}
