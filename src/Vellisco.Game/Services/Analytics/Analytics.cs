/*
 * Forwards analytics calls to one plug-in object by method name. Property sets are turned into
 * JSON text first, and calls that carry a single optional text go through Pass, which drops null
 * and empty text. Calls with required arguments, or with none, go straight to the object.
 */
namespace Vellisco.Game.Services;

/// <summary>
/// The bridge to the plug-in's analytics object. Nothing is answered or retried, and a message without a name is dropped.
/// Screens report through <see cref="TGAEvent"/>.
/// </summary>
public static class Analytics
{
    private static readonly PluginObject AnalyitcsInstance = new(PluginClasses.Analytics);

    public static void InitShuShuSDK(string appId) => AnalyitcsInstance.Call("initThinkingData", AndroidManager.GetContext(), appId);

    /// <summary>
    /// The name decides whether anything is sent; the properties are optional. With a null dict the
    /// event still goes out, with "{}" as its properties.
    /// </summary>
    public static void SetThinkTrackEvent(string? eventName, EventProperties? dict = null)
    {
        if (!string.IsNullOrEmpty(eventName))
            AnalyitcsInstance.Call("logThinkingDataEvent", eventName, dict?.ToJson() ?? "{}");
    }

    /// <summary>
    /// Unlike an event, a null dict sends nothing here: the JSON text is then null and Pass drops
    /// it. The other setters that take a dict behave the same way.
    /// </summary>
    public static void SetThinkUser(EventProperties? dict) => Pass("setThinkingDataUserProperty", dict?.ToJson());

    public static void SetThinkUserAdd(EventProperties? dict) => Pass("setThinkingDataUserAdd", dict?.ToJson());

    public static void SetThinkUserOnce(EventProperties? dict) => Pass("setThinkingDataUserOnce", dict?.ToJson());

    public static void SetThinkSuperProperties(EventProperties? dict) => Pass("setThinkingDataUserSuperProperty", dict?.ToJson());

    /// <summary>
    /// Takes the bare name of one property, not JSON, so removing several needs one call for each.
    /// </summary>
    public static void UnsetThinkProperties(string? propertiesName) => Pass("unSetThinkingDataUserSuperProperty", propertiesName);

    public static void SetThinkTimeTrackEvent(string? timeEventName) => Pass("logThinkingDataTimeEvent", timeEventName);

    public static void SetThinkVistorID(string? vistorName) => Pass("setThinkingDataVisitorID", vistorName);

    public static void SetThinkLoginID(string? loginID) => Pass("setThinkingDataUserID", loginID);

    public static void SetThinkLogout() => AnalyitcsInstance.Call("setThinkingDataLogout");

    public static void DeleteThinkUser() => AnalyitcsInstance.Call("deleteThinkingDataUser");

    public static string getThinkDataDistinctId() => AnalyitcsInstance.Call<string>("getThinkingDataDistinctId") ?? "";

    public static void LogAdjustEvent(string? eventToken) => Pass("logAdjustEvent", eventToken);

    public static void SaveAttribution(string att) => AnalyitcsInstance.Call("setAdjustNetwork", att);

    /// <summary>
    /// Both names are handed on unchanged. The check for the plug-in comes first so that the log
    /// line is written only when the upload is really requested.
    /// </summary>
    public static void UploadAdjustUserDataToServer(string gameObjectName, string gameObjectFuncName)
    {
        if (!AnalyitcsInstance.Exists)
            return;

        Log.Info("上传Adjust用户信息到服务端:");
        AnalyitcsInstance.Call("uploadAdjustUserDataToServer", gameObjectName, gameObjectFuncName);
    }

    /// <summary>
    /// Passes the current activity, where InitShuShuSDK passes the context.
    /// </summary>
    public static void InitReYunSDK(string appKey, string channelId) =>
        AnalyitcsInstance.Call("initReyun", AndroidManager.GetCurrentlyActivity(), appKey, channelId);

    public static void LogReYunEvent(string? eventToken) => Pass("setTrackingEvent", eventToken);

    public static void LogReYunRegisterEvent(string account) => AnalyitcsInstance.Call("logReYunRegister", account);

    /// <summary>Does nothing: the plug-in has no such service.</summary>
    public static void LogFirebaseEvent(string? eventName, EventProperties? dict) { }

    /// <summary>
    /// Only null and empty text are stopped; a string of spaces still reaches the plug-in.
    /// </summary>
    private static void Pass(string method, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            AnalyitcsInstance.Call(method, text);
    }
}
