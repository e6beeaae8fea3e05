/*
 * Registers one fixed-window limit per policy name, counted for each subscriber, and notes what is
 * rejected in the refusal log. Routes pick a policy by passing its name to RequireRateLimiting,
 * and a request over the limit is answered with 429 without reaching its handler.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace Skirmish.Server;

/// <summary>How often one network address may ask for what is costly to give, or worth guessing at.</summary>
static class RateLimits
{
    public const string Logins = nameof(Logins);
    public const string Connections = nameof(Connections);
    public const string Requests = nameof(Requests);

    /// <summary>
    /// A policy without an entry here is still limited, but its rejections are logged under the
    /// general words in OnRejected.
    /// </summary>
    static readonly Dictionary<string, string> Causes = new()
    {
        [Logins] = "sign-ins over the limit",
        [Connections] = "tickets over the limit",
        [Requests] = "account requests over the limit",
    };

    public static void AddRateLimits(this IServiceCollection services, ServerSettings settings, RefusalLog refusals) =>
        services.AddRateLimiter(options =>
        {
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            options.OnRejected = (rejected, _) =>
            {
                var context = rejected.HttpContext;
                var policy = context.GetEndpoint()?.Metadata.GetMetadata<EnableRateLimitingAttribute>()?.PolicyName;
                refusals.Note(
                    Causes.GetValueOrDefault(policy ?? "", "requests over a limit"),
                    context.Connection.RemoteIpAddress);
                return ValueTask.CompletedTask;
            };
            options.AddLimit(Logins, settings.LoginsPerMinute);
            options.AddLimit(Connections, settings.ConnectionsPerMinute);
            options.AddLimit(Requests, settings.RequestsPerMinute);
        });

    /// <summary>
    /// Addresses in one IPv6 /64 share a count. With 30 per minute, the 31st request in a window is
    /// rejected at once, as no queue is set. The limiter throws on a limit of 0 or less, which
    /// ServerSettings.Read rules out.
    /// </summary>
    static void AddLimit(this RateLimiterOptions options, string name, int perMinute) => options.AddPolicy(
        name,
        context => RateLimitPartition.GetFixedWindowLimiter(
            Subscriber.Of(context.Connection.RemoteIpAddress),
            _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));
}
