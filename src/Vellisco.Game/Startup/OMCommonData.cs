namespace Vellisco.Game.Startup;

/// <summary>Starts the outside services in their order, and remembers when this start-up happened.</summary>
public sealed class OMCommonData : Component
{
    private const string TrackerTable = "ConstData/attribution_trackers";

    /// <summary>When the services were started; null until then, so that an early quit keeps the last start's day.</summary>
    public DateTime? dateTime { get; private set; }

    /// <summary>Analytics first, then attribution and product analytics, then advertising.</summary>
    public void InitOM()
    {
        PDAnalytics.InitPDAnalytics(CommonData.getAppName(), CommonData.getThinkDataID(), CommonData.getAnalyticsUrl());
        Attribution.StartService(CommonData.getAdjustID(), CommonData.getadjustCode(), production: true);
        Analytics.InitShuShuSDK(CommonData.getThinkDataID());
        Init();
        TGAEvent.TrackUserUpdateProperty("current_version", CommonUtils.GetVerName());
        TGAEvent.TrackUserUpdateProperty("chanelname", "google");
        AdsManager.instance.Init();

        // The hub hears the plug-in from the start, or a level would never learn that its banner showed.
        _ = ADSStateManager.Instance;
    }

    public void Init()
    {
        dateTime = Clock.Now;
        TrackThinkEvent.ReportLogin(dateTime.Value);
    }

    public static void SaveLastLoadingDay(DateTime date) => Settings.SetString(TrackThinkEvent.LastLoadingDayKey, SAUtil.Stamp(date));

    public static void SaveLoadingDays() => Settings.SetInt(TrackThinkEvent.LoadingDaysKey, LoadLoadingDays() + 1);

    public static int LoadLoadingDays() => Settings.GetInt(TrackThinkEvent.LoadingDaysKey);

    public static void SaveMaxLoadingDays(int days) => Settings.SetInt(TrackThinkEvent.MaxLoadingDaysKey, days);

    public static int LoadMaxLoadingDays() => Settings.GetInt(TrackThinkEvent.MaxLoadingDaysKey);

    /// <summary>The attribution tracker of this build's channel; "" for a channel that has none. The token is never logged.</summary>
    public static string getTracker()
    {
        var channel = CommonUtils.GetChannelName(CommonUtils.ChannelKey);
        if (channel is null)
            return "";

        Log.Info("channel name: " + channel);
        var trackers = LaunchOptions.Current.Document.Object("trackers") ?? JsonTree.ParseObject(Resources.Text(TrackerTable));
        return trackers.Text(channel, "");
    }

    protected override void OnDestroy()
    {
        if (dateTime is { } startedAt)
            SaveLastLoadingDay(startedAt);
    }
}
