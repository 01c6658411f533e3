namespace Mishap.Engine.Headless;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    long _ticks;

    /// <summary>The wall clock. Setting it is the player changing the date: no frame time passes.</summary>
    public DateTimeOffset Date { get; set; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => Date;

    public void Advance(TimeSpan time)
    {
        _ticks += time.Ticks;
        Date += time;
    }
}
