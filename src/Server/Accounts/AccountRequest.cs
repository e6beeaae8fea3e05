namespace Skirmish.Server;

/// <summary>A request to one of the account endpoints, with the web taken off.</summary>
/// <param name="File">The last part of the path, such as "el.php".</param>
/// <param name="Form">Null for a GET.</param>
/// <param name="Session">The session cookie, if the client sent one.</param>
public sealed record AccountRequest(
    string File, IReadOnlyDictionary<string, string>? Form = null, string? Session = null)
{
    /// <summary>A field that was not sent reads as empty.</summary>
    public string this[string field] => Form?.GetValueOrDefault(field) ?? "";
}

/// <param name="NewSession">Set by a login: the cookie that the client is to send from now on.</param>
/// <param name="IsBusy">Nothing was done, for want of time to do it: the client is told to come back later.</param>
public sealed record AccountReply(string Text, string? NewSession = null, bool IsBusy = false);
