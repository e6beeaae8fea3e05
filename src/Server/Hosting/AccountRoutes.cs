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

    public static void MapAccounts(this IEndpointRouteBuilder routes, AccountService accounts)
    {
        foreach (var file in AccountService.SignInFiles)
        {
            routes.MapPost(AccountPages.AddressOf(file), context => Serve(accounts, file, context))
                .RequireRateLimiting(RateLimits.Logins);
        }
        // Every write waits for the disk: a flood from one address would hold up everyone's.
        routes.Map(
            AccountPages.AddressOf("{file}"),
            context => Serve(accounts, (string)context.GetRouteValue("file")!, context))
            .RequireRateLimiting(RateLimits.Requests);
    }

    static async Task Serve(AccountService accounts, string file, HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        Dictionary<string, string>? form = null;
        if (HttpMethods.IsPost(request.Method) && (form = await ReadForm(request)) is null)
        {
            response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        if (await accounts.Answer(new(file, form, request.Cookies[SessionCookie])) is not { } reply)
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        if (reply.IsBusy)
        {
            response.StatusCode = StatusCodes.Status429TooManyRequests;
            return;
        }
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
