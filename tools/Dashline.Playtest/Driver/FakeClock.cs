namespace Dashline.Playtest.Driver;

/// <summary>Time that passes only when told to. The calendar clock can also be set, as a player can set a device's.</summary>
public sealed class FakeClock : TimeProvider
{
    private long elapsedTicks;

    public DateTimeOffset UtcNow { get; set; } = new(2027, 3, 15, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(double seconds)
    {
        var ticks = (long)Math.Round(seconds * TimeSpan.TicksPerSecond);
        elapsedTicks += ticks;
        UtcNow = UtcNow.AddTicks(ticks);
    }
}
