using System.Reflection;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;

namespace Vellisco.Desktop.Plugin;

/// <summary>
/// The phone's tools and activity on the desktop. The clipboard is the real one and a toast is a label; the store page opens in the
/// browser when "vellisco.json" names it. Vibration, sharing, saving and logins have nothing to do here: the log shows that they were asked.
/// </summary>
internal sealed class DeviceStandIn(string storeUrl)
{
    private static readonly Version BuildVersion = typeof(DeviceStandIn).Assembly.GetName().Version ?? new(1, 0, 0);

    /// <summary>Whether a chapter's content list is showing, so that the back key leads out of it.</summary>
    public bool IsInChapterList { get; private set; }

    /// <summary>As the build names itself: "1.0.0".</summary>
    public static string VersionName =>
        typeof(DeviceStandIn).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? BuildVersion.ToString(3);

    /// <summary>One number that grows with every release: 1.2.3 is 10203.</summary>
    public static int VersionCode => (BuildVersion.Major * 10000) + (BuildVersion.Minor * 100) + Math.Max(0, BuildVersion.Build);

    public object? Call(string method, IReadOnlyList<object?> arguments)
    {
        string Text(int index) => arguments.Count > index ? arguments[index] as string ?? "" : "";

        switch (method)
        {
            case "getVerName":
                return VersionName;
            case "getVersionCode":
                return VersionCode;
            case "getChannelName":
                return "google";
            case "checkPermission" or "androidCheckPermission":
                return true;
            case "isAppInstall":
                return false;
            case "copyStringToClipboard" or "androidCopyText":
                Device.Clipboard = Text(1);
                return null;
            case "showToast":
                if (Text(1).Length > 0)
                    Scene.Overlay.Add(new Toast(Text(1)));
                return null;
            case "startAppShop" or "goGoogleComment" or "goStore":
                OpenStorePage();
                return null;
            case "SetCurrentType":
                IsInChapterList = arguments.Count > 0 && arguments[0] is true;
                return null;
            default:
                // Vibration, permission requests, sharing, saving, downloads, logins and mail without an address: recorded only.
                return null;
        }
    }

    private void OpenStorePage()
    {
        if (storeUrl.Length > 0)
            Device.OpenUrl(storeUrl);
        else
            Log.Info("No store page is set in 'vellisco.json', so none is opened.");
    }
}
