using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// Every key of the remote configuration, in the order in which they are read: some rows use what an earlier one stored.
// A key that the file lacks stores its default, replacing what an earlier file said.
public sealed partial class SplashController
{
    private Action<JsonObject>[] ConfigurationKeys =>
    [
        Int(PlayerPrefsKey.interStartLevelKey, 2),
        Int(PlayerPrefsKey.interIntervalKey, 2),
        Int(PlayerPrefsKey.commentDialogLoopNumKey, 1),
        Int(PlayerPrefsKey.commentDialogIntervalKey, 2),
        Int(PlayerPrefsKey.allSplashEnableKey, 0),
        Int(PlayerPrefsKey.firstSplashEnableKey, 0),
        Int(PlayerPrefsKey.bannerEnableKey, 0),
        Int(PlayerPrefsKey.interCDTimeKey, 60),
        Int(PlayerPrefsKey.rewardTemplateIntervalRowKey, 2),
        Int(PlayerPrefsKey.dynamicPropWaitTimeKey, 20),
        Text(PlayerPrefsKey.abTestGame1CountDownWeightKey, "100"),
        Int(PlayerPrefsKey.levelVersionNumber, 0),
        Int(PlayerPrefsKey.guoQingBigSwitchFlagKey, 0),
        Int(PlayerPrefsKey.isPropGuoQingAnnounceFlagKey, 0),
        Int(PlayerPrefsKey.whatLevelPropGuoQingKey, 5),
        Int(PlayerPrefsKey.storySwitch, 1),
        Int(PlayerPrefsKey.StoryCountDownTime1, 180),
        Int(PlayerPrefsKey.StoryCountDownTime2, 120),
        Int(PlayerPrefsKey.StoryCountDownTime3, 100),
        Int(PlayerPrefsKey.interStartlevelSwitchKey, 0),
        Int(PlayerPrefsKey.insterPlayLeveCountKey, 1),
        Switch(PlayerPrefsKey.questionSurveySwitchKey, 0),
        Int(PlayerPrefsKey.pushABTestSwitch, 0),
        Int(PlayerPrefsKey.chapteranimVersionState, 1),
        Int("unlockDecorateStarCount", 15),
        Int(PlayerPrefsKey.Room2_Unlock, 25, stars => AddRoomEntry("room2", stars)),
        Int(PlayerPrefsKey.Room3_Unlock, 50, stars => AddRoomEntry("room3", stars)),
        ParseScan,
        Int(PlayerPrefsKey.IDFA_request_switch, 1),
        Int(PlayerPrefsKey.IDFA_request_interval, 4),
        Int(PlayerPrefsKey.projectVersion, 0),
        Int("beecoin_interval", 120),
        Int("water_limit", 3),
        Int("beecoin_value", 150),
        Int("isOpenLogin", 0),
        Int("wechat_login_Switch", 0),
        Int("travel_inspire_switch", 1),
        DrawGarden,
        DrawRole,
        DrawResultPanel,
        Switch(PlayerPrefsKey.NoticeABSwitch, 0),
        Switch("lottery_switch", 0),
        Switch("fashion_switch", 0),
        Switch("fashion_abswitch", 0),
        DrawNotice,
        _ => Director.showFestivalKnot = false,
        Price("InterstitialEcpm"),
        Price("RewardVideoEcpm"),
        Switch("storyGuideSwitch", 0),
        Switch("sd_festional", 0),
        Switch(PlayerPrefsKey.Weather_Switch, 0),
        Switch("sign_switch", 1),
    ];

    /// <summary>
    /// The numbers that set a loop, a time or a count, with what the game can use of each: the reward rows are planned once for each
    /// row between them, the times are seconds that the player waits or plays, and the kettle's and the bee's are what a day gives.
    /// </summary>
    private static readonly Dictionary<string, (int Least, int Most)> ConfigurationBounds = new()
    {
        [PlayerPrefsKey.rewardTemplateIntervalRowKey] = (0, 100),
        [PlayerPrefsKey.interCDTimeKey] = (0, Day),
        [PlayerPrefsKey.dynamicPropWaitTimeKey] = (0, Hour),
        [PlayerPrefsKey.StoryCountDownTime1] = (1, Hour),
        [PlayerPrefsKey.StoryCountDownTime2] = (0, Hour),
        [PlayerPrefsKey.StoryCountDownTime3] = (0, Hour),
        ["beecoin_interval"] = (0, Day),
        ["water_limit"] = (0, 100),
        ["beecoin_value"] = (0, GameDataManager.MostOfAStock),
    };

    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    /// <summary>
    /// The rows that go straight into the director as well. Nothing else copies them there, so a start whose configuration does not
    /// come recalls them from what the last one stored.
    /// </summary>
    private static readonly Dictionary<string, Action<int>> DirectorSwitches = new()
    {
        [PlayerPrefsKey.questionSurveySwitchKey] = value => Director.questionSwitch = value,
        [PlayerPrefsKey.NoticeABSwitch] = value => Director.noticeSwitch = value,
        ["lottery_switch"] = value => Director.lotterySwitch = value,
        ["fashion_switch"] = value => Director.fashion_switch = value,
        ["fashion_abswitch"] = value => Director.fashion_abswitch = value,
        ["storyGuideSwitch"] = value => Director.storyGuideSwitch = value,
        ["sd_festional"] = value => Director.chrismasActSwitch = value,
        [PlayerPrefsKey.Weather_Switch] = value => Director.weather_Switch = value,
        ["sign_switch"] = value => Director.SignSwitch = value,
    };

    private static readonly Dictionary<string, Action<float>> DirectorPrices = new()
    {
        ["InterstitialEcpm"] = value => Director.InterstitialEcpm = value,
        ["RewardVideoEcpm"] = value => Director.RewardVideoEcpm = value,
    };

    private const float DefaultPrice = 0.01f;

    /// <summary>The notices and the survey show what only the server holds, so a start without it leaves them off.</summary>
    private static readonly HashSet<string> ServerOnly = [PlayerPrefsKey.questionSurveySwitchKey, PlayerPrefsKey.NoticeABSwitch];

    /// <summary>What the last configuration gave the director, for the time until this start's comes, or if it never does.</summary>
    private static void RecallDirectorSwitches()
    {
        foreach (var (key, apply) in DirectorSwitches.Where(row => Settings.HasKey(row.Key) && !ServerOnly.Contains(row.Key)))
            apply(Settings.GetInt(key));
        foreach (var (key, apply) in DirectorPrices.Where(row => Settings.HasKey(row.Key)))
            apply(ReadFloat(Settings.GetString(key), DefaultPrice));
    }

    private static Action<JsonObject> Switch(string key, int defaultValue) => Int(key, defaultValue, DirectorSwitches[key]);

    private static Action<JsonObject> Price(string key) =>
        Text(key, DefaultPrice.ToString(CultureInfo.InvariantCulture), text => DirectorPrices[key](ReadFloat(text, DefaultPrice)));

    private static Action<JsonObject> Int(string key, int defaultValue, Action<int>? then = null) => dict =>
    {
        var value = ParseIntFromConfigDict(dict, key, defaultValue);
        then?.Invoke(value);
    };

    private static Action<JsonObject> Text(string key, string defaultStr, Action<string>? then = null) => dict =>
    {
        var value = ParseStringFromConfigDict(dict, key, defaultStr);
        then?.Invoke(value);
    };
}
