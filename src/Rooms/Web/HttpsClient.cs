using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Skirmish.Rooms;

/// <summary>
/// Plain-text requests to game servers, each of which has to prove that it is the one its address names. It keeps the
/// session cookie. A request that fails, in whatever way, throws <see cref="HttpRequestException"/>.
/// </summary>
public sealed class HttpsClient : IDisposable
{
    const int LongestReply = 64 * 1024;

    readonly ConcurrentDictionary<ServerAddress, HttpClient> clients = [];
    readonly CookieContainer cookies = new();

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public Task<string> Get(ServerAddress server, string path) => Send(server, new(HttpMethod.Get, path));

    public Task<string> Post(ServerAddress server, string path, params IEnumerable<(string Name, string Value)> form)
    {
        var fields = form.Select(field => KeyValuePair.Create(field.Name, field.Value));
        return Send(server, new(HttpMethod.Post, path) { Content = new FormUrlEncodedContent(fields) });
    }

    public void Dispose()
    {
        foreach (var client in clients.Values)
            client.Dispose();
    }

    async Task<string> Send(ServerAddress server, HttpRequestMessage request)
    {
        try
        {
            using var response = await clients.GetOrAdd(server, Open).SendAsync(request);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }
        catch (OperationCanceledException exception)
        {
            throw new HttpRequestException("The server did not answer in time.", exception);
        }
        catch (InvalidOperationException exception)
        {
            throw new HttpRequestException("The server's answer could not be read.", exception);
        }
        finally
        {
            request.Dispose();
        }
    }

    HttpClient Open(ServerAddress server)
    {
        // No proxy: the rooms traffic has to reach the same host directly in any case.
        var handler = new SocketsHttpHandler { CookieContainer = cookies, AllowAutoRedirect = false, UseProxy = false };
        if (server.Fingerprint is { } pinned)
            handler.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, _) => shown?.Fingerprint == pinned;
        return new(handler)
        {
            BaseAddress = server.Root, Timeout = Timeout, MaxResponseContentBufferSize = LongestReply,
        };
    }
}

public static class Certificates
{
    extension(X509Certificate certificate)
    {
        /// <summary>As it stands in a <see cref="ServerAddress"/>.</summary>
        public string Fingerprint => Convert.ToHexStringLower(certificate.GetCertHash(HashAlgorithmName.SHA256));
    }
}
