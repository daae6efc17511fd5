/*
 * Gives each test button a method without parameters that sends fixed values through the bridge.
 * InitThird sets up three analytics services and then advertising; the other methods each exercise
 * one kind of analytics call.
 */
namespace Vellisco.Game.Services;

/// <summary>For trying out a plug-in: one call of the analytics bridge for each button of a test screen, with made-up values.</summary>
public sealed class AnalyticsSample : Component
{
    private const string AppId = "00000000000000000000000000000720";
    private const string AppKey = "00000000000000000000000000000721";
    private const string Server = "https://analytics.example/";
    private const string TimedEvent = "test_duration_times";
    private const float TimedEventDelay = 10;

    /// <summary>
    /// Advertising answers later through AdsManager.Callback, so its result is not known when this
    /// returns.
    /// </summary>
    public void InitThird()
    {
        PDAnalytics.InitPDAnalytics("Test0720", AppId, Server);
        Analytics.InitReYunSDK(AppKey, "douyin");
        Analytics.InitShuShuSDK(AppId);
        AdsManager.instance.Init();
    }

    public void LogAdjustEvent() => Analytics.LogAdjustEvent("test01");

    /// <summary>
    /// The three parameters cover a number, a boolean and a string, to show how each kind of value
    /// passes through the JSON.
    /// </summary>
    public void SetThinkTrackEvent() => Analytics.SetThinkTrackEvent("test_key", new(("param1", 1), ("param2", true), ("param3", "test")));

    public void SetThinkLoginID() => Analytics.SetThinkLoginID("Test_user_id");

    public void SetThinkVistorID() => Analytics.SetThinkVistorID("Test_vistor_id");

    public void SetThinkLogout() => Analytics.SetThinkLogout();

    public void DeleteThinkUser() => Analytics.DeleteThinkUser();

    public void SetThinkSuperProperties() =>
        Analytics.SetThinkSuperProperties(new(("superPropertie1", 2), ("superPropertie2", false), ("superPropertie3", "s3")));

    /// <summary>
    /// Removes just the first of the three properties that SetThinkSuperProperties sends, so the
    /// names in both methods must match.
    /// </summary>
    public void UnsetThinkProperties() => Analytics.UnsetThinkProperties("superPropertie1");

    /// <summary>
    /// Sends the event at once, then passes the same name to the time-event call after a delay of
    /// 10.
    /// </summary>
    public void SetThinkTimeTrackEvent()
    {
        Analytics.SetThinkTrackEvent(TimedEvent);
        After(TimedEventDelay, () => Analytics.SetThinkTimeTrackEvent(TimedEvent));
    }

    public void SetThinkUser() => Analytics.SetThinkUser(new(("Propertie1", 2), ("Propertie2", true), ("Propertie3", "p3")));

    public void SetThinkUserOnce() => Analytics.SetThinkUserOnce(new(("p1", 2), ("p2", true), ("p3", "p3"), ("p4", "p4")));

    public void SetThinkUserAdd() => Analytics.SetThinkUserAdd(new(("test_user_add", 2)));
}
