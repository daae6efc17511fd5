/*
 * Holds the answers that need no plug-in call. The plain ones return a constant and log nothing,
 * while those through Unsupported write a log line and, where a value is wanted, return false.
 * Arguments are ignored throughout.
 */
using static Vellisco.Game.Services.ToolsPlugin;

namespace Vellisco.Game.Services;

// What this build answers without asking the device.
public static partial class CommonUtils
{
    /// <summary>The key under which a build names its distribution channel.</summary>
    public const string ChannelKey = "CHANNEL_NAME";

    /// <summary>
    /// The key makes no difference, so code that branches on the channel, such as XiaoMiAgree,
    /// takes the same branch on every call.
    /// </summary>
    public static string GetChannelName(string channelKey) => "google";

    public static string GetLacation() => "CN";

    public static string GetSystemLanguage() => "";

    /// <summary>
    /// Gives 0 whatever y is, so the result cannot serve as a divisor or a scale.
    /// </summary>
    public static double getScreenHeight(double y) => 0;

    public static bool IsPad() => false;

    public static bool IsIphoneXAboveDivice() => Unsupported();

    public static void ShowAppleSystemCommentDialog() => Unsupported();

    public static bool CheckAppleCameraPermission() => Unsupported();

    public static bool CheckAppleAlbumPermission() => Unsupported();

    public static void RequestAppleCameraPermission(string gameObjectName = "", string gameFuncName = "") => Unsupported();

    public static void RequestAppleAblumPermission(string gameObjectName = "", string gameFuncName = "") => Unsupported();

    /// <summary>
    /// Neither name is passed on, so no callback can come from this call.
    /// </summary>
    public static void RequestIDFAPermission(string gameObjectName, string gameFuncName) => Unsupported();

    public static void RequestiOSIDFAPermission() => Unsupported();

    public static void CheckUpdate(
        string appStoreID, string titleText, string positiveButtonText, string cancelButtonText, string customMessageText) => Unsupported();
}
