using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The remote configuration: one file of numbers and switches, fetched once a start. Every value is stored under its own key, so
// that the rest of the game reads it from stored settings, in later runs without a network too.
public sealed partial class SplashController
{
    private const string ScanSwitchKey = "scanswitch";
    private const string HasScanKey = "hasScan";
    private const string GardenDrawKey = "GardenAB";
    private const string ResultPanelDrawKey = "finishiABTest";
    private const string NoticeDrawKey = "noticeABTest";

    /// <summary>Switches advertising off for the stores that it names.</summary>
    public static string ANDROID_ADS_CONFIG_URL => Servers.Table("vellisco_ads_ctrl.json");

    /// <summary>Whether this start fetches the level list again.</summary>
    public bool needRefreshRemoteLevel { get; private set; }

    public int currentVersionCode { get; private set; }

    public int thresholdVersionCode { get; private set; }

    public string currentChannelName { get; private set; } = "";

    public int ADEnable { get; private set; } = 1;

    /// <summary>
    /// Reads a whole number, or takes the default when the file lacks the key or holds something else there, and stores it. The
    /// caller saves.
    /// </summary>
    public static int ParseIntFromConfigDict(JsonObject dict, string key, int defaultValue)
    {
        var value = dict.Member(key) is { } member && member.IsNumber() && member.AsInt() is { } number ? number : defaultValue;
        Settings.SetInt(key, value);
        return value;
    }

    /// <inheritdoc cref="ParseIntFromConfigDict"/>
    public static string ParseStringFromConfigDict(JsonObject dict, string key, string defaultStr)
    {
        var value = dict.Member(key) is { } member && member.IsText() ? member.AsText()! : defaultStr;
        Settings.SetString(key, value);
        return value;
    }

    public static int GetVersionCode() => AndroidNativeCode.GetVersionCode();

    /// <summary>A percentage draw: true for the share of installations below the weight.</summary>
    private static bool Draw(int weight) => Chance.Range(0, GameDataManager.TotalWeight) < weight;

    private Routine RequestRemoteConfig()
    {
        needRefreshRemoteLevel = false;
        RecallDirectorSwitches();
        using var request = Http.GetText(remoteconfigURL, TextDownload.TimeoutSeconds);
        yield return request;

        // An answer that is no configuration, such as a portal's page, counts as no answer: what is stored stays.
        if (JsonTree.ParseObject(request.Result) is null)
        {
            if (request.Succeeded)
                Log.Error("The configuration that came cannot be read: the stored values stay in force.");
            else
                Log.Info($"No configuration this start ({request.Error}): the stored values stay in force.");
            Game4Story.Instance.Init("");
        }
        else
        {
            var localVersion = Settings.GetInt(PlayerPrefsKey.levelVersionNumber);
            yield return Wait.For(ParseRemoteConfigCoroutine(request.Result!));
            IsUpdateTheLevelConfigurationTable(localVersion);
        }

        Director.downloader.Init(config, remoteContentURL, needRefreshRemoteLevel);
    }

    private Routine ParseRemoteConfigCoroutine(string content)
    {
        if (JsonTree.ParseObject(content) is not { } dict)
            yield break;

        foreach (var key in ConfigurationKeys)
            key(dict);

        yield return Wait.For(ParseGame1CountDownTimeCoefVersionCodeCoroutine(dict));
    }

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

    private void AddRoomEntry(string room, int stars)
    {
        Log.Info($"{room} opens at {stars} stars");
        FinishUnlockManager.Instance.AddRoom(room, stars);
    }

    // Rows 28 and 29: the scan prop is drawn while the stored weight is 0, and the switch forces it on.
    private static void ParseScan(JsonObject dict)
    {
        ParseIntFromConfigDict(dict, ScanSwitchKey, 0);
        if (Settings.GetInt(PlayerPrefsKey.ScanABTestKey) == 0)
        {
            var hasScan = Draw(ParseIntFromConfigDict(dict, PlayerPrefsKey.ScanABTestKey, 100)) ? 0 : 1;
            Settings.SetInt(HasScanKey, hasScan);
            TGAEvent.TrackUserUpdateProperty("abt_scan", hasScan.ToString(CultureInfo.InvariantCulture));
        }

        if (Settings.GetInt(ScanSwitchKey) != 0)
            Settings.SetInt(HasScanKey, 1);
        else if (Settings.GetInt(HasScanKey) == 0)
            Settings.SetInt(HasScanKey, 0);
    }

    private static void DrawGarden(JsonObject dict)
    {
        if (Settings.HasKey(GardenDrawKey))
            return;

        var garden = Draw(ParseIntFromConfigDict(dict, PlayerPrefsKey.GardenABTest, 50)) ? 1 : 0;
        Settings.SetInt(GardenDrawKey, garden);
        TGAEvent.TrackUserUpdateProperty("abtest_garden", garden);
    }

    // The key holds the weight only until the draw replaces it.
    private static void DrawRole(JsonObject dict)
    {
        if (Settings.HasKey(PlayerPrefsKey.RoleABTest))
            return;

        var role = Draw(ParseIntFromConfigDict(dict, PlayerPrefsKey.RoleABTest, 100)) ? 1 : 0;
        Settings.SetInt(PlayerPrefsKey.RoleABTest, role);
        TGAEvent.TrackUserUpdateProperty(PlayerPrefsKey.RoleABTest, role);
    }

    private static void DrawResultPanel(JsonObject dict)
    {
        if (!Settings.HasKey(ResultPanelDrawKey))
            Settings.SetInt(ResultPanelDrawKey, Draw(ParseIntFromConfigDict(dict, PlayerPrefsKey.FinishiUIABTest, 100)) ? 1 : 2);
    }

    private static void DrawNotice(JsonObject dict)
    {
        if (Settings.HasKey(NoticeDrawKey))
            return;

        var weight = ParseIntFromConfigDict(dict, PlayerPrefsKey.NoticeABTest, 100);
        Log.Info("checkValue: " + weight);
        var notice = Draw(weight) ? 0 : 1;
        Settings.SetInt(NoticeDrawKey, notice);
        TGAEvent.TrackUserUpdateProperty("newestAB", notice);
    }

    /// <summary>A price written with a decimal point, whatever the player's language; the default when it is no number.</summary>
    private static float ReadFloat(string text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;
}
