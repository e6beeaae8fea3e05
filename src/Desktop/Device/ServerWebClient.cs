using System.Collections.Concurrent;
using Skirmish.Rooms;

namespace Skirmish.Desktop;

/// <summary>The world's web requests, sent over HTTPS from the thread pool.</summary>
/// <param name="locate">Asked for every request, since a server on this machine may start late or move.</param>
public sealed class ServerWebClient(HttpsClient https, Func<Task<ServerAddress>> locate) : IWebClient
{
    readonly ConcurrentDictionary<Task, bool> postsUnderWay = [];
    readonly Lock order = new();
    readonly Dictionary<string, Task> lastPostTo = [];

    public Task<WebReply> Get(string path) => Send(server => https.Get(server, path));

    public Task<WebReply> Post(string path, IReadOnlyList<(string Name, string Value)> form)
    {
        Task<WebReply> post;
        lock (order)
        {
            var before = lastPostTo.GetValueOrDefault(path, Task.CompletedTask);
            post = before
                .ContinueWith(_ => Send(server => https.Post(server, path, form)), TaskScheduler.Default)
                .Unwrap();
            lastPostTo[path] = post;
        }
        postsUnderWay[post] = true;
        post.ContinueWith(done => postsUnderWay.TryRemove(done, out _), TaskScheduler.Default);
        return post;
    }

    /// <summary>
    /// Lets a purchase made just before quitting reach the server, with any post still queued behind another.
    /// </summary>
    public void FinishPosts(TimeSpan within) => Task.WaitAll([.. postsUnderWay.Keys], within);

    Task<WebReply> Send(Func<ServerAddress, Task<string>> request) => Task.Run(async () =>
    {
        try
        {
            return new(await request(await locate()));
        }
        catch (Exception exception)
        {
            // Starting the local server can fail in many ways, and to the game they all mean that there is no answer.
            return WebReply.Failure(exception.GetBaseException().Message);
        }
    });
}
