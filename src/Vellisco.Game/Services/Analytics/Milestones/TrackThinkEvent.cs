namespace Vellisco.Game.Services;

/// <summary>Reports each start of the game, and counts the starts that fall on the day after the one before.</summary>
public sealed class TrackThinkEvent : Component
{
    public const string LastLoadingDayKey = "LastLoadingDay";
    public const string LoadingDaysKey = "LoadingDays";
    public const string MaxLoadingDaysKey = "MaxLoadingDays";

    private const string FirstOpenKey = "HasTrackFirstOpen";

    private DateTime? dateTime;

    /// <summary>Sets the time of the last login and, once for each installation, that of the first.</summary>
    public static void ReportLogin(DateTime time)
    {
        if (Settings.GetInt(FirstOpenKey) == 0)
        {
            TGAEvent.TrackUserUpdateProperty("first_open_time", SAUtil.Stamp(time));
            Settings.SetInt(FirstOpenKey, 1);
        }

        TGAEvent.TrackUserUpdateProperty("last_login", SAUtil.Stamp(time));
    }

    protected override void OnStart()
    {
        dateTime = Clock.Now;
        ReportLogin(dateTime.Value);
        if (SAUtil.DaysToTargetDateWithFloat(Settings.GetString(LastLoadingDayKey)) == 1)
            CountConsecutiveDay();
    }

    protected override void OnDestroy()
    {
        if (dateTime is { } startedAt)
            Settings.SetString(LastLoadingDayKey, SAUtil.Stamp(startedAt));
    }

    private static void CountConsecutiveDay()
    {
        var days = Settings.GetInt(LoadingDaysKey) + 1;
        if (days <= Settings.GetInt(MaxLoadingDaysKey))
        {
            Settings.SetInt(LoadingDaysKey, 1);
            return;
        }

        TGAEvent.TrackUserUpdateProperty("loading_days", days);
        Settings.SetInt(LoadingDaysKey, days);
        Settings.SetInt(MaxLoadingDaysKey, days);
    }
}
