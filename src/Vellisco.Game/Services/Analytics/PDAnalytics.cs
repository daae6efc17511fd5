/*
 * Forwards launches, page views, clicks, tasks, user properties and ad counts to one shared
 * plug-in object. The plug-in's methods are named by text, so a changed text or argument order is
 * not caught by the compiler. Lists of properties become JSON through ToJson, while methods that
 * take plain text expect the caller to have written the JSON already. InitPDAnalytics is not
 * called by the other methods, so setting up is left to the caller.
 */
using ArgumentList = System.Collections.Generic.IReadOnlyList<Vellisco.Game.Services.EventProperties>;

namespace Vellisco.Game.Services;

/// <summary>The bridge to the plug-in's second analytics manager, which files events under a page, a container and an action.</summary>
public static class PDAnalytics
{
    private static readonly PluginObject AnalyitcsInstance = new(PluginClasses.ThinkingManager);

    public static void InitPDAnalytics(string appName, string appId, string url) =>
        AnalyitcsInstance.Call("initThinkingData", AndroidManager.GetContext(), appName, appId, url);

    public static void LogLaunchWithType(string type, string reason, ArgumentList? list) =>
        AnalyitcsInstance.Call("logLaunchEventWithType", type, reason, ToJson(list));

    public static void LogPageViewBeginEventWithPage(string page, ArgumentList? list) =>
        AnalyitcsInstance.Call("logPageViewBeginEventWithPage", page, ToJson(list));

    public static void LogPageViewEndEventWithPage(string page, ArgumentList? list) =>
        AnalyitcsInstance.Call("logPageViewEndEventWithPage", page, ToJson(list));

    public static void LogClickEventWithPage(string page, string container, string action, ArgumentList? list) =>
        AnalyitcsInstance.Call("logClickEventWithPage", page, container, action, ToJson(list));

    /// <summary>
    /// Calls the plug-in's logTaskEventWithPage, although the C# method of that name goes to
    /// logTaskEventWithPageAds; keep the two apart when changing either.
    /// </summary>
    public static void LogTaskEventWithPageNew(string page, string container, string action, bool status, ArgumentList? list) =>
        AnalyitcsInstance.Call("logTaskEventWithPage", page, container, action, status, ToJson(list));

    /// <summary>
    /// The args are finished JSON and are passed on untouched: Attribution sends a single object
    /// here, where the list methods send an array.
    /// </summary>
    public static void LogTaskEventWithPage(string page, string container, string action, bool status, string args) =>
        AnalyitcsInstance.Call("logTaskEventWithPageAds", page, container, action, status, args);

    public static void LogShowEventWithPage(string page, string container, string action, ArgumentList? list) =>
        AnalyitcsInstance.Call("logShowEventWithPage", page, container, action, ToJson(list));

    /// <summary>
    /// The first argument is JSON text holding names and values, not the name of one property;
    /// Attribution passes an object with the key attribution_id.
    /// </summary>
    public static void SetUserProperty(string userProperty, bool once) => AnalyitcsInstance.Call("setUserProperty", userProperty, once);

    public static void AddUserProperty(string userProperty) => AnalyitcsInstance.Call("addUserProperty", userProperty);

    public static void UpdateUserProperty() => AnalyitcsInstance.Call("updateUserProperty");

    public static void ResetSession() => AnalyitcsInstance.Call("resetSession");

    public static void IncreaseRewardShowCount() => AnalyitcsInstance.Call("IncreaseRewardShowCount");

    // The plug-in spells this one, and only this one, with a small first letter.
    public static void IncreaseInterstitialShowCount() => AnalyitcsInstance.Call("increaseInterstitialShowCount");

    public static void IncreaseNativeShowCount() => AnalyitcsInstance.Call("IncreaseNativeShowCount");

    public static void IncreaseBannerShowCount() => AnalyitcsInstance.Call("IncreaseBannerShowCount");

    public static void IncreaseSplashShowCount() => AnalyitcsInstance.Call("IncreaseSplashShowCount");

    /// <summary>Does nothing: the plug-in does not count page ads.</summary>
    public static void InterspageShowCount() { }

    /// <summary>
    /// The four texts reach the plug-in by position, and the parameter names here do not go with
    /// them. Attribution deliberately puts the ad group second and the campaign third.
    /// </summary>
    public static void UpdateTrackerNetwork(string network, string campaign, string adGroup, string creative) =>
        AnalyitcsInstance.Call("updateTrackerNetwork", network, campaign, adGroup, creative);

    /// <summary>Always empty: the game does not identify the device.</summary>
    public static string GetDeviceId() => "";

    /// <summary>
    /// Null and an empty list both become empty text, so neither null nor an empty array is sent.
    /// </summary>
    private static string ToJson(ArgumentList? list) => list is { Count: > 0 } ? JsonTree.Write(list) : "";
}
