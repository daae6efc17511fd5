namespace Vellisco.Game.Services;

public sealed partial class PushManager
{
    private const string CountedDayKey = "pushIsNewDayFlag";
    private const int MorningHour = 9;
    private const int LastEveningHour = 21;

    /// <summary>The delay of the last planned reminder, in seconds.</summary>
    public int intervalTimes { get; private set; }

    /// <summary>True until a reminder has been counted for today.</summary>
    public bool IsNewToday() => Settings.GetInt(CountedDayKey) != Clock.Today.Day;

    public void InitData()
    {
        var key = CountKey(Clock.Today.Day);
        if (IsNewToday() && !Settings.HasKey(key))
            Settings.SetInt(key, 0);
    }

    /// <summary>Plans one reminder, no sooner than the group allows and not at night, unless today has had its share.</summary>
    public void LocalPush(string pushMainTitle, string pushSubtitleTitle, string pushBody, int waitTime, string noticeId)
    {
        if (Group is not { } group)
            return;

        intervalTimes = Math.Max(waitTime, group.pushUpperLimitSec);
        Log.Info($"intervalTimes:   {intervalTimes}");
        Log.Info($"IsNewToday ======= {IsNewToday()}");
        if (!IsNewToday() && Settings.GetInt(CountKey(Clock.Today.Day)) >= group.pushUpperLimit)
        {
            Log.Info($"locla push : push limit >=  {group.pushUpperLimit}");
            return;
        }

        AvoidQuietHours();
        var texts = new[] { pushMainTitle, pushSubtitleTitle, pushBody }.Select(GPLocalizeMgr.instance.GetLocalizedValue);
        Log.Info($"Planned the reminder '{noticeId}': {string.Join(" / ", texts)}");
        pushSuccessCallBack();
    }

    private void AvoidQuietHours()
    {
        var due = Clock.Now.AddSeconds(intervalTimes);
        due = due.AddTicks(-(due.Ticks % TimeSpan.TicksPerSecond));
        Log.Info($"push timer:   {SAUtil.Stamp(due)}");
        if (due.Hour is > MorningHour and <= LastEveningHour)
            return;

        // Measured from the due time, not from now. It only decides on which day the reminder is counted.
        intervalTimes = (int)(due.Date.AddDays(1).AddHours(MorningHour) - due).TotalSeconds;
        Log.Info($"intervalTimes in unUsed timer :   {intervalTimes}");
    }

    /// <summary>Counts the reminder for tomorrow if it falls on a later day of the month, else for today.</summary>
    private void pushSuccessCallBack()
    {
        var now = Clock.Now;
        var day = now.AddSeconds(intervalTimes).Day > now.Day ? now.Day + 1 : now.Day;
        Settings.SetInt(CountKey(day), Settings.GetInt(CountKey(day)) + 1);
        Settings.SetInt(CountedDayKey, day);
    }

    private static string CountKey(int dayOfMonth) => $"todayPushLimit_{dayOfMonth}";
}
