/*
 * Runs real hosts on loopback ports, over a temporary folder for each test, and talks to them
 * through HTTPS. The start helper writes the settings, takes hold of the folder and starts a host
 * on it, with port 0 so that the system picks a free one. The client remembers the session of a
 * login, so a guest has to log in through it before saving coins. Tests that read the log or start
 * a successor dispose of the first host beforehand.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Skirmish.Harness;
using Skirmish.Rooms;

namespace Skirmish.Server.Tests.Accounts;

public sealed class GameHostTests : IDisposable
{
    const string Device = "0123456789abcdef0123456789abcdef";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly HttpsClient client = new();

    public void Dispose()
    {
        client.Dispose();
        // Each test has to dispose of its hosts before it ends, since Windows does not delete
        // files that are still open.
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Only_the_pinned_certificate_is_accepted()
    {
        await using var host = await Start();
        // Going through the printed form checks that the fingerprint survives being written out
        // and typed in.
        Assert.True(ServerAddress.TryParse($"{host.PublicAddress}", out var typed));

        Assert.Equal("OK", await client.Get(typed, ServerPaths.Reachable));
        // A missing pin must be refused just like a wrong one, and not switch the check off.
        foreach (var pin in new[] { new string('0', 64), null })
        {
            await Assert.ThrowsAsync<HttpRequestException>(
                () => client.Get(typed with { Fingerprint = pin }, ServerPaths.Reachable));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_configured_certificate_is_shown_in_place_of_an_own_one_and_not_pinned(bool hasKeyApart)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var now = DateTimeOffset.UtcNow;
        using var signed = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        var (certificate, privateKey) = (signed.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem());
        // Without a key file in the settings, the key has to stand in the certificate's own file.
        // signed.key is written in both cases, but named only in one.
        var pem = hasKeyApart ? certificate : $"{certificate}\n{privateKey}";
        File.WriteAllText(Path.Combine(folder.FullName, "signed.pem"), pem);
        File.WriteAllText(Path.Combine(folder.FullName, "signed.key"), privateKey);

        var keyFile = hasKeyApart ? "\"signed.key\"" : "null";
        await using var host = await Start($$"""{ "certificateFile": "signed.pem", "keyFile": {{keyFile}} }""");

        // The public address carries no pin, so players' clients depend on ordinary validation.
        // The local address keeps one, because a self-signed certificate for localhost would not
        // pass that.
        Assert.Null(host.PublicAddress.Fingerprint);
        Assert.Equal(signed.Fingerprint, host.LocalAddress.Fingerprint);
        Assert.Equal("OK", await client.Get(host.LocalAddress, ServerPaths.Reachable));
        // This is the file in which a server keeps a certificate of its own making; none may
        // appear here.
        Assert.False(File.Exists(Path.Combine(folder.FullName, "certificate.pem")));
    }

    [Fact]
    public async Task A_second_window_finds_the_first_and_takes_over_from_it_with_the_session_intact()
    {
        await using var first = new LocalServer(folder.FullName, NullLogger.Instance);
        await using var second = new LocalServer(folder.FullName, NullLogger.Instance);
        // Not awaited yet, so the two searches may overlap. Both have to end at one server.
        var hosting = first.Locate();
        Assert.Equal(await second.Locate(), await hosting);
        Assert.Equal("1", await LogInGuest(await hosting));

        // The declaration above disposes of it once more at the end of the test, so a second call
        // must do no harm.
        await first.DisposeAsync();
        var successor = await second.Locate();

        // Only the fingerprint is compared, as the successor may listen on another port.
        Assert.Equal((await hosting).Fingerprint, successor.Fingerprint);
        Assert.Equal("Success", await SaveCoins(client, successor));
        // The same device ID without the session fails, which shows that the save above succeeded
        // because of the session.
        using var stranger = new HttpsClient();
        Assert.Equal("Failed", await SaveCoins(stranger, successor));
    }

    [Fact]
    public async Task No_secret_is_kept_as_it_was_sent()
    {
        // The host is gone at the end of this block, so the files are complete and closed when
        // they are read.
        await using (var host = await Start())
        {
            await LogInGuest(host.LocalAddress);
            await client.Post(
                host.LocalAddress, "/vql/er.php",
                ("userEmail", "a@bc.de"), ("password", "hunter2"), ("playername", "a"));
        }

        var kept = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
        // The address is the control: finding it proves that the search reaches the stored
        // account, without which the two absences below would mean nothing.
        Assert.Contains("a@bc.de", kept, StringComparison.Ordinal);
        Assert.DoesNotContain("hunter2", kept, StringComparison.Ordinal);
        Assert.DoesNotContain(Device, kept, StringComparison.Ordinal);
    }

    // An operator makes the folder to put settings.json in, and so it is made as any other: readable by everyone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Nothing_that_the_server_keeps_in_its_folder_can_be_read_by_other_users(bool wasLeftOpen)
    {
        // Windows has no Unix file modes, and setting one there throws.
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode Readable = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        const UnixFileMode Searchable = UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        // This is mode 755, and the files below get 644.
        folder.UnixFileMode = Readable | UnixFileMode.UserExecute | Searchable;
        if (wasLeftOpen)
        {
            // An earlier run creates the files, which are then opened up to everyone, so the next
            // start has to tighten existing files and not just create new ones privately.
            await using (var earlier = await Start())
                await LogInGuest(earlier.LocalAddress);
            foreach (var file in folder.GetFiles())
                file.UnixFileMode = Readable;
            // Set again because the earlier start has already closed the folder to others.
            folder.UnixFileMode = Readable | UnixFileMode.UserExecute | Searchable;
        }
        var logger = new RecordingLogger();

        await using var host = await Start(logger: logger);
        var server = host.LocalAddress;
        await LogInGuest(server);
        Assert.Equal("Success", await SaveCoins(client, server));
        await client.Post(server, "/vql/er.php", ("userEmail", "a@bc.de"), ("password", "x"), ("playername", "Al"));

        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, folder.UnixFileMode);
        // The settings are the operator's file, written here by the test, and keep the mode they
        // came with.
        var kept = folder.GetFiles().Where(file => file.Name != ServerSettings.FileName).ToArray();
        // At least these files must exist, or the check of modes below could pass on too few. The
        // host is still running, as SQLite normally removes the -wal and -shm files when the last
        // connection closes.
        Assert.Superset(
            new HashSet<string>
            {
                "accounts.db", "accounts.db-wal", "accounts.db-shm", "certificate.pem", "lock", "address",
            },
            kept.Select(file => file.Name).ToHashSet());
        // The name is compared along with the mode so that a failure tells which file it was.
        Assert.All(kept, file => Assert.Equal((file.Name, OwnerOnly), (file.Name, file.UnixFileMode)));
        Assert.Single(logger.Warnings, warning => warning.Contains(folder.FullName, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Floods_and_oversized_requests_are_turned_away_while_the_rest_is_served()
    {
        // Sign-ins have an allowance of their own: with both used up, other posts are still served
        // until theirs is spent.
        await using var host = await Start("""{ "loginsPerMinute": 2, "requestsPerMinute": 4 }""");
        var server = host.LocalAddress;
        await LogInGuest(server);
        await LogInGuest(server);

        Assert.Equal(HttpStatusCode.TooManyRequests, await Refusal(LogInGuest(server)));
        // Another sign-in endpoint, spelt with a trailing slash, draws on the same used-up
        // allowance.
        Assert.Equal(HttpStatusCode.TooManyRequests, await Refusal(client.Post(server, "/vql/el.php/")));
        Assert.Equal(
            HttpStatusCode.BadRequest, await Refusal(client.Post(server, "/vql/un.php", ("username", new('x', 9000)))));
        Assert.Equal(HttpStatusCode.NotFound, await Refusal(client.Get(server, "/vql/el.php")));
        Assert.Equal("Success", await SaveCoins(client, server));
        Assert.Equal("Success", await SaveCoins(client, server));
        Assert.Equal(HttpStatusCode.TooManyRequests, await Refusal(SaveCoins(client, server)));
        // The reachability check is answered even when both allowances are spent.
        Assert.Equal("OK", await client.Get(server, ServerPaths.Reachable));
    }

    [Fact]
    public async Task Wrong_sign_ins_from_many_addresses_hash_a_few_at_a_time_and_the_rest_are_told_to_wait()
    {
        await using var host = await Start();
        var server = host.LocalAddress;
        Assert.Equal("1", await client.Post(
            server, "/vql/er.php", ("userEmail", "a@bc.de"), ("password", "right"), ("playername", "a1")));
        var strangers = Enumerable.Range(2, 24).Select(lastByte => new Stranger(server, lastByte)).ToList();

        // Within each address's limit; half for an account that exists, half for addresses that have none.
        var answers = await Task.WhenAll(strangers.SelectMany(stranger => Enumerable.Range(0, 12).Select(attempt =>
            stranger.Post(
                "el.php",
                ("userEmail", attempt % 2 == 0 ? "a@bc.de" : $"x{attempt}@bc.de"),
                ("password", "wrong")))));

        // A wrong password and an unknown address get the same 0, so the answer does not tell
        // which addresses have accounts.
        Assert.All(answers, answer => Assert.True(
            answer is (HttpStatusCode.OK, "0") or (HttpStatusCode.TooManyRequests, "")));
        Assert.Contains(answers, answer => answer.Status == HttpStatusCode.TooManyRequests);
        Assert.Contains(answers, answer => answer.Status == HttpStatusCode.OK);
        // Equality shows two things: the slots were all in use at some moment, and their number
        // was never exceeded.
        Assert.Equal(host.Passwords.Slots, host.Passwords.MostAtOnce);
        // A quarter of the processors, but at least one: 16 give 4 slots, and 2 give 1.
        Assert.Equal(Math.Max(1, Environment.ProcessorCount / 4), host.Passwords.Slots);
        // After up to 144 wrong passwords for this account, its owner still gets in from a fresh
        // address: the slots are free again and the account is not locked.
        using var player = new Stranger(server, 30);
        Assert.StartsWith("1/a1/", (await player.Post("el.php", ("userEmail", "a@bc.de"), ("password", "right"))).Text);
        strangers.ForEach(stranger => stranger.Dispose());
    }

    [Fact]
    public async Task What_is_turned_away_is_summed_up_in_the_log_once_for_each_cause_and_address_with_no_secret()
    {
        var log = new RecordingLogger();
        // The log is read after this block, because disposing of the host is the latest moment for
        // the summaries to be written.
        await using (var host = await Start("""{ "loginsPerMinute": 3, "requestsPerMinute": 4 }""", log))
        {
            using var guesser = new Stranger(host.LocalAddress, 7);
            using var flooder = new Stranger(host.LocalAddress, 8);
            // Of five attempts, the guesser has three checked and two over the limit; the flooder
            // has four unreadable forms and one over the limit. That makes two causes for each
            // address.
            for (var attempt = 0; attempt < 5; attempt++)
            {
                await guesser.Post("el.php", ("userEmail", "a@bc.de"), ("password", "hunter2"));
                await flooder.Post("un.php", ("userEmail", "NULL"), ("deviceID", Device), ("username", new('x', 9000)));
            }
        }

        // Comparing the whole texts also rules out any password, device ID or e-mail address in
        // them. They are sorted because their order is not part of the rule.
        Assert.Equal(
            [
                "Refused: account requests over the limit from 127.0.0.8.",
                "Refused: forms that could not be read from 127.0.0.8.",
                "Refused: sign-ins over the limit from 127.0.0.7.",
                "Refused: sign-ins with a wrong address or password from 127.0.0.7.",
            ],
            log.Warnings.Order());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task A_region_that_the_settings_send_elsewhere_gets_its_tickets_there()
    {
        // Inside the test's own folder, so that it is deleted along with it.
        var abroad = ServerFolder.TryHold(Path.Combine(folder.FullName, "abroad"))!;
        await using var far = await GameHost.Start(abroad, new(IPAddress.Loopback, 0), NullLogger.Instance);
        await using var home = await Start($$"""{ "regions": { "jp": "{{far.PublicAddress}}" } }""");

        // Each host has a relay port of its own, so the port in a ticket tells which host issued
        // it. The second comparison shows that a region without an entry stays at home.
        Assert.Equal(await RelayPort(far, "eu"), await RelayPort(home, "jp"));
        Assert.NotEqual(await RelayPort(far, "eu"), await RelayPort(home, "eu"));

        async Task<int> RelayPort(GameHost asked, string region) =>
            (await new HttpsTicketSource(client, () => Task.FromResult(asked.LocalAddress))
                .FetchAsync(region, default)).Port;
    }

    /// <summary>
    /// Broken JSON, a misspelt key and a malformed fingerprint. The misspelt key must stop the
    /// start as well, or an operator would believe that a setting was in force.
    /// </summary>
    [Theory]
    [InlineData("{ nonsense")]
    [InlineData("""{ "regoins": {} }""")]
    [InlineData("""{ "regions": { "eu": "host:1/not-a-fingerprint" } }""")]
    public async Task Bad_settings_stop_the_start_and_free_the_folder(string settings)
    {
        await Assert.ThrowsAsync<InvalidDataException>(() => Start(settings));

        // This works only if the failed start has let go of the folder.
        await using var host = await Start();
    }

    /// <summary>
    /// Settings are overwritten at each start, while the folder's other files stay, which tests
    /// with a second start rely on.
    /// </summary>
    Task<GameHost> Start(string settings = "{}", ILogger? logger = null)
    {
        File.WriteAllText(Path.Combine(folder.FullName, ServerSettings.FileName), settings);
        var held = ServerFolder.TryHold(folder.FullName)!;
        return GameHost.Start(held, new(IPAddress.Loopback, 0), logger ?? NullLogger.Instance);
    }

    Task<string> LogInGuest(ServerAddress server) =>
        client.Post(server, "/vql/gr.php", ("deviceID", Device), ("playername", "Guest1"));

    static Task<string> SaveCoins(HttpsClient sender, ServerAddress server) =>
        sender.Post(server, "/vql/uc.php", ("userEmail", "NULL"), ("deviceID", Device), ("playerCoins", "7"));

    /// <summary>
    /// Expects the client to throw on an error status, and fails if the request succeeds. The
    /// status is null when no response came at all.
    /// </summary>
    static async Task<HttpStatusCode?> Refusal(Task request) =>
        (await Assert.ThrowsAsync<HttpRequestException>(() => request)).StatusCode;
}
