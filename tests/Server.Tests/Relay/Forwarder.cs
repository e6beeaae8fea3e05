using System.Net;
using System.Net.Sockets;

namespace Skirmish.Server.Tests.Relay;

public enum Meddling { Duplicated, Replayed, Truncated, Corrupted }

/// <summary>
/// Stands between one client and a relay, and reaches the relay from an address of its own. Once told to, it meddles
/// with a share of the datagrams both ways, as someone on the path could.
/// </summary>
sealed class Forwarder : IDisposable
{
    const int Remembered = 256;
    const int TagBytes = 16;

    readonly UdpClient clientSide = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly UdpClient relaySide;
    readonly IPEndPoint relay;
    readonly CancellationTokenSource ending = new();
    readonly Random chance = new(5);
    readonly Dictionary<Meddling, int> meddled = Enum.GetValues<Meddling>().ToDictionary(kind => kind, _ => 0);
    IPEndPoint? client;

    public Forwarder(IPEndPoint relay, IPAddress from)
    {
        (this.relay, relaySide) = (relay, new(new IPEndPoint(from, 0)));
        _ = CarryAsync(clientSide, relaySide, toRelay: true);
        _ = CarryAsync(relaySide, clientSide, toRelay: false);
    }

    public int Port => ((IPEndPoint)clientSide.Client.LocalEndPoint!).Port;

    /// <summary>The share of datagrams that suffers each kind of meddling.</summary>
    public double Share { get; set; }

    public IReadOnlyDictionary<Meddling, int> Meddled
    {
        get
        {
            lock (meddled)
                return new Dictionary<Meddling, int>(meddled);
        }
    }

    public void Dispose()
    {
        ending.Cancel();
        clientSide.Dispose();
        relaySide.Dispose();
    }

    async Task CarryAsync(UdpClient from, UdpClient to, bool toRelay)
    {
        var past = new Queue<byte[]>();
        try
        {
            while (!ending.IsCancellationRequested)
            {
                var datagram = await from.ReceiveAsync(ending.Token).ConfigureAwait(false);
                if (toRelay)
                    client = datagram.RemoteEndPoint;
                if ((toRelay ? relay : client) is not { } target)
                    continue;
                foreach (var sent in Meddle(datagram.Buffer, past))
                    to.Send(sent, target);
                past.Enqueue(datagram.Buffer);
                if (past.Count > Remembered)
                    past.Dequeue();
            }
        }
        catch (Exception stop) when (stop is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    IEnumerable<byte[]> Meddle(byte[] datagram, Queue<byte[]> past)
    {
        Meddling kind;
        int pick;
        lock (meddled)
        {
            var roll = chance.NextDouble() / Share;
            if (roll >= meddled.Count || !Enum.IsDefined((Meddling)(int)roll))
                return [datagram];
            (kind, pick) = ((Meddling)(int)roll, chance.Next(Remembered * TagBytes));
            var isPossible = kind switch
            {
                Meddling.Corrupted => SealedEnd(datagram) is not null,
                Meddling.Replayed => past.Count > 0,
                _ => true,
            };
            if (!isPossible)
                return [datagram];
            meddled[kind]++;
        }
        return kind switch
        {
            Meddling.Duplicated => [datagram, datagram],
            Meddling.Replayed => [datagram, past.ElementAt(pick % past.Count)],
            Meddling.Truncated => [datagram[..(datagram.Length / 2)]],
            _ => [Corrupt(datagram, SealedEnd(datagram)!.Value, pick % TagBytes)],
        };
    }

    // The library's own framing is not sealed, and whoever changes it can break a connection; this spoils only what
    // the seal covers: the end of a sealed packet, alone in its datagram or one of several merged into it.
    static int? SealedEnd(byte[] datagram)
    {
        const int Merged = 13;
        if (datagram.Length > TagBytes + 4 && (datagram[0] & 0x1F) <= 2)
            return datagram.Length;
        for (var at = 1; datagram[0] == Merged && at + 2 < datagram.Length;)
        {
            var length = BitConverter.ToUInt16(datagram, at);
            at += 2 + length;
            if (length > TagBytes + 4 && (datagram[at - length] & 0x1F) <= 2 && at <= datagram.Length)
                return at;
        }
        return null;
    }

    static byte[] Corrupt(byte[] datagram, int end, int fromEnd)
    {
        var copy = datagram.ToArray();
        copy[end - fromEnd - 1] ^= 0x5A;
        return copy;
    }
}
