/*
 * Puts the desktop's storage, prompt, permission and web services through their work with real
 * files and loopback sockets. The tests share one temporary folder, one set of preferences and one
 * prompt queue within a case; xUnit makes a new instance for each case, and Dispose removes the
 * folder. A restart is played by building a service anew over the same folder or preferences, so
 * whatever the new one knows was stored. The network tests talk to a listener that never replies,
 * which leaves the client's timeout to end each request.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Skirmish.Rooms;

namespace Skirmish.Desktop.Tests.Device;

public sealed class DesktopDeviceTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Preferences preferences = new();
    readonly PromptQueue prompts = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_sealed_secret_comes_back_is_private_and_is_replaced_when_damaged()
    {
        var path = Path.Combine(folder.FullName, "password");
        new EncryptedFile(path).Write([.. "hunter2"u8]);

        Assert.Equal("hunter2"u8.ToArray(), new EncryptedFile(path).Read());
        foreach (var file in folder.GetFiles())
        {
            // The loop takes in the key file as well as the sealed one, so neither may show the
            // text or be open to others.
            Assert.DoesNotContain("hunter2", File.ReadAllText(file.FullName), StringComparison.Ordinal);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode);
        }

        // The key lies beside the sealed file, under its name plus ".key". A damaged key must not
        // stop a later write, which has to leave a pair that can be read again.
        File.WriteAllText(path + ".key", "damaged");
        new EncryptedFile(path).Write([.. "again"u8]);
        Assert.Equal("again"u8.ToArray(), new EncryptedFile(path).Read());
    }

    [Fact]
    public void Of_the_notifications_that_fell_due_the_last_is_shown_once_and_the_rest_of_the_schedule_stays()
    {
        var today = new DateTime(2030, 1, 1);
        var first = Start(today);
        foreach (var days in new[] { 1, 2, 3 })
            first.Schedule(new("channel", $"Day {days}", "", "", "", today.AddDays(days)));
        first.Save();

        // At day 2.5 both Day 1 and Day 2 are due, and only the later one becomes a prompt. Saving
        // then drops them from the schedule, so the start at day 2.6 asks nothing and still holds
        // Day 3.
        Start(today.AddDays(2.5)).Save();
        Assert.Equal("Day 2", prompts.Current?.Title);
        prompts.Answer(prompts.Current!, isAccepted: true);

        var third = Start(today.AddDays(2.6));
        third.Save();
        Assert.Equal("Day 3", Assert.Single(third.Scheduled).Title);
        Assert.Null(prompts.Current);

        StoredNotifications Start(DateTime now)
        {
            var notifications = new StoredNotifications(folder.FullName, NullLogger.Instance);
            notifications.Restore(now, prompts);
            return notifications;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_microphone_is_asked_for_once_and_the_answer_is_remembered(bool answer)
    {
        new RememberedPermissions(prompts, preferences).Request(Permission.Microphone);
        prompts.Answer(prompts.Current!, answer);

        // Only the preferences can carry the answer over to this second instance. A refusal counts
        // as an answer too, so no new prompt may appear in either case.
        var nextRun = new RememberedPermissions(prompts, preferences);
        nextRun.Request(Permission.Microphone);

        Assert.Null(prompts.Current);
        Assert.Equal(answer, nextRun.IsGranted(Permission.Microphone));
    }

    [Fact]
    public async Task A_server_that_never_answers_ends_in_a_failed_reply()
    {
        using var silent = new TcpListener(IPAddress.Loopback, port: 0);
        silent.Start();
        using var https = new HttpsClient { Timeout = TimeSpan.FromMilliseconds(200) };
        var address = new ServerAddress("127.0.0.1", ((IPEndPoint)silent.LocalEndpoint).Port);

        var reply = await new ServerWebClient(https, () => Task.FromResult(address)).Get(ServerPaths.Reachable);

        Assert.NotNull(reply.Error);
    }

    [Fact]
    public void Posts_to_one_path_go_out_one_after_another_and_all_are_finished_before_quitting()
    {
        using var silent = new TcpListener(IPAddress.Loopback, port: 0);
        silent.Start();
        using var https = new HttpsClient { Timeout = TimeSpan.FromMilliseconds(300) };
        var address = new ServerAddress("127.0.0.1", ((IPEndPoint)silent.LocalEndpoint).Port);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var sent = new System.Collections.Concurrent.ConcurrentQueue<TimeSpan>();
        // The address is asked for as a request sets out, so the time noted here stands for the
        // moment of departure.
        var web = new ServerWebClient(https, () =>
        {
            sent.Enqueue(clock.Elapsed);
            return Task.FromResult(address);
        });

        var posts = new[]
        {
            web.Post("uc.php", [("playerCoins", "700")]),
            web.Post("uc.php", [("playerCoins", "600")]),
        };
        web.FinishPosts(TimeSpan.FromSeconds(5));

        Assert.All(posts, post => Assert.True(post.IsCompleted));
        var times = sent.ToArray();
        // The first post ends only when its 300 ms timeout runs out, so a second that waits for it
        // leaves about 300 ms later. The bound of 250 allows for coarse timers, while posts sent
        // side by side would be almost 0 ms apart.
        Assert.True(
            times[1] - times[0] >= TimeSpan.FromMilliseconds(250),
            $"the second post left {times[1] - times[0]} after the first");
    }
}
