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
