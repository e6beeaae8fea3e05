using System.Net;
using System.Net.Sockets;

namespace Skirmish.Server;

/// <summary>Who is behind a network address, as far as limits and reports are concerned.</summary>
static class Subscriber
{
    const int PrefixBytes = 8;

    /// <summary>An IPv6 subscriber has a whole /64 to pick addresses from, so the /64 counts as one.</summary>
    public static string Of(IPAddress? address) => address switch
    {
        null => "unknown",
        { IsIPv4MappedToIPv6: true } => address.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } =>
            new IPAddress([.. address.GetAddressBytes().AsSpan(0, PrefixBytes), .. new byte[16 - PrefixBytes]]) + "/64",
        _ => address.ToString(),
    };
}
