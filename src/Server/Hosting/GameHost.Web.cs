/*
 * Builds the host's HTTPS side. Open calls BuildWeb to configure Kestrel, logging and services,
 * then MapRoutes to attach the rate limiter and endpoints, and only then starts the application.
 * Both methods read fields that Open must have filled first: settings and refusals, and relay by
 * the time a ticket is served. Tickets come from the store that the relay was also given, and the
 * reply pairs each with the relay's port.
 */
using System.Net;
using System.Net.Security;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Skirmish.Rooms;

namespace Skirmish.Server;

public sealed partial class GameHost
{
    /// <summary>
    /// Applied to the body and to the headers separately, so the two together may reach 16 KiB.
    /// </summary>
    const int LongestRequestBytes = 8 * 1024;

    /// <summary>
    /// Bounds the wait for requests under way when DisposeAsync stops the web application.
    /// </summary>
    static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(3);

    WebApplication BuildWeb(IPEndPoint listen, SslStreamCertificateContext certificate, ILogger logger)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = Path.GetFullPath(folder.Location) });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LongestRequestBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = LongestRequestBytes;
            kestrel.Listen(listen, endpoint => Secure(endpoint, certificate));
        });
        // The host's own reports repeat what it throws.
        builder.Logging.AddProvider(new OneLogger(logger)).SetMinimumLevel(LogLevel.Warning)
            .AddFilter(typeof(Host).Namespace, LogLevel.None);
        // The last registration of a service wins, so this replaces the lifetime that would stop
        // the host on console signals.
        builder.Services.AddSingleton<IHostLifetime, SignalsLeftAlone>();
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = LongestShutdown);
        builder.Services.AddRoutingCore().AddRateLimits(settings, refusals!);
        return builder.Build();
    }

    static void Secure(ListenOptions endpoint, SslStreamCertificateContext certificate)
    {
        endpoint.Protocols = HttpProtocols.Http1;
        endpoint.UseHttps(new TlsHandshakeCallbackOptions
        {
            OnConnection = _ => new(new SslServerAuthenticationOptions { ServerCertificateContext = certificate }),
        });
    }

    void MapRoutes(WebApplication routes, AccountService accounts)
    {
        var version = $"{typeof(GameHost).Assembly.GetName().Version}";
        // WebApplication puts routing ahead of this middleware, so the endpoint's policy is known
        // when the limiter runs. Endpoints without a policy, such as the version, are not limited.
        routes.UseRateLimiter();
        routes.MapAccounts(accounts, refusals!);
        routes.MapGet(ServerPaths.Reachable, context => context.Response.WriteText("OK"));
        routes.MapGet(ServerPaths.Version, context => context.Response.WriteText(version));
        routes.MapGet(ServerPaths.Regions + "{region}", ServeRegion);
        routes.MapPost(ServerPaths.Ticket, ServeTicket).RequireRateLimiting(RateLimits.Connections);
    }

    // No session is asked for: a region's server need not be the one that keeps the player's account.
    Task ServeTicket(HttpContext context)
    {
        if (tickets.Issue() is { } ticket)
            return context.Response.WriteText(HttpsTicketSource.Reply(relay!.Port, ticket));
        refusals!.Note("tickets while none were left to give", context.Connection.RemoteIpAddress);
        context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A region that the settings don't list gets an empty text with status 200, not a 404.
    /// </summary>
    Task ServeRegion(HttpContext context) =>
        context.Response.WriteText(settings.Regions.GetValueOrDefault((string)context.GetRouteValue("region")!, ""));

    sealed class OneLogger(ILogger logger) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => logger;

        /// <summary>
        /// The logger is the one given to Start. The refusal log still writes to it after the web
        /// application is disposed, so it must not be closed here.
        /// </summary>
        public void Dispose() { }
    }

    /// <summary>Ctrl+C and SIGTERM are for the program that the host runs in.</summary>
    sealed class SignalsLeftAlone : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
