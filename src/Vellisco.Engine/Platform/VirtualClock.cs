namespace Vellisco.Engine.Platform;

/// <summary>A wall clock that moves only when told to. Its zone is UTC unless given, so a run is the same on every machine.</summary>
public sealed class VirtualClock(DateTime localStart, TimeZoneInfo? zone = null) : TimeProvider
{
    private readonly DateTimeOffset start =
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(localStart, DateTimeKind.Unspecified), zone ?? TimeZoneInfo.Utc);

    private TimeSpan elapsed;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start + elapsed;

    public override long GetTimestamp() => elapsed.Ticks;

    public void Advance(TimeSpan span) => elapsed += span;
}
