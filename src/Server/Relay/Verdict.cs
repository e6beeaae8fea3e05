namespace Skirmish.Server;

/// <summary>What the relay makes of a client's traffic. Anything but <see cref="Fine"/> costs the connection.</summary>
enum Verdict
{
    /// <summary>
    /// Carried out, or passed over as something that an honest client may send: too late, or not its to say.
    /// </summary>
    Fine,
    Malformed,
    Oversized,
    Flooding,
    OverQuota,
    WrongVersion,
    Silent,
}

static class Verdicts
{
    /// <summary>Suits "{cause} from {sender}" in a summary of what the relay refused.</summary>
    public static string Cause(this Verdict verdict) => verdict switch
    {
        Verdict.Malformed => "malformed messages, which ended a session,",
        Verdict.Oversized => "oversized messages, which ended a session,",
        Verdict.Flooding => "a flood of messages, which ended a session,",
        Verdict.OverQuota => "more than a member's quota, which ended a session,",
        Verdict.WrongVersion => "a client of another version, whose session was ended,",
        Verdict.Silent => "a session that never said hello, which was ended,",
        _ => $"{verdict}",
    };
}
