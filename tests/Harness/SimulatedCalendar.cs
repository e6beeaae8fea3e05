namespace Skirmish.Harness;

/// <summary>A date and time that move only when they are told to.</summary>
public sealed class SimulatedCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Now.UtcTicks;

    public void Advance(double seconds) => Now += TimeSpan.FromSeconds(seconds);
}
