using System.Net;
using System.Net.Sockets;

namespace Skirmish.Server.Tests.Relay;

/// <summary>Stands between one client and a relay, and loses and delays their datagrams.</summary>
static class BadLine
{
    /// <summary>Gives the port that the client is to use.</summary>
    public static int Start(IPEndPoint relay, double loss, TimeSpan delay, CancellationToken ending)
    {
        var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        _ = CarryAsync();
        return ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

        async Task CarryAsync()
        {
            using var owned = socket;
            var chance = new Random(1);
            IPEndPoint? client = null;
            while (true)
            {
                var datagram = await socket.ReceiveAsync(ending).ConfigureAwait(false);
                client ??= datagram.RemoteEndPoint;
                if (chance.NextDouble() >= loss)
                    _ = PassLaterAsync(datagram.Buffer, datagram.RemoteEndPoint.Equals(client) ? relay : client);
            }
        }

        async Task PassLaterAsync(byte[] datagram, IPEndPoint target)
        {
            await Task.Delay(delay, ending).ConfigureAwait(false);
            socket.Send(datagram, target);
        }
    }
}
