using System.Globalization;

namespace Vellisco.Game.Startup;

/// <summary>
/// The sign-in table names absolute days. A live server writes its own week; without one, the packaged table gets them here, when
/// it is asked for. A player's weeks then begin on the day of the game's first start, so that a new player's first week has no
/// day missed before it began, and each next week follows on the seventh day.
/// </summary>
public static class PackagedSignInWeek
{
    public const string Path = "resource/file/vellisco/velliscoGP-daily-sign.json";

    /// <summary>The day of the first start, "yyyy-MM-dd", kept from then on.</summary>
    public const string FirstDayKey = "signInFirstDay";

    private const string DayFormat = "yyyy-MM-dd";

    public static void Register()
    {
        _ = FirstDay();
        PackagedServer.Generate(Path, FillWeek);
    }

    /// <summary>The first day of the player's running week: the first start's day, moved on by whole weeks up to today.</summary>
    public static DateTime WeekStart(DateTime firstDay, DateTime today)
    {
        var weeks = (int)Math.Floor((today.Date - firstDay.Date).TotalDays / 7);
        return firstDay.Date.AddDays(7 * weeks);
    }

    private static string FillWeek(string? baked)
    {
        var days = JsonTree.ParseArray(baked) ?? [];
        var start = WeekStart(FirstDay(), Clock.Today);
        foreach (var (index, day) in days.Rows().Index())
            day["SignTime"] = start.AddDays(index).ToString(DayFormat, CultureInfo.InvariantCulture);
        return JsonTree.Write(days);
    }

    /// <summary>
    /// The stored first day; on the first start, or when what is stored cannot be read, today becomes it. So it does when it lies
    /// after today, as it does once the clock is set back: counted back from it, today would be the last day of a week whose
    /// other six were all missed.
    /// </summary>
    private static DateTime FirstDay()
    {
        if (DateTime.TryParseExact(Settings.GetString(FirstDayKey), DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored)
            && stored <= Clock.Today)
            return stored;

        Settings.SetString(FirstDayKey, Clock.Today.ToString(DayFormat, CultureInfo.InvariantCulture));
        return Clock.Today;
    }
}
