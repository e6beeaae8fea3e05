using Skirmish.Server;

namespace Skirmish.Harness;

/// <summary>A device's web requests, handed to the simulation's real account service without a socket.</summary>
public sealed class SimulatedWeb : IWebClient
{
    readonly Simulation simulation;
    readonly List<(DateTimeOffset Due, Action Arrive)> underWay = [];
    readonly Dictionary<string, DateTimeOffset> lastPostDue = [];
    string? session;

    internal SimulatedWeb(Simulation simulation)
    {
        this.simulation = simulation;
        simulation.Stepping += Deliver;
    }

    /// <summary>How long the requests sent from now on take to reach the server.</summary>
    public float DelaySeconds { get; set; }

    public bool IsDown { get; set; }

    /// <summary>While set, every request gets this answer and the server sees none.</summary>
    public string? Nonsense { get; set; }

    public Task<WebReply> Get(string path) => Send(path, form: null);

    public Task<WebReply> Post(string path, IReadOnlyList<(string Name, string Value)> form)
    {
        // A post never overtakes the one before it to the same path; those arriving together keep their order.
        var due = Max(DueFromNow, lastPostDue.GetValueOrDefault(path));
        lastPostDue[path] = due;
        return Send(path, form.ToDictionary(), due);
    }

    DateTimeOffset DueFromNow => simulation.Calendar.Now.AddSeconds(DelaySeconds);

    Task<WebReply> Send(string path, Dictionary<string, string>? form, DateTimeOffset? due = null)
    {
        var reply = new TaskCompletionSource<WebReply>();
        underWay.Add((due ?? DueFromNow, () => reply.SetResult(Answer(path, form))));
        return reply.Task;
    }

    static DateTimeOffset Max(DateTimeOffset a, DateTimeOffset b) => a > b ? a : b;

    void Deliver()
    {
        for (var i = 0; i < underWay.Count; i++)
        {
            if (underWay[i].Due > simulation.Calendar.Now)
                continue;
            underWay[i].Arrive();
            underWay.RemoveAt(i--);
        }
    }

    WebReply Answer(string path, Dictionary<string, string>? form)
    {
        if (IsDown || simulation.IsServerDown)
            return WebReply.Failure("Connection refused");
        if (Nonsense is not null || path == ServerPaths.Reachable)
            return new(Nonsense ?? "OK");

        // With one caller at a time, the service finishes before it returns.
        var request = new AccountRequest(path.Replace(AccountPages.Prefix, ""), form, session);
        var reply = simulation.Accounts.Answer(request).GetAwaiter().GetResult();
        session = reply?.NewSession ?? session;
        return reply is null ? WebReply.Failure("Not found") : new(reply.Text);
    }
}
