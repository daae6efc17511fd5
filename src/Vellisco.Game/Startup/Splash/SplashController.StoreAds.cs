namespace Vellisco.Game.Startup;

// Some stores take the game without advertising from a given version on. A small file of its own names those versions; it is
// fetched at the start, beside the configuration.
public sealed partial class SplashController
{
    /// <summary>Switches advertising off for the stores that it names.</summary>
    public static string ANDROID_ADS_CONFIG_URL => Servers.Table("vellisco_ads_ctrl.json");

    public int currentVersionCode { get; private set; }

    public int thresholdVersionCode { get; private set; }

    public string currentChannelName { get; private set; } = "";

    public int ADEnable { get; private set; } = 1;

    public static int GetVersionCode() => AndroidNativeCode.GetVersionCode();

    private Routine RequestRemoteAdsConfigCoroutine() => TextDownload.Fetch(ANDROID_ADS_CONFIG_URL, CalculateAdsEnableState);

    /// <summary>Some stores get no advertising from a version on; the file names the first version without.</summary>
    private void CalculateAdsEnableState(string jsonContent)
    {
        currentVersionCode = GetVersionCode();
        currentChannelName = CommonUtils.GetChannelName(CommonUtils.ChannelKey);
        Director.installChannelName = currentChannelName;
        if (currentChannelName is not ("Huawei" or "Vivo" or "Oppo"))
            return;

        var file = JsonTree.ParseObject(jsonContent);
        if (file.Int(currentChannelName) is { } threshold)
        {
            thresholdVersionCode = threshold;
            Director.allAdsEnableState = currentVersionCode < thresholdVersionCode;
        }

        if (currentChannelName == "Vivo" && file.Int("Vivo_AD_switch") is { } enable)
        {
            ADEnable = enable;
            Director.allAdsEnableState = ADEnable == 1;
        }
    }
}
