using System.Net;
using Microsoft.Extensions.Logging;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// The server of a game that was given none: the one that already runs from the folder, or else one started inside this
/// process, on loopback only. When the window that hosts it closes, the next to ask takes over.
/// </summary>
public sealed class LocalServer(string folder, ILogger logger) : IAsyncDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    readonly SemaphoreSlim turn = new(1);
    GameHost? own;
    bool isDisposed;

    /// <summary>May take a second, some of it before the first await: call it off the frame's thread.</summary>
    public async Task<ServerAddress> Locate()
    {
        await turn.WaitAsync();
        try
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            return own?.LocalAddress ?? await FindOrStart();
        }
        finally
        {
            turn.Release();
        }
    }

    public async ValueTask DisposeAsync()
    {
        await turn.WaitAsync();
        (var host, own, isDisposed) = (own, null, true);
        turn.Release();
        if (host is not null)
            await host.DisposeAsync();
    }

    async Task<ServerAddress> FindOrStart()
    {
        for (var waited = TimeSpan.Zero; waited < Patience; waited += Pause)
        {
            if (ServerFolder.TryHold(folder) is { } held)
                return (own = await GameHost.Start(held, new(IPAddress.Loopback, port: 0), logger)).LocalAddress;
            if (ServerFolder.ReadAddress(folder) is { } address)
                return address;
            await Task.Delay(Pause);
        }
        throw new IOException($"Another process holds {folder}, and has started no server there.");
    }
}
