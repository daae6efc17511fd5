/*
 * Sends fixed method names to the plug-in's Activity class; only GetVersionCode passes an argument
 * and returns an answer.
 */
namespace Vellisco.Game.Services;

/// <summary>Calls on the game's own activity: the store page, the version and outside accounts.</summary>
public static class AndroidNativeCode
{
    /// <summary>
    /// Fetched at the first GetVersionCode and then kept, even if the answer was null.
    /// </summary>
    private static readonly Lazy<object?> context = new(AndroidManager.GetContext);

    public static int GetVersionCode() => Plugin.Call<int>(PluginClasses.Activity, "getVersionCode", context.Value);

    public static void lauchShop() => Call("startAppShop");

    public static void WeChatLogin() => Call("WechatLogin");

    public static void QQLogin() => Call("qqLogin");

    public static void DouYinLogin() => Call("DouYinLogin");

    public static void XiaoMiAgree()
    {
        // GetChannelName answers "google" for any key in this build, so the method ends here and
        // the plug-in hears nothing.
        if (CommonUtils.GetChannelName(CommonUtils.ChannelKey) != "Xiaomi")
            return;

        Log.Info("Xiao mi agree");
        Call("onUserAgreed");
    }

    private static void Call(string method) => Plugin.Call(PluginClasses.Activity, method);
}
