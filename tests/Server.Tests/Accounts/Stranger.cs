using System.Net;
using System.Net.Sockets;

namespace Skirmish.Server.Tests.Accounts;

/// <summary>
/// Posts to a server from a loopback address of its own (127.0.0.2 and up), as a host elsewhere would, and reads the
/// status as well as the text: the limits per address and the refusals are what it is for.
/// </summary>
sealed class Stranger : IDisposable
{
    readonly HttpClient client;

    public Stranger(ServerAddress server, int lastByte)
    {
        var local = new IPEndPoint(new IPAddress([127, 0, 0, (byte)lastByte]), 0);
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            CookieContainer = new(),
            ConnectCallback = (context, cancel) => Connect(local, context.DnsEndPoint, cancel),
        };
        handler.SslOptions.RemoteCertificateValidationCallback =
            (_, shown, _, _) => shown?.Fingerprint == server.Fingerprint;
        client = new(handler) { BaseAddress = server.Root, Timeout = TimeSpan.FromSeconds(30) };
    }

    public void Dispose() => client.Dispose();

    public async Task<(HttpStatusCode Status, string Text)> Post(string page, params (string Name, string Value)[] form)
    {
        var fields = form.Select(field => KeyValuePair.Create(field.Name, field.Value));
        using var response = await client.PostAsync(AccountPages.AddressOf(page), new FormUrlEncodedContent(fields));
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    static async ValueTask<Stream> Connect(IPEndPoint local, DnsEndPoint server, CancellationToken cancel)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(local);
            await socket.ConnectAsync(server, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
