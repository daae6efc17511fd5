namespace Vellisco.Engine.Platform;

/// <summary>A wall clock that moves only when told to. Its zone is UTC unless given, so a run is the same on every machine.</summary>
public sealed class VirtualClock(DateTime localStart, TimeZoneInfo? zone = null) : TimeProvider
{
    private DateTimeOffset now =
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(localStart, DateTimeKind.Unspecified), zone ?? TimeZoneInfo.Utc);

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
