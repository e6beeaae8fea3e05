using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Skirmish.Server;

namespace Skirmish.Toolbox;

/// <summary>Guests who post their coins as fast as a real server, writing to a real disk, answers them.</summary>
static class ProfileWriteLoad
{
    /// <summary>Fewer than the logins that one address is allowed in a minute.</summary>
    const int Guests = 25;

    /// <returns>Writes a second.</returns>
    public static async Task<double> Measure(TimeSpan duration)
    {
        var folder = Directory.CreateTempSubdirectory("skirmish-load-");
        try
        {
            // The guests all come from one address, which the server would otherwise take for a flood.
            File.WriteAllText(
                Path.Combine(folder.FullName, ServerSettings.FileName),
                $$"""{ "requestsPerMinute": {{int.MaxValue}} }""");
            var listen = new IPEndPoint(IPAddress.Loopback, port: 0);
            await using var host =
                await GameHost.Start(ServerFolder.TryHold(folder.FullName)!, listen, NullLogger.Instance);
            var rates = await Task.WhenAll(
                Enumerable.Range(0, Guests).Select(guest => Play(host.LocalAddress, guest, duration)));
            return rates.Sum();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static async Task<double> Play(ServerAddress server, int guest, TimeSpan duration)
    {
        using var https = new HttpsClient();
        var (device, guestEmail) =
            ((AccountFields.DeviceId, $"{guest:D32}"), (AccountFields.Email, AccountFields.GuestEmail));
        await https.Post(
            server, AccountPages.AddressOf(AccountPages.LogInAsGuest), device,
            (AccountFields.PlayerName, $"Guest{guest}"));

        var (clock, writes) = (Stopwatch.StartNew(), 0);
        for (; clock.Elapsed < duration; writes++)
        {
            var reply = await https.Post(
                server, AccountPages.AddressOf(AccountPages.SaveCoins), guestEmail, device,
                (AccountFields.Coins, $"{writes}"));
            if (reply != AccountReplies.Saved)
                throw new InvalidOperationException($"A write was answered with \"{reply}\".");
        }
        return writes / clock.Elapsed.TotalSeconds;
    }
}
