using System.Globalization;

namespace Skirmish.Rooms;

/// <summary>
/// Asks the player's server which server has a region's rooms, and that one for a ticket to its relay.
/// </summary>
/// <param name="locate">Finds the player's server. It is called on the thread pool.</param>
public sealed class HttpsTicketSource(HttpsClient https, Func<Task<ServerAddress>> locate) : ITicketSource
{
    /// <summary>The reply to a post to <see cref="ServerPaths.Ticket"/>.</summary>
    public static string Reply(int relayPort, Ticket ticket) => $"{relayPort}/{ticket.ToText()}";

    public async Task<RelayAccess> FetchAsync(string region, CancellationToken cancellation)
    {
        var server = await ServerOf(region).WaitAsync(cancellation);
        var reply = await https.Post(server, ServerPaths.Ticket).WaitAsync(cancellation);
        return reply.Split('/') is [var port, var text] && Ticket.TryParse(text, out var ticket)
            ? new(server.Host, ushort.Parse(port, CultureInfo.InvariantCulture), ticket)
            : throw new InvalidDataException("The server's answer is not a ticket.");
    }

    async Task<ServerAddress> ServerOf(string region)
    {
        var home = await Task.Run(locate);
        var reply = await https.Get(home, ServerPaths.Regions + Uri.EscapeDataString(region));
        if (reply == "")
            return home;
        return ServerAddress.TryParse(reply, out var other)
            ? other
            : throw new InvalidDataException("The server's answer is not an address.");
    }
}
