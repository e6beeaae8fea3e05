using System.Net;
using System.Net.Security;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>A whole server: the accounts over HTTPS, and the relay of the rooms over UDP.</summary>
public sealed partial class GameHost : IAsyncDisposable
{
    const string DatabaseFile = "accounts.db";

    readonly ServerFolder folder;
    readonly TicketStore tickets = new(TimeProvider.System);
    ServerSettings settings = new();
    UdpRelay? relay;
    AccountStore? store;
    WebApplication? web;
    RefusalLog? refusals;

    GameHost(ServerFolder folder) => this.folder = folder;

    /// <summary>For clients on this machine.</summary>
    public ServerAddress LocalAddress { get; private set; } = null!;

    /// <summary>For players to give as their server.</summary>
    public ServerAddress PublicAddress { get; private set; } = null!;

    /// <summary>Where the sign-ins hash their passwords.</summary>
    public PasswordWork Passwords { get; } = new();

    /// <param name="folder">The host's from here on, also if it fails to start.</param>
    /// <param name="listen">For TCP and UDP alike. With port 0 the system picks one for each.</param>
    public static async Task<GameHost> Start(ServerFolder folder, IPEndPoint listen, ILogger logger)
    {
        var host = new GameHost(folder);
        try
        {
            await host.Open(listen, logger);
            return host;
        }
        catch
        {
            await host.DisposeAsync();
            throw;
        }
    }

    /// <summary>Lets the requests under way finish first.</summary>
    public async ValueTask DisposeAsync()
    {
        if (web is not null)
        {
            await web.StopAsync();
            await web.DisposeAsync();
        }
        relay?.Dispose();
        refusals?.Dispose();
        store?.Dispose();
        folder.Dispose();
    }

    async Task Open(IPEndPoint listen, ILogger logger)
    {
        if (folder.Exposure is { } exposure)
            logger.LogWarning("{Exposure}", exposure);
        settings = ServerSettings.Read(folder.Location);
        var certificate = ServerCertificate.Load(folder.Location, settings);
        store = new(Path.Combine(folder.Location, DatabaseFile));
        refusals = new(logger, TimeProvider.System);
        relay = new(listen, tickets, logger, settings.RelaySessionsPerAddress, refusals);
        web = BuildWeb(listen, certificate, logger);
        MapRoutes(web, new(store, TimeProvider.System, Passwords));
        await web.StartAsync();
        Announce(listen.Address, new Uri(web.Urls.Single()).Port, certificate);
    }

    void Announce(IPAddress listening, int port, SslStreamCertificateContext certificate)
    {
        var isEverywhere = listening.Equals(IPAddress.Any) || listening.Equals(IPAddress.IPv6Any);
        var fingerprint = certificate.TargetCertificate.Fingerprint;
        LocalAddress = new($"{(isEverywhere ? IPAddress.Loopback : listening)}", port, fingerprint);
        PublicAddress = new(
            settings.PublicHost ?? (isEverywhere ? ThisMachine.NetworkName() : LocalAddress.Host),
            port,
            settings.CertificateFile is null ? fingerprint : null);
        folder.Publish(LocalAddress);
    }
}
