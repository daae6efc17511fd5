namespace Vellisco.Engine.Platform;

/// <summary>The wall clock. A scripted run replaces its <see cref="Provider"/>.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The time in the player's <see cref="Zone"/>.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>Seconds since the start of 1970.</summary>
    public static long UnixSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Real time since an arbitrary moment, for measuring: unlike <see cref="Now"/>, it never jumps when the date is set.</summary>
    public static TimeSpan Uptime => Provider.GetElapsedTime(0);

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    /// <summary>What <see cref="Now"/> would be at a moment given in seconds since the start of 1970.</summary>
    public static DateTime FromUnixSeconds(long seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Zone).DateTime;
}
