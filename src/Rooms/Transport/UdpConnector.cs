using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Skirmish.Rooms;

/// <summary>Reaches relays over UDP, with a fresh ticket for each connection.</summary>
public sealed class UdpConnector(ITicketSource tickets, ILogger? logger = null) : IRoomsConnector
{
    /// <summary>
    /// With threads of its own, a link stays alive while a map loads. Without, it moves only when it is polled, which
    /// suits a process that runs hundreds.
    /// </summary>
    public bool UsesThreads { get; init; } = true;

    public IClientLink Open(string region) =>
        new UdpLink(cancellation => LocateAsync(region, cancellation), UsesThreads);

    async Task<UdpLink.Destination?> LocateAsync(string region, CancellationToken cancellation)
    {
        try
        {
            var access = await tickets.FetchAsync(region, cancellation).ConfigureAwait(false);
            var addresses = await Dns.GetHostAddressesAsync(access.Host, cancellation).ConfigureAwait(false);
            var address = addresses.OrderBy(found => found.AddressFamily != AddressFamily.InterNetwork).First();
            return new(new(address, access.Port), access.Ticket);
        }
        catch (Exception failure)
        {
            logger?.LogInformation("The relay of region {Region} cannot be reached: {Reason}", region, failure.Message);
            return null;
        }
    }
}
