namespace Skirmish.Engine;

/// <summary>
/// Requests to the game server, wherever that is, that never hold up a frame. Their tasks never throw; a routine waits
/// for one with <see cref="Wait.For(Task)"/>.
/// </summary>
public interface IWebClient : IShared
{
    Task<WebReply> Get(string path);

    /// <summary>
    /// Posts to one path reach the server in the order they were made, so the value it keeps is the one sent last.
    /// </summary>
    Task<WebReply> Post(string path, IReadOnlyList<(string Name, string Value)> form);
}

/// <param name="Text">The body; empty after a failure.</param>
/// <param name="Error">Set when there was no answer, or one with an error status.</param>
public sealed record WebReply(string Text, string? Error = null) : IShared
{
    public static WebReply Failure(string error) => new("", error);
}

sealed class NoNetwork : IWebClient
{
    static readonly Task<WebReply> Unreachable = Task.FromResult(WebReply.Failure("There is no network."));

    public Task<WebReply> Get(string path) => Unreachable;

    public Task<WebReply> Post(string path, IReadOnlyList<(string Name, string Value)> form) => Unreachable;
}
