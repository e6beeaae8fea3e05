using System.Net;
using Skirmish.Harness;

namespace Skirmish.Server.Tests.Hosting;

public class RefusalLogTests
{
    readonly SimulatedCalendar calendar = new();
    readonly RecordingLogger log = new();

    [Fact]
    public void A_burst_is_one_line_at_once_and_a_count_once_its_minute_is_up()
    {
        using var refusals = new RefusalLog(log, calendar);
        for (var times = 0; times < 1000; times++)
            refusals.Note("junk", IPAddress.Parse($"2001:db8::{times:x}"));
        refusals.Note("junk", IPAddress.Parse("::ffff:203.0.113.7"));
        calendar.Advance(59);
        refusals.Flush();
        Assert.Equal(["Refused: junk from 2001:db8::/64.", "Refused: junk from 203.0.113.7."], log.Warnings);

        calendar.Advance(2);
        refusals.Flush();
        refusals.Note("junk", IPAddress.Parse("2001:db8::1"));
        calendar.Advance(60);
        refusals.Flush();
        calendar.Advance(60);
        refusals.Flush();
        refusals.Note("junk", IPAddress.Parse("2001:db8::1"));
        Assert.Equal(
            [
                "Refused: junk from 2001:db8::/64, 999 times in the last 61 s.",
                "Refused: junk from 2001:db8::/64, once in the last 60 s.",
                "Refused: junk from 2001:db8::/64.",
            ],
            log.Warnings[2..]);
    }

    [Fact]
    public void A_flood_from_many_senders_writes_a_bounded_number_of_lines()
    {
        using var refusals = new RefusalLog(log, calendar);
        for (var round = 0; round < 3; round++)
        {
            for (var sender = 0; sender < 10_000; sender++)
                refusals.Note("junk", new IPAddress([10, 0, (byte)(sender >> 8), (byte)sender]));
        }
        Assert.Equal(257, log.Warnings.Count);
        Assert.Equal("Refused: junk from many other addresses.", log.Warnings[^1]);

        calendar.Advance(60);
        refusals.Flush();
        Assert.Equal(257 * 2, log.Warnings.Count);
        Assert.Contains("Refused: junk from many other addresses, 29231 times in the last 60 s.", log.Warnings);
    }
}
