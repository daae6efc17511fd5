namespace Vellisco.Engine.Platform;

/// <summary>A wall clock that moves only when told to. Its zone is UTC unless given, so a run is the same on every machine.</summary>
public sealed class VirtualClock(DateTime localStart, TimeZoneInfo? zone = null) : TimeProvider
{
    private readonly DateTimeOffset start =
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(localStart, DateTimeKind.Unspecified), zone ?? TimeZoneInfo.Utc);

    private TimeSpan elapsed;

    // What a player has set the wall clock by; the timestamps, like a device's monotonic clock, never see it.
    private TimeSpan setBy;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start + elapsed + setBy;

    public override long GetTimestamp() => elapsed.Ticks;

    /// <summary>Time passes: the wall clock and the timestamps move on together.</summary>
    public void Advance(TimeSpan span) => elapsed += span;

    /// <summary>The wall clock is set on or back, and the timestamps go on as they were.</summary>
    public void SetBy(TimeSpan span) => setBy += span;
}
