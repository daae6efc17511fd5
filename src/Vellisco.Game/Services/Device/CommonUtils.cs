/*
 * Wraps the tools plug-in in typed methods, using Call for orders and Ask for questions. Method
 * names and argument order are a contract with the plug-in, which finds both at run time, so the
 * compiler will not notice a mismatch. Context is asked for again at each use, while Activity is
 * fetched once and kept. SendEmail is the exception, as it normally opens a link through Device
 * instead.
 */
using static Vellisco.Game.Services.ToolsPlugin;

namespace Vellisco.Game.Services;

/// <summary>The device's own services: clipboard, vibration, permissions, toasts, sharing and mail.</summary>
public static partial class CommonUtils
{
    public static void CopyTextToClipboard(string text) => Call("copyStringToClipboard", Context, text);

    public static void Vibrator(long millisecond) => Call("vibrator", Context, millisecond);

    public static bool CheckAndroidPermission(string permission) => Ask<bool>("checkPermission", Context, permission);

    public static void RequestAndroidPermission(string permission) => Call("requestPermission", Activity, permission);

    public static void ShowToast(string msg) => Call("showToast", Activity, msg);

    /// <summary>
    /// A null answer becomes an empty string, so callers need no null check.
    /// </summary>
    public static string GetVerName() => Ask<string>("getVerName", Context) ?? "";

    public static int GetVerCode() => Ask<int>("getVersionCode", Context);

    public static bool IsAppInstall(string packageNameOrUrlSchemes) => Ask<bool>("isAppInstall", Activity, packageNameOrUrlSchemes);

    /// <summary>
    /// The object and function names come before Context here, unlike the calls above that start
    /// with it.
    /// </summary>
    public static void ShareInstagram(string gameObjectName, string gameFuncName, string path) =>
        Call("shareInstagram", gameObjectName, gameFuncName, Context, path);

    public static void ShareNative(string gameObjectName, string gameFuncName, string path, string title) =>
        Call("shareNative", gameObjectName, gameFuncName, Context, path, title);

    /// <summary>
    /// The plug-in receives the enum as its number, 0 or 1.
    /// </summary>
    public static void SaveMedia(string gameObjectName, string gameFuncName, string filePath, MediaType mediaType) =>
        Call("saveToAlbum", gameObjectName, gameFuncName, Context, filePath, (int)mediaType);

    public static void CopyFile(string fromFile, string toFile) => Call("copyFile", Context, fromFile, toFile);

    public static void DownLoadAndroidApk(string downloadUrl)
    {
        // Registration goes first, and it alone carries the Activity; the download call passes
        // just the address.
        Call("registerDownloadApk", Activity);
        Call("downloadApk", downloadUrl);
    }

    public static void OpenAndroidAppStore(string targetAppBundleID, string downloadUrl) =>
        Call("openChinaShop", Context, targetAppBundleID, downloadUrl);

    /// <summary>Opens a prepared mail. A build with no support address has nobody to write to, and only tells the plug-in.</summary>
    public static void SendEmail(string recipients, string subjects, string productName)
    {
        // Subject and body are escaped so that they cannot break the link: "A & B" becomes
        // "A%20%26%20B", where a bare & would start a new field. Both may be empty, but null makes
        // EscapeDataString throw.
        if (string.IsNullOrEmpty(recipients))
            Call("sendEmail", recipients, subjects, productName);
        else
            Device.OpenUrl($"mailto:{recipients}?subject={Uri.EscapeDataString(subjects)}&body={Uri.EscapeDataString(productName)}");
    }

    /// <summary>
    /// Drops the two callback names and does the same as the shorter overload, so no result is
    /// reported to them.
    /// </summary>
    public static void SendEmail(string gameObjectName, string gameFuncName, string recipients, string subjects, string productName) =>
        SendEmail(recipients, subjects, productName);
}
