using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>Puts the <see cref="AccountService"/> on the web.</summary>
static class AccountRoutes
{
    const string SessionCookie = "session";

    static readonly CookieOptions Guarded = new() { Secure = true, HttpOnly = true, SameSite = SameSiteMode.Strict };

    /// <summary>
    /// Summed up in the log, for the pages that may be asked for a guess at a secret or a new account.
    /// </summary>
    static readonly Dictionary<string, string> Refusals = new()
    {
        [AccountPages.LogIn] = "sign-ins with a wrong address or password",
        [AccountPages.Register] = "registrations refused",
        [AccountPages.LogInAsGuest] = "guest sign-ups refused",
    };

    public static void MapAccounts(this IEndpointRouteBuilder routes, AccountService accounts, RefusalLog refusals)
    {
        foreach (var file in AccountService.SignInFiles)
        {
            routes.MapPost(AccountPages.AddressOf(file), context => Serve(accounts, refusals, file, context))
                .RequireRateLimiting(RateLimits.Logins);
        }
        // Every write waits for the disk: a flood from one address would hold up everyone's.
        routes.Map(
            AccountPages.AddressOf("{file}"),
            context => Serve(accounts, refusals, (string)context.GetRouteValue("file")!, context))
            .RequireRateLimiting(RateLimits.Requests);
    }

    // The page's name comes from the request, so it is never written to the log unless it is one of ours.
    static async Task Serve(AccountService accounts, RefusalLog refusals, string file, HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var sender = context.Connection.RemoteIpAddress;
        Dictionary<string, string>? form = null;
        if (HttpMethods.IsPost(request.Method) && (form = await ReadForm(request)) is null)
        {
            refusals.Note("forms that could not be read", sender);
            response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        if (await accounts.Answer(new(file, form, request.Cookies[SessionCookie])) is not { } reply)
        {
            refusals.Note("requests for no account page", sender);
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        if (reply.IsBusy)
        {
            refusals.Note("sign-ins while every password check was taken", sender);
            response.StatusCode = StatusCodes.Status429TooManyRequests;
            return;
        }
        if (reply.Text == AccountReplies.Refused && Refusals.TryGetValue(file, out var refused))
            refusals.Note(refused, sender);
        if (reply.NewSession is { } session)
            response.Cookies.Append(SessionCookie, session, Guarded);
        await response.WriteText(reply.Text);
    }

    static async Task<Dictionary<string, string>?> ReadForm(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType
                ? (await request.ReadFormAsync()).ToDictionary(field => field.Key, field => field.Value.ToString())
                : null;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    public static Task WriteText(this HttpResponse response, string text) =>
        Results.Text(text).ExecuteAsync(response.HttpContext);
}
