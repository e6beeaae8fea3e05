using System.Net;
using Microsoft.Extensions.Logging;

namespace Skirmish.Server;

/// <summary>
/// What the server turned away, written as a summary: at most a line a minute for each cause from each sender, never a
/// line for each packet. A flood from many addresses is folded into one line per cause once too many are being
/// counted. Safe to use from several threads.
/// </summary>
public sealed class RefusalLog : IDisposable
{
    /// <summary>Past this many senders being counted at once, the rest are counted together.</summary>
    const int MostSenders = 256;
    const string ManySenders = "many other addresses";

    static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    readonly ILogger logger;
    readonly TimeProvider time;
    readonly ITimer timer;
    readonly Dictionary<(string Cause, string Sender), Tally> tallies = [];

    public RefusalLog(ILogger logger, TimeProvider time)
    {
        (this.logger, this.time) = (logger, time);
        timer = time.CreateTimer(_ => Flush(), null, Interval, Interval);
    }

    /// <param name="cause">Says what was refused, in words that suit "{cause} from {sender}"; never a secret.</param>
    public void Note(string cause, IPAddress? sender)
    {
        var now = time.GetUtcNow();
        lock (tallies)
        {
            var key = (cause, Subscriber.Of(sender));
            if (!tallies.TryGetValue(key, out var tally))
            {
                if (tallies.Count >= MostSenders)
                    key = (cause, ManySenders);
                if (!tallies.TryGetValue(key, out tally))
                    tallies[key] = tally = new() { WrittenAt = DateTimeOffset.MinValue };
            }
            tally.Count++;
            if (now - tally.WrittenAt >= Interval)
                Write(key, tally, now);
        }
    }

    /// <summary>Writes what was counted since each sender's last line, once that line is a minute old.</summary>
    public void Flush()
    {
        var now = time.GetUtcNow();
        lock (tallies)
        {
            foreach (var (key, tally) in tallies)
            {
                if (now - tally.WrittenAt < Interval)
                    continue;
                if (tally.Count > 0)
                    Write(key, tally, now);
                else
                    tallies.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Flush();
    }

    void Write((string Cause, string Sender) key, Tally tally, DateTimeOffset now)
    {
        if (tally.WrittenAt == DateTimeOffset.MinValue)
            logger.LogWarning("Refused: {Cause} from {Sender}.", key.Cause, key.Sender);
        else
            logger.LogWarning(
                "Refused: {Cause} from {Sender}, {Times} in the last {Seconds:0} s.",
                key.Cause, key.Sender, tally.Count == 1 ? "once" : $"{tally.Count} times",
                (now - tally.WrittenAt).TotalSeconds);
        tally.Count = 0;
        tally.WrittenAt = now;
    }

    sealed class Tally
    {
        public int Count;
        public DateTimeOffset WrittenAt;
    }
}
