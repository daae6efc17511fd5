using System.Globalization;

namespace Vellisco.Game.Core;

// Time stamps as the game stores them, in local time. A text that is no date counts as absent.
public static partial class SAUtil
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    public static string NowStamp => Stamp(Clock.Now);

    public static string Stamp(DateTime moment) => moment.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static DateTime? ParseDate(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : null;

    /// <summary>Whole periods of 24 hours since the date: negative when it lies ahead, and 0 within a day on either side.</summary>
    public static int? DaysToTargetDate(string? targetDate) => (Clock.Now - ParseDate(targetDate))?.Days;

    /// <summary>Midnights since the date: 23:59 yesterday is one day ago at 00:01.</summary>
    public static float? DaysToTargetDateWithFloat(string? targetDate) => (Clock.Today - ParseDate(targetDate)?.Date)?.Days;

    /// <summary>The stamp so many days after another, or after now when that is absent.</summary>
    public static string AddDays(float days, string? targetTimeStr = null) => Stamp((ParseDate(targetTimeStr) ?? Clock.Now).AddDays(days));

    /// <summary>A duration as "01:02:05". The hours do not wrap at 24.</summary>
    public static string FormatTime(float totalSeconds)
    {
        var duration = TimeSpan.FromSeconds((int)totalSeconds);
        return $"{(int)duration.TotalHours:00}:{duration.Minutes:00}:{duration.Seconds:00}";
    }
}
