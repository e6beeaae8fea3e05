using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Skirmish.Server;

static class ThisMachine
{
    /// <summary>The best guess at how others reach it: its address on the network that has the way out.</summary>
    public static string NetworkName() =>
        NetworkInterface.GetAllNetworkInterfaces()
            .Where(card => card.OperationalStatus == OperationalStatus.Up)
            .Select(card => card.GetIPProperties())
            .OrderByDescending(card => card.GatewayAddresses.Count)
            .SelectMany(card => card.UnicastAddresses, (_, entry) => entry.Address)
            .FirstOrDefault(address =>
                address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address))
            ?.ToString()
        ?? Dns.GetHostName();
}
