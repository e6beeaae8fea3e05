using Microsoft.Extensions.Logging;
using Skirmish.Server;

namespace Skirmish.Launcher;

/// <summary>
/// A window's way to its server: the one that was named, or else this machine's. Nothing happens until it is used.
/// </summary>
sealed class ServerLink : IDisposable
{
    readonly HttpsClient https = new();
    readonly LocalServer local;

    public ServerLink(ServerAddress? named, string localFolder, ILogger logger)
    {
        local = new(localFolder, logger);
        Func<Task<ServerAddress>> locate = named is null ? local.Locate : () => Task.FromResult(named);
        Web = new(https, locate);
        Rooms = new(new HttpsTicketSource(https, locate), logger);
    }

    public ServerWebClient Web { get; }

    public UdpConnector Rooms { get; }

    public void Dispose()
    {
        https.Dispose();
        local.DisposeAsync().AsTask().Wait();
    }
}
