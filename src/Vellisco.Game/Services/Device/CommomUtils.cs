/*
 * Offers device tools by three routes. Some methods call the tools plug-in directly, under method
 * names that mostly differ from those in CommonUtils. Others forward to CommonUtils and share its
 * behaviour, and those meant for another platform end in Unsupported or a fixed answer. Check the
 * route before changing a method, since a change in CommonUtils reaches only the forwarded ones.
 */
using static Vellisco.Game.Services.ToolsPlugin;

namespace Vellisco.Game.Services;

/// <summary>The tools under the plug-in's second set of method names. Note the spelling; prefer <see cref="CommonUtils"/>.</summary>
public static class CommomUtils
{
    public static string GetVerName() => CommonUtils.GetVerName();

    /// <summary>
    /// Reaches the tools plug-in by way of GetVerCode, whereas AndroidNativeCode.GetVersionCode
    /// asks the Activity class.
    /// </summary>
    public static int GetVersionCode() => CommonUtils.GetVerCode();

    /// <summary>
    /// Really asks the plug-in, with null turned into an empty string, while
    /// CommonUtils.GetChannelName has a fixed answer. The two can therefore differ for the same
    /// key.
    /// </summary>
    public static string GetChannelName(string channelKey) => Ask<string>("getChannelName", Activity, channelKey) ?? "";

    public static void ShareInstagram(string path) => Call("shareIns", Context, path);

    public static void ShareNative(string path, string title) => Call("androidShareMore", Context, path, title);

    public static void CopyTextToClipboard(string text) => Call("androidCopyText", Context, text);

    public static void Vibrator(long millisecond) => Call("androidVibrator", Context, millisecond);

    public static bool CheckAndroidPermission(string permission) => Ask<bool>("androidCheckPermission", Context, permission);

    public static void RequestAndroidPermission(string permission) => CommonUtils.RequestAndroidPermission(permission);

    /// <summary>
    /// The trailing null is passed on as a third argument, so the plug-in gets three values, not
    /// two.
    /// </summary>
    public static void SaveVideo(string filePath) => Call("androidInternalFile2External", Context, filePath, null);

    public static void CopyFile(string fromFile, string toFile) => Call("androidCopyFile", Context, fromFile, toFile);

    public static void ShowSoftKeyboard(string gameobjectName, string methodName) =>
        Call("showSoftKeyboard", Activity, gameobjectName, methodName);

    public static void GoCommment(string packageName) => Call("goGoogleComment", Activity, packageName);

    public static bool IsAppInstall(string packageNameOrUrlSchemes) => CommonUtils.IsAppInstall(packageNameOrUrlSchemes);

    public static void GoStore(string trackUrl) => Call("goStore", Activity, trackUrl);

    public static void GoChinaAppStorePlatform(string channelKey, string packageName) =>
        Call("goChinaAppStorePlatform", Activity, channelKey, packageName);

    public static void ShowToast(string msg) => CommonUtils.ShowToast(msg);

    /// <summary>
    /// Inherits the two steps of DownLoadAndroidApk: register first, then download.
    /// </summary>
    public static void DownloadPromotionUrl(string url) => CommonUtils.DownLoadAndroidApk(url);

    /// <summary>
    /// Inherits the choice made there: a mail link if there is a recipient, a plug-in call if there
    /// is none.
    /// </summary>
    public static void SendEmail(string recipients, string subjects, string productName) =>
        CommonUtils.SendEmail(recipients, subjects, productName);

    public static string GetLacation() => CommonUtils.GetLacation();

    public static string GetSystemLanguage() => CommonUtils.GetSystemLanguage();

    public static bool IsPad() => CommonUtils.IsPad();

    public static bool IsIphoneXAboveDivice() => Unsupported();

    public static bool CheckAppleCameraPermission() => Unsupported();

    /// <summary>
    /// Answers no without the log line that Unsupported writes for the camera question above.
    /// </summary>
    public static bool CheckAppleAlbumPermission() => false;

    /// <summary>
    /// Unsupported returns a bool, which a void method drops; only the log line remains.
    /// </summary>
    public static void RequestAppleCameraPermission() => Unsupported();

    public static void RequestAppleAblumPermission() => Unsupported();

    public static void ShowAppleSystemCommentDialog() => Unsupported();

    public static void CheckUpdate(
        string appStoreID, string titleText, string positiveButtonText, string cancelButtonText, string customMessageText) => Unsupported();
}
